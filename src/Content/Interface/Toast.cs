using static Reefside.Content.Kit;

namespace Reefside.Content;

/// <summary>The short message that floats up over the game.</summary>
public sealed class Toast : IContentSource
{
    public void Register(Catalog catalog) => catalog.Add("ui/other/grouptips", () =>
        Pill("grouptips", 640, 76, Label("Text", "", 28).Wrapped().Stretch(28, 6, 28, 6)).Fade(0, blocksHits: false).Build());
}
