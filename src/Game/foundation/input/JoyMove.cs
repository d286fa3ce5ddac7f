namespace Reefside.Game;

/// <summary>The floating joystick: it jumps under the finger, and the knob's offset is the direction to move in.</summary>
public class JoyMove : JoyBase
{
    const float KnobRadius = 64;
    const float NoOffsetSquared = 1e-10f;
    static readonly Vector3 Parked = new(0, -9000, 0);

    public Vector3 movedic;

    /// <summary>The knob.</summary>
    public SceneObject mTouch = null!;
    public float MaxDis = 34;
    public bool isMaxSpeed;
    public bool istouch;
    public bool isFirstTouch;

    /// <summary>Gets the knob's offset and whether it is at the rim: every frame of a touch, and zero at its start and end.</summary>
    public Action<Vector3, bool>? MoveUpdateCb;
    public Action? FirstTouchCB;

    /// <summary>Where the finger came down, in screen pixels: the stick stays there while the window changes shape.</summary>
    Vector2 pressedAt;

    public override void Init()
    {
        base.Init();
        MaxDis = KnobRadius;
        mTouch ??= Owner.Child(0);
        Owner.LocalPosition = Parked;
        isFirstTouch = true;
    }

    public override void onTouchBegan(Vector2 screenPoint)
    {
        istouch = true;
        pressedAt = screenPoint;
        Owner.LocalPosition = WorldPointToUILocalPoint(parentRectTrans, screenPoint);
        Centre();
        if (!isFirstTouch)
            return;
        isFirstTouch = false;
        FirstTouchCB?.Invoke();
    }

    public override void onTouchMove(Vector2 screenPoint)
    {
        Vector3 offset = WorldPointToUILocalPoint(rectTrans, screenPoint);
        float squared = offset.LengthSquared();
        isMaxSpeed = true;
        if (squared < NoOffsetSquared)
        {
            movedic = Vector3.Zero;
            return;
        }
        isMaxSpeed = squared >= MaxDis * MaxDis;
        movedic = isMaxSpeed ? offset.Normalized * MaxDis : offset;
        mTouch.LocalPosition = movedic;
    }

    public override void onTouchEnd(Vector2 screenPoint)
    {
        istouch = false;
        Owner.LocalPosition = Parked;
        Centre();
    }

    void Centre()
    {
        mTouch.LocalPosition = movedic = Vector3.Zero;
        MoveUpdateCb?.Invoke(movedic, isMaxSpeed);
    }

    protected override void OnFrame()
    {
        if (!istouch)
            return;
        // A new layout rescales the canvas under a held finger; a stick left at its old place in layout units would drift
        // off the finger and bend every direction toward where it went.
        Owner.LocalPosition = WorldPointToUILocalPoint(parentRectTrans, pressedAt);
        MoveUpdateCb?.Invoke(movedic, isMaxSpeed);
    }

    /// <summary>Degrees from straight up: negative to the right, positive to the left.</summary>
    public float GetAngle(Vector3 localpos)
    {
        float fromUp = Vector3.Angle(localpos.WithZ(0), Vector3.Up);
        return localpos.X > 0 ? -fromUp : fromUp;
    }
}
