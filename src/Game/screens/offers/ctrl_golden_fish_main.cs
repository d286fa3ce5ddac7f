namespace Reefside.Game;

/// <summary>The reward for catching the gold fish: a gem and half a cash bag, for an advertisement.</summary>
public class ctrl_golden_fish_main : UICtrlBase<view_golden_fish_main>
{
    public override void OnInit()
    {
        mview.Text_tltle.Text = HudText.GoldenFishTitle.Localized();
        mview.Text_subtitle.Text = HudText.GoldenFishSubtitle.Localized();
        mview.Text_button_get.Text = HudText.Claim.Localized();
        mview.Button_get.Clicked += () =>
        {
            PlatSDKInterface.Instance.SubmitEventReport("OpenAdgoldfish");
            GameManager.Ins.OpenAd(Grant, null);
        };
        mview.BT_close.AddClickEvent(_ => Show(false));
    }

    void Grant()
    {
        LocalDataManager profile = LocalDataManager.Ins;
        profile.AddGems(1);
        profile.AddMoney(profile.GetCurrentLevelData().VPackMoney / 2);
        Show(false);
    }
}
