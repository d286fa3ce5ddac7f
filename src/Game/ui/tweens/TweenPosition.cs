/*
 * Moves an object between two points, in world or local space as worldSpace tells. OnUpdate mixes
 * the ends, adds the height of the arc if there is one, and writes the result through value. The
 * Begin methods for arcs and for a chosen space set those options first and then begin the move
 * itself.
 */
namespace Reefside.Game;

/// <summary>Moves its object in a line, or over a tent-shaped arc whose ends may follow two other objects.</summary>
public class TweenPosition() : ValueTweener<Vector3>(Vector3.Zero)
{
    public SceneObject? tfrom;
    public SceneObject? tto;
    public bool isParabola;
    public float PHeight;
    public bool worldSpace;

    [NotStored]
    public override Vector3 value
    {
        get => worldSpace ? Owner.Position : Owner.LocalPosition;
        set
        {
            if (worldSpace)
                Owner.Position = value;
            else
                Owner.LocalPosition = value;
        }
    }

    [NotStored]
    public Vector3 position { get => value; set => this.value = value; }

    public static TweenPosition Begin(SceneObject go, float duration, Vector3 pos) => Run<TweenPosition>(go, duration, pos);

    public static TweenPosition Begin(SceneObject go, float duration, Vector3 pos, Vector3 beginpos) =>
        Run<TweenPosition>(go, duration, pos, beginpos);

    public static TweenPosition Begin(SceneObject go, float duration, Vector3 pos, bool worldSpace)
    {
        // Set before the move begins, because value picks the position it reads and writes by
        // worldSpace.
        Begin<TweenPosition>(go, duration).worldSpace = worldSpace;
        return Begin(go, duration, pos);
    }

    public static TweenPosition BeginParabola(SceneObject go, float duration, Vector3 topos, float h)
    {
        BeginArc(go, duration, h);
        return Begin(go, duration, topos);
    }

    public static TweenPosition BeginParabola(SceneObject go, float duration, SceneObject _from, SceneObject _to, float h)
    {
        TweenPosition tween = BeginArc(go, duration, h);
        tween.tfrom = _from;
        tween.tto = _to;
        // The objects' present positions are the first ends; OnUpdate reads them anew while both
        // objects live.
        return Begin(go, duration, _to.Position, _from.Position);
    }

    static TweenPosition BeginArc(SceneObject go, float duration, float height)
    {
        var tween = Begin<TweenPosition>(go, duration);
        tween.isParabola = true;
        tween.PHeight = height;
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // Once either object is gone, from and to keep the last positions read, and the arc
        // finishes between those.
        if (isParabola && tfrom.IsAlive() && tto.IsAlive())
        {
            from = tfrom.Position;
            to = tto.Position;
        }
        // Rises in a straight line to PHeight at the halfway point and falls back: with a height
        // of 4, factors 0.25, 0.5 and 1 lift by 2, 4 and 0.
        float lift = isParabola ? 2f * MathF.Min(factor, 1f - factor) * PHeight : 0f;
        value = from * (1f - factor) + to * factor + Vector3.Up * lift;
    }
}
