/*
 * Runs the VIP stall, where two rows buy levels stored on the current island. OnInit binds each
 * button to Buy with the row's level and an action that raises it. Buy checks the money, takes the
 * price, raises, saves and reports, and then refreshes both rows through UpgradePrices.ShowRow.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>Sells more frequent VIP customers and larger tips. Every island has levels of its own.</summary>
public class ctrl_vip_upgrade_main : UICtrlBase<view_vip_upgrade_main>
{
    /// <summary>Not the level-up window's title: the stall serves VIP guests, it does not mark a new level.</summary>
    const int VipUpgradesTitle = 241;

    /// <summary>
    /// Looked up on each use, so clicks and refreshes follow the player to another island.
    /// </summary>
    static LevelData Island => Profile.GetCurrentLevelData();

    public override void OnInit()
    {
        mview.Text_title.Text = Lang(VipUpgradesTitle);
        mview.Text_descVSequence.Text = Lang(63);
        mview.Text_descVBonus.Text = Lang(64);
        mview.Button_vs.Clicked += () => Buy(UpgradePrices.VipSequence, Island.VipSeq, () => Island.VipSeq++);
        mview.Button_vb.Clicked += () => Buy(UpgradePrices.VipBonus, Island.VipBon, () => Island.VipBon++);
        mview.Button_close.Clicked += () => Show(false);
    }

    public override void RefreshUI()
    {
        UpdateItem(Island.VipSeq, UpgradePrices.VipSequence,
            mview.Text_vslvl, mview.Text_vsneed, mview.Button_vs, mview.Image_vs_max_level);
        UpdateItem(Island.VipBon, UpgradePrices.VipBonus,
            mview.Text_vblvl, mview.Text_vbneed, mview.Button_vb, mview.Image_vb_max_level);
    }

    public void UpdateItem(int level, int number, UiText lvlText, UiText needText, UiButton button, UiImage maxLevel) =>
        UpgradePrices.ShowRow(level, number, lvlText, needText, button, maxLevel);

    void Buy(int upgrade, int level, Action raise)
    {
        if (UpgradePrices.CanBuy(level, upgrade))
        {
            int price = UpgradePrices.PriceAt(level, upgrade);
            Profile.Money -= price;
            // Raising changes only the island's LevelData object, so the save has to come after
            // it.
            raise();
            Profile.SaveCurrentLevelData();
            Profile.AddDailyTaskProgress(DailyTaskType.SPEND_MONEY, price);
            PlatSDKInterface.Instance.SubmitEventReport("VIPLevUp");
        }
        // Runs after a refused purchase as well, which brings the buttons in line with the money.
        RefreshUI();
    }
}
