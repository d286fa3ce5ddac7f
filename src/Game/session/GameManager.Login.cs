/*
 * Takes the login reply, decides whether it gives the player a session, and leads back to the game
 * or to the button for logging in again. LogIn starts this, through the bridge or with a test
 * reply handed straight to OnLoginCb. Whatever the reply says, OnLoginCb first restarts the
 * advertisement pacing and loads the saved first-time marks and the day count. It then ends in
 * AcceptLogin, RefuseLogin or OfferRetry. GetNetTime stands apart from this path and only fetches
 * the time.
 */
using System.Globalization;
using System.Text;

namespace Reefside.Game;

public sealed partial class GameManager
{
    const string TimeServicePath = "/cgi-bin/gts/time5a.pr?a=1";

    /// <summary>
    /// While this is false, ReturnToGame leaves the loading screen as it is.
    /// </summary>
    bool hasEnteredGame;

    /// <summary>The reply is "1|user name|session id"; the publisher-agreement edition needs only "1|" and one more field.</summary>
    public void OnLoginCb(string text)
    {
        isbannerOK = true;
        Debugs.Log($"OnLoginCb::{PlatCallback.WithoutSession(text)},isbannerOK={isbannerOK}");
        ShowGameUI(true);
        RestartAdPacing();
        FishConst.FirstCatchFish = Preferences.GetInt("FirstCatchFish");
        FishConst.FirstAddFishToTank = Preferences.GetInt("FirstAddFishToTank");
        FishConst.FirstCharge = Preferences.GetInt("FirstCharge");
        FishConst.days = DaysSinceFirstLogin();

        string[] fields = text.Split('|');
        // "1|" already splits into two fields, the second one empty, which is enough when isUseTD
        // is set.
        bool complete = fields.Length >= (GameConst.isUseTD ? 2 : 3);
        if (!complete)
            Debugs.LogError((GameConst.isUseTD ? "fxs OnLoginCb Error:" : "OnLoginCb Error:") + fields.Length);
        // Without isUseTD, "1|name|42" is accepted and "1|name|" is refused, which drops the
        // session, while "1|name" is too short and only offers a retry. With isUseTD, a reply that
        // is too short is refused.
        if (complete && fields[0] == "1" && (GameConst.isUseTD || fields[2] != ""))
            AcceptLogin(fields);
        // A reply too short to name anyone changes nobody's session.
        else if (!complete && !GameConst.isUseTD)
            OfferRetry();
        else
            RefuseLogin();
    }

    public void OnLogoutCb(string code)
    {
        Debugs.Log("OnLogoutCb code=" + code);
        // Any other code leaves the session, the marks and the screens as they are.
        if (code != "1")
            return;
        Preferences.SetInt("fxstate", 0);
        ShowGameUI(false);
        Main.Instance.ShowBG(true);
        Main.Instance.ShowFxWindow(true);
    }

    /// <summary>A routine that asks the web time service, whose answer is two letters and the milliseconds since 1970.</summary>
    public IEnumerator GetNetTime(Action<DateTime> cb) =>
        SourceManager.Ins.LoadFromStream(GameSettings.Current.TimeServiceHost.TrimEnd('/') + TimeServicePath, bytes =>
        {
            string answer = Encoding.UTF8.GetString(bytes);
            Debugs.Log("txt=" + answer);
            // Skips the two letters: "ab1000" gives one second after the start of 1970, in local
            // time. For an answer that cannot be read, cb is never called, so a caller must not
            // count on it.
            if (answer.Length > 2 && long.TryParse(answer[2..], CultureInfo.InvariantCulture, out long milliseconds))
                cb(DateTime.UnixEpoch.AddMilliseconds(milliseconds).ToLocalTime());
            else
                Log.Error("DataProcessingError: " + answer);
        });

    void LogIn()
    {
        // Only build type 1 asks the phone; the others go through OnLoginCb before LogIn returns.
        if (GameConst.BuildType != 1)
        {
            OnLoginCb(PlatSDKInterface.TestLoginReply);
            return;
        }
        Bridge.SubmitEventReport("Login");
        Bridge.Login();
    }

    void AcceptLogin(string[] fields)
    {
        if (GameConst.isUseTD)
        {
            // The reply carries no session id in this edition, so a fixed one stands in its place.
            GameConst.sid = "1";
        }
        else
        {
            LocalDataManager.Ins.userName = fields[1];
            GameConst.sid = LocalDataManager.Ins.sid = fields[2];
        }
        Bridge.SubmitEventReport("LoginSuc");
        ReturnToGame();
    }

    void RefuseLogin()
    {
        // Dropped first, because outside the store edition OfferRetry goes straight back to the
        // game.
        GameConst.sid = "";
        OfferRetry();
    }

    /// <summary>The store edition cannot play without a session, so it offers to log in again.</summary>
    void OfferRetry()
    {
        if (IsStoreEdition)
            Main.Instance.ShowReLoginBT();
        else
            ReturnToGame();
    }

    // After a logout the loading screen covers a game that is still running.
    void ReturnToGame()
    {
        if (hasEnteredGame)
            Main.Instance.ShowBG(false);
    }

    static int DaysSinceFirstLogin()
    {
        string stored = Preferences.GetString("firstdate");
        // Counts full spans of 24 hours, not calendar dates: 47 hours after the stored time gives
        // 1.
        if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, out DateTime first))
            return (Clock.Now - first).Days;
        // An empty text means a first login and is no damage. Unreadable text is reported before
        // the line below overwrites it, and the count starts again at 0.
        if (stored != "")
            SaveText.ReportDamage("firstdate", stored);
        Preferences.SetString("firstdate", GameConst.TimeDate.ToString(PlatCallback.TimeFormat, CultureInfo.InvariantCulture));
        return 0;
    }
}
