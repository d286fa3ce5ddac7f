/*
 * Cuts the merged scenery meshes of an island with MeshPieces and compares the pieces with the
 * whole. The same triangles must come out, no position may lie in two pieces, and the first
 * triangle must stay first.
 */
using Reefside.Desktop;
using Reefside.Playtest;

namespace Reefside.Tests;

public sealed class MeshPiecesTests
{
    /// <summary>The first island, and the last, whose floors are laid of the most stones.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Merged_scenery_comes_apart_into_pieces_that_share_no_corner_and_keep_every_triangle(int island)
    {
        Mesh[] merged = [.. Studio.Template($"scene/level{island}").Require("scenery").Children
            .Select(chunk => chunk.Get<MeshRenderer>()?.Mesh).OfType<Mesh>()];
        (int chunks, int cut) = (0, 0);
        foreach (Mesh mesh in merged)
        {
            Mesh[] pieces = MeshPieces.Cut(mesh);
            if (mesh.Name.StartsWith("Standing"))
            {
                (chunks, cut) = (chunks + 1, cut + pieces.Length);
            }

            // Sorted on both sides, since the pieces may hold the triangles in another order than
            // the mesh did.
            Assert.Equal(TrianglesOf(mesh).Order(), pieces.SelectMany(TrianglesOf).Order());
            var owner = new Dictionary<Vector3, int>();
            for (int i = 0; i < pieces.Length; i++)
            {
                foreach (Vector3 corner in pieces[i].Positions)
                {
                    // The first piece to bring a corner owns it; a later piece with the same
                    // corner reads the earlier number and fails.
                    Assert.Equal(i, owner.TryAdd(corner, i) ? i : owner[corner]);
                }
            }
            // What lies on the land was laid after it, and must still come after it.
            Assert.Equal(TrianglesOf(mesh).First(), TrianglesOf(pieces[0]).First());
        }
        Assert.True(cut > chunks * 4, $"{chunks} chunks of props in {cut} pieces");
    }

    /// <summary>
    /// A triangle is told by the positions and colours of its corners, not by its indices, because
    /// a piece may number its vertices anew.
    /// </summary>
    static IEnumerable<string> TrianglesOf(Mesh mesh) => Enumerable.Range(0, mesh.TriangleCount).Select(triangle => string.Join(" ",
        mesh.Indices.AsSpan(triangle * 3, 3).ToArray().Select(vertex => $"{mesh.Positions[vertex]}/{mesh.Colors.ElementAtOrDefault(vertex)}")));
}
