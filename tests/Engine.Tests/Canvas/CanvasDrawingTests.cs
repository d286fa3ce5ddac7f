/*
 * Checks what the canvas makes of its objects: the scale between layout units and pixels, the
 * vertices and batches of the draw list, image and text meshes, and the sizes that nested layouts
 * settle on. Tests build boxes on the fixture's stage and then either ask for a mesh or draw list
 * directly or step the host once so that a change of size or layout takes effect.
 */
namespace Reefside.Engine.Tests;

public sealed class CanvasDrawingTests : CanvasFixture
{
    /// <summary>
    /// With Match 0 the width is held at 1440 units and the height follows the window's shape, 1440
    /// * 720 / 1280 = 810. With Match 1 the height is held at 720, so a square window is 720 units
    /// wide.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 1440, 810)]
    [InlineData(2560, 1440, 0, 1440, 810)]
    [InlineData(1000, 1000, 1, 720, 720)]
    public void A_layout_unit_is_a_world_unit_whatever_the_window(int width, int height, float match, float unitsWide, float unitsHigh)
    {
        Stage.Root.Require<Canvas>().Match = match;
        Runtime.Resize(width, height);
        Host.Step();

        // The point half the canvas's extent right of and above the centre must land on the
        // window's far corner, which holds only if layout and world units are the same size.
        Vector3 corner = Stage.Camera.WorldToScreen(new Vector3(unitsWide / 2, unitsHigh / 2, 0));

        Assert.Equal(unitsHigh, Stage.Root.Rect.Size.Y, 0.01f);
        Assert.Equal(0, Vector2.Distance(new Vector2(width, height), corner.XY), 0.1f);
    }

    [Fact]
    public void Group_alpha_multiplies_down_and_a_clip_or_a_depth_starts_a_new_batch()
    {
        // Each box gives four vertices, so vertex 0 belongs to the outer box and vertex 4 to the
        // inner one. Their alphas are 0.5 and 0.5 * 0.5 of 255, rounded to 128 and 64.
        SceneObject outer = Stage.Box(720, 405), inner = Stage.Box(50, 50, parent: outer);
        outer.Add<UiGroup>().Alpha = 0.5f;
        outer.Add<UiClip>();
        inner.Add<UiGroup>().Alpha = 0.5f;
        Stage.Box(50, 50, parent: outer).LocalPosition = new Vector3(0, 0, -100);

        UiDrawList drawn = Stage.Root.Require<Canvas>().BuildDrawList();

        Assert.Equal([128, 64], [drawn.Vertices[0].Color.A, drawn.Vertices[4].Color.A]);
        // The outer box is not cut by its own clip, so its child needs a second batch at the same
        // depth. The box moved by -100 in Z comes 100 nearer and needs a third.
        Assert.Equal([1000, 1000, 900], drawn.Batches.Select(batch => MathF.Round(batch.Depth)));
        Assert.Null(drawn.Batches[0].Clip);
        Assert.Equal(640, drawn.Batches[1].Clip!.Value.Width, 0.1f);
    }

    /// <summary>
    /// The square sprite keeps its shape as 100 by 100 inside the 200 by 100 box. Slicing without
    /// the centre leaves the 10 unit frame. A fill of 0.25 gives the lowest 25 units, or, going
    /// round, one quadrant of 100 by 50.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Simple, FillDirection.Rightward, true, 100 * 100)]
    [InlineData(ImageMode.Sliced, FillDirection.Rightward, false, 200 * 100 - 180 * 80)]
    [InlineData(ImageMode.Filled, FillDirection.Upward, false, 200 * 25)]
    [InlineData(ImageMode.Filled, FillDirection.Clockwise, false, 100 * 50)]
    public void An_image_covers_what_its_mode_says(ImageMode mode, FillDirection direction, bool keepAspect, float area)
    {
        var image = Stage.Box(200, 100).Require<UiImage>();
        // Builds a mesh before anything is set, so that the second call fails the test if it hands
        // back the old mesh after the properties have changed.
        image.CurrentMesh();
        Sprite sprite = Sprite.Of(new Texture(40, 40));
        sprite.Border = new Vector4(mode == ImageMode.Sliced ? 10 : 0);
        (image.Sprite, image.Mode, image.FillDirection, image.KeepAspect) = (sprite, mode, direction, keepAspect);
        (image.FillAmount, image.FillCenter) = (0.25f, false);

        // Half the length of the cross product of two sides is a triangle's area, whichever way it
        // winds. Overlapping triangles would be counted twice and fail the test too.
        float covered = image.CurrentMesh().ToTriangleStream().Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Length() / 2);

        Assert.Equal(area, covered, 0.1f);
    }

    [Fact]
    public void A_plain_image_fills_only_the_drawn_part_of_its_sprite_and_maps_the_same_pixels_there()
    {
        var image = Stage.Box(160, 100).Require<UiImage>();
        // Drawn is in fractions of the sprite. Across the 160 wide box it starts at -80 + 0.25 *
        // 160 = -40 and ends at 40; of the height it takes the upper half, 0 to 50.
        image.Sprite = new Sprite
        {
            Texture = new Texture(100, 100),
            Rect = new Rect(20, 0, 80, 50),
            Size = new Vector2(80, 50),
            Drawn = new Rect(0.25f, 0.5f, 0.5f, 0.5f),
        };

        List<UiVertex> corners = image.CurrentMesh().Vertices;

        // Corners go top left, top right, bottom right, bottom left, around the rectangle's middle.
        Assert.Equal([new(-40, 50), new(40, 50), new(40, 0), new(-40, 0)], corners.Select(corner => corner.Position.XY));
        // The same fractions apply inside the sprite's Rect: 20 + 0.25 * 80 = pixel 40 and 20 +
        // 0.75 * 80 = pixel 80 of 100 across, and pixels 25 to 50 upward.
        Assert.Equal([new(0.4f, 0.5f), new(0.8f, 0.5f), new(0.8f, 0.25f), new(0.4f, 0.25f)], corners.Select(corner => corner.Uv));
    }

    // A withdrawal flies one icon and a running total for every bundle of the stack, a dozen new ones a frame.
    [Fact]
    public void Icons_that_come_and_go_by_the_hundred_are_drawn_without_allocating()
    {
        Canvas canvas = Stage.Root.Require<Canvas>();
        SceneObject icon = Stage.Box(40, 40);
        icon.Require<UiImage>().Sprite = Sprite.Of(new Texture(8, 8));
        // The text is a child of the icon, so each copy brings an image and an outlined text.
        var total = new SceneObject("total", icon).Add<UiText>();
        (total.Text, total.OutlineWidth) = ("+1250", 2);
        var allocated = new List<long>();
        for (int wave = 0; wave < 3; wave++)
        {
            // The copies are made before the count is read, so only the work of BuildDrawList is
            // measured. They are new in each wave, so drawing an object for the first time must
            // not allocate either.
            SceneObject[] flying = [.. Enumerable.Range(0, 60).Select(_ => icon.Instantiate(Stage.Root))];
            long before = GC.GetAllocatedBytesForCurrentThread();
            canvas.BuildDrawList();
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            // Destroyed at once, so that the next wave draws as many objects as this one and does
            // not outgrow the room already made.
            foreach (SceneObject copy in flying)
                copy.DestroyNow();
        }

        // The first wave grows the draw list's own room; the later ones must fit in what the first left behind.
        Assert.Equal([0, 0], allocated[1..]);
    }

    /// <summary>
    /// The 250 wide grid fits two 100 unit cells and a gap of 20 in a row. Three cells make two
    /// rows, 220 high, and with the gap of 10 and the footer of 40 the column is 270.
    /// </summary>
    [Fact]
    public void Nested_layouts_settle_in_the_frame_in_which_a_child_comes_or_goes()
    {
        SceneObject column = Stage.Box(250, 0), grid = Stage.Box(250, 0, parent: column), footer = Stage.Box(250, 40, parent: column);
        column.Add<UiColumnLayout>().Spacing = 10;
        column.Add<UiSizeFitter>().Vertical = true;
        grid.Add<UiGridLayout>().Spacing = new Vector2(20);
        grid.Add<UiSizeFitter>().Vertical = true;
        SceneObject[] cells = [.. Enumerable.Range(0, 3).Select(_ => Stage.Box(1, 1, parent: grid))];

        Host.Step();
        Assert.Equal(270, column.Rect.Size.Y);
        // The third cell opens the second row, its middle at 100 + 20 + 50 = 170 below the grid's
        // top.
        Assert.Equal(new Vector2(50, -170), cells[2].Rect.AnchoredPosition);

        // A hidden cell gives up its place. One row is left, so the column shrinks to 100 + 10 +
        // 40 = 150 and the footer's middle rises to 100 + 10 + 20 = 130 below the top, all after a
        // single step.
        cells[0].SetActive(false);
        Host.Step();
        Assert.Equal(150, column.Rect.Size.Y);
        Assert.Equal(-130, footer.Rect.AnchoredPosition.Y);
    }

    // A character that no shipped face has would look different on every machine, and on one without fonts not at all.
    [Theory]
    [InlineData('Q', true)]
    [InlineData('7', true)]
    [InlineData('鱼', true)]
    [InlineData('，', true)]
    [InlineData('\u9C7B', false)]
    public void The_faces_that_ship_beside_the_program_draw_the_letters_of_both_languages(char letter, bool isShipped) =>
        Assert.Equal(isShipped, Fonts.IsShipped(letter));

    [Theory]
    [InlineData("Catch twelve golden fish before the tide turns")]
    [InlineData("在涨潮之前，捕捉十二条金色的鱼，然后把它们带回水族馆。")]
    public void A_text_wraps_and_shrinks_to_fit_and_the_audit_notices_when_it_cannot(string wording)
    {
        SceneObject label = new("label", Stage.Root);
        label.Rect.SizeDelta = new Vector2(260, 90);
        var text = label.Add<UiText>();
        (text.Text, text.FontSize, text.Wrap, text.OutlineWidth) = (wording, 48, true, 3);
        // At size 48 the wrapped text is too big for 260 by 90, and the audit reports that as
        // exactly one problem.
        Assert.Contains("needs", Assert.Single(TextAudit.Problems(Stage.Root)));

        text.BestFit = true;

        Assert.Empty(TextAudit.Problems(Stage.Root));
        Assert.InRange(text.Layout.Lines.Count, 2, 4);
        // No later line may begin with a space or a punctuation mark. The Chinese wording has no
        // spaces to break at, so there the comma is the character to look out for.
        Assert.All(text.Layout.Lines.Skip(1), line => Assert.True(char.IsLetter(wording[line.FirstCharacter])));
        // With an outline each visible character has two quads of four vertices; spaces have none.
        Assert.Equal(2 * 4 * wording.Count(character => character != ' '), text.CurrentMesh().Vertices.Count);

        // The scale leaves the fit inside the box as it was but makes the letters small on screen,
        // which the audit reports as a different problem.
        label.LocalScale = new Vector3(0.3f);
        Assert.Contains("pixels high", Assert.Single(TextAudit.Problems(Stage.Root)));
    }
}
