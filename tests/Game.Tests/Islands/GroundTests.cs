using Reefside.Content;
using static Reefside.Content.SceneParts;

namespace Reefside.Tests;

/// <summary>Floors drawn in fewer triangles look the same from above as they did, and leave no gap through which the ground shows.</summary>
public sealed class GroundTests
{
    static readonly Rect Yard = Area(-6, 6, -5, 5);

    static Color StoneColour(Vector3 p) => Color.Mix(Color.Red, Color.Blue, Mosaic.Chance(p));

    static float Ragged(Vector3 p) => p.X + MathF.Sin(p.Z * 1.3f) * 2;

    /// <summary>A field that cuts every stone keeps the joints as bands round the stones everywhere.</summary>
    static Shape Banded(float wander) => Mosaic.Lay(Yard, new(1.6f, 1.4f), wander, 0.3f, Color.Green, StoneColour, _ => 1);

    public static TheoryData<float> Wanders => [0, 0.7f];

    [Theory]
    [MemberData(nameof(Wanders))]
    public void Stones_on_a_bed_of_joint_look_as_stones_in_bands_of_it_in_fewer_triangles(float wander)
    {
        Shape bedded = Mosaic.Lay(Yard, new(1.6f, 1.4f), wander, 0.3f, Color.Green, StoneColour);
        Shape banded = Banded(wander);
        AssertSeenAlike(banded, bedded, Yard, 0.123f);
        Assert.True(bedded.TriangleCount < banded.TriangleCount * 0.6f, $"{bedded.TriangleCount} of {banded.TriangleCount}");
    }

    /// <summary>Where the floor is clipped, the cut runs through joint and stone alike, as it did.</summary>
    [Fact]
    public void A_ragged_edge_cuts_the_bedded_floor_as_it_cut_the_banded_one()
    {
        Shape clipped = Mosaic.Lay(Yard, new(1.6f, 1.4f), 0.5f, 0.3f, Color.Green, StoneColour, Ragged).Clip(Ragged);
        AssertSeenAlike(Banded(0.5f).Clip(Ragged), clipped, Area(-4, 4, -5, 5), 0.031f);
    }

    static void AssertSeenAlike(Shape expected, Shape actual, Rect area, float step)
    {
        for (float z = area.Y + 0.013f; z < area.Max.Y; z += step * 1.03f)
        {
            for (float x = area.X + 0.011f; x < area.Max.X; x += step)
            {
                Assert.True(SeenFromAbove(expected, x, z) == SeenFromAbove(actual, x, z), $"at ({x}, {z})");
            }
        }
    }

    /// <summary>The colour of the highest triangle over a place, or none.</summary>
    static Color? SeenFromAbove(Shape shape, float x, float z)
    {
        (float Height, Color Color)? top = null;
        var place = new Vector2(x, z);
        foreach (int[] face in shape.Indices.Chunk(3))
        {
            ShapeVertex a = shape.Vertices[face[0]], b = shape.Vertices[face[1]], c = shape.Vertices[face[2]];
            if (Contains(Flat(a), Flat(b), Flat(c), place) && (top is null || a.Position.Y > top.Value.Height))
            {
                top = (a.Position.Y, a.Color);
            }
        }
        return top?.Color;
    }

    static Vector2 Flat(ShapeVertex v) => new(v.Position.X, v.Position.Z);

    static bool Contains(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 p) => (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
        float ab = Side(a, b, p), bc = Side(b, c, p), ca = Side(c, a, p);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
