namespace Reefside.Playtest;

/// <summary>Saves that a player could have reached, written through the profile's own operations before the game boots.</summary>
public static class Saves
{
    public const int ExtraLevelDone = 3;

    /// <summary>The tutorial is over, every earlier island is finished, and this one has its first ponds open and empty.</summary>
    public static void OnIsland(this LocalDataManager profile, int island, int ponds = int.MaxValue, int money = 0, int gems = 0)
    {
        (profile.Stage, profile.CurrentGuideId, profile.Money, profile.Gem) = (island, GuideStep.Finished, money, gems);
        for (int id = 1; id <= island; id++)
        {
            LevelData data = profile.GetLevelData(id);
            int[] species = [.. TableManager.Ins.tabData.sceneByid[id].fishUnlock];
            int open = id < island ? species.Length : Math.Min(ponds, species.Length);
            Array.Fill(data.NeedMoney, 0, 0, open);
            data.Enabled = 1;
            if (open > 0)
                profile.PlayerLevel = species[open - 1];
            if (open == species.Length)
                (data.WallMoney1, data.WallMoney2) = (0, 0);
            if (id < island)
                (data.CopyState, data.LockState) = (ExtraLevelDone, 1);
            profile.SaveLevelData(id);
        }

        // As on arriving from the map: the merchant orders this island's fish.
        if (island > 1)
            profile.RefreshBusinessData();
    }

    /// <summary>Puts this many fish into every open pond of the current island.</summary>
    public static void StockPonds(this LocalDataManager profile, int fish)
    {
        LevelData data = profile.GetCurrentLevelData();
        for (int pond = 0; pond < data.NeedMoney.Length; pond++)
            data.FishCount[pond] = data.NeedMoney[pond] == 0 ? fish : 0;
        profile.SaveCurrentLevelData();
    }

    /// <summary>Loads the tables and the folder's profile without a scene, lets <paramref name="prepare"/> change it, and quits.</summary>
    public static void Write(Host host, Action<LocalDataManager> prepare)
    {
        StaticState.Capture(typeof(Main).Assembly);
        using var engine = new SteppedHost(host);
        GameConst.Init();
        GameConst.LangType = host.Language == "zh" ? 0 : 1;
        GameConst.GlobalObj = new SceneObject("GlobalObj");
        (GameConst.TimeTick, GameConst.TimeDate, GameConst.NowSecond) = (engine.Now.Ticks, engine.Now, engine.Now.Ticks / TimeSpan.TicksPerSecond);
        foreach (string name in (string[])["databin/table_data.bin", "filelist.txt"])
            ITools.Ins.SaveBytes(GameConst.ResourceFolder + name, File.ReadAllBytes(GameConst.AppStreamPath + name));
        Preferences.SetString("LastVersion", GameConst.VersionCodeApp);
        TableManager.Ins.InitData();
        LocalDataManager.Ins.InitData();
        prepare(LocalDataManager.Ins);
        if (engine.ErrorCount > 0)
            throw new PlayFailure("Preparing the save logged an error: " + engine.Errors[0]);
    }
}
