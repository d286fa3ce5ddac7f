/*
 * Answers the bridge's operations with fixed values and log lines. Refused operations go through
 * Decline, which logs a name and returns false. Login, in a test build, and GetNetTime send their
 * replies through PlatCallback before they return, so listeners are reached by the usual route.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Reefside.Game;

/// <summary>A bridge that answers without any phone.</summary>
public sealed class SDKInterfaceDefault : PlatSDKInterface
{
    const int SomeSpace = 99999;

    public override int GetAvailableSize() => SomeSpace;

    public override void Login()
    {
        Decline();
        AnswerTestLogin();
    }

    /// <summary>
    /// The text given here replaces the caller's name in the log.
    /// </summary>
    public override void LoginCustom(string customData) => Decline("初始化");
    public override void SwitchLogin() => Decline("初始化");
    public override bool Logout() => Decline();
    public override bool ShowAccountCenter(SdkExtraGameData data) => Decline();
    public override void SubmitGameData(SdkExtraGameData data) => Decline();
    public override bool SDKExit() => Decline();
    public override void Pay(SdkPayParams data) => Decline();
    public override bool IsSupportExit() => Decline();
    public override bool IsSupportAccountCenter() => Decline();
    public override bool IsSupportLogout() => Decline();
    public override int getNetState() => (int)NetState.Wifi;
    public override void getReadState() => Log.Info("D getReadState");

    /// <summary>
    /// Format and culture must match those OnWebTimeBack parses with, or it would ignore the time.
    /// Fractions of a second are lost.
    /// </summary>
    public override void GetNetTime() =>
        PlatCallback.InitCallback().OnWebTimeBack(Clock.Now.ToString(PlatCallback.TimeFormat, CultureInfo.InvariantCulture));

    /// <summary>
    /// Writes both times even when they are unset, as null.
    /// </summary>
    public string encodeGameData(SdkExtraGameData data) => SdkJson.Object(
        [.. data.RoleFields(), ("serverID", data.serverID), ("serverName", data.serverName), ("moneyNum", data.moneyNum), .. data.TimeFields()]);

    /// <summary>
    /// The compiler fills in the calling member's name, so a call from Pay logs "默认Pay".
    /// </summary>
    static bool Decline([CallerMemberName] string operation = "")
    {
        Log.Info("默认" + operation);
        return false;
    }
}
