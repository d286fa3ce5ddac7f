/*
 * Holds the appearance of the people as plain data, without any drawing. A Look lists colours,
 * hair, clothes, hat and extras, and Looks keeps the tables of them, from which Figures has
 * Person.BodyMesh make the bodies. Position in a table carries meaning: a player's index is the
 * skin number, worker 0 is the one who gets the rod, and worker 1 also dresses the crew chief.
 * Insert or reorder entries only with those uses in mind.
 */
namespace Reefside.Content;

/// <summary>
/// There is no value for a bare head, and Look has no default for its hair, so each look has to
/// choose one.
/// </summary>
public enum Hair { Short, Spiky, Bob, Long, Ponytail, Buns, Curly, Fringe }

/// <summary>
/// None stands first and so is the zero value; Look also uses it as the default.
/// </summary>
public enum Hat { None, Cap, Straw, Sailor, Captain, Bandana, Pirate, TopHat, Tiara, Bow, Bucket }

/// <summary>
/// Look asks for an accent even with Plain, because that parameter comes before the optional ones.
/// </summary>
public enum Pattern { Plain, Stripes, Band, Vest, Dungarees, Apron, Suit }

/// <summary>
/// Each extra has a bit of its own, so several fit in one value: Sleeves | Trousers is 4 + 2 = 6. A
/// further one must take the next free power of two, 512.
/// </summary>
[Flags]
public enum Extras
{
    None = 0,
    Skirt = 1,
    Trousers = 2,
    Sleeves = 4,
    Glasses = 8,
    Shades = 16,
    Moustache = 32,
    Beard = 64,
    Lashes = 128,
    Necklace = 256,
}

/// <summary>What one person looks like. Colours are 0xRRGGBB; the accent paints the shirt's pattern and the hat's trim.</summary>
public sealed record Look(
    int Skin, Hair Hair, int HairColor, int Shirt, Pattern Pattern, int Accent, int Legwear, int Shoes,
    Hat Hat = Hat.None, int HatColor = 0xFFFFFF, Extras Extras = Extras.None)
{
    /// <summary>
    /// True as soon as one bit is shared. Asked for Sleeves | Trousers, a look with trousers alone
    /// answers true, and asking for None is always false.
    /// </summary>
    public bool Has(Extras extra) => (Extras & extra) != 0;
}

/// <summary>Everyone in the game.</summary>
public static class Looks
{
    /// <summary>
    /// Skin tones. These constants are plain ints because Look stores its colours so; they are
    /// separate from the Palette colours, even where the names agree.
    /// </summary>
    const int Fair = 0xFFD9BD, Peach = 0xFBC49B, Tan = 0xE3A372, Brown = 0xB4754B, Dark = 0x8A5636;
    const int Black = 0x35304A, Chestnut = 0x7A4526, Ginger = 0xE8742C, Blonde = 0xFFD35C, Silver = 0xE4E7EE;
    const int White = 0xFFFFFF, Navy = 0x2D4F8E, Denim = 0x3F7FD0, Red = 0xEF4D4D, Yellow = 0xFFC93C, Orange = 0xFF8A30;
    const int Green = 0x4CC76A, Teal = 0x22BFB4, Pink = 0xFF8FBC, Purple = 0xA46BF0, Khaki = 0xD9B779, Straw = 0xF7D77E;
    /// <summary>
    /// Ready-made sets: Dress is 128 + 1 = 129 and already has the lashes, so it needs no Girl
    /// beside it. Covered is 6, and with Extras.Beard it makes the 70 of the third player skin.
    /// </summary>
    const Extras Girl = Extras.Lashes, Dress = Extras.Lashes | Extras.Skirt, Covered = Extras.Sleeves | Extras.Trousers;

    /// <summary>The player's three skins: the beach boy, the surfer girl and the pirate captain.</summary>
    public static readonly Look[] Players =
    [
        new(Peach, Hair.Spiky, Chestnut, Orange, Pattern.Band, White, Navy, White, Hat.Cap, Red),
        new(Tan, Hair.Ponytail, Blonde, Teal, Pattern.Band, White, Pink, White, Hat.Bow, Red, Girl),
        new(Peach, Hair.Short, Ginger, White, Pattern.Stripes, Red, Black, Chestnut, Hat.Pirate, Black, Covered | Extras.Beard),
    ];

    /// <summary>
    /// Lines without a hat name the Extras argument, which skips Hat and HatColor and leaves them
    /// at their defaults. Without the name, the extras would stand in the hat's place and not
    /// compile.
    /// </summary>
    public static readonly Look[] Customers =
    [
        new(Fair, Hair.Bob, Ginger, Green, Pattern.Plain, White, Green, White, Extras: Dress),
        new(Brown, Hair.Curly, Black, Yellow, Pattern.Band, Red, Denim, Red),
        new(Peach, Hair.Long, Chestnut, Pink, Pattern.Plain, Red, White, Pink, Hat.Straw, Straw, Dress),
        new(Fair, Hair.Short, Blonde, White, Pattern.Stripes, Denim, Khaki, Navy),
        new(Tan, Hair.Buns, Black, Red, Pattern.Dungarees, Denim, Denim, Yellow, Extras: Girl),
        new(Peach, Hair.Fringe, Silver, Teal, Pattern.Vest, Khaki, Navy, Chestnut, Extras: Extras.Glasses | Extras.Moustache | Covered),
        new(Dark, Hair.Ponytail, Black, Orange, Pattern.Stripes, White, Purple, White, Hat.Bow, Yellow, Dress),
        new(Tan, Hair.Short, Chestnut, Purple, Pattern.Band, White, White, Teal, Hat.Cap, Green),
    ];

    /// <summary>
    /// Figures.Viewer passes the whole table on, so a new viewer starts in the first entry, and
    /// each entry added means one more mesh built per viewer. It must not become empty.
    /// </summary>
    public static readonly Look[] Viewers =
    [
        new(Fair, Hair.Buns, Blonde, Purple, Pattern.Band, White, Purple, White, Extras: Dress),
        new(Brown, Hair.Short, Black, Denim, Pattern.Stripes, White, Khaki, Red, Hat.Bucket, Yellow),
        new(Peach, Hair.Curly, Silver, Pink, Pattern.Vest, White, Navy, Red, Extras: Dress | Extras.Glasses),
        new(Fair, Hair.Spiky, Ginger, Green, Pattern.Dungarees, Navy, Navy, White),
        new(Tan, Hair.Long, Black, Yellow, Pattern.Plain, Teal, Teal, White, Hat.Bow, Pink, Dress),
        new(Dark, Hair.Short, Black, Red, Pattern.Band, Yellow, White, Navy, Hat.Straw, Straw, Extras.Shades),
    ];

    /// <summary>
    /// Kept apart from Customers, so a crowd dressed from that table does not wear it.
    /// </summary>
    public static readonly Look VipGirl =
        new(Fair, Hair.Long, Blonde, Purple, Pattern.Plain, Pink, Purple, Yellow, Hat.Tiara, Yellow, Dress | Extras.Necklace);

    /// <summary>
    /// Also outside Customers. Covered gives the sleeves and trousers that go with the suit.
    /// </summary>
    public static readonly Look VipMan =
        new(Peach, Hair.Short, Silver, Black, Pattern.Suit, Yellow, Black, Chestnut, Hat.TopHat, Black, Covered | Extras.Moustache);

    /// <summary>
    /// Figures.Keeper wraps its number by the length of this table, so adding an entry changes who
    /// appears for numbers beyond the end: look 4 is entry 0 with four entries and would be entry 4
    /// with five.
    /// </summary>
    public static readonly Look[] Keepers =
    [
        new(Tan, Hair.Short, Chestnut, White, Pattern.Apron, Green, Navy, Chestnut, Hat.Cap, Green, Extras.Moustache | Extras.Trousers),
        new(Fair, Hair.Bob, Black, Purple, Pattern.Suit, Yellow, Black, Black, Hat.Bow, Yellow, Dress | Extras.Sleeves),
        new(Brown, Hair.Curly, Silver, Yellow, Pattern.Apron, Red, Khaki, Navy, Extras: Extras.Glasses | Extras.Beard | Covered),
        new(Peach, Hair.Ponytail, Ginger, White, Pattern.Apron, Teal, Teal, White, Hat.Straw, Straw, Dress),
    ];

    /// <summary>The fisherman, then the sailors of the crew.</summary>
    public static readonly Look[] Workers =
    [
        new(Peach, Hair.Short, Silver, Red, Pattern.Dungarees, Yellow, Yellow, Green, Hat.Bucket, Yellow, Covered | Extras.Beard),
        new(Tan, Hair.Short, Black, White, Pattern.Stripes, Navy, Navy, Black, Hat.Sailor, White, Extras.Trousers),
        new(Dark, Hair.Short, Black, White, Pattern.Stripes, Red, Navy, Black, Hat.Bandana, Denim, Extras.Trousers | Extras.Moustache),
        new(Fair, Hair.Bob, Ginger, White, Pattern.Stripes, Navy, White, Black, Hat.Sailor, White, Girl | Extras.Trousers),
    ];

    /// <summary>
    /// A single look and not a table, as Figures.Pilot takes no look number.
    /// </summary>
    public static readonly Look Pilot =
        new(Peach, Hair.Short, Chestnut, Orange, Pattern.Band, Navy, Navy, White, Hat.Captain, White);
}
