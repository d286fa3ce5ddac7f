namespace Reefside.Content;

/// <summary>
/// A sea creature being put together: a body, markings laid onto its skin, fins, a face. Whatever is added to one flank appears on
/// both. Colours are 0xRRGGBB. The same description gives the light model of the sea and the smooth one of an icon, by the detail.
/// </summary>
sealed partial class Sculpt(float detail)
{
    const int White = 0xFFFFFF;
    const int Dark = 0x1D2740;

    readonly List<Shape> parts = [];
    Trunk trunk = new(0.2f, 0.3f);
    int markingLayers;

    public VertexMotion Motion { get; private set; } = VertexMotion.Swim;

    /// <summary>The turn that shows the creature best to a viewer looking along +z.</summary>
    public Quaternion Portrait { get; private set; } = ViewFrom(side: 70, above: 12);

    public Shape Result => Merge(parts);

    /// <summary>Seen from <paramref name="side"/> degrees off its nose, and from above.</summary>
    public Sculpt SeenFrom(float side, float above)
    {
        Portrait = ViewFrom(side, above);
        return this;
    }

    public Sculpt Moving(VertexMotion motion)
    {
        Motion = motion;
        return this;
    }

    public Sculpt With(Shape part)
    {
        parts.Add(part);
        return this;
    }

    public Sculpt WithPair(Shape rightPart) => With(rightPart.MirrorX());

    /// <summary>Reshapes all that has been added so far.</summary>
    public Sculpt Reshape(Func<Shape, Shape> change)
    {
        Shape whole = change(Result);
        parts.Clear();
        return With(whole);
    }

    /// <summary>The body that later markings, fins and eyes attach to, shaded from back over flank to belly.</summary>
    public Sculpt Body(Trunk shape, int back, int flank, int belly, int rings = 8)
    {
        trunk = shape;
        markingLayers = 0;
        int sides = 2 * Steps(5);
        rings = Steps(rings);
        return With(Lattice(sides, rings + 1, (side, ring) =>
        {
            // Rings crowd toward the ends, where the body curves most; one more closes the tail.
            float even = MathF.Min(1, (float)ring / rings);
            float along = float.Lerp(even, (1 - MathF.Cos(even * MathF.PI)) / 2, 0.7f);
            float around = -360f * side / sides;
            float down = MathF.Acos(MathF.Cos(around * Maths.Deg2Rad)) * Maths.Rad2Deg;
            Color color = down < 95
                ? Color.Mix(Hex(back), Hex(flank), Maths.InverseLerp(20, 75, down))
                : Color.Mix(Hex(flank), Hex(belly), Maths.InverseLerp(100, 140, down));
            return new ShapeVertex(ring > rings ? trunk.Spine(1) : trunk.At(along, around), trunk.NormalAt(along, around), color);
        }).FacingItsNormals());
    }

    /// <summary>An area of skin from one place along to another, and from one angle to another.</summary>
    public Sculpt Patch(int color, float from, float to, float top = 0, float bottom = 180, float slant = 0)
    {
        int columns = Steps(MathF.Ceiling((bottom - top) / 36));
        int rows = Steps(MathF.Ceiling((to - from) / (from < 0.1f ? 0.06f : 0.13f)));
        float lift = NextLift();
        return WithPair(Lattice(columns, rows, (column, row) =>
        {
            float around = float.Lerp(top, bottom, (float)column / columns);
            float along = float.Lerp(from, to, (float)row / rows) + slant * MathF.Cos(around * Maths.Deg2Rad);
            return OnSkin(along, around, lift, color);
        }).FacingItsNormals());
    }

    /// <summary>Rings around the body, centred on the given places.</summary>
    public Sculpt Bands(int color, float width, params float[] places) => Saddles(color, width, 180, places);

    /// <summary>Bands that reach only part of the way down from the back.</summary>
    public Sculpt Saddles(int color, float width, float reach, params float[] places) =>
        InOneLayer(places, along => Patch(color, along - width / 2, along + width / 2, 0, reach));

    /// <summary>Lines from head to tail at the given angles.</summary>
    public Sculpt Stripes(int color, float degrees, float from, float to, params float[] angles) =>
        InOneLayer(angles, around => Patch(color, from, to, around - degrees / 2, around + degrees / 2));

    public Sculpt Spot(int color, float along, float around, float radius, float stretch = 1)
    {
        int corners = Steps(radius > 0.06f ? 8 : 5) + (detail > 1 ? 2 : 0);
        int rings = radius > 0.06f ? Steps(2) : 1;
        (Vector3 lengthways, Vector3 crossways) = trunk.Slopes(along, around);
        float lift = NextLift();
        return WithPair(Lattice(corners, rings, (corner, ring) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * corner / corners);
            float reach = radius * ring / rings;
            return OnSkin(along + cos * reach * stretch / lengthways.Length(), around + sin * reach / crossways.Length(), lift, color);
        }).FacingItsNormals());
    }

    /// <summary>So many spots on each flank, spread evenly but in no rows.</summary>
    public Sculpt Spots(int color, int count, float radius, float from = 0.3f, float to = 0.85f, float bottom = 115) =>
        InOneLayer(Enumerable.Range(0, count), i =>
        {
            const float GoldenRatio = 0.618034f;
            float size = radius * (0.8f + 0.4f * Noise.Cell(i, count));
            Spot(color, float.Lerp(from, to, (i + 0.5f) / count), float.Lerp(14, bottom, (0.2f + i * GoldenRatio) % 1), size);
        });

    /// <summary>Big, friendly eyes, and a smile under them.</summary>
    public Sculpt Face(float size = 0.075f, float along = 0.17f, float around = 62, int iris = White) =>
        Smile(along * 0.5f).Eyes(size, along, around, iris);

    /// <summary>A line under the nose that turns up at its corners, so far along the body.</summary>
    public Sculpt Smile(float corners)
    {
        int steps = Steps(3);
        float lift = NextLift();
        return WithPair(Lattice(steps, 1, (step, edge) =>
        {
            float share = (float)step / steps;
            float along = corners * (0.16f + 0.84f * share * share) * (1 + edge * (0.75f - 0.7f * share));
            return OnSkin(along, float.Lerp(180, 100, MathF.Sqrt(share)) + edge * 7 * share, lift, Dark);
        }).FacingItsNormals());
    }

    public Sculpt Eyes(float size, float along, float around, int iris = White) =>
        EyesAt(trunk.At(along, around), trunk.NormalAt(along, around), size, iris);

    public Sculpt EyesAt(Vector3 place, Vector3 outward, float size, int iris = White)
    {
        Shape eye = Dome(size, Steps(7)).Scale(1, 0.75f, 1).Paint(iris)
            + Dome(size * 0.62f, Steps(6)).Scale(1, 0.65f, 1).At(0, size * 0.48f, size * 0.08f).Paint(Dark)
            + Disc(size * 0.2f, Steps(4)).At(-size * 0.2f, size * 0.9f, size * 0.2f);
        return WithPair(eye.Turn(Quaternion.FromTo(Vector3.UnitY, outward.Normalized)).At(place - outward.Normalized * (size * 0.12f)));
    }

    /// <summary>Eyes that stand proud of the body, on stalks or in sockets.</summary>
    public Sculpt GoggleEyes(Vector3 place, float size, int socket) =>
        Blob(socket, place, V(size, size, size), paired: true).EyesAt(place + V(0.25f, 0.2f, 0.4f) * size, V(0.5f, 0.4f, 0.8f), size * 0.85f);

    public Sculpt Lips(int color, float size = 0.06f) => Blob(color, trunk.Spine(0.01f) + V(0, -size * 0.3f, 0), V(size * 1.2f, size, size));

    /// <summary>A snout, bill or tusk in front of the nose.</summary>
    public Sculpt Beak(int color, float length, float radius, float tipRadius, float drop = 0) =>
        With(Rod(trunk.Spine(0.06f) - V(0, drop, 0), trunk.Spine(0) + V(0, -drop, length), radius, tipRadius, Steps(6)).Paint(color));

    /// <summary>A row of pointed teeth along each side of the mouth.</summary>
    public Sculpt Teeth(int count, float size, float to = 0.14f, float around = 120) => WithPair(Many(count, i =>
    {
        float along = float.Lerp(0.015f, to, (float)i / count);
        Vector3 root = trunk.At(along, around + 6);
        return Rod(root, root + V(0, size, 0) + trunk.NormalAt(along, around) * (size * 0.9f), size * 0.35f, 0, 3);
    }));

    /// <summary>Spines all over the body.</summary>
    public Sculpt Prickles(int color, int count, float length, float from = 0.28f) => WithPair(Many(count, i =>
    {
        (float along, float around) = (float.Lerp(from, 0.85f, (i + 0.5f) / count), 10 + (i * 0.618034f % 1) * 140);
        Vector3 root = trunk.At(along, around);
        Vector3 outward = trunk.NormalAt(along, around);
        return Rod(root - outward * 0.02f, root + outward * length, length * 0.33f, 0, Math.Max(3, Steps(3))).Paint(color);
    }));

    public Sculpt Blob(int color, Vector3 centre, Vector3 radii, bool paired = false)
    {
        Shape blob = Egg(radii.X, radii.Y, radii.Z, Steps(6)).At(centre).Paint(color);
        return paired ? WithPair(blob) : With(blob);
    }

    /// <summary>A tapering tube through points: a leg, an arm, a feeler. It is not added yet.</summary>
    public Shape Limb(int color, int tipColor, float radius, float tipRadius, params Vector3[] path)
    {
        float reach = path.Max(point => Vector3.Distance(point, path[0]));
        return Tube(radius, tipRadius, Steps(4), Spline(Steps(1), path))
            .Paint(p => Color.Mix(Hex(color), Hex(tipColor), Vector3.Distance(p, path[0]) / reach));
    }

    static Color Hex(int rgb) => Color.Hex((uint)rgb);

    static Quaternion ViewFrom(float side, float above) => Quaternion.Euler(-above, 0, 0) * Quaternion.Euler(0, 180 + side, 0);

    int Steps(float coarsest) => Math.Max(1, Maths.RoundToInt(coarsest * detail));

    /// <summary>Each marking floats a hair above the one before.</summary>
    float NextLift() => 0.006f + 0.0025f * markingLayers++;

    Sculpt InOneLayer<T>(IEnumerable<T> items, Action<T> mark)
    {
        int layer = markingLayers;
        foreach (T item in items)
        {
            markingLayers = layer;
            mark(item);
        }

        return this;
    }

    ShapeVertex OnSkin(float along, float around, float lift, int color)
    {
        Vector3 normal = trunk.NormalAt(along, around);
        return new ShapeVertex(trunk.At(along, around) + normal * lift, normal, Hex(color));
    }
}

static class ShapeWinding
{
    /// <summary>Winds every triangle to face the way its corners' normals point.</summary>
    public static Shape FacingItsNormals(this Shape shape)
    {
        int[] indices = [.. shape.Indices];
        for (int i = 0; i < indices.Length; i += 3)
        {
            (ShapeVertex a, ShapeVertex b, ShapeVertex c) = (shape.Vertices[indices[i]], shape.Vertices[indices[i + 1]],
                shape.Vertices[indices[i + 2]]);
            if (Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal) < 0)
            {
                (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
            }
        }

        return new Shape(shape.Vertices, indices);
    }
}
