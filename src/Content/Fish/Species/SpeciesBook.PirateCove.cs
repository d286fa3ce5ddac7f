/*
 * Supplies the eleven species of island 4: ids 18 to 24, then 55 to 57, and the rare 73.
 * PirateCove returns plain entries from Kind, and All sends them through On to receive their
 * island number. A look is one chained expression on a Sculpt, kept as Describe, so a change to a
 * colour or size here shows only once that lambda is run again. Extra parts are placed by
 * coordinates of their own and do not follow when the body numbers change.
 */
namespace Reefside.Content;

static partial class SpeciesBook
{
    /// <summary>
    /// Parts that touch must be moved together. The Anglerfish's lure is a Limb ending at (0, 0.54,
    /// 0.68) with a glowing Blob at (0, 0.5, 0.69); shift one alone and the light leaves its stalk.
    /// The Hammerhead's eyes share z 0.46 with the Blob that forms the hammer, and their x of 0.25
    /// puts them near its end. The Parrotfish shows what bluntness does: halfway to the widest
    /// point, 2.4 gives a girth of sqrt(1 - 0.5^2.4), about 0.90, where an egg's 2 gives 0.87. The
    /// Barracuda's two back fins keep apart, at 0.36 to 0.5 and 0.66 to 0.82.
    /// </summary>
    static FishSpecies[] PirateCove() =>
    [
        Kind(18, "Barracuda", 3, f => f
            .Torpedo(0x7F9AB5, 0xDDE8F0, Snow, 0.115f).Saddles(0x2F4560, 0.03f, 90, 0.34f, 0.45f, 0.56f, 0.67f, 0.78f)
            .Face(0.052f, 0.16f, iris: 0xFFF0A0).Teeth(3, 0.035f).Tail(TailShape.Forked, 0x2F4560, Snow, 0.24f)
            .DorsalAndAnal(FinShape.Blade, 0x2F4560, 0.66f, 0.82f, 0.1f).Dorsal(FinShape.Blade, 0x2F4560, 0.36f, 0.5f, 0.1f)
            .Pectorals(0xDDE8F0, 0.15f)),

        Kind(19, "Parrotfish", 2.4f, f => f
            .Body(new(0.19f, 0.27f, 0.36f, 2.4f, 0.3f), 0x10C0A0, 0x3FE0C0, 0xA0F0FF).Spots(0xFF70B8, 9, 0.04f, 0.33f, 0.88f, 130)
            .Eyes(0.08f, 0.16f, 60, 0xFFE070).Lips(0xFFF0B0, 0.085f).Tail(TailShape.Crescent, 0xFF70B8, 0x2F8AF0, 0.32f)
            .DorsalAndAnal(FinShape.Fringe, 0xFF70B8, 0.25f, 0.88f, 0.08f).Pectorals(0xB060F0, edge: 0xFFE070)),

        Kind(20, "Green Moray", 3.1f, f => f
            .Eel(0x5FA81F, 0x8FD02F, 0xE0F080).Face(0.04f, 0.07f, 55).Teeth(2, 0.025f, 0.06f)
            .Dorsal(FinShape.Fringe, 0xC8E83C, 0.13f, 1, 0.04f).Tail(TailShape.Round, 0xC8E83C, size: 0.09f)),

        Kind(21, "Lionfish", 2.4f, f => f
            .Oval(0xFFE8D8, 0xFFF0E0, Snow).Bands(0xC8302A, 0.075f, 0.27f, 0.43f, 0.59f, 0.75f, 0.9f).Face()
            .Tail(TailShape.Round, 0xFFE8D8, 0xC8302A, 0.3f).Dorsal(FinShape.Spiny, 0xC8302A, 0.22f, 0.8f, 0.42f, Snow)
            .Pectorals(0xD8452F, 0.56f, Snow, spread: 75, rayed: true)),

        Kind(22, "Octopus", 2.4f, f => f
            .Mantle(0x9F4FE0, 0xC88AF5).Spots(0xD8A8FF, 3, 0.055f, 0.4f, 0.8f, 70).OctopusArms(0x9F4FE0, 0xFFA8E0, 0.9f)),

        Kind(23, "Queen Angelfish", 2.3f, f => f
            .Discus(0x2F8AF0, 0x8FD860, 0xFFE040).Patch(0xFFE040, 0, 0.26f, 50).Spot(0x1F3FD0, 0.24f, 16, 0.06f).Face(0.08f, 0.18f)
            .Tail(TailShape.Round, 0xFFD010, size: 0.3f).DorsalAndAnal(FinShape.Trailing, 0xFFB020, 0.33f, 0.85f, 0.3f, 0x2F5FF0)
            .Pectorals(0xFFE040)),

        Kind(24, "Blue-spotted Ray", 2.9f, f => f
            .Ray(0xE0A838, Snow, FinShape.Round, 0.26f, 0x2F9FFF).Spots(0x1F8AFF, 7, 0.042f, 0.3f, 0.82f, 70)
            .GoggleEyes(V(0.1f, 0.1f, 0.3f), 0.075f, 0xE0A838)),

        Kind(55, "Anglerfish", 3.7f, f => f
            .Globe(0x3F2F70, 0x5A4595, 0x8A75C0).Spots(0x6FF0E0, 5, 0.025f, 0.4f).Patch(0x2A0F2A, 0.002f, 0.2f, 92, 135)
            .Teeth(4, 0.1f, 0.2f, 128).Eyes(0.11f, 0.18f, 48, 0xFFF080).Tail(TailShape.Fan, 0x8A4FC0)
            .Dorsal(FinShape.Spiny, 0x8A4FC0, 0.5f, 0.85f, 0.16f).Pectorals(0x8A4FC0, along: 0.5f)
            .With(f.Limb(0x5A4595, 0x8A75C0, 0.028f, 0.016f, V(0, 0.33f, 0.2f), V(0, 0.62f, 0.36f), V(0, 0.64f, 0.6f), V(0, 0.54f, 0.68f)))
            .Blob(0xFFF060, V(0, 0.5f, 0.69f), V(0.085f, 0.085f, 0.085f))),

        Kind(56, "Hammerhead", 4.8f, f => f
            .Shark(0x7F93A8, 0xF5F8FF, 0.135f, 2).Blob(0x7F93A8, V(0, 0.01f, 0.46f), V(0.27f, 0.05f, 0.085f))
            .GoggleEyes(V(0.25f, 0.02f, 0.46f), 0.055f, 0x7F93A8).SeenFrom(42, 32)),

        Kind(57, "Tiger Shark", 5, f => f
            .Shark(0xC89050, 0xFFF5E0, 0.17f, 2).Saddles(0x5A3A22, 0.035f, 88, 0.3f, 0.41f, 0.52f, 0.63f, 0.74f, 0.85f)
            .Face(0.05f, 0.15f).Teeth(4, 0.03f)),

        Kind(73, "Dumbo Octopus", SecretLength, f => f
            .Mantle(0xFFA8A0, 0xFFD8C8).Blob(0xFF7F8F, V(0.48f, 0.3f, 0), V(0.22f, 0.14f, 0.07f), paired: true)
            .Spot(0xFF7F8F, 0.2f, 112, 0.06f).OctopusArms(0xFFA8A0, 0xFFE8B0, 0.5f)),
    ];
}
