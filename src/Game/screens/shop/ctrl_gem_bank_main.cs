using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The gem bank: gems picked up in play are released, fifty at a time, for real money.</summary>
public class ctrl_gem_bank_main : UICtrlBase<view_gem_bank_main>
{
    const int PayId = 2;

    public UiSlider slider = null!;

    public override void OnInit()
    {
        mview.Button_ok.Clicked += () => GameManager.Ins.OpenPay(PayId, Release, null);
        mview.Button_close.Clicked += () => Show(false);
        slider = Owner.Require<UiSlider>("pop/Slider");
        slider.MaxValue = LocalDataManager.BANK_PER_NUM * LocalDataManager.MAX_BANK_COUNT;
        mview.Text_origin.Text = Lang(138);
    }

    public override void RefreshUI()
    {
        mview.Text_title.Text = Lang(48);
        mview.Text_button_ok.Text = TableManager.Ins.GetPayPrice(PayId);
        slider.Value = Profile.GemBank;
        // The balance never drops, so each release asks for fifty more than the one before.
        int needed = (Profile.GemBankState + 1) * LocalDataManager.BANK_PER_NUM;
        mview.Button_ok.SetAvailable(Profile.GemBank >= needed, GemButtonSprite);
        Hud.RefreshUI();
    }

    void Release()
    {
        Profile.AddGems(LocalDataManager.BANK_PER_NUM);
        Profile.GemBankState += 1;
        RefreshUI();
    }
}
