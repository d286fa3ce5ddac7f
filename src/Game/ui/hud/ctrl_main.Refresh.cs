/*
 * Redraws the HUD from the saved profile and runs the money counter. RefreshUI copies the
 * counters, stores in isSecret whether the aquarium is showing, and only then calls the methods
 * that decide visibility, since they and MeetingFirstFish read that field. Money takes a longer
 * path: RefreshUI only works out the step, MoneyGap, and CountMoney, called from OnFrame, adds it
 * to NowMoney until the real total is reached. The controllers must be bound before the first
 * RefreshUI, because it asks secret_aquarium_ctrl and may close the ship parts screen.
 */
namespace Reefside.Game;

// What the HUD shows: the counters, which items are visible where, and the tip dots.
public partial class ctrl_main
{
    const float MoneyTickSeconds = 0.1f;
    const int MoneyTicks = 10;
    const int ShopLevel = 2;
    const int PremiumLevel = 4;
    const int LeaderboardLevel = 5;

    /// <summary>The secret aquarium was showing at the last refresh.</summary>
    public bool isSecret;

    /// <summary>The money figure shown, which runs after the real total.</summary>
    public int NowMoney;
    /// <summary>
    /// Step added per tick: a tenth of the distance left at the last refresh, rounded towards zero,
    /// and negative while the figure runs down.
    /// </summary>
    public int MoneyGap;
    public float lattime;

    public override void RefreshUI()
    {
        mview.Text_lev.Text = Profile.PlayerLevel.ToString();
        mview.Text_gem.Text = Profile.Gem.ToString();
        MoneyGap = (Profile.Money - NowMoney) / MoneyTicks;
        WritePackLoad();
        mview.Text_feed_num.Text = Profile.Feeds.ToString();
        isSecret = secret_aquarium_ctrl.IsShow();

        LevelSelectManager? map = LevelSelectManager.Instance.OrNull();
        ShowMapItems(map);
        ShowAquariumItems();
        ShowIslandItems(onIsland: !isSecret && map == null && !ExtraLevelManager.Instance.IsAlive());
        ShowCommonItems(onMap: map != null);
        mview.Image_daily_task_tip.Color = TipColor(HasTaskToClaim());
        adsBonusTip.Color = TipColor(HasAdsBonusToClaim());
    }

    /// <summary>While the first secret fish introduces itself, nothing else competes for the eye.</summary>
    bool MeetingFirstFish => isSecret && Step == GuideStep.FeedSecretFish;

    /// <summary>
    /// An inclusive range, so it relies on the guide steps being numbered in playing order.
    /// </summary>
    static bool InAquariumLesson => Step is >= GuideStep.FeedSecretFish and <= GuideStep.PlaceDecoration;

    void WritePackLoad()
    {
        int capacity = Player.Ins.GetNowPackMax();
        // A load equal to or above the capacity counts as full: 9 of 10 reads 9/10, but 10 of 10
        // shows the words.
        mview.Text_pnum.Text = Profile.AllPackFishCount < capacity ? $"{Profile.AllPackFishCount}/{capacity}" : HudText.PackFull.Localized();
    }

    void ShowMapItems(LevelSelectManager? map)
    {
        // Both patterns fail on a null map, so away from the map both buttons are hidden.
        mview.BT_Island_Close.Show(map is { isInIslandFocas: true });
        mview.BT_Travelling.Show(map is { isInIslandFocas: false } && Step != GuideStep.TapShip);
    }

    void ShowAquariumItems()
    {
        if (isSecret && Step >= GuideStep.GoToMapDoor)
            HideFinger();
        mview.BT_Buy_Fodder.Show(isSecret && !InAquariumLesson && !PurchasesHidden);
        mview.BT_Decoration.Show(isSecret && Step is not (GuideStep.FeedSecretFish or GuideStep.CollectFeedBonus));
        mview.BT_Secret_Fish.Show(isSecret && !InAquariumLesson);
        mview.BT_Secret_Close.Show(isSecret && !MeetingFirstFish);
        mview.BT_Feed.Show(isSecret && (!MeetingFirstFish || firstFishHasAsked));
        if (isSecret)
            ShowShipPartsUI(false);
    }

    void ShowIslandItems(bool onIsland)
    {
        int level = Profile.PlayerLevel;
        bool selling = onIsland && !PurchasesHidden;
        mview.ItemNoAd.SetActive(selling && level >= ShopLevel && Profile.isBuy_NoAd == 0);
        mview.ItemShop.SetActive(selling && level >= ShopLevel);
        mview.ItemVip.SetActive(selling && level >= PremiumLevel && Profile.isBuyVIP <= 0);
        mview.ItemGold.SetActive(selling && level >= PremiumLevel && Profile.GemBankState < LocalDataManager.MAX_BANK_COUNT);
        // Skins depend on isUseExamine alone, so an isUseTD edition keeps this button while its
        // selling items are hidden.
        mview.ItemSkin.SetActive(onIsland && level >= PremiumLevel && !GameConst.isUseExamine);
        mview.ItemPack.SetActive(onIsland && level >= 1);
        mview.ItemWheel.SetActive(onIsland);
        mview.BT_Back.Show(onIsland);
        TR_Layout.SetActive(onIsland);
    }

    void ShowCommonItems(bool onMap)
    {
        int level = Profile.PlayerLevel;
        bool showLevel = level >= 1 && Step != GuideStep.FeedSecretFish;
        imageLevel.SetActive(showLevel);
        textLevel.SetActive(showLevel);
        // The parent holds both the icon and the figure, so hiding it takes the whole counter
        // away.
        cashEndPoint.Parent!.SetActive(!MeetingFirstFish);
        CheckGemUI();
        mview.BT_Pet.Show(Profile.secretFishes.Count > 0 && !onMap && !isSecret);
        mview.BT_Daily_Task.Show(!isSecret && level >= DailyTaskLevel);
        mview.BT_Cup.Show(level >= LeaderboardLevel && !onMap);
        mview.BT_Set.Owner.Parent!.SetActive(!onMap && !MeetingFirstFish);
    }

    public void CheckGemUI()
    {
        bool knowsGems = Step > GuideStep.PickUpGem || GameManager.Ins.isfirstpay == 1 || Profile.chargedGems > 0;
        gemEndPoint.Parent!.SetActive(knowsGems && !MeetingFirstFish);
    }

    static Color TipColor(bool shown) => shown ? Color.White : Color.Clear;

    static bool HasTaskToClaim() => Profile.dailyTaskDatas.Exists(task => task.completed >= task.aim && task.claimed < 1);

    static bool HasAdsBonusToClaim()
    {
        int limit = Profile.GetCurrentActive().limitPerDay;
        // The shortest of the three bounds the loop, so neither list is read past its end: limit
        // 5, 4 settings and 3 states check 3 milestones.
        int milestones = Math.Min(limit, Math.Min(Profile.totalBonusSettings.Count, Profile.adsBonusState.Count));
        for (int i = 0; i < milestones; i++)
        {
            if (Profile.adsTotalBonusCount >= Profile.totalBonusSettings[i] && Profile.adsBonusState[i] < 1)
                return true;
        }
        // With no milestone waiting, the dot still shows for an unclaimed treasure once the daily
        // limit is reached.
        return Profile.adsBonusCount >= limit && Profile.adsTreasureBonus < 1;
    }

    void CountMoney()
    {
        if (Clock.RealTime - lattime <= MoneyTickSeconds)
            return;
        lattime = Clock.RealTime;
        int remaining = Profile.Money - NowMoney;
        if (remaining == 0)
            return;
        // From 1000 to 1257 the step is 25; ten ticks reach 1250, then 25 exceeds the 7 left and
        // the last tick lands exactly. A distance under 10 gives a step of 0 and lands at once.
        // When the figure runs down both numbers are negative, so the comparison turns round.
        bool lands = MoneyGap == 0 || (remaining > 0 ? MoneyGap > remaining : MoneyGap < remaining);
        NowMoney += lands ? remaining : MoneyGap;
        mview.Text_money.Text = NowMoney.ToString();
    }
}
