/*
 * Builds rocks, cliffs, ice, a volcano and a skull, mainly by lathing a profile of radius and
 * height pairs, roughening it, then faceting and painting it. The order matters: points are moved
 * before Faceted, so that the facets belong to the final form, and colours that depend on height
 * are laid on after that. Profiles that start below y = 0 carry their foot under water. Seeds
 * choose the noise, and nothing is stored between calls.
 */
namespace Reefside.Content;

/// <summary>Stone and ice, cut in broad facets.</summary>
public static class Rocks
{
    /// <summary>
    /// The ball is lifted before Keep, so the cut at -0.3 is measured from the ground on which the
    /// boulder stands, and takes off its underside.
    /// </summary>
    public static Shape Boulder(int seed, Color color) => Ball(1, 6).Jitter(0.3f, seed, 1.1f).Scale(1.2f, 0.85f, 1).Up(0.35f)
        .Keep((p, _) => p.Y > -0.3f).Faceted().Paint(color.Darker(0.25f), color.Lighter(0.15f));

    /// <summary>
    /// Uses seed to seed + 2, so clusters with neighbouring seeds share boulders; seeds three apart
    /// share none.
    /// </summary>
    public static Shape Cluster(int seed, Color color) =>
        Boulder(seed, color) + Boulder(seed + 1, color).Scale(0.55f).At(1.3f, 0, -0.5f)
            + Boulder(seed + 2, color).Scale(0.35f).At(-0.9f, 0, -1);

    /// <summary>A flat-topped cliff with an overhanging cap of turf or snow. Its foot reaches down to the sea floor.</summary>
    public static Shape Cliff(int seed, float radius, float height, Color rock, Color cap)
    {
        // Face and cap use the same number of sides, so that their corners stand at the same
        // angles.
        int sides = radius > 6 ? 11 : 8;
        // Swells a point away from the axis by its direction alone. Height plays no part, so face
        // and cap bulge together and the cap keeps its overhang.
        Vector3 Uneven(Vector3 p)
        {
            float swell = 1 + 0.24f * Noise.At(p.WithY(0).Normalized * 1.6f, seed);
            return V(p.X * swell, p.Y, p.Z * swell);
        }
        // The height must be over about 0.91, or the point at 0.45 of it would lie above the one
        // at height - 0.5.
        Shape face = Lathe(sides, (radius * 1.22f, -6), (radius * 1.08f, 0), (radius * 0.98f, height * 0.45f),
            (radius * 0.93f, height - 0.5f))
            .Warp(Uneven).Jitter(0.3f, seed, 0.6f).Faceted()
            .PaintFaces(p => Color.Mix(rock.Darker(0.22f), rock.Lighter(0.1f), p.Y / height + Noise.At(p, seed) * 0.3f));
        // The cap starts inside the wall and below its upper edge, which hides the join. With
        // radius 4 and height 5 the wall ends at 4.5 with radius 3.72, while the cap begins at
        // 4.05 with radius 3.4 and widens to 4 at 4.2.
        Shape top = Lathe(sides, (radius * 0.85f, height - 0.95f), (radius, height - 0.8f), (radius * 1.01f, height - 0.3f),
            (radius * 0.92f, height), (0, height))
            .Warp(Uneven).Paint(cap.Darker(0.25f), cap);
        return face + top;
    }

    /// <summary>A jagged peak, for sea stacks and icebergs.</summary>
    public static Shape Spire(int seed, float radius, float height, Color foot, Color tip) =>
        Lathe(6, (radius * 1.2f, -6), (radius, 0), (radius * 0.75f, height * 0.45f), (radius * 0.35f, height * 0.85f), (0, height))
            .Jitter(radius * 0.3f, seed, 1.2f / radius).Faceted().Paint(p => Color.Mix(foot, tip, p.Y / height + 0.15f));

    /// <summary>
    /// The first crystal stands almost upright, and the other three lean out by 32 degrees, a third
    /// of a turn apart.
    /// </summary>
    public static Shape Crystals(Color color) => Many(4, i => Lathe(5, (0.25f, 0), (0.4f, 1.3f), (0, 1.9f))
        .Scale(1.1f - i * 0.17f).Turn(i == 0 ? 4 : 32, i * 120, 0)).Faceted().Paint(color.Darker(0.15f), color.Lighter(0.45f));

    /// <summary>Six-sided columns of cooled lava.</summary>
    public static Shape Basalt(int seed, Color color) =>
        Many(5, i => Lathe(6, (0.9f, -4), (0.9f, 0.8f + Noise.Cell(seed, i) * 2.4f), (0, 0.8f + Noise.Cell(seed, i) * 2.4f))
        .Faceted().Paint((_, normal) => normal.Y > 0.5f ? color.Lighter(0.18f) : color)
        .At(Quaternion.Euler(0, i * 60, 0) * V(0, 0, i == 0 ? 0 : 1.58f)));

    /// <summary>
    /// The warp adds only a horizontal push, so the top stays level at 0.4. Noise is read at the
    /// position divided by radius, so one seed gives the same outline at any size.
    /// </summary>
    public static Shape Floe(int seed, float radius) => Lathe(7, (radius * 0.9f, -0.6f), (radius, 0.2f), (radius * 0.9f, 0.4f), (0, 0.4f))
        .Warp(p => p + p.WithY(0) * 0.35f * Noise.At(p.WithY(0) / radius * 1.5f, seed)).Faceted().Paint(Color.Hex(0x9FDDF5), Color.White);

    /// <summary>A cone with a crater; the lava that shines in it and runs down its front is a shape of its own.</summary>
    public static (Shape Mountain, Shape Lava) Volcano(float radius, float height, Color rock)
    {
        (float Radius, float Y)[] slope = [(1, -0.05f), (0.72f, 0.2f), (0.48f, 0.52f), (0.3f, 0.95f), (0.25f, 1), (0.19f, 0.86f)];
        // Jitter comes before Scale, so the roughness grows with the mountain.
        Shape mountain = Lathe(14, slope).Jitter(0.025f, 3, 6).Scale(radius, height, radius).Faceted()
            .PaintFaces(p => Color.Mix(rock.Lighter(0.1f), rock.Darker(0.3f), p.Y / height + Noise.At(p * 0.4f) * 0.25f));
        // Follows the slope down from the rim, leaving out its last point, the crater floor. A
        // length of 5 reaches the foot; 4 stops at the second point, which for radius 10 and
        // height 8 is y = 1.6, z = -7.2.
        Shape Flow(float yaw, int length) => Tube(radius * 0.05f, radius * 0.03f, 5, Spline(2, [.. slope[..5].Reverse().Take(length)
            .Select((point, i) => V(MathF.Sin(i * 2.1f + yaw) * radius * 0.04f, point.Y * height, -point.Radius * radius))])).Yaw(yaw);
        // At 0.92 of the height the crater wall is about 0.216 of the radius from the axis, so a
        // disc of 0.23 runs into it and closes the hole.
        Shape lava = Merge(Disc(radius * 0.23f).Up(height * 0.92f), Flow(-8, 5), Flow(38, 4), Flow(-58, 4), Flow(170, 4));
        return (mountain, lava.Paint(Color.Hex(0xE02A12), Color.Hex(0xFF8018)));
    }

    /// <summary>
    /// The face looks toward -z. Teeth 0.65 wide stand 0.78 apart, and the dark block behind them
    /// shows through the gaps of 0.13.
    /// </summary>
    public static Shape Skull(Color bone)
    {
        Color hollow = Color.Hex(0x2B2440);
        return Merge(
            Pillow(5.4f, 4.6f, 4.6f, 0.8f, 10).Up(3.6f).Jitter(0.15f, 2).Faceted().Paint(bone.Darker(0.15f), bone),
            Block(0.65f, 1.6f, 0.9f).Row(4, 0.78f, 0, 0).At(0, 0.2f, -1.7f).Paint(bone),
            Block(3.2f, 2, 2.6f).Paint(hollow),
            Egg(0.8f, 0.85f, 0.45f, 8).Turn(0, -20, 0).At(1.15f, 3.7f, -1.95f).MirrorX().Paint(hollow),
            Extrude(0.5f, (-0.4f, 0), (0.4f, 0), (0, 0.8f)).At(0, 2.3f, -2.1f).Paint(hollow));
    }
}
