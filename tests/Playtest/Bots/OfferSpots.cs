namespace Reefside.Playtest;

/// <summary>The island's advertisement spots, how to reach their offers, and how to tell that a reward has come.</summary>
public static class OfferSpots
{
    /// <summary>A spot's trigger, its gem price, and how to tell that its reward has come.</summary>
    public static readonly Dictionary<string, (int Price, Func<PlayedGame, bool> Granted)> Spots = new()
    {
        ["packmoney"] = (4, game => game.Profile.Money > 0 && !game.Level.packmoney!.ActiveSelf),
        ["Boat"] = (2, game => game.Player.isInBoat == 1),
        ["Jet"] = (5, game => game.Player.isInJetTime()),
        ["Worker"] = (5, game => game.Level.worker!.IsInFishing()),
        ["WorkerGroup"] = (5, game => game.Level.workerGroup!.IsInCoolDown()),
        ["Fish_"] = (5, game => game.Level.SceneData.FishCount.Sum() > 0),
        ["Gold"] = (5, game => game.Profile.Money > 0 && game.Level.SceneData.TimeGoldTreasure != 0 && !game.Level.goldTreasure!.ActiveSelf),
        ["glasspack"] = (3, game => game.Player.LastglassTime > 0),
        ["businessAdsTrigger"] = (4, game => game.Profile.businessTime == 0),
    };

    public static SceneObject? Spot(string name) => Scene.FindAll<Collider>()
        .Where(collider => collider.IsActiveAndEnabled && collider.IsTrigger).Select(collider => collider.Owner)
        .FirstOrDefault(spot => name == "Fish_" ? spot.Name.StartsWith(name) : spot.Name == name);

    /// <summary>Walks onto the first live spot of that name and gives its offer time to pop up.</summary>
    public static view_Ads_main StepOnto(PlayedGame game, string name)
    {
        game.RunUntil(() => Spot(name) != null, 400, $"the spot {name}");
        ctrl_Ads_main offer = StopOn(game, Spot(name)!);
        game.Run(0.5f);
        return offer.mview;
    }

    /// <summary>Walks onto a spot and stands there until its offer rises, as a player does who means to take it.</summary>
    public static ctrl_Ads_main StopOn(PlayedGame game, SceneObject spot)
    {
        bool IsUp() => game.Level.GetAdCtrl(spot)?.isInTrig == true;
        game.WalkTo(spot, until: IsUp);
        game.RunUntil(IsUp, 2, $"the offer over {spot.Name}");
        return game.Level.GetAdCtrl(spot)!;
    }

    /// <summary>
    /// Walks off the spot, toward the camera where he can, until its offer goes, then steps back on until it is up again: the
    /// furthest from the spot that a player can be and still see its offer.
    /// </summary>
    public static void StepToTheEdge(PlayedGame game, ctrl_Ads_main offer)
    {
        const float SecondsEachWay = 4, StepBack = 0.4f;
        foreach (Vector3 away in (Vector3[])[Vector3.Back, Vector3.Left, Vector3.Right])
        {
            for (double end = game.Seconds + SecondsEachWay; offer.IsOpen && game.Seconds < end;)
                game.Steer(away, 0.3f);
        }
        game.Release();
        if (offer.IsOpen)
            throw game.Failure($"The {offer.NowData.TrigObj.Name} offer stayed up however far the player walked off its spot");
        game.Run(0.5f);
        if (PlayedGame.CanTap(offer.mview.BT_L.Owner))
            throw game.Failure($"The {offer.NowData.TrigObj.Name} offer can still be pressed after the player left its spot");

        Vector3 towardsSpot = (offer.NowData.TrigObj.Position - game.PlayerPosition).WithY(0).Normalized;
        game.WalkTo(game.PlayerPosition + towardsSpot * StepBack, within: 0.1f, until: () => offer.IsOpen);
    }

    /// <summary>Pushing the gate is what brings the timed offers up.</summary>
    public static void PassTheGateWithFishAndAQueue(PlayedGame game)
    {
        Vector3 gate = game.Level.Owner.Require("fbx/men").Position;
        game.Run(21);
        game.RunUntil(() => game.Level.Customers.GetQueueCount() > 0, 120);
        Vector3 across = game.PlayerPosition.X < gate.X ? Vector3.Right : Vector3.Left;
        game.WalkTo(gate + 3 * across);
        game.Run(5);
    }
}
