using Reefside.Content;
using static Reefside.Content.SceneParts;

namespace Reefside.Tests;

/// <summary>The ground as drawn: larger pieces where nobody can tell, and never a crack through which the sky shows.</summary>
public sealed class GroundTests
{
    /// <summary>Flat land to the west with a round lawn on it and a hole where a floor will lie; to the east a sea floor with dunes.</summary>
    static readonly Terrain Ground = new(Area(-24, 24, -24, 24), 2,
        (x, z) => x < 0 ? 0 : -6 + 0.05f * MathF.Sin(x * 0.7f) * MathF.Cos(z * 0.5f) - 0.3f * MathF.Sin(z * 0.05f));

    static bool IsLawn(Vector3 p) => Vector2.Distance(new(p.X, p.Z), new(-12, 8)) < 5;

    static bool IsUnderFloor(Vector3 p) => p.X is > -20 and < -8 && p.Z is > -20 and < -10;

    static readonly Shape Drawn = Ground.Drawn((p, _) => !IsUnderFloor(p), IsLawn, p => p.Y < -4 ? 0.15f : 0);

    [Fact]
    public void Every_corner_on_an_edge_is_a_corner_of_the_triangles_on_both_sides()
    {
        Vector3[] corners = [.. Drawn.Vertices.Select(v => v.Position)];
        foreach (int[] face in Drawn.Indices.Chunk(3))
        {
            for (int edge = 0; edge < 3; edge++)
            {
                Vector2 from = Flat(corners[face[edge]]), to = Flat(corners[face[(edge + 1) % 3]]);
                foreach (Vector3 corner in corners)
                {
                    float along = Vector2.Dot(Flat(corner) - from, to - from) / (to - from).LengthSquared();
                    Vector2 foot = from + (to - from) * along;
                    Assert.False(along is > 0.001f and < 0.999f && Vector2.Distance(foot, Flat(corner)) < 0.001f,
                        $"{corner} lies inside the edge from {from} to {to}");
                }
            }
        }
    }

    [Fact]
    public void It_covers_what_the_full_surface_covers_in_fewer_triangles()
    {
        Shape full = Ground.Surface.Keep((p, _) => !IsUnderFloor(p));
        Assert.Equal(Area(full), Area(Drawn), Area(full) * 1e-4f);
        Assert.True(Drawn.TriangleCount < full.TriangleCount / 2, $"{Drawn.TriangleCount} of {full.TriangleCount}");
        Assert.DoesNotContain(Faces(Drawn), face => IsUnderFloor(face.Centre));
    }

    /// <summary>The lawn's edge and the land's own heights stay where they were; only the deep floor may be drawn a little off.</summary>
    [Fact]
    public void Edges_of_what_looks_different_and_the_land_keep_their_corners()
    {
        HashSet<Vector3> drawn = [.. Drawn.Vertices.Select(v => v.Position)];
        Vector3[] lawnEdge = [.. Ground.Surface.Vertices.Select(v => v.Position)
            .Where(p => !IsUnderFloor(p) && IsLawn(p) != IsLawn(p + V(2, 0, 0)) && p.X < -4)];
        Assert.NotEmpty(lawnEdge);
        Assert.All(lawnEdge, p => Assert.Contains(p, drawn));
        foreach ((Vector3 centre, _) in Faces(Drawn).Where(face => face.Centre.X < -1))
        {
            Assert.Equal(0, centre.Y);
        }
        foreach ((Vector3 centre, _) in Faces(Drawn).Where(face => face.Centre.X is > 1 and < 20 && MathF.Abs(face.Centre.Z) < 20))
        {
            Assert.Equal(Ground.HeightAt(centre.X, centre.Z), centre.Y, 0.2f);
        }
    }

    static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    static IEnumerable<(Vector3 Centre, float Area)> Faces(Shape shape) => shape.Indices.Chunk(3).Select(face =>
    {
        (Vector3 a, Vector3 b, Vector3 c) = (shape.Vertices[face[0]].Position, shape.Vertices[face[1]].Position, shape.Vertices[face[2]].Position);
        return ((a + b + c) / 3, Vector3.Cross(b - a, c - a).Y / 2);
    });

    static float Area(Shape shape) => Faces(shape).Sum(face =>
    {
        Assert.True(face.Area > 0, "every triangle faces up");
        return face.Area;
    });
}
