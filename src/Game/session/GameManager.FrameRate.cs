namespace Reefside.Game;

// Watches the first second of every ten, and halves the frame rate on a device that cannot keep up.
public sealed partial class GameManager
{
    public const float LOW_FRAME_TIME = 1f / 45;

    const int LowFrameRate = 30;
    const float GuardWindow = 10;
    const float SampledSeconds = 1;
    const int FrameRateLoweredText = 137;

    int sampledFrames;
    int slowFrames;

    void GuardFrameRate()
    {
        if (App.TargetFrameRate <= LowFrameRate)
            return;
        if (Clock.RealTime % GuardWindow < SampledSeconds)
        {
            sampledFrames++;
            if (Clock.Delta > LOW_FRAME_TIME)
                slowFrames++;
            return;
        }
        if (sampledFrames > 0 && sampledFrames / (1 + slowFrames) <= 1)
        {
            App.TargetFrameRate = LowFrameRate;
            Preferences.SetInt("FrameRate", LowFrameRate);
            UITips.Ins.ShowTips(TableManager.Ins.GetLang(FrameRateLoweredText));
        }
        sampledFrames = slowFrames = 0;
    }
}
