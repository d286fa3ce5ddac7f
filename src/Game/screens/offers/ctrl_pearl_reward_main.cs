/*
 * Shows either the claimable reward or the small pearl counter, depending on clamperl. RefreshUI
 * works out currentBonus and Grant pays it after the advertisement, so a refresh must come before
 * a claim.
 */
namespace Reefside.Game;

/// <summary>The reward for the clam's pearl, or just the pearl count while more are still to be found.</summary>
public class ctrl_pearl_reward_main : UICtrlBase<view_pearl_reward_main>
{
    public SceneObject bg = null!;
    public SceneObject mask = null!;
    public SceneObject mini = null!;
    public int currentBonus;

    static LocalDataManager Profile => LocalDataManager.Ins;

    public override void OnInit()
    {
        bg = Owner.Require("bg");
        mask = Owner.Require("mask");
        mini = Owner.Require("CR_Layout");
        mview.Text_tltle.Text = HudText.PearlTitle.Localized();
        mview.Text_button_get.Text = HudText.Claim.Localized();
        mview.Button_get.Clicked += () =>
        {
            PlatSDKInterface.Instance.SubmitEventReport("OpenAdPearl");
            GameManager.Ins.OpenAd(Grant, null);
        };
        mview.BT_Close.AddClickEvent(_ => Show(false));
    }

    public override void RefreshUI()
    {
        var rates = TableManager.Ins.tabData.sceneByid[Profile.Stage].adsBonus;
        // Grows with the number of open ponds and is then doubled: rates of 100 and 20 with three
        // ponds give (100 + 60) * 2 = 320.
        currentBonus = (rates[0] + rates[1] * LevelManager.Instance.GetOpenPondNumber()) * 2;
        mview.Text_bonus.Text = GameConst.isUseTD ? "1" : currentBonus.ToString();
        if (GameConst.isUseTD)
            mview.Image.Sprite = HudIcons.General(HudIcons.Gem);
        // Zero counts as complete; any other value shows only the counter.
        bool complete = Profile.clamperl == 0;
        bg.SetActive(complete);
        mask.SetActive(complete);
        mini.SetActive(!complete);
        mview.Text_peal_num.Text = $"{Profile.clamperl}/{LocalDataManager.MAX_CLAMPERL}";
    }

    void Grant()
    {
        // This mode pays one gem, matching the "1" and gem icon that RefreshUI shows.
        if (GameConst.isUseTD)
            Profile.AddGems(1);
        else
            Profile.AddMoney(currentBonus);
        Show(false);
    }
}
