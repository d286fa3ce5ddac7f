namespace Reefside.Game;

/// <summary>A food pellet that sinks, spinning, until it is eaten or leaves the bottom of the tank.</summary>
public class foodctrl : Component
{
    const float Bottom = -400;
    const float TintStrength = 0.5f;
    const float TrailAlpha = 0.3f;
    const string TintProperty = "_TintColor";

    /// <summary>How far the pellet drifts sideways and forward.</summary>
    public float dis = 100;
    public float speed = 20;
    public float rspeed = 20;
    public Vector3 beginpos;
    public Vector3 endpos;

    protected override void OnStarted()
    {
        beginpos = Owner.Position;
        Color tint = DrawTint();
        Owner.GetInChildren<MeshRenderer>()?.Material.SetColor(TintProperty, tint);
        Owner.GetInChildren<TrailRenderer>()?.Material.SetColor(TintProperty, tint.WithAlpha(TrailAlpha));
        endpos = new Vector3(beginpos.X + Dice.Range(-dis, dis), Bottom, beginpos.Z - dis);
        speed = Dice.Range(20, 26);
        rspeed = Dice.Range(-40, 40);
    }

    public void SetDestPos(Vector3 pos) => endpos = pos;

    protected override void OnFrame()
    {
        Owner.Position = Vector3.MoveTowards(Owner.Position, endpos, speed * Clock.Delta);
        Owner.Rotate(Vector3.Forward * (rspeed * Clock.Delta));
        if (Owner.Position.Y <= endpos.Y)
            Owner.Destroy();
    }

    /// <summary>One channel off, one at full strength and one anywhere between; now and then plain black.</summary>
    static Color DrawTint()
    {
        float first = Dice.Value;
        float second = Dice.Value;
        float any = Dice.Range(0, TintStrength);
        if (first < 0.33f)
            return second < 0.5f ? new Color(0, TintStrength, any) : new Color(0, any, TintStrength);
        float third = Dice.Value;
        if (second < 0.33f)
            return third < 0.5f ? new Color(TintStrength, 0, any) : new Color(any, 0, TintStrength);
        if (third < 0.66f)
            return Dice.Value < 0.5f ? new Color(any, TintStrength, 0) : new Color(TintStrength, any, 0);
        return Color.Black;
    }
}
