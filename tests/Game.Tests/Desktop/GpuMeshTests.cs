/*
 * Checks GpuMesh.Weld against a plain reckoning through GpuMesh.VertexOf: as many vertices must be
 * kept as there are distinct ones, and each corner must still lead to an equal vertex. A small
 * hand-made mesh gives an exact count, a person and a fish give real ones.
 */
using Reefside.Content;
using Reefside.Desktop;

namespace Reefside.Tests;

public sealed class GpuMeshTests
{
    /// <summary>Two triangles that each bring their own corners: one shared corner matches, the other differs in colour alone.</summary>
    static Mesh Seam() => new()
    {
        Positions = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(0, 0, 0), new(1, 0, 1), new(1, 0, 0)],
        Normals = [.. Enumerable.Repeat(Vector3.UnitY, 6)],
        Colors = [uint.MaxValue, uint.MaxValue, uint.MaxValue, uint.MaxValue, 0xFF0000FF, uint.MaxValue],
        Indices = [0, 1, 2, 3, 4, 5],
    };

    /// <summary>
    /// The seam has six corners: (0, 0, 0) comes twice alike and merges, (1, 0, 1) comes twice in
    /// two colours and does not, so five stay. With -1 the test only asks that some were saved.
    /// </summary>
    public static TheoryData<string, int> Meshes => new() { { "seam", 5 }, { "person", -1 }, { "fish", -1 } };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void A_mesh_goes_to_the_card_with_each_distinct_vertex_once_and_every_corner_as_it_was(string name, int expectedKept)
    {
        Mesh mesh = name switch
        {
            "seam" => Seam(),
            "person" => Person.BodyMesh(Looks.Players[0], "player"),
            _ => FishModels.Template(1).Require("model/body").Require<MeshRenderer>().Mesh!,
        };
        // Room for the case in which no two vertices match; only the first kept entries count
        // afterwards.
        var vertices = new GpuMesh.Vertex[mesh.Positions.Length];
        int[] indices = new int[mesh.Indices.Length];

        int kept = GpuMesh.Weld(mesh, Matrix4x4.Identity, vertices, indices);

        var distinct = Enumerable.Range(0, mesh.Positions.Length).Select(i => GpuMesh.VertexOf(mesh, i, Matrix4x4.Identity)).Distinct().Count();
        Assert.Equal(distinct, kept);
        Assert.Equal(kept, vertices.Take(kept).Distinct().Count());
        if (expectedKept >= 0)
        {
            Assert.Equal(expectedKept, kept);
        }
        else
        {
            Assert.True(kept < mesh.Positions.Length, $"{kept} of {mesh.Positions.Length} vertices");
        }
        for (int i = 0; i < indices.Length; i++)
        {
            Assert.Equal(GpuMesh.VertexOf(mesh, mesh.Indices[i], Matrix4x4.Identity), vertices[indices[i]]);
        }
    }
}
