using System.Globalization;

namespace Reefside.Desktop;

/// <summary>
/// Plays the phone's part on a desktop. It shows no advertisement and takes no money: it only answers, on a later frame,
/// as a phone would. The failure switches start from the settings and may be flipped while the game runs.
/// </summary>
public sealed class PhoneStandIn(GameSettings settings) : IPhoneLayer
{
    const int FreeMegabytes = 99999;

    public bool FailLogin { get; set; } = settings.FailLogin;
    public bool FailAdvertisements { get; set; } = settings.FailAdvertisements;
    public bool FailPayments { get; set; } = settings.FailPayments;
    public NetState Network { get; set; } = NetState.Wifi;

    /// <summary>Raised for each call to the activity, with the method's name and its arguments.</summary>
    public event Action<string, object?[]>? Called;

    /// <summary>Becomes the game's phone. Call it after <see cref="Runtime.Start"/> and before the boot.</summary>
    public static PhoneStandIn Install(GameSettings settings)
    {
        var phone = new PhoneStandIn(settings);
        SDKInterfaceAndroid.Phone = phone;
        return phone;
    }

    public object? CallActivity(string method, params object?[] args)
    {
        Called?.Invoke(method, args);
        switch (method)
        {
            case "sdkInit":
                Reply(nameof(PlatCallback.InitGameStatic), $$"""{"isUsePack":"{{(settings.IsUsePack ? "true" : "false")}}"}""");
                Reply(nameof(PlatCallback.OnInit), "1");
                break;
            case "sdkLogin":
                Reply(nameof(PlatCallback.OnLogin), FailLogin ? "0||" : "1|player|desktop");
                break;
            case "getNetTime":
                Reply(nameof(PlatCallback.OnWebTimeBack), Clock.Now.ToString(PlatCallback.TimeFormat, CultureInfo.InvariantCulture));
                break;
            case "sdkShowAd":
                string state = FailAdvertisements ? AdReply.NothingToShow : AdReply.WatchedToTheEnd;
                Reply(nameof(PlatCallback.sdkShowAdCallBack), $"{state}|{args.ElementAtOrDefault(1)}");
                break;
            case "sdkShowBanner":
                Reply(nameof(PlatCallback.sdkShowAdCallBack), $"{(FailAdvertisements ? "6004" : "6001")}|{AdReply.Banner}");
                break;
            case "sdkPsy":
                Reply(nameof(PlatCallback.OnPaySuc), FailPayments ? "0" : "1");
                break;
            case "getSDAvailableSize":
                return FreeMegabytes;
            case "isSupportExit" or "isSupportAccountCenter" or "isSupportLogout":
                return false;
        }
        return null;
    }

    public object? CallHelper(string method) => method switch
    {
        "isSimulator" or "IsNotch" => false,
        "getNetworkState" => (int)Network,
        "getCodebytes" => Array.Empty<byte>(),
        _ => null,
    };

    /// <summary>Sends a message to the game's receiver in the next frame.</summary>
    public void Reply(string handler, string text) => App.Post(() => Scene.Find(PlatCallback.CbObjName)?.Send(handler, text));
}
