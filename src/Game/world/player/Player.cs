/*
 * Sets up the player's character and drives its work each frame. Init comes first: it publishes
 * Ins, finds the child objects by name, routes contacts from the "trig" child to this class and
 * subscribes PlayState to the heard states. OnFrame then checks the worn skin before the other
 * steps, since SetCharType swaps the model, animator and pack objects held in fields. OnDestroyed
 * ends the subscriptions.
 */
namespace Fish;

/// <summary>The character the user steers. It is made once per run and moves from level to level.</summary>
public partial class Player : ColliderBase
{
    /// <summary>
    /// Subtracted from the saved dive style to get the number for ChangeJumpClip: style 302 gives
    /// 2.
    /// </summary>
    const int FirstDiveStyle = 300;

    /// <summary>
    /// Init subscribes and OnDestroyed unsubscribes from this one list, so a state added here gets
    /// both.
    /// </summary>
    static readonly AnimState[] HeardStates =
    [
        AnimState.Idle, AnimState.Running, AnimState.Walking, AnimState.Swim, AnimState.SwimIdle, AnimState.Boat,
        AnimState.DeepDive, AnimState.HighJump, AnimState.Jet, AnimState.Fall, AnimState.Show, AnimState.SunGlass,
    ];

    public static Player Ins = null!;

    public SceneObject mTrans = null!;

    /// <summary>Where the ground probe starts.</summary>
    public SceneObject mTop = null!;

    /// <summary>Where the probe for a jetty's end starts.</summary>
    public SceneObject jumptop = null!;

    /// <summary>The point at which dangerous fish aim.</summary>
    public SceneObject center = null!;

    /// <summary>The catch circle on the water.</summary>
    public SceneObject area = null!;

    public SceneObject RW_trail = null!;
    public SceneObject RW_wet = null!;
    public CharacterController roleboyctrl = null!;
    public Pet? nowPet;

    public SceneObject tAnim = null!;
    public Animator anim = null!;
    public SceneObject sunglass = null!;
    public SceneObject Objglasspack = null!;
    public SceneObject Objpack = null!;
    public SceneObject Objswim = null!;
    /// <summary>
    /// No model has number -1, so the first SetCharType(0) gets past the equality test and loads
    /// one.
    /// </summary>
    public int charSkin = -1;

    public SceneObject animobj => tAnim;

    static LocalDataManager Profile => LocalDataManager.Ins;

    static LevelManager Level => LevelManager.Instance;

    /// <summary>The skin on show, from 1: the one on trial while its time runs, else the chosen one.</summary>
    public static int WornSkin => Profile.GetNowTimestamp() - Profile.trialSkinTime < LocalDataManager.TRIAL_SKIN_ONCE_TIME
        ? Profile.currentTrialSkin
        : Profile.currentSkinStyle;

    public void Init()
    {
        Ins = this;
        type = Fish.Type.Player;
        mTrans = Owner;
        mTop = Owner.Require("top");
        jumptop = Owner.Require("jumptop");
        center = Owner.Require("center");
        area = Owner.Require("tarea");
        RW_trail = Owner.Require("RW_trail");
        RW_wet = Owner.Require("RW_wet");
        matArea = area.Require<Renderer>("area").Material;
        paleArea = area.Require("area_pale");
        paleArea.Require<Renderer>().Material = matArea;
        roleboyctrl = Owner.Require<CharacterController>();

        var relay = Owner.Require("trig").Add<PlayerTrigger>();
        relay.OnTriggerCb = OnTrigger;
        relay.OnTriExitCb = OnTriExitCb;
        relay.OnCollisionEnterCb = OnCollisionEnterCb;

        // Fills the model fields before any state event can arrive. The first frame replaces this
        // model if another skin is worn.
        SetCharType(0);
        foreach (AnimState state in HeardStates)
            DataChangeBroadcast.Ins.Subscribe((int)state, PlayState);
        hitPoint = maxHitPoint;
        CreatLine();
        ChangeJumpClip(Profile.currentDiveStyle - FirstDiveStyle);
    }

    /// <summary>Shows skin model <paramref name="ntype"/>, counted from 0.</summary>
    public void SetCharType(int ntype)
    {
        // OnFrame calls this each frame, so an unchanged skin must leave before the lookups below.
        if (ntype == charSkin)
            return;

        charSkin = ntype;
        tAnim.OrNull()?.SetActive(false);
        tAnim = Owner.Require("anim" + ntype);
        // Aboard the boat the model stays hidden, even when the skin changes there.
        tAnim.SetActive(isInBoat != InBoat);
        anim = tAnim.Require<Animator>();

        // Each model's refsave must list at least four objects in exactly this order, because they
        // are taken by position.
        var parts = tAnim.Require<refsave>();
        jumpclips = parts.anims;
        sunglass = parts.objs[0];
        Objglasspack = parts.objs[1];
        Objpack = parts.objs[2];
        Objswim = parts.objs[3];
        ShowState();
    }

    protected override void OnFrame()
    {
        // Skins count from 1 and models from 0, so skin 3 shows "anim2". Asking every frame also
        // ends a trial skin when its time runs out.
        SetCharType(WornSkin - 1);
        UpdateGuideLine();
        MeasureStanding();
        AnswerWaitingPlaces();
        DetectCopy();
        PlacePackFullTag();
        FadeCatchCircle();
        UpdateGlassPack();
        // Only movement pauses for jumps, deep dives and a missing level; the steps above run
        // regardless.
        if (!isJumping && NowAnimState != AnimState.DeepDive && LevelManagerBase.Ins.IsAlive())
            UpdateMovement();
    }

    protected override void OnDestroyed()
    {
        foreach (AnimState state in HeardStates)
            DataChangeBroadcast.Ins.Unsubscribe((int)state, PlayState);
    }

    /// <summary>
    /// Uses the same keys as Init's subscriptions, so raising a heard state comes back to
    /// PlayState.
    /// </summary>
    static void Raise(AnimState state) => DataChangeBroadcast.Ins.RaiseEvent((int)state);

    static void PlaySound(SoundType sound) => SoundManager.Ins.PlayVoice(sound);
}
