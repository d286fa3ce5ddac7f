/*
 * Asks the phone for rewarded advertisements and turns its replies into callbacks and waiting
 * times. OpenAd stores the two callbacks and calls the bridge; the reply comes in through
 * OnShowAd, which passes banner and rewarded states on to their own methods and only restarts the
 * clock for interstitials. There is room for one pair of callbacks, so a second OpenAd before the
 * reply replaces the first pair. The banner fields say whether a banner may come, and from when
 * and how long to wait.
 */
namespace Reefside.Game;

public sealed partial class GameManager
{
    const int UsualBannerGap = 10;
    const int LongBannerGap = 60;

    public bool isGapAdOK;
    /// <summary>No interstitial interrupts a ride on the jet ski or the boat.</summary>
    public bool isMaskAd;
    /// <summary>
    /// The moment from which bannergapTime, in seconds, is counted; AllowBannerAfter sets both
    /// together.
    /// </summary>
    public float bannerTime;
    public int bannergapTime;
    public bool isbannerOK;
    /// <summary>The banner service has once said that it has nothing to show.</summary>
    public bool isbannerfirstOK;

    public Action? Ad_SucCb;
    public Action? Ad_FailCb;

    public void InitOther()
    {
        isGapAdOK = true;
        Debugs.Log("InitOther==" + isGapAdOK);
    }

    /// <summary>
    /// Without a player the state is null, which matches neither ride and gives false.
    /// </summary>
    public void CheckMaskAd() => isMaskAd = CtrlPlayer.OrNull()?.NowAnimState is AnimState.Jet or AnimState.Boat;

    /// <summary>Shows a rewarded advertisement. A test build grants the reward at once.</summary>
    public void OpenAd(Action? sucCb, Action? failCb = null)
    {
        Debugs.Log(">OpenAd<");
        if (GameConst.BuildType == 0)
        {
            // Runs before OpenAd returns, so the caller must have its own state ready before the
            // call.
            sucCb?.Invoke();
            return;
        }
        FishConst.AdTime = Clock.RealTime;
        // Stored before the bridge is called, because OnRewardedState looks for them when the
        // reply comes.
        Ad_SucCb = sucCb;
        Ad_FailCb = failCb;
        Bridge.ShowAd(GameSettings.Current.RewardedPlacement, PlatSDKInterface.RewardedAd, PlatSDKInterface.DefaultAdLocation);
    }

    /// <summary>The reply is "state|kind", for every kind of advertisement.</summary>
    public void OnShowAd(string text)
    {
        Debugs.Log("OnShowAd=" + text);
        // "6005|4" reaches OnRewardedState with "6005". Further fields are ignored, and a kind
        // without a case does nothing.
        switch (text.Split('|'))
        {
            // A text without a bar, the empty one included, splits into a single field and names
            // no kind.
            case [_]:
                Debugs.LogError("OnShowAd Error: " + text);
                break;
            case [var state, AdReply.Banner, ..]:
                OnBannerState(state);
                break;
            case [_, AdReply.Interstitial or AdReply.FullScreenInterstitial, ..]:
                Debugs.Log("reset 3");
                FishConst.AdTime = Clock.RealTime;
                break;
            case [var state, AdReply.Rewarded, ..]:
                OnRewardedState(state);
                break;
        }
    }

    void RestartAdPacing()
    {
        FishConst.AdTime = Clock.RealTime;
        AllowBannerAfter(UsualBannerGap);
    }

    void AllowBannerAfter(int seconds)
    {
        isbannerOK = true;
        bannerTime = Clock.RealTime;
        bannergapTime = seconds;
    }

    void OnBannerState(string state)
    {
        switch (state)
        {
            case "6000" or "6004":
                isbannerOK = false;
                // Nothing in these methods clears it again. From now on a NothingToShow reply is
                // only logged and starts no new gap, while before it would have allowed a banner
                // after 10 seconds.
                isbannerfirstOK = true;
                break;
            case "6003":
                AllowBannerAfter(LongBannerGap);
                break;
            default:
                Debugs.Log("state:" + state);
                if (isbannerfirstOK && state == AdReply.NothingToShow)
                    Debugs.Log("nowork 204");
                else
                    AllowBannerAfter(UsualBannerGap);
                break;
        }
    }

    void OnRewardedState(string state)
    {
        switch (state)
        {
            case AdReply.WatchedToTheEnd:
                FishConst.AdTime = Clock.RealTime;
                // Empties the field as it runs, so a repeated reply cannot pay the reward twice.
                RunOnce(ref Ad_SucCb);
                Bridge.SubmitEventReport("OnShowAdSuc");
                break;
            // Both callbacks stay stored for the final answer.
            case "6000" or "6001" or "6002" or "6003" or "6004":
                // Still showing: the phone will answer again.
                break;
            // A state not listed above counts as a failure.
            default:
                RunOnce(ref Ad_FailCb);
                Bridge.SubmitEventReport("OnShowAdFail");
                break;
        }
    }

    // Cleared first, because the callback may ask for the next advertisement.
    static void RunOnce(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();
}

/// <summary>The kinds and the final states in the phone's advertisement replies.</summary>
public static class AdReply
{
    /// <summary>
    /// These must stay constants, because the replies are matched against them as case patterns.
    /// The kind is the second field of a reply and the state the first.
    /// </summary>
    public const string Banner = "1";
    public const string Interstitial = "2";
    public const string FullScreenInterstitial = "3";
    public const string Rewarded = "4";

    public const string WatchedToTheEnd = "6005";
    public const string NothingToShow = "204";
}
