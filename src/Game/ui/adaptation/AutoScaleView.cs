namespace Reefside.Game;

/// <summary>Sizes a view, or a backdrop inside one, for a portrait canvas.</summary>
public class AutoScaleView : AspectFollower
{
    public override void CheckScreen(float rate)
    {
        if (Owner.Name.Contains("view_"))
        {
            SpanWidth(LongSide);
            return;
        }
        Centre();
        mtrans.SizeDelta = PortraitCover(rate);
    }
}
