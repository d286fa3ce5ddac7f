/*
 * Holds the eleven species of island 6: ids 32 to 38, then 61 to 63, and the rare 75. Volcano
 * hands All an array made by Kind, and On copies its entries with the island filled in. The
 * lambdas capture nothing and work only on the Sculpt they are given, so the entries do not depend
 * on one another and can be edited singly. The rare Blobfish takes SecretLength instead of a
 * length of its own.
 */
namespace Reefside.Content;

static partial class SpeciesBook
{
    /// <summary>
    /// Bluntness shapes the nose: halfway to the widest point the Picasso Triggerfish's 1.3 gives a
    /// girth of sqrt(1 - 0.5^1.3), about 0.77, and the Blobfish's 2.6 gives 0.91. The Moorish
    /// Idol's body is plain white, so its yellow and black come from the Patch and Bands after it.
    /// Its streamer starts at z -0.14, which is along 0.64 and so within the back fin's 0.32 to
    /// 0.75; move the fin and the streamer must follow. The Whale Shark's Reshape widens it by a
    /// fifth and lowers it by a tenth, with the length kept.
    /// </summary>
    static FishSpecies[] Volcano() =>
    [
        Kind(32, "Flame Angelfish", 2.1f, f => f
            .Body(new(0.18f, 0.33f, 0.42f, 2, 0.22f), 0xF5221A, 0xFF5F14, 0xFF3F1F).Spot(0xFFB81F, 0.55f, 88, 0.17f, 1.3f)
            .Saddles(0x2A1A3A, 0.035f, 125, 0.4f, 0.52f, 0.64f, 0.76f).Face(0.085f).Tail(TailShape.Round, 0xFF8A1F, size: 0.3f)
            .DorsalAndAnal(FinShape.Trailing, 0xF5221A, 0.3f, 0.87f, 0.17f, 0x4F3FF0).Pectorals(0xFF8A1F)),

        Kind(33, "Picasso Triggerfish", 2.3f, f => f
            .Body(new(0.17f, 0.31f, 0.5f, 1.3f, 0.17f), 0xE0B060, 0xFFF5E0, Snow).Patch(Soot, 0.45f, 0.62f, 40, 165, -0.12f)
            .Patch(0x2F9FFF, 0.24f, 0.32f, 0, 130).Patch(0xFFC81F, 0.02f, 0.36f, 108, 120).Patch(Soot, 0.84f, 0.97f)
            .Eyes(0.075f, 0.28f, 42).Lips(0xFFD820, 0.05f).Tail(TailShape.Fan, 0xFFF0C0, size: 0.26f)
            .Dorsal(FinShape.Blade, Soot, 0.38f, 0.54f, 0.15f).DorsalAndAnal(FinShape.Round, 0xBFE8FF, 0.6f, 0.88f, 0.12f)
            .Pectorals(0xFFF0C0, along: 0.42f)),

        Kind(34, "Yellow Boxfish", 1.9f, f => f
            .Boxy(0xFFD810, 0xFFE22A, 0xFFF080).Spots(Soot, 10, 0.036f, 0.25f, 0.8f, 125).Eyes(0.095f, 0.12f, 58).Lips(0xFFB040)
            .Tail(TailShape.Round, 0xFFC810, size: 0.28f).Pectorals(0xFFF5B0, 0.2f)),

        Kind(35, "Ribbon Eel", 3.1f, f => f
            .Eel(0x1F4FF5, 0x2F7FFF, 0x5FB0FF, 0.05f, 0.06f).Patch(0xFFE020, 0, 0.045f).Eyes(0.036f, 0.07f, 55)
            .Dorsal(FinShape.Fringe, 0xFFE020, 0.1f, 1, 0.06f).Tail(TailShape.Round, 0xFFE020, size: 0.09f)),

        Kind(36, "Moorish Idol", 2.5f, f => f
            .Discus(Snow, Snow, Snow).Patch(0xFFE030, 0.5f, 0.7f).Bands(Soot, 0.17f, 0.28f, 0.78f).Eyes(0.075f, 0.23f, 62)
            .Beak(0xFF9020, 0.16f, 0.07f, 0.03f).Tail(TailShape.Fan, Soot, Snow, 0.26f)
            .Anal(FinShape.Blade, Soot, 0.5f, 0.85f, 0.2f).Pectorals(0xFFF5B0).Dorsal(FinShape.Blade, Snow, 0.32f, 0.75f, 0.3f)
            .With(f.Limb(Snow, Snow, 0.04f, 0.012f, V(0, 0.6f, -0.14f), V(0, 0.78f, -0.4f), V(0, 0.66f, -0.8f)))),

        Kind(37, "Fire Shrimp", 2.5f, f => f
            .Prawn(0xD8143F, 0xFF5F7A, Snow, 0.35f).Spots(Snow, 4, 0.024f, 0.18f, 0.42f, 90)),

        Kind(38, "Mahi-mahi", 2.9f, f => f
            .Body(new(0.13f, 0.21f, 0.2f, 3, 0.16f), 0x10B878, 0xA8E02A, 0xFFE83C).Spots(0x1F8AF0, 7, 0.018f, 0.25f, 0.8f, 100)
            .Face(0.06f, 0.11f, 82).Dorsal(FinShape.Fringe, 0x1F7FE8, 0.08f, 0.92f, 0.1f)
            .Tail(TailShape.Forked, 0xFFD820, size: 0.33f).Flippers(0x1FB8E8, 0.18f, 0.26f, 0.08f)),

        Kind(61, "Whale Shark", 5.4f, f => f
            .Shark(0x2F5A95, 0xF0F8FF, 0.18f, 3.4f).Spots(Snow, 20, 0.017f, 0.14f, 0.88f, 92).Face(0.042f, 0.1f, 72)
            .Reshape(shark => shark.Scale(1.2f, 0.9f, 1)).SeenFrom(56, 26)),

        Kind(62, "Giant Squid", 5.2f, f => f
            .Squid(0xE03F3A, 0xFFB8A0, 0xFF7A4F, 0.95f).Saddles(0xA81F35, 0.04f, 90, 0.32f, 0.46f, 0.6f)),

        Kind(63, "Leatherback Turtle", 4.2f, f => f
            .Turtle(0x5A6590, 0x2F3858, 0x8A95C0).Stripes(0xC8D5F0, 6, 0.06f, 0.96f, 3, 28, 56)
            .Spots(Snow, 6, 0.018f, 0.2f, 0.8f, 70)),

        Kind(75, "Blobfish", SecretLength, f => f
            .Body(new(0.36f, 0.32f, 0.3f, 2.6f, 0.16f), 0xFFA8B8, 0xFFC0C8, 0xFFE0E0).Patch(0xB84F70, 0.003f, 0.09f, 122, 136)
            .Eyes(0.085f, 0.1f, 52).Blob(0xFF93A8, V(0, -0.02f, 0.51f), V(0.11f, 0.14f, 0.1f))
            .Tail(TailShape.Round, 0xFF93A8, size: 0.26f).Dorsal(FinShape.Round, 0xFF93A8, 0.45f, 0.9f, 0.07f)
            .Pectorals(0xFF93A8, 0.26f).SeenFrom(42, 10)),
    ];
}
