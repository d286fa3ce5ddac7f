namespace Reefside.Playtest;

/// <summary>The last island at its fullest: every pond and the show hall stocked, a crowd of customers and viewers, cash stacked high.</summary>
public static class CrowdedIsland
{
    const int LastIsland = 7;
    const int Bundles = 900;

    public static PlayedGame Start()
    {
        PlayedGame game = PlayedGame.Start(Fill);
        game.Run(3);
        game.ClosePopups();
        game.Level.Viewers.PlentyPeople();
        game.Level.Customers.PlentyPeople();
        game.Run(8);
        return game;
    }

    public static void Fill(LocalDataManager profile)
    {
        profile.OnIsland(LastIsland, money: 100_000);
        profile.StockPonds(LevelManager.PondCapacity);
        LevelData island = profile.GetCurrentLevelData();
        Array.Fill(island.ShowCount, LevelManager.HallCapacity / island.ShowCount.Length);
        island.UnfinishedCash = Bundles * island.CoinNumber;
        (island.CopyState, island.LockState) = (Saves.ExtraLevelDone, 1);
        profile.SaveCurrentLevelData();
    }
}
