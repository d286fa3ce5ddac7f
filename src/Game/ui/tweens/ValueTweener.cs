namespace Reefside.Game;

/// <summary>A tween of one readable and writable value between two fixed ends.</summary>
public abstract class ValueTweener<TValue>(TValue initialEnds) : UITweener where TValue : struct
{
    public TValue from = initialEnds;
    public TValue to = initialEnds;

    [NotStored]
    public abstract TValue value { get; set; }

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    /// <summary>Restarts the object's tween towards <paramref name="end"/>, from the current value unless a start is given.</summary>
    protected static T Run<T>(SceneObject go, float duration, TValue end, TValue? start = null, float delay = 0f)
        where T : ValueTweener<TValue>, new()
    {
        T tween = Begin<T>(go, duration, delay);
        tween.from = start ?? tween.value;
        tween.to = end;
        return SkipIfInstant(tween);
    }
}
