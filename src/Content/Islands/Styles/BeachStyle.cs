/*
 * Dresses an island in planks, white rails and canvas by filling in the pieces that IslandStyle
 * asks for. Colours come mostly from Look, and the shapes from Floors, Furniture and the shared
 * Arch, Plinth and Hoop. RailsFrom is the one setting of its own: it is fixed at construction and
 * read both by Jetty and by JettyRailsFrom. Post is the common body of the two gate pieces.
 */
namespace Reefside.Content;

/// <summary>Sun-bleached planks, white rails and striped canvas.</summary>
public sealed class BeachStyle(IslandLook look) : IslandStyle(look)
{
    /// <summary>
    /// The rails need only flank the run-up to the leap at the jetty's end; a way along the beach that crosses the jetty's landward
    /// end steps over its bare deck.
    /// </summary>
    public float RailsFrom { get; init; } = 1.5f;

    /// <summary>
    /// Reports the same value from which Jetty draws its rails, so what is seen and what callers
    /// are told cannot drift apart.
    /// </summary>
    public override float JettyRailsFrom => RailsFrom;

    static readonly Color Lagoon = Color.Hex(0x5CC9DE);

    public override Shape Floor(Rect area) => Floors.Lay(area, Paving.Planks, Look.Floor, Look.Floor.Darker(0.2f));

    public override Shape Inlay(float length) => Floors.Stream(-length / 2, length / 2, Lagoon, Lagoon.Lighter(0.65f));

    /// <summary>
    /// The border is given 0.6 more than the setts in both directions, and is raised by one Coat so
    /// that it does not share a plane with the floor.
    /// </summary>
    public override Shape Way(float length, float width) => Floors.Border(length + 0.6f, width + 0.6f, 0.35f).Up(Coat)
        .Paint(Look.Floor.Darker(0.25f)) + Floors.Lay(Centred(length, width), Paving.Setts, Look.Mat, Look.Mat.Darker(0.15f));

    public override Shape Lot(float width, float depth) => Floors.Lot(width, depth, Look);

    public override Shape Fence(float length)
    {
        // Rounding up keeps the posts no more than 2.6 apart: a length of 10 gives 4 spans of 2.5
        // and 5 posts. The length must be above zero, as it is divided by spans below.
        int spans = (int)MathF.Ceiling(length / 2.6f);
        return Merge(
            Lathe(6, (0.24f, 0), (0.24f, 1.3f), (0, 1.5f)).Paint(Look.Frame.Darker(0.1f), Look.Frame).Row(spans + 1, 0, 0, length / spans),
            Box(0.16f, 0.22f, length, 0).Row(2, 0, 0.5f, 0).Up(0.8f).Paint(Look.Frame),
            Block(0.9f, 0.22f, length + 0.9f, 0.08f).Paint(Look.Floor.Darker(0.22f)));
    }

    /// <summary>
    /// Post(3.2f) ends at 3.55 with its cap, so the fish at 3.5 is rooted in it.
    /// </summary>
    public override Shape GateTower() =>
        Post(3.2f) + Shopware.FishStatue(Palette.Orange).Scale(1.25f).Up(3.5f) + Furniture.Lifebuoy().At(0, 1.9f, -0.6f);

    public override Shape GatePost() => Post(1.5f) + Ball(0.5f, 8).Up(2.25f).Paint(Palette.Sun);

    /// <summary>
    /// The rails end 0.3 short of the tip, so length must exceed RailsFrom + 0.3 or they would run
    /// backward.
    /// </summary>
    public override Shape Jetty(float length, float width) => Merge(
        Floors.Pier(default, V(length, 0, 0), width, Palette.Deck),
        Rod(V(RailsFrom, 0.83f, width / 2), V(length - 0.3f, 0.83f, width / 2), 0.08f, sides: 4).MirrorZ().Paint(Palette.Cream),
        Furniture.Flag(Look.Accent, 4).At(length - 0.3f, 0, width / 2));

    /// <summary>
    /// Stone 3 is the middle one of seven and becomes a gold keystone. The torch posts reach down
    /// to -3 because the frame stands in the sea.
    /// </summary>
    public override Shape KeyDoorFrame() => Merge(
        Arch(i => i == 3 ? Palette.Gold : Look.Rock.Lighter(0.25f).Darker(i % 2 * 0.08f)),
        Furniture.Flame().Scale(1.3f).At(4.2f, 2.4f, -1).MirrorX(),
        Lathe(6, (0.3f, -3), (0.3f, 2), (0.65f, 2.5f), (0, 2.5f)).At(4.2f, 0, -1).MirrorX().Paint(Palette.DarkWood));

    /// <summary>The corner posts rise only a knob above the rail, so that they hide nobody on the way behind.</summary>
    public override Shape PondFrame((float X, float Y)[] outline) => Merge(
        Plinth(outline, Look.Frame).PaintWhere(p => p.Y - 0.22f, Look.Accent.Darker(0.1f)),
        Hoop(outline, 0.21f, PondRimHeight).Paint(Look.Accent),
        Lathe(5, (0.17f, 0), (0.17f, 1.4f), (0.32f, 1.55f), (0, 1.75f)).At(3.1f, 0.5f, 2.1f).MirrorX().MirrorZ().Paint(Look.Frame));

    public override Shape StallRoof(Color color) => Buildings.Awning(5, 1.5f, color).Up(0.4f);

    /// <summary>
    /// The cap adds 0.35 above the given height; both gate pieces rely on that for what they set on
    /// top.
    /// </summary>
    Shape Post(float height) => Merge(
        Block(1.5f, 0.6f, 1.3f).Paint(Look.Accent),
        Block(1.15f, height, 1).Paint(Look.Frame.Darker(0.12f), Look.Frame),
        Block(1.55f, 0.35f, 1.35f).Up(height).Paint(Look.Accent));
}
