/*
 * Lists the islands of the fish collection in a scrolling column. RefreshUI adds rows until each
 * entry of the scene table has one, sizes the column and refreshes the rows, which find their
 * island by position. Rows call PointerIsInMask before accepting a released touch.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The fish collection: a row for each island with the show fish that have been placed in its hall.</summary>
public class ctrl_collection_main : UICtrlBase<view_collection_main>
{
    const float RowHeight = 256;

    public UiScrollView scroll = null!;
    public UiClip mask = null!;
    public UiRect content = null!;
    public UiColumnLayout layout = null!;

    public override void OnInit()
    {
        mview.Text_title.Text = Lang(25);
        mview.Text_ok.Text = Lang(1);
        mview.Button.Clicked += () => Show(false);
        mview.Button_close.AddClickEvent(_ => Show(false));
        scroll = Owner.Require<UiScrollView>("dialog_bg/Scroll View");
        mask = scroll.Owner.Require<UiClip>("Viewport");
        layout = scroll.Owner.Require<UiColumnLayout>("Viewport/Content");
        content = layout.Owner.Rect;
        openAction = () => scroll.Enabled = true;
    }

    public override void Show(bool isShow)
    {
        // Scrolling stays off until openAction turns it on.
        scroll.Enabled = false;
        base.Show(isShow);
    }

    public override void RefreshUI()
    {
        var rows = content.Owner;
        while (rows.ChildCount < Tables.scene.Count)
            rows.AddRow(Hud.collection_strip_ctrl);
        // Three rows with a spacing of 10 give 2 * 10 + 3 * 256 = 788; the width is kept.
        content.SizeDelta = content.SizeDelta with { Y = layout.Spacing * (rows.ChildCount - 1) + RowHeight * rows.ChildCount };
        rows.RefreshRows<ctrl_collection_strip_main>();
    }

    /// <summary>
    /// Lets a row ignore a release outside the visible part of the list.
    /// </summary>
    public bool PointerIsInMask(Vector2 point) => mask.Owner.Rect.IsUnder(point);
}
