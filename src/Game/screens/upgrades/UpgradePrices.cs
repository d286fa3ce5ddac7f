using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The rows of the upgrade price table. A list of n prices gives the levels 1 to n + 1.</summary>
public static class UpgradePrices
{
    public const int Capacity = 1;
    public const int Speed = 2;
    public const int DiveStyle = 3;
    public const int VipSequence = 4;
    public const int VipBonus = 5;

    /// <summary>What it costs to go up from a level; 0 at the maximum.</summary>
    public static int PriceAt(int level, int upgrade) => ctrl_main.GetLevelDataFromList(level, Tables.levelupByid[upgrade].coins);

    public static bool IsMaximum(int level, int upgrade) => level > Tables.levelupByid[upgrade].coins.Count;

    public static bool CanBuy(int level, int upgrade) => !IsMaximum(level, upgrade) && Profile.Money >= PriceAt(level, upgrade);

    /// <summary>The review build's word, which a Chinese player reads too in place of the English abbreviation.</summary>
    const string ChineseLevelPrefix = "等级";

    static bool IsChinese => GameConst.LangType == 0;

    /// <summary>Fills the widgets that every upgrade row has.</summary>
    public static void ShowRow(int level, int upgrade, UiText levelText, UiText priceText, UiButton buy, UiImage maximumMark)
    {
        bool isMaximum = IsMaximum(level, upgrade);
        string prefix = GameConst.isUseExamine || IsChinese ? ChineseLevelPrefix : ctrl_main.prefixLvl;
        levelText.Text = isMaximum ? Lang(135) : prefix + level;
        priceText.Text = PriceAt(level, upgrade).ToString();
        buy.SetAvailable(CanBuy(level, upgrade), MoneyButtonSprite);
        buy.Owner.SetActive(!isMaximum);
        maximumMark.SetVisible(isMaximum);
    }
}
