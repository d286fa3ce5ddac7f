/*
 * Keeps the shop's free gem, the gem bank and the purchases. GemBank, GemBankState and isBuy_NoAd
 * are stored by their setters, while the public fields need an explicit write after a change. The
 * free gem's time comes from the game clock through FromNow, but the pack times are seconds from
 * ITools, so the two kinds must not be compared.
 */
using static Reefside.Game.SaveText;

namespace Reefside.Game;

public sealed partial class LocalDataManager
{
    public const int BANK_PER_NUM = 50;
    public const int MAX_BANK_COUNT = 2;

    const int WeeklyVip = 1;
    const int WeeklyVipSeconds = 7 * 24 * 3600;

    static readonly TimeSpan FreeGemPeriod = TimeSpan.FromHours(18);

    /// <summary>The game-clock second from which the shop's free gem can be taken again.</summary>
    public long shopGemBonusTime;
    public int chargedGems;
    public int Time_NewPack;
    public int isBuy_NewPack;
    /// <summary>0 none, 1 the weekly kind, 2 the monthly kind.</summary>
    public int isBuyVIP;
    public int Time_VIPPack;

    public int GemBank { get; set => Store(ref field, value, "GemBank"); }
    public int GemBankState { get; set => Store(ref field, value, "GemBankState"); }
    public int isBuy_NoAd { get; set => Store(ref field, value, "isBuy_NoAd"); }

    public void RefreshShopGemBonusTime()
    {
        shopGemBonusTime = FromNow(FreeGemPeriod);
        SaveShopGemBonusTime();
    }

    public void SaveShopGemBonusTime()
    {
        Preferences.SetInt("ChargedGems", chargedGems);
        WriteLong("ShopGemBonusTime", shopGemBonusTime);
    }

    void ReadShopGemBonusTime()
    {
        // Read before the branch below, because RefreshShopGemBonusTime also saves chargedGems and
        // would otherwise store 0 over it.
        chargedGems = ReadInt("ChargedGems");
        // With no time stored the wait starts now, so a new profile gets its first free gem after
        // 18 hours.
        if (Preferences.GetString("ShopGemBonusTime") == "")
            RefreshShopGemBonusTime();
        else
            shopGemBonusTime = ReadSeconds("ShopGemBonusTime");
    }

    void ReadPurchases()
    {
        GemBank = ReadInt("GemBank");
        GemBankState = ReadInt("GemBankState", max: MAX_BANK_COUNT);
        isBuy_NoAd = ReadInt("isBuy_NoAd");

        Time_NewPack = ReadInt("Time_NewPack");
        // Zero means no time was noted yet. The first start writes one, and later starts keep it.
        if (Time_NewPack == 0)
            Preferences.SetInt("Time_NewPack", Time_NewPack = ITools.Ins.getTickSecond());
        isBuy_NewPack = ReadInt("isBuy_NewPack");

        isBuyVIP = ReadInt("isBuyVIP");
        Time_VIPPack = ReadInt("Time_VIPPack");
        // Concerns the weekly kind alone. At exactly 604,800 seconds it still holds; one second
        // later the kind and its time are both cleared, in memory and in the store.
        if (isBuyVIP == WeeklyVip && ITools.Ins.SecondsSince(Time_VIPPack) > WeeklyVipSeconds)
        {
            Preferences.SetInt("isBuyVIP", isBuyVIP = 0);
            Preferences.SetInt("Time_VIPPack", Time_VIPPack = 0);
        }
    }
}
