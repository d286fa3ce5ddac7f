using System.Runtime.CompilerServices;

namespace Reefside.Engine;

/// <summary>
/// An open file of baked assets and templates. Names ignore case; a damaged file is logged and gives nothing. What it has given
/// stays the same object for as long as anything refers to anything made with it; once nothing does, the garbage collector frees
/// it, and the next load reads the file again.
/// </summary>
public sealed class Bundle
{
    /// <summary>The folder of all bundles, and the name of the bundle in it that holds the manifest.</summary>
    public const string RootName = "assetsresources";

    /// <summary>Far beyond any bundle that the bake makes, the largest of which takes some 7 MB.</summary>
    public const int LargestFile = 256 << 20;

    static readonly Dictionary<string, Bundle> open = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Ties what was read together to each asset made with it, so that one asset in use keeps its siblings the same.</summary>
    static readonly ConditionalWeakTable<EngineObject, BundleContents> readWith = [];

    string path;
    readonly WeakReference<BundleContents?> contents = new(null);
    BundleReader? unread;
    bool reading;

    Bundle(string path)
    {
        this.path = path;
        unread = new BundleReader(PlayerFolder.ReadAll(path, LargestFile, "a bundle"));
        (Name, AssetNames) = (unread.Name, unread.AssetNames);
    }

    public string Name { get; }
    public IReadOnlyList<string> AssetNames { get; private set; }

    /// <summary>
    /// Asked with the file and what is wrong with it when a bundle's file cannot be read: the file to read instead, which then
    /// serves the bundle for the rest of the run, or none to leave the bundle unreadable.
    /// </summary>
    public static Func<string, string, string?>? ReadInstead { get; set; }

    /// <summary>A file that is open already is not read again.</summary>
    public static Bundle? Open(string path)
    {
        Bundle? bundle = TryOpen(path, out string? problem);
        if (bundle is null)
            Log.Error($"The bundle {path} cannot be opened: {problem}");
        return bundle;
    }

    /// <summary>As <see cref="Open"/>, but a file that cannot be opened is left to the caller to report.</summary>
    public static Bundle? TryOpen(string path, out string? problem)
    {
        problem = null;
        try
        {
            path = Path.GetFullPath(path);
            Bundle bundle = open.Values.FirstOrDefault(known => known.path == path) ?? new Bundle(path);
            return open[bundle.Name] = bundle;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            problem = exception.Message;
            return null;
        }
    }

    public static Pending<Bundle?> OpenAsync(string path) => Pending<Bundle?>.NextFrame(() => Open(path));

    /// <summary>The asset of that name, and of that type if one is given. The bundle's dependencies must be open.</summary>
    public EngineObject? Load(string name, Type? type = null) => Contents()?.Named.FirstOrDefault(
        asset => string.Equals(asset.Name, name, StringComparison.OrdinalIgnoreCase) && (type?.IsInstanceOfType(asset) ?? true));

    public T? Load<T>(string name) where T : EngineObject => (T?)Load(name, typeof(T));

    public Pending<EngineObject?> LoadAsync(string name, Type? type = null) => Pending<EngineObject?>.NextFrame(() => Load(name, type));

    /// <summary>What was loaded from it stays usable.</summary>
    public void Close()
    {
        if (open.GetValueOrDefault(Name) == this)
            open.Remove(Name);
    }

    internal static Bundle? Opened(string name) => open.GetValueOrDefault(name);

    static Asset Borrow(string bundleName, string key) =>
        Opened(bundleName)?.Contents()?.Shared.GetValueOrDefault(key)
        ?? throw new InvalidDataException($"it needs \"{key}\" from the bundle {bundleName}");

    BundleContents? Contents()
    {
        if (contents.TryGetTarget(out BundleContents? alive) || reading)
            return alive;
        try
        {
            // Two bundles that point at each other must fail instead of recursing.
            reading = true;
            if (TryRead(out string? problem) is { } read)
                return read;
            if (ReadInstead?.Invoke(path, problem) is { } other && Path.GetFullPath(other) != path)
            {
                (path, unread) = (Path.GetFullPath(other), null);
                if (TryRead(out problem) is { } replaced)
                    return replaced;
            }
            Log.Error($"The bundle {Name} cannot be loaded: {problem}");
            return null;
        }
        finally
        {
            reading = false;
        }
    }

    BundleContents? TryRead(out string problem)
    {
        problem = "";
        try
        {
            BundleReader reader = unread ?? new BundleReader(PlayerFolder.ReadAll(path, LargestFile, "a bundle"));
            unread = null;
            if (!string.Equals(reader.Name, Name, StringComparison.OrdinalIgnoreCase))
                throw new InvalidDataException($"it now holds the bundle {reader.Name}");
            BundleContents read = reader.ReadContents(Borrow);
            foreach (EngineObject made in read.Named.Concat(read.Assets))
                readWith.AddOrUpdate(made, read);
            AssetNames = reader.AssetNames;
            contents.SetTarget(read);
            return read;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            problem = exception.Message;
            return null;
        }
    }
}

/// <summary>Lists every bundle and the bundles that it points into.</summary>
public sealed class BundleManifest : Asset
{
    public const string AssetName = "manifest";

    public string[] BundleNames = [];

    /// <summary>In the order of <see cref="BundleNames"/>.</summary>
    public string[][] Dependencies = [];

    public bool Contains(string name) => IndexOf(name) >= 0;

    public string[] DependenciesOf(string name) => IndexOf(name) is >= 0 and var index ? Dependencies[index] : [];

    public string[] AllDependenciesOf(string name)
    {
        List<string> all = [.. DependenciesOf(name)];
        for (int i = 0; i < all.Count; i++)
            all.AddRange([.. DependenciesOf(all[i]).Except(all)]);
        return [.. all];
    }

    int IndexOf(string name) => Array.FindIndex(BundleNames, known => string.Equals(known, name, StringComparison.OrdinalIgnoreCase));
}

/// <summary>The packaged assets by name alone, for a game that runs with bundles off and for tools.</summary>
public static class BuiltInResources
{
    const string Prefix = "OriAssets/";

    public static BundleManifest? Manifest => OpenPackaged(Bundle.RootName)?.Load<BundleManifest>(BundleManifest.AssetName);

    /// <summary>The asset that is named like the last part of its bundle's name, or none for an unknown name.</summary>
    public static EngineObject? Load(string name, Type? type = null)
    {
        name = (name.StartsWith(Prefix, StringComparison.Ordinal) ? name[Prefix.Length..] : name).ToLowerInvariant();
        if (Manifest is not { } manifest || !manifest.Contains(name))
            return null;
        foreach (string dependency in manifest.AllDependenciesOf(name))
            OpenPackaged(dependency);
        return OpenPackaged(name)?.Load(name[(name.LastIndexOf('/') + 1)..], type);
    }

    public static T? Load<T>(string name) where T : EngineObject => (T?)Load(name, typeof(T));

    static Bundle? OpenPackaged(string name) => Bundle.Opened(name) ?? Bundle.Open(Path.Combine(App.PackagedFolder, Bundle.RootName, name));
}
