using System.Text;

namespace Reefside.Content;

/// <summary>
/// The player's system may hold no fonts at all, so every text must be drawn by the faces that ship with the game.
/// The Chinese one is cut down to the characters of the tables and of the code: both are checked.
/// </summary>
public sealed class FontCoverage : IContentSource
{
    public const string Remedy = "cut the Chinese face anew with: python3 content/fonts/subset.py";

    /// <summary>Tests and the gallery draw with the same faces, so their captions count too.</summary>
    static readonly string[] CodeFolders = ["src", "tests"];

    public void Register(Catalog catalog) =>
        catalog.AddCheck("captions in code", () => CheckCode([.. CodeFolders.Select(folder => Path.Combine(ContentFiles.Root, "..", folder))]));

    /// <summary>Why the shipped faces cannot draw all of the text, or null when they can.</summary>
    public static string? Undrawable(string text)
    {
        foreach (Rune character in text.EnumerateRunes())
        {
            if (character.Value >= ' ' && !Fonts.IsShipped(character.Value))
                return $"\"{character}\" (U+{character.Value:X4}) is in no shipped font; {Remedy}";
        }
        return null;
    }

    /// <summary>Throws an <see cref="InvalidDataException"/> that names the file and line of every character the faces lack.</summary>
    public static void CheckCode(params string[] folders)
    {
        List<string> problems = [];
        foreach (string folder in folders)
            problems.AddRange(ProblemsInCode(folder));
        if (problems.Count > 0)
            throw new InvalidDataException(string.Join("; ", problems));
    }

    static IEnumerable<string> ProblemsInCode(string folder)
    {
        foreach (string path in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string inside = Path.GetRelativePath(folder, path).Replace('\\', '/');
            if (inside.Split('/').Intersect(["bin", "obj"]).Any())
                continue;
            string name = $"{Path.GetFileName(Path.GetFullPath(folder))}/{inside}";
            foreach ((int index, string line) in File.ReadLines(path).Index())
            {
                if (Undrawable(line) is { } problem)
                    yield return $"{name} line {index + 1}: {problem}";
            }
        }
    }
}
