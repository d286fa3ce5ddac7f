/*
 * Measures how clearly the player's catch cone stands out from the floor in each of the seven
 * caves. The test starts a game with the cave's door open, swims in and reads the cone's vertex
 * colours. For three points around the secret fish it looks up the floor colour by testing the
 * cave's triangles from above, lays every cone colour over it and compares the luminance of the
 * two. Colours come from mesh and material data, not from screen pixels.
 */
using Reefside.Content;
using Reefside.Playtest;

namespace Reefside.Tests;

/// <summary>The catch cone must read at a glance on the caves' pale floor and on the bright star where the secret fish swims.</summary>
public sealed class CaveConeTests
{
    const float FillContrast = 1.5f, RimContrast = 3;

    public static TheoryData<int> Islands => [1, 2, 3, 4, 5, 6, 7];

    /// <summary>Where the fish swims: the middle of its star, and the plain floor at two corners of its reach.</summary>
    static readonly Vector3[] FloorsUnderTheFish = [Vector3.Zero, new(6, 0, 6), new(-6, 0, -6)];

    [Theory]
    [MemberData(nameof(Islands))]
    public void The_cone_stands_out_from_the_floor_and_the_star_under_the_secret_fish(int island)
    {
        using var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(island);
            profile.GetLevelData(island).CopyState = KeyDoorState.Open;
            profile.SaveLevelData(island);
        });
        game.ClosePopups();
        game.WalkTo(game.Level.ExtraLevelArea!.Require<Collider>().Bounds.Center, 0.3f, until: () => ExtraLevelManager.Instance.IsAlive());
        game.RunUntil(() => ExtraLevelManager.Instance.IsAlive(), 3);
        game.Run(1);
        ExtraLevelManager cave = ExtraLevelManager.Instance!;

        MeshRenderer cone = Assert.Single(game.Player.area.GetAllInChildren<MeshRenderer>());
        float coneHeight = cone.Owner.Position.Y;
        // Only the tint of the material is used. Its alpha is set to 1, so the vertex alpha alone
        // decides below what is rim and what is fill.
        Color fade = cone.SharedMaterial!.Color.WithAlpha(1);
        Color[] paint = [.. cone.Mesh!.Colors.Select(packed => Color.Unpack(packed) * fade)];
        Assert.All(FloorsUnderTheFish, offset =>
        {
            Color floor = TopColourBelow(cave.Owner, cave.secretFish.Position + offset, coneHeight);
            // The filter reads as (A >= 1) == rim: opaque colours are the rim, the others the
            // fill. Min throws on an empty sequence, so a cone that lacks either part fails too.
            float Weakest(bool rim) => paint.Where(colour => colour.A >= 1 == rim).Min(colour => Contrast(Over(colour, floor), floor));
            Assert.True(Weakest(rim: false) >= FillContrast, $"The fill over {floor} at {offset} has a contrast of {Weakest(false):0.00}");
            Assert.True(Weakest(rim: true) >= RimContrast, $"The rim over {floor} at {offset} has a contrast of {Weakest(true):0.00}");
        });
    }

    static Color Over(Color top, Color under) => Color.Mix(under, top.WithAlpha(1), top.A).WithAlpha(1);

    static float Contrast(Color a, Color b)
    {
        (float lighter, float darker) = (MathF.Max(Luminance(a), Luminance(b)), MathF.Min(Luminance(a), Luminance(b)));
        // White on black gives 1.05 / 0.05 = 21 and two equal colours give 1, whichever comes
        // first.
        return (lighter + 0.05f) / (darker + 0.05f);
    }

    static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    /// <summary>
    /// Undoes the sRGB curve, because the luminance weights apply to linear light.
    /// </summary>
    static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    /// <summary>The painted colour of the highest solid surface under a point and below a height, as the camera above sees it.</summary>
    static Color TopColourBelow(SceneObject scene, Vector3 point, float below)
    {
        float top = float.MinValue;
        Color found = Color.Clear;
        foreach (MeshRenderer renderer in scene.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh || renderer.SharedMaterial is not { IsBlended: false } material)
                continue;
            Matrix4x4 world = renderer.Owner.WorldMatrix;
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                int[] corner = [mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]];
                Vector3 a = Vector3.Transform(mesh.Positions[corner[0]], world), b = Vector3.Transform(mesh.Positions[corner[1]], world),
                    c = Vector3.Transform(mesh.Positions[corner[2]], world);
                // Height is dropped for this test, so a triangle counts when the point lies within
                // its outline on the XZ plane. The weights then give the height and colour at that
                // very spot.
                if (PlayerInSightTests.Barycentric(Above(a), Above(b), Above(c), Above(point)) is not { } w)
                    continue;
                float height = w.X * a.Y + w.Y * b.Y + w.Z * c.Y;
                // At equal heights the first triangle found stays. Surfaces level with the cone or
                // higher are passed over, since they cannot be the ground behind it.
                if (height <= top || height >= below)
                    continue;
                top = height;
                found = (Color.Unpack(mesh.Colors[corner[0]]) * w.X + Color.Unpack(mesh.Colors[corner[1]]) * w.Y
                    + Color.Unpack(mesh.Colors[corner[2]]) * w.Z) * material.Color;
            }
        }
        Assert.True(top > float.MinValue, $"Nothing lies under {point}");
        return found.WithAlpha(1);
    }

    static Vector2 Above(Vector3 point) => new(point.X, point.Z);
}
