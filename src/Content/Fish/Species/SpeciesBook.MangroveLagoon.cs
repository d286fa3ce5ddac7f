/*
 * Defines the eleven species of island 3. The All property calls MangroveLagoon and passes the
 * array through On, which copies the entries with Island set, so no island number is written here.
 * Kind only stores the drawing lambdas as Describe; when one is run it takes a Sculpt, picks a
 * body form first and then adds markings, eyes and fins. Ids follow the ranges in the class
 * summary: 11 to 17, then 49, 50 and 54, and the rare 70, which takes SecretLength.
 */
namespace Reefside.Content;

static partial class SpeciesBook
{
    /// <summary>
    /// The numbers given to Body are those of a Trunk: half width, half height, widest point,
    /// bluntness and stalk. For the Archerfish, halfway to the widest point (along 0.26 of 0.52)
    /// the girth is sqrt(1 - 0.5^1.35), about 0.78, so the back stands 0.26 * 0.78, or 0.20, above
    /// the spine. At the tail 0.26 of the girth is left. A straight trunk has its nose at z 0.5, so
    /// the Sawfish's box at z 0.67 is centred ahead of it.
    /// </summary>
    static FishSpecies[] MangroveLagoon() =>
    [
        Kind(11, "Archerfish", 2.2f, f => f
            .Body(new(0.17f, 0.26f, 0.52f, 1.35f, 0.26f), 0xD8E0A8, 0xF5F8F0, Snow)
            .Saddles(Soot, 0.09f, 85, 0.32f, 0.5f, 0.68f, 0.86f).Face(0.08f, 0.18f).Tail(TailShape.Fan, 0xFFE040, size: 0.3f)
            .DorsalAndAnal(FinShape.Round, 0xFFE040, 0.58f, 0.9f, 0.14f, Soot).Pectorals(0xFFF5B0)),

        Kind(12, "Mudskipper", 2.4f, f => f
            .Tadpole(0x8A6238, 0xB08850, 0xF0DDB0, 0.16f).Spots(0x5FF0FF, 8, 0.02f, 0.2f).Smile(0.08f)
            .GoggleEyes(V(0.075f, 0.18f, 0.36f), 0.085f, 0x8A6238).Dorsal(FinShape.Spiny, 0x3FA8E8, 0.3f, 0.6f, 0.24f, 0xFF9638)
            .Tail(TailShape.Round, 0xB08850, 0x3FA8E8, 0.24f).Pectorals(0xB08850, 0.26f, along: 0.26f)),

        Kind(13, "Yellow Seahorse", 2.3f, f => f
            .Seahorse(0xFFC81F, 0xFFF5C0, 0xFF8A1F)),

        Kind(14, "Fiddler Crab", 2.9f, f => f
            .Crab(0x5A3F9F, 0xFF5A3C, 0xFF8A2A, 0.8f, clawBias: 2.1f).Spots(0x5FE0E8, 3, 0.055f, 0.4f, 0.8f, 60)),

        Kind(15, "Spotted Scat", 2.1f, f => f
            .Discus(0x5FB83C, 0x9FD84F, 0xEAF5C0).Spots(0x223A22, 10, 0.042f, 0.3f, 0.85f, 130).Face(0.08f, 0.18f)
            .Tail(TailShape.Fan, 0x9FD84F, size: 0.28f).DorsalAndAnal(FinShape.Spiny, 0xF0782A, 0.3f, 0.88f, 0.14f)
            .Pectorals(0xEAF5C0)),

        Kind(16, "Blue Blubber Jelly", 1.8f, f => f
            .Bell(0x7FB8FF, 0x3F4FE0, 0.46f).Strands(0x5F7FF0, 0xD8F0FF, 6, 0.22f, 0.62f, 0.13f)),

        Kind(17, "Mangrove Jack", 2.6f, f => f
            .Body(new(0.18f, 0.25f, 0.38f, 1.7f, 0.28f), 0xA81F2F, 0xE8402F, 0xFFA070)
            .Saddles(0xFF8A5F, 0.025f, 110, 0.4f, 0.53f, 0.66f, 0.79f).Face(iris: 0xFFE070).Teeth(2, 0.035f, 0.08f)
            .Tail(TailShape.Fan, 0x8A1A2F, Snow).Dorsal(FinShape.Spiny, 0x8A1A2F, 0.3f, 0.85f, 0.14f)
            .Pectorals(0xE8402F, edge: Snow)),

        Kind(49, "Green Turtle", 3.9f, f => f
            .Turtle(0x8FD86A, 0x6F5A2A, 0xE8C870).Spots(0xC09A3F, 2, 0.12f, 0.15f, 0.85f, 30).Spot(0xA88535, 0.3f, 58, 0.1f)
            .Spot(0xA88535, 0.55f, 58, 0.11f).Spot(0xA88535, 0.8f, 52, 0.085f)),

        Kind(50, "Sawfish", 5, f => f
            .Shark(0xC0A878, 0xFFF8E8, 0.125f, 1.8f).SideFins(FinShape.Blade, 0xA88F5F, 0.5f, 0.72f, 0.11f).Eyes(0.045f, 0.14f, 48)
            .With(Box(0.075f, 0.025f, 0.44f).At(0, 0, 0.67f).Paint(0xA88F5F))
            .WithPair(Rod(V(0.03f, 0, 0.7f), V(0.1f, 0, 0.7f), 0.016f, 0, 3).Row(6, 0, 0, 0.062f)).SeenFrom(60, 36)),

        Kind(54, "Manatee", 4.2f, f => f
            .Whale(0x8A93A8, 0xA5AEC0, 0xD0D5E0, 0.26f, 2).Spots(0x8FB58A, 3, 0.04f, 0.35f, 0.65f, 40).Eyes(0.05f, 0.14f, 58)
            .Blob(0xD0D5E0, V(0.055f, -0.04f, 0.48f), V(0.09f, 0.085f, 0.08f), paired: true)
            .Blob(Soot, V(0, 0.035f, 0.53f), V(0.035f, 0.02f, 0.02f)).Flippers(0x7A8399, 0.2f, droop: 35)
            .Flukes(TailShape.Round, 0x7A8399, size: 0.34f)),

        Kind(70, "Betta", SecretLength, f => f
            .Torpedo(0x2A3FD0, 0x3F8AF0, 0x7FD8F0, 0.22f).Face(0.095f, 0.16f).Tail(TailShape.Veil, 0xE82F55, 0xFFD0E0, 0.7f)
            .DorsalAndAnal(FinShape.Trailing, 0xC82F8A, 0.35f, 0.88f, 0.36f, 0xFFD0E0).Pectorals(0xE82F55, 0.3f, 0xFFD0E0)),
    ];
}
