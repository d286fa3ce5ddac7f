/*
 * Measures meshes built by the shape functions: Solids pairs a shape with its expected volume,
 * Names feeds the keys to the theory, and the theory adds up the volume triangle by triangle.
 */
using Reefside.Content;
using static Reefside.Content.Shapes;

namespace Reefside.Tests;

public sealed class ModellingTests
{
    /// <summary>
    /// The mirror image expects 4, twice its 1 by 1 by 2 block, because MirrorX keeps the block
    /// beside its reflection.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["bevelled box"] = (Box(2, 3, 4), 24),
        ["ball"] = (Ball(1, 32), 4.19f),
        ["cylinder"] = (Cylinder(1, 2, 32), 6.28f),
        ["ring"] = (Torus(2, 0.5f, 32, 24), 9.87f),
        ["bent tube"] = (Tube(0.5f, 0.5f, 24, Spline(6, V(0, 0, 0), V(0, 4, 0), V(0, 8, 1))), 6.38f),
        ["concave outline"] = (Extrude(1, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["mirror image"] = (Block(1, 1, 2, 0).At(3, 0, 0).MirrorX(), 4),
        ["striped"] = (Box(2, 2, 2, 0).Stripes(V(0.6f, 0.8f, 0), 0.3f, Color.Red), 8),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>A missing or reversed face changes the signed volume; the shape is moved off the origin so that none can hide there.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        Mesh mesh = Solids[name].Shape.At(5, 6, 7).ToMesh(name);
        float volume = 0;
        foreach (int[] face in mesh.Indices.Chunk(3))
        {
            (Vector3 a, Vector3 b, Vector3 c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
            Vector3 outward = Vector3.Cross(b - a, c - a);
            // The signed volume of the tetrahedron from the origin to this face; faces turned
            // toward the origin subtract.
            volume += Vector3.Dot(a, outward) / 6;
            Assert.True(Vector3.Dot(outward, mesh.Normals[face[0]] + mesh.Normals[face[1]] + mesh.Normals[face[2]]) > -1e-5f);
        }
        // The 4% leaves room for flat facets and bevels: 24 may be off by 0.96.
        Assert.Equal(Solids[name].Volume, volume, Solids[name].Volume * 0.04f);
    }
}
