/*
 * Compares the area cover's quick answers with a plain check of every area. The random test looks
 * only for missed hits, since a needless yes is tolerated there. The fixed cases demand the exact
 * answer, yes or no, for a few chosen places around two small areas.
 */
using Reefside.Desktop;

namespace Reefside.Tests;

public sealed class AreaCoverTests
{
    /// <summary>
    /// X and Y hold the lower corner, Z and W the upper one, not a width and height.
    /// </summary>
    static Vector4 Rectangle(float x, float y, float width, float height) => new(x, y, x + width, y + height);

    /// <summary>A yes too many costs a redrawn triangle; a no too many leaves a shadow out of the picture.</summary>
    [Fact]
    public void Every_rectangle_that_an_area_reaches_is_found_whatever_the_sizes()
    {
        // The fixed seed repeats the same rectangles on each run, so a failure can be reproduced.
        var random = new Random(7);
        var cover = new AreaCover();
        for (int round = 0; round < 40; round++)
        {
            MapArea[] areas = [.. Enumerable.Range(0, random.Next(1, 200)).Select(_ => new MapArea(
                Rectangle(random.NextSingle(), random.NextSingle(), random.NextSingle() * 0.02f, random.NextSingle() * 0.02f), random.NextSingle()))];
            cover.Cover(areas);
            for (int i = 0; i < 500; i++)
            {
                // From specks to rectangles wider than all the areas, which are answered by blocks of cells.
                float size = i % 5 == 0 ? random.NextSingle() : random.NextSingle() * 0.01f;
                // Corners run from -0.1 to 1.1, so some rectangles lie partly or wholly outside
                // the areas.
                Vector4 rectangle = Rectangle(random.NextSingle() * 1.2f - 0.1f, random.NextSingle() * 1.2f - 0.1f, size, size * random.NextSingle());
                float lowest = random.NextSingle();
                // Strict comparisons: rectangles that only touch do not overlap, and an area whose
                // top equals the lowest height does not reach.
                bool isReached = areas.Any(area => area.Top > lowest && area.Rectangle.X < rectangle.Z && rectangle.X < area.Rectangle.Z
                    && area.Rectangle.Y < rectangle.W && rectangle.Y < area.Rectangle.W);
                if (isReached)
                    Assert.True(cover.Reaches(rectangle, lowest), $"round {round}: {rectangle} at {lowest}");
            }
        }
    }

    public static TheoryData<string, Vector4, float, bool> Cases => new()
    {
        { "inside", Rectangle(0.41f, 0.41f, 0.01f, 0.01f), 0.2f, true },
        { "over its edge", Rectangle(0.39f, 0.45f, 0.02f, 0.01f), 0.2f, true },
        { "lying above its top", Rectangle(0.41f, 0.41f, 0.01f, 0.01f), 0.6f, false },
        { "far from it, in the grid", Rectangle(0.49f, 0.49f, 0.005f, 0.005f), 0.2f, false },
        { "outside the grid", Rectangle(0.9f, 0.1f, 0.05f, 0.05f), 0.2f, false },
        { "around both", Rectangle(0, 0, 1, 1), 0.2f, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_rectangle_is_reached_only_near_an_area_and_below_its_top(string where, Vector4 rectangle, float lowest, bool isReached)
    {
        var cover = new AreaCover();
        // The areas span 0.4 to 0.45 and 0.5 to 0.55 on both axes. The rectangle from 0.49 to
        // 0.495 lies in the gap, just 0.005 short of the second, and must still get a no.
        cover.Cover([new MapArea(Rectangle(0.4f, 0.4f, 0.05f, 0.05f), 0.5f), new MapArea(Rectangle(0.5f, 0.5f, 0.05f, 0.05f), 0.5f)]);
        Assert.True(isReached == cover.Reaches(rectangle, lowest), where);

        // Covering nothing must clear the areas of the call before.
        cover.Cover([]);
        Assert.False(cover.Reaches(rectangle, lowest), $"{where}, with no areas");
    }
}
