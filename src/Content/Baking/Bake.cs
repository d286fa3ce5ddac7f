/*
 * Runs the catalog's recipes in parallel, packs the results and brings a folder into line with
 * them. The steps depend on each other: assets must exist before shared ones can be found, shared
 * ones must be known before bundles are written, and writing gives the dependencies that the
 * manifest lists. The file list comes last because it hashes the other output. A failing recipe is
 * recorded as a problem, and the run stops before the folder is touched.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;

namespace Reefside.Content;

/// <summary>Turns a catalog into the packaged folder: bundles, their manifest, plain files and the file list.</summary>
public sealed class Bake(Catalog catalog)
{
    const string FileListName = "filelist.txt";
    const int ResourceCode = 1;

    /// <summary>
    /// Finished bytes by path relative to the folder, with forward slashes.
    /// </summary>
    readonly ConcurrentDictionary<string, byte[]> output = [];
    readonly ConcurrentDictionary<string, EngineObject[]> built = [];
    readonly ConcurrentDictionary<string, string[]> dependencies = [];
    readonly ConcurrentDictionary<string, TimeSpan> times = [];
    readonly ConcurrentQueue<string> problems = [];

    /// <summary>What went wrong, each line starting with the asset's name.</summary>
    public IEnumerable<string> Problems => problems.Order();

    public IEnumerable<(string Name, TimeSpan Time)> Slowest => times.OrderByDescending(entry => entry.Value).Select(entry => (entry.Key, entry.Value));

    /// <summary>Writes nothing unless everything could be made, and touches only the files that changed.</summary>
    public bool WriteTo(string folder)
    {
        // Files, checks and bundles share one pass, so a single run reports the failures of all
        // three.
        ForEach([.. catalog.Files.Keys, .. catalog.Bundles.Keys, .. catalog.Checks.Keys], Make);
        // A failed bundle has no entry in built, so going on would only cause further errors.
        if (!problems.IsEmpty)
            return false;
        Dictionary<Asset, SharedAsset> shared = FindSharedAssets();
        ForEach([.. catalog.Bundles.Keys], name =>
        {
            var writer = new BundleWriter(name, built[name], shared);
            (output[name], dependencies[name]) = (writer.ToBytes(), writer.Dependencies);
        });
        if (!problems.IsEmpty)
            return false;
        output[Bundle.RootName] = Manifest();
        // The names are read before the list is stored, so it does not list itself, while the
        // manifest added above is included. Ordinal order keeps the text the same on each run.
        output[FileListName] = System.Text.Encoding.UTF8.GetBytes(string.Join("\r\n", output.Keys.Order(StringComparer.Ordinal).Select(ListLine)));
        Synchronise(folder);
        return true;
    }

    /// <summary>
    /// The name alone decides the kind: files are tried first, then checks, then bundles. Spreading
    /// the recipe into an array runs it here, so its time and exceptions belong to this name. A
    /// recipe that throws gets no time.
    /// </summary>
    void Make(string name)
    {
        long start = Stopwatch.GetTimestamp();
        if (catalog.Files.TryGetValue(name, out Func<byte[]>? make))
            output[name] = make();
        else if (catalog.Checks.TryGetValue(name, out Action? check))
            check();
        else
            built[name] = [.. catalog.Bundles[name].Make()];
        times[name] = Stopwatch.GetElapsedTime(start);
    }

    /// <summary>
    /// Without buffering, a worker takes one name at a time, so names do not wait in a batch behind
    /// a slow recipe.
    /// </summary>
    void ForEach(string[] names, Action<string> work) => Parallel.ForEach(
        Partitioner.Create(names, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
        name =>
        {
            try
            {
                work(name);
            }
            catch (Exception exception)
            {
                Exception cause = exception.GetBaseException();
                // The first stack line within Reefside.Content points at the recipe's code rather
                // than at a library; without one, the parentheses stay empty.
                string? origin = cause.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Reefside.Content"))?.Trim();
                problems.Enqueue($"{name}: {cause.Message.ReplaceLineEndings(" ")} ({origin})");
            }
        });

    /// <summary>
    /// Bundles are visited in the catalog's ordinal order, one by one, and each writer gets the
    /// assets claimed so far. This makes ownership repeatable, so it must not run in parallel.
    /// </summary>
    Dictionary<Asset, SharedAsset> FindSharedAssets()
    {
        Dictionary<Asset, SharedAsset> shared = [];
        foreach (string name in catalog.Bundles.Keys.Where(name => catalog.Bundles[name].IsShared))
        {
            // Copied to an array first, because the loop below adds to the dictionary the writer
            // was given.
            Asset[] assets = [.. new BundleWriter(name, built[name], shared).OwnAssets];
            foreach (IGrouping<string, Asset> alike in assets.GroupBy(asset => $"{asset.GetType().Name} {asset.Name}"))
            {
                // Assets of the same type and name need distinct keys: the first of two meshes
                // called rock is "Mesh rock", the second "Mesh rock #1".
                foreach ((int index, Asset asset) in alike.Index())
                    shared[asset] = new SharedAsset(name, index == 0 ? alike.Key : $"{alike.Key} #{index}");
            }
        }
        return shared;
    }

    /// <summary>
    /// Names and dependencies are matched by position, so both come from the same array.
    /// </summary>
    byte[] Manifest()
    {
        string[] names = [.. catalog.Bundles.Keys];
        var manifest = new BundleManifest { Name = BundleManifest.AssetName, BundleNames = names, Dependencies = [.. names.Select(name => dependencies[name])] };
        return new BundleWriter(Bundle.RootName, [manifest]).ToBytes();
    }

    /// <summary>
    /// The code goes before the extension, in the list only: a.txt is listed as a__1.txt and dec_01
    /// as dec_01__1. After the hash comes the size in units of 1024 bytes, so 1536 bytes reads 1.5,
    /// with a point in any culture.
    /// </summary>
    string ListLine(string name)
    {
        string listed = name.Insert(name.Length - Path.GetExtension(name).Length, $"__{ResourceCode}");
        return FormattableString.Invariant($"{listed},{Convert.ToHexStringLower(MD5.HashData(output[name]))},{output[name].Length / 1024f:0.##},{ResourceCode}");
    }

    /// <summary>
    /// Deletes whatever the bake did not make, subfolders included, so the folder must hold nothing
    /// else of value.
    /// </summary>
    void Synchronise(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (string path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (!output.ContainsKey(Path.GetRelativePath(folder, path).Replace('\\', '/')))
                File.Delete(path);
        }
        foreach ((string name, byte[] bytes) in output)
        {
            string path = Path.Combine(folder, name);
            // Skipping equal files leaves their write times unchanged.
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
