namespace Reefside.Playtest;

/// <summary>Short ways through the interface that many scenarios begin with.</summary>
public static class Errands
{
    /// <summary>Closes whatever opened by itself, such as the daily screens at start.</summary>
    public static void ClosePopups(this PlayedGame game)
    {
        var shop = new Shopkeeper(game);
        for (int open = UICtrlBase.num_pops; open > 0; open--)
        {
            game.Run(0.4f);
            shop.DismissPopup();
        }
    }

    public static ctrl_secret_aquarium_main OpenAquarium(this PlayedGame game)
    {
        game.Tap(game.Hud.mview.BT_Pet);
        game.Run(0.5f);
        return game.Hud.secret_aquarium_ctrl;
    }

    /// <summary>Walks through the map door, which the save must have unlocked.</summary>
    public static LevelSelectManager WalkToMap(this PlayedGame game)
    {
        game.WalkTo(Scene.FindAll<LevelSelectController>().First().Owner, 0.1f, until: () => LevelSelectManager.Instance.IsAlive());
        game.RunUntil(() => LevelSelectManager.Instance.IsAlive(), 3);
        game.Run(0.5f);
        return LevelSelectManager.Instance!;
    }

    public static void TapIsland(this PlayedGame game, int island) =>
        game.TapAt(PlayedGame.ScreenPointOf(LevelSelectManager.Instance!.Owner.Require($"{island:00}/CenterPoint")));

    /// <summary>From the map's normal view to the trip dialog of a travel island.</summary>
    public static ctrl_travel_main OpenTrip(this PlayedGame game, int destination)
    {
        LevelSelectManager map = LevelSelectManager.Instance!;
        game.Tap(game.Hud.mview.BT_Travelling);
        game.RunUntil(() => map.isInIslandFocas);
        Island island = map.islandsDic[destination];
        if (!island.dialog!.IsShow())
            game.TapAt(PlayedGame.ScreenPointOf(island.Owner));
        game.Run(0.4f);
        return island.dialog;
    }

    /// <summary>A test build grants at once; from here on the phone is asked, and may refuse.</summary>
    public static void AskPhoneForAdvertisements(this PlayedGame game, bool fail)
    {
        GameConst.BuildType = 1;
        game.Phone.FailAdvertisements = fail;
    }

    /// <summary>The island's extra level is done, which opens its door to the map.</summary>
    public static void OpenMapDoor(this LocalDataManager profile)
    {
        profile.GetCurrentLevelData().CopyState = 3;
        profile.SaveCurrentLevelData();
    }

    public static void OwnSecretFish(this LocalDataManager profile, params int[] ids)
    {
        profile.secretFishes.AddRange(ids.Select(id => new SecretFishData(id, 0)));
        profile.SaveSecretFish();
    }

    public static void OwnDecoration(this LocalDataManager profile, int id, float x, float y) =>
        profile.AddDecoration(new DecorationData { id = id, position = new Vector3(x, y, 500) });
}
