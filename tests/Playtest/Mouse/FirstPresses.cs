using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>
/// Presses buttons once through the real window, as a player does, and asks each to do what it says at once: a quick click
/// whose press and release reach the window together, a flick of the stick whose press and move do, and every offer of the
/// island taken with one press of a tenth of a second.
/// </summary>
static class FirstPresses
{
    const float PressSeconds = 0.1f;
    const float Patience = 5;
    const int Gems = 20;

    /// <summary>How far south of the cash pad's middle its tray's near rim lies, where the camera draws a player over the cash.</summary>
    const float CashPadNearRim = 3.2f;

    public static void Check(Host host, string? pictures = null)
    {
        OpenTheOptionsWithAQuickClick(host);
        SwimWithAQuickFlick(host);
        foreach ((string spot, var (_, granted)) in OfferSpots.Spots)
            TakeTheOfferWithOnePress(host, spot, granted, pictures);
        WaitOnTheCashPadForTheLesson(host, pictures);
        TakeTheTutorialBoatWithOnePress(host);
        StopTheBoatOnTheAnchorPad(host, pictures);
        foreach (bool doubleMoney in (bool[])[true, false])
            TakeTheBoostWithOnePressEach(host, doubleMoney);
        Console.WriteLine("A quick click opened the options; a flick of the mouse that reached the window with its press moved the player; "
            + $"each of {OfferSpots.Spots.Count} offers, the tutorial's boat and both boosts "
            + "answered its first press from the edge of its spot, the cash pad paid the player who waited on it for the lesson, and the "
            + "anchor pad put ashore the rider who stopped on it.");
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

    /// <summary>The stick stands where the button went down, though the window hears the press and the flick that follows together.</summary>
    static void SwimWithAQuickFlick(Host host)
    {
        const float Flick = 80, Held = 1, LeastWay = 2;
        using PlayedGame game = InTheWindow(host, profile => profile.OnIsland(1));
        game.ClosePopups();
        game.RunUntil(() => game.CanSteer, 5, "the stick");
        Vector3 start = game.PlayerPosition;
        Vector2 from = PlayedGame.FreeScreenSpot();
        ((SystemMouse)game.Mouse).PressAndFlick(from, from + new Vector2(Flick, 0));
        game.Run(Held);
        game.Release();
        float way = PlayedGame.FlatDistance(game.PlayerPosition, start);
        if (way < LeastWay)
            throw game.Failure($"A held flick of the mouse moved the player {way:0.0} in {Held} s.");
    }

    static void TakeTheOfferWithOnePress(Host host, string name, Func<PlayedGame, bool> granted, string? pictures)
    {
        using PlayedGame game = InTheWindow(host, profile =>
        {
            profile.OnIsland(2, gems: Gems);
            profile.businessTime = profile.GetNowTimestamp();
            profile.SaveBusinessData();
            Preferences.SetInt("FirstUseWorker", 1);
        });
        game.ClosePopups();
        view_Ads_main offer = OfferSpots.StepOnto(game, name);
        OfferSpots.StepToTheEdge(game, offer.Ctrl);
        SceneObject button = offer.BT_L.Owner;
        game.RunUntil(() => PlayedGame.CanTap(button), 3, $"the {name} offer's button");
        Picture(game, pictures, $"offer-{name}-edge");
        PressOnce(game, button);
        if (!game.TryRunUntil(() => granted(game), Patience))
            throw game.Failure($"The first press of the {name} offer's button at the edge of its spot gave nothing.");
        game.Run(1);
        Picture(game, pictures, $"offer-{name}-taken");
    }

    /// <summary>A newcomer who walks onto the cash pad before the lesson gets there is paid once it does, without stepping off.</summary>
    static void WaitOnTheCashPadForTheLesson(Host host, string? pictures)
    {
        const int Takings = 600;
        using PlayedGame game = InTheWindow(host, profile =>
        {
            profile.OnIsland(1, ponds: 1);
            profile.CurrentGuideId = GuideStep.ServeCustomers;
            profile.GetCurrentLevelData().UnfinishedCash = Takings;
            profile.SaveCurrentLevelData();
        });
        game.ClosePopups();
        // On the tray's near rim, where the camera draws him over the cash.
        Vector3 pad = game.Level.cashgot.Position;
        game.WalkTo(pad + Vector3.Back * CashPadNearRim, within: 0.3f);
        game.Run(1);
        if (game.Profile.Money > 0)
            throw game.Failure("The cash pad paid before the lesson came to the cash.");
        Picture(game, pictures, "cashpad-waiting");
        GuideManager.Ins.ShowGuide(GuideStep.CollectCash);
        if (!game.TryRunUntil(() => game.Profile.Money >= Takings, Patience))
            throw game.Failure("The cash pad did not pay the player who stood on it when the lesson came to the cash.");
        Picture(game, pictures, "cashpad-paid");
    }

    /// <summary>
    /// A rider who lets go of the stick where the picture shows him on the anchor pad, on its seaward rim or, coming from the
    /// south, with the boat still short of it and only himself drawn over its near rim, is put ashore on dry land.
    /// </summary>
    static void StopTheBoatOnTheAnchorPad(Host host, string? pictures)
    {
        const float FromTheSea = 10, OverTheRim = 0.4f, DrawnOverTheNearRim = 2.6f;
        foreach ((string side, Vector3 outward, float beyondTheRim) in
            (ReadOnlySpan<(string, Vector3, float)>)[("east", Vector3.Right, OverTheRim), ("south", Vector3.Back, DrawnOverTheNearRim)])
        {
            using PlayedGame game = InTheWindow(host, profile => profile.OnIsland(2, gems: Gems));
            game.ClosePopups();
            view_Ads_main offer = OfferSpots.StepOnto(game, "Boat");
            PressOnce(game, offer.BT_L.Owner);
            game.RunUntil(() => game.Player.IsRiding && game.CanSteer, Patience, "the boat");
            SceneObject port = game.Level.Owner.Require("SceneTrigger/Port");
            float rim = port.Require<MeshRenderer>("pad").Mesh!.Bounds.Transformed(port.Require("pad").WorldMatrix).Size.X / 2;
            Vector3 stop = port.Position + outward * (rim + beyondTheRim);
            game.WalkTo(stop + outward * FromTheSea, within: 1, until: () => !game.Player.IsRiding);
            game.WalkTo(stop, within: 0.3f, until: () => !game.Player.IsRiding);
            game.Release();
            Picture(game, pictures, $"port-{side}-let-go");
            if (!game.TryRunUntil(() => !game.Player.IsRiding, Patience))
                throw game.Failure($"The boat stands on the anchor pad's {side} rim, {game.PlayerPosition - port.Position:0.0} from its middle, and its rider is still aboard.");
            game.Run(1);
            if (game.Player.iswater)
                throw game.Failure($"The anchor pad put its rider ashore in the water, {game.PlayerPosition - port.Position:0.0} from its middle.");
            Picture(game, pictures, $"port-{side}-ashore");
        }
    }

    static void Picture(PlayedGame game, string? pictures, string name)
    {
        if (pictures is null)
            return;
        game.Run(0.3f);
        Screenshot.Save(Path.Combine(pictures, $"{Display.Width}x{Display.Height}-{name}.png"));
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
