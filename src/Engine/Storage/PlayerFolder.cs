namespace Reefside.Engine;

/// <summary>
/// Every write into the player's folder. A link found where the game writes is removed, never followed, and the file or folder
/// is made afresh in its place: whatever the link led to stays as it was.
/// </summary>
public static class PlayerFolder
{
    /// <summary>
    /// A new file at the path, with nothing of what stood there before. It is created exclusively, so that a link put in its
    /// place after the old one went is refused rather than followed.
    /// </summary>
    public static FileStream Create(string path, FileShare share = FileShare.Read, int bufferSize = 4096)
    {
        MakeFolderFor(path);
        RemoveFileOrLink(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, share, bufferSize);
    }

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using FileStream file = Create(path);
        file.Write(bytes);
    }

    /// <summary>The file at the path, kept as it is, or a new one; a link in its place is removed first.</summary>
    public static FileStream OpenOrCreate(string path, FileAccess access, FileShare share = FileShare.Read)
    {
        MakeFolderFor(path);
        if (IsLink(path))
            RemoveLink(path);
        var file = new FileStream(path, FileMode.OpenOrCreate, access, share);
        if (IsLink(path))
        {
            // Put there between the two steps: what was opened is not ours to change.
            file.Dispose();
            throw new IOException($"{path} turned into a link while it was opened.");
        }
        return file;
    }

    /// <summary>Puts a file in another's place. A rename never follows a link at its target: it replaces the link itself.</summary>
    public static void Move(string from, string to)
    {
        MakeFolderFor(to);
        File.Move(from, to, overwrite: true);
    }

    /// <summary>
    /// Makes the folders down to the file's. Below the player's folder each of them is a real folder: one that is a link is removed
    /// and made anew, empty, so that nothing is ever written where it leads.
    /// </summary>
    public static void MakeFolderFor(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { Length: > 0 } folder)
            MakeFolder(folder);
    }

    /// <inheritdoc cref="MakeFolderFor"/>
    public static void MakeFolder(string folder)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        string root = Runtime.Host.DataFolder is { Length: > 0 } data ? Path.TrimEndingDirectorySeparator(Path.GetFullPath(data)) : "";
        if (root.Length == 0 || !folder.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Directory.CreateDirectory(folder);
            return;
        }
        string current = root;
        foreach (string part in folder[(root.Length + 1)..].Split(Path.DirectorySeparatorChar))
        {
            current = Path.Combine(current, part);
            if (IsLink(current))
                RemoveLink(current);
            Directory.CreateDirectory(current);
        }
    }

    /// <summary>Removes every link to a folder found below this one, each in favour of a new empty folder; files are left alone.</summary>
    public static void RemoveFolderLinks(string folder)
    {
        if (IsLink(folder))
        {
            MakeFolder(folder);
            return;
        }
        if (!Directory.Exists(folder))
            return;
        foreach (string inside in Directory.EnumerateDirectories(folder))
        {
            if (IsLink(inside))
                MakeFolder(inside);
            else
                RemoveFolderLinks(inside);
        }
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static void RemoveLink(string path)
    {
        Log.Warning($"{path} was a link to {new FileInfo(path).LinkTarget}; the game removed it and never writes there.");
        // The link alone goes, as a file does; what it led to is not touched.
        File.Delete(path);
    }

    static void RemoveFileOrLink(string path)
    {
        if (IsLink(path))
            RemoveLink(path);
        else if (File.Exists(path))
            File.Delete(path);
    }
}
