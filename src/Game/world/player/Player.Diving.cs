/*
 * Covers two dives that take the controls away and give them back later. JumpOffJettyEnd leads to
 * StartHighJump, which moves the player along an arc; SplashDown ends it after JumpTime, and
 * BumpIntoWall is the ending for a jump cut short. StartDeepDive plays the dive in place until
 * Resurface picks the next animation. ChangeJumpClip sets the distance, height and time that the
 * next high jump reads. Each hold must be released with the same ControlHold reason that took it.
 */
namespace Fish;

public partial class Player
{
    public const string JumpClipSlot = "jump0";

    const float DeepDiveTime = 2f;
    const float BumpPause = 0.2f;
    const float BumpSidestep = 2f;

    static readonly (float Distance, float Height, float Time)[] DiveStyles =
        [(15f, 3.5f, 1.6f), (18f, 4f, 1.6f), (18f, 5f, 1.6f), (20f, 5f, 1.8f), (24f, 4.5f, 1.8f)];

    public IReadOnlyList<AnimationClip> jumpclips = [];

    /// <summary>Set on a jetty: walking off its end starts a high jump.</summary>
    public bool isCheckAJump;

    public bool isJumping;
    public float JumpDis = 13f;
    public float JumpHeight = 2f;
    public float JumpTime = 1.6f;

    /// <summary>Selects a dive style, counted from 0.</summary>
    public void ChangeJumpClip(int index)
    {
        // The clip and the jump figures are checked against separate lists, so an index valid for
        // just one of them changes only that half; a negative index changes nothing.
        if (index >= 0 && index < jumpclips.Count)
        {
            // Every skin gets the clip, or changing clothes would change the dive back.
            foreach (Animator skin in SkinAnimators())
                skin.ReplaceClip(JumpClipSlot, skin.Owner.Require<refsave>().anims[index]);
        }
        if (index >= 0 && index < DiveStyles.Length)
            (JumpDis, JumpHeight, JumpTime) = DiveStyles[index];
    }

    IEnumerable<Animator> SkinAnimators() =>
        Owner.Children.Where(child => child.Name.StartsWith("anim", StringComparison.Ordinal)).Select(skin => skin.Require<Animator>());

    public void StartHighJump(Vector3 direc)
    {
        HoldControls(ControlHold.HighJump);
        Raise(AnimState.HighJump);
        isJumping = true;
        PlaySound(SoundType.JumpedOffGangboard);

        // The landing height is fixed at one unit below the swim height, whatever height the jump
        // starts from.
        Vector3 target = (Owner.Position + direc * JumpDis).WithY(Level.SwimHeight - 1f);
        TweenPosition.BeginParabola(Owner, JumpTime, target, JumpHeight).method = UITweener.Method.Linear;
        // Uses the same JumpTime as the tween, so the splash falls at the end of the arc; changing
        // one duration alone would separate them.
        Util.Ins.WaitInvoke(JumpTime, SplashDown);
    }

    /// <summary>Dives for something on the sea floor; the controls are off until the character is back up.</summary>
    public void StartDeepDive()
    {
        HoldControls(ControlHold.DeepDive);
        PlaySound(SoundType.TreasureSeeking);
        Raise(AnimState.DeepDive);
        StartRoutine(Resurface());
    }

    void JumpOffJettyEnd()
    {
        if (!isCheckAJump || NowAnimState is not (AnimState.Walking or AnimState.Running))
            return;
        // Only ground found below the swim height counts as the jetty's end; if the probe finds
        // none, no jump starts.
        if (ProbeGround(jumptop, out float groundY) && groundY < Level.SwimHeight)
        {
            // Cleared before jumping, so one arming of the flag gives one jump.
            isCheckAJump = false;
            StartHighJump(Owner.Forward);
        }
    }

    void SplashDown()
    {
        PlaySound(SoundType.PlayerDiveIntoWater);
        Level.VibrationController();
        EndJump();
        iswater = true;
        direcDown = Vector3.Zero;
        Level.CreatWaterSpray(Owner.Position);
    }

    void BumpIntoWall()
    {
        // The arc has to go first, or it would keep moving the player on towards the landing
        // point.
        Get<TweenPosition>()?.Destroy();
        EndJump();
        direcDown = new Vector3(0f, -2f, 0f);
        SourceManager.Ins.WaitFrameInvoke(() =>
        {
            HoldControls(ControlHold.WallBump);
            Util.Ins.WaitInvoke(BumpPause, () =>
            {
                // The step follows the world's forward axis, not the way the player faces.
                Owner.Position += Vector3.Forward * BumpSidestep;
                ReleaseControls(ControlHold.WallBump);
            });
        });
    }

    void EndJump()
    {
        isJumping = false;
        ReleaseControls(ControlHold.HighJump);
        // Zero movement keeps the character from carrying on with the motion it had before the
        // jump.
        UpdateMove(Vector3.Zero, false);
    }

    IEnumerator Resurface()
    {
        yield return Wait.Seconds(DeepDiveTime);
        // The state depends on what the player rides when the wait ends, not on what he rode when
        // the dive began.
        Raise(isInBoat switch
        {
            OnJet => AnimState.Jet,
            InBoat => AnimState.Boat,
            _ => AnimState.SwimIdle,
        });
        PlaySound(Dice.Value > 0.5f ? SoundType.PlayerOutofWater1 : SoundType.PlayerOutofWater2);
        ReleaseControls(ControlHold.DeepDive);
        Profile.AddDailyTaskProgress(DailyTaskType.DIVING, 1);
    }
}
