/*
 * Binds pop-up panels and list-row templates to their controllers and gives gameplay short methods
 * to open or close them. BindShops runs first and handles the shop and the no-ads offer, which is
 * skipped for owners; InitControll then binds the rest. Until OnInit has run those two, the
 * controller fields are null, so the getters and Show methods may be used only afterwards. Two
 * static helpers deal with upgrade prices instead of screens and turn a level and a price list
 * into texts and a button state.
 */
namespace Reefside.Game;

// The pop-up screens and row templates the HUD owns, and the ways gameplay opens them.
public partial class ctrl_main
{
    public static readonly string prefixLvl = "Lvl. ";

    /// <summary>
    /// Bound in BindShops, ahead of the controllers that InitControll fills.
    /// </summary>
    public ctrl_shopnew_main shopnew_ctrl = null!;
    public ctrl_vip_upgrade_main vipupctrl = null!;
    public ctrl_upgrade_main upctrl = null!;
    public ctrl_select_level_main selctrl = null!;
    public ctrl_level_unlock_main ulkctrl = null!;
    public ctrl_level_up_main lupctrl = null!;
    public ctrl_temp_main uitemp = null!;
    public ctrl_options_main opt_ctrl = null!;
    /// <summary>
    /// Bound to the Item_rank template, not to a row in the list; the player's own row is
    /// rank_strip_in_scroll.
    /// </summary>
    public ctrl_rank_strip_main rank_strip_ctrl = null!;
    public ctrl_bonus_pet_main bonus_pet_ctrl = null!;
    public ctrl_feed_shop_main feed_shop_ctrl = null!;
    public ctrl_secret_shop_main secret_shop_ctrl = null!;
    /// <summary>
    /// Belongs to the Item_shop row template, while shopnew_ctrl is the screen that BT_Shop opens.
    /// </summary>
    public ctrl_shop_main shop_item_ctrl = null!;
    /// <summary>
    /// RefreshUI asks this controller whether the aquarium is showing, so it must be bound before
    /// the first refresh.
    /// </summary>
    public ctrl_secret_aquarium_main secret_aquarium_ctrl = null!;
    public ctrl_fish_dialog_main fish_dialog_ctrl = null!;
    public ctrl_new_legendary_main new_legedary_ctrl = null!;
    public ctrl_collection_main collection_ctrl = null!;
    public ctrl_collection_strip_main collection_strip_ctrl = null!;
    public ctrl_collection_fish_main collection_fish_ctrl = null!;
    public ctrl_parts_main parts_ctrl = null!;
    public ctrl_gem_bank_main gem_bank_ctrl = null!;
    public ctrl_vip_main vip_ctrl = null!;
    public ctrl_rank_bonus_tip_main rank_bonus_tip_ctrl = null!;
    public ctrl_pearl_reward_main pearl_reward_ctrl = null!;
    public ctrl_travel_main travel_ctrl = null!;
    public ctrl_travel_reward_main travel_reward_ctrl = null!;
    public ctrl_golden_fish_main golden_fish_ctrl = null!;
    public ctrl_plenty_people_main plenty_people_ctrl = null!;
    public ctrl_double_money_main double_money_ctrl = null!;

    /// <summary>The player's own row in the leaderboard; that row registers itself.</summary>
    public ctrl_rank_strip_main? rank_strip_in_scroll;

    /// <summary>None for a player who already owned the purchase at start.</summary>
    public ctrl_adv_main? ctrl_adv { get; private set; }

    /// <summary>
    /// Like ctrl_adv, the controllers from here on have private setters: other classes may use
    /// them, but only this class binds them.
    /// </summary>
    public ctrl_rank_main rank_ctrl { get; private set; } = null!;
    public ctrl_daily_task_main daily_task_ctrl { get; private set; } = null!;
    public ctrl_daily_task_strip_main daily_task_strip_ctrl { get; private set; } = null!;
    public ctrl_daily_reward_strip_main daily_reward_strip_ctrl { get; private set; } = null!;
    public ctrl_daily_reward_main daily_reward_ctrl { get; private set; } = null!;
    public ctrl_skin_main skin_ctrl { get; private set; } = null!;
    public ctrl_skin_strip_main skin_strip_ctrl { get; private set; } = null!;
    public ctrl_business_main business_ctrl { get; private set; } = null!;
    /// <summary>
    /// Bound to Item_business_strip, a row template, and not to a travel screen.
    /// </summary>
    public ctrl_business_strip_main business_trip_ctrl { get; private set; } = null!;
    public ctrl_destination_main destination_ctrl { get; private set; } = null!;
    public ctrl_lucky_wheel_main lucky_wheel_ctrl { get; private set; } = null!;
    public ctrl_worker_group_get_main worker_group_get_ctrl { get; private set; } = null!;
    public ctrl_ads_treasure_bonus_main ads_treasure_bonus_ctrl { get; private set; } = null!;

    /// <summary>
    /// The getters hand out the fields as they stand, so a call before InitControll returns null.
    /// </summary>
    public ctrl_select_level_main GetLevelSelectDialogControl() => selctrl;

    public ctrl_level_unlock_main GetLevelLockDialogControl() => ulkctrl;

    public ctrl_rank_strip_main GetRankItem() => rank_strip_ctrl;

    public ctrl_secret_shop_main GetSecretShopControl() => secret_shop_ctrl;

    public ctrl_secret_aquarium_main GetSecretAquariumControl() => secret_aquarium_ctrl;

    public ctrl_fish_dialog_main GetFishDialog() => fish_dialog_ctrl;

    void BindShops()
    {
        shopnew_ctrl = mview.Pops_shopnew.Bind<view_shopnew_main>().Ctrl;
        mview.BT_Shop.AddClickEvent(_ => shopnew_ctrl.Show(true));
        // An owner gets no offer: the item is hidden, no click handler is attached and ctrl_adv
        // stays null, so users of ctrl_adv must check for null.
        if (Profile.isBuy_NoAd != 0)
        {
            mview.ItemNoAd.SetActive(false);
            return;
        }
        // A purchase made later in the session leaves this controller in place; ShowIslandItems
        // hides the item at its next run, once isBuy_NoAd is no longer 0.
        ctrl_adv = mview.Pops_adv.Bind<view_adv_main>().Ctrl;
        mview.BT_NoAd.AddClickEvent(_ => ctrl_adv.Show(true));
    }

    /// <summary>
    /// Each line binds a view class to its panel or template and keeps the controller that the view
    /// exposes as Ctrl. In OnInit this must come before ShowUpgradeWindow and RefreshUI, which use
    /// upctrl, secret_aquarium_ctrl and parts_ctrl. A new screen needs its widget in view_main, a
    /// field above and a line here.
    /// </summary>
    void InitControll()
    {
        vipupctrl = mview.Pops_vip_upgrade.Bind<view_vip_upgrade_main>().Ctrl;
        upctrl = mview.Pops_upgrade.Bind<view_upgrade_main>().Ctrl;
        selctrl = mview.Pops_select_level.Bind<view_select_level_main>().Ctrl;
        ulkctrl = mview.Pops_level_unlock.Bind<view_level_unlock_main>().Ctrl;
        lupctrl = mview.Pops_level_up.Bind<view_level_up_main>().Ctrl;
        uitemp = mview.Pops_temp.Bind<view_temp_main>().Ctrl;
        opt_ctrl = mview.Pops_options.Bind<view_options_main>().Ctrl;
        rank_ctrl = mview.Pops_rank.Bind<view_rank_main>().Ctrl;
        // Widgets whose names start with Item are row templates; they are bound in the same way as
        // the Pops panels.
        rank_strip_ctrl = mview.Item_rank.Bind<view_rank_strip_main>().Ctrl;
        bonus_pet_ctrl = mview.Pops_bonus_pet.Bind<view_bonus_pet_main>().Ctrl;
        feed_shop_ctrl = mview.Pops_feed_shop.Bind<view_feed_shop_main>().Ctrl;
        secret_shop_ctrl = mview.Pops_secret_shop.Bind<view_secret_shop_main>().Ctrl;
        shop_item_ctrl = mview.Item_shop.Bind<view_shop_main>().Ctrl;
        secret_aquarium_ctrl = mview.Pops_secret_aquarium.Bind<view_secret_aquarium_main>().Ctrl;
        fish_dialog_ctrl = mview.Pops_fish_dialog.Bind<view_fish_dialog_main>().Ctrl;
        new_legedary_ctrl = mview.Pops_new_legendary.Bind<view_new_legendary_main>().Ctrl;
        collection_ctrl = mview.Pops_collection.Bind<view_collection_main>().Ctrl;
        collection_strip_ctrl = mview.Item_collection_strip.Bind<view_collection_strip_main>().Ctrl;
        collection_fish_ctrl = mview.Item_collection_fish.Bind<view_collection_fish_main>().Ctrl;
        parts_ctrl = mview.Pops_parts.Bind<view_parts_main>().Ctrl;
        gem_bank_ctrl = mview.Pops_gem_bank.Bind<view_gem_bank_main>().Ctrl;
        vip_ctrl = mview.Pops_vip.Bind<view_vip_main>().Ctrl;
        rank_bonus_tip_ctrl = mview.Pops_rank_bonus_tip.Bind<view_rank_bonus_tip_main>().Ctrl;
        pearl_reward_ctrl = mview.Pops_pearl_reward.Bind<view_pearl_reward_main>().Ctrl;
        travel_ctrl = mview.Pops_travel.Bind<view_travel_main>().Ctrl;
        travel_reward_ctrl = mview.Pops_travel_reward.Bind<view_travel_reward_main>().Ctrl;
        golden_fish_ctrl = mview.Pops_golden_fish.Bind<view_golden_fish_main>().Ctrl;
        daily_task_ctrl = mview.Pops_daily_task.Bind<view_daily_task_main>().Ctrl;
        daily_task_strip_ctrl = mview.Item_daily_task_strip.Bind<view_daily_task_strip_main>().Ctrl;
        daily_reward_strip_ctrl = mview.Item_daily_reward_strip.Bind<view_daily_reward_strip_main>().Ctrl;
        daily_reward_ctrl = mview.Pops_daily_reward.Bind<view_daily_reward_main>().Ctrl;
        skin_ctrl = mview.Pops_skin.Bind<view_skin_main>().Ctrl;
        skin_strip_ctrl = mview.Item_skin_strip.Bind<view_skin_strip_main>().Ctrl;
        business_ctrl = mview.Pops_business.Bind<view_business_main>().Ctrl;
        business_trip_ctrl = mview.Item_business_strip.Bind<view_business_strip_main>().Ctrl;
        plenty_people_ctrl = mview.Pops_plenty_people.Bind<view_plenty_people_main>().Ctrl;
        double_money_ctrl = mview.Pops_double_money.Bind<view_double_money_main>().Ctrl;
        destination_ctrl = mview.Pops_destination.Bind<view_destination_main>().Ctrl;
        lucky_wheel_ctrl = mview.Pops_lucky_wheel.Bind<view_lucky_wheel_main>().Ctrl;
        worker_group_get_ctrl = mview.Pops_worker_group_get.Bind<view_worker_group_get_main>().Ctrl;
        ads_treasure_bonus_ctrl = mview.Pops_ads_treasure_bonus.Bind<view_ads_treasure_bonus_main>().Ctrl;
    }

    public void ShowUpgradeWindow(bool isShow) => upctrl.Show(isShow);

    public void ShowVIPLevUpWindow(bool isShow) => vipupctrl.Show(isShow);

    /// <summary>
    /// A refresh closes this screen whenever the aquarium is showing, so opening it there lasts
    /// only until the next RefreshUI.
    /// </summary>
    public void ShowShipPartsUI(bool isShow) => parts_ctrl.Show(isShow);

    public void ShowGoldFishUI(bool isShow) => golden_fish_ctrl.Show(isShow);

    public void ShowCollectDialog() => collection_ctrl.Show(true);

    public void PopupBonusPetWindow() => bonus_pet_ctrl.Show(true);

    public void CloseBonusPetWindow() => bonus_pet_ctrl.Show(false);

    /// <summary>
    /// The index goes to the screen unchanged; no range check is made here.
    /// </summary>
    public void ShowTempUI(int index) => uitemp.Show(true, index);

    /// <summary>
    /// Opens the VIP offer for a player without it. For an owner it hides the HUD item instead,
    /// without waiting for the next RefreshUI; where purchases are hidden it does neither.
    /// </summary>
    public void ShowVIPPackWindow()
    {
        if (PurchasesHidden)
            return;
        Debugs.Log("isBuyVIP=" + Profile.isBuyVIP);
        // Zero and negative values both count as not bought, the same test as in ShowIslandItems.
        if (Profile.isBuyVIP <= 0)
            vip_ctrl.Show(true);
        else
            mview.ItemVip.SetActive(false);
    }

    /// <summary>Announces the first fish of a show-hall slot.</summary>
    public void ShowNewLegendaryDialog(int id)
    {
        // The count must be exactly 1, so a second fish in the slot is not announced. An id
        // outside the list is also ignored, because ElementAtOrDefault then gives the default,
        // which is not 1.
        if (LevelManager.Instance.SceneData.ShowCount.ElementAtOrDefault(id) != 1)
            return;
        // The id goes in before Show, so that it is in place when the screen opens.
        new_legedary_ctrl.currentFishId = id;
        new_legedary_ctrl.Show(true);
    }

    /// <summary>The price of leaving <paramref name="level"/>, or 0 when the list has none for it.</summary>
    public static int GetLevelDataFromList(int level, IReadOnlyList<int> list) => level >= 1 && level <= list.Count ? list[level - 1] : 0;

    /// <summary>
    /// Fills one upgrade row with its level, its price and whether it can be bought now. It works
    /// only on the widgets passed in and remembers nothing, so the caller must call it again when
    /// the level or the money changes.
    /// </summary>
    public static void RefreshUpdateItem(int level, int number, UiText lvlText, UiText needText, UiButton button)
    {
        // A missing table becomes an empty list; the price then reads 0 and the button is off,
        // since a level from 0 up is not below a count of 0.
        IReadOnlyList<int> prices = TableManager.Ins.GetLevelUpData(number) ?? [];
        int need = GetLevelDataFromList(level, prices);
        lvlText.Text = prefixLvl + level;
        needText.Text = need.ToString();
        // The count acts as the top level: with 5 prices, level 4 can still buy but level 5
        // cannot, even though its entry is shown as the price. Money equal to the price is enough.
        button.Interactable = level < prices.Count && need <= Profile.Money;
        if (!button.Interactable && button.Get<UiImage>() is { } face)
            face.Color = Color.Gray;
    }
}
