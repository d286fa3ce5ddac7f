/*
 * Builds corals, weed, a starfish and a scallop as shapes, from lathed profiles and bent sheets
 * that are mostly repeated round an axis. Garden calls the coral builders and wraps its colour
 * indexes, so it needs at least one colour. No state is kept between calls; a seed only feeds
 * Noise.Cell, which varies the pieces by their index.
 */
namespace Reefside.Content;

/// <summary>What grows and lies on the sea floor. Most of it is under 1.7 tall, so fish swim clear above it.</summary>
public static class Reef
{
    public static Shape Staghorn(int seed, Color color) => Many(5, i =>
    {
        float height = 1 + Noise.Cell(seed, i) * 0.6f;
        Vector3 fork = V(0.45f, height * 0.55f, 0);
        // The upper fingers start at 0.9 of the fork, inside the lower one, so that no gap opens
        // at the joint.
        return (Finger(default, fork, 0.2f) + Finger(fork * 0.9f, V(0.5f, height, 0.25f), 0.16f)
            + Finger(fork * 0.9f, V(1.05f, height * 0.85f, -0.2f), 0.16f))
            .Yaw(i * 72);
    }).Paint(color.Darker(0.2f), color.Lighter(0.2f));

    /// <summary>A cushion of round knobs.</summary>
    public static Shape Knobs(int seed, Color color) => Many(7, i => Lathe(5, (0.2f, 0), (0.36f, 0.62f), (0.26f, 0.88f), (0, 0.98f))
        .Paint(color.Darker(0.3f), color.Lighter(0.3f)).Scale(0.9f + Noise.Cell(seed, i) * 0.3f).Turn(i == 0 ? 0 : 48, i * 60, 0));

    /// <summary>
    /// The last profile point drops from the rim at 1.15 to 0.7, which makes a hollow. The dark
    /// band from 0.6 to 0.8 shades its bottom, and is measured before Scale.
    /// </summary>
    public static Shape Sponges(Color color) => Many(3, i => Lathe(6, (0.2f, 0), (0.36f, 1.1f), (0.26f, 1.15f), (0, 0.7f))
        .Paint(p => p.Y is > 0.6f and < 0.8f ? color.Darker(0.6f) : Color.Mix(color.Darker(0.2f), color.Lighter(0.2f), p.Y))
        .Scale(1.3f - i * 0.22f).Turn(16, 0, 0).At(0, 0, 0.25f).Yaw(i * 120));

    public static Shape Plates(Color color) => Many(3, i => Lathe(8, (0.15f, 0), (0.8f - i * 0.14f, 0.35f), (0, 0.25f))
        .Paint(p => Color.Mix(color.Darker(0.45f), color.Lighter(0.15f), p.WithY(0).Length() * 1.6f)).At(0.55f, i * 0.35f, 0).Yaw(i * 130));

    /// <summary>
    /// Sway grows from zero at y = 0, so the roots stay put while the tips move.
    /// </summary>
    public static Shape Weed(Color color, float height = 1.9f) => Many(4, i => Sheet(1, 4, (u, v) =>
            V((u - 0.5f) * 0.6f * MathF.Sin(MathF.PI * (0.15f + 0.83f * v)) + MathF.Sin(v * 7 + i) * 0.15f,
                v * height * (1 - i % 2 * 0.25f), 0.2f + v * v * 0.7f))
        .Map(v => v with { Normal = Vector3.UnitY }).Yaw(i * 95)).Paint(color.Darker(0.3f), color.Lighter(0.15f)).Swaying(p => p.Y * 0.8f);

    /// <summary>
    /// Where the cosine of five times the angle is not positive, a point is drawn in to 0.42 of its
    /// length, which leaves five arms. The nudge to X gives the centre the angle 0, so the top
    /// stays at 0.25.
    /// </summary>
    public static Shape Starfish(Color color) => Lathe(10, (0.6f, 0.03f), (0, 0.25f))
        .Map(v => v with { Position = v.Position * (MathF.Cos(5 * MathF.Atan2(v.Position.Z, v.Position.X + 1e-6f)) > 0 ? 1 : 0.42f) })
        .Paint(color, color.Lighter(0.3f));

    /// <summary>
    /// A rib is 2.2 / 6 = 0.367 radians wide. Floor keeps ribs alternating across angle 0, where a
    /// plain cast would turn both -0.5 and 0.5 into 0.
    /// </summary>
    public static Shape Scallop(Color color) => Sheet(6, 2, (u, v) =>
            V(MathF.Sin((u - 0.5f) * 2.2f) * v * 0.7f, 0.03f + MathF.Sin(v * MathF.PI) * 0.16f, MathF.Cos((u - 0.5f) * 2.2f) * v * 0.7f))
        .PaintFaces(p => (int)MathF.Floor(MathF.Atan2(p.X, p.Z) / 0.367f) % 2 == 0 ? color : color.Lighter(0.45f));

    /// <summary>One of each kind of coral, in the given colours.</summary>
    public static Shape[] Garden(params Color[] colors) =>
    [
        Staghorn(1, colors[0]), Staghorn(2, colors[1 % colors.Length]), Knobs(1, colors[2 % colors.Length]), Knobs(2, colors[0]),
        Sponges(colors[3 % colors.Length]), Sponges(colors[2 % colors.Length]), Plates(colors[1 % colors.Length]),
    ];

    /// <summary>
    /// The tip reaches radius beyond the end point. The two points must differ, or there is no
    /// direction to turn to.
    /// </summary>
    static Shape Finger(Vector3 from, Vector3 to, float radius) =>
        Lathe(3, (radius * 1.2f, 0), (radius, Vector3.Distance(from, to)), (0, Vector3.Distance(from, to) + radius))
            .Turn(Quaternion.FromTo(Vector3.UnitY, (to - from).Normalized)).At(from);
}
