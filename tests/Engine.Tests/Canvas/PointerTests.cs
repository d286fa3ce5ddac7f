/*
 * Sends pointer, wheel and key input through the stage or Controls.Feed and checks which object
 * responds. The Button helper makes a box write its name into the list heard when clicked, so most
 * tests compare that list with the clicks expected, in order. Fed input is taken up when the host
 * steps, so where the tests feed it themselves, the place of each step decides what arrives
 * together.
 */
namespace Reefside.Engine.Tests;

public sealed class PointerTests : CanvasFixture
{
    readonly List<string> heard = [];

    [Fact]
    public void The_last_sibling_takes_the_click_even_when_clear_unless_its_group_lets_it_through()
    {
        Button("below", Stage.Box(200, 200));
        SceneObject above = Button("above", Stage.Box(200, 200));
        // Neither a clear colour nor a group alpha of 0 takes the button out of hit testing; only
        // BlocksHits does, and then the second tap reaches the button below.
        above.Require<UiImage>().Color = Color.Clear;
        var group = above.Add<UiGroup>();
        group.Alpha = 0;

        Stage.Tap(above);
        group.BlocksHits = false;
        Stage.Tap(above);

        Assert.Equal(["above", "below"], heard);
    }

    /// <summary>A touchpad's taps come as a press and a release together; the window hands them on in order before the next frame.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void Taps_that_come_between_two_frames_each_begin_and_end_a_touch_and_click_in_turn(int frameRate)
    {
        App.TargetFrameRate = frameRate;
        SceneObject button = Button("tapped", Stage.Box(200, 200));
        Stage.MoveTo(Stage.CentreOf(button));
        // Both taps are queued before the first step. The frames must take one press or release
        // each, four in all, or a tap would vanish between frames; the fifth frame then has no
        // touch.
        for (int tap = 0; tap < 2; tap++)
        {
            Controls.Feed.SetButton(0, true);
            Controls.Feed.SetButton(0, false);
        }

        List<TouchPhase?> phases = [];
        for (int frame = 0; frame < 5; frame++)
        {
            Host.Step();
            phases.Add(Controls.TouchCount > 0 ? Controls.Touch(0).Phase : null);
        }

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended, null], phases);
        Assert.Equal(["tapped", "tapped"], heard);
    }

    /// <summary>
    /// A quick flick of the mouse reaches the window with its press, and a stroke begun right after another comes with that one's
    /// release too: a joystick that jumps under the press must find it where the button went down, and hear the move after.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_that_comes_with_the_moves_after_it_begins_where_the_button_went_down(bool rightAfterAnother)
    {
        Vector2 from = new(100, 100), to = new(180, 40);
        // In this case the button is already down at the far point, and its release is left
        // waiting so that it arrives together with the new press.
        if (rightAfterAnother)
        {
            Controls.Feed.MovePointer(to);
            Controls.Feed.SetButton(0, true);
            Host.Step();
            Controls.Feed.SetButton(0, false);
        }
        Controls.Feed.MovePointer(from);
        Controls.Feed.SetButton(0, true);
        Controls.Feed.MovePointer(to);

        List<Touch> touches = [];
        // Three frames are just enough for the longer case: the old touch ends, the new one
        // begins, and then it moves.
        for (int frame = 0; frame < 3; frame++)
        {
            Host.Step();
            if (Controls.TouchCount > 0)
                touches.Add(Controls.Touch(0));
        }

        Touch began = touches.Single(touch => touch.Phase == TouchPhase.Began);
        Assert.Equal(from, began.Position);
        // The moves made after the press are held back for the next frame, which reports them as
        // one delta of (80, -60).
        Touch next = touches[touches.IndexOf(began) + 1];
        Assert.Equal((TouchPhase.Moved, to, to - from), (next.Phase, next.Position, next.Delta));
    }

    /// <summary>A pop-up grows in about its middle, so a button pressed while it grows slides out from under the finger.</summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("another button", false)]
    [InlineData("a panel that lets hits through", false)]
    public void A_button_carried_away_from_a_finger_that_stays_put_is_clicked_unless_something_else_came_under_it(string under, bool clicked)
    {
        SceneObject panel = Stage.Box(400, 400);
        SceneObject carried = Button("carried", Stage.Box(100, 100, parent: panel));
        Stage.Press(Stage.CentreOf(carried));
        // The finger stays at the middle, while the 100 unit button now covers 100 to 200 on both
        // axes and is no longer under it.
        carried.Rect.AnchoredPosition = new Vector2(150, 150);
        if (under == "another button")
            Button("other", Stage.Box(100, 100, parent: panel));
        // In the plain case the finger is still over the panel that holds the button, and the
        // click counts. Here the panel takes no hits, so the finger finds nothing of it and the
        // click is lost.
        if (under == "a panel that lets hits through")
            panel.Add<UiGroup>().BlocksHits = false;
        // The step between press and release lets the new arrangement take effect while the finger
        // is down.
        Host.Step();
        Stage.Release();

        Assert.Equal(clicked ? ["carried"] : [], heard);
    }

    [Fact]
    public void A_click_bubbles_to_the_nearest_enabled_handler()
    {
        SceneObject inner = Button("inner", Stage.Box(100, 100, parent: Button("outer", Stage.Box(300, 300))));
        SceneObject icon = Stage.Box(50, 50, parent: inner);

        // The icon has no handler, so its click goes up to inner. A button that is not
        // interactable still swallows the click, so the second tap is heard by nobody; a disabled
        // one is passed over, and the third reaches outer.
        Stage.Tap(icon);
        inner.Require<UiButton>().Interactable = false;
        Stage.Tap(icon);
        inner.Require<UiButton>().Enabled = false;
        Stage.Tap(icon);

        Assert.Equal(["inner", "outer"], heard);
    }

    [Fact]
    public void The_release_goes_to_the_pressed_object_and_is_no_click_elsewhere()
    {
        Button("left", Stage.Box(100, 100, -200)).Add<UiPointerRelay>().Up += _ => heard.Add("left up");
        Button("right", Stage.Box(100, 100, 200));

        // The drag starts on the left box and ends on the right one. The left box hears the
        // release, but neither button counts a click.
        Stage.Drag(new Vector2(-200, 0), new Vector2(400, 0));

        Assert.Equal(["left up"], heard);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_without_a_click_and_hides_what_leaves_the_window()
    {
        UiScrollView list = ScrollView(new Vector2(200, 200), new Vector2(200, 600));
        SceneObject row = Button("row", Stage.Box(200, 100, 0, 250, list.Content.Owner));

        // The content is 400 units longer than the window, and the position is 1 at the top, so
        // dragging up by 100 gives 1 - 100 / 400 = 0.75. The row is then just above the window,
        // where the clip keeps the tap from it.
        Stage.Drag(Stage.CentreOf(row), new Vector2(0, 100));
        Stage.Tap(row);

        Assert.Empty(heard);
        Assert.Equal(0.75f, list.VerticalPosition, 0.01f);

        // Pulls the list 200 units further down than its start. The second that follows gives it
        // time to settle back to 0, which puts the row in the window again.
        Stage.Drag(Vector2.Zero, new Vector2(0, -300));
        Host.Run(1);
        Stage.Tap(row);

        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(["row"], heard);
    }

    [Fact]
    public void A_row_inside_a_list_keeps_sideways_drags_and_passes_on_upright_ones_and_the_wheel()
    {
        UiScrollView list = ScrollView(new Vector2(300, 300), new Vector2(300, 900));
        // The row's content is wider but no taller than its window, so it scrolls only sideways,
        // while the list around it scrolls only upright.
        UiScrollView row = ScrollView(new Vector2(300, 900), new Vector2(900, 900), list.Content.Owner);

        // Each drag strays by 10 units on the other axis, and neither view may pick that up. The
        // row ends at -120; the list at 120 from the second drag plus 60 from one notch of the
        // wheel.
        Stage.Drag(Vector2.Zero, new Vector2(-120, 10));
        Stage.Drag(Vector2.Zero, new Vector2(10, 120));
        Controls.Feed.Scroll(-Vector2.UnitY);
        Host.Step();

        Assert.Equal(-120, row.Content.AnchoredPosition.X, 1f);
        Assert.Equal(180, list.Content.AnchoredPosition.Y, 1f);
    }

    [Fact]
    public void Toggles_of_a_group_report_each_change_from_code_or_a_click_and_one_stays_on()
    {
        var group = Stage.Box(400, 100).Add<UiToggleGroup>();
        UiToggle[] toggles = [.. new[] { -100, 100 }.Select(x => Stage.Box(80, 80, x, 0, group.Owner).Add<UiToggle>())];
        foreach ((int index, UiToggle toggle) in toggles.Index())
        {
            toggle.Group = group;
            toggle.Changed += isOn => heard.Add($"{index} {isOn}");
        }

        // Setting the same value again reports nothing. The tap on the second toggle switches the
        // first off before it reports itself on, and tapping it once more cannot leave the group
        // with none on.
        toggles[0].IsOn = true;
        toggles[0].IsOn = true;
        Stage.Tap(toggles[1].Owner);
        Stage.Tap(toggles[1].Owner);

        Assert.Equal(["0 True", "0 False", "1 True"], heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_a_field_takes_typing_only_while_selected()
    {
        var slider = Stage.Box(200, 40, 0, 100).Add<UiSlider>();
        slider.MaxValue = 8;
        var field = Stage.Box(200, 40).Add<UiInputField>();

        Stage.Tap(field.Owner);
        Controls.Feed.Type("reef礁x");
        Host.Step();
        Controls.Feed.SetKey(Key.Backspace, true);
        Host.Step();
        // The slider is 200 wide and pressed at its middle, so 50 to the right is three quarters
        // of the way, 6 of 8. The press also takes the selection from the field, and what is typed
        // afterwards does not reach it.
        Stage.Drag(new Vector2(0, 100), new Vector2(50, 0));
        Controls.Feed.Type("lost");
        Host.Step();

        Assert.Equal(6, slider.Value, 0.05f);
        Assert.Equal("reef礁", field.Text);
    }

    [Fact]
    public void A_tilted_world_panel_is_clicked_through_the_main_camera_unless_the_screen_canvas_covers_it()
    {
        // Pitched down by 45 degrees from 20 up and 20 back, the camera looks straight at the
        // origin. The sign there is tilted alike and, at a scale of 0.02, 4 by 2 units in size.
        var camera = new SceneObject("camera") { Tag = Camera.MainTag, Position = new Vector3(0, 20, -20), EulerAngles = new Vector3(45, 0, 0) };
        camera.Add<Camera>();
        var world = new SceneObject("worldcanvas");
        world.Add<Canvas>().Mode = CanvasMode.World;
        SceneObject sign = Button("sign", Stage.Box(200, 100, parent: world));
        (sign.LocalScale, sign.EulerAngles) = (new Vector3(0.02f), new Vector3(45, 0, 0));

        Stage.Tap(new Vector2(30, 10));
        Stage.Tap(new Vector2(200, 0));
        // This box has no handler, yet it covers the middle of the screen and takes the third tap.
        // The second tap misses the sign, so only the first is heard.
        Stage.Box(100, 100);
        Stage.Tap(new Vector2(30, 10));

        Assert.Equal(["sign"], heard);
    }

    /// <summary>
    /// Returns the box it was given, so that a button can serve at once as the parent of another.
    /// </summary>
    SceneObject Button(string name, SceneObject box)
    {
        box.Add<UiButton>().Clicked += () => heard.Add(name);
        return box;
    }
}
