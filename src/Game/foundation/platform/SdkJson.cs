/*
 * Builds a flat JSON object as text: Object joins the pairs in the order given, and Value quotes
 * strings and writes other values bare.
 */
namespace Reefside.Game;

/// <summary>JSON in the exact form the phone expects: no blanks, plain ASCII, lower-case escapes.</summary>
static class SdkJson
{
    public static string Object(params (string Key, object? Value)[] fields) =>
        "{" + string.Join(',', fields.Select(entry => Value(entry.Key) + ":" + Value(entry.Value))) + "}";

    static string Value(object? value) => value switch
    {
        null => "null",
        string text => "\"" + string.Concat(text.Select(Escape)) + "\"",
        _ => SaveText.Of(value),
    };

    static string Escape(char letter) => letter switch
    {
        '"' or '\\' => "\\" + letter,
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        < ' ' or > '~' => $@"\u{(int)letter:x4}",
        _ => letter.ToString(),
    };
}
