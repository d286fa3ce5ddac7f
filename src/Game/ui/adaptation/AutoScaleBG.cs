/*
 * Sizes a background from the window's rate, at its start and again whenever autocanvas reports a
 * new one.
 */
namespace Reefside.Game;

/// <summary>A background that covers the canvas with a 2:1 or 1:2 shape, or only matches its width.</summary>
public class AutoScaleBG : AspectFollower
{
    public bool isOnlyWidth;

    public override void CheckScreen(float rate)
    {
        if (isOnlyWidth)
        {
            mtrans.SizeDelta = mtrans.SizeDelta with { X = rate < 1 ? rate * LongSide : autocanvas.Ins.scaler.ReferenceSize.X };
            return;
        }
        Owner.LocalPosition = Vector3.Zero;
        // At rate 1.5 the canvas is 1440 wide and so 960 high, and the 2:1 shape becomes 1920 x
        // 960. At 2.2 it is 1584 x 720, and at 0.75 PortraitCover gives 1080 x 2160.
        mtrans.SizeDelta = rate switch
        {
            < 1 => PortraitCover(rate),
            > 2 => new Vector2(MathF.Floor(rate * ShortSide), ShortSide),
            _ => new Vector2(2, 1) * MathF.Floor(LongSide / rate),
        };
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (!isOnlyWidth)
            Centre();
    }
}
