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
        // The lighter model carries a lighter copy of its own, yet what is drawn of the body at this size is the lighter model coarsened.
        Mesh coarse = CoarseMeshes.For(body, pixelsPerUnitAtLargest * 0.9f);
        Mesh lighterAlone = CoarseMeshes.For(new Mesh { Positions = lighter.Positions, Normals = lighter.Normals, Colors = lighter.Colors, Indices = lighter.Indices },
            pixelsPerUnitAtLargest * 0.9f);
        Assert.Equal(lighterAlone.Positions, coarse.Positions);
        Assert.Equal(lighterAlone.Indices, coarse.Indices);

        // A few dozen pixels long, it is drawn from the lighter model's own lighter copy, which lies in the same place too.
        Mesh tiny = lighter.Lighter!;
        Assert.True(tiny.TriangleCount < lighter.TriangleCount * 0.8f, $"{tiny.TriangleCount} of {lighter.TriangleCount} triangles");
        Assert.True(Vector3.Distance(tiny.Bounds.Center, body.Bounds.Center) < length * 0.02f);
        Assert.True(Vector3.Distance(tiny.Bounds.Size, body.Bounds.Size) < length * 0.06f);
        var placed = Placed.Of(new SceneObject("fish").Add<MeshRenderer>());
        placed.Renderer.Mesh = body;
        placed.Refresh();
        placed.ChooseDetail(100 / length);
        Assert.Same(CoarseMeshes.For(body, 100 / length), placed.DrawnMesh);
        placed.ChooseDetail(40 / length);
        Assert.Same(CoarseMeshes.For(tiny, 40 / length), placed.DrawnMesh);
    }

    /// <summary>Everyone who can stand far from the camera: the player's skins, shoppers, viewers, keepers, the crew and the boatman.</summary>
    [Fact]
    public void People_small_on_screen_are_drawn_from_a_lighter_model_on_the_same_bones()
    {
        Look[] everyone = [.. Looks.Players, .. Looks.Customers, .. Looks.Viewers, Looks.VipGirl, Looks.VipMan, .. Looks.Keepers, .. Looks.Workers,
            Looks.Pilot];
        foreach (Look look in everyone)
        {
            Mesh body = Person.BodyMesh(look, "someone");
            Mesh lighter = body.Lighter!;
            float length = body.Bounds.Size.Length();
            float pixelsPerUnitAtLargest = 128 / length;

            Assert.True(lighter.TriangleCount < body.TriangleCount * 0.8f, $"{lighter.TriangleCount} of {body.TriangleCount} triangles");
            Assert.Equal(body.BoneIndices!.Distinct().Order(), lighter.BoneIndices!.Distinct().Order());
            Assert.Equal(body.SecondBoneWeights is null, lighter.SecondBoneWeights is null);
            Assert.True(Vector3.Distance(lighter.Bounds.Center, body.Bounds.Center) < length * 0.02f);
            Assert.True(Vector3.Distance(lighter.Bounds.Size, body.Bounds.Size) < length * 0.04f);
            Assert.Same(body, CoarseMeshes.For(body, pixelsPerUnitAtLargest * 4));
            Assert.Same(CoarseMeshes.For(lighter, pixelsPerUnitAtLargest * 0.9f), CoarseMeshes.For(body, pixelsPerUnitAtLargest * 0.9f));
        }
        Assert.Equal(Person.Body(Looks.Players[0]).ToMesh("player").Positions, Person.BodyMesh(Looks.Players[0], "player").Positions);
    }
}
