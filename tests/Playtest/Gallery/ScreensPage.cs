using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>The feature screens in both languages. One game draws them all, into a folder for each language.</summary>
sealed class ScreensPage : IGalleryPage
{
    public IEnumerable<Picture> Pictures() => [Tour("en"), Tour("zh")];

    static Picture Tour(string language) => new($"screens-{language}", path =>
        ScreenTour.Walk(language, (name, _) => Screenshot.Save(Path.Combine(Path.ChangeExtension(path, null), $"{name}.png"))));
}
