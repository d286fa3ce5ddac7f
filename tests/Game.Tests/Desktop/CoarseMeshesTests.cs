using Reefside.Content;
using Reefside.Desktop;

namespace Reefside.Tests;

public sealed class CoarseMeshesTests
{
    /// <summary>A pond fish, a show fish, the gold fish, and a secret fish that is only ever seen up close.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(30, true)]
    [InlineData(46, true)]
    [InlineData(76, true)]
    [InlineData(68, false)]
    public void A_fish_small_on_screen_is_drawn_from_its_lighter_model_in_the_same_place(int id, bool hasLighter)
    {
        Mesh body = FishModels.Template(id).Require("model/body").Require<MeshRenderer>().Mesh!;
        float pixelsPerUnitAtLargest = 128 / body.Bounds.Size.Length();

        Assert.Equal(hasLighter, body.Lighter is not null);
        Assert.Same(body, CoarseMeshes.For(body, pixelsPerUnitAtLargest * 4));
        if (body.Lighter is not { } lighter)
        {
            return;
        }
        Assert.True(lighter.TriangleCount < body.TriangleCount * 0.85f, $"{lighter.TriangleCount} of {body.TriangleCount} triangles");
        float length = body.Bounds.Size.Length();
        Assert.True(Vector3.Distance(lighter.Bounds.Center, body.Bounds.Center) < length * 0.02f);
        Assert.True(Vector3.Distance(lighter.Bounds.Size, body.Bounds.Size) < length * 0.04f);
        Assert.Same(CoarseMeshes.For(lighter, pixelsPerUnitAtLargest * 0.9f), CoarseMeshes.For(body, pixelsPerUnitAtLargest * 0.9f));
    }
}
