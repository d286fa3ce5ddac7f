using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>
/// Presses buttons once through the real window, as a player does, and asks each to do what it says at once: a quick click
/// whose press and release reach the window together, and every offer of the island taken with one press of a tenth of a second.
/// </summary>
static class FirstPresses
{
    const float PressSeconds = 0.1f;
    const float Patience = 5;
    const int Gems = 20;

    public static void Check(Host host)
    {
        OpenTheOptionsWithAQuickClick(host);
        foreach ((string spot, var (_, granted)) in OfferSpots.Spots)
            TakeTheOfferWithOnePress(host, spot, granted);
        TakeTheTutorialBoatWithOnePress(host);
        foreach (bool doubleMoney in (bool[])[true, false])
            TakeTheBoostWithOnePressEach(host, doubleMoney);
        Console.WriteLine($"A quick click opened the options; each of {OfferSpots.Spots.Count} offers, the tutorial's boat and both boosts "
            + "answered its first press.");
    }

    static void OpenTheOptionsWithAQuickClick(Host host)
    {
        using PlayedGame game = InTheWindow(host, profile => profile.OnIsland(1));
        game.ClosePopups();
        SceneObject options = game.Hud.mview.BT_Set.Owner;
        game.RunUntil(() => PlayedGame.CanTap(options), 5, "the options button");
        ((SystemMouse)game.Mouse).Click(PlayedGame.ScreenPointOf(options));
        if (!game.TryRunUntil(game.Hud.opt_ctrl.IsShow, Patience))
            throw game.Failure("A click whose press and release came between two frames did not open the options.");
    }

    static void TakeTheOfferWithOnePress(Host host, string name, Func<PlayedGame, bool> granted)
    {
        using PlayedGame game = InTheWindow(host, profile =>
        {
            profile.OnIsland(2, gems: Gems);
            profile.businessTime = profile.GetNowTimestamp();
            profile.SaveBusinessData();
            Preferences.SetInt("FirstUseWorker", 1);
        });
        game.ClosePopups();
        SceneObject button = OfferSpots.StepOnto(game, name).BT_L.Owner;
        game.RunUntil(() => PlayedGame.CanTap(button), 3, $"the {name} offer's button");
        PressOnce(game, button);
        if (!game.TryRunUntil(() => granted(game), Patience))
            throw game.Failure($"The first press of the {name} offer's button gave nothing.");
    }

    static void TakeTheTutorialBoatWithOnePress(Host host)
    {
        using PlayedGame game = InTheWindow(host, profile =>
        {
            profile.OnIsland(1, ponds: 3, gems: 2);
            profile.CurrentGuideId = GuideStep.GoToBoat;
        });
        game.ClosePopups();
        SceneObject? Offer() => GameConst.tworldcanvas.Children.FirstOrDefault(panel => panel.Get<ctrl_Guide_main>() is not null)
            ?.Get<ctrl_Guide_main>()!.mview.BT_L.Owner;
        game.WalkTo(game.Level.boatTrigger!, until: () => Offer() is not null);
        game.RunUntil(() => PlayedGame.CanTap(Offer()), 3, "the tutorial's boat offer");
        PressOnce(game, Offer()!);
        if (!game.TryRunUntil(() => game.Player.IsRiding, Patience))
            throw game.Failure("The first press of the tutorial's boat offer did not start the ride.");
    }

    static void TakeTheBoostWithOnePressEach(Host host, bool doubleMoney)
    {
        using PlayedGame game = InTheWindow(host, profile =>
        {
            profile.OnIsland(2, gems: Gems);
            profile.StockPonds(10);
            profile.PushFishIn(TableManager.Ins.tabData.sceneByid[2].fishUnlock[^1], limit: false);
        });
        game.ClosePopups();
        OfferSpots.PassTheGateWithFishAndAQueue(game);
        SceneObject offer = (doubleMoney ? game.Hud.mview.BT_double_money : game.Hud.mview.BT_plenty_people).Owner;
        UICtrlBase board = doubleMoney ? game.Hud.double_money_ctrl : game.Hud.plenty_people_ctrl;
        game.RunUntil(() => PlayedGame.CanTap(offer), 10, "the boost's button on the HUD");
        PressOnce(game, offer);
        if (!game.TryRunUntil(board.IsShow, Patience))
            throw game.Failure($"The first press of {offer.Name} did not open its offer.");
        SceneObject take = (doubleMoney ? game.Hud.mview.Pops_double_money : game.Hud.mview.Pops_plenty_people).Require("bg/Button_get");
        game.RunUntil(() => PlayedGame.CanTap(take), 3, "the boost offer's button");
        PressOnce(game, take);
        // The running boost counts down where its button was.
        if (!game.TryRunUntil(() => offer.Parent!.Child(0).ActiveSelf, Patience))
            throw game.Failure($"The first press of the {offer.Name} offer's button started no boost.");
    }

    static void PressOnce(PlayedGame game, SceneObject button)
    {
        game.Press(PlayedGame.ScreenPointOf(button));
        game.Run(PressSeconds);
        game.Release();
    }

    /// <summary>A game from the save that takes its input only through the window, which shows what it does.</summary>
    public static PlayedGame InTheWindow(Host host, Action<LocalDataManager>? save = null)
    {
        const int PicturedFrames = 30;
        PlayedGame game = PlayedGame.Start(new PlayOptions { Host = host, Save = save });
        Screenshot.ShowInWindow();
        game.Mouse = new SystemMouse(Environment.ProcessId, host.Height) { Moved = WindowInput.Poll };
        game.FrameEnded += () =>
        {
            if (Clock.Frame % PicturedFrames == 0)
                Screenshot.ShowInWindow();
            WindowInput.Poll();
        };
        return game;
    }
}
