/*
 * Presents the weekly and monthly VIP plans and applies the one that was paid for. OnInit sets the
 * texts and wires the buttons, and each plan button opens its own payment. When the payment
 * completes, Grant adds the welcome gems, records the plan and its start time, hides the VIP item
 * on the main screen and closes the panel.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The weekly and monthly VIP offer.</summary>
public class ctrl_vip_main : UICtrlBase<view_vip_main>
{
    const int WeekPayId = 3;
    const int MonthPayId = 4;
    /// <summary>
    /// These plan numbers are what gets stored in isBuyVIP. They are separate from payment ids 3
    /// and 4, so the two pairs must not be mixed.
    /// </summary>
    const int Weekly = 1;
    const int Monthly = 2;
    const int WelcomeGems = 10;
    const int PerkCount = 3;

    public override void OnInit()
    {
        mview.Text_workerNum.Text = "+4";
        mview.Text_worker.Text = Lang(58);
        mview.Text_vipnew.Text = Lang(57);
        mview.Text_vip.Text = Lang(52);
        mview.Text_tittle.Text = Lang(56);
        mview.Text_tips.Text = Lang(91, PerkCount);
        mview.Text_packageNum.Text = "+5";
        mview.Text_package.Text = Lang(59);
        mview.Text_diamandNum.Text = WelcomeGems.ToString();
        mview.Text_diamand.Text = Lang(62);
        mview.Text_week.Text = Lang(98, TableManager.Ins.GetPayPrice(WeekPayId));
        mview.Text_month.Text = Lang(99, TableManager.Ins.GetPayPrice(MonthPayId));
        mview.Text_big.Text = Lang(87);
        mview.Text_des.Text = "";
        mview.Text_btsubscription.Text = Lang(21);
        mview.Text_btprivacy.Text = Lang(20);

        mview.Button_week.Clicked += () => GameManager.Ins.OpenPay(WeekPayId, () => Grant(Weekly), null);
        mview.Button_month.Clicked += () => GameManager.Ins.OpenPay(MonthPayId, () => Grant(Monthly), null);
        mview.BT_Close.AddClickEvent(_ => Show(false));
    }

    void Grant(int plan)
    {
        Profile.AddGems(WelcomeGems);
        Profile.isBuyVIP = plan;
        // The plan goes both to Profile, for the running game, and to Preferences under the same
        // name; the two values need to stay equal.
        Preferences.SetInt("isBuyVIP", plan);
        Preferences.SetInt("Time_VIPPack", ITools.Ins.getTickSecond());
        Hud.mview.ItemVip.SetActive(false);
        // The callback runs after isBuyVIP is set, so its listeners see the new plan; with no
        // listeners the call is skipped.
        Profile.CbPackLev?.Invoke();
        Show(false);
    }
}
