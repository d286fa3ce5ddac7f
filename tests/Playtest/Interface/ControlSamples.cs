/*
 * Builds sample controls as nodes and puts them on a stage, where they can be drawn or tried out.
 * Kit calls describe the look, and callbacks that run on the built object wire up the components,
 * since those need real children to point at. The children are found by name, so a renamed node
 * must be renamed in its lookup too. Show turns a node into a live object; lists and wheels then
 * still need their own Init with a cell filler such as FillCell.
 */
using Reefside.Content;
using static Reefside.Content.Kit;
using Node = Reefside.Content.Node;

namespace Reefside.Playtest;

/// <summary>One of each control that no screen uses yet, as a view's template would carry it.</summary>
public static class ControlSamples
{
    /// <summary>
    /// FillCell picks from these by position, so reordering them changes which icon a number gets.
    /// </summary>
    public static readonly string[] Goods = ["fish", "gem", "cash", "pearl", "key", "gift", "feed", "crown", "anchor", "star"];

    /// <summary>
    /// Builds the node into a template, places a copy under the stage root and steps the engine
    /// twice, so callers receive an object that has already been through two frames.
    /// </summary>
    public static SceneObject Show(this UiStage stage, Node sample)
    {
        SceneObject shown = sample.Build().Instantiate(stage.Root);
        stage.Engine.Step(2);
        return shown;
    }

    /// <summary>A window of three cells of 100.</summary>
    public static Node Wheel(bool horizontal, float fixedCellSize = 100) =>
        Well("wheel", horizontal ? 300 : 130, horizontal ? 130 : 300, Kit.Content(), Cell("cell", 100, 100).Add(Dimmer())).Hits().Clip().Then(made =>
        {
            // Exactly one axis scrolls, the one along which the well measures 300.
            var scroll = made.Add<UiScrollView>();
            (scroll.Content, scroll.Horizontal, scroll.Vertical) = (made.Require("Content").Rect, horizontal, !horizontal);
            var wheel = made.Add<EndlessWheel>();
            (wheel.cellTemp, wheel.fixedCellSize) = (made.Require("cell"), fixedCellSize);
        });

    /// <summary>Lines of two cells, 130 by 90 and 10 apart, in a window 300 high; the tips panel is 60 high and 8 from them.</summary>
    public static Node List<T>() where T : RecyclingScrollView, new() =>
        Fill("list", Color.Clear).At(0, 0).Size(270, 300).Clip().Add(Kit.Content(Cell("cell", 130, 90), Tips()).Size(270, 300)).Then(made =>
        {
            made.Add<UiScrollView>().Content = made.Require("Content").Rect;
            // Two cells of 130 and a gap of 10 fill the width of 270. A line takes 90 plus 10, so
            // the height of 300 shows three.
            var list = made.Add<T>();
            (list.CellTemplate, list.CellsPerLine, list.Spacing) = (made.Require("Content/cell"), 2, 10);
            // Only EcView has fields for the tips panel. In other lists the panel is still built,
            // but stays hidden.
            if (list is EcView view)
                (view.m_ExpandTips, view.m_Arrow, view.m_TipsSpacing) = (made.Require("Content/tips"), made.Require("Content/tips/arrow"), 8);
        });

    /// <summary>
    /// Sets both text and icon on each call, so a cell that served another number keeps nothing of
    /// it. Number 13 gives 13 % 10 = 3, the pearl. A negative number would index below the array
    /// and throw.
    /// </summary>
    public static void FillCell(SceneObject cell, int number)
    {
        cell.Require<UiText>("number").Text = number.ToString();
        cell.Require<UiImage>("icon").Sprite = Atlases.Sprite(Goods[number % Goods.Length]);
    }

    public static Node Tabs() => Area("tabs", 420, 64).Row().With<UiToggleGroup>().With<ToggleGroupTool>().Add(
        Tab("Fish", false), Tab("Pets", true), Tab("Boats", false));

    /// <summary>A fish to drag at x = -120 and a bowl to drop it in at x = 120.</summary>
    public static Node DragAndDrop(dragbase.Restriction restriction = dragbase.Restriction.None) => Area("table", 420, 140,
        Well("tray", 110, 110, Icon("fish", "fish", 90).Hits().With<dragbase>(drag => drag.restriction = restriction)).At(-120, 0),
        Icon("bowl", "aquarium", 120).Hits().At(120, 0),
        Group("layer").With<dragroot>());

    /// <summary>
    /// The frame is a child of the mask, so its Rect can be assigned only once the node is built.
    /// What the mask points at is left to the caller, through SetTarget.
    /// </summary>
    public static Node Mask<T>() where T : HollowGraphic, new() =>
        Group("mask", Plate("frame", "frame").Tint(Palette.Sun)).With<T>(mask => mask.Color = Palette.Ink.WithAlpha(0.7f))
            .Then(made => made.Require<T>().squareImage = made.Require("frame").Rect);

    /// <summary>Underlines are placed from the text's lower edge, so that is where its pivot goes.</summary>
    public static Node Link(string wording, float width) => Label("link", wording, 26, width, 64).Plain(Palette.Deep).Wrapped().Hits()
        .Anchor(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f, 0))
        .With<MultipleLinkButton>(link => (link._isOnerow, link.clickscaling) = (false, 0.9f));

    /// <summary>
    /// FillCell looks up "icon" and "number", so these names must stay. The number starts empty
    /// until a cell is filled.
    /// </summary>
    static Node Cell(string name, float width, float height) =>
        Card(name, width, height, Icon("icon", "fish", 64).At(0, 4), Label("number", "", 22, 44).At(Pin.BottomRight, -24, 22)).Hits();

    /// <summary>
    /// Starts with zero alpha, so it does not tint the cell until something raises it.
    /// </summary>
    static Node Dimmer() => Plate("Mask", "rounded").Stretch().Tint(Palette.Ink.WithAlpha(0));

    /// <summary>
    /// Hidden from the start. The arrow's middle lies 32 from that of a plate 60 high, just past
    /// its edge at 30.
    /// </summary>
    static Node Tips() => Plate("tips", "bubble", 270, 60,
        Plate("arrow", "bubble_tail", 36, 26).At(0, 32).Turn(180), Label("text", "Sells for 150", 22).Plain()).Hidden();

    static Node Tab(string caption, bool isOn) => Toggling(
        Plate(caption, "button_cream", 130, 64, Plate("On", "button_sun").Stretch(), Label("Text", caption, 24, 110).At(0, AboveLip).Plain()), isOn);
}
