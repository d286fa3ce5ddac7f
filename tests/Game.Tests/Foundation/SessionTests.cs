/*
 * Plays the game against a simulated phone to check advertisements, payments, login and logout,
 * and the frame rate guard. The session tests start a game, switch it to the real build type, send
 * replies as the phone would, and step the game so that they take effect. What the game asks of
 * the phone is recorded by CallsTo, which has to be attached before the action under test. Results
 * are read from static state such as GameConst, Preferences and App, as well as from the player's
 * profile.
 */
namespace Reefside.Tests;

/// <summary>The session against the phone, in a real build.</summary>
public class SessionTests
{
    [Fact]
    public void A_rewarded_advertisement_pays_once_and_only_when_watched_to_the_end()
    {
        using PlayedGame game = StartAsRealBuild();
        List<string> outcomes = [];
        void Ask() => GameManager.Ins.OpenAd(() => outcomes.Add("won"), () => outcomes.Add("lost"));

        Ask();
        // This code calls neither callback; the request stays open until 6005 arrives.
        GameManager.Ins.OnShowAd("6002|4");
        Assert.Empty(outcomes);
        game.Phone.Reply(nameof(PlatCallback.sdkShowAdCallBack), "6005|4");
        game.Step(2);
        // Set before the second request, so that the phone fails that one and only the losing
        // callback runs. A reward paid twice would show as an extra "won" in the list.
        game.Phone.FailAdvertisements = true;
        Ask();
        game.Step(2);

        Assert.Equal(["won", "lost"], outcomes);
    }

    [Fact]
    public void A_purchase_sends_the_exact_request_and_grants_only_on_success()
    {
        using PlayedGame game = StartAsRealBuild();
        List<string> requests = CallsTo(game, "sdkPsy");
        int granted = 0;
        game.Profile.userName = "阿\"B";

        game.Phone.FailPayments = true;
        GameManager.Ins.OpenPay(2, () => granted++);
        // Built before the game steps on, since cpOrder has to equal the tick at the time of the
        // request. Removing the line endings joins the text into the single line the phone
        // receives.
        string expected = $$"""
            {"goodsID":"reefside.gem_bank","goodsName":"reefside.gem_bank","productDesc":"reefside.gem_bank","amount":"0.99","buyNum":0,
            "coinNum":0,"serverId":"1","serverName":"Server1","roleID":"uerid","roleName":"\u963f\"B","roleLevel":2,"vip":null,
            "cpOrder":"{{ITools.Ins.getTick()}}","extension":"reefside.gem_bank","account":null,"notifyURL":""}
            """.ReplaceLineEndings("");
        game.Step(2);
        // A failed payment still sends its request, but grants nothing and leaves the first
        // purchase mark at 0.
        Assert.Equal((expected, 0, 0), (requests.Single(), granted, Preferences.GetInt("isfirstpay")));

        game.Phone.FailPayments = false;
        GameManager.Ins.OpenPay(2, () => granted++);
        game.Step(2);
        Assert.Equal((1, 1), (granted, Preferences.GetInt("isfirstpay")));
    }

    /// <summary>
    /// The first case has not paid and sees one interstitial; the second has paid and sees none.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void An_interstitial_comes_each_minute_unless_the_player_paid_to_be_spared(int noAds, int interstitials)
    {
        using PlayedGame game = StartAsRealBuild();
        game.Profile.isBuy_NoAd = noAds;
        List<string> shown = CallsTo(game, "sdkShowAd");
        List<string> banners = CallsTo(game, "sdkShowBanner");
        long clockAtStart = GameConst.NowSecond;

        // Long enough to pass the one minute mark once but not twice.
        game.Run(65);

        Assert.Equal(Enumerable.Repeat("49bd0e7a13f5c8a2 3 1", interstitials), shown);
        // Banners are expected in both cases, so paying spares the player the interstitial only.
        Assert.InRange(banners.Count(call => call == "d3a7f05c9e12b6e8 80"), 5, 6);
        Assert.Equal(65, GameConst.NowSecond - clockAtStart);
    }

    /// <summary>
    /// A first field of 0 empties the session id, while a reply with only two fields leaves it at
    /// "uerid". Edition 1 leaves the level in either case, edition 0 plays on.
    /// </summary>
    [Theory]
    [InlineData(1, "0|name|session", "")]
    [InlineData(1, "1|name", "uerid")]
    [InlineData(0, "1|name", "uerid")]
    public void A_refused_login_ends_the_session_a_short_reply_keeps_it_and_the_store_edition_offers_a_retry(
        int edition, string reply, string sessionLeft)
    {
        using PlayedGame game = StartAsRealBuild();
        game.ToleratesErrors = true;
        GameConst.n1 = edition;
        bool isStore = edition == 1;

        game.Phone.Reply(nameof(PlatCallback.OnLogin), reply);
        game.Run(0.2f);
        // The profile keeps its own sid and user name in all three cases; only the session id in
        // GameConst may be emptied.
        Assert.Equal((sessionLeft, "uerid", "username", !isStore),
            (GameConst.sid, game.Profile.sid, game.Profile.userName, game.IsInLevel));
        if (reply.Split('|').Length < 3)
            Assert.Contains(game.Engine.Errors, line => line.Contains("OnLoginCb Error:2"));
        if (!isStore)
            return;
        // The retry must bring back both the level and a session id within one second.
        game.Tap(Main.Instance.UIBG.BTOK);

        game.RunUntil(() => game.IsInLevel && GameConst.sid != "", 1);
    }

    [Fact]
    public void A_login_after_a_logout_brings_the_game_back_and_logs_no_secret()
    {
        using PlayedGame game = StartAsRealBuild();
        game.ToleratesErrors = true;
        game.Phone.Reply(nameof(PlatCallback.OnLogout), "1");
        game.Step(2);
        Assert.False(game.IsInLevel);

        game.Phone.Reply(nameof(PlatCallback.OnLogin), "1|marina|s3cret");
        game.Phone.Reply(nameof(PlatCallback.InitGameStatic), """{"ChannelId":7,"SdkAppID":"x","SdkAppKey":"s3cret","isUsePack":true}""");
        // Cut off inside the JSON, so parsing fails. An error line quoting the text would reveal
        // the key, and the last assertion looks for that.
        game.Phone.Reply(nameof(PlatCallback.InitGameStatic), """{"SdkAppKey": "s3cret""");
        game.Step(2);

        Assert.True(game.IsInLevel);
        // The session id is the third field of the login reply. SdkAppID must read 3 although the
        // reply held text there, and isUsePack must be false although the reply said true.
        Assert.Equal(("s3cret", "s3cret", 7, 3, false), (GameConst.sid, GameConst.SdkAppKey, GameConst.ChannelId, GameConst.SdkAppID, GameConst.isUsePack));
        Assert.DoesNotContain(game.Engine.Lines, line => line.Contains("s3cret"));
    }

    [Theory]
    [InlineData(60, 60)]
    [InlineData(40, 30)]
    public void A_device_that_cannot_keep_up_drops_to_thirty_frames(int achieved, int target)
    {
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(1, ponds: 1));

        // Twelve seconds of game time at either rate: 720 frames of 1/60 s or 480 frames of 1/40
        // s.
        for (int frame = 0; frame < 12 * achieved; frame++)
            Runtime.Step(1f / achieved);

        Assert.Equal((target, target), (App.TargetFrameRate, Preferences.GetInt("FrameRate", 60)));
    }

    /// <summary>
    /// The guard judges the pictures, not the game's frames, which keep to the target rate however slowly the machine draws:
    /// only drawing below 45 pictures a second brings the target down.
    /// </summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(50, 60)]
    [InlineData(40, 30)]
    [InlineData(8, 30)]
    public void A_device_that_draws_fewer_than_fortyfive_pictures_a_second_drops_to_thirty_frames(int drawingRate, int target)
    {
        // The guard gets ten seconds to settle, and frames are counted over the last two.
        const float Watched = 12, Counted = 2;
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(1, ponds: 1));
        game.Engine.DrawingRate = drawingRate;

        game.Run(Watched - Counted);
        int framesBefore = Clock.Frame;
        game.Run(Counted);

        Assert.Equal((target, target), (App.TargetFrameRate, Preferences.GetInt("FrameRate", 60)));
        // For a target of 30 this allows 58 to 62 frames in the two seconds, even when only 8
        // pictures a second are drawn.
        Assert.InRange((Clock.Frame - framesBefore) / Counted, target - 1, target + 1);
    }

    // A real build's boot wants a content server; the session itself only looks at the build type.
    static PlayedGame StartAsRealBuild()
    {
        PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(1, ponds: 2));
        GameConst.BuildType = 1;
        return game;
    }

    /// <summary>
    /// The returned list is live: it starts empty and grows as the game calls the phone, so calls
    /// made earlier are missing. Arguments are joined by single spaces, which is the form the
    /// assertions compare.
    /// </summary>
    static List<string> CallsTo(PlayedGame game, string method)
    {
        List<string> calls = [];
        game.Phone.Called += (name, args) =>
        {
            if (name == method)
                calls.Add(string.Join(' ', args));
        };
        return calls;
    }
}
