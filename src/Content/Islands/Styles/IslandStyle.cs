namespace Reefside.Content;

/// <summary>How an island builds the things that every island has. Sizes and colliders are the builder's; only looks differ.</summary>
public abstract class IslandStyle(IslandLook look)
{
    /// <summary>The step between things that are painted over each other on a floor.</summary>
    protected const float Coat = 0.005f;

    protected const float PondRimHeight = 1.95f;

    protected IslandLook Look => look;

    /// <summary>The shop's floor, in its place.</summary>
    public abstract Shape Floor(Rect area);

    /// <summary>The flat ornament between two rows of ponds: centred, along x and under 3 deep.</summary>
    public abstract Shape Inlay(float length);

    /// <summary>The flat way from the till through the gate: centred and along x.</summary>
    public abstract Shape Way(float length, float width);

    /// <summary>The flat ground on which a pond will stand.</summary>
    public abstract Shape Lot(float width, float depth);

    /// <summary>A centred run along z, low enough to look over.</summary>
    public abstract Shape Fence(float length);

    /// <summary>Stands north of the gate, where it hides only the fence.</summary>
    public abstract Shape GateTower();

    /// <summary>Stands south of the gate, and is low so that it never hides the player.</summary>
    public abstract Shape GatePost();

    /// <summary>Runs along +x from the origin, its deck at y = 0, with something along both edges where the rails are.</summary>
    public abstract Shape Jetty(float length, float width);

    /// <summary>How far out along the jetty its rails begin, which is where <see cref="Jetty"/> begins to dress its edges.</summary>
    public virtual float JettyRailsFrom => 1.5f;

    /// <summary>Surrounds an opening 5.2 wide and 4.8 high, standing in the sea.</summary>
    public abstract Shape KeyDoorFrame();

    /// <summary>A pond's plinth and rim. Its front stays open, so that the fish show through the glass.</summary>
    public abstract Shape PondFrame((float X, float Y)[] outline);

    /// <summary>About 5 wide and 2 deep, in the colour by which the stall is known.</summary>
    public abstract Shape StallRoof(Color color);

    /// <summary>One float of the line that closes the sea.</summary>
    public virtual Shape RimFloat(int index) => Box(0.1f, 0.1f, 2.1f, 0).Up(0.06f).Paint(Palette.Cream) + (index % 7 == 3
        ? Furniture.Buoy(Palette.Red) : Egg(0.3f, 0.3f, 0.45f, 5).Paint(index % 2 == 0 ? Palette.Red : Color.White));

    /// <summary>What the key door leads into: it fills 12 to either side of the door, from 2 behind it.</summary>
    public virtual Shape[] Headland()
    {
        Shape[] trees = look.Trees();
        Shape[] shrubs = look.Shrubs();
        Shape Cliff(int seed, float x, float z, float radius, float height) => Merge(
            Rocks.Cliff(seed + 1, radius, height, look.Rock, look.Turf),
            trees[seed % trees.Length].Scale(0.85f).At(1, height, 1),
            shrubs[seed % shrubs.Length].At(-radius * 0.35f, height, -radius * 0.3f)).At(x, 0, z);
        return [Cliff(1, 0, 8.4f, 7.2f, 7.5f), Cliff(2, -8, 6.4f, 4.2f, 4.6f), Cliff(3, 8.2f, 6.6f, 4.4f, 5.4f)];
    }

    protected static Rect Centred(float width, float depth) => new(-width / 2, -depth / 2, width, depth);

    /// <summary>Pieces spread evenly over a centred length of z.</summary>
    protected static Shape Run(float length, float spacing, Func<int, Shape> piece)
    {
        int count = Math.Max(1, (int)MathF.Round(length / spacing));
        return Many(count, i => piece(i).At(0, 0, ((i + 0.5f) / count - 0.5f) * length));
    }

    /// <summary>Pieces spread evenly over a centred length of x.</summary>
    protected static Shape Across(float length, float spacing, Func<int, Shape> piece) =>
        Run(length, spacing, i => piece(i).Yaw(-90)).Yaw(90);

    /// <summary>Pieces spread round an outline, each with its z along it. A piece is told how far back it stands, from 0 to 1.</summary>
    protected static Shape Round((float X, float Y)[] outline, float spacing, Func<int, float, Shape> piece)
    {
        Vector3[] corners = [.. outline.Append(outline[0]).Select(SceneParts.Ground)];
        Vector3[] fine = [.. corners.Zip(corners.Skip(1)).SelectMany(edge =>
        {
            int steps = (int)(Vector3.Distance(edge.First, edge.Second) * 20);
            return Enumerable.Range(0, steps).Select(i => Vector3.Lerp(edge.First, edge.Second, i / (float)steps));
        })];
        int count = (int)MathF.Round(fine.Length / 20f / spacing);
        float back = outline.Max(p => p.Y);
        return Many(count, i =>
        {
            int at = i * fine.Length / count;
            Vector3 along = fine[(at + 6) % fine.Length] - fine[(at + fine.Length - 6) % fine.Length];
            return piece(i, Maths.InverseLerp(-back, back, fine[at].Z)).Turn(Quaternion.LookRotation(along)).At(fine[at]);
        });
    }

    protected static Shape Hoop((float X, float Y)[] outline, float radius, float height, int sides = 5) =>
        Tube(radius, radius, sides, [.. outline.Concat(outline[..2]).Select(p => V(p.X, height, p.Y))]);

    protected static Shape Plinth((float X, float Y)[] outline, Color color) =>
        Slab(0.57f, 0.12f, outline).Scale(1.09f, 1, 1.12f).Paint(color.Darker(0.2f), color);

    /// <summary>Seven stones over the key door's opening.</summary>
    protected static Shape Arch(Func<int, Color> colorOf) =>
        Many(7, i => Box(1.45f, 1.4f, 2.1f + i % 2 * 0.2f).Up(3.1f).Turn(0, 0, (i - 3) * 26).Up(2.2f).Paint(colorOf(i)))
        + Block(1.5f, 6.6f, 2).At(3.2f, -4, 0).MirrorX().Paint(colorOf(0).Darker(0.2f), colorOf(0));

    protected static Shape Ring(float outer, float inner, int sides = 20) => Lathe(sides, (outer, 0), (inner, 0));
}
