using System.CommandLine;
using System.IO.Enumeration;

namespace Reefside.Playtest;

/// <summary>Some pictures of the gallery. Every class that implements this is found and drawn.</summary>
public interface IGalleryPage
{
    IEnumerable<Picture> Pictures();
}

/// <summary>A picture's name, and how to draw it into the PNG file at a path. Drawing starts and ends its own game or studio.</summary>
public sealed record Picture(string Name, Action<string> Draw);

sealed class GalleryCommand : IPlaytestCommand
{
    public Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only pictures whose name contains this; * is a wildcard.", HelpName = "PATTERN" };
        var command = new Command("gallery", "Draws the game's models, islands and screens with the real renderer.") { folder, only };
        command.SetAction(given => Draw(given.GetRequiredValue(folder), $"*{given.GetValue(only)}*"));
        return command;
    }

    static int Draw(string folder, string pattern)
    {
        Picture[] pictures =
            [.. Program.AllOf<IGalleryPage>().SelectMany(page => page.Pictures()).Where(picture => FileSystemName.MatchesSimpleExpression(pattern, picture.Name))];
        if (pictures.Length == 0)
        {
            Console.Error.WriteLine($"No picture is named like {pattern}.");
            return 1;
        }
        int failures = 0;
        foreach (Picture picture in pictures)
        {
            string path = Path.Combine(folder, $"{picture.Name}.png");
            try
            {
                picture.Draw(path);
                Console.WriteLine(path);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{picture.Name} failed: {exception}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }
}
