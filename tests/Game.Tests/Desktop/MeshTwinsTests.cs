/*
 * Checks when MeshTwins.Of answers with a mesh it was given earlier in place of an equal one. The
 * ponds of a built island show that it finds copies in real content; small tiles show what parts a
 * copy from its twin, both at the first asking and after a later change.
 */
using Reefside.Content;
using Reefside.Desktop;

namespace Reefside.Tests;

public sealed class MeshTwinsTests
{
    /// <summary>
    /// Fresh arrays on each call make two tiles equal in content but separate objects, so a test
    /// can edit one alone.
    /// </summary>
    static Mesh Tile() => new()
    {
        Positions = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0)],
        Normals = [.. Enumerable.Repeat(Vector3.UnitY, 4)],
        Colors = [.. Enumerable.Repeat(uint.MaxValue, 4)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    [Fact]
    public void The_glass_and_the_water_of_every_pond_on_an_island_are_drawn_from_one_mesh_each()
    {
        SceneObject island = IslandBuilder.Build(IslandDesign.All[0]);
        SceneObject tanks = island.Require("tanks");
        var twins = new MeshTwins();

        Mesh[] Own(string part) => [.. tanks.Descendants().Where(node => node.Name == part).Select(node => node.Require<MeshRenderer>().Mesh!)];

        Mesh[] ownGlass = Own("glass");
        // The ponds must start out with meshes of their own, or finding a single one below would
        // prove nothing.
        Assert.Equal(ownGlass.Length, ownGlass.Distinct().Count());
        Assert.True(ownGlass.Length >= 4, $"{ownGlass.Length} ponds with glass");
        Mesh[] glass = [.. ownGlass.Select(twins.Of)];
        Mesh[] water = [.. Own("surface").Select(twins.Of)];
        Assert.Single(glass.Distinct());
        Assert.Single(water.Distinct());
        Assert.NotSame(glass[0], water[0]);
    }

    public static TheoryData<string, bool> Copies => new()
    {
        { "same", true },
        { "one colour", false },
        { "one corner", false },
        { "texture coordinates", false },
        { "changed", false },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void Only_a_copy_of_the_same_triangles_that_has_never_changed_is_drawn_from_its_twin(string difference, bool isTwin)
    {
        var twins = new MeshTwins();
        Mesh first = Tile();
        Assert.Same(first, twins.Of(first));
        Mesh copy = Tile();
        switch (difference)
        {
            case "one colour":
                copy.Colors[2] = 0xFF0000FF;
                break;
            case "one corner":
                copy.Positions[2] = new Vector3(1, 0, 1.001f);
                break;
            case "texture coordinates":
                // Four coordinates that are all zero, where the first tile was given none.
                copy.Uvs = new Vector2[4];
                break;
            case "changed":
                // The content is still equal here, so it is the call of Apply alone that rules the
                // copy out.
                copy.Apply();
                break;
        }

        Assert.Equal(isTwin, ReferenceEquals(first, twins.Of(copy)));
    }

    [Fact]
    public void A_copy_stops_being_drawn_from_its_twin_once_that_changes()
    {
        var twins = new MeshTwins();
        Mesh first = Tile();
        Mesh copy = Tile();
        Assert.Same(twins.Of(first), twins.Of(copy));

        // The copy was answered with this mesh a moment ago; after the change it must be answered
        // with itself, or it would be drawn in the wrong shape.
        first.Positions[0] = new Vector3(0, 1, 0);
        first.Apply();

        Assert.Same(copy, twins.Of(copy));
        Assert.Same(first, twins.Of(first));
    }
}
