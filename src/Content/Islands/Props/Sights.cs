namespace Reefside.Content;

/// <summary>The set pieces by which an island's shore is remembered. Their fronts face the camera, toward -z.</summary>
public static class Sights
{
    /// <summary>A fishmonger's trestle, its catch laid out on ice.</summary>
    public static Shape FishStall(Color paint) => Merge(
        Block(4, 1, 1.9f).Paint(paint),
        Many(3, i => Merge(
            Box(1.22f, 0.3f, 1.7f, 0).Paint(Palette.Deck),
            Tile(1.02f, 1.5f).Up(0.16f).Paint(0xDDF4FF),
            Emblems.FlatFish().Scale(0.42f).Row(3, 0, 0, 0.47f).Up(0.18f).Paint(Furniture.Festive[i])).At(i * 1.3f - 1.3f, 0, 0))
            .Turn(-14, 0, 0).Up(1.25f),
        Block(0.14f, 3.2f, 0.14f, 0).At(1.9f, 0, 0.9f).MirrorX().Paint(Palette.Wood),
        Buildings.Awning(4.4f, 1.3f, paint).At(0, 3.2f, 1));

    public static Shape Container(Color paint) =>
        Block(4.4f, 1.8f, 1.9f, 0.06f).Paint(paint).Stripes(Vector3.UnitX, 0.44f, paint.Darker(0.15f));

    /// <summary>A float with a bell and a daymark, of the kind that marks a fairway.</summary>
    public static Shape BellBuoy(Color paint) => Merge(
        Cylinder(1.3f, 1, 10).Up(-0.4f).Paint(paint),
        Rod(V(0.9f, 0.5f, 0), V(0.3f, 3, 0), 0.1f, sides: 4).Around(4),
        Lathe(7, (0.45f, 1.2f), (0.28f, 1.8f), (0, 1.95f)).Paint(Palette.Gold),
        Cone(0.65f, 1, 0, 6).Up(2.9f).Paint(paint)).Turn(0, 0, 6);

    public static Shape Flamingo() => Merge(
        Rod(V(0.12f, -1.5f, 0), V(0, 1.5f, 0), 0.06f, sides: 3).MirrorX().Paint(Palette.Coral),
        (Egg(0.75f, 0.45f, 0.42f, 7).Up(1.7f) + Ball(0.26f, 6).At(0.72f, 3.2f, 0)
            + Tube(0.17f, 0.12f, 5, Spline(2, V(0.5f, 1.8f, 0), V(0.9f, 2.3f, 0), V(0.5f, 2.8f, 0), V(0.7f, 3.2f, 0))))
            .Paint(Color.Hex(0xFF6F9C), Palette.Pink),
        Rod(V(0.9f, 3.2f, 0), V(1.25f, 2.9f, 0), 0.13f, 0.03f, 4).Paint(Palette.Ink));

    /// <summary>The crown of a kraken's head, peering out of the sea.</summary>
    public static Shape Kraken() => Merge(
        Egg(2.1f, 2.9f, 2.1f, 12).Up(0.9f).Paint(Color.Hex(0x8A3FB5), Color.Hex(0xE86FB8)),
        (Ball(0.7f, 8) + Ball(0.34f, 6).At(-0.1f, 0.2f, -0.45f).Paint(Palette.Ink)).At(0.85f, 1.3f, -1.55f).MirrorX(),
        Extrude(1.2f, 0.15f, (-2.1f, 0), (2.1f, 0), (1.2f, 0.7f), (0.7f, 1.5f), (-0.7f, 1.5f), (-1.2f, 0.7f)).Up(3.2f).Paint(Palette.Ink),
        Emblems.Crossbones().Scale(0.55f).At(0, 3.95f, -0.65f));

    public static Shape Obelisk(Color stone, Color band) => Merge(
        Block(1.7f, 0.6f, 1.7f).Paint(band),
        Block(1.15f, 3.8f, 1.15f, 0.06f).Taper(0.65f).Up(0.6f).Paint(stone.Darker(0.12f), stone),
        Cone(0.58f, 0.8f, 0, 4).Yaw(45).Faceted().Up(4.4f).Paint(Palette.Gold));

    /// <summary>A whale's flukes, the moment before it sounds.</summary>
    public static Shape Flukes() => Merge(
        Tube(1.3f, 0.45f, 8, Spline(2, V(0, -3, -1), V(0, 0, 0), V(0, 2.6f, 0.3f))),
        Extrude(0.4f, 0.12f, (0, -0.5f), (1.3f, 0), (2.3f, 0.9f), (2.6f, 2), (1.3f, 1.5f), (0, 1)).MirrorX().Turn(25, 0, 0)
            .At(0, 2.5f, 0.3f))
        .Paint(Color.Hex(0x27508C), Color.Hex(0x4F86C9)) + Torus(1.45f, 0.22f, 12, 4).Jitter(0.15f);
}
