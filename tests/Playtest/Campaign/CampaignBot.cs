namespace Reefside.Playtest;

/// <summary>
/// A player who pays nothing and takes no offers. On each island it opens every pond, rebuilds the wreck, wins the extra level,
/// and saves up for the next island.
/// </summary>
public sealed partial class CampaignBot
{
    public const int LastIsland = 7;

    /// <summary>An upgrade is bought once it costs no more than this share of the next goal.</summary>
    const float UpgradeShare = 0.2f;

    readonly PlayedGame game;
    readonly Shopkeeper shop;
    readonly Trader trader;
    IslandReport report;
    int lastMoney;

    public CampaignBot(PlayedGame game)
    {
        this.game = game;
        shop = new Shopkeeper(game) { IsCalledAway = () => IsAquariumOpen };
        trader = new Trader(game, shop);
        report = new IslandReport(game.Profile.Stage, game.Seconds);
        lastMoney = game.Profile.Money;
        game.FrameEnded += KeepBooks;
    }

    public event Action<string>? Happened;

    /// <summary>Off shows what the upgrades are worth.</summary>
    public bool BuysUpgrades { get; init; } = true;

    /// <summary>Game minutes from the first start to the end of the tutorial; beyond them a newcomer gives up.</summary>
    public double TutorialMinutesAllowed { get; init; } = 25;

    /// <summary>Game minutes of play allowed between one pond and the next, or the journey to the next island.</summary>
    public double PondMinutesAllowed { get; init; } = 10;

    static Table Tables => TableManager.Ins.tabData;

    LevelData Island => game.Level.SceneData;

    bool IsAquariumOpen => game.Hud.secret_aquarium_ctrl.IsShow();

    /// <summary>The next island's price, and its first pond's, without which there is nothing to sell there.</summary>
    int Fare => Tables.sceneByid.TryGetValue(Island.id + 1, out scene? next) ? next.openMoney + FirstPondPrice(next) : 0;

    HideWallController? WallInTheWay => ((HideWallController?[])[game.Level.hide1ctrl, game.Level.hide2ctrl])
        .FirstOrDefault(wall => wall is { isOpened: false, isOpenDoor: true });

    int NextGoalPrice => WallInTheWay is { } wall ? (wall.index == 2 ? Island.WallMoney2 : Island.WallMoney1)
        : shop.NextPond is { } site ? Island.NeedMoney[site.Index]
        : Fare;

    /// <summary>What the whole campaign has when it lands on an island, so that each can be played by itself.</summary>
    public static void PrepareArrival(LocalDataManager profile, int island)
    {
        scene before = Tables.sceneByid[island - 1];
        int budget = (int)(UpgradeShare * Tables.sceneByid[island].openMoney);
        int LevelReached(int upgrade) => 1 + TableManager.Ins.GetLevelUpData(upgrade)!.TakeWhile(price => price <= budget).Count();
        profile.OnIsland(island, ponds: 0, money: FirstPondPrice(Tables.sceneByid[island]));
        profile.PlayerLevel = before.fishUnlock[^1];
        profile.SavePackLvl(LevelReached(UpgradePrices.Capacity));
        profile.SaveSpeedLvl(LevelReached(UpgradePrices.Speed));
    }

    /// <summary>Plays on from wherever the game is, and reports each island as it is finished.</summary>
    public IEnumerable<IslandReport> Play(int lastIsland)
    {
        if (game.Profile.CurrentGuideId != GuideStep.Finished)
        {
            var newcomer = new TutorialBot(game);
            newcomer.Play(GuideStep.StartSecondIsland);
            IslandReport first = CloseBooks();
            newcomer.Play();
            first.TutorialMinutes = game.Seconds / 60;
            yield return first;
        }
        while (game.Profile.Stage <= lastIsland)
        {
            FinishIsland();
            bool isLast = game.Profile.Stage == LastIsland;
            if (!isLast)
                SailOn();
            yield return CloseBooks();
            if (isLast)
                yield break;
        }
    }

    static int FirstPondPrice(scene island) => Tables.fishByid[island.fishUnlock[0]].tank;

    void FinishIsland()
    {
        while (DoNextThing())
        {
            game.Step();
        }
    }

    /// <summary>False when nothing is left to do on the island.</summary>
    bool DoNextThing()
    {
        bool canAfford = game.Profile.Money >= NextGoalPrice;
        if (IsAquariumOpen)
            LeaveAquarium();
        else if (Shopkeeper.IsPopupOpen)
            shop.DismissPopup();
        else if (!game.CanSteer)
            shop.Linger(0.2f);
        else if (ExtraLevelManager.Instance.IsAlive())
            CatchSecretFish();
        else if (BuysUpgrades && DueUpgrades().Any())
            BuyUpgrades();
        else if (canAfford && WallInTheWay is { } wall)
            PayOff(wall);
        else if (canAfford && shop.NextPond is { } site)
            shop.Build(site);
        else if (Island.CopyState is KeyDoorState.KeySought or KeyDoorState.Open)
            GoThroughKeyDoor();
        else if (IsWreckDue)
            Salvage();
        else if (MissingShowFish is int showFish)
            Exhibit(showFish);
        else if (!canAfford || Island.CopyState != KeyDoorState.Won)
            trader.Work(enough: NextGoalPrice);
        else
            return false;
        return true;
    }

    void PayOff(HideWallController wall)
    {
        if (shop.GoTo(wall.Owner.GetAll<Collider>().First(volume => volume.IsTrigger).Bounds.Center))
            shop.Linger(10, () => wall.isOpened);
        if (wall.isOpened)
            Happened?.Invoke($"paid off wall {wall.index}");
    }

    IEnumerable<UiButton> DueUpgrades()
    {
        view_upgrade_main window = game.Hud.upctrl.mview;
        bool IsDue(int level, int upgrade) => game.Level.GetOpenPondNumber() > 0 && UpgradePrices.CanBuy(level, upgrade)
            && UpgradePrices.PriceAt(level, upgrade) <= UpgradeShare * NextGoalPrice;
        if (IsDue(game.Profile.PackLev, UpgradePrices.Capacity))
            yield return window.Button_cap;
        if (IsDue(game.Profile.SpeedLev, UpgradePrices.Speed))
            yield return window.Button_spd;
    }

    void BuyUpgrades()
    {
        Vector3 ring = game.Level.updateTrigger!.Position;
        if (PlayedGame.FlatDistance(game.PlayerPosition, ring) < 3)
            shop.GoTo(game.Level.cashgot.Position);
        shop.GoTo(ring);
        shop.Linger(3);
        while (game.Hud.upctrl.IsShow() && DueUpgrades().FirstOrDefault() is { } button)
        {
            game.Tap(button);
            Happened?.Invoke($"upgraded to backpack {game.Profile.PackLev}, speed {game.Profile.SpeedLev}");
        }
    }

    void KeepBooks()
    {
        report.Earned += Math.Max(0, game.Profile.Money - lastMoney);
        lastMoney = game.Profile.Money;
        report.CatchUp(game.Seconds);
        int[] owed = game.Profile.GetLevelData(report.Island).NeedMoney;
        if (report.PondsBought < owed.Length && owed[report.PondsBought] == 0)
        {
            report.PondBought();
            Happened?.Invoke($"opened pond {game.Profile.PlayerLevel}");
        }
        CheckPace();
    }

    /// <summary>Game time, not the machine's, so that a busy machine neither hides a slow island nor fails a quick one.</summary>
    void CheckPace()
    {
        if (game.Profile.CurrentGuideId != GuideStep.Finished && game.Seconds / 60 > TutorialMinutesAllowed)
            throw game.Failure($"Island {game.Profile.Stage}: the tutorial is still at step {game.Profile.CurrentGuideId} "
                + $"after {TutorialMinutesAllowed} game minutes");
        if (report.MinutesSinceLastPond > PondMinutesAllowed)
            throw game.Failure($"Island {report.Island}: {PondMinutesAllowed} game minutes have passed since "
                + (report.PondsBought == 0 ? "arriving" : $"its pond {report.PondsBought} opened") + $" without the next one; {Progress()}");
    }

    string Progress() => game.IsInLevel
        ? $"money {game.Profile.Money} of {NextGoalPrice}, key door state {Island.CopyState}, wreck parts {string.Concat(Island.ShipParts)}"
        : $"money {game.Profile.Money}";

    IslandReport CloseBooks()
    {
        IslandReport finished = report;
        finished.Upgrades = $"backpack {game.Profile.PackLev,2}, speed {game.Profile.SpeedLev,2}";
        report = new IslandReport(game.Profile.Stage, game.Seconds);
        return finished;
    }
}
