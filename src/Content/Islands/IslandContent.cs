namespace Reefside.Content;

/// <summary>The islands, their extra levels, the pictures of their ships, and the map.</summary>
public sealed class IslandContent : IContentSource
{
    public void Register(Catalog catalog)
    {
        foreach (IslandDesign design in IslandDesign.All)
        {
            catalog.Add($"scene/level{design.Id}", () => IslandBuilder.Build(design));
            catalog.Add($"scene/fb_{design.Id:00}", () => CaveBuilder.Build(design));
            catalog.Add($"ui/largeimage/ship/ship_{design.Id}", () => ShipPicture.Of(design.Wreck()));
        }
        catalog.Add("scene/level_select", MapBuilder.Build);

        // The game keeps this bundle resident. Each scene carries its own meshes, so all that is left to share is plain paint.
        catalog.Add("scene/scshare", () => new Material(ShaderKind.Lit));
    }
}
