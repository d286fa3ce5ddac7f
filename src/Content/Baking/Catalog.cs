namespace Reefside.Content;

/// <summary>Adds its bundles and files to the bake, which finds every class that implements this.</summary>
public interface IContentSource
{
    void Register(Catalog catalog);
}

/// <summary>Everything the bake writes, as recipes. They run side by side and must give the same result every time.</summary>
public sealed class Catalog
{
    readonly SortedDictionary<string, BundleRecipe> bundles = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, Func<byte[]>> files = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, Action> checks = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, BundleRecipe> Bundles => bundles;
    public IReadOnlyDictionary<string, Func<byte[]>> Files => files;
    public IReadOnlyDictionary<string, Action> Checks => checks;

    public static Catalog OfAllSources()
    {
        var catalog = new Catalog();
        foreach (System.Type source in typeof(Catalog).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentSource))))
            ((IContentSource)Activator.CreateInstance(source, nonPublic: true)!).Register(catalog);
        return catalog;
    }

    /// <summary>A bundle of one asset, which is named like the last part of <paramref name="name"/>.</summary>
    public void Add(string name, Func<EngineObject> make) => Enter(name, new(() => [Named(make(), name)], IsShared: false));

    public void AddMany(string name, Func<IEnumerable<EngineObject>> make) => Enter(name, new(make, IsShared: false));

    /// <summary>Like <see cref="Add"/>, but other bundles that use an asset in it point here instead of keeping a copy.</summary>
    public void AddShared(string name, Func<EngineObject> make) => Enter(name, new(() => [Named(make(), name)], IsShared: true));

    public void AddShared(string name, Func<IEnumerable<EngineObject>> make) => Enter(name, new(make, IsShared: true));

    public void AddFile(string path, Func<byte[]> make) => files.Add(path, make);

    /// <summary>Something that writes nothing but stops the bake when it throws, like a broken recipe.</summary>
    public void AddCheck(string name, Action check) => checks.Add(name, check);

    static EngineObject Named(EngineObject asset, string bundleName)
    {
        string name = bundleName[(bundleName.LastIndexOf('/') + 1)..];
        if (!string.Equals(asset.Name, name, StringComparison.OrdinalIgnoreCase))
            asset.Name = name;
        return asset;
    }

    void Enter(string name, BundleRecipe recipe)
    {
        if (!bundles.TryAdd(name.ToLowerInvariant(), recipe))
            throw new InvalidDataException($"{name}: two bundles have this name");
    }
}

public sealed record BundleRecipe(Func<IEnumerable<EngineObject>> Make, bool IsShared);

/// <summary>The folder of tables and icons that designers edit.</summary>
public static class ContentFiles
{
    /// <summary>Unless the bake is told, it is the nearest "content" above the running program.</summary>
    public static string Root { get => field ??= Locate(new DirectoryInfo(AppContext.BaseDirectory)); set; }

    public static string Path(params string[] parts) => System.IO.Path.Combine([Root, .. parts]);

    static string Locate(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("No content folder was found.")
        : Directory.Exists(System.IO.Path.Combine(folder.FullName, "content", "tables")) ? System.IO.Path.Combine(folder.FullName, "content")
        : Locate(folder.Parent);
}
