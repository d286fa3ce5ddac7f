using Microsoft.Win32.SafeHandles;

namespace Reefside.Engine;

/// <summary>
/// Every read and write of the player's folder. A link found where the game writes is removed, never followed, and the file or
/// folder is made afresh in its place: whatever the link led to stays as it was. What the game reads is a plain file of a size
/// that fits it, or is refused at once.
/// </summary>
public static class PlayerFolder
{
    /// <summary>
    /// A file to read, whole or in part. Opening it never waits: a pipe or a device at the path is refused at once, as is anything
    /// else that is no plain file, and so is a file larger than <paramref name="mostBytes"/>, unread. In the player's folder a link
    /// at the path is refused too, so that nothing outside the folder is read in place of the game's own; elsewhere (the package,
    /// the settings) a link is followed to whatever file it leads to.
    /// </summary>
    public static FileStream OpenRead(string path, long mostBytes = long.MaxValue, string what = "such a file")
    {
        SafeFileHandle handle = SystemFiles.OpenForReading(path, followsLinks: !IsInside(path));
        try
        {
            SystemFiles.Facts facts = SystemFiles.Describe(handle);
            if (facts.IsFolder)
                throw new IOException("It is a folder, not a file.");
            if (!facts.IsRegular)
                throw new IOException("It is a pipe or a device, not a file.");
            if (facts.Length > mostBytes)
                throw new IOException($"At {facts.Length} bytes it is larger than {what} can be ({Size(mostBytes)}).");
            return new FileStream(handle, FileAccess.Read);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <inheritdoc cref="OpenRead"/>
    public static byte[] ReadAll(string path, long mostBytes, string what)
    {
        using FileStream file = OpenRead(path, mostBytes, what);
        byte[] bytes = new byte[file.Length];
        int read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        // A byte past its length shows a file that does not end where it says.
        if (read < bytes.Length || file.ReadByte() >= 0)
            throw new IOException("It does not hold what its length says.");
        return bytes;
    }

    /// <summary>The text of a file, read as <see cref="ReadAll"/> does; a byte-order mark chooses the encoding, else UTF-8.</summary>
    public static string ReadText(string path, long mostBytes, string what)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAll(path, mostBytes, what)), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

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

    /// <summary>
    /// The file at the path, kept as it is, or a new one. Only a plain file that has no other name is kept and written into: a
    /// link, a pipe or a device in its place is removed first, and so is a name that shares its file with another (a hard link),
    /// so that what the game resumes or stamps is always a file of its own.
    /// </summary>
    public static FileStream OpenOrCreate(string path, FileAccess access, FileShare share = FileShare.Read)
    {
        MakeFolderFor(path);
        if (IsLink(path))
            RemoveLink(path);
        SafeFileHandle handle = SystemFiles.OpenForWriting(path, access, share, isNew: false);
        try
        {
            if (SystemFiles.Describe(handle) is not { IsRegular: true, Links: 1 })
            {
                handle.Dispose();
                // The name alone goes: the file it shared, or the pipe, stays as it was.
                Log.Warning($"{path} was no file of the game's own; the game removed that name and made a new file in its place.");
                File.Delete(path);
                handle = SystemFiles.OpenForWriting(path, access, share, isNew: true);
            }
            return new FileStream(handle, access);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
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
        string root = Root();
        if (!IsInside(folder))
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

    static string Root() => Runtime.Host.DataFolder is { Length: > 0 } data ? Path.TrimEndingDirectorySeparator(Path.GetFullPath(data)) : "";

    static bool IsInside(string path) =>
        Root() is { Length: > 0 } root && Path.GetFullPath(path).StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    static string Size(long bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : $"{bytes >> 10} KB";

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
