/*
 * Stages single controls and compares the events they report with an expected sequence. Callbacks
 * add words to Heard; AssertHeard compares them in order and empties the list, so each call covers
 * only what came after the one before. GameButton wires four events of an sbutton to that list,
 * which lets the mask tests see how far a tap got through.
 */
using static Reefside.Playtest.ControlSamples;

namespace Reefside.Game.Tests;

public sealed class ButtonTests : StagedTest
{
    /// <summary>
    /// The rows bracket the limits: a long press begins between 0.2 and 0.4 seconds, the click is
    /// lost between 0.4 and 1, and a slip of 7 cancels both where 6 is still tolerated.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, "press up click")]
    [InlineData(0.4f, 6, "press long up click")]
    [InlineData(1f, 0, "press long up")]
    [InlineData(0.4f, 7, "press up")]
    public void How_long_and_how_still_a_button_is_held_decides_what_it_reports(float seconds, float slip, string expected)
    {
        GameButton(Stage.Box(200, 80));

        Stage.Press(Vector2.Zero);
        // The slip comes before the wait, so in the last row the pointer has already strayed when
        // the long press would fall due.
        Stage.MoveTo(new Vector2(slip, 0));
        Stage.Engine.Run(seconds);
        Stage.Release();

        AssertHeard(expected);
    }

    [Fact]
    public void A_listener_reports_a_hold_once_and_scrolls_its_list_without_a_click()
    {
        SceneObject list = Stage.Show(Content.Kit.Scroll("list", 200, 200, Content.Kit.Content().Column()));
        // At 600 high in a window of 200, the box gives the list room to scroll.
        EventTriggerListener listener = EventTriggerListener.Get(Stage.Box(200, 600, parent: list.Require("Viewport/Content")));
        listener.onClick = _ => Heard.Add("click");
        listener.onPress = _ => Heard.Add("hold");

        Stage.Tap(Vector2.Zero, 0.4f);
        // Unlike an sbutton, the listener still reports a click after a long hold.
        Stage.Tap(Vector2.Zero, 1.2f);
        AssertHeard("click hold click");

        Stage.Drag(Vector2.Zero, new Vector2(0, 80));
        AssertHeard("");
        Assert.Equal(80, list.Require<UiScrollView>().Content.AnchoredPosition.Y, 1f);
    }

    [Fact]
    public void Tabs_report_only_the_one_switched_on_and_recolour_both()
    {
        var tabs = Stage.Show(Tabs()).Require<ToggleGroupTool>();
        tabs.Init(index => Heard.Add(index.ToString()));

        Stage.Tap(tabs.toggles[2].Owner);
        Assert.Equal([tabs.colorOff, tabs.colorOff, tabs.colorOn], tabs.labels.Select(label => label!.Color));
        // The tabs run from 0 to 2, so this index is out of range and must be ignored.
        tabs.SelectTag(3);
        tabs.SelectTag(0);

        AssertHeard("2 0");
    }

    [Theory]
    [InlineData(dragbase.Restriction.None, 240, 0, "layer bowl")]
    [InlineData(dragbase.Restriction.Horizontal, 200, 150, "layer nothing")]
    [InlineData(dragbase.Restriction.Vertical, 240, 0, "refused")]
    public void A_dragged_element_moves_on_the_layer_and_tells_what_it_was_dropped_on(dragbase.Restriction restriction, float x, float y, string expected)
    {
        var drag = Stage.Show(DragAndDrop(restriction)).Require<dragbase>("tray/fish");
        drag.Init();
        // An accepted drag has already moved the element to the layer when this is called, hence
        // "layer" and not "tray".
        drag.dragBeginfunc = element => Heard.Add(element.Parent!.Name);
        drag.dragEndfunc = below => Heard.Add(below?.Name ?? "nothing");
        drag.func = () => Heard.Add("refused");

        Stage.Drag(Stage.CentreOf(drag.Owner), new Vector2(x, y));

        AssertHeard(expected);
        Assert.Equal("tray", drag.Owner.Parent!.Name);
        // A refused drag leaves the element at orPos; an accepted one ends elsewhere, though its
        // parent is the tray again.
        Assert.Equal(expected == "refused", drag.Owner.Position == drag.orPos);
    }

    [Fact]
    public void A_hollow_mask_follows_its_target_lets_it_work_and_reports_taps_on_the_veil()
    {
        SceneObject target = GameButton(Stage.Box(100, 40, 200));
        var mask = Stage.Show(Mask<HollowMask>()).Require<HollowMask>();
        mask.SetTarget(target.Rect, () => Heard.Add("veil"));
        // Moved after SetTarget, so the hole has to follow: (200, 0), where the target stood, is
        // veil now.
        target.Rect.AnchoredPosition = Vector2.Zero;

        Stage.Tap(target);
        Stage.Tap(new Vector2(200, 0));
        Stage.Tap(new Vector2(200, 0));

        AssertHeard("press up click veil veil");
        // Past the first four vertices come the corners of the hole, half of 100 by 40 either way,
        // clockwise from the top left.
        Assert.Equal([new(-50, 20), new(50, 20), new(50, -20), new Vector2(-50, -20)], mask.CurrentMesh().Vertices.Skip(4).Select(v => v.Position.XY));
    }

    [Fact]
    public void A_handing_mask_works_its_target_once_for_each_time_it_is_armed()
    {
        SceneObject target = GameButton(Stage.Box(100, 40)), toggle = Stage.Box(100, 40, 200);
        toggle.Add<UiPointerRelay>().Down += _ => Heard.Add("down");
        var mask = Stage.Show(Mask<HollowOutMask>()).Require<HollowOutMask>();
        mask.SetTarget(target.Rect, () => Heard.Add("used"));
        // The opening reaches 15 past the target on each side: 100 + 30 by 40 + 30.
        Assert.Equal(new Vector2(130, 70), mask.squareImage!.Size);

        Stage.Tap(toggle);
        // A hold that ends as a long press does not use up the mask, so the next tap can still
        // report "used".
        Stage.Tap(target, 0.6f);
        AssertHeard("press long");
        Stage.Tap(target);
        // The mask is spent by now: this tap gets as far as "press" and no click follows.
        Stage.Tap(target);
        AssertHeard("press up click used press");

        // Setting a new target arms the mask again, and the toggle it blocked before now answers.
        mask.SetBoundsTarget(new Bounds(new Vector3(200, 0, 0), new Vector3(100, 40, 0)), toggle.Rect, () => Heard.Add("used"));
        Stage.Tap(toggle);
        AssertHeard("down used");
    }

    SceneObject GameButton(SceneObject box)
    {
        var button = box.Add<sbutton>();
        button.AddPressEvent(_ => Heard.Add("press"));
        button.AddLongPressEvent(_ => Heard.Add("long"));
        button.AddLiftUpEvent(_ => Heard.Add("up"));
        button.AddClickEvent(_ => Heard.Add("click"));
        return box;
    }
}
