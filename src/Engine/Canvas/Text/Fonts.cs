using SkiaSharp;

namespace Reefside.Engine;

/// <summary>
/// Draws with the faces that ship in the folder "fonts" beside the program, whatever the system holds: a round bold
/// one for Latin, then a bold Chinese one. The system's fonts serve only for characters that neither has.
/// </summary>
public static class Fonts
{
    const string FolderName = "fonts";

    /// <summary>Distance between baselines, in font sizes.</summary>
    internal const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, chosen so that capitals and Chinese both look centred.</summary>
    internal const float Ascent = 0.96f;

    const float MeasuringSize = 100;
    const float Tracking = 0.02f;

    /// <summary>Tried in this order. The first is the round face, thinner than the others.</summary>
    static readonly string[] ShippedFiles = ["Quicksand-Bold.ttf", "NotoSansCJKsc-Bold.subset.otf"];

    [ProcessWide]
    static readonly Dictionary<int, Character> characters = [];

    [ProcessWide]
    static SKTypeface?[]? shipped;

    /// <summary>The advance is in font sizes. Thin faces are fattened to the weight of the others.</summary>
    internal readonly record struct Character(SKTypeface Face, ushort Glyph, float Advance, bool IsThin);

    /// <summary>The shipped faces, one for each file. A file that cannot be read is logged and leaves a gap.</summary>
    static SKTypeface?[] Shipped => shipped ??= [.. ShippedFiles.Select(Load)];

    /// <summary>Whether a shipped face has the character, so that it looks the same on every machine.</summary>
    public static bool IsShipped(int codePoint)
    {
        lock (characters)
            return Array.IndexOf(Shipped, Find(codePoint).Face) >= 0;
    }

    internal static Character Find(int codePoint)
    {
        lock (characters)
        {
            if (!characters.TryGetValue(codePoint, out Character found))
                characters[codePoint] = found = Measure(codePoint);
            return found;
        }
    }

    internal static SKFont Open(SKTypeface face, float size) => new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    static Character Measure(int codePoint)
    {
        SKTypeface face = Array.Find(Shipped, candidate => candidate is not null && HasGlyph(candidate, codePoint))
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh"], codePoint)
            ?? SKTypeface.Default;
        using SKFont font = Open(face, MeasuringSize);
        ushort glyph = font.GetGlyph(codePoint);
        bool isThin = face == Shipped[0];
        float advance = font.MeasureText([glyph]) / MeasuringSize;
        return new Character(face, glyph, isThin ? advance + Tracking : advance, isThin);
    }

    static bool HasGlyph(SKTypeface face, int codePoint)
    {
        using SKFont font = Open(face, MeasuringSize);
        return font.ContainsGlyph(codePoint);
    }

    static SKTypeface? Load(string file)
    {
        string path = Path.Combine(AppContext.BaseDirectory, FolderName, file);
        SKTypeface? face = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (face is null)
            Log.Error($"{path}: the font is missing or broken, so texts fall back to the system's fonts");
        return face;
    }
}
