using SkiaSharp;

namespace Reefside.Engine;

/// <summary>Picks an installed typeface for each character: a round bold one where there is one, and whatever has the glyph otherwise.</summary>
internal static class Fonts
{
    /// <summary>Distance between baselines, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, chosen so that capitals and Chinese both look centred.</summary>
    public const float Ascent = 0.96f;

    const float MeasuringSize = 100;
    const float Tracking = 0.02f;

    static readonly string[] LatinFamilies = ["Quicksand", "Nunito", "Arial Rounded MT Bold", "Trebuchet MS", "Noto Sans", "DejaVu Sans"];
    static readonly string[] ChineseFamilies = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];

    [ProcessWide]
    static readonly Dictionary<int, Character> characters = [];

    [ProcessWide]
    static SKTypeface[]? preferred;

    /// <summary>The advance is in font sizes. Thin faces are fattened to the weight of the others.</summary>
    public readonly record struct Character(SKTypeface Face, ushort Glyph, float Advance, bool IsThin);

    public static Character Find(int codePoint)
    {
        lock (characters)
        {
            if (!characters.TryGetValue(codePoint, out Character found))
                characters[codePoint] = found = Measure(codePoint);
            return found;
        }
    }

    public static SKFont Open(SKTypeface face, float size) => new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    static Character Measure(int codePoint)
    {
        preferred ??= [.. new[] { FirstInstalled(LatinFamilies), FirstInstalled(ChineseFamilies) }.OfType<SKTypeface>()];
        SKTypeface face = Array.Find(preferred, candidate => HasGlyph(candidate, codePoint))
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh"], codePoint)
            ?? SKTypeface.Default;
        using SKFont font = Open(face, MeasuringSize);
        ushort glyph = font.GetGlyph(codePoint);
        bool isThin = face.FamilyName == LatinFamilies[0];
        float advance = font.MeasureText([glyph]) / MeasuringSize;
        return new Character(face, glyph, isThin ? advance + Tracking : advance, isThin);
    }

    static bool HasGlyph(SKTypeface face, int codePoint)
    {
        using SKFont font = Open(face, MeasuringSize);
        return font.ContainsGlyph(codePoint);
    }

    static SKTypeface? FirstInstalled(string[] families) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(face => face is not null);
}
