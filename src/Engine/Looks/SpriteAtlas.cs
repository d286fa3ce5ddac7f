namespace Reefside.Engine;

/// <summary>Sprites that are looked up by name.</summary>
public sealed class SpriteAtlas : Asset
{
    Dictionary<string, Sprite>? byName;

    public List<Sprite> Sprites = [];

    public Sprite? Get(string name)
    {
        Dictionary<string, Sprite>? index = byName;
        if (index is null || index.Count != Sprites.Count)
        {
            // Filled before it is published, because content builders share an atlas between threads.
            index = [];
            foreach (Sprite sprite in Sprites)
            {
                index[sprite.Name] = sprite;
            }
            byName = index;
        }
        if (!index.TryGetValue(name, out Sprite? found))
        {
            Log.Warning($"no sprite: {name} in {Name}");
        }
        return found;
    }
}
