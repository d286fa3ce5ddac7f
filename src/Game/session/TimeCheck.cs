/*
 * Runs the session's one-second tick. InitData schedules CheckSecend, which moves the clock in
 * GameConst on and then, unless BuildType is 0, decides from gaps in real time whether an
 * interstitial or a banner is due. Both time stamps are written before the request goes out, so
 * the next gap starts whether or not an advertisement appears.
 */
namespace Reefside.Game;

/// <summary>The session's heartbeat: advances the game clock each second and paces the advertisements nobody asked for.</summary>
public sealed class TimeCheck : BaseManagerBehaviour<TimeCheck>
{
    const int InterstitialGap = 60;

    public override void InitData() => CallRepeating(1, 1, CheckSecend);

    public void CheckSecend()
    {
        AdvanceClock();
        if (GameConst.BuildType == 0)
            return;

        GameManager session = GameManager.Ins;
        if (!session.isMaskAd && session.isGapAdOK && Clock.RealTime - FishConst.AdTime > InterstitialGap)
        {
            // Stamped before the purchase test, so that CheckpackMoney runs once per gap, not
            // every second, for players who bought the advertisements away as well.
            FishConst.AdTime = Clock.RealTime;
            LevelManager.Instance.OrNull()?.CheckpackMoney();
            if (LocalDataManager.Ins.isBuy_NoAd == 1 || LocalDataManager.Ins.isBuyVIP > 0)
                return;
            ShowInterstitial();
        }
        if (session.isbannerOK && Clock.RealTime - session.bannerTime > session.bannergapTime)
            ShowBanner(session);
    }

    public void WaitInvoke(float dur, Action? func) => StartRoutine(DelayInvoker.Invoke(func, dur));

    public void WaitInvokeFrame(Action? func) => StartRoutine(DelayInvoker.InvokeAtFrameEnd(func));

    static void AdvanceClock()
    {
        GameConst.NowSecond++;
        // Until TimeTick has been given a value of 1 or more, only NowSecond counts on and
        // TimeDate stays as it is.
        if (GameConst.TimeTick < 1)
            return;
        GameConst.TimeTick += TimeSpan.TicksPerSecond;
        GameConst.TimeDate = new DateTime(GameConst.TimeTick);
    }

    static void ShowInterstitial()
    {
        Debugs.Log("Showgapad>>>>>>>" + InterstitialGap);
        string placement = GameSettings.Current.InterstitialPlacement;
        PlatSDKInterface.Instance.ShowAd(placement, PlatSDKInterface.InterstitialAd, PlatSDKInterface.DefaultAdLocation);
    }

    static void ShowBanner(GameManager session)
    {
        Debugs.Log("open banner..");
        session.bannerTime = Clock.RealTime;
        PlatSDKInterface.Instance.RepairOrder(new SdkPayParams { productId = GameSettings.Current.BannerPlacement });
    }
}
