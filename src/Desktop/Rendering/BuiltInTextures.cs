/*
 * Paints a sheet of particle shapes and a tiling ripple texture by formula, on background tasks
 * that start when the class is initialised. StartPainting forces that early, and reading either
 * property waits for its task if it is still running. Particle shapes are mostly signed distances
 * turned into opacity by Inside; the ripples are built from Noise and Net, which both draw on
 * Hash, whose wrapping makes them tile.
 */
namespace Reefside.Desktop;

/// <summary>The two textures that belong to the renderer itself, painted in the background.</summary>
static class BuiltInTextures
{
    /// <summary>
    /// The sheet is 4 by 4 cells, so looks must have values from 0 to 15; 16 would land below the
    /// last row.
    /// </summary>
    const int Columns = 4;
    const int CellSize = 128;
    const int RippleSize = 256;
    const int RippleCells = 6;

    static readonly Task<Texture> particles = Task.Run(PaintParticles);
    static readonly Task<Texture> ripples = Task.Run(PaintRipples);

    /// <summary>
    /// Blocks the caller until the painting is done, and throws here if the painting failed.
    /// </summary>
    public static Texture Particles => particles.Result;

    /// <summary>Tiles. Red is a net of light lines, green and blue are smooth noise.</summary>
    public static Texture Ripples => ripples.Result;

    /// <summary>Lets the painting run while the game is still loading.</summary>
    public static void StartPainting() => System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(BuiltInTextures).TypeHandle);

    /// <summary>
    /// Must stay the inverse of the cell numbering in PaintParticles. Look 6 is column 2, row 1,
    /// giving a rectangle at (0.5, 0.25) with sides of 0.25.
    /// </summary>
    public static Rect CellOf(ParticleLook look) =>
        new((int)look % Columns / (float)Columns, (int)look / Columns / (float)Columns, 1f / Columns, 1f / Columns);

    static Texture PaintParticles()
    {
        Texture texture = Texture.Paint(Columns * CellSize, Columns * CellSize, uv =>
        {
            Vector2 place = uv * Columns;
            // Each cell gets coordinates from -1.08 to 1.08 with the middle at zero, so a shape
            // reaching 1 still leaves nearly 5 of the 128 pixels free at each side.
            var cell = new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));
            // The margin keeps neighbouring cells apart in the smaller mipmaps.
            return ParticleAt((ParticleLook)(int)(cell.Y * Columns + cell.X), ((place - cell) * 2 - Vector2.One) * 1.08f);
        });
        // Set before the task completes, so a reader of Particles gets the texture with this
        // already chosen.
        texture.HasMipmaps = true;
        return texture;
    }

    /// <summary>
    /// Inside goes from opaque to clear over 1/32 of a unit, about two pixels here; scaling a
    /// distance down, as Puff does by 0.5, widens that soft edge. The drop joins a disc of radius
    /// 0.55 to a cosine taper that is also 0.55 wide at y = -0.35 and closes near y = 0.94. A look
    /// without a shape comes out transparent.
    /// </summary>
    static Color ParticleAt(ParticleLook look, Vector2 p)
    {
        float radius = p.Length();
        float fade = Maths.Clamp01(1 - radius);
        return look switch
        {
            ParticleLook.Glow => White(fade * fade * (3 - 2 * fade)),
            ParticleLook.Disc => White(Inside(radius - 0.95f)),
            ParticleLook.Ring => White(Inside(radius - 0.97f) * MathF.Pow(Maths.Clamp01((radius - 0.62f) / 0.27f), 3)),
            ParticleLook.Sparkle => White(Inside((MathF.Sqrt(Math.Abs(p.X)) + MathF.Sqrt(Math.Abs(p.Y)) - 1) * 0.6f) + fade * fade * 0.7f),
            ParticleLook.Star => Grey(1 - 0.16f * radius, Inside(StarDistance(p))),
            ParticleLook.Bubble => White(Inside(radius - 0.95f) * (0.14f + MathF.Pow(radius, 7)) + Inside(Vector2.Distance(p, new(-0.36f, 0.4f)) - 0.18f)),
            ParticleLook.Puff => Grey(0.94f + 0.09f * p.Y - 0.04f * p.X, Inside(PuffDistance(p) * 0.5f)),
            ParticleLook.Confetti => White(Inside(Math.Max(Math.Abs(p.X) - 0.8f, Math.Abs(p.Y) - 0.42f))),
            ParticleLook.Heart => White(Inside(new Vector2(p.X, (p.Y + 0.25f) * 1.15f - 0.62f * MathF.Sqrt(Math.Abs(p.X))).Length() - 0.8f)),
            ParticleLook.Rays => White(fade * (Maths.Clamp01(0.5f + 2.5f * MathF.Sin(MathF.Atan2(p.Y, p.X) * 12)) * 1.3f + fade * fade)),
            ParticleLook.Drop => White(Inside(p.Y < -0.35f ? Vector2.Distance(p, new(0, -0.35f)) - 0.55f : Math.Abs(p.X) - 0.55f * MathF.Cos((p.Y + 0.35f) * 1.22f))),
            ParticleLook.Feather => Grey(Math.Abs(p.X - 0.2f * p.Y * p.Y) < 0.03f ? 0.78f : 1, Inside(Math.Abs(p.X - 0.2f * p.Y * p.Y) - 0.36f * (0.92f - p.Y * p.Y))),
            _ => White(0),
        };
    }

    static Color White(float alpha) => Grey(1, alpha);

    /// <summary>
    /// Callers may pass sums beyond 0 to 1, such as the bubble's rim plus its highlight; they are
    /// clamped here.
    /// </summary>
    static Color Grey(float shade, float alpha) => new(Maths.Clamp01(shade), Maths.Clamp01(shade), Maths.Clamp01(shade), Maths.Clamp01(alpha));

    /// <summary>Opacity at a distance from an outline, negative inside.</summary>
    static float Inside(float distance) => Maths.Clamp01(0.5f - distance * CellSize / 4);

    static float StarDistance(Vector2 p)
    {
        const float Point = MathF.Tau / 5;
        // Folds the angle, measured from the y axis, into one point of 72 degrees: 0 at a tip, 36
        // degrees in a notch. A single straight edge then serves all five points.
        float fromTip = Math.Abs(Maths.Repeat(MathF.Atan2(p.X, p.Y) + Point / 2, Point) - Point / 2);
        // The edge lies about 0.53 from the middle in a notch and would meet at 1.02 at a tip,
        // where the second term rounds it off at 0.92.
        return Math.Max(p.Length() * MathF.Cos(fromTip - 1.08f) - 0.48f, p.Length() - 0.92f);
    }

    static float PuffDistance(Vector2 p)
    {
        float distance = p.Length() - 0.6f;
        for (int lobe = 0; lobe < 6; lobe++)
        {
            (float sin, float cos) = MathF.SinCos(lobe * MathF.Tau / 6 + 0.3f * (lobe % 2));
            // The smallest distance joins the lobes to the central disc. Their radii run 0.36,
            // 0.40, 0.44 and odd ones are turned a little, so the outline looks uneven; the
            // farthest reach is 0.94.
            distance = Math.Min(distance, Vector2.Distance(p, new Vector2(cos, sin) * 0.5f) - 0.36f - 0.04f * (lobe % 3));
        }
        return distance;
    }

    static Texture PaintRipples()
    {
        Texture texture = Texture.Paint(RippleSize, RippleSize, uv =>
        {
            // Bends the net's lines by up to 0.04. Each Noise or Hash use has its own salt, 1 to
            // 8, so the patterns do not repeat one another, and whole periods keep the edges
            // matching.
            Vector2 wobble = new Vector2(Noise(uv, 12, 5), Noise(uv, 12, 6)) * 0.04f;
            return new Color(Net(uv + wobble), Noise(uv, 4, 1) * 0.7f + Noise(uv, 9, 2) * 0.3f, Noise(uv, 7, 3) * 0.6f + Noise(uv, 23, 4) * 0.4f);
        });
        texture.Repeats = true;
        return texture;
    }

    /// <summary>Bright along the borders between scattered cells, and brightest where three meet.</summary>
    static float Net(Vector2 uv)
    {
        const float Roundness = 11;
        Vector2 place = uv * RippleCells;
        float sum = 0;
        float strongest = 0;
        for (int y = (int)place.Y - 2; y <= (int)place.Y + 2; y++)
        {
            for (int x = (int)place.X - 2; x <= (int)place.X + 2; x++)
            {
                // One seed lies somewhere in each grid cell. Hash wraps the cell number, so cells
                // beyond an edge repeat those at the opposite one.
                var seed = new Vector2(x + Hash(x, y, RippleCells, 7), y + Hash(x, y, RippleCells, 8));
                float pull = MathF.Exp(-Roundness * Vector2.Distance(place, seed));
                sum += pull;
                strongest = Math.Max(strongest, pull);
            }
        }
        // The strongest share is near 1 inside a cell, giving 0; it is 1/2 between two seeds,
        // giving 0.78, and 1/3 among three, giving 1 after clamping.
        return Maths.Clamp01((1 - strongest / sum - 0.2f) * 2.6f);
    }

    /// <summary>
    /// Blends random values at the four surrounding grid points. The coordinates must not be
    /// negative, since the casts truncate towards zero.
    /// </summary>
    static float Noise(Vector2 uv, int period, int salt)
    {
        Vector2 place = uv * period;
        int x = (int)place.X;
        int y = (int)place.Y;
        Vector2 share = place - new Vector2(x, y);
        // Flattens the slope at grid points to hide the grid; a share of 0.6 becomes 0.648.
        share = share * share * (new Vector2(3) - 2 * share);
        return Maths.Lerp(
            Maths.Lerp(Hash(x, y, period, salt), Hash(x + 1, y, period, salt), share.X),
            Maths.Lerp(Hash(x, y + 1, period, salt), Hash(x + 1, y + 1, period, salt), share.X),
            share.Y);
    }

    static float Hash(int x, int y, int period, int salt)
    {
        // Adding the period first keeps the remainder positive down to x = -period, enough for
        // Net's reach of -2. The products overflow and rely on unchecked arithmetic. The result
        // lies from 0 to 1, both included.
        uint bits = (uint)((x + period) % period * 374761393 + (y + period) % period * 668265263 + salt * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
