/*
 * Defines what the game can ask of the platform and the delegates through which replies reach it.
 * Instance creates an SDKInterfaceAndroid on first use, and PlatCallback invokes the delegates on
 * that same object when a reply arrives. Subclasses must supply the abstract operations; the
 * virtual ones do nothing or give a neutral answer unless overridden.
 */
namespace Reefside.Game;

/// <summary>The bridge to the phone: login, advertisements, payments and so on. Replies come to <see cref="PlatCallback"/>.</summary>
public abstract class PlatSDKInterface
{
    /// <summary>
    /// Parts are separated by "|": the code, the user name and the session id, as
    /// PlatCallback.WithoutSession splits them.
    /// </summary>
    public const string TestLoginReply = "1|username|uerid";
    public const int InterstitialAd = 3;
    public const int RewardedAd = 4;
    public const int DefaultAdLocation = 1;

    protected const string AnonymousDevice = "00000000";

    static PlatSDKInterface? _instance;

    /// <summary>
    /// Plain delegate fields: subscribe with +=, since = would drop the other listeners. They are
    /// null while nobody listens, so PlatCallback invokes them with a null check.
    /// </summary>
    public Action<string>? OnInit;
    public Action<string>? OnPay;
    public Action<string>? OnLogin;
    public Action<string>? OnLogout;
    public Action<string>? OnGetCountryCode;
    public Action<string>? OnShowAd;
    public Action<string>? OnGetTime;

    public static PlatSDKInterface Instance => _instance ??= new SDKInterfaceAndroid();

    /// <summary>
    /// Read afresh on each use, so a change of GameConst.BuildType takes effect at the next call.
    /// </summary>
    protected static bool IsTestBuild => GameConst.BuildType == 0;

    public virtual void Init() { }
    public virtual void ReInit() { }
    public virtual string GetDeviceID() => AnonymousDevice;
    public abstract int GetAvailableSize();
    public abstract void Login();
    public virtual void LoginCustom(string customData) { }
    public abstract void SwitchLogin();
    public abstract bool Logout();
    public abstract bool ShowAccountCenter(SdkExtraGameData data);
    public virtual void SubmitGameData(SdkExtraGameData data) { }
    public virtual void SubmitEventReport(string events) { }
    public abstract bool SDKExit();
    public abstract void Pay(SdkPayParams data);
    /// <summary>Despite its name, the banner request: <c>productId</c> carries the placement.</summary>
    public virtual void RepairOrder(SdkPayParams data) { }
    public abstract bool IsSupportExit();
    public abstract bool IsSupportAccountCenter();
    public abstract bool IsSupportLogout();
    public virtual bool IsNotch() => false;
    public virtual bool isSimulator() => false;
    public virtual void setLocalPush(int id, string title, string message, int hour, int minutes) { }
    public virtual void setPushTime(int id, string title, string message, DateTime newDate) { }
    public virtual void stopPush(int id) { }
    public virtual void ShowFloat(bool active) { }
    public virtual byte[]? getCodebytes() => null;
    /// <summary>Despite its name, a short vibration.</summary>
    public virtual void ShowTips(string tips) { }
    public virtual void ShowConversation(SdkExtraGameData exdata) { }
    public abstract int getNetState();
    public virtual void getReadState() { }
    public virtual void ShowAd(string adUitId, int adType, int gameAdLocation) { }
    public abstract void GetNetTime();

    /// <summary>
    /// Hands back the same object, so a change to the result also shows in the argument.
    /// </summary>
    public SdkPayParams reqOrder(SdkPayParams data) => data;

    public void ClearSavePay() { }

    /// <summary>
    /// The reply is delivered before this method returns, so OnLogin must be subscribed before
    /// Login is called. InitCallback creates the receiver if there is none yet.
    /// </summary>
    protected static void AnswerTestLogin()
    {
        if (IsTestBuild)
            PlatCallback.InitCallback().OnLogin(TestLoginReply);
    }
}
