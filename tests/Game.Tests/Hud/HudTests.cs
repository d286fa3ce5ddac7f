/*
 * Tests the HUD and the windows above it: readable texts, options, editions, dialogs, the wait
 * overlay, flying rewards, the bag, the way back, toasts and scene cuts. Most tests start on an
 * island through StartOnIsland, act through real taps or direct calls, and run game time before
 * they compare. Several restart the game to see what was saved, after which views have to be
 * fetched again from the new HUD.
 */
namespace Reefside.Tests;

public class HudTests
{
    /// <summary>
    /// The theory receives plain names and looks up the scene itself, so names have to be unique
    /// for Single to succeed.
    /// </summary>
    public static TheoryData<string> SceneNames => [.. HudPage.Scenes.Select(scene => scene.Name)];

    static PlayedGame StartOnIsland(int island = 1, GameSettings? settings = null, Action<LocalDataManager>? more = null)
    {
        PlayedGame game = PlayedGame.Start(new PlayOptions
        {
            Settings = settings ?? new GameSettings(),
            Save = profile =>
            {
                profile.OnIsland(island, ponds: 4, money: 1000, gems: 10);
                more?.Invoke(profile);
            },
        });
        game.ClosePopups();
        return game;
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_text_of_a_screen_can_be_read(string name)
    {
        ScreenScene scene = HudPage.Scenes.Single(scene => scene.Name == name);
        // English is the longer language and portrait the narrower window; Chinese has the taller glyphs.
        foreach (var (_, host) in ScreenScene.Variants.Where(variant => variant.Name is "en-portrait" or "zh-landscape"))
        {
            using PlayedGame game = scene.Play(host);
            // The last active pop-up is audited alone, because it covers what lies beneath.
            // Without one the whole HUD is audited.
            SceneObject? panel = game.Hud.Owner.Children.LastOrDefault(child => child.ActiveSelf && child.Name.StartsWith("Pops_"));
            // Badges that follow things in the level leave the window and pass behind the HUD with them.
            string[] problems = [.. TextAudit.Problems(panel ?? game.Hud.Owner).Where(problem => !problem.Contains("/GroupHP/"))
                .Concat(WorldBubble.Shown.SelectMany(bubble => TextAudit.Problems(bubble.Owner)))];
            Assert.True(problems.Length == 0, string.Join('\n', problems));
            // A text that still begins with one of these prefixes is a key that was never replaced
            // by its translation.
            Assert.DoesNotContain(Scene.FindAll<UiText>(), text => text.Text.StartsWith("lang") || text.Text.StartsWith("translate"));
        }
    }

    [Fact]
    public void Options_take_effect_and_outlast_a_restart()
    {
        using PlayedGame game = StartOnIsland();
        view_options_main options = game.Hud.opt_ctrl.mview;
        game.Tap(game.Hud.mview.BT_Set);
        Assert.False(game.CanSteer);
        game.Tap(options.Button_music);
        game.Tap(options.Button_vibration);
        game.Tap(options.Toggle30);
        Assert.False(options.Button_privacy.Owner.ActiveSelf || options.Obj_msg.ActiveSelf || options.Button_add0.Owner.ActiveSelf);
        game.Tap(options.BT_Close);
        Assert.True(game.CanSteer);

        game.Restart();
        game.ClosePopups();
        // The restart built a new HUD, so the old view may not be used any more.
        options = game.Hud.opt_ctrl.mview;
        game.Tap(game.Hud.mview.BT_Set);
        // Music and vibration were tapped and sound was not, so the sprites must show two switched
        // options and one untouched.
        Assert.Equal(
            ["options_3", "options_6", "options_7"],
            new[] { options.Button_music, options.Button_sound, options.Button_vibration }.Select(button => button.Get<UiImage>()!.Sprite!.Name));
        Assert.Equal((30, true, false), (App.TargetFrameRate, options.Toggle30.IsOn, options.Toggle60.IsOn));
    }

    /// <summary>
    /// The first case is the plain edition, the second sets IsExa and the third IsFaxing. Either
    /// setting stops sales, but only IsExa also hides skins and the double money offer.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Editions_hide_what_they_may_not_sell(bool review, bool agreement)
    {
        using PlayedGame game = StartOnIsland(2, new GameSettings { IsExa = review, IsFaxing = agreement },
            profile =>
            {
                profile.OwnSecretFish(68);
                Preferences.SetInt("fxstate", 1);
            });
        view_main hud = game.Hud.mview;
        bool sells = !review && !agreement;
        Assert.All([hud.ItemNoAd, hud.ItemVip, hud.ItemShop, hud.ItemGold], item => Assert.Equal(sells, item.ActiveSelf));
        Assert.Equal(!review, hud.ItemSkin.ActiveSelf);

        game.Run(21);
        game.Hud.ShowDoubleMoney();
        game.Run(5.1f);
        Assert.Equal(!review, hud.BT_double_money.Owner.ActiveInHierarchy);

        game.OpenAquarium();
        Assert.Equal(sells, hud.BT_Buy_Fodder.Owner.ActiveSelf);

        game.Tap(hud.BT_Set);
        Assert.Equal(agreement, game.Hud.opt_ctrl.mview.Button_privacy.Owner.ActiveSelf);
        if (!agreement)
            return;
        game.Tap(game.Hud.opt_ctrl.mview.Button_subscription);
        game.Tap(game.Hud.opt_ctrl.mview.Button_privacy);
        // Paths are listed in the order of the taps: Button_subscription opens /privacy.php and
        // Button_privacy opens /user.php.
        Assert.Equal(["/privacy.php", "/user.php"], game.Engine.OpenedUrls.Select(page => page.AbsolutePath));
    }

    [Fact]
    public void The_confirm_dialog_answers_once_and_leaves_the_main_view_current()
    {
        using PlayedGame game = StartOnIsland();
        foreach (var (way, expected) in new[] { ("ButtonOK", "ok"), ("ButtonClose", "cancel"), ("BTClose", "cancel"), ("outside", "") })
        {
            // The callbacks append to the text, so a dialog that answers twice would give "okok"
            // and fail.
            string answer = "";
            Util.Ins.CreateOKPop("Sure?", () => answer += "ok", () => answer += "cancel");
            // The dialog does not open within the call, so its controller can be fetched only
            // after this wait.
            game.RunUntil(() => ViewManager.Ins.CurrentID == UIID.ok, 2);
            SceneObject dialog = ViewManager.Ins.GetUIBaseCtrl(UIID.ok)!.Owner;
            game.Step(2);
            if (way == "outside")
                game.TapAt(new Vector2(200, 360));
            else
                game.Tap(dialog.Require(way));
            // A tap outside closes the dialog like the buttons do but runs neither callback, hence
            // the empty answer.
            Assert.Equal((expected, UIID.main, false), (answer, ViewManager.Ins.CurrentID, dialog.IsAlive()));
        }
    }

    [Fact]
    public void A_view_over_the_main_view_hides_it_until_the_main_view_is_asked_for_again()
    {
        using PlayedGame game = StartOnIsland();
        ViewManager views = ViewManager.Ins;
        int opened = 0;
        views.JumpView(UIID.uitop, () => opened++);
        // Asked for again before the first request is done, the view must open once and call back
        // once.
        views.JumpView(UIID.uitop, () => opened++);
        game.Run(1);
        Assert.Equal((1, UIID.uitop, false), (opened, views.CurrentID, game.Hud.mview.isShowing()));

        SceneObject bar = views.UITopCtrl!.Owner;
        views.JumpView(UIID.main, null);
        game.Step();
        // Going back to the main view must clear the stack of everything above it, or a later
        // return would lead to a closed view.
        Assert.Equal([UIID.main], views._viewReturnStack);
        Assert.Equal((true, false, null), (game.Hud.mview.isShowing(), bar.IsAlive(), views.UITopCtrl));
    }

    [Fact]
    public void The_wait_overlay_stays_for_every_reply_and_gives_up_in_time()
    {
        using PlayedGame game = StartOnIsland();
        ViewManager.Ins.OpenWindow(UIID.waitnet, null);
        game.RunUntil(() => ViewManager.Ins.UIWaitCtrl != null, 2);
        ctrl_waitnet overlay = ViewManager.Ins.UIWaitCtrl!;
        List<int> replies = [];
        void Await(int id) => overlay.BeginWait(new waitdata { waitid = id, cb = () => replies.Add(id) });

        Await(7);
        Await(8);
        overlay.WaitNetBack(7);
        // The repeated reply must neither run the callback again nor count for request 8, which
        // keeps the overlay open.
        overlay.WaitNetBack(7);
        Assert.True(overlay.mview.isShowing());
        // No reply to 8 arrives, so the overlay has to close by itself within 4.1 seconds.
        game.Run(4.1f);
        Assert.False(overlay.mview.isShowing());
        // A reply after giving up comes too late, and its callback must not run.
        overlay.WaitNetBack(8);
        Assert.Equal([7], replies);
    }

    [Fact]
    public void Cash_and_gems_pay_on_arrival_and_also_when_the_game_quits_in_their_flight()
    {
        using PlayedGame game = StartOnIsland();
        game.Hud.CashFly(game.PlayerPosition, 25, false);
        game.Run(0.8f);
        // After 0.8 seconds the cash is still on its way and may not be counted yet.
        Assert.Equal(1000, game.Profile.Money);
        game.Run(2);
        Assert.Equal("1025", game.Hud.mview.Text_money.Text);

        game.Hud.CashFly(game.PlayerPosition, 100, false);
        game.Hud.GemFly(game.PlayerPosition, 3);
        game.Step();
        // Only one frame has passed, so both rewards are still flying. They must be saved
        // nonetheless: 1025 + 100 = 1125 and 10 + 3 = 13.
        game.Restart();
        Assert.Equal((1125, 13), (game.Profile.Money, game.Profile.Gem));
    }

    [Fact]
    public void The_bag_lists_the_backpack_and_throws_one_fish_away_at_a_time()
    {
        using PlayedGame game = StartOnIsland(more: profile => Array.ForEach([3, 1, 1], id => profile.PushFishIn(id, false)));
        // Evaluated anew at each call, so it shows the rows as they are after the deletions.
        IEnumerable<string> Counts() => game.Hud.TR_Layout.Children.Select(row => row.Require<UiText>("Text").Text);
        Assert.Equal(["2", "1"], Counts());
        // Row 1 holds a single fish and disappears. It goes first so that row 0 keeps its index,
        // and the tap there then takes one fish of two.
        game.Tap(game.Hud.TR_Layout.Child(1).Require("Button_Del"));
        game.Tap(game.Hud.TR_Layout.Child(0).Require("Button_Del"));
        Assert.Equal(["1"], Counts());
        Assert.Equal(1, game.Profile.AllPackFishCount);
    }

    [Fact]
    public void Going_back_costs_five_advertisements_and_is_then_free()
    {
        using PlayedGame game = StartOnIsland(more: profile => profile.BackNum = 4);
        // With 4 advertisements seen, a failed one changes nothing, the next is the fifth and
        // brings the player back, and after that the way is free even though advertisements fail.
        foreach (var (adFails, returns) in new[] { (true, false), (false, true), (true, true) })
        {
            // Walking off first makes a return visible as a move of more than 1.
            game.WalkTo(game.Level.Cashier.Owner, within: 2);
            Vector3 away = game.PlayerPosition;
            game.AskPhoneForAdvertisements(adFails);
            game.Tap(game.Hud.mview.BT_Back);
            game.Run(3);
            Assert.Equal(returns, PlayedGame.FlatDistance(away, game.PlayerPosition) > 1);
        }
        Assert.Equal((5, ""), (game.Profile.BackNum, game.Hud.mview.Text_Back.Text));
    }

    [Fact]
    public void Toasts_queue_five_deep_and_push_each_other_up()
    {
        using PlayedGame game = StartOnIsland();
        for (int i = 0; i < 8; i++)
            UITips.Ins.ShowTips("tip " + i);
        game.Run(1.1f);
        // Four toasts are up after 1.1 seconds. Each new one lifts the older ones by 60, so the
        // first stands highest at 380.
        Assert.Equal([380, 320, 260, 200], UITips.Ins.items.Take(4).Select(item => item.nextpos));
        game.Run(4);
        // Tip 0 shows at once and tips 1 to 5 wait. Tips 6 and 7 find the queue full and are
        // dropped, and tip 5 reuses the first of five items.
        Assert.Equal(["tip 5", "tip 1", "tip 2", "tip 3", "tip 4"], UITips.Ins.items.Select(item => item.mtext.Text));
        Assert.All(UITips.Ins.items, item => Assert.Equal(0, item.group.Alpha));
    }

    [Fact]
    public void A_scene_cut_runs_one_action_behind_the_curtain_and_gives_the_controls_back()
    {
        using PlayedGame game = StartOnIsland();
        SceneTransformer cut = SceneTransformer.Instance!;
        List<(float Alpha, bool CanSteer)> seen = [];
        // Records the state at the moment the action runs: the curtain must be fully opaque and
        // steering blocked.
        cut.CutScene(() => seen.Add((cut.curtainRenderer!.Material.Color.A, game.CanSteer)));
        // Asked for during a running cut, this action must be dropped, or a default entry would
        // appear in the list.
        cut.CutScene(() => seen.Add(default));
        game.Run(2.2f);
        Assert.Equal([(1, false)], seen);
        Assert.True(game.CanSteer && !cut.curtain!.ActiveSelf);
    }
}
