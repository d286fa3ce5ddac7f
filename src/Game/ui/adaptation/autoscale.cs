namespace Reefside.Game;

/// <summary>Fills the canvas, less the margins that notches and very tall screens need.</summary>
public class autoscale : AspectFollower
{
    const float TallScreenHeight = 1370;

    public override void CheckScreen(float rate)
    {
        if (rate < 1)
        {
            SpanWidth(rate < TallestRate ? TallScreenHeight : LongSide);
            return;
        }
        mtrans.AnchorMax = new Vector2(0.5f, 1);
        mtrans.AnchorMin = new Vector2(0.5f, 0);
        mtrans.SizeDelta = new Vector2(PlatSDKInterface.Instance.IsNotch() ? LongSide : autocanvas.Ins.nowWidth, 0);
    }
}
