namespace Reefside.Content;

/// <summary>What is walked on: decks, paving, rugs and piers.</summary>
public static class Floors
{
    const float Layer = 0.006f;

    /// <summary>Covers an area with boards or stones, each of its own shade, over a darker ground that shows in the joints.</summary>
    public static Shape Lay(Rect area, Paving paving, Color color)
    {
        (float length, float width, float joint) = paving switch
        {
            Paving.Planks => (7f, 1.25f, 0.09f),
            Paving.Cobbles => (2.6f, 1.7f, 0.14f),
            _ => (2.6f, 2.6f, 0.1f),
        };
        int rows = (int)MathF.Round(area.Height / width);
        float step = area.Height / rows;
        Color grout = color.Darker(0.17f);
        var pieces = new List<Shape>();
        for (int row = 0; row < rows; row++)
        {
            float shift = paving switch
            {
                Paving.Planks => row * 0.382f % 1,
                Paving.Cobbles => row % 2 * 0.5f,
                _ => 0,
            };
            for (int column = 0; (column - shift) * length < area.Width; column++)
            {
                float west = MathF.Max(0, (column - shift) * length);
                float east = MathF.Min(area.Width, (column + 1 - shift) * length);
                float shade = paving == Paving.Tiles ? (row + column) % 2 * 0.7f + Noise.Cell(row, column) * 0.3f : Noise.Cell(row, column);
                pieces.Add(Tile(MathF.Max(0.01f, east - west), step)
                    .At(area.X + (west + east) / 2, -Layer * 2, area.Y + (row + 0.5f) * step)
                    .Paint(Color.Mix(color.Darker(0.04f), color.Lighter(0.13f), shade)));
                pieces.Add(Tile(joint, step).At(area.X + west, 0, area.Y + (row + 0.5f) * step).Paint(grout));
            }
            // Joints are strips on top: a sheet of grout below would have every pixel of the floor shaded twice.
            pieces.Add(Tile(area.Width, joint).At(area.Center.X, 0, area.Y + row * step).Paint(grout));
        }
        return Merge(pieces);
    }

    /// <summary>A flat rounded mat with a border.</summary>
    public static Shape Rug(float width, float depth, Color color, Color border, float radius = 0.7f) =>
        Patch(width, depth, radius).Paint(border) + Patch(width - 0.45f, depth - 0.45f, radius - 0.22f).Up(Layer).Paint(color);

    public static Shape Patch(float width, float depth, float radius) =>
        Slab(0.002f, 0, RoundedOutline(width, depth, radius, 4)).Keep((_, normal) => normal.Y > 0.9f);

    /// <summary>Loose boards laid across a way.</summary>
    public static Shape Boardwalk(Vector3 from, Vector3 to, float width, Color color)
    {
        float length = Vector3.Distance(from, to);
        int count = Math.Max(1, (int)length);
        return Many(count, i => Box(width + Noise.Cell(i, 1) * 0.3f, 0.14f, length / count - 0.12f, 0)
                .Yaw(Noise.Cell(i, 2) * 3 - 1.5f).At(0, 0, (i + 0.5f) * length / count).Paint(Color.Mix(color.Darker(0.08f), color.Lighter(0.12f), Noise.Cell(i))))
            .Turn(Quaternion.LookRotation(to - from)).At(from);
    }

    /// <summary>A boardwalk on piles.</summary>
    public static Shape Pier(Vector3 from, Vector3 to, float width, Color color)
    {
        float length = Vector3.Distance(from, to);
        int pairs = Math.Max(2, (int)(length / 3) + 1);
        Shape pile = Lathe(6, (0.26f, -4), (0.26f, 1), (0, 1.12f)).Paint(Palette.DarkWood, Palette.Wood);
        Shape frame = pile.Row(pairs, 0, 0, (length - 1.8f) / (pairs - 1)).At(width / 2, 0, length / 2 + 0.6f).MirrorX()
            + Box(width - 0.4f, 0.3f, length, 0).At(0, -0.22f, length / 2).Paint(Palette.DarkWood);
        return Boardwalk(from, to, width, color) + frame.Turn(Quaternion.LookRotation(to - from)).At(from);
    }
}
