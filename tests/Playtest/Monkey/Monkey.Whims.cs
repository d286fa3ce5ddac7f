/*
 * Lists what the monkey can do in each situation and carries it out. FollowWhim draws from the
 * map, level or panel list together with the disturbances, and a weight counts against the sum of
 * them all: in a level past the tutorial that sum is 204, so Restart, with 2, comes up about once
 * in a hundred draws, and a weight of 0 never does. The deeds roll the shared dice for their
 * details, so an added or reordered roll changes what a seed does afterwards. Note, usually called
 * before the deed is done, leaves it on the trail for a failure report.
 */
namespace Reefside.Playtest;

// What the monkey may do next, and how likely each thing is.
public sealed partial class Monkey
{
    /// <summary>How far inland of its berth something may lie that is still worth steering the boat at.</summary>
    const float BoatsReach = 3;

    static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (720, 1280), (1920, 1080), (800, 800), (2560, 1080), (480, 320), (360, 800)];

    (int, Action)[] LevelWhims =>
    [
        (30, Wander), (70, VisitSomething), (8, ChaseFish), (IsInTutorial ? 40 : 15, PlaySensibly), (40, TapButton), (10, TapAnywhere),
        (5, DragAnywhere), (10, Idle), (3, CheckNotTrapped),
    ];

    (int, Action)[] PanelWhims =>
        [(200, TapButton), (30, TapAnywhere), (25, DragAnywhere), (40, Idle), (50, Dismiss), (IsInTutorial ? 30 : 0, PlaySensibly)];

    (int, Action)[] MapWhims =>
        [(140, TapButton), (140, TapOnMap), (30, TapAnywhere), (30, DragAnywhere), (40, Idle), (IsInTutorial ? 30 : 0, PlaySensibly)];

    (int, Action)[] Disturbances => [(4, Resize), (5, UpsetPhone), (2, Restart), (1, ChangeDate), (1, LookAway)];

    /// <summary>
    /// Evaluated anew at each use, since panels open and close between frames.
    /// </summary>
    IEnumerable<SceneObject> OpenPanels => game.Hud.Owner.Children.Where(panel => panel.ActiveSelf && panel.Name.StartsWith("Pop"));

    static IEnumerable<SceneObject> Buttons => Shopkeeper.TappableWidgets(GameConst.tCanvasRoot).Concat(ButtonsInTheWorld);

    static IEnumerable<SceneObject> ButtonsInTheWorld =>
        Canvas.All.Where(canvas => canvas.Mode == CanvasMode.World).SelectMany(canvas => Shopkeeper.TappableWidgets(canvas.Owner));

    Vector2 AnyPoint => Display.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    void Wander()
    {
        Vector3 bearing = Quaternion.Euler(0, Between(0, 360), 0) * Vector3.Forward;
        float strength = OneIn(4) ? Between(0.05f, 1) : 1;
        Note($"heads {bearing:0.0}");
        // The end is rolled once, up to 3 s ahead or, one time in four, up to 15 s; losing the
        // controls ends the walk early.
        for (double end = game.Seconds + Between(0.2f, OneIn(4) ? 15 : 3); game.Seconds < end && game.CanSteer;)
            game.Steer(bearing, strength);
    }

    void VisitSomething()
    {
        // Enabled triggers that hang on no Body. From the boat only those count that reach past
        // the berth less BoatsReach: with the berth at X 20, a volume must extend beyond 17.
        IEnumerable<Collider> spots = LevelManagerBase.Ins.Owner.GetAllInChildren<Collider>()
            .Where(volume => volume is { IsTrigger: true, Enabled: true } && volume.Owner.GetInParent<Body>() is null)
            .Where(volume => game.Player.isInBoat != Player.InBoat || volume.Bounds.Max.X > game.Level.LastBoatPos.X - BoatsReach);
        if (AnyKindOf(spots, spot => spot.Owner.Name) is { } chosen)
            Visit(chosen.Owner.Name, chosen.Bounds.Center);
    }

    void Visit(string name, Vector3 place)
    {
        Note($"goes to {name} at {place:0}");
        // Kept so that the condition handed to the walk turns true once another level has taken
        // this one's place.
        LevelManagerBase level = LevelManagerBase.Ins;
        if (!game.TryWalkTo(() => place, 0.8f, 25, () => !game.CanSteer || LevelManagerBase.Ins != level) || OneIn(5))
            return;
        game.Run(Between(0.1f, 3));
        if (!OneIn(4) && AnyOf(ButtonsInTheWorld) is { } offer)
            Tap(offer);
    }

    void ChaseFish()
    {
        // Once in the extra level any fish will do; elsewhere only one in the sea.
        FishCtrl? fish = AnyOf(LevelManagerBase.Ins.Owner.GetAllInChildren<FishCtrl>().Where(fish => fish.isInSea || ExtraLevelManager.Instance.IsAlive()));
        if (fish is null)
            return;
        Note($"chases {fish.Owner.Name}");
        For(20, () => shop.Chase(fish));
    }

    void PlaySensibly()
    {
        Note("plays as it should");
        if (IsInTutorial)
            For(Between(1, 25), () => new TutorialBot(game).Play());
        else if (ExtraLevelManager.Instance.OrNull()?.fishRoot.GetInChildren<FishCtrl>() is { } secret)
            For(40, () => shop.Chase(secret));
        else if (game.Level.SceneData.CopyState is KeyDoorState.KeySought or KeyDoorState.Open)
            Visit("the key door", (game.Level.SceneData.CopyState == KeyDoorState.Open ? game.Level.ExtraLevelArea! : game.Level.CopyKey).Position);
        else
            For(Between(5, 25), shop.Work);
    }

    void TapButton()
    {
        // Twenty rows named Row1 to Row20 are one kind by their letters, so a single Close beside
        // them is picked half the time.
        if (AnyKindOf(Buttons, button => button.Name) is { } button)
            Tap(button);
    }

    void Tap(SceneObject target) => Tap(target.Path, PlayedGame.ScreenPointOf(target));

    void TapAnywhere() => Tap("anywhere", AnyPoint);

    void TapOnMap()
    {
        // Only colliders whose centre falls inside the window can be tapped at all.
        IEnumerable<Collider> inSight = Map!.Owner.GetAllInChildren<Collider>()
            .Where(volume => new Rect(Vector2.Zero, Display.Size).Contains(GameConst.MCam.WorldToScreen(volume.Bounds.Center).XY));
        if (AnyOf(inSight) is { } thing)
            Tap(thing.Owner.Path, GameConst.MCam.WorldToScreen(thing.Bounds.Center).XY);
    }

    /// <summary>
    /// The point is fixed before the first tap, so repeats hit the same spot even if the target has
    /// moved or gone.
    /// </summary>
    void Tap(string name, Vector2 point)
    {
        int taps = OneIn(4) ? dice.Next(2, 4) : 1;
        Note($"taps {name} at {point:0}{(taps > 1 ? $", {taps} times" : "")}");
        for (int tap = 0; tap < taps; tap++)
        {
            game.Press(point);
            // One press in twenty is held for up to 39 steps more.
            game.Step(OneIn(20) ? dice.Next(40) : 0);
            game.Mouse.SetButton(false);
            game.Step(OneIn(2) ? 1 : dice.Next(2, 8));
        }
        game.Run(OneIn(3) ? 0 : Between(0, 0.8f));
    }

    void DragAnywhere()
    {
        // The drag starts on an ornament when the HUD has one, and at a random point otherwise.
        SceneObject? ornament = AnyOf(game.Hud.Owner.GetAllInChildren<Decoration>())?.Owner;
        (Vector2 from, Vector2 to) = (ornament is null ? AnyPoint : PlayedGame.ScreenPointOf(ornament), AnyPoint);
        Note($"drags from {from:0} to {to:0}");
        game.Drag(from, to);
    }

    void Dismiss()
    {
        Note("looks for a way out");
        shop.DismissPopup();
    }

    void Idle()
    {
        Note("waits");
        // Lets go first, so that the wait is not spent steering or pressing.
        game.Release();
        game.Run(Between(0.1f, OneIn(10) ? 12 : 2));
    }

    void Resize()
    {
        (int width, int height) = AnyOf(WindowSizes);
        Note($"resizes the window to {width}x{height}");
        game.Release();
        Runtime.Resize(width, height);
    }

    void UpsetPhone()
    {
        (game.Phone.FailAdvertisements, game.Phone.FailPayments) = (OneIn(2), OneIn(2));
        Note($"advertisements fail: {game.Phone.FailAdvertisements}, payments fail: {game.Phone.FailPayments}");
    }

    void Restart()
    {
        TimeSpan later = AnyOf((TimeSpan[])[TimeSpan.Zero, TimeSpan.FromMinutes(10), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(40)]);
        bool killed = OneIn(2);
        Note($"{(killed ? "kills" : "quits")} the game and is back after {later}");
        game.Restart(later, killed);
    }

    void ChangeDate()
    {
        // Half the time the clock goes to 23:59:57 of the same day, so midnight falls within the
        // next seconds; otherwise it jumps by a day, backwards once in three.
        game.Engine.Now = OneIn(2) ? game.Engine.Now.Date.AddDays(1).AddSeconds(-3) : game.Engine.Now.AddDays(OneIn(3) ? -1 : 1);
        Note($"sets the date to {game.Engine.Now:s}");
    }

    /// <summary>The window loses the focus, and the first frame afterwards is as long as the absence.</summary>
    void LookAway()
    {
        float seconds = Between(0.2f, 5);
        Note($"is away for {seconds:0.0} s");
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Runtime.Step(seconds);
    }
}
