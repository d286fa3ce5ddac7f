/*
 * Derives a seed's starting point from its last digit and its dice, and turns it into the options
 * a game is started with. For picks the island, step and edition; Options hands them on and, past
 * the tutorial, has Prepare fill the save. For and Prepare roll the same dice, so the order of the
 * rolls is part of what a seed means.
 */
namespace Reefside.Playtest;

/// <summary>Where in the campaign, and in which edition, a seed begins.</summary>
public sealed record MonkeyStart(int Island, int TutorialStep, bool IsRealBuild, string Language)
{
    /// <summary>Ten seeds in a row cover the empty save, the tutorial twice, and every island.</summary>
    const int Round = 10, TutorialSeeds = 3;

    /// <summary>The store review edition, which hides every purchase and advertisement.</summary>
    public bool IsUnderReview { get; init; }

    public static MonkeyStart For(int seed, Random dice)
    {
        // Seed 10 gives turn 0 and the first pond; 1 and 2 give a random step, whose upper bound
        // is exclusive, hence the + 1; 3 to 9 give islands 1 to 7.
        int turn = seed % Round;
        int step = turn == 0 ? GuideStep.BuyFirstPond
            : turn < TutorialSeeds ? dice.Next(GuideStep.GoToBeach, GuideStep.ShowShipPart + 1)
            : GuideStep.Finished;
        return new MonkeyStart(Math.Max(1, turn - TutorialSeeds + 1), step, dice.Next(3) > 0, dice.Next(4) == 0 ? "zh" : "en")
        {
            IsUnderReview = dice.Next(8) == 0,
        };
    }

    public PlayOptions Options(int seed, Random dice, ContentServer server) => new()
    {
        Host = new Host { Seed = seed, Language = Language },
        Settings = new GameSettings { IsRealBuild = IsRealBuild && !IsUnderReview, IsExa = IsUnderReview, ContentHost = server.Address },
        Save = TutorialStep == GuideStep.Finished ? profile => Prepare(profile, dice) : null,
    };

    public override string ToString()
    {
        string place = TutorialStep == GuideStep.Finished ? $"island {Island}" : $"step {TutorialStep}";
        return $"{place}, {(IsUnderReview ? "review" : IsRealBuild ? "real" : "test")} build, {Language}";
    }

    void Prepare(LocalDataManager profile, Random dice)
    {
        Table tables = TableManager.Ins.tabData;
        int[] species = [.. tables.sceneByid[Island].fishUnlock];
        // From none to all of the island's species, except that the first island gets the full
        // set.
        int ponds = Island == 1 ? species.Length : dice.Next(species.Length + 1);
        int dearestPond = tables.fishByid[species[^1]].tank;
        int money = ((int[])[tables.fishByid[species[0]].tank, dearestPond, 30 * dearestPond])[dice.Next(3)];
        profile.OnIsland(Island, ponds, money, gems: ((int[])[0, 20, 2000])[dice.Next(3)]);
        profile.StockPonds(dice.Next(12));
        // At least one fish is owned: one on islands 1 and 2, three on island 4.
        profile.OwnSecretFish([.. ctrl_secret_shop_main.secretFishes.Take(Math.Max(1, Island - 1))]);

        LevelData here = profile.GetCurrentLevelData();
        if (Island == 1)
            (here.CopyState, here.LockState) = (KeyDoorState.Won, 1);
        // The first wall stands before the fifth pond.
        if (ponds > 4)
            (here.WallMoney1, here.WallMoney2) = (0, 0);
        profile.SaveCurrentLevelData();
    }
}
