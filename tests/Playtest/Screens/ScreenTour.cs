/*
 * Takes one running game through a fixed series of screens and hands each to a callback in both
 * window shapes. Walk starts the game on the save that Prepare fills, then runs the groups one
 * after another. They share that game, so the profile changes and open screens one group leaves
 * are what the next begins with. Visit shows a screen, looks at it, runs optional inner steps and
 * hides it; screens reached by a tap, a walk or a special call go to Look directly.
 */
namespace Reefside.Playtest;

/// <summary>Shows every feature screen in turn, filled from a save in which there is something to see on each of them.</summary>
public sealed class ScreenTour
{
    /// <summary>
    /// The names end up as suffixes: Look with "wheel" reports "wheel-portrait", then
    /// "wheel-landscape".
    /// </summary>
    static readonly (string Name, int Width, int Height)[] Windows = [("landscape", 1280, 720), ("portrait", 720, 1280)];

    readonly PlayedGame game;
    readonly Action<string, SceneObject> look;

    ScreenTour(PlayedGame game, Action<string, SceneObject> look) => (this.game, this.look) = (game, look);

    ctrl_main Hud => game.Hud;

    /// <summary>Calls <paramref name="look"/> with a name and the open panel, once for each screen and shape of window.</summary>
    public static void Walk(string language, Action<string, SceneObject> look)
    {
        using var game = PlayedGame.Start(new PlayOptions { Save = Prepare, Host = new Host { Language = language } });
        var tour = new ScreenTour(game, look);
        tour.Offers();
        tour.SecretShop();
        tour.Rewards();
        tour.Boards();
        tour.Styles();
        tour.Progress();
    }

    static void Prepare(LocalDataManager profile)
    {
        // Comes first because it sets up the island and marks today's sign-in as claimed; the
        // lines below build on that or overwrite it.
        profile.Established(money: 2600, gems: 42);
        profile.StockPonds(4);
        profile.GemBank = 64;
        (profile.dailyRewardDays, profile.stars) = (11, 6);
        profile.SaveDailyReward();
        (profile.adsBonusCount, profile.adsTotalBonusCount, profile.adsBonusState[0]) = (2, profile.totalBonusSettings[1] + 2, 1);
        var tasks = profile.dailyTaskDatas;
        // The three tasks show three states: half done, done but unclaimed, and claimed. The
        // halving drops a remainder, so an aim of 5 gives 2.
        tasks[0] = tasks[0] with { completed = tasks[0].aim / 2 };
        tasks[1] = tasks[1] with { completed = tasks[1].aim };
        tasks[2] = tasks[2] with { completed = tasks[2].aim, claimed = 1 };
        profile.SaveDailyTask();
        // A tie goes round once more, so the player ends strictly ahead of the entry at index 2:
        // against 40 fish it stops at 41.
        while (profile.GetLocalRankData().fishes <= profile.RankDataList[2].fishes)
            profile.AddFishToRankData();
        profile.SavePackLvl(3);
        profile.SaveSwimType(5);
        Array.Fill(profile.GetLevelData(1).ShowCount, 1);
        profile.GetLevelData(2).ShowCount[0] = 1;
        // Value 1, from index 0, for 2 entries: only the first two ship parts are set here.
        Array.Fill(profile.GetLevelData(2).ShipParts, 1, 0, 2);
        profile.SaveLevelData(1);
        profile.SaveLevelData(2);
        profile.RefreshBusinessData();
    }

    void Offers()
    {
        Visit("gem-shop", Hud.shopnew_ctrl);
        Visit("no-ads", Hud.ctrl_adv!);
        Visit("vip", Hud.vip_ctrl);
        Visit("gem-bank", Hud.gem_bank_ctrl);
        Visit("food-shop", Hud.feed_shop_ctrl);
        Visit("pets", Hud.bonus_pet_ctrl);
    }

    void SecretShop()
    {
        foreach (var (name, page) in new[] { ("secret-fish", ctrl_secret_shop_main.FishPage), ("decorations", ctrl_secret_shop_main.DecorationPage) })
        {
            Hud.OpenSecretStore(page);
            Look("secret-shop-" + name, Hud.secret_shop_ctrl);
            Hud.secret_shop_ctrl.Show(false);
        }
    }

    void Rewards()
    {
        var wheel = Hud.lucky_wheel_ctrl;
        // Draws again until the text is active, so the wheel's pictures do not depend on the first
        // draw.
        while (!wheel.mview.Text_deadly.Owner.ActiveSelf)
            wheel.RandomDeadlySeed();
        Visit("wheel", wheel, then: () =>
        {
            game.Tap(wheel.mview.Button_Ads);
            // A short settle, to catch the wheel soon after the tap, while it still turns.
            Look("wheel-spinning", wheel, settle: 0.1f);
            game.Tap(game.Await(Hud.worker_group_get_ctrl).mview.BT_close);
            game.Profile.adsBonusCount = game.Profile.GetCurrentActive().limitPerDay;
            Visit("wheel-chest-ready", wheel);
            // The nested Visit has just hidden the wheel, so it must be shown again before its
            // icon can be tapped.
            wheel.Show(true);
            game.Tap(wheel.mview.Image_treasure_bonus_icon);
            Visit("gift-list", Hud.worker_group_get_ctrl);
        });
        // Undoes the claim that Prepare saved, so the sign-in screen opens with today's reward
        // still to take.
        game.Profile.dailyRewardClaimed = 0;
        Visit("sign-in", Hud.daily_reward_ctrl);
        Visit("daily-tasks", Hud.daily_task_ctrl);
    }

    void Boards()
    {
        var boards = Hud.rank_ctrl;
        Visit("leaderboard", boards, then: () =>
        {
            game.Tap(boards.mview.Button_gem);
            game.Tap(Hud.rank_strip_in_scroll!.treasureTipButton);
            Look("leaderboard-tip", Hud.rank_bonus_tip_ctrl);
            // Set before the tab is tapped, so the tab opens with the time already at zero.
            game.Profile.BeautyRefreshTime = 0;
            game.Tap(boards.mview.BT_Select_Beauty);
            Look("leaderboard-over", boards);
        });
    }

    void Styles()
    {
        var styles = Hud.skin_ctrl;
        var view = styles.mview;
        Visit("styles-pets", styles, then: () =>
        {
            // The position is a child index in the content, looked up after the tab is tapped.
            // Backpack and bowl share a tab and differ only in it.
            foreach (var (name, tab, position) in new[]
            {
                ("skins", view.BT_Select_Skin, 1), ("backpack", view.BT_Select_Pack, 0),
                ("bowl", view.BT_Select_Pack, 1), ("dives", view.BT_Select_Dive, 2),
            })
            {
                game.Tap(tab);
                game.Tap(styles.content.Owner.Child(position));
                Look("styles-" + name, styles);
            }
        });
    }

    void Progress()
    {
        Visit("upgrades", Hud.upctrl);
        Visit("vip-upgrades", Hud.vipupctrl);
        Visit("collection", Hud.collection_ctrl);
        Visit("new-legend", Hud.new_legedary_ctrl);
        Hud.ShowTempUI(0);
        Look("picture", Hud.uitemp);
        game.Tap(Hud.uitemp.mview.BT_Close);

        game.WalkTo(game.Level.businessTrigger!, within: 4);
        Look("order-board", Hud.business_ctrl);
        Visit("ship-parts", Hud.parts_ctrl);
        Hud.lupctrl.Show(true);
        Look("level-up", Hud.lupctrl, settle: 2.2f);
        game.Tap(Hud.lupctrl.mview.Button_no);
        // Looks just 0.2 seconds after the closing tap, since a longer settle could miss the
        // flight.
        Look("level-badge-flight", Hud.lupctrl, settle: 0.2f);
    }

    void Visit(string name, UICtrlBase screen, Action? then = null)
    {
        screen.Show(true);
        Look(name, screen);
        then?.Invoke();
        screen.Show(false);
    }

    /// <summary>
    /// The settle time, in seconds, runs once before both shapes, so a moving screen is caught at
    /// nearly the same moment in each.
    /// </summary>
    void Look(string name, UICtrlBase screen, float settle = 0.5f)
    {
        game.Run(settle);
        // Landscape last, so the tour goes on in the window it started in.
        foreach (var (shape, width, height) in Enumerable.Reverse(Windows))
        {
            game.Resize(width, height);
            look($"{name}-{shape}", screen.Owner);
        }
    }
}
