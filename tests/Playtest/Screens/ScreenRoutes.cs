namespace Reefside.Playtest;

/// <summary>The ways by which a player reaches the feature screens.</summary>
public static class ScreenRoutes
{
    const float PopInSeconds = 0.5f;

    /// <summary>Well into the second island, with every HUD button unlocked, both leaderboards running and today's sign-in behind.</summary>
    public static void Established(this LocalDataManager profile, int money = 0, int gems = 0, int ponds = 4)
    {
        profile.OnIsland(2, ponds, money, gems);
        profile.dailyRewardClaimed = 1;
        profile.SaveDailyReward();
        RankBoard.FishCaught.StartNewPeriod();
        RankBoard.Beauty.StartNewPeriod();
    }

    public static T OpenBy<T>(this PlayedGame game, Component button, T screen) where T : UICtrlBase
    {
        game.Tap(button);
        return game.Await(screen);
    }

    /// <summary>Walks onto a spot of the level and waits there for the screen that it opens.</summary>
    public static T OpenAt<T>(this PlayedGame game, string spotName, T screen) where T : UICtrlBase
    {
        game.WalkTo(game.Level.Owner.Descendants().First(spot => spot.Name == spotName), until: screen.IsShow);
        return game.Await(screen);
    }

    public static T Await<T>(this PlayedGame game, T screen) where T : UICtrlBase
    {
        game.RunUntil(screen.IsShow, 10, $"{screen.Owner.Name} to open");
        game.Run(PopInSeconds);
        return screen;
    }

    /// <summary>Two clicks in quick succession on one place, whatever lies there by the second.</summary>
    public static void DoubleTap(this PlayedGame game, Component widget)
    {
        Vector2 point = PlayedGame.ScreenPointOf(widget.Owner);
        game.Tap(widget);
        game.TapAt(point);
    }

    /// <summary>Pays for the island's next pond, which raises the player's level.</summary>
    public static ctrl_level_up_main BuildNextPond(this PlayedGame game)
    {
        FishPond pond = game.Level.FishPonds.fishPonds.First(pond => !pond.IsOpened);
        game.WalkTo(pond.Owner, until: game.Hud.lupctrl.IsShow);
        return game.Await(game.Hud.lupctrl);
    }
}
