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
        // Tiny fish keep the lighter copy: any coarser sculpt loses the markings that tell one fish from another.
        Assert.Null(lighter.Lighter);
        var placed = Placed.Of(new SceneObject("model").Add<MeshRenderer>());
        placed.Renderer.Mesh = body;
        placed.Refresh();
        placed.ChooseDetail(40 / length);
        Assert.Same(CoarseMeshes.For(body, 40 / length), placed.DrawnMesh);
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
            DrawnLighterStillAsItShrinks(body, tinyShare: 0.9f);
        }
        Assert.Equal(Person.Body(Looks.Players[0]).ToMesh("player").Positions, Person.BodyMesh(Looks.Players[0], "player").Positions);
    }

    /// <summary>
    /// Below 128 pixels the lighter copy is drawn, coarsened, though it carries a lighter copy of its own; that one, which lies in the
    /// same place, is drawn while the model is only a few dozen pixels large.
    /// </summary>
    static void DrawnLighterStillAsItShrinks(Mesh body, float tinyShare)
    {
        Mesh lighter = body.Lighter!;
        Mesh tiny = lighter.Lighter!;
        float length = body.Bounds.Size.Length();
        Assert.True(tiny.TriangleCount < lighter.TriangleCount * tinyShare, $"{tiny.TriangleCount} of {lighter.TriangleCount} triangles");
        Assert.True(Vector3.Distance(tiny.Bounds.Center, body.Bounds.Center) < length * 0.02f);
        Assert.True(Vector3.Distance(tiny.Bounds.Size, body.Bounds.Size) < length * 0.06f);
        Assert.Equal(lighter.BoneIndices?.Distinct().Order(), tiny.BoneIndices?.Distinct().Order());

        var lighterAlone = new Mesh
        {
            Positions = lighter.Positions,
            Normals = lighter.Normals,
            Colors = lighter.Colors,
            Indices = lighter.Indices,
            BoneIndices = lighter.BoneIndices,
            SecondBoneIndices = lighter.SecondBoneIndices,
            SecondBoneWeights = lighter.SecondBoneWeights,
        };
        Mesh coarse = CoarseMeshes.For(body, 115 / length);
        Assert.Equal(CoarseMeshes.For(lighterAlone, 115 / length).Indices, coarse.Indices);
        Assert.Equal(CoarseMeshes.For(lighterAlone, 115 / length).Positions, coarse.Positions);

        var placed = Placed.Of(new SceneObject("model").Add<MeshRenderer>());
        placed.Renderer.Mesh = body;
        placed.Refresh();
        placed.ChooseDetail(100 / length);
        Assert.Same(CoarseMeshes.For(body, 100 / length), placed.DrawnMesh);
        placed.ChooseDetail(40 / length);
        Assert.Same(CoarseMeshes.For(tiny, 40 / length), placed.DrawnMesh);
    }
}
