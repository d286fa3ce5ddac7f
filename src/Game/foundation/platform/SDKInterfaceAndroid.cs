/*
 * Forwards requests by method name to the host's phone layer. Calls to the activity go through
 * SDKCall and CallGuarded, which logs an exception and answers null; calls to the device helper
 * have no such guard. Init has to run before isSimulator and IsNotch, because it sets the
 * simulator flag both depend on. Calls made here return no later reply; that comes through
 * PlatCallback.
 */
namespace Reefside.Game;

/// <summary>The bridge in use. A test build never calls the activity; the device helper is called in every build.</summary>
public sealed class SDKInterfaceAndroid : PlatSDKInterface
{
    const int BannerAtBottom = 80;
    const int PlentyOfSpace = 99999999;

    /// <summary>Set by the host before the boot. Without one, calls do nothing and queries give empty answers.</summary>
    public static IPhoneLayer? Phone;

    bool isAndroidSimulator;
    byte[]? code;

    public override void Init()
    {
        if (IsTestBuild)
        {
            // A test build counts as a simulator, so IsNotch answers false without asking the
            // helper.
            isAndroidSimulator = true;
            return;
        }
        isAndroidSimulator = Helper<bool>("isSimulator");
        Log.Info("isAndroidSimulator: " + isAndroidSimulator);
        // Both forms pass the name of the object that receives the replies; without isUseTD the
        // channel, as text, and the version code follow.
        if (GameConst.isUseTD)
            SDKCall("sdkInit", PlatCallback.CbObjName);
        else
            SDKCall("sdkInit", PlatCallback.CbObjName, SaveText.Of(GameConst.ChannelId), GameConst.VersionCodeApp);
        GameConst.DeviceID = GetDeviceID();
        Log.Info("DeviceID: " + GameConst.DeviceID);
    }

    public override void ReInit() => Log.Info("Reinit");

    /// <summary>
    /// A real build gets 0 when the call fails or there is no phone.
    /// </summary>
    public override int GetAvailableSize() => IsTestBuild ? PlentyOfSpace : SDKCall<int>("getSDAvailableSize");

    public override void Login()
    {
        // Only one of the two paths acts: a test build is answered here and SDKCall does nothing,
        // while a real build skips this and asks the activity.
        AnswerTestLogin();
        Log.Info("SDK Login");
        SDKCall("sdkLogin");
    }

    public override void SwitchLogin() => Debugs.Log("SwitchLogin>>>>>>>>>>>>>>>>>>>>sdkDisBanner");

    public override bool Logout() => true;

    public override bool ShowAccountCenter(SdkExtraGameData data) => true;

    public override bool SDKExit() => true;

    public override void SubmitEventReport(string events)
    {
        Debugs.Log("sdkEventReport: " + events);
        // The array becomes the argument list itself, so the activity gets three arguments when
        // LangType is 1 and two otherwise.
        SDKCall("sdkEventReport", GameConst.LangType == 1 ? [events, "", ""] : [events, ""]);
    }

    public override void Pay(SdkPayParams data) => SDKCall("sdkPsy", encodePayParams(data));

    public override void RepairOrder(SdkPayParams data)
    {
        Debugs.Log("RepairOrder>>>>>>>>>>>>>>>>>>>>sdkShowBanner");
        ShowBnaner(data.productId, BannerAtBottom);
    }

    public void ShowBnaner(string? adUitId, int gameAdLocation) =>
        SDKCall("sdkShowBanner", GameConst.isUseTD ? [BannerAtBottom] : [adUitId, BannerAtBottom]);

    public override bool IsSupportExit() => !IsTestBuild && SDKCall<bool>("isSupportExit");

    public override bool IsSupportAccountCenter() => !IsTestBuild && SDKCall<bool>("isSupportAccountCenter");

    public override bool IsSupportLogout() => !IsTestBuild && SDKCall<bool>("isSupportLogout");

    /// <summary>
    /// The simulator test comes first, so the helper is not asked on a simulator.
    /// </summary>
    public override bool IsNotch() => !isSimulator() && Helper<bool>("IsNotch");

    public override bool isSimulator() => isAndroidSimulator;

    public override void stopPush(int id) => Log.Info("stopPush.:" + id);

    /// <summary>
    /// Keeps the first non-null answer; after a null one the helper is asked again next time.
    /// </summary>
    public override byte[]? getCodebytes() => code ??= Helper<byte[]>("getCodebytes");

    public override void ShowTips(string tips) => Phone?.CallHelper("BeginShake");

    public override int getNetState()
    {
        // A test build reports any reachable network as Wifi.
        if (IsTestBuild)
            return (int)(App.IsNetworkReachable ? NetState.Wifi : NetState.None);
        return Helper<int>("getNetworkState");
    }

    public override void ShowAd(string adUitId, int adType, int gameAdLocation) => SDKCall("sdkShowAd", adUitId, adType, gameAdLocation);

    public override void GetNetTime() => SDKCall("getNetTime");

    /// <summary>
    /// The keys are literals, separate from the property names: price goes out as "amount" and
    /// orderID as "cpOrder".
    /// </summary>
    public string encodePayParams(SdkPayParams data) => SdkJson.Object(
        ("goodsID", data.productId), ("goodsName", data.productName), ("productDesc", data.productDesc), ("amount", data.price),
        ("buyNum", data.buyNum), ("coinNum", data.coinNum), ("serverId", data.serverId), ("serverName", data.serverName),
        ("roleID", data.roleId), ("roleName", data.roleName), ("roleLevel", data.roleLevel), ("vip", data.vip),
        ("cpOrder", data.orderID), ("extension", data.extension), ("account", data.Account), ("notifyURL", data.notifyURL));

    /// <summary>
    /// Leaves out a creation or level-up time that is null or empty, whereas a null vipLevel is
    /// still written as null.
    /// </summary>
    public string encodeGameData(SdkExtraGameData data) => SdkJson.Object(
    [
        .. data.RoleFields(), ("serverId", data.serverID), ("serverName", data.serverName), ("vipLevel", data.vipLevel),
        ("moneyNum", data.moneyNum), .. data.TimeFields().Where(time => time.Value is string { Length: > 0 }),
    ]);

    /// <summary>
    /// The answer must be exactly of type T: a boxed long does not match int and gives 0, as a
    /// missing phone does.
    /// </summary>
    static T? Helper<T>(string method) => Phone?.CallHelper(method) is T answer ? answer : default;

    static void SDKCall(string method, params object?[] args)
    {
        if (!IsTestBuild)
            CallGuarded(method, args, " SDKCall error: ");
    }

    /// <summary>
    /// Has no test-build check of its own, unlike the void overload, so callers must test
    /// IsTestBuild first.
    /// </summary>
    static T? SDKCall<T>(string method, params object?[] args) => CallGuarded(method, args, " SDKCall T: ") is T answer ? answer : default;

    /// <summary>
    /// Turns an exception into a log entry and null, so a failing activity call does not stop the
    /// game; the generic SDKCall then gives the default value.
    /// </summary>
    static object? CallGuarded(string method, object?[] args, string failure)
    {
        try
        {
            return Phone?.CallActivity(method, args);
        }
        catch (Exception e)
        {
            Log.Error(method + failure + e);
            return null;
        }
    }
}
