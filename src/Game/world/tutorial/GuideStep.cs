namespace Reefside.Game;

/// <summary>The tutorial's steps, as stored in the profile. Each is named after what it asks of the player.</summary>
public static class GuideStep
{
    public const int BuyFirstPond = 1;
    public const int FirstPondBought = 2;
    public const int GoToBeach = 3;
    public const int CatchFirstFish = 4;
    public const int StockFirstPond = 5;
    public const int CustomersArrive = 6;
    public const int ServeCustomers = 7;
    public const int CollectCash = 8;
    public const int BuySecondPond = 9;
    public const int SecondPondBought = 10;
    public const int GoToUpgradeShop = 11;
    public const int UpgradeBackpack = 12;
    public const int CatchSecondFish = 13;
    public const int StockSecondPond = 14;
    public const int RevealThirdPond = 15;
    public const int BuyThirdPond = 16;
    public const int PickUpGem = 17;

    /// <summary>Never shown; the last step before the boat.</summary>
    public const int GemPickedUp = 18;

    public const int GoToBoat = 19;
    public const int CatchShowFish = 20;
    public const int ReturnToPort = 21;
    public const int StockShowHall = 22;

    /// <summary>Never shown; the last step at which the show hall admits its scripted viewers.</summary>
    public const int FirstViewers = 23;

    public const int BuyFourthPond = 25;
    public const int FourthPondBought = 26;
    public const int EnterExtraLevel = 27;
    public const int FeedSecretFish = 28;
    public const int CollectFeedBonus = 29;
    public const int PlaceDecoration = 30;
    public const int LeaveAquarium = 31;
    public const int GoToMapDoor = 32;
    public const int TapShip = 33;
    public const int SendShip = 34;
    public const int ShowSecondIsland = 35;
    public const int EnterSecondIsland = 36;
    public const int StartSecondIsland = 37;
    public const int ShowShipPart = 38;
    public const int Finished = 999;

    /// <summary>The lesson on the island map, during which most taps are restricted.</summary>
    public static bool IsMapLesson(int step) => step is >= TapShip and <= EnterSecondIsland;
}
