/*
 * Sells seven packs of fish food through the payment flow. Packs ties each payment id to its
 * button and texts, and both OnInit and RefreshUI walk it, so a new pack needs only a new entry
 * and its widgets. A completed payment calls Grant, which adds the food, gives the fish pair for
 * payment id 5 and closes the panel.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>Sells fish food for the secret aquarium; the first pack comes with a pair of fish.</summary>
public class ctrl_feed_shop_main : UICtrlBase<view_feed_shop_main>
{
    const int FishPairPayId = 5;
    static readonly int[] FishPair = [71, 72];

    public Dictionary<int, payinfo> payTable = null!;

    (int PayId, UiButton Button, UiText Feeds, UiText Price)[] Packs =>
    [
        (FishPairPayId, mview.Button, mview.Text_feeds_love1, mview.Text_price_love1),
        (6, mview.bg2_Button, mview.Text_feeds_love2, mview.Text_price_love2),
        (7, mview.bg3_Button, mview.Text_feeds_love3, mview.Text_price_love3),
        (8, mview.bg4_Button, mview.Text_feeds_love4, mview.Text_price_love4),
        (9, mview.bg5_Button, mview.Text_feeds_love5, mview.Text_price_love5),
        (10, mview.bg6_Button, mview.Text_feeds_love6, mview.Text_price_love6),
        (11, mview.bg7_Button, mview.Text_feeds_love7, mview.Text_price_love7),
    ];

    public override void OnInit()
    {
        // RefreshUI and Grant both read payTable, so it has to be set before either runs.
        payTable = Tables.payinfoByid;
        foreach (var pack in Packs)
            pack.Button.Clicked += () => BuyFeeds(pack.PayId);
        mview.Button_close.AddClickEvent(_ => Show(false));
    }

    public override void RefreshUI()
    {
        mview.Text_name_love1.Text = Lang(39);
        mview.Image_icon_left.Sprite = FishIcon(FishPair[0]);
        mview.Image_icon_middle.Sprite = FishIcon(FishPair[1]);
        foreach (var pack in Packs)
        {
            pack.Feeds.Text = payTable[pack.PayId].gem.ToString();
            pack.Price.Text = TableManager.Ins.GetPayPrice(pack.PayId);
        }
    }

    public void BuyFeeds(int id) => GameManager.Ins.OpenPay(id, () => Grant(id), null);

    void Grant(int payId)
    {
        // For these packs the table's gem column holds the amount of food, the same number
        // RefreshUI displays.
        Profile.Feeds = Profile.Feeds.Plus(payTable[payId].gem);
        Profile.SaveFeedNumber();
        if (payId == FishPairPayId)
            GrantFishPair();
        Show(false);
    }

    static void GrantFishPair()
    {
        foreach (int fishId in FishPair)
        {
            Profile.secretFishes.Add(new SecretFishData(fishId, 0));
            // CreateFish is given the index of the entry just added, so the Add must come first:
            // with 4 fish already there, the pair gets indexes 4 and 5.
            Hud.secret_aquarium_ctrl.CreateFish(Profile.secretFishes.Count - 1);
        }
        Profile.SaveSecretFish();
    }
}
