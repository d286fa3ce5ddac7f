namespace Reefside.Content;

/// <summary>What shows the player where to go.</summary>
public static class Signposts
{
    const int AboveWater = 6;

    /// <summary>A row of chevrons, one unit long until the game stretches it.</summary>
    public static SceneObject GuideLine()
    {
        Texture chevron = Outlined(uv =>
        {
            float across = MathF.Abs(uv.Y - 0.5f);
            return MathF.Max(MathF.Abs(uv.X - 0.68f + across * 0.8f) - 0.25f, across - 0.48f);
        }, 0.06f);
        chevron.Repeats = true;
        var line = SceneObject.Template("line").Add<LineRenderer>();
        line.SetPoints(Vector3.Zero, Vector3.Forward);
        line.LiesFlat = true;
        line.CastsShadow = false;
        line.SharedMaterial = new Material(ShaderKind.Unlit) { Texture = chevron, Order = AboveWater };
        return line.Owner;
    }

    /// <summary>The bobbing pointer, then the mark on the ground, which is one unit square until the game sizes it.</summary>
    public static SceneObject Marker()
    {
        SceneObject marker = SceneObject.Template("marker");
        Shape arrow = Extrude(0.55f, 0.14f, (0, 0), (1.25f, 1.35f), (0.52f, 1.35f), (0.52f, 2.6f), (-0.52f, 2.6f), (-0.52f, 1.35f), (-1.25f, 1.35f));
        arrow.Paint(Palette.Orange, Palette.Sun).Turn(25, 0, 0).Up(-3).Show("Pointer", marker, Glowing);

        Texture corners = Outlined(uv =>
        {
            Vector2 fromCentre = Vector2.Abs(uv - new Vector2(0.5f));
            float frame = MathF.Abs(Vector2.Max(fromCentre - new Vector2(0.32f), Vector2.Zero).Length() - 0.12f) - 0.045f;
            return MathF.Max(frame, 0.17f - MathF.Min(fromCentre.X, fromCentre.Y));
        }, 0.018f);
        var mark = new SceneObject("Mark", marker).Add<SpriteRenderer>();
        mark.Sprite = Sprite.Of(corners);
        mark.PixelsPerUnit = corners.Width;
        mark.Owner.LocalPosition = V(0, 0.12f, 0);
        mark.Owner.LocalEulerAngles = V(90, 0, 0);
        return marker;
    }

    /// <summary>The arrow over a travel island; the map scales it by 200.</summary>
    public static SceneObject MapArrow() =>
        Lathe(4, (0, 0), (2.6f, 3), (1.1f, 3), (1.1f, 5.5f), (0, 5.5f)).Faceted().Paint(Palette.Orange, Palette.Sun).Scale(1 / 200f).Show("arrow", null, Glowing);

    /// <summary>The ring of light under a free batch of fish.</summary>
    public static SceneObject Halo()
    {
        Shape ring = Lathe(24, (1.8f, 0), (1.55f, 0)).Paint(Palette.Sun) + Disc(1.55f, 24).Paint(p => Palette.Sun.WithAlpha(0.1f + p.Length() * 0.25f));
        Shape glow = Lathe(24, (1.7f, 0), (1.8f, 1.3f)).Paint(Palette.Sun.WithAlpha(0.55f), Palette.Cream.WithAlpha(0));
        SceneObject halo = (ring + glow).Up(0.08f).Show("halo", null, new Material(ShaderKind.Unlit), castsShadow: false);
        Splashes.Twinkle(halo, 1.4f).LocalPosition = V(0, 1, 0);
        return halo;
    }

    /// <summary>The notice board of the review edition; its child "vip" is a crown on top.</summary>
    public static SceneObject NoticeBoard()
    {
        Shape lines = Box(1.7f, 0.12f, 0.05f, 0).Row(4, 0, 0.28f, 0).At(0, 2.1f, -0.16f).Paint(Palette.Ink);
        SceneObject board = Merge(
            Cylinder(0.13f, 2.2f, 6).At(1.1f, 0, 0.1f).MirrorX().Paint(Palette.DarkWood), Box(2.8f, 1.9f, 0.22f).Up(2.1f).Paint(Palette.Wood),
            Box(2.3f, 1.45f, 0.08f).At(0, 2.1f, -0.11f).Paint(Palette.Cream), lines).Shade().Show("board");
        board.LocalPosition = V(-36, 0, 1);
        Extrude(0.2f, 0.05f, (-0.5f, 0), (0.5f, 0), (0.65f, 0.7f), (0.28f, 0.4f), (0, 0.8f), (-0.28f, 0.4f), (-0.65f, 0.7f))
            .Up(3.05f).Paint(Palette.Gold).Show("vip", board);
        return board;
    }

    static Material Glowing => new(ShaderKind.Lit) { Emission = new Color(0.2f, 0.2f, 0.2f) };

    /// <summary>Paints yellow where the distance is negative, with a dark rim that reads on sand and sea alike.</summary>
    static Texture Outlined(Func<Vector2, float> distance, float rim)
    {
        const int size = 128;
        Texture texture = Texture.Paint(size, size, uv =>
            Color.Mix(Palette.Ink, Color.Hex(0xFFE14D), (-distance(uv) - rim) * size / 2).WithAlpha(Maths.Clamp01(-distance(uv) * size / 2)));
        texture.HasMipmaps = true;
        return texture;
    }
}
