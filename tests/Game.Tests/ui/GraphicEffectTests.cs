/*
 * Checks graphic effects by reading meshes, texture offsets, pixels and sizes instead of comparing
 * pictures. The tests stage a control, set its data and, where the effect needs time or a change
 * of window, run the engine before they measure. Corners rounds mesh positions for the radar test,
 * so that its expected points can be whole numbers.
 */
namespace Reefside.Game.Tests;

public sealed class GraphicEffectTests : StagedTest
{
    [Fact]
    public void Each_split_of_a_gradient_is_measured_from_the_one_before()
    {
        var image = Stage.Box(100, 100).Require<UiImage>();
        var gradient = image.Owner.Add<MultiplyGradient>();
        gradient.gradientColor.ColorKeys = [new(Color.Red, 0), new(Color.Green, 0.5f), new(Color.Blue, 0.75f), new(Color.White, 1)];

        // The image runs from 50 down to -50. The key at 0.5 lands at 0; the one at 0.75 takes
        // three quarters of the 50 that remain, giving -37.5 and not -25; the last takes the rest.
        Assert.Equal(
            [(50, Color.Red), (0, Color.Green), (-37.5f, Color.Blue), (-50f, Color.White)],
            image.CurrentMesh().Vertices.Select(vertex => (vertex.Position.Y, vertex.Color.ToColor())).Distinct());

        // Switched off so that the second effect is measured on the plain image.
        gradient.Enabled = false;
        image.Owner.Add<ThreeColorGradient>().MultiplyTextColor = true;

        Assert.Equal([254, 127, 0], image.CurrentMesh().Vertices.Select(vertex => (int)vertex.Color.R).Distinct());
    }

    /// <summary>
    /// In a sheet of 2 by 2 the offset (0.5, 0) is the right cell of the bottom row, where the
    /// sheet rests after two passes. With -1 the pass count stays at 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0.5f, 0)]
    [InlineData(-1, 0, 0, 0)]
    public void A_sprite_sheet_stops_on_its_last_cell(int loopCount, int passes, float x, float y)
    {
        var image = Stage.Box(100, 100).Require<UiImage>();
        image.Material = new Material(ShaderKind.Unlit);
        var sheet = image.Owner.Add<ImageUV>();
        (sheet.countX, sheet.countY, sheet.loopCount) = (2, 2, loopCount);

        Stage.Engine.Run(2);

        Assert.Equal((passes, new Vector2(x, y)), (sheet.nloop, image.Material.TextureOffset));
    }

    [Fact]
    public void The_two_radars_turn_opposite_ways_and_refuse_two_values()
    {
        SceneObject chart = Stage.Show(Content.Kit.Area("chart", 200, 200));
        var image = chart.Add<RadarImage>();
        image.dataList = [1, 1, 1];
        var meshed = new SceneObject("meshed", chart).Add<UI_Radar>();
        (meshed.dataList, meshed.radarSize) = ([1, 1, 1, 1], 10);
        meshed.UpdateRadarVisualData();

        // After the centre this radar goes anticlockwise from the top and repeats its first corner
        // to close the ring; 100 × cos 30° rounds to 87.
        Assert.Equal([(0, 0), (0, 100), (-87, -50), (87, -50), (0, 100)], Corners(image));
        Assert.Equal([(0, 0), (0, 10), (10, 0), (0, -10), (-10, 0)], Corners(meshed._render!));
        // The other radar goes clockwise without repeating a corner, so its last triangle has to
        // lead from corner 4 back to 1.
        Assert.Equal([0, 4, 1], meshed._render!.CurrentMesh().Indices[^3..]);

        // Two values make no polygon: the mesh must come out empty and one error must be logged.
        image.dataList = [1, 1];
        Stage.Engine.Step();

        Assert.Empty(Corners(image));
        Assert.Equal("边数不能小于3", Assert.Single(Stage.Engine.Errors));
        Stage.Engine.ClearLog();
    }

    /// <summary>
    /// The rows cover a line wrapped at 300, a forced break, and a wording so narrow that its
    /// underline could round down to no width.
    /// </summary>
    [Theory]
    [InlineData("Read the agreement before you dive", 2)]
    [InlineData("A\nB", 2)]
    [InlineData(".", 1)]
    public void A_link_underlines_each_line_and_fades_while_pressed(string wording, int lines)
    {
        var link = Stage.Show(ControlSamples.Link(wording, 300)).Require<MultipleLinkButton>();
        Assert.Equal(lines, link.Owner.ChildCount);
        Assert.All(link._lines, line => Assert.True(line.Sprite!.Texture!.Width > 0));
        // Kept from before the press, because the fade is painted into this same texture and
        // undone there on release.
        Texture first = link._lines[0].Sprite!.Texture!;

        Stage.Press(Stage.CentreOf(link.Owner));
        Assert.Equal(0.7f, first.GetPixel(0, 0).A, 0.01f);
        Assert.Equal(0.9f, link.Owner.LocalScale.X);

        Stage.Release();
        Assert.Equal(1, first.GetPixel(0, 0).A);
    }

    [Theory]
    [InlineData(1920, 1080, 1440, 810, 1620, 810)]
    [InlineData(2400, 1080, 1600, 720, 1600, 720)]
    [InlineData(1080, 1920, 810, 1440, 810, 1620)]
    [InlineData(1080, 2400, 648, 1370, 720, 1440)]
    public void Views_and_backgrounds_follow_the_shape_of_the_window(int width, int height, int viewWidth, int viewHeight, int coverWidth, int coverHeight)
    {
        Stage.Root.Add<autocanvas>();
        UiRect view = Stage.Box(1, 1).Add<autoscale>().Owner.Rect, cover = Stage.Box(1, 1).Add<AutoScaleBG>().Owner.Rect;
        // Settles at the starting size first, so that what is measured later is the answer to the
        // resize.
        Stage.Engine.Step();

        Runtime.Resize(width, height);
        Stage.Engine.Run(0.15f);

        Assert.Equal(0, Vector2.Distance(new Vector2(viewWidth, viewHeight), view.Size), 1f);
        // In each row the background is at least as large as the view both ways, for example 720
        // by 1440 behind 648 by 1370.
        Assert.Equal(0, Vector2.Distance(new Vector2(coverWidth, coverHeight), cover.Size), 1f);
    }

    static IEnumerable<(int, int)> Corners(UiGraphic graphic) =>
        graphic.CurrentMesh().Vertices.Select(vertex => (Maths.RoundToInt(vertex.Position.X), Maths.RoundToInt(vertex.Position.Y)));
}
