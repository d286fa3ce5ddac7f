/*
 * Shows the prizes of the island a ship was sent to and pays them out. OnInit looks up the ship's
 * destination and parses its prizes into bonus; both buttons then lead to Claim, which grants them
 * through GetBonus and closes the dialog. travellerIndex must be set before OnInit, since -1 makes
 * it return at once.
 */
namespace Reefside.Game;

/// <summary>A dialog that grants a trip's reward once, or twice after an advertisement.</summary>
public class ctrl_travel_reward_main : UICtrlBase<view_travel_reward_main>
{
    /// <summary>The ship's place in the profile's list; -1 on the HUD's template.</summary>
    public int travellerIndex = -1;
    [NotStored] public List<TripPrize> bonus = [];
    public SceneObject bgTop = null!;

    static LocalDataManager Profile => LocalDataManager.Ins;

    public override void OnInit()
    {
        if (travellerIndex < 0)
            return;
        bgTop = Owner.Require("bg_top");
        mview.Text_title.Text = HudText.TripRewardTitle.Localized();
        mview.Text_mul.Text = "x2";
        mview.Text_claim.Text = HudText.Claim.Localized();
        int destination = Profile.travellers[travellerIndex].island;
        bonus = TripPrize.ParseAll(TableManager.Ins.tabData.travelByid.GetValueOrDefault(destination)?.bonus ?? "");
        TripPrize.LayOut(bonus, bgTop, ctrl_main.Ins.travel_ctrl, Dress);
        if (ctrl_main.PurchasesHidden)
            mview.Button_mul.Owner.SetActive(false);
        // Earlier handlers are dropped first, so that one tap does not run several claims.
        mview.Button_mul.ClearHandlers();
        // The first callback pays double, the second pays the plain reward.
        mview.Button_mul.Clicked += () => GameManager.Ins.OpenAd(() => Claim(2), () => Claim(1));
        mview.Button_claim.ClearClickEvent();
        mview.Button_claim.AddClickEvent(_ => Claim(1));
    }

    static void Dress(TripPrize prize, SceneObject item)
    {
        // Makes the item's own image and its first child invisible without deactivating them, so
        // the other children still show.
        item.Require<UiImage>().Color = item.Child(0).Require<UiImage>().Color = Color.Clear;
        item.Child(1).Rect.Size = new Vector2(60, 60);
        if (prize.IsCurrency)
            item.Child(2).Rect.Size = new Vector2(120, 40);
    }

    void Claim(int multi)
    {
        if (Profile.firstTravell)
            ctrl_main.Ins.HideFinger();
        GetBonus(multi);
        Show(false);
    }

    public void GetBonus(int multi)
    {
        foreach (TripPrize prize in bonus)
            prize.Grant(multi);
        // Takes the ship's id, not its place in the list.
        LevelSelectManager.Instance.OrNull()?.TravellerGetBunus(Profile.travellers[travellerIndex].id);
    }
}
