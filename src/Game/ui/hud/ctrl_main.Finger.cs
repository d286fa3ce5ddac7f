/*
 * Places the tutorial finger and the steering ring on the HUD. Each way of showing the finger
 * first calls ShowFingerUnder, which resets the holder's parent, order, scale and earlier placing,
 * and then sets the position. The holder carries the place while the finger image inside it bobs,
 * so the two movements do not disturb each other. FollowFingerTarget then keeps the holder on a
 * moving target, or puts it back after the window has changed size.
 */
namespace Reefside.Game;

// The tutorial's bobbing finger and the ring that shows how to steer.
public partial class ctrl_main
{
    const float BobSeconds = 0.5f;
    const float GestureSeconds = 2;
    static readonly Vector3 FingerDrop = new(0, -30, 0);
    static readonly Vector3 FingerBob = new(0, -20, 0);

    public SceneObject? FingerTarget;
    public bool needFollow;
    public bool uiTarget;
    public bool followedFinger;
    public SceneObject? followedTarget;

    /// <summary>What a finger that does not follow was put on, and in how large a window.</summary>
    (SceneObject? Target, Vector2 Offset, Vector2 Window) fingerPlacing;

    SceneObject FingerHolder => mview.Image_GuideFingerParent.Owner;

    /// <summary>
    /// Points at a fixed world position: the holder is put there first and then lowered by 30 local
    /// units, so the two lines cannot be swapped.
    /// </summary>
    public void ShowFinger(Vector3 pos, bool needFollow)
    {
        ShowFingerUnder(Owner);
        FingerHolder.Position = pos;
        FingerHolder.LocalPosition += FingerDrop;
        this.needFollow = needFollow;
        RestartBob();
    }

    /// <summary>
    /// Hangs the finger under the target itself, so it moves with the target without being
    /// followed.
    /// </summary>
    public void ShowFinger(SceneObject trans, bool needFollow)
    {
        ShowFingerUnder(trans);
        FingerHolder.LocalPosition = FingerDrop;
        this.needFollow = needFollow;
        FingerTarget = trans;
        RestartBob();
    }

    /// <summary>
    /// Leaves the current finger untouched when the target is null or gone. A followed target is
    /// kept in followedTarget and any other in fingerPlacing, so only one of the two branches in
    /// FollowFingerTarget acts on it.
    /// </summary>
    public void ShowFingerWithTransform(SceneObject? trans, Vector2 offset, Vector3 track, bool follow)
    {
        if (trans.OrNull() is not { } target)
            return;
        ShowFingerUnder(Owner);
        uiTarget = IsOnScreenCanvas(target);
        followedFinger = follow;
        followedTarget = follow ? target : null;
        fingerPlacing = (follow ? null : target, offset, Display.Size);
        FingerHolder.LocalPosition = (HudPoint(target.Position, uiTarget) + offset).WithZ(0);
        // A zero track starts no new bob.
        if (track != Vector3.Zero)
            Bob(track);
    }

    public void HideFinger() => FingerHolder.SetActive(false);

    public void ShowGuideRing() => mview.Image_Ring.Owner.SetActive(true);

    public void HideGuideRing() => mview.Image_Ring.Owner.SetActive(false);

    void ShowFingerUnder(SceneObject parent)
    {
        // Forgets the last fixed target, or a resize would pull the finger back to it. A caller
        // that wants a placing must therefore set it after this call.
        fingerPlacing = default;
        FingerHolder.SetParent(parent, keepWorldPose: false);
        FingerHolder.MoveToLast();
        FingerHolder.LocalScale = Vector3.One;
        FingerHolder.SetActive(true);
    }

    void RestartBob()
    {
        // Back to the middle first, since an interrupted bob may have left the image anywhere
        // along its track.
        mview.Image_GuideFinger.Owner.LocalPosition = Vector3.Zero;
        Bob(FingerBob);
    }

    void Bob(Vector3 track) => TweenPosition.Begin(mview.Image_GuideFinger.Owner, BobSeconds, track).style = UITweener.Style.PingPong;

    /// <summary>
    /// Looks at ancestors only, by name: the target itself being called "Canvas" does not count.
    /// The answer decides how HudPoint converts the target's position.
    /// </summary>
    static bool IsOnScreenCanvas(SceneObject target)
    {
        for (SceneObject? ancestor = target.Parent; ancestor != null; ancestor = ancestor.Parent)
        {
            if (ancestor.Name == "Canvas")
                return true;
        }
        return false;
    }

    /// <summary>
    /// For a finger that follows, fingerPlacing holds no target and the first check is passed over.
    /// For a fixed one the window size is compared with that at placing time.
    /// </summary>
    void FollowFingerTarget()
    {
        // Resizing the window moves the buttons, and the finger would be left pointing at nothing.
        if (fingerPlacing.Target.OrNull() is { } pointedAt && fingerPlacing.Window != Display.Size)
            FingerHolder.LocalPosition = (HudPoint(pointedAt.Position, uiTarget) + fingerPlacing.Offset).WithZ(0);
        if (!followedFinger || followedTarget.OrNull() is not { } target)
            return;
        FingerHolder.LocalPosition = HudPoint(target.Position, uiTarget).WithZ(0);
        Log.Info(target.Name);
    }

    /// <summary>
    /// The path needs at least two points: the hand starts at the first and the ring stands at the
    /// second, while the hand runs the whole path over and over.
    /// </summary>
    void StartGestureHint()
    {
        Vector3[] path = Owner.Require<AnimationPath>("FingerRing").WorldPoints();
        mview.Image_Ring.Owner.Position = path[1];
        mview.Image_MoveFinger.Owner.Position = path[0];
        PathAnimation.Along(mview.Image_MoveFinger.Owner, path, GestureSeconds, PathLoop.Restart);
    }
}
