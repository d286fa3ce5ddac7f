namespace Reefside.Engine;

/// <summary>Makes a button dip and darken under the pointer. Only the drawing changes, so it never fights a tween.</summary>
public sealed class UiPressEffect : Component, IPointerDown, IPointerUp
{
    const float SpringBackSeconds = 0.12f;
    const float Shrink = 0.06f;
    const float Darken = 0.12f;

    bool held;
    float releasedAt = float.NegativeInfinity;

    internal float Amount => held ? 1 : Maths.Clamp01(1 - (Clock.RealTime - releasedAt) / SpringBackSeconds);

    internal Color Tint => Color.Mix(Color.White, Color.Black, Darken * Amount);

    internal Matrix4x4 Squeeze => Matrix4x4.CreateScale(1 - Shrink * Amount, Owner.ToWorldPoint(Owner.Rect.Area.Center.WithZ(0)));

    public void OnPointerDown(PointerEvent e) => held = Get<UiWidget>()?.IsUsable ?? true;

    public void OnPointerUp(PointerEvent e)
    {
        if (held)
            releasedAt = Clock.RealTime;
        held = false;
    }

    protected override void OnDisabled() => held = false;
}
