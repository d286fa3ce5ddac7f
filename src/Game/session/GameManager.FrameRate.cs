namespace Reefside.Game;

// Watches the first second of every ten, and halves the frame rate on a device that cannot keep up. What it judges is the
// pictures the device shows: the game itself runs at its target rate, several frames to a picture when drawing is slow.
public sealed partial class GameManager
{
    public const float LOW_FRAME_TIME = 1f / 45;

    const int LowFrameRate = 30;
    const float GuardWindow = 10;
    const float SampledSeconds = 1;
    const int FrameRateLoweredText = 137;

    int sampledFrames;
    int slowFrames;
    int lastSampledPicture = -1;

    void GuardFrameRate()
    {
        if (App.TargetFrameRate <= LowFrameRate)
            return;
        if (Clock.RealTime % GuardWindow < SampledSeconds)
        {
            if (Clock.DrawnFrames == lastSampledPicture)
                return;
            lastSampledPicture = Clock.DrawnFrames;
            sampledFrames++;
            if (Clock.DrawnDelta > LOW_FRAME_TIME)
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
