/*
 * Fades one toast in and out according to its age in real time. OnInit must run first, since it
 * fetches the components the rest uses; Show then stamps the time, and OnFrame derives the alpha
 * from it until the slot goes idle.
 */
namespace Reefside.Game;

/// <summary>One reusable toast slot.</summary>
public class ItemTips : Component
{
    public const float animtime = 0.3f;
    public const float _showtime = 2.3f;
    public const float _overtime = _showtime + animtime;

    /// <summary>The real time of the show; 0 while the slot is idle.</summary>
    public float timestart;

    /// <summary>The height the slot moves to next.</summary>
    public float nextpos;
    public UiGroup group = null!;
    public UiText mtext = null!;

    public void OnInit()
    {
        nextpos = 100;
        group = Owner.Require<UiGroup>();
        group.Alpha = 0;
        group.BlocksHits = false;
        mtext = Owner.Require<UiText>("Text");
    }

    public void Show(bool isShow, string text)
    {
        group.Alpha = 0;
        if (!isShow)
            return;
        mtext.Text = text;
        timestart = Clock.RealTime;
    }

    public void SetPos(Vector3 localpos)
    {
        Owner.LocalPosition = localpos;
        nextpos = localpos.Y;
    }

    protected override void OnFrame()
    {
        if (timestart == 0)
            return;
        float age = Clock.RealTime - timestart;
        // The nearer end of the life sets the fade: age 0.15 gives 0.5, age 1 gives 1, age 2.45
        // gives 0.5 again.
        group.Alpha = Maths.Clamp01(Math.Min(age, _overtime - age) / animtime);
        if (age > _overtime)
            timestart = 0;
    }
}
