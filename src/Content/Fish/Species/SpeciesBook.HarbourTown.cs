/*
 * Describes sea creatures as recipes: each entry gives Kind a number, a name, a length and a
 * function that works on a Sculpt. A recipe opens with a body plan or a Body of its own, then
 * chains markings, face and fins onto that trunk. The opening call has to come first, because Body
 * replaces the trunk and restarts the marking layers. Motion and portrait go to whichever call
 * sets them last, so a recipe can override its plan.
 */
namespace Reefside.Content;

static partial class SpeciesBook
{
    /// <summary>
    /// Numbers are given by hand and do not follow from the position in the array. Crab and Prawn
    /// bring their own eyes, so those recipes add none. Plaice is a plain Body made wide and flat
    /// (0.33 by 0.09), so it sets its own motion and a higher portrait. Saddles are centred on
    /// their places: 0.3 with a width of 0.045 covers 0.2775 to 0.3225.
    /// </summary>
    static FishSpecies[] HarbourTown() =>
    [
        Kind(5, "Mackerel", 2.4f, f => f
            .Torpedo(0x8FF070, 0xE0FFD8, 0xF5FBFF).Saddles(0x14405A, 0.045f, 78, 0.3f, 0.41f, 0.52f, 0.63f, 0.74f)
            .Face(0.065f, 0.14f).Tail(TailShape.Forked, 0x1A7F8A, size: 0.3f).Dorsal(FinShape.Blade, 0x1A7F8A, 0.33f, 0.55f, 0.13f)
            .Pectorals(0xBFF0E8, 0.19f)),

        Kind(6, "Red Sea Bream", 2.3f, f => f
            .Body(new(0.18f, 0.33f, 0.36f, 2.1f, 0.18f), 0xF0405A, 0xFF7F8A, 0xFFE8E0).Spots(0x7FE8FF, 7, 0.022f, bottom: 80)
            .Face(0.085f, iris: 0xFFF0A0).Tail(TailShape.Forked, 0xF0405A, 0x8A1F3F)
            .Dorsal(FinShape.Spiny, 0xFF6070, 0.25f, 0.85f, 0.17f).Pectorals(0xFFB0A8, 0.28f)),

        Kind(7, "Blue Crab", 2.9f, f => f
            .Crab(0x2440C8, 0xE8F0FF, 0xFF6A3C).Spots(0xCFE8FF, 3, 0.05f, 0.4f, 0.8f, 60)),

        Kind(8, "Plaice", 2.3f, f => f
            .Body(new(0.33f, 0.09f, 0.45f, 1.8f, 0.2f), 0x9A6A3C, 0xB5854F, Snow).Spots(0xFF8A1F, 6, 0.042f, bottom: 62)
            .SideFins(FinShape.Round, 0xD9B070, 0.15f, 0.92f, 0.13f, 0xFF8A1F).Flukes(TailShape.Round, 0xD9B070, 0xFF8A1F)
            .GoggleEyes(V(0.08f, 0.08f, 0.33f), 0.075f, 0x9A6A3C).Lips(0xFFC8A0, 0.045f).Moving(VertexMotion.SwimVertical)
            .SeenFrom(55, 50)),

        Kind(9, "Squid", 2.7f, f => f
            .Squid(0xFFE4E8, Snow, 0xFF9CC2, 0.6f).Spots(0xE8608F, 6, 0.028f, 0.28f, 0.75f, 80)),

        Kind(10, "Yellowfin Tuna", 2.8f, f => f
            .Torpedo(0x1A2F80, 0x4F7FD0, 0xF0F5FF, 0.23f).Stripes(0xFFD820, 13, 0.2f, 0.95f, 82).Face(0.07f, 0.15f)
            .Tail(TailShape.Crescent, 0xFFC810, size: 0.3f).Dorsal(FinShape.Blade, 0x1A2F80, 0.28f, 0.48f, 0.12f)
            .DorsalAndAnal(FinShape.Blade, 0xFFD820, 0.5f, 0.68f, 0.24f).Dorsal(FinShape.Spiny, 0xFFD820, 0.7f, 0.95f, 0.04f)
            .Flippers(0xFFD820, 0.22f, chord: 0.09f)),

        Kind(46, "Ocean Sunfish", 3.8f, f => f
            .Body(new(0.19f, 0.42f, 0.52f, 2.1f, 0.62f), 0x8FA5C8, 0xBFD0E5, Snow).Spots(Snow, 8, 0.04f, 0.38f, 0.9f)
            .Eyes(0.085f, 0.2f, 70).Lips(0xFFC0C0).DorsalAndAnal(FinShape.Blade, 0x6F85B0, 0.55f, 0.92f, 0.42f)
            .Tail(TailShape.Veil, 0x6F85B0, 0xDFE8F5, 0.24f).Pectorals(0x6F85B0, 0.2f, along: 0.45f)),

        Kind(47, "Lobster", 4.2f, f => f
            .Prawn(0xE8382A, 0xFF9060, 0xFF6A3C, 0.95f)),

        Kind(48, "Blue Shark", 5, f => f
            .Shark(0x2F5FE0, 0xF0F8FF, 0.125f, 1.3f).Flippers(0x2F5FE0, 0.36f).Stripes(0x6FC0FF, 14, 0.25f, 0.9f, 96)
            .Face(0.045f, 0.15f)),

        Kind(69, "Flying Fish", SecretLength, f => f
            .Torpedo(0x2F6FE0, 0x7FC8FF, Snow, 0.19f).Face(0.085f, 0.15f).Tail(TailShape.Forked, 0x2F6FE0, 0xBFF0FF)
            .SideFins(FinShape.Trailing, 0x7FE8F0, 0.27f, 0.52f, 0.5f, 0xFF9CC2, around: 48)
            .Pectorals(0x7FE8F0, 0.2f, 0xFF9CC2, 0.68f)),
    ];
}
