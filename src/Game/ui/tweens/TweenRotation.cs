namespace Reefside.Game;

/// <summary>Turns its object between two sets of Euler angles, each angle on its own unless <see cref="quaternionLerp"/> is set.</summary>
public class TweenRotation : UITweener
{
    public Vector3 from;
    public Vector3 to;
    public bool quaternionLerp;

    [NotStored]
    public Quaternion value { get => Owner.LocalRotation; set => Owner.LocalRotation = value; }

    [NotStored]
    public Quaternion rotation { get => value; set => this.value = value; }

    public static TweenRotation Begin(SceneObject go, float duration, Quaternion rot) =>
        Begin(go, duration, rot, go.LocalRotation, false, false);

    /// <param name="isless">Cuts a yaw of more than half a turn by half a turn, for things that look alike from both sides.</param>
    /// <param name="isless2">Takes the short way round in yaw and roll.</param>
    public static TweenRotation Begin(SceneObject go, float duration, Quaternion rot, Quaternion beginrot, bool isless, bool isless2)
    {
        var tween = Begin<TweenRotation>(go, duration);
        Vector3 start = beginrot.EulerAngles;
        Vector3 end = rot.EulerAngles;
        if (isless)
            end.Y = Shorten(start.Y, end.Y, 180f);
        if (isless2)
        {
            end.Y = Shorten(start.Y, end.Y, 360f);
            end.Z = Shorten(start.Z, end.Z, 360f);
        }
        tween.from = start;
        tween.to = end;
        return SkipIfInstant(tween);
    }

    static float Shorten(float start, float end, float by) => (end - start) switch
    {
        > 180f => end - by,
        < -180f => end + by,
        _ => end,
    };

    public override void SetStartToCurrentValue() => from = value.EulerAngles;

    public override void SetEndToCurrentValue() => to = value.EulerAngles;

    public void SetCurrentValueToStart() => value = Quaternion.Euler(from);

    public void SetCurrentValueToEnd() => value = Quaternion.Euler(to);

    protected override void OnUpdate(float factor, bool isFinished) => value = quaternionLerp
        ? Quaternion.Mix(Quaternion.Euler(from), Quaternion.Euler(to), factor)
        : Quaternion.Euler(Vector3.Mix(from, to, factor));
}
