/*
 * Gives a Sculpt its fins. The public methods return a Sculpt, so they chain, and they place each
 * fin by reading the trunk, which must therefore be shaped first. Tail and Flukes go through
 * TailFin, and the fins along the body through RidgeFin, while Pectorals and Flippers set up their
 * own curves. All end in Fin, which spans a thin two-sided wedge between a root line and a tip
 * line, both functions of u from 0 to 1. Colours are hex numbers, and a null edge means a rim
 * slightly lighter than the fin.
 */
namespace Reefside.Content;

/// <summary>
/// TailFin treats any value it does not name as the Veil, so a new member needs its own case there.
/// RidgeFin does the same with Fringe.
/// </summary>
enum TailShape
{
    Round,
    Fan,
    Forked,
    Crescent,

    /// <summary>A shark's: the upper lobe is the longer.</summary>
    Shark,

    /// <summary>Long, wide and wavy.</summary>
    Veil,
}

enum FinShape
{
    Round,
    Spiny,

    /// <summary>A triangle that leans back.</summary>
    Blade,

    /// <summary>Highest at the back.</summary>
    Trailing,

    /// <summary>Of even height.</summary>
    Fringe,
}

sealed partial class Sculpt
{
    public Sculpt Tail(TailShape shape, int color, int? edge = null, float size = 0.36f) =>
        With(TailFin(shape, color, edge, size).At(trunk.Spine(1)));

    /// <summary>A tail that lies flat, as a whale's does.</summary>
    public Sculpt Flukes(TailShape shape, int color, int? edge = null, float size = 0.3f) =>
        With(TailFin(shape, color, edge, size).Turn(0, 0, 90).Turn(14, 0, 0).At(trunk.Spine(1)));

    /// <summary>
    /// From and to are places along the trunk. Around is in degrees: 0 is the back, 90 the +X flank
    /// and 180 the belly.
    /// </summary>
    public Sculpt Dorsal(FinShape shape, int color, float from, float to, float height, int? edge = null) =>
        With(RidgeFin(shape, color, edge, from, to, height, around: 0));

    public Sculpt Anal(FinShape shape, int color, float from, float to, float height, int? edge = null) =>
        With(RidgeFin(shape, color, edge, from, to, height, around: 180));

    /// <summary>The same fin above and below.</summary>
    public Sculpt DorsalAndAnal(FinShape shape, int color, float from, float to, float height, int? edge = null) =>
        Dorsal(shape, color, from, to, height, edge).Anal(shape, color, float.Lerp(from, to, 0.3f), to, height * 0.85f, edge);

    /// <summary>A fin along each flank: a ray's wings, a flatfish's fringe.</summary>
    public Sculpt SideFins(FinShape shape, int color, float from, float to, float width, int? edge = null, float around = 90) =>
        WithPair(RidgeFin(shape, color, edge, from, to, width, around));

    /// <summary>Fans that spread from the flanks; they are what tells fish apart from above.</summary>
    public Sculpt Pectorals(int color, float size = 0.24f, int? edge = null, float along = 0.36f, float spread = 55, bool rayed = false)
    {
        // 108 degrees is a little below the middle of the flank.
        Vector3 root = trunk.At(along, 108);
        Vector3 Tip(float u)
        {
            float reach = (0.75f + 0.25f * MathF.Sin(u * MathF.PI)) * (rayed ? Zigzag(u, 4) : 1);
            return Quaternion.Euler(0, 22 + spread * u, 0) * Vector3.UnitX * (size * reach);
        }

        // Rayed fans use 8 rays at any detail, because the four points of Zigzag need a ray on
        // each peak and in each valley.
        Shape fan = Fin(rayed ? 8 : Steps(3), u => V(-0.03f, 0, 0.04f - 0.08f * u), Tip, Vector3.UnitY, color, edge);
        return WithPair(fan.Turn(42, 0, -8).At(root));
    }

    /// <summary>Stiff, swept paddles, as sharks, whales and turtles have.</summary>
    public Sculpt Flippers(int color, float length, float along = 0.32f, float chord = 0.14f, int? edge = null, float droop = 18)
    {
        // The reach grows from 0.23 of the length at the front edge to its full extent near u =
        // 0.78, then eases to 0.93, while the power term sweeps the tip backwards.
        Vector3 Tip(float u) =>
            V(length * Maths.Clamp01(MathF.Sin((0.12f + 0.88f * u) * MathF.PI * 0.62f)), 0, -length * 0.7f * MathF.Pow(u, 1.6f));
        Shape paddle = Fin(Steps(4), u => V(-0.03f, 0, chord * (0.5f - u)), u => Tip(u) + V(0, 0, chord * 0.4f), Vector3.UnitY, color, edge);
        return WithPair(paddle.Turn(0, 0, -droop).At(trunk.At(along, 112)));
    }

    /// <summary>
    /// Swings between 0.62 and 1. With 4 points, u = 0 gives 0.62, u = 1/8 gives 1 and u = 1/4
    /// gives 0.62 again, so a fin needs two rays for each point.
    /// </summary>
    static float Zigzag(float u, int points) => 1 - 0.38f * MathF.Abs(1 - 2 * (u * points % 1));

    Shape TailFin(TailShape shape, int color, int? edge, float size)
    {
        Vector3 Tip(float u)
        {
            // Runs from 1 at the upper tip to -1 at the lower, so off is 0 in the middle. Each
            // shape below gives its half angle and its reach: Forked goes from 0.5 in the notch to
            // 1.15 at the tips, and Shark ends at 1.3 above but 0.8 below.
            float side = 1 - 2 * u;
            float off = MathF.Abs(side);
            (float degrees, float reach) = shape switch
            {
                TailShape.Round => (52, 1 - 0.25f * off * off),
                TailShape.Fan => (42, 0.85f + 0.2f * off * off),
                TailShape.Forked => (40, 0.5f + 0.65f * off),
                TailShape.Crescent => (58, 0.38f + 0.85f * off * off),
                TailShape.Shark => (48, 0.35f + off * (side > 0 ? 0.95f : 0.45f)),
                _ => (68, 1 + 0.1f * MathF.Cos(side * 3 * MathF.PI)),
            };
            (float sin, float cos) = MathF.SinCos(side * degrees * Maths.Deg2Rad);
            float ripple = shape == TailShape.Veil ? 0.12f * MathF.Sin(side * 3 * MathF.PI) : 0;
            return V(ripple, sin * reach, -cos * reach) * size;
        }

        // The minimum keeps the root from shrinking to a point on a very thin trunk.
        float stalk = MathF.Max(trunk.Stalk * trunk.Height, 0.03f);
        // Doubling makes the number of rays even, which puts one at u = 0.5, where the notch is.
        // The root starts 0.05 ahead of the trunk's end, so no gap shows.
        return Fin(2 * Steps(shape == TailShape.Veil ? 4 : 2.4f), u => V(0, stalk * (1 - 2 * u), 0.05f), Tip, Vector3.UnitX, color, edge);
    }

    Shape RidgeFin(FinShape shape, int color, int? edge, float from, float to, float height, float around)
    {
        const int Spines = 5;
        (float sin, float cos) = MathF.SinCos(around * Maths.Deg2Rad);
        Vector3 outward = V(sin, cos, 0);
        // Sunk 0.025 below the skin to hide the seam. Tip adds the same amount back, so height
        // counts from the surface.
        Vector3 Root(float u) => trunk.At(float.Lerp(from, to, u), around) - outward * 0.025f;
        // Rise is a share of the height and lean is how far the tip falls back for each unit it
        // rises. Spiny fins shrink from 1.1 to 0.65 towards the tail, a Blade peaks at u = 0.5,
        // and a Fringe climbs from 0.3 to full height within the first 0.12 and drops likewise at
        // the end.
        Vector3 Tip(float u)
        {
            (float rise, float lean) = shape switch
            {
                FinShape.Round => (MathF.Sqrt(MathF.Max(0, MathF.Sin((0.02f + 0.92f * u) * MathF.PI))), 0.4f),
                FinShape.Spiny => (Zigzag(u, Spines) * (1.1f - 0.45f * u), 0.25f),
                FinShape.Blade => (u <= 0.5f ? MathF.Pow(2 * u, 0.75f) : MathF.Pow(2 - 2 * u, 1.6f), 0.55f),
                FinShape.Trailing => (0.15f + 0.85f * MathF.Sqrt(u), 0.9f * u),
                _ => (MathF.Min(1, 0.3f + 6 * MathF.Min(u, 1 - u)), 0.2f),
            };
            return Root(u) + (outward + V(0, 0, -lean)) * (rise * height + 0.025f);
        }

        // Spiny fins get exactly two rays for each spine, whatever the detail. The other counts
        // are even, so the Blade's peak lies on a ray.
        int rays = shape == FinShape.Spiny ? 2 * Spines : 2 * Steps(to - from > 0.6f ? 4 : 2);
        // The last vector is at right angles to outward, so the fin's thickness lies across it.
        return Fin(rays, Root, Tip, V(cos, -sin, 0), color, edge);
    }

    /// <summary>A thin wedge between a root line and a tip line. With enough detail it has rays and a crisp rim.</summary>
    Shape Fin(int rays, Func<float, Vector3> root, Func<float, Vector3> tip, Vector3 across, int color, int? edge)
    {
        const float RootThickness = 0.022f;
        Color main = Hex(color);
        // Without an edge the colour blends from root to rim. With one, high detail repeats the
        // row at 0.76 in both colours, which makes a sharp border, while low detail saves that row
        // and blends from 0.62 outwards.
        Color rim = edge is int given ? Hex(given) : main.Lighter(0.15f);
        (float Out, Color Color)[] rows = edge is null ? [(0, main), (1, rim)]
            : detail > 1 ? [(0, main), (0.76f, main), (0.76f, rim), (1, rim)]
            : [(0, main), (0.62f, main), (1, rim)];
        Shape Side(float sign) => Lattice(rays, rows.Length - 1, (ray, row) =>
        {
            (float u, float outward) = ((float)ray / rays, rows[row].Out);
            // The offset shrinks to 0 at the tip, where the two sides meet.
            Vector3 place = Vector3.Lerp(root(u), tip(u), outward) + across * (sign * RootThickness * (1 - outward));

            // Leaning the normal up keeps an upright fin as bright as the back it stands on.
            Vector3 normal = (across * sign + Vector3.UnitY * 0.45f).Normalized;
            // Every second ray is darker by 0.1, which draws the stripes.
            return new ShapeVertex(place, normal, rows[row].Color.Darker(ray % 2 == 0 ? 0 : 0.1f));
        });
        Shape Wound(float sign)
        {
            Shape side = Side(sign);
            // The leaning normals are meant for shading only. The winding is worked out on a copy
            // with straight sideways normals, and just its indices are taken, so the vertices keep
            // their lean.
            return new Shape(side.Vertices, side.Map(v => v with { Normal = across * sign }).FacingItsNormals().Indices);
        }

        return Wound(1) + Wound(-1);
    }
}
