using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The offer that removes interstitial and banner advertisements for good.</summary>
public class ctrl_adv_main : UICtrlBase<view_adv_main>
{
    const int PayId = 1;

    static bool IsOwned => Profile.isBuy_NoAd != 0;

    public override void OnInit()
    {
        mview.Text_title.Text = Lang(53);
        mview.Text_adv.Text = Lang(65);
        mview.Button_close.Clicked += () => Show(false);
        mview.Button_buy.Clicked += Buy;
        RefreshUI();
    }

    public override void RefreshUI() => mview.Text_buy.Text = TableManager.Ins.GetPayPrice(PayId);

    void Buy()
    {
        // The panel stays open after the purchase, and a second tap must not charge again.
        if (!IsOwned)
            GameManager.Ins.OpenPay(PayId, Grant, null);
    }

    void Grant()
    {
        Profile.isBuy_NoAd = 1;
        Hud.mview.ItemNoAd.SetActive(false);
        mview.Button_buy.Owner.Require<UiImage>().SetSprite(DisabledButtonSprite);
    }
}
