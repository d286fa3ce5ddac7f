/*
 * Polls the window's shape and turns it into the root canvas's reference size. OnCreated sets Ins
 * and a first size, and OnFrame then raises ChangeRate when the rate differs from the last one
 * reported. Components that follow the shape subscribe through Ins, so they must start after this
 * one is created.
 */
namespace Reefside.Game;

/// <summary>Chooses the root canvas's reference size for the window's shape, and tells listeners when that shape changes.</summary>
public class autocanvas : Component
{
    public const float LongSide = 1440;
    public const float ShortSide = 720;

    const float PollInterval = 0.1f;

    public static autocanvas Ins = null!;

    public Canvas scaler = null!;
    public UiRect mtrans = null!;
    public float lastrate;
    public float nowrate;
    public Action<float>? ChangeRate;
    public float nowWidth = LongSide;
    public float lasttime;

    public static float ScreenRate => (float)Display.Width / Display.Height;

    public void AddScreenListener(Action<float> callback) => ChangeRate += callback;

    public void RemoveScreenListener(Action<float> callback) => ChangeRate -= callback;

    public float GetNowRate() => nowrate;

    public void CheckScreen(float rate)
    {
        bool isPortrait = rate < 1;
        // Portrait leaves nowWidth at its last landscape value. Rate 2.2 gives 1584, while 1.5
        // would give 1080 and is raised to 1440.
        if (!isPortrait)
            nowWidth = Math.Max(LongSide, rate * ShortSide);
        scaler.Match = isPortrait ? 1 : 0;
        scaler.ReferenceSize = isPortrait ? new Vector2(ShortSide, LongSide) : new Vector2(nowWidth, ShortSide);
    }

    protected override void OnCreated()
    {
        Ins = this;
        scaler = scaler.OrNull() ?? Owner.Require<Canvas>();
        mtrans = Owner.Rect;
        CheckScreen(ScreenRate);
        // Subscribed before the followers, which add themselves at their start, so the new
        // ReferenceSize and nowWidth are in place when they read them.
        AddScreenListener(CheckScreen);
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime - lasttime <= PollInterval)
            return;
        nowrate = ScreenRate;
        if (nowrate != lastrate)
        {
            ChangeRate?.Invoke(nowrate);
            lastrate = nowrate;
        }
        lasttime = Clock.RealTime;
    }
}
