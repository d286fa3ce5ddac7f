/*
 * Describes another set of creatures as recipes that Kind pairs with a number, a name and a
 * length. Each recipe receives a Sculpt, picks a body plan or shapes a Body, and returns the same
 * Sculpt with its details added. Markings attach to the trunk current at the time of the call, and
 * later ones lie over earlier ones, so the order of the chain decides what stays visible. Sizes
 * are in the model's own units and do not change with the length.
 */
namespace Reefside.Content;

static partial class SpeciesBook
{
    /// <summary>
    /// The salmon's green head is a patch from 0 to 0.27 laid before Face, so the smile (lift
    /// 0.0085) lies over it (0.006). The orca's white belly and two spots stack the same way. King
    /// Crab's prickles root in the shell, the trunk that Crab leaves behind. The narwhal's tusk is
    /// a Beak with a negative drop, which raises it by 0.05 instead of lowering it. The jelly hangs
    /// two rings of strands, nine thin ones at 0.42 and three thick ones at 0.13. The sea angel
    /// sets its portrait at 105 degrees, just past straight overhead, to show its spread wings.
    /// </summary>
    static FishSpecies[] IceShelf() =>
    [
        Kind(25, "Arctic Cod", 2.4f, f => f
            .Torpedo(0x8A8F3F, 0xC8C070, 0xFFFBE8, 0.19f).Spots(0x5A5528, 7, 0.022f, bottom: 70).Stripes(Snow, 8, 0.28f, 0.95f, 84)
            .Face().Tail(TailShape.Fan, 0x7A7535, size: 0.26f).Dorsal(FinShape.Round, 0x7A7535, 0.28f, 0.45f, 0.11f)
            .DorsalAndAnal(FinShape.Round, 0x7A7535, 0.5f, 0.68f, 0.1f).Dorsal(FinShape.Round, 0x7A7535, 0.72f, 0.9f, 0.08f)
            .Pectorals(0xE0D890).With(Rod(V(0, -0.06f, 0.44f), V(0, -0.2f, 0.42f), 0.015f, 0.005f, 3))),

        Kind(26, "Sockeye Salmon", 2.6f, f => f
            .Body(new(0.16f, 0.24f, 0.42f, 1.4f, 0.24f), 0xD8202A, 0xF53F35, 0xFF8A70).Patch(0x5FA04F, 0, 0.27f)
            .Face(0.065f, 0.16f, iris: 0xFFE070).Beak(0x5FA04F, 0.06f, 0.06f, 0.025f).Tail(TailShape.Fan, 0x4F8A45, size: 0.3f)
            .DorsalAndAnal(FinShape.Blade, 0xB81F2A, 0.42f, 0.68f, 0.15f).Pectorals(0x4F8A45)),

        Kind(27, "Lumpfish", 2, f => f
            .Globe(0x1FA8A0, 0x4FD0B8, 0xFFD070).Prickles(0x147A80, 8, 0.07f).Eyes(0.125f, 0.16f, 60).Lips(0xFFD070, 0.08f)
            .Dorsal(FinShape.Round, 0x147A80, 0.3f, 0.7f, 0.13f).Tail(TailShape.Fan, 0xFFB040, size: 0.28f)
            .Pectorals(0xFFB040, 0.28f, along: 0.42f)),

        Kind(28, "King Crab", 3.3f, f => f
            .Crab(0xE85A1F, 0xFF7F30, 0xFFE0B8, 1.45f).Prickles(0xFFE0B8, 6, 0.13f)),

        Kind(29, "Sea Angel", 2.2f, f => f
            .Body(new(0.19f, 0.17f, 0.3f, 2, 0.04f), 0xE8F0FF, 0xD0E0FF, Snow).Spot(0xFF5F50, 0.36f, 0, 0.11f, 1.5f)
            .SideFins(FinShape.Blade, 0xF5F8FF, 0.12f, 0.5f, 0.4f, 0xFFB0D0)
            .Blob(0xF0F5FF, V(0, 0.04f, 0.56f), V(0.16f, 0.15f, 0.15f)).EyesAt(V(0.08f, 0.15f, 0.62f), V(0.45f, 0.8f, 0.4f), 0.06f)
            .WithPair(Rod(V(0.06f, 0.05f, 0.66f), V(0.13f, 0.07f, 0.84f), 0.045f, 0, 4).Paint(0xFF8A70)).Moving(VertexMotion.Flap)
            .SeenFrom(170, 105)),

        Kind(30, "Wolffish", 2.9f, f => f
            .Tadpole(0x9A80D8, 0xC0A8F0, 0xE8E0FF, 0.15f).Saddles(0x252F60, 0.05f, 120, 0.36f, 0.5f, 0.64f, 0.78f)
            .Face(0.06f, 0.11f, 52).Teeth(3, 0.05f, 0.08f).Dorsal(FinShape.Fringe, 0x8A9AE0, 0.22f, 0.97f, 0.07f)
            .Tail(TailShape.Round, 0x8A9AE0, size: 0.18f).Pectorals(0x8A9AE0, 0.22f, along: 0.27f)),

        Kind(31, "Lion's Mane Jelly", 2.2f, f => f
            .Bell(0xE83F8A, 0xFFB040, 0.34f).Strands(0xFFB040, 0xFFF0B0, 9, 0.42f, 0.9f, 0.04f)
            .Strands(0xC82F6A, 0xFF8A70, 3, 0.13f, 0.7f, 0.12f)),

        Kind(58, "Narwhal", 5.2f, f => f
            .Whale(0x7F9AC8, 0xB0C5E5, Snow).Spots(0x4F6595, 9, 0.024f, 0.25f, 0.8f, 85).Face(0.055f, 0.14f, 72)
            .Beak(0xFFF0C0, 0.5f, 0.035f, 0.003f, -0.05f).Flippers(0x6F88B8, 0.18f)
            .Flukes(TailShape.Forked, 0x6F88B8, size: 0.27f)),

        Kind(59, "Beluga", 4.3f, f => f
            .Whale(0xF5FAFF, Snow, 0xE0ECFA, 0.22f).Blob(0xF8FCFF, V(0, 0.11f, 0.37f), V(0.11f, 0.12f, 0.13f))
            .Face(0.055f, 0.17f, 84).Spot(0xFFC0D0, 0.2f, 104, 0.03f).Flippers(0xDDE8F8, 0.2f)
            .Flukes(TailShape.Forked, 0xDDE8F8, size: 0.28f)),

        Kind(60, "Orca", 5, f => f
            .Whale(0x1F2638, 0x262F45, 0x262F45, 0.21f, 2).Patch(Snow, 0.005f, 0.72f, 112).Spot(Snow, 0.27f, 62, 0.045f, 1.9f)
            .Spot(0xB0BCD0, 0.66f, 22, 0.05f, 1.4f).Eyes(0.045f, 0.13f, 78).Dorsal(FinShape.Blade, 0x1F2638, 0.36f, 0.6f, 0.28f)
            .Flippers(0x1F2638, 0.24f, chord: 0.18f).Flukes(TailShape.Crescent, 0x1F2638, size: 0.26f)),

        Kind(74, "Opah", SecretLength, f => f
            .Body(new(0.18f, 0.41f, 0.45f, 2.1f, 0.14f), 0x5F70D0, 0xF09AB0, 0xFF8A70).Spots(Snow, 14, 0.024f, 0.3f, 0.85f, 145)
            .Eyes(0.1f, 0.19f, 66, 0xFFE070).Lips(0xF53F2A).Tail(TailShape.Crescent, 0xF53F2A, size: 0.3f)
            .DorsalAndAnal(FinShape.Blade, 0xF53F2A, 0.33f, 0.66f, 0.28f).Flippers(0xF53F2A, 0.3f, 0.4f)),
    ];
}
