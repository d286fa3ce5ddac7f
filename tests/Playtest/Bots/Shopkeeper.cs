namespace Reefside.Playtest;

/// <summary>
/// The everyday chores of an island, done through the pointer. Each gives up as soon as a pop-up opens or
/// <see cref="IsCalledAway"/> holds, so callers run them in a loop.
/// </summary>
public sealed class Shopkeeper(PlayedGame game)
{
    const float ErrandPatience = 60;
    const float CatchingDistance = 2.5f;

    public static readonly string[] WaysOut = ["close", "Button_no", "Button_get", "Button_ok", "Button_bg"];

    public event Action? AboutToTap;

    public Func<bool> IsCalledAway { get; set; } = () => false;

    public static bool IsPopupOpen => UICtrlBase.num_pops > 0 || ctrl_main.Ins.lupctrl.IsShow();

    LevelData Island => game.Level.SceneData;

    IEnumerable<FishPond> OpenPonds => game.Level.FishPonds.fishPonds.Where(pond => pond.IsUnlock());

    public FishPond? NextPond => game.Level.FishPonds.fishPonds.FirstOrDefault(pond => !pond.IsUnlock());

    bool MustStop => IsPopupOpen || IsCalledAway();

    /// <summary>Everything on screen that would take a click just now.</summary>
    public static IEnumerable<SceneObject> TappableWidgets(SceneObject root) =>
        root.Descendants().Where(node => node.ActiveInHierarchy
            && (node.Get<sbutton>() ?? node.Get<IPointerClick>() as Component) is { Enabled: true } && PlayedGame.CanTap(node));

    /// <summary>Closes the topmost pop-up without paying anything, or waits a moment for its buttons.</summary>
    public void DismissPopup()
    {
        game.Release();
        game.Run(0.5f);
        SceneObject[] buttons = [.. game.Hud.Owner.Children.Where(panel => panel.Name.StartsWith("Pop")).SelectMany(TappableWidgets)];
        SceneObject? wayOut = WaysOut.SelectMany(name => buttons.Where(button => button.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
            .FirstOrDefault();
        // A window with a single button has no other way out.
        wayOut ??= buttons is [var only] ? only : null;
        if (wayOut is not null)
            Tap(PlayedGame.ScreenPointOf(wayOut));
    }

    public static bool IsOnButton(SceneObject? touched) =>
        touched?.GetInParent<sbutton>() is not null || UiPointer.HandlerFor<IPointerClick>(touched) is not null;

    public void Tap(Vector2 point)
    {
        AboutToTap?.Invoke();
        game.TapAt(point);
    }

    /// <summary>Does whatever brings the next pond closer: buying it, taking the money in, or fetching more fish.</summary>
    public void Work()
    {
        if (NextPond is { } site && site.Owner.ActiveInHierarchy && game.Profile.Money >= Island.NeedMoney[site.Index])
            Build(site);
        else if (OpenPonds.FirstOrDefault(Wants) is { } pond)
            Stock(pond);
        else if (game.Level.Cashier.CashStack.Count > 0 && game.Profile.CurrentGuideId >= GuideStep.CollectCash)
            CollectCash();
        else if (game.Level.Customers.GetQueueCount() > 0)
            Serve();
        else if (game.Profile.AllPackFishCount >= game.Player.GetNowPackMax())
            ThrowFishAway();
        else if (!OpenPonds.Any())
            Linger(1);
        else
            FillBackpack(OpenPonds.OrderBy(open => open.Num - open.WaitPeople.Count).ThenByDescending(open => open.fishId).First().fishId);
    }

    /// <summary>Makes room when the backpack is full of fish that no pond can take.</summary>
    public void ThrowFishAway()
    {
        for (int i = 0; i < 3 && TappableWidgets(game.Hud.Owner).FirstOrDefault(button => button.Name == "Button_Del") is { } bin; i++)
            game.Tap(bin);
    }

    public bool GoTo(Vector3 place, float within = 0.6f) =>
        game.TryWalkTo(() => place, within, ErrandPatience, () => MustStop) && !MustStop;

    /// <summary>Stands on the site until it is built or the money is gone.</summary>
    public void Build(FishPond site)
    {
        if (GoTo(site.Owner.Require("build").Position))
            Linger(10, () => site.IsUnlock() || game.Profile.Money == 0);
        Linger(1);
    }

    /// <summary>Walks up to the pond, from outside its reach if need be, and waits for the fish to go in.</summary>
    public void Stock(FishPond pond)
    {
        int carried = game.Profile.AllPackFishCount;
        Bounds reach = pond.Owner.GetAll<Collider>().First(volume => volume.IsTrigger).Bounds;
        bool IsWithinReach() => PlayedGame.FlatDistance(game.PlayerPosition, Vector3.Clamp(game.PlayerPosition, reach.Min, reach.Max)) < 0.3f;
        if (IsWithinReach())
            GoTo(game.Level.cashgot.Position);
        game.TryWalkTo(() => pond.Owner.Position, 0.5f, ErrandPatience, () => MustStop || IsWithinReach() || game.Profile.AllPackFishCount < carried);
        Linger(0.6f + 0.3f * carried, () => !pond.isHaveThisID());
    }

    public void Serve()
    {
        if (GoTo(game.Level.Cashier.Owner.Position))
            Linger(20, () => game.Level.Customers.GetQueueCount() == 0 && !game.Level.Cashier.isChargeing);
        Linger(1);
    }

    public void CollectCash()
    {
        Vector3 pad = game.Level.cashgot.Position;
        if (PlayedGame.FlatDistance(game.PlayerPosition, pad) < 3)
            GoTo(game.Level.Cashier.Owner.Position);
        if (GoTo(pad))
            Linger(5, () => game.Level.Cashier.CashStack.Count == 0);
        Linger(1.2f);
    }

    public void FillBackpack(int fishId)
    {
        bool IsFull() => game.Profile.AllPackFishCount >= game.Player.GetNowPackMax();
        for (double end = game.Seconds + 2 * ErrandPatience; game.Seconds < end && !IsFull() && !MustStop;)
        {
            FishCtrl? nearest = Scene.FindAll<FishCtrl>()
                .Where(fish => fish.IsActiveAndEnabled && fish.isInSea && fish.NowFishState == FishState.Normal && fish.FishInfo.id == fishId)
                .MinBy(fish => PlayedGame.FlatDistance(game.PlayerPosition, fish.Owner.Position));
            if (nearest is null)
                Linger(1);
            else
                Chase(nearest, IsFull);
        }
        game.Release();
    }

    /// <summary>Keeps after one fish for a while, or until it is caught.</summary>
    public void Chase(FishCtrl fish, Func<bool>? enough = null)
    {
        int carried = game.Profile.AllPackFishCount;
        bool IsOver() => MustStop || !fish.IsActiveAndEnabled || game.Profile.AllPackFishCount != carried || enough?.Invoke() == true;
        if (PlayedGame.FlatDistance(game.PlayerPosition, fish.Owner.Position) > 2 * CatchingDistance || !game.Player.iswater)
            game.TryWalkTo(() => fish.Owner.Position, CatchingDistance, 30, IsOver);
        for (double end = game.Seconds + 4; game.Seconds < end && !IsOver();)
        {
            Vector3 way = fish.Owner.Position - game.PlayerPosition;
            game.Steer(way, way.WithY(0).Length() > CatchingDistance ? 1 : 0.2f);
        }
        game.Step();
    }

    public void Linger(float seconds, Func<bool>? until = null)
    {
        game.Release();
        game.TryRunUntil(() => MustStop || until?.Invoke() == true, seconds);
    }

    bool Wants(FishPond pond) => pond.isHaveThisID() && pond.Num < 10;
}
