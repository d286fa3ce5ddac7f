namespace Reefside.Game;

/// <summary>A receiver that reports a finger lifted close to where it went down.</summary>
public class JoyClick : JoyBase
{
    const float TapPixels = 10;

    public Action? clickcb;
    public Vector2 beginpos;

    public void AddClickListener(Action callback) => clickcb = callback;

    public void RemoveClickListener() => clickcb = null;

    public override void onTouchBegan(Vector2 screenPoint) => beginpos = screenPoint;

    public override void onTouchEnd(Vector2 screenPoint)
    {
        if (Vector2.DistanceSquared(beginpos, screenPoint) < TapPixels * TapPixels)
            clickcb?.Invoke();
    }
}
