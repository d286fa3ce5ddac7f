/*
 * Holds the named colours shared by the island styles and two extension methods that derive shades
 * from any colour. Both methods mix toward a target and return the result, so a palette entry is
 * never altered by shading it. An amount of 0 leaves the colour as it was, which lets callers
 * write i % 2 * 0.1f to shade only odd items.
 */
namespace Reefside.Content;

/// <summary>The colours that make the world and the interface look like one toy set.</summary>
public static partial class Palette
{
    public static readonly Color Sand = Color.Hex(0xF6E3B4);
    public static readonly Color Deck = Color.Hex(0xD9A066);
    public static readonly Color Grass = Color.Hex(0x7CCB5B);
    public static readonly Color Shallow = Color.Hex(0x5FE0D8);
    public static readonly Color Deep = Color.Hex(0x1B7FC4);
    public static readonly Color Coral = Color.Hex(0xFF7A6B);
    public static readonly Color Sun = Color.Hex(0xFFC93C);
    public static readonly Color Cash = Color.Hex(0x4CC76A);
    public static readonly Color Gem = Color.Hex(0xC86BFA);
    public static readonly Color Ink = Color.Hex(0x27405C);

    public static readonly Color Cream = Color.Hex(0xFFF8E7);
    public static readonly Color Wood = Color.Hex(0xB57A45);
    public static readonly Color DarkWood = Color.Hex(0x7D5233);
    public static readonly Color Leaf = Color.Hex(0x3FAE58);
    public static readonly Color Stone = Color.Hex(0xA9B4BE);
    public static readonly Color Steel = Color.Hex(0x7C8FA3);
    public static readonly Color Gold = Color.Hex(0xFFB823);
    public static readonly Color Sky = Color.Hex(0x58B8F5);
    public static readonly Color Pink = Color.Hex(0xFF9CC2);
    public static readonly Color Orange = Color.Hex(0xFF9638);
    public static readonly Color Red = Color.Hex(0xEF4D4D);

    /// <summary>Toward a cool shadow tone, which keeps colours clean where black would muddy them.</summary>
    public static Color Darker(this Color color, float amount = 0.2f) =>
        Color.Mix(color, new Color(color.R * 0.2f, color.G * 0.22f, color.B * 0.4f, color.A), amount);

    /// <summary>
    /// White takes the colour's own alpha before mixing, so lightening a translucent colour doesn't
    /// make it more opaque. At 0.2 a channel of 0.5 becomes 0.6, and at 1 only white is left.
    /// </summary>
    public static Color Lighter(this Color color, float amount = 0.2f) => Color.Mix(color, Color.White.WithAlpha(color.A), amount);
}
