/*
 * Runs the gem shop's list of paid packs and its free gem button. OnInit looks up the scroll
 * parts, sets the fixed texts, wires the buttons and builds the packs under Obj_Limit3. The
 * openAction callback turns scrolling back on and starts the countdown, which calls
 * ShowFreeGemTime about once a second while the panel is shown. The free gem depends on
 * Profile.shopGemBonusTime, the moment from which it can be taken.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The gem shop: six packs for real money, and one free gem every eighteen hours.</summary>
public class ctrl_shopnew_main : UICtrlBase<view_shopnew_main>
{
    const int FirstPackPayId = 12;
    const int LastPackPayId = 17;
    const string LimitedOfferFullPrice = "$19.99";

    public UiScrollView scroll = null!;
    public UiImage gemBonusButtonImage = null!;
    public UiSizeFitter contentFitter = null!;
    /// <summary>
    /// One wait object is reused by every pass of the countdown instead of making a new one each
    /// second.
    /// </summary>
    readonly object waits = Wait.Seconds(1);

    public override void OnInit()
    {
        scroll = Owner.Require<UiScrollView>("ScrollView_shop");
        contentFitter = Owner.Require<UiSizeFitter>("ScrollView_shop/Viewport/Content");
        gemBonusButtonImage = mview.Button_Limit4buy.Owner.Require<UiImage>();
        SetFixedTexts();
        mview.Button_Limit4buy.Clicked += TakeFreeGem;
        mview.BT_Close.AddClickEvent(_ => Show(false));
        openAction = () =>
        {
            scroll.Enabled = true;
            if (IsActiveAndEnabled)
                StartRoutine(CountDownFreeGem());
        };

        // Packs already in the holder are kept, so they are not added twice. This returns from the
        // whole method, so any setup that must always run belongs above it.
        if (mview.Obj_Limit3.ChildCount > 0)
            return;
        for (int payId = FirstPackPayId; payId <= LastPackPayId; payId++)
            AddPack(payId);
    }

    public override void Show(bool isShow)
    {
        // Scrolling is switched off on opening as well as on closing; openAction is what enables
        // it again.
        scroll.Enabled = false;
        base.Show(isShow);
    }

    public override void RefreshUI()
    {
        ShowFreeGemTime();
        StartRoutine(RefitNextFrame(contentFitter));
    }

    void SetFixedTexts()
    {
        mview.Text_Limittimetitle.Text = Lang(100);
        mview.Text_Limitpremoney.Text = LimitedOfferFullPrice;
        mview.Text_Limit4count.Text = "1";
        mview.Text_Limit2title.Text = "FisherMan Pack";
        mview.Text_Limit2premoney.Text = LimitedOfferFullPrice;
        mview.Text_btlimit5buy.Text = Lang(0);
        mview.Text_btlimit4buy.Text = "00:00:00";
        mview.Text_btlimit2buy.Text = "";
        mview.Obj_Limit6_Text_btlimit5buy.Text = Lang(0);
        mview.Text_btlimitbuy.Text = "";
    }

    /// <summary>
    /// Taking payId as a parameter gives each click handler its own copy. A lambda written inside
    /// the for loop would share the loop variable, which ends at 18.
    /// </summary>
    void AddPack(int payId)
    {
        int gems = Tables.payinfoByid[payId].gem;
        var pack = Util.Ins.AddChildUI(mview.Obj_Limit3, mview.Item0);
        pack.Require<UiText>("Text_gem").Text = gems.ToString();
        pack.Require<UiText>("Text_price").Text = TableManager.Ins.GetPayPrice(payId);
        // Sprites are numbered from 1: payment id 12 shows gems_1 and id 17 shows gems_6.
        pack.Require<UiImage>("Image").SetSprite($"gems_{payId - FirstPackPayId + 1}");
        pack.Require<sbutton>("BT_Buy").AddClickEvent(_ => GameManager.Ins.OpenPay(payId, () => GrantPack(gems), null));
    }

    static void GrantPack(int gems)
    {
        Profile.AddGems(gems);
        Profile.chargedGems = Profile.chargedGems.Plus(gems);
        Profile.SaveShopGemBonusTime();
        Hud.RefreshUI();
    }

    void TakeFreeGem()
    {
        // The same limit as in ShowFreeGemTime: a time equal to Now may be claimed, a later one
        // may not. Checking again here covers a tap that arrives while the button is not
        // available.
        if (Profile.shopGemBonusTime > Now)
            return;
        Profile.AddGems(1);
        Profile.RefreshShopGemBonusTime();
        ShowFreeGemTime();
    }

    IEnumerator CountDownFreeGem()
    {
        // The loop ends by itself at the first check after the panel is hidden, so nothing has to
        // stop it.
        while (IsShow())
        {
            ShowFreeGemTime();
            yield return waits;
        }
    }

    void ShowFreeGemTime()
    {
        long remaining = Profile.shopGemBonusTime - Now;
        // A moment already past gives a negative remainder, which is shown as zero.
        mview.Text_btlimit4buy.Text = Countdown(Math.Max(remaining, 0));
        mview.Button_Limit4buy.SetAvailable(remaining < 1, ClaimButtonSprite);
    }
}
