using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Reefside.Game;

/// <summary>Receives the phone's replies. The phone addresses the public handlers by name, so they cannot be renamed.</summary>
public sealed partial class PlatCallback : Component
{
    public const string CbObjName = "platcallback";
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    const string Masked = "***";

    static readonly Lock _lock = new();
    static PlatCallback? _instance;

    static PlatSDKInterface Bridge => PlatSDKInterface.Instance;

    public static PlatCallback InitCallback()
    {
        lock (_lock)
            return _instance = _instance.OrNull() ?? (Scene.Find(CbObjName) ?? new SceneObject(CbObjName)).GetOrAdd<PlatCallback>();
    }

    /// <summary>The receiver; null before <see cref="InitCallback"/>.</summary>
    public static PlatCallback getIns() => _instance!;

    /// <summary>A login reply fit for a log: everything after the user name is the session id.</summary>
    public static string WithoutSession(string reply) => reply.Split('|') is [var code, var user, _, ..] ? $"{code}|{user}|{Masked}" : reply;

    public void OnInit(string code)
    {
        Log.Info(code);
        if (code == "1")
            GameConst.isInitSuc = true;
        Bridge.OnInit?.Invoke(code);
    }

    public void InitGameStatic(string jsonData)
    {
        string loggable = AppKeyValue().Replace(jsonData, $"$1\"{Masked}\"");
        Log.Info("InitGameStatic: " + loggable);
        if (ParseSettings(jsonData) is not { } settings)
        {
            Log.Info("InitGameStatic error: " + loggable);
            return;
        }
        if (settings.TryGetValue("ChannelId", out string? text) && SaveText.TryInt(text, out int channel))
            GameConst.ChannelId = channel;
        if (settings.TryGetValue("SdkAppID", out text) && SaveText.TryInt(text, out int appId))
            GameConst.SdkAppID = appId;
        if (settings.TryGetValue("SdkAppKey", out text))
            GameConst.SdkAppKey = text;
        if (settings.TryGetValue("isUseLog", out text))
        {
            GameConst.isUseLog = text == "1";
            Log.Info("static isUseLog: " + GameConst.isUseLog);
        }
        if (settings.TryGetValue("xmlPath", out text))
            GameConst.xmlPath = text;
        if (settings.TryGetValue("isUsePack", out text))
            GameConst.isUsePack = text == "true";
    }

    public void ReadStateBack(string text) => Log.Info("Sdk ReadStateBack:" + text);

    public void OnLogin(string reply)
    {
        Log.Info("Callback->OnLogin: " + WithoutSession(reply));
        Bridge.OnLogin?.Invoke(reply);
    }

    public void OnLogout(string reply)
    {
        Log.Error("Callback->OnLogout=" + reply);
        Bridge.OnLogout?.Invoke(reply);
    }

    public void OnPaySuc(string reply)
    {
        Log.Info("Sdk OnPaySuc:" + reply);
        Bridge.OnPay?.Invoke(reply);
    }

    public void getCountryCodeOrChannelCallBack(string text) => Log.Info("Callback>getCountryCodeOrChannelCallBack: " + text);

    public void sdkShowAdCallBack(string reply)
    {
        Log.Info("Callback>sdkShowAdCallBack: " + reply);
        Bridge.OnShowAd?.Invoke(reply);
    }

    // The phone may send these; the game has no social features to pass them to.
    public void OnFbBind(string text) { }
    public void OnFbUnBind(string text) { }
    public void OnFbShift(string text) { }
    public void OnFbShare(string text) { }
    public void OnFbInvite(string text) { }

    /// <summary>Sets the game clock. "0" means that the phone could not get the network time.</summary>
    public void OnWebTimeBack(string times)
    {
        Debugs.Log("OnWebTimeBack:" + times);
        DateTime now = Clock.Now;
        if (times != "0")
        {
            if (!DateTime.TryParseExact(times, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out now))
                return;
            Debugs.Log("OnWebTimeBack Ticks:" + now.Ticks);
        }
        GameConst.TimeTick = now.Ticks;
        GameConst.TimeDate = now;
        GameConst.NowSecond = now.Ticks / TimeSpan.TicksPerSecond;
        Debugs.Log("GameConst.NowSecond=" + GameConst.NowSecond);
    }

    static Dictionary<string, string>? ParseSettings(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)?.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Works on the raw text, so that the key stays out of the log even when the JSON is broken.
    [GeneratedRegex("""(SdkAppKey"?\s*:\s*)("(?:[^"\\]|\\.)*"?|[^,}]*)""")]
    private static partial Regex AppKeyValue();
}
