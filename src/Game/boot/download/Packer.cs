using System.Buffers.Binary;
using System.Text;

namespace Reefside.Game;

/// <summary>What precedes each file in a pack: the length of its data region and its name.</summary>
public sealed class PackHeader
{
    const int NameBytes = 256, Size = sizeof(long) + NameBytes;

    public long length;
    public string filename = "";

    public void WriteTo(Stream stream)
    {
        var header = new byte[Size];
        BinaryPrimitives.WriteInt64LittleEndian(header, length);
        if (!Encoding.Unicode.TryGetBytes(filename, header.AsSpan(sizeof(long)), out _))
            throw new InvalidDataException($"\"{filename}\" is too long a name for a pack");
        stream.Write(header);
    }

    /// <summary>False at the end of the pack, also when that falls inside a header.</summary>
    public bool ReadFrom(Stream stream)
    {
        var header = new byte[Size];
        if (stream.ReadAtLeast(header, Size, throwOnEndOfStream: false) < Size)
            return false;
        length = BinaryPrimitives.ReadInt64LittleEndian(header);
        filename = Encoding.Unicode.GetString(header.AsSpan(sizeof(long))).Trim('\0');
        return true;
    }
}

/// <summary>Writes and reads the resource pack: headers and data regions, one after the other.</summary>
public sealed class Packer
{
    /// <summary>Each data region ends with this many zero bytes.</summary>
    const int Padding = 8;
    const int CopyBlock = 64 * 1024;

    public string unpackfolder = "";

    /// <summary>The folder that stood where the last unpacking had to put a file, if one did: no retry gets past it.</summary>
    public string? InTheWay { get; private set; }

    public static Packer Ins => field ??= new();

    public void InitData() => unpackfolder = GameConst.ResourceFolder;

    public void SetUnpackfolder(string folder) => unpackfolder = folder;

    public void Pack(string resultFilename, IEnumerable<string> filenames)
    {
        using FileStream pack = PlayerFolder.Create(resultFilename);
        foreach (string path in filenames.Where(File.Exists))
        {
            if (EntryNameOf(path) is not { } name)
                return;
            byte[] bytes = File.ReadAllBytes(path);
            new PackHeader { length = bytes.Length + Padding, filename = name }.WriteTo(pack);
            pack.Write(bytes);
            pack.Write(new byte[Padding]);
        }
    }

    /// <summary>
    /// Unpacks into a folder of its own first and moves the files into place only once the whole pack has read well, so that a
    /// pack refused for one entry leaves nothing of the others.
    /// </summary>
    public List<string> Unpack(string filename)
    {
        string scratch = Path.TrimEndingDirectorySeparator(unpackfolder) + ".unpacking/";
        InTheWay = null;
        RemoveScratch(scratch);
        try
        {
            List<string> names = [];
            var block = new byte[CopyBlock];
            foreach ((string name, Stream pack, long length) in Entries(filename))
            {
                using FileStream file = PlayerFolder.Create(scratch + name, FileShare.None);
                for (long left = length; left > 0; left -= block.Length)
                {
                    int count = (int)Math.Min(left, block.Length);
                    pack.ReadExactly(block, 0, count);
                    file.Write(block, 0, count);
                }
                names.Add(name);
            }
            // Checked before any file moves, so that the pack goes in whole or not at all.
            InTheWay = names.Select(name => unpackfolder + name).FirstOrDefault(Directory.Exists);
            if (InTheWay is not null)
                throw Preferences.NotAFile(InTheWay);
            foreach (string name in names.Distinct())
                PlayerFolder.Move(scratch + name, unpackfolder + name);
            return names;
        }
        finally
        {
            RemoveScratch(scratch);
        }
    }

    // A link in its place goes alone; what it leads to is not emptied.
    static void RemoveScratch(string scratch)
    {
        if (Path.Exists(Path.TrimEndingDirectorySeparator(scratch)))
            Directory.Delete(scratch, recursive: true);
    }

    public Dictionary<string, byte[]> UnpackToByte(string filename) => Entries(filename).ToDictionary(entry => entry.Name, entry =>
    {
        var bytes = new byte[entry.Length];
        entry.Pack.ReadExactly(bytes);
        return bytes;
    });

    static string? EntryNameOf(string path)
    {
        const string folder = "AssetsResources";
        int begin = path.IndexOf(folder, StringComparison.Ordinal);
        if (begin < 0)
            begin = path.IndexOf(folder.ToLowerInvariant(), StringComparison.Ordinal);
        if (begin >= 0 && begin + folder.Length + 1 < path.Length)
            return path[(begin + folder.Length + 1)..].Replace('\\', '/');
        Log.Error($"localfilepath is null: begin={begin},filename:{path}");
        return null;
    }

    /// <summary>Each entry with the pack standing at its file's bytes, to be read before the next is asked for; none may pass the size of a file.</summary>
    IEnumerable<(string Name, Stream Pack, long Length)> Entries(string filename)
    {
        Log.Info("unpackfolder=" + unpackfolder);
        using FileStream pack = PlayerFolder.OpenRead(filename);
        for (var header = new PackHeader(); header.ReadFrom(pack); pack.Position += Padding)
        {
            if (!ResourceFiles.StaysInside(header.filename))
                throw new InvalidDataException($"\"{header.filename}\" would lie outside the resource folder");
            if (header.length < Padding || header.length > pack.Length - pack.Position)
                throw new InvalidDataException($"the length of \"{header.filename}\" does not fit the pack");
            if (header.length - Padding > ResourceFiles.MostFileBytes)
                throw new InvalidDataException($"\"{header.filename}\" holds more than the {ResourceFiles.MostFileBytes} bytes that a file may hold");
            long start = pack.Position;
            yield return (header.filename, pack, header.length - Padding);
            pack.Position = start + header.length - Padding;
        }
    }
}
