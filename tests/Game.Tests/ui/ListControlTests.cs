/*
 * Drives recycling lists and a snapping wheel with simulated drags and taps, then compares what
 * their callbacks reported with an expected string of words. The tests show a sample control on
 * the inherited stage, initialise it, and only then give it a count. Callbacks write to the shared
 * Heard list, which AssertHeard empties, so a later check sees only newer entries.
 */
using static Reefside.Playtest.ControlSamples;

namespace Reefside.Game.Tests;

public sealed class ListControlTests : StagedTest
{
    [Theory]
    [InlineData(false, 100, 360, "0 1 2 3 4")]
    [InlineData(false, 0, 240, "0 1 2")]
    [InlineData(true, 100, 360, "0 1 2 3 4")]
    public void A_wheel_let_go_glides_to_the_nearest_cell_and_recycles_three_objects(bool horizontal, float fixedCellSize, float distance, string selections)
    {
        var wheel = Stage.Show(Wheel(horizontal, fixedCellSize)).Require<EndlessWheel>();
        wheel.Init(FillCell, (cell, _) => Heard.Add(cell.Require<UiText>("number").Text));
        wheel.Refresh(20);
        // Twenty cells at 110 units each, whether the fixed cell size is 100 or 0.
        Assert.Equal(2200, wheel.totalSize);

        Stage.Drag(Vector2.Zero, horizontal ? new Vector2(-distance, 0) : new Vector2(0, distance), frames: 60);
        Stage.Engine.Run(4);

        AssertHeard(selections);
        Assert.False(wheel.dragEnd);
        Assert.Equal(3, wheel.scrollContent.Owner.ChildCount);
        Assert.Equal(1, wheel.indexObjs[wheel.curSelectIndex].LocalScale.X, 0.01f);
        Assert.Equal(0.6f, wheel.indexObjs[wheel.curSelectIndex - 1].LocalScale.X, 0.01f);

        // An emptied wheel must take a drag without reporting a selection.
        wheel.Refresh(0);
        Stage.Drag(Vector2.Zero, new Vector2(100));
        AssertHeard("");
    }

    [Fact]
    public void A_long_list_keeps_a_few_cells_each_with_one_tap_handler()
    {
        var list = Filled<BaseCircularScrollView>(30);
        list.AddEndCallBack(() => Heard.Add("end"));

        for (int swipe = 0; swipe < 5; swipe++)
            Stage.Drag(new Vector2(-60, -120), new Vector2(0, 250));
        Stage.Engine.Run(1);
        Stage.Tap(new Vector2(60, -100));

        // A recycled cell that gained another handler on each reuse would report 30 more than
        // once.
        AssertHeard("end 30");
        Assert.InRange(list.isAddedListener.Count, 6, 10);
    }

    [Fact]
    public void Items_of_their_own_heights_push_the_next_line_down()
    {
        var list = Filled<BaseCircularScrollView>(0);
        list.SetUseSize(true);
        list.ShowList(3, [40, 150, 60]);

        // Cells 0 and 1 share the first line, so the 40 adds nothing: 150 plus 20 of spacing gives
        // 170.
        Assert.Equal(new Vector2(0, -170), Cell(list, 2).Rect.AnchoredPosition);
    }

    [Fact]
    public void A_tapped_cell_opens_moves_and_closes_the_tips_panel()
    {
        var view = Filled<EcView>(30);

        Stage.Tap(Cell(view, 0));
        Assert.Equal(-108, view.m_ExpandTips.LocalPosition.Y, 0.01f);
        // Cell 2 starts the second line, at -110 when the panel is closed; the open panel pushes
        // it 66 further down.
        Assert.Equal(-110 - 66, Cell(view, 2).Rect.AnchoredPosition.Y);

        Stage.Tap(Cell(view, 3));
        Assert.Equal(-208, view.m_ExpandTips.LocalPosition.Y, 0.01f);
        Assert.Equal(205, view.m_Arrow!.Rect.AnchoredPosition.X, 0.01f);

        // Tapping the same cell again closes the panel but is still reported, hence the second 4.
        Stage.Tap(Cell(view, 3));
        Assert.False(view.m_ExpandTips.ActiveSelf);
        Assert.Equal(-210, Cell(view, 4).Rect.AnchoredPosition.Y);
        AssertHeard("1 4 4");
    }

    /// <summary>
    /// Single throws when the index is scrolled out of view or shown by two active cells.
    /// </summary>
    static SceneObject Cell(RecyclingScrollView list, int index) =>
        list.Owner.Require("Content").Children.Single(cell => cell.ActiveSelf && cell.Name == index.ToString());

    T Filled<T>(int count) where T : RecyclingScrollView, new()
    {
        var list = Stage.Show(List<T>()).Require<T>();
        list.Init(FillCell, (_, number) => Heard.Add(number.ToString()));
        list.ShowList(count);
        return list;
    }
}
