/*
 * Defines the command line option for a picture size and parses its text, where both sides must
 * pass the same range check before a size is built.
 */
using System.CommandLine;
using System.Globalization;

namespace Reefside.Desktop;

/// <summary>A size in pixels as the command line gives it: "1280x720".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static Option<WindowSize> Option() => new("--size")
    {
        Description = "The size of the picture in pixels; one larger than the screen is shrunk to fit it.",
        HelpName = "WxH",
        DefaultValueFactory = _ => new WindowSize(1280, 720),
        CustomParser = argument =>
        {
            string text = argument.Tokens[0].Value;
            // "1280X720" splits into exactly two parts and passes; "1280" gives one part and
            // "1x2x3" three, so both end in the error below.
            if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down)
            {
                return new WindowSize(across, down);
            }
            argument.AddError($"'{text}' is not a size like 1280x720, each side from {GameWindow.SmallestSide} to {GameWindow.LargestSide}.");
            return default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+720" and " 720" give null, as does a number too
    /// large for an int.
    /// </summary>
    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is >= GameWindow.SmallestSide and <= GameWindow.LargestSide
            ? side
            : null;
}
