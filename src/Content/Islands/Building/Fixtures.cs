namespace Reefside.Content;

/// <summary>The things that the player uses. They look alike on every island, so that they are known at a glance.</summary>
public static class Fixtures
{
    public const float PadRadius = 1.78f;

    /// <summary>A round mark to stand on.</summary>
    public static Shape Pad(Shape emblem, Color color) => Merge(
        Lathe(20, (PadRadius, 0), (1.72f, 0.1f), (1.5f, 0.1f)),
        Disc(1.52f, 20).Up(0.1f).Paint(p => Color.Mix(color.Lighter(0.2f), color.Darker(0.06f), p.WithY(0).Length())),
        emblem.Lying().Up(0.115f)).Map(v => v with { Normal = Vector3.UnitY });

    /// <summary>How far a build site's patch reaches beyond the frame, on both sides together.</summary>
    public const float BuildSiteRim = 0.7f;

    /// <summary>A dashed frame with thick corners, in which the game lays the species' icon.</summary>
    public static Shape BuildSite(float width, float depth)
    {
        Shape corner = Floors.Patch(1.3f, 0.34f, 0.16f).At(width / 2 - 0.5f, 0, depth / 2)
            + Floors.Patch(0.34f, 1.3f, 0.16f).At(width / 2, 0, depth / 2 - 0.5f);
        Shape dashes = Tile(0.6f, 0.22f).Row(3, 1, 0, 0).At(0, 0, depth / 2).MirrorZ()
            + Tile(0.22f, 0.6f).Row(2, 0, 0, 1).At(width / 2, 0, 0).MirrorX();
        return Floors.Patch(width + BuildSiteRim, depth + BuildSiteRim, 0.5f).Up(0.07f).Paint(0x27B3C9) + (corner.MirrorX().MirrorZ() + dashes).Up(0.08f);
    }

    /// <summary>The counter's top, front to back.</summary>
    public const float CounterDepth = 1.55f;

    public static Shape Counter(IslandLook look) => Merge(
        Block(4, 1.15f, 1.15f).Paint(Palette.Cream).Stripes(Vector3.UnitX, 0.57f, look.Accent, 0.285f),
        Block(4.2f, 0.25f, 1.3f).Paint(Palette.DarkWood),
        Block(4.5f, 0.24f, CounterDepth).Up(1.12f).Paint(Palette.Wood),
        Register().At(-1.15f, 1.34f, 0),
        Dome(0.27f, 8).At(0.25f, 1.36f, -0.25f).Paint(Palette.Gold),
        Shopware.Bowl(Palette.Orange).At(1.2f, 1.34f, 0),
        Emblems.Medallion(Emblems.Dollar(), Palette.Cash).Scale(0.48f).Turn(20, 0, 0).At(0, 0.75f, -0.95f)).Shade(0.35f);

    /// <summary>The shallow tray on which the takings pile up.</summary>
    /// <summary>The cash tray's gold rim, outside to outside.</summary>
    public const float CashTrayWidth = 4.6f, CashTrayDepth = 5.8f;

    public static Shape CashTray() => Merge(
        Slab(0.1f, 0.04f, RoundedOutline(CashTrayWidth, CashTrayDepth, 0.7f)).Paint(Palette.Gold),
        Floors.Rug(4.1f, 5.3f, Color.Hex(0x3DB562), Color.Hex(0x2B8F4D), 0.5f).Up(0.105f),
        Lathe(20, (1.6f, 0), (1.42f, 0)).Up(0.12f).Paint(0xBDF2C9),
        Emblems.Dollar().Scale(1.15f).Lying().Up(0.12f).Paint(0xBDF2C9),
        Disc(0.2f, 6).At(1.45f, 0.12f, 2.05f).MirrorX().MirrorZ().Paint(Palette.Sun));

    /// <summary>
    /// The mat round the till's counter, in the cash tray's gold and the till's blue, flat enough for the queue's carpet to lie on
    /// it. Its marks lie where the counter hides none of it: behind, and in front of the register.
    /// </summary>
    public static Shape TillMat(float width, float depth, Vector3 behind, Vector3 inFront) => Merge(
        Floors.Rug(width, depth, Palette.Sky, Palette.Gold, 0.6f),
        Merge(
            Lathe(20, (1.05f, 0), (0.9f, 0)) + Emblems.Dollar().Scale(0.75f).Lying(),
            (Lathe(20, (0.8f, 0), (0.68f, 0)) + Emblems.Dollar().Scale(0.55f).Lying()).At(inFront - behind)).Up(0.012f).At(behind).Paint(0xDDF3FF))
        .Map(v => v with { Normal = Vector3.UnitY });

    static Shape Register() => Merge(
        Block(1.6f, 0.4f, 1.2f).Paint(Palette.Deep),
        Box(1.4f, 0.5f, 0.9f).Turn(-22, 0, 0).Up(0.5f).Paint(Palette.Sky),
        Box(0.24f, 0.1f, 0.18f, 0).Row(4, 0.31f, 0, 0).Row(2, 0, 0, 0.28f).Up(0.28f).Turn(-22, 0, 0).At(0, 0.5f, -0.05f),
        Box(1.2f, 0.45f, 0.3f).At(0, 0.7f, 0.6f).Paint(Palette.Ink),
        Box(0.95f, 0.27f, 0.34f, 0).At(0, 0.7f, 0.6f).Paint(0x8CF5A8));

    /// <summary>How high the stall's roof sits over its keeper.</summary>
    const float StallRoofHeight = 2.5f;

    /// <summary>How far behind the stall's middle its keeper stands, close behind the counter and under the roof's front.</summary>
    public const float StallKeeperZ = -0.15f;

    /// <summary>
    /// A market stall whose shallow roof sits just over its keeper's head, so that the camera sees him under it, and whose back is a
    /// low partition: the camera looks over the stall from the south, and anything tall at its back would hide whoever walks behind.
    /// </summary>
    public static Shape Stall(Shape emblem, Color color, Color frame, Shape roof) => Merge(
        Block(4.4f, 1.1f, 0.9f).At(0, 0, -1.1f).Paint(color),
        Block(4.7f, 0.2f, 1).At(0, 1.08f, -1.1f).Paint(Palette.Wood),
        emblem.Scale(0.42f).At(0, 0.55f, -1.58f),
        Block(4.4f, 1.3f, 0.3f).At(0, 0, 1.35f).Paint(frame.Darker(0.2f), frame),
        Block(4.6f, 0.18f, 0.45f).At(0, 1.28f, 1.35f).Paint(Palette.Wood),
        Block(0.28f, StallRoofHeight + 0.1f, 0.28f).At(2.15f, 0, 0.5f).MirrorX().Paint(Palette.Wood),
        roof.Scale(1, 1, 0.8f).At(0, StallRoofHeight, 0.25f),
        Furniture.Crate().Scale(0.5f).At(-1.6f, 1.28f, -1),
        emblem.Scale(0.45f).Turn(15, 0, 0).At(1.55f, 1.75f, -1).Paint(Palette.Sun)).Shade(0.35f);

    /// <summary>The open book of species beside the show hall.</summary>
    public static Shape Lectern() => Merge(
        Lathe(8, (0.9f, 0), (0.35f, 0.4f), (0.35f, 1.6f)).Paint(Palette.DarkWood),
        Merge(
            Box(3, 2.1f, 0.2f).Paint(Palette.Coral),
            Emblems.Book().Scale(1.42f).At(0, 0, -0.14f).Paint(Palette.Cream),
            Emblems.Fish(Palette.Sky).Scale(0.45f).At(0.72f, 0, -0.26f),
            Emblems.Star().Scale(0.4f).At(-0.72f, 0, -0.24f).Paint(Palette.Sun)).Turn(50, 0, 0).Up(1.9f));

    public static Shape Kennel(Color roof) => Merge(
        Block(2.8f, 2.1f, 2.8f).Paint(Palette.Cream),
        Buildings.GableRoof(2.8f, 2.8f, roof, Palette.Cream).Yaw(90).Up(2.05f),
        Buildings.Doorway(1.5f, 1.7f, Palette.Ink).At(0, 0, -1.35f),
        Emblems.Paw().Scale(0.38f).At(0, 2.3f, -1.42f).Paint(Palette.DarkWood),
        Lathe(8, (0.55f, 0), (0.45f, 0.3f), (0.35f, 0.3f), (0, 0.12f)).At(1.9f, 0, -1.4f).Paint(Palette.Red));

    public static Shape GlassPack() => Merge(
        Pillow(1.4f, 1.4f, 1, 0.5f).Up(0.85f).Paint(Palette.Sky, Palette.Shallow.Lighter(0.5f)),
        Block(1.5f, 0.25f, 1.1f).Row(2, 0, 1.35f, 0).Up(0.72f).Paint(Palette.Sun),
        Torus(0.3f, 0.08f, 8, 4).Turn(90, 0, 0).Up(1.7f).Paint(Palette.DarkWood),
        Emblems.Fish(Palette.Orange).Scale(0.48f).At(0, 0.85f, -0.52f));

    /// <summary>A builder's fence round a plot.</summary>
    public static Shape Hoarding(float width, float depth)
    {
        static Shape Side(float length) => Merge(
            Box(length, 0.5f, 0.16f, 0).Row(2, 0, 0.75f, 0).Up(1).Paint(Palette.Sun).Stripes(V(0.8f, 0.6f, 0), 0.7f, Palette.Ink),
            Block(0.34f, 1.85f, 0.34f, 0).Row((int)(length / 4) + 2, length / ((int)(length / 4) + 1), 0, 0).Paint(Palette.Wood));
        return Merge(
            Side(width).At(0, 0, depth / 2).MirrorZ(),
            Side(depth).At(0, 0, width / 2).Yaw(90).MirrorX(),
            Tile(width, depth).Up(0.14f).Paint(0xC2A27A));
    }

    public static Shape CoveredSite(Color tarp) => Merge(
        Pillow(4.2f, 3, 3.2f, 0.55f, 8).Clip(p => -p.Y).Jitter(0.15f).Paint(tarp.Darker(0.2f), tarp).At(-0.9f, 0, 0.3f),
        Furniture.Crate().Yaw(20).At(2.4f, 0.1f, 1.2f),
        Furniture.Barrel().At(2.6f, 0.1f, -1),
        Box(3.4f, 0.2f, 0.6f, 0).Row(3, 0.15f, 0.2f, 0.1f).Yaw(8).At(-0.5f, 0.45f, -2.2f).Paint(Palette.Deck));
}
