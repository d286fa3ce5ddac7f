/*
 * Lists the eight species of island 1: ids 1 to 4, then 51 to 53, and the rare 68. Reading All
 * calls PalmBeach again, so the array and its entries are built anew, and On then sets the island
 * on copies of them. Colours and proportions stay inside the lambdas until Describe is run with a
 * Sculpt.
 */
namespace Reefside.Content;

static partial class SpeciesBook
{
    /// <summary>
    /// Order matters where marks share a place. The Clownfish's dark bands (0.135) go on before the
    /// white ones (0.09) at 0.31 and 0.6, which leaves a dark rim; swapped, the wider dark would
    /// cover the white. The Butterflyfish's eyespot puts 0.07 over 0.1 the same way. Places are in
    /// Trunk's terms: along 0.5 and around 62 on the Blue Tang's trunk is about (0.145, 0.154, 0),
    /// high on the right flank. The Manta Ray calls Limb on f itself because the result is a part
    /// for WithPair, not the next step of the chain.
    /// </summary>
    static FishSpecies[] PalmBeach() =>
    [
        Kind(1, "Clownfish", 2.1f, f => f
            .Oval(0xFF6A10, 0xFF7F1F, 0xFFA040).Bands(Soot, 0.135f, 0.31f, 0.6f).Bands(Snow, 0.09f, 0.31f, 0.6f, 0.92f)
            .Face(0.085f, 0.15f).Tail(TailShape.Round, 0xFF7F1F, Soot)
            .DorsalAndAnal(FinShape.Round, 0xFF7F1F, 0.35f, 0.85f, 0.13f, Soot).Pectorals(0xFF8F2F, edge: Soot)),

        Kind(2, "Blue Tang", 2.3f, f => f
            .Body(new(0.17f, 0.34f, 0.4f, 2, 0.18f), 0x1F4FE8, 0x2F6FFF, 0x5FA0FF).Patch(0x14204F, 0.24f, 0.97f, 28, 88)
            .Spot(0x2F6FFF, 0.5f, 62, 0.07f, 2).Face(0.085f).Tail(TailShape.Fan, 0xFFDD20, size: 0.38f)
            .DorsalAndAnal(FinShape.Fringe, 0x2F6FFF, 0.22f, 0.9f, 0.08f, 0x14204F).Pectorals(0xFFDD20)),

        Kind(3, "Butterflyfish", 2.2f, f => f
            .Discus(0xFFD010, 0xFFE030, 0xFFF080).Patch(Snow, 0, 0.33f).Bands(Soot, 0.08f, 0.2f).Spot(Snow, 0.72f, 55, 0.1f)
            .Spot(Soot, 0.72f, 55, 0.07f).Eyes(0.08f, 0.2f, 66).Beak(0xFFE030, 0.15f, 0.07f, 0.03f)
            .Tail(TailShape.Fan, 0xFFE030, Snow, 0.26f).DorsalAndAnal(FinShape.Trailing, 0xFFC400, 0.35f, 0.85f, 0.17f)
            .Pectorals(0xFFF5B0)),

        Kind(4, "Pufferfish", 2.2f, f => f
            .Globe(0x8CC63F, 0xC5E063, 0xFFFBE0).Spots(0x4F8A2B, 6, 0.045f, bottom: 80).Prickles(0xFFF6D0, 13, 0.13f)
            .Eyes(0.13f, 0.16f, 58).Lips(0xFF8A80, 0.075f).Tail(TailShape.Round, 0xFFC93C, size: 0.3f)
            .Pectorals(0xFFC93C, along: 0.42f)),

        Kind(51, "Dolphin", 4.4f, f => f
            .Whale(0x4E93D6, 0x74B4EA, 0xF2FAFF, 0.165f, 2.1f).Patch(0xF2FAFF, 0.02f, 0.75f, 115)
            .Beak(0x9CCBF2, 0.13f, 0.07f, 0.035f, 0.04f).Eyes(0.05f, 0.14f, 70)
            .Dorsal(FinShape.Blade, 0x3F7FC4, 0.38f, 0.62f, 0.17f).Flippers(0x3F7FC4, 0.2f)
            .Flukes(TailShape.Crescent, 0x3F7FC4, size: 0.24f)),

        Kind(52, "Sailfish", 5, f => f
            .Torpedo(0x24389C, 0x38B0D8, 0xF0F8FF, 0.13f).Saddles(0x9FF0FF, 0.02f, 100, 0.35f, 0.47f, 0.59f, 0.71f)
            .Beak(0x24389C, 0.34f, 0.035f, 0.004f).Face(0.048f, 0.13f)
            .Dorsal(FinShape.Round, 0x6A4BE0, 0.16f, 0.78f, 0.32f, 0xE05FD8).Tail(TailShape.Crescent, 0x24389C, size: 0.28f)
            .Flippers(0x6A4BE0, 0.2f, chord: 0.08f)),

        Kind(53, "Manta Ray", 4.8f, f => f
            .Ray(0x2C3A66, Snow, FinShape.Blade, 0.66f).Spot(0xEAF3FF, 0.36f, 38, 0.09f, 1.6f).Eyes(0.07f, 0.12f, 52)
            .WithPair(f.Limb(0x2C3A66, 0xEAF3FF, 0.06f, 0.03f, V(0.14f, 0, 0.4f), V(0.19f, 0, 0.56f), V(0.13f, -0.02f, 0.68f)))),

        Kind(68, "Royal Gramma", SecretLength, f => f
            .Oval(0xB02FE8, 0xCF4BF5, 0xE890FF).Patch(0xFFD22A, 0.55f, 1).Spots(0xFFD22A, 4, 0.025f, 0.42f, 0.53f, 140).Face(0.1f)
            .Tail(TailShape.Round, 0xFFD22A, 0xFFF2A0).Dorsal(FinShape.Round, 0xB02FE8, 0.25f, 0.55f, 0.14f, 0x6FD8FF)
            .DorsalAndAnal(FinShape.Trailing, 0xFFC21A, 0.55f, 0.85f, 0.15f).Pectorals(0xE890FF, edge: 0x6FD8FF)),
    ];
}
