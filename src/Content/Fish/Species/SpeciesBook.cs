/*
 * Joins the species of seven islands and the Rarities into one sequence. Kind makes an entry
 * without an island, On copies it with the number set, and All strings the results together in
 * island order. Rarities skips On, so its entries keep what Kind gave them.
 */
namespace Reefside.Content;

/// <summary>Every species, island by island. Ids 1 to 45 live in ponds, 46 to 66 in show halls, the rest are rare.</summary>
static partial class SpeciesBook
{
    const int Snow = 0xFFFFFF;
    const int Soot = 0x222A3F;

    /// <summary>The secret aquarium scales its fish itself.</summary>
    const float SecretLength = 1.4f;

    /// <summary>
    /// A read builds the whole list anew and runs the lazy Select in On at once, so keep the result
    /// instead of reading this in a loop.
    /// </summary>
    public static IEnumerable<FishSpecies> All =>
    [
        .. On(1, PalmBeach()),
        .. On(2, HarbourTown()),
        .. On(3, MangroveLagoon()),
        .. On(4, PirateCove()),
        .. On(5, IceShelf()),
        .. On(6, Volcano()),
        .. On(7, SunkenTemple()),
        .. Rarities(),
    ];

    static IEnumerable<FishSpecies> On(int island, FishSpecies[] species) => species.Select(each => each with { Island = island });

    /// <summary>
    /// The 0 holds the island's place until On replaces it. The lambda is stored, not run.
    /// </summary>
    static FishSpecies Kind(int id, string name, float length, Func<Sculpt, Sculpt> describe) =>
        new(id, name, 0, length) { Describe = describe };

    /// <summary>
    /// The Golden Fish gives its own length, 3, where the others take SecretLength.
    /// </summary>
    static FishSpecies[] Rarities() =>
    [
        Kind(67, "Starfish", SecretLength, f => f.Star(0xFF6B57, 0xFFB04A, 0xFFF3D0)),
        Kind(71, "Pygmy Seahorse", SecretLength, f => f.Seahorse(0xFF9CC2, 0xFFE6EE, 0xF0447F)),
        Kind(72, "Longhorn Cowfish", SecretLength, f => f.Boxy(0xF5C92E, 0xFFDF55, 0xFFF6C8).Spots(0x7FE3FF, 8, 0.035f)
            .Face(0.09f, 0.13f, 60).Lips(0xFFB0A0).Tail(TailShape.Round, 0xFFE88A, 0x7FE3FF, 0.42f).Pectorals(0xFFF1B0)
            .WithPair(f.Limb(0xF5C92E, Snow, 0.06f, 0.008f, V(0.15f, 0.22f, 0.33f), V(0.2f, 0.36f, 0.52f), V(0.2f, 0.52f, 0.62f)))),
        Kind(76, "Golden Fish", 3, f => f.Body(new(0.29f, 0.33f, 0.45f), 0xFFB000, 0xFFD21F, 0xFFF2A0).Spots(0xFFF6B8, 7, 0.045f)
            .Face(0.1f).Lips(0xFF9A3C).Tail(TailShape.Veil, 0xFFB81F, 0xFFF2A0, 0.6f).Flukes(TailShape.Veil, 0xFFB81F, 0xFFF2A0, 0.5f)
            .Dorsal(FinShape.Spiny, 0xFF9F1A, 0.25f, 0.75f, 0.26f, 0xFFF2A0).Pectorals(0xFFB81F, 0.34f, 0xFFF2A0)),
    ];
}
