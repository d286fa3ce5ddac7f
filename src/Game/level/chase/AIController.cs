/*
 * Drives a chasing character through three states: idle without a living target, follow while the
 * target is too far away, attack when it is near enough. The constructor builds the states and
 * their actions, OnCreated fetches the animator, and OnStarted hands it to the actions and starts
 * the machine. From then on OnFrame picks the state by looking at the target afresh each frame.
 * Entering the attack state does no damage by itself; that happens when Attack is called.
 */
namespace Reefside.Game;

public static class CharacterStates
{
    public const string STATE_IDLE = "IdleState";
    public const string STATE_DAME = "DameState";
    public const string STATE_ATTACK = "AttackState";
    public const string STATE_FOLLOW = "FollowState";
    public const string STATE_GUARD = "GuardState";
    public const string STATE_DEAD = "DeadState";
}

/// <summary>A character that can deal and take blows.</summary>
public abstract class CharacterBase : Component
{
    public float m_AttackRange;
    public float m_DamageAngle = 90;
    public List<string> enemyTags = [];

    public Animator? Animator { get; protected set; }

    public float Damage { get; set; }

    public bool IsStunned { get; set; }

    /// <summary>
    /// The base version only marks the character as stunned and leaves the amount to overrides.
    /// </summary>
    public virtual void ReceiveDamage(float damage) => IsStunned = true;

    public virtual void ResumeFromDamage() => IsStunned = false;
}

/// <summary>Put on a character in a scene, makes it idle, chase its target over the path grid, and attack once in range.</summary>
public class AIController : CharacterBase
{
    const string ToIdle = "ToIdle";
    const string ToFollow = "ToFollow";
    const string ToAttack = "ToAttack";

    public readonly FSM fsm = new("AI Controller FSM");
    public readonly FSMState idleState;
    public readonly FSMState followState;
    public readonly FSMState attackState;
    public readonly IdleAction idleAction;
    public readonly MoveAction followMoveAction;
    public readonly AttackAction attackAction;
    public SceneObject? target;

    public AIController()
    {
        idleState = fsm.AddState(CharacterStates.STATE_IDLE)!;
        followState = fsm.AddState(CharacterStates.STATE_FOLLOW)!;
        attackState = fsm.AddState(CharacterStates.STATE_ATTACK)!;
        idleState.AddAction(idleAction = new IdleAction(idleState, this));
        followState.AddAction(followMoveAction = new MoveAction(followState, this));
        attackState.AddAction(attackAction = new AttackAction(attackState, this));
        idleState.AddTransition(ToFollow, followState);
        followState.AddTransition(ToIdle, idleState);
        followState.AddTransition(ToAttack, attackState);
        attackState.AddTransition(ToIdle, idleState);
        attackState.AddTransition(ToFollow, followState);
    }

    /// <summary>
    /// The limit is inclusive: with a range of 2, a distance of exactly 2 is in range. Height
    /// counts towards the distance.
    /// </summary>
    bool IsTargetInRange => target.IsAlive() && Vector3.Distance(Owner.Position, target.Position) <= m_AttackRange;

    /// <summary>
    /// Works before OnStarted too, since the constructor makes the action and its Init leaves the
    /// speed alone.
    /// </summary>
    public void InitData(float speed) => followMoveAction.Movespeed = speed;

    /// <summary>The blow itself, for the attack animation to call: it hits every enemy ahead while the target is in range.</summary>
    public void Attack()
    {
        // The target may have moved off or gone since the swing began; then nobody is hit, not
        // even other enemies nearby.
        if (!IsTargetInRange)
        {
            return;
        }

        // A cast does not report what it overlaps at its start.
        var swept = Physics.SphereCastAll(new Ray(Owner.Position, Owner.Forward), m_AttackRange).Select(hit => hit.Collider);
        // Union drops duplicates, so a collider found by both the cast and the overlap is struck
        // once.
        foreach (var hit in swept.Union(Physics.OverlapSphere(Owner.Position, m_AttackRange)))
        {
            // The angle is split over both sides: 90 allows 45 each way, so an enemy at 40 degrees
            // is hit and one at 50 is not.
            bool isAhead = Vector3.Angle(Owner.Forward, hit.Owner.Position - Owner.Position) <= m_DamageAngle / 2;
            if (isAhead && enemyTags.Contains(hit.Owner.Tag))
            {
                hit.Owner.Get<CharacterBase>()?.ReceiveDamage(Damage);
            }
        }
    }

    protected override void OnCreated() => Animator = Get<Animator>();

    protected override void OnStarted()
    {
        idleAction.Init(Animator, ToFollow);
        followMoveAction.Init(Owner, Animator, MovementTypes.MOVE_RUN, ToIdle);
        attackAction.Init(Animator, null);
        fsm.Start(CharacterStates.STATE_IDLE);
    }

    protected override void OnFrame()
    {
        fsm.Update();
        var wanted = !target.IsAlive() ? idleState : IsTargetInRange ? attackState : followState;
        if (fsm.GetCurrentState() != wanted)
        {
            fsm.ChangeToState(wanted);
        }
    }
}
