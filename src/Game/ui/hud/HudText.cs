/*
 * Names rows of the language table and turns them into text for the current HUD. Each enum value
 * is itself the row id handed to the table manager, so the numbers must match the table, and the
 * gaps between them are rows not named here.
 */
using System.Globalization;

namespace Reefside.Game;

/// <summary>The rows of the language table that the HUD, its dialogs, the offers, the map and the aquarium show.</summary>
public enum HudText
{
    TopBarTitle = 0,
    Ok = 1,
    Cancel = 2,
    Boat = 10,
    JetSki = 11,
    Worker = 12,
    Crew = 13,
    Options = 15,
    Music = 16,
    Sound = 17,
    Vibration = 18,
    RestorePurchases = 19,
    UserAgreement = 20,
    PrivacyPolicy = 21,
    Get = 30,
    Claim = 34,
    Free = 42,
    DoubleMoneyButton = 71,
    IslandNumber = 73,
    PearlTitle = 75,
    GoldenFishTitle = 76,
    GoldenFishSubtitle = 77,
    SecretAquarium = 78,
    SecretFish = 79,
    Decorations = 80,
    TripRewardTitle = 83,
    Enter = 84,
    TripTitle = 85,
    SetSail = 86,
    WatchAd = 96,
    NotEnoughGems = 101,
    NotEnoughMoney = 102,
    FrameRate = 105,
    CrowdTitle = 110,
    CrowdSubtitle = 111,
    DoubleMoneyTitle = 112,
    DoubleMoneySubtitle = 113,
    TripTime = 123,
    PackFull = 135,
    ChooseDestination = 140,
    CrowdButton = 141,
    GoBack = 142,
    AdsLeft = 151,
    ChestTitle = 156,
    TakeCash = 159,
    TryIt = 165,
    TakeFish = 166,
    Waiting = 224,
}

public static class HudTexts
{
    /// <summary>
    /// The cast is the whole lookup: Claim asks the table for row 34. Renaming a member is
    /// harmless, renumbering it shows another text.
    /// </summary>
    public static string Localized(this HudText text) => TableManager.Ins.GetLang((int)text);

    /// <summary>
    /// Puts the number where the row's text has {0}; a row without that placeholder comes back
    /// unchanged.
    /// </summary>
    public static string Localized(this HudText text, int number) => string.Format(CultureInfo.InvariantCulture, text.Localized(), number);
}
