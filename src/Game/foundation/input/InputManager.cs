namespace Reefside.Game;

/// <summary>Answers whether a single finger (on a desktop, the left mouse button) began, moved or ended in this frame.</summary>
public class InputManager : Component
{
    const float AxisPerPixel = 0.1f;
    const float MouseSpeedFactor = 5;
    const float KeyZoomRate = 70;
    const float PinchRatePerPixel = 5;
    const float MaxPinchRate = 3000;

    public static InputManager Ins = null!;

    public Vector3 TouchStart;
    public Vector3 TouchEnd;
    public Vector3 TouchPos;
    public Vector2 Nowpos1;
    public Vector2 Nowpos2;
    public Vector2 Lastpos1;
    public Vector2 Lastpos2;
    public float Nowdis;
    public float LastDis;
    public bool CanTouchMove = true;
    public float mSpeed;
    public float mSpeedy;

    /// <summary>Read fingers rather than the mouse.</summary>
    public bool IsTouchPlatform = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    /// <summary>The pointer's movement in this frame, in the units the orbit cameras turn by.</summary>
    public static Vector2 PointerAxes => Controls.PointerDelta * AxisPerPixel;

    Vector3 FirstPoint => (IsTouchPlatform ? Controls.Touch(0).Position : Controls.PointerPosition).WithZ(0);

    static TouchPhase? SinglePhase => Controls.TouchCount == 1 ? Controls.Touch(0).Phase : null;

    public void InitData() => Ins = this;

    public bool isTouchBegin()
    {
        bool began = IsTouchPlatform ? SinglePhase == TouchPhase.Began : Controls.ButtonPressed(0);
        if (began)
            TouchStart = FirstPoint;
        return began;
    }

    public bool isTouchEnd()
    {
        bool ended = IsTouchPlatform ? SinglePhase is TouchPhase.Ended or TouchPhase.Cancelled : Controls.ButtonReleased(0);
        if (ended)
            TouchEnd = FirstPoint;
        return ended;
    }

    public bool isTouchMoved()
    {
        if (!CanTouchMove)
            return false;
        bool moved = IsTouchPlatform ? SinglePhase == TouchPhase.Moved || EitherOfTwo(TouchPhase.Moved) : Controls.ButtonHeld(0);
        Vector2 speed = moved ? PointerAxes * (IsTouchPlatform ? 1 : MouseSpeedFactor) : Vector2.Zero;
        (mSpeed, mSpeedy) = (speed.X, speed.Y);
        if (moved)
            TouchPos = FirstPoint;
        return moved;
    }

    public Vector3 GetTouchPos()
    {
        bool touching = IsTouchPlatform
            ? Controls.TouchCount == 1
            : Controls.ButtonHeld(0) || Controls.ButtonPressed(0) || Controls.ButtonReleased(0);
        return touching ? FirstPoint : Vector3.Zero;
    }

    /// <summary>Like <see cref="GetTouchPos"/>, but of two fingers the second.</summary>
    public Vector3 GetTouchPos2() => IsTouchPlatform && Controls.TouchCount == 2 ? Controls.Touch(1).Position.WithZ(0) : GetTouchPos();

    /// <summary>This frame's zoom: positive while two fingers spread or E is held.</summary>
    public float GetScaleRate()
    {
        if (!IsTouchPlatform)
            return Controls.KeyHeld(Key.Q) ? -KeyZoomRate : Controls.KeyHeld(Key.E) ? KeyZoomRate : 0;
        if (Controls.TouchCount != 2)
            return 0;
        Nowpos1 = Controls.Touch(0).Position;
        Nowpos2 = Controls.Touch(1).Position;
        float spread = Vector2.Distance(Nowpos1, Nowpos2);
        if (EitherOfTwo(TouchPhase.Began))
        {
            Nowdis = LastDis = spread;
            return 0;
        }
        if (!EitherOfTwo(TouchPhase.Moved))
            return 0;
        float rate = Math.Clamp((spread - LastDis) * PinchRatePerPixel, -MaxPinchRate, MaxPinchRate);
        (Lastpos1, Lastpos2) = (Nowpos1, Nowpos2);
        Nowdis = LastDis = spread;
        return rate;
    }

    static bool EitherOfTwo(TouchPhase phase) =>
        Controls.TouchCount == 2 && (Controls.Touch(0).Phase == phase || Controls.Touch(1).Phase == phase);
}
