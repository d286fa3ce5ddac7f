/*
 * Turns the SVG files under content/icons into sprites, packing those of one folder together on
 * shared textures. Register hands the catalog functions rather than finished sprites, so a folder
 * is read and drawn when Of is first called for it; later calls get the same atlas. FromFolder
 * draws the files, Pack chooses a place for each picture, and Picture.PaintInto copies the pixels
 * there.
 */
using System.Collections.Concurrent;

namespace Reefside.Content;

/// <summary>
/// Bakes content/icons: each folder is an atlas, except "largeimage", whose files are sprites of their own.
/// </summary>
public sealed class Atlases : IContentSource
{
    const string GeneralFolder = "general";
    const string LargeFolder = "largeimage";
    const int PageWidth = 2048;
    const int PageHeight = 2048;

    // Wide enough that neighbours stay apart in the smaller mipmaps.
    const int Margin = 4;

    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but they all receive the one stored
    /// Lazy, so a folder is packed once. The Lazy also keeps an exception, so a folder that failed
    /// fails again without a retry.
    /// </summary>
    static readonly ConcurrentDictionary<string, Lazy<SpriteAtlas>> packed = new();

    public static SpriteAtlas General => Of(GeneralFolder);

    public static SpriteAtlas Of(string folder) => packed.GetOrAdd(folder, _ => new Lazy<SpriteAtlas>(() => FromFolder(folder))).Value;

    public static Sprite Sprite(string name) =>
        General.Get(name) ?? throw new InvalidDataException($"There is no sprite \"{name}\" in content/icons/{GeneralFolder}.");

    /// <summary>Packs pictures onto as many textures as they need, shelf by shelf, tallest first.</summary>
    public static SpriteAtlas Pack(string name, IEnumerable<Picture> pictures)
    {
        List<(Picture Picture, int Page, int X, int Y)> places = [];
        int page = 0, x = 0, y = 0, shelf = 0;
        foreach (Picture picture in pictures.OrderByDescending(each => each.Bitmap.Height).ThenBy(each => each.Name, StringComparer.Ordinal))
        {
            int width = picture.Bitmap.Width + 2 * Margin, height = picture.Bitmap.Height + 2 * Margin;
            if (width > PageWidth || height > PageHeight)
                throw new InvalidDataException($"The picture {picture.Name} is too large for an atlas.");
            // Sorting put the tallest first, so a shelf's first picture sets its height. A full
            // shelf moves the next one up by that height; if that passes the top of the page, a
            // new page starts at its corner.
            if (x + width > PageWidth)
                (x, y, shelf) = (0, y + shelf, 0);
            if (y + height > PageHeight)
                (page, x, y, shelf) = (page + 1, 0, 0, 0);
            places.Add((picture, page, x + Margin, y + Margin));
            x += width;
            shelf = Math.Max(shelf, height);
        }

        var atlas = new SpriteAtlas { Name = name };
        foreach (var onPage in places.GroupBy(place => place.Page))
        {
            const int HeightStep = 64;
            int used = onPage.Max(place => place.Y + place.Picture.Bitmap.Height + Margin);
            // The used height is rounded up to a multiple of 64, so 130 becomes 192. PageHeight is
            // itself such a multiple and is not exceeded.
            var texture = new Texture(PageWidth, (used + HeightStep - 1) / HeightStep * HeightStep) { Name = $"{name}_{onPage.Key}", HasMipmaps = true };
            atlas.Sprites.AddRange(onPage.Select(place => place.Picture.PaintInto(texture, place.X, place.Y, Margin)));
        }
        return atlas;
    }

    public void Register(Catalog catalog)
    {
        foreach (string folder in Directory.GetDirectories(ContentFiles.Path("icons")).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal))
        {
            if (folder != LargeFolder)
                catalog.AddShared("ui/atlas/atlas_" + folder, () => Of(folder));
        }
        string large = ContentFiles.Path("icons/" + LargeFolder);
        foreach (string file in Directory.GetFiles(large, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string path = Path.ChangeExtension(Path.GetRelativePath(large, file), null).Replace('\\', '/');
            catalog.Add("ui/largeimage/" + path, () => Picture.FromFile(file).ToSprite());
        }
    }

    /// <summary>
    /// The parallel query returns the pictures in no fixed order; Pack's sort by height and name
    /// settles it.
    /// </summary>
    static SpriteAtlas FromFolder(string folder) =>
        Pack("atlas_" + folder, Directory.GetFiles(ContentFiles.Path("icons/" + folder), "*.svg").AsParallel().Select(Picture.FromFile).ToList());
}
