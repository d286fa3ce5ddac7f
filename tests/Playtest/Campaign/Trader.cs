namespace Reefside.Playtest;

/// <summary>
/// The round that earns the money. Customers choose ponds blindly and wait at empty ones, so it fishes for whichever pond needs
/// it most, delivers everything, and then takes the money in.
/// </summary>
public sealed class Trader(PlayedGame game, Shopkeeper shop)
{
    /// <summary>How far a fish is worth swimming for, for each fish that its pond lacks.</summary>
    const float SwimPerMissingFish = 4;

    const float FishingPatience = 150;
    const int PilesWorthATour = 15;

    bool hasCashedUp;

    IEnumerable<FishPond> OpenPonds => game.Level.FishPonds.fishPonds.Where(pond => pond.IsUnlock());

    bool IsFull => game.Profile.AllPackFishCount >= game.Player.GetNowPackMax();

    /// <summary>Those in the queue keep new customers out, so more fish would only wait in the ponds.</summary>
    bool IsTillWaiting => game.Level.Customers.GetQueueCount() > game.Level.Customers.CustomerMax / 2;

    static bool IsInterrupted => Shopkeeper.IsPopupOpen;

    /// <summary>One errand of the round. With <paramref name="enough"/> money in sight it fetches that first.</summary>
    public void Work(int enough)
    {
        bool isAshore = !game.Player.iswater;
        if (NearestPondToStock() is { } pond && (isAshore || IsFull || IsTillWaiting))
            shop.Stock(pond);
        else if (isAshore && game.Level.Customers.GetQueueCount() > 0 && !hasCashedUp)
            CashUp();
        else if (game.Level.Cashier.CashStack.Count > 0 && game.Profile.Money + game.Level.SceneData.UnfinishedCash >= enough)
            shop.CollectCash();
        else if (IsFull || IsTillWaiting || !Fish())
            CashUp();
    }

    public void GatherLooseCash(float within)
    {
        Vector3 from = game.PlayerPosition;
        List<CashRotationComponent> piles =
            [.. Scene.FindAll<CashRotationComponent>().Where(pile => PlayedGame.FlatDistance(from, pile.Owner.Position) < within)];
        while (!IsInterrupted && piles.Where(pile => pile.IsActiveAndEnabled).MinBy(pile => DistanceTo(pile.Owner)) is { } nearest)
        {
            piles.Remove(nearest);
            game.TryWalkTo(() => nearest.Owner.Position, 0.4f, 8, () => IsInterrupted || !nearest.IsActiveAndEnabled);
        }
    }

    float DistanceTo(SceneObject thing) => PlayedGame.FlatDistance(game.PlayerPosition, thing.Position);

    int Lack(FishPond pond) =>
        LevelManager.PondCapacity - pond.Num + pond.WaitPeople.Count - game.Profile.CaughtFish.GetValueOrDefault(pond.fishId);

    FishPond? NearestPondToStock() =>
        OpenPonds.Where(pond => pond.isHaveThisID() && pond.Num < LevelManager.PondCapacity).MinBy(pond => DistanceTo(pond.Owner));

    void CashUp()
    {
        hasCashedUp = true;
        GatherLooseCash(within: Scene.FindAll<CashRotationComponent>().Count(pile => pile.IsActiveAndEnabled) > PilesWorthATour ? 100 : 6);
        shop.Serve();
        if (game.Level.Cashier.CashStack.Count > 0)
            shop.CollectCash();
    }

    /// <summary>False when no pond has room for anything.</summary>
    bool Fish()
    {
        hasCashedUp = false;
        for (double end = game.Seconds + FishingPatience; game.Seconds < end && !IsFull && !IsTillWaiting && !IsInterrupted;)
        {
            var lacks = OpenPonds.Where(pond => Lack(pond) > 0).ToDictionary(pond => pond.fishId, Lack);
            FishCtrl? best = Scene.FindAll<FishCtrl>()
                .Where(fish => fish is { IsActiveAndEnabled: true, isInSea: true, HP: > 0 } && lacks.ContainsKey(fish.FishInfo.id))
                .MinBy(fish => DistanceTo(fish.Owner) - SwimPerMissingFish * lacks[fish.FishInfo.id]);
            if (best is null)
                return false;
            shop.Chase(best, () => IsFull);
        }
        return true;
    }
}
