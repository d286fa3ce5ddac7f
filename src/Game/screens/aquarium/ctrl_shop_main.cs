/*
 * Sells one fish or decoration. RefreshUI takes the page from the shop, looks up the goods by
 * sibling index and stores buyType and price, which CanPay and Buy then rely on, so it must run
 * before a purchase. Buy deducts the price, adds the item to the profile through the page's own
 * method and closes the shop.
 */
namespace Reefside.Game;

/// <summary>
/// The numbers count: a decoration's cost[0] is compared with Money, so renumbering would change
/// currencies.
/// </summary>
public enum BuyType
{
    Gem = 1,
    Money = 2,
}

/// <summary>One row of the secret shop. Its place among its siblings says what it sells.</summary>
public class ctrl_shop_main : UICtrlBase<view_shop_main>
{
    const int LessonPrice = 1;
    /// <summary>
    /// The depth of 500 is what a new decoration gets back after its fall.
    /// </summary>
    static readonly Vector3 NewDecorationPlace = new(0, 0, 500);

    public int price;
    public int page;
    public BuyType buyType;

    static LocalDataManager Profile => LocalDataManager.Ins;
    static ctrl_main Hud => ctrl_main.Ins;

    /// <summary>
    /// The balance is read live, but price and currency date from the last RefreshUI.
    /// </summary>
    public bool CanPay => (buyType == BuyType.Money ? Profile.Money : Profile.Gem) >= price;
    /// <summary>
    /// Row 0 sells decoration 1, so the table's ids have to run on from 1 to fill the rows.
    /// </summary>
    int DecorationId => Owner.SiblingIndex + 1;
    int FishId => ctrl_secret_shop_main.secretFishes[Owner.SiblingIndex];

    public override void OnInit()
    {
        // Clearing first leaves exactly one Buy per tap, however often OnInit runs.
        mview.Button_buy.ClearClickEvent();
        mview.Button_buy.AddClickEvent(_ => Buy());
    }

    public override void RefreshUI()
    {
        page = Hud.secret_shop_ctrl.page;
        if (!(page == ctrl_secret_shop_main.FishPage ? ShowFish() : ShowDecoration()))
        {
            Owner.SetActive(false);
            return;
        }
        mview.Button_buy.Enabled = !ctrl_secret_shop_main.InDecorationLesson || Owner.SiblingIndex == 0;
        mview.Image_resource_type.Sprite = HudIcons.General(buyType == BuyType.Money ? HudIcons.Money : HudIcons.Gem);
        mview.Text_need_resource.Text = price.ToString();
        mview.Button_buy.Owner.Require<UiImage>().Sprite = HudIcons.General(CanPay ? "pond_1" : "pond_2");
    }

    /// <returns>False when the tables have nothing for this row to sell.</returns>
    bool ShowFish()
    {
        if (TableManager.Ins.GetFishInfo(FishId) is not { } fish)
            return false;
        // A positive price is charged in money; otherwise the tank value is charged in gems.
        mview.Image_icon.Sprite = HudIcons.OfFish(fish.id);
        (buyType, price) = fish.price > 0 ? (BuyType.Money, fish.price) : (BuyType.Gem, fish.tank);
        return true;
    }

    bool ShowDecoration()
    {
        if (!TableManager.Ins.tabData.decorationByid.TryGetValue(DecorationId, out var row))
            return false;
        HudIcons.LoadDecoration(DecorationId, sprite =>
        {
            // The sprite may arrive after the row has turned to the fish page, where it would
            // overwrite the fish's picture.
            if (page == ctrl_secret_shop_main.DecorationPage)
                mview.Image_icon.Sprite = sprite;
        });
        // A cost of {2, 300} means 300 money; a first number other than 2 means gems.
        buyType = row.cost[0] == (int)BuyType.Money ? BuyType.Money : BuyType.Gem;
        // The price of 1 holds only in the lesson and only while no decoration is owned.
        price = ctrl_secret_shop_main.InDecorationLesson && Profile.decorations.Count == 0 ? LessonPrice : row.cost[1];
        return true;
    }

    void Buy()
    {
        if (!CanPay)
        {
            ExplainShortage();
            return;
        }
        if (buyType == BuyType.Money)
            Profile.Money -= price;
        else
            Profile.Gem -= price;
        if (page == ctrl_secret_shop_main.FishPage)
            BuySecretFish();
        else
            BuyDecoration();
    }

    void ExplainShortage()
    {
        // Missing gems open the gem shop, unless purchases are hidden; missing money only shows a
        // message.
        if (buyType == BuyType.Money)
            UITips.Ins.ShowTips(HudText.NotEnoughMoney.Localized());
        else if (ctrl_main.PurchasesHidden)
            UITips.Ins.ShowTips(HudText.NotEnoughGems.Localized());
        else
            Hud.shopnew_ctrl.Show(true);
    }

    public void BuySecretFish()
    {
        Profile.secretFishes.Add(new SecretFishData(FishId, 0));
        Profile.SaveSecretFish();
        // CreateFish needs the new entry in the list already. The fish appears without a fall
        // unless its id is also waiting in catchedFish.
        Hud.secret_aquarium_ctrl.CreateFish(Profile.secretFishes.Count - 1);
        Hud.secret_shop_ctrl.Show(false);
        if (!ctrl_secret_shop_main.InDecorationLesson)
            return;
        Hud.EndDecorationLesson();
        Hud.ShowGuideRing();
    }

    public void BuyDecoration()
    {
        // Unlike a fish purchase, this leaves the lesson running; the guide is shown again when
        // the decoration lands.
        Hud.secret_aquarium_ctrl.GainDecoration(DecorationId, NewDecorationPlace);
        Hud.secret_shop_ctrl.Show(false);
    }
}
