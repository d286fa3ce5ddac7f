/*
 * Shows one island's fish and pays a single bonus once all have been seen. RefreshUI fills the
 * cells, progress bar and claim button from the tables and the saved level data. Claim can be
 * reached from the button's click and from OnFrame, and the saved ClaimShowBonus keeps the bonus
 * from being paid twice.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>One island of the collection, with the reward for having shown all its fish. Its place in the list names the island.</summary>
public class ctrl_collection_strip_main : UICtrlBase<view_collection_strip_main>
{
    const float FlightSeconds = 0.5f;

    public UiScrollView scroll = null!;
    public UiRect content = null!;
    public UiRowLayout layout = null!;
    public UiSlider slider = null!;
    public UiImage getButtonImage = null!;
    public UiRect button = null!;

    /// <summary>
    /// The first row is island 1, so reordering rows would change which island they show and pay
    /// for.
    /// </summary>
    int Island => Owner.SiblingIndex + 1;

    public override void OnInit()
    {
        slider = mview.Slider;
        scroll = Owner.Require<UiScrollView>("bg/Scroll View");
        layout = scroll.Owner.Require<UiRowLayout>("Viewport/Content");
        content = layout.Owner.Rect;
        button = mview.Button_get.Owner.Rect;
        getButtonImage = button.Owner.Require<UiImage>();
        mview.Text_button_get.Text = Lang(34);
        mview.Text_income.Text = Lang(26);
        mview.Button_get.Clicked += Claim;
    }

    public override void Show(bool isShow)
    {
        Owner.SetActive(isShow);
        if (isShow)
            RefreshUI();
    }

    public override void RefreshUI()
    {
        var island = Tables.sceneByid[Island];
        var progress = Profile.GetLevelData(Island);
        var cells = content.Owner;
        while (cells.ChildCount < island.showfish.Count)
            cells.AddRow(Hud.collection_fish_ctrl);
        // Cells read currentLevel when they refresh, so it has to be set on new copies before
        // RefreshRows.
        for (int i = 0; i < cells.ChildCount; i++)
            cells.Child(i).Require<ctrl_collection_fish_main>().currentLevel = Island;
        cells.RefreshRows<ctrl_collection_fish_main>();

        int seen = progress.ShowCount.Count(count => count > 0);
        // The cast avoids integer division. Two of three fish give 0.667, which the title cuts to
        // 66%.
        slider.Value = (float)seen / island.showfish.Count;
        mview.Text_title.Text = $"{Lang(73, Island)} - {(int)(slider.Value * 100)}% {Lang(24)}";
        // Claiming needs both an unclaimed bonus and every fish seen at least once.
        mview.Button_get.SetAvailable(progress.ClaimShowBonus == 0 && seen >= island.showfish.Count, ClaimButtonSprite);
        mview.Text_num.Text = island.collectBonus.ToString();
    }

    protected override void OnFrame()
    {
        // Holds the cells at height 0, so they can move only sideways.
        if (content.Owner.GetLocalPosY() != 0)
            content.Owner.SetLocalPosY(0);
        // Inside two scroll views a tap that slides a little is taken for a drag, so the row also watches for the release itself.
        if (!mview.Button_get.Enabled || !InputManager.Ins.isTouchEnd())
            return;
        var point = InputManager.Ins.TouchEnd.XY;
        // The release must hit the button and the visible list, since a row scrolled out of view
        // still has a button position.
        if (Hud.collection_ctrl.PointerIsInMask(point) && button.IsUnder(point))
            Claim();
    }

    void Claim()
    {
        var progress = Profile.GetLevelData(Island);
        // One tap can arrive through both the click and OnFrame; the second call stops here.
        if (progress.ClaimShowBonus != 0)
            return;
        // The flight is only for show: the money is added at once, without waiting for it to end.
        FlyIconToMoneyCounter();
        Profile.AddMoney(Tables.sceneByid[Island].collectBonus);
        progress.ClaimShowBonus = 1;
        Profile.SaveLevelData(Island);
        // Redrawing after the claim is stored makes the button unavailable before the collection
        // closes.
        RefreshUI();
        Hud.collection_ctrl.Show(false);
    }

    void FlyIconToMoneyCounter()
    {
        // The copy hangs under the counter, not this row, so closing the collection does not hide
        // it. Start and target are therefore converted to the counter's local space.
        var counter = Hud.CashEndPoint.Parent!;
        var icon = counter.AddCopy(mview.Image_icon.Owner);
        icon.LocalPosition = counter.LocalPointOf(mview.Image_icon.Owner);
        TweenPosition.Begin(icon, FlightSeconds, counter.LocalPointOf(Hud.CashEndPoint)).AddOnFinished(() => icon.Destroy());
    }
}
