namespace Reefside.Game;

/// <summary>A rectangle that lays itself out for the window's shape, from its start until it is destroyed.</summary>
public abstract class AspectFollower : Component
{
    protected const float LongSide = autocanvas.LongSide;
    protected const float ShortSide = autocanvas.ShortSide;
    protected const float TallestRate = ShortSide / LongSide;

    public UiRect mtrans = null!;
    public Canvas? scaler;

    public abstract void CheckScreen(float rate);

    protected override void OnStarted()
    {
        mtrans = Owner.Rect;
        scaler = autocanvas.Ins.scaler;
        autocanvas.Ins.AddScreenListener(CheckScreen);
        CheckScreen(autocanvas.ScreenRate);
    }

    protected override void OnDestroyed() => autocanvas.Ins.OrNull()?.RemoveScreenListener(CheckScreen);

    /// <summary>The 1:2 shape that covers a canvas of the portrait height.</summary>
    protected static Vector2 PortraitCover(float rate) => new Vector2(1, 2) * (rate > TallestRate ? (int)(rate * ShortSide * 2) : ShortSide);

    protected void SpanWidth(float height)
    {
        mtrans.AnchorMin = new Vector2(0, 0.5f);
        mtrans.AnchorMax = new Vector2(1, 0.5f);
        mtrans.SizeDelta = new Vector2(0, height);
    }

    protected void Centre()
    {
        mtrans.AnchorMin = mtrans.AnchorMax = mtrans.Pivot = new Vector2(0.5f);
        Owner.LocalPosition = Vector3.Zero;
    }
}
