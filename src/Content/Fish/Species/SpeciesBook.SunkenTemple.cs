/*
 * Describes the eleven species of island 7: ids 39 to 45, then 64 to 66, and the rare 77. All
 * calls SunkenTemple, spreads the array into the full list and lets On put the island number on a
 * copy of each entry. The chains run from left to right, with the body form first, so a later mark
 * is laid over an earlier one at the same place. Some species are little more than a body form
 * with its colours, such as the Nautilus, while others add loose parts through With, WithPair or
 * Blob, whose coordinates must be kept in step with the body by hand.
 */
namespace Reefside.Content;

static partial class SpeciesBook
{
    /// <summary>
    /// The Blue-ringed Octopus gets its rings from two Spots calls with the same count and range:
    /// blue at 0.1, then the body's own yellow at 0.055 over the middle. Change the count or range
    /// in both, or the rings break up. The Horseshoe Crab's trunk ends at z -0.5, so its tail rod
    /// starts at -0.45, inside the body, and leaves no gap. Its half width of 0.42 against a half
    /// height of 0.2 makes it flat. The Coelacanth calls Pectorals twice for two pairs of fins, the
    /// smaller at 0.58. The Koi's barbels begin at z 0.48, just behind the nose at 0.5.
    /// </summary>
    static FishSpecies[] SunkenTemple() =>
    [
        Kind(39, "Mandarinfish", 2.2f, f => f
            .Tadpole(0x1F6FE8, 0x1F9FE0, 0x5FE0C8, 0.21f).Patch(0x7FE070, 0, 0.14f, 70).Patch(0xFF7A14, 0.28f, 0.36f, 0, 150, 0.06f)
            .Patch(0xFF7A14, 0.46f, 0.54f, 0, 150, -0.06f).Stripes(0xFF7A14, 20, 0.62f, 0.97f, 30, 85)
            .Face(0.085f, 0.12f, 48, 0xFFB060).Tail(TailShape.Round, 0xFF6A1F, 0x1F4FE8)
            .Dorsal(FinShape.Round, 0xFF7A14, 0.3f, 0.85f, 0.17f, 0x1F4FE8).Pectorals(0x1F6FE8, 0.34f, 0xFFD040, 0.3f, 70)),

        Kind(40, "Emperor Angelfish", 2.3f, f => f
            .Discus(0x242FB8, 0x2F45D8, 0x242FB8).Stripes(0xFFE030, 9, 0.3f, 0.94f, 20, 46, 72, 98, 124).Patch(0xE8F5FF, 0, 0.13f)
            .Bands(Soot, 0.1f, 0.19f).Eyes(0.078f, 0.19f, 64).Tail(TailShape.Round, 0xFFC810, size: 0.3f)
            .DorsalAndAnal(FinShape.Round, 0xFFD820, 0.35f, 0.92f, 0.12f).Pectorals(0x242FB8)),

        Kind(41, "Nautilus", 2, f => f
            .Nautilus(0xFFF5E0, 0xD0602A, 0xFFC8A8)),

        Kind(42, "Leafy Seadragon", 2.6f, f => f
            .Seahorse(0xC8D03C, 0xFFF0A0, 0x3FB84F, leaves: 7)),

        Kind(43, "Napoleon Wrasse", 2.8f, f => f
            .Body(new(0.19f, 0.29f, 0.36f, 2, 0.32f), 0x10A890, 0x3FD0A0, 0xA8F0D0).Patch(0x2FA8E0, 0, 0.3f)
            .Saddles(0x0F7F70, 0.02f, 140, 0.42f, 0.53f, 0.64f, 0.75f).Blob(0x2FA8E0, V(0, 0.22f, 0.3f), V(0.11f, 0.13f, 0.15f))
            .Eyes(0.065f, 0.19f, 66).Lips(0x8FE0F0, 0.09f).Tail(TailShape.Round, 0x10A890, 0xE8F060, 0.3f)
            .DorsalAndAnal(FinShape.Trailing, 0x10A890, 0.38f, 0.88f, 0.12f, 0xE8F060).Pectorals(0xE8F060)),

        Kind(44, "Horseshoe Crab", 2.7f, f => f
            .Body(new(0.42f, 0.2f, 0.38f, 2.3f, 0.3f), 0xB8702F, 0x8F5022, 0x5F3818).Bands(0x5F3818, 0.025f, 0.58f)
            .Stripes(0xE8B060, 8, 0.08f, 0.95f, 4).SideFins(FinShape.Spiny, 0xE8B060, 0.58f, 0.98f, 0.13f).Eyes(0.09f, 0.24f, 36)
            .With(Rod(V(0, 0, -0.45f), V(0, 0.08f, -1.1f), 0.05f, 0.008f, 4).Paint(0x8F5022)).Moving(VertexMotion.SwimVertical)
            .SeenFrom(45, 42)),

        Kind(45, "Blue-ringed Octopus", 2.3f, f => f
            .Mantle(0xFFC83C, 0xFFE490).Spots(0x1F5FFF, 4, 0.1f, 0.3f, 0.88f, 105).Spots(0xFFC83C, 4, 0.055f, 0.3f, 0.88f, 105)
            .OctopusArms(0xFFC83C, 0x2F7FFF, 0.8f)),

        Kind(64, "Coelacanth", 4.3f, f => f
            .Body(new(0.16f, 0.21f, 0.36f, 2, 0.5f), 0x28407F, 0x3A5AA5, 0x6F8AC8).Spots(0xE0F0FF, 11, 0.024f, 0.26f, 0.95f, 125)
            .Face(0.062f, 0.14f, iris: 0xB0FFD8).Tail(TailShape.Round, 0x3A5AA5, 0x9FC0F0, 0.3f)
            .Dorsal(FinShape.Spiny, 0x4F70C0, 0.3f, 0.52f, 0.16f).DorsalAndAnal(FinShape.Trailing, 0x4F70C0, 0.64f, 0.76f, 0.15f)
            .Pectorals(0x4F70C0, 0.25f, 0x9FC0F0).Pectorals(0x4F70C0, 0.19f, 0x9FC0F0, 0.58f)),

        Kind(65, "Oarfish", 5.6f, f => f
            .Eel(0xD0DDF0, 0xF0F5FF, Snow, 0.042f, 0.068f).Spots(0x5F7FC8, 7, 0.011f, 0.16f, 0.8f, 100).Face(0.034f, 0.06f, 68)
            .Dorsal(FinShape.Fringe, 0xF52F45, 0.14f, 1, 0.04f).Dorsal(FinShape.Spiny, 0xF52F45, 0.03f, 0.16f, 0.18f)
            .Flippers(0xF52F45, 0.13f, 0.13f, 0.03f)),

        Kind(66, "Humpback Whale", 5.6f, f => f
            .Whale(0x35558A, 0x4F75B0, 0x4F75B0, 0.22f, 2.5f).Patch(0xEAF3FF, 0.004f, 0.66f, 104)
            .Stripes(0xA8BFE0, 4, 0.04f, 0.6f, 120, 138, 156).Spots(0x9FB8E0, 4, 0.014f, 0.04f, 0.2f, 40).Eyes(0.045f, 0.22f, 84)
            .Dorsal(FinShape.Blade, 0x35558A, 0.6f, 0.76f, 0.07f).Flippers(0x7F9FD0, 0.4f, 0.35f, 0.15f, Snow)
            .Flukes(TailShape.Forked, 0x35558A, 0xEAF3FF, 0.32f)),

        Kind(77, "Koi", SecretLength, f => f
            .Body(new(0.19f, 0.23f, 0.36f, 2, 0.26f), Snow, Snow, 0xFFF0E0).Spot(0xF5401F, 0.2f, 10, 0.1f)
            .Spot(0xF5401F, 0.46f, 48, 0.14f).Spot(0xF5401F, 0.78f, 50, 0.085f).Spot(Soot, 0.63f, 85, 0.045f)
            .Eyes(0.078f, 0.15f, 68).Lips(0xFFB8A0, 0.05f).Tail(TailShape.Veil, 0xFFF0E0, 0xFF8A4F, 0.44f)
            .Dorsal(FinShape.Round, 0xFFF0E0, 0.36f, 0.78f, 0.12f, 0xFF8A4F).Pectorals(0xFFF0E0, 0.32f, 0xFF8A4F)
            .WithPair(f.Limb(0xFFD070, 0xFFD070, 0.012f, 0.006f, V(0.05f, -0.04f, 0.48f), V(0.15f, -0.08f, 0.48f), V(0.2f, -0.18f, 0.4f)))),
    ];
}
