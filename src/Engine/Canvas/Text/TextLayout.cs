/*
 * Breaks a text into lines and gives every character a position. BreakLines comes first: it sets
 * the font size, the lines and the total size, which Fits can then test, so a caller may repeat it
 * with other sizes. Place follows with the same text and turns those lines into cursors inside a
 * rectangle. Indices are UTF-16 units throughout, so cursors match the string's own indices.
 */
namespace Reefside.Engine;

public readonly record struct TextLine(int FirstCharacter, int Count, float Width, float Height);

/// <summary>Where the lines and characters of a text lie, in the text's own coordinates.</summary>
public sealed class TextLayout
{
    const float Slack = 0.01f;
    const string NeverStartsALine = "，。！？、；：）》」』”’…%";

    readonly List<TextLine> lines = [];
    readonly List<Vector2> cursors = [];

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>For each character its left edge and the top of its line, and one more for the end of the text.</summary>
    public IReadOnlyList<Vector2> Cursors => cursors;

    /// <summary>The size in use, which best fit may have changed.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>A word was wider than the rectangle and had to be cut.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>
    /// The first half of a surrogate pair gives the whole code point, the second half or a stray
    /// one gives 0. A pair thus has its width counted once but still takes two cursors.
    /// </summary>
    internal static int CodePointAt(string text, int index) =>
        char.IsSurrogatePair(text, index) ? char.ConvertToUtf32(text, index) : char.IsSurrogate(text[index]) ? 0 : text[index];

    internal bool Fits(Vector2 room) => Size.X <= room.X + Slack && Size.Y <= room.Y + Slack && !SplitsAWord;

    internal void BreakLines(string text, float fontSize, float maxWidth, float lineSpacing)
    {
        lines.Clear();
        FontSize = fontSize;
        SplitsAWord = false;
        float widest = 0;
        int start = 0;
        // The body runs at least once, so an empty text has one line of zero characters and keeps
        // a line's height.
        do
        {
            int end = EndOfLine(text, start, maxWidth);
            float width = WidthOf(text, start, end);
            lines.Add(new TextLine(start, end - start, width, fontSize * Fonts.LineHeight * lineSpacing));
            widest = Math.Max(widest, width);
            start = end;
        }
        while (start < text.Length);
        // Spacing applies between lines, not to the first. Three lines at size 20 with spacing 1.5
        // make 24 * (1 + 2 * 1.5) = 96.
        Size = new Vector2(widest, fontSize * Fonts.LineHeight * (1 + (lines.Count - 1) * lineSpacing));
    }

    internal void Place(string text, Rect area, Vector2 pivot)
    {
        cursors.Clear();
        // The pen starts at the top of the text block, y up. In an area from 0 to 100, a block 24
        // high with pivot 0.5 starts at 24 + 38 = 62 and ends at 38.
        var pen = new Vector2(0, area.Y + Size.Y + (area.Height - Size.Y) * pivot.Y);
        Vector2 end = pen;
        foreach (TextLine line in lines)
        {
            pen.X = area.X + (area.Width - line.Width) * pivot.X;
            for (int i = line.FirstCharacter; i < line.FirstCharacter + line.Count; i++)
            {
                cursors.Add(pen);
                pen.X += Advance(text, i);
            }
            // Kept before the pen drops, so the last cursor sits behind the final character and
            // not a line below it.
            end = pen;
            pen.Y -= line.Height;
        }
        cursors.Add(end);
    }

    int EndOfLine(string text, int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < text.Length; i++)
        {
            // The line break belongs to the line it ends and has no width. A break at the very end
            // of the text adds no empty line.
            if (text[i] == '\n')
                return i + 1;
            if (i > start && MayBreakBetween(text[i - 1], text[i]))
                lastBreak = i;
            width += Advance(text, i);
            // Spaces may hang past the edge. The first character is accepted at any width, or the
            // line would be empty and BreakLines would never advance; a low surrogate stays with
            // its first half.
            if (width <= maxWidth + Slack || text[i] == ' ' || i == start || char.IsLowSurrogate(text[i]))
                continue;
            // No break was found since the start, so the word is cut before the character that
            // overflowed.
            SplitsAWord |= lastBreak == start;
            return lastBreak == start ? i : lastBreak;
        }
        return text.Length;
    }

    float WidthOf(string text, int start, int end)
    {
        // Trailing blanks are not measured, so they do not shift centred or right-aligned lines.
        while (end > start && char.IsWhiteSpace(text[end - 1]))
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += Advance(text, i);
        return width;
    }

    float Advance(string text, int index) => CodePointAt(text, index) is >= ' ' and var codePoint ? Fonts.Find(codePoint).Advance * FontSize : 0;

    /// <summary>
    /// English breaks after a space or hyphen, Chinese beside any ideograph, but no line may begin
    /// with a space or closing punctuation.
    /// </summary>
    static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverStartsALine.Contains(after) && (before is ' ' or '-' || IsIdeograph(before) || IsIdeograph(after));

    static bool IsIdeograph(char character) => character is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
