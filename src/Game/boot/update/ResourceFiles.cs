namespace Reefside.Game;

/// <summary>The care that files named by a server need: they stay in their folder and are never left half written.</summary>
public static class ResourceFiles
{
    /// <summary>
    /// The most that one downloaded or unpacked file may hold, whatever its listing says. The largest baked file is under 7 MB, so
    /// this leaves room for ten times that; a listing past it is refused before anything is fetched.
    /// </summary>
    public const long MostFileBytes = 64 << 20;

    /// <summary>The most that the resource pack may hold: the whole bake is under 60 MB, and so would be a pack of all of it.</summary>
    public const long MostPackBytes = 256 << 20;

    /// <summary>What a new copy is called beside the file it is to replace, until it has proved whole.</summary>
    public const string FreshEnding = ".part";

    /// <summary>Whether a relative path stays below its folder on every system.</summary>
    public static bool StaysInside(string name) =>
        name.Length > 0 && name[0] != '/' && name.AsSpan().IndexOfAny('\\', ':', '\0') < 0
        && !name.Split('/').Any(part => part.StartsWith("..", StringComparison.Ordinal) && part.TrimEnd('.', ' ').Length == 0);

    public static string PathInside(string folder, string name) =>
        StaysInside(name) ? folder + name : throw new InvalidDataException($"\"{name}\" would lie outside the resource folder");

    public static void Replace(string path, byte[] bytes)
    {
        string fresh = path + FreshEnding;
        try
        {
            ITools.Ins.SaveBytes(fresh, bytes);
        }
        catch (IOException)
        {
            // On a full disk the part that fitted would only take the room that the next try needs.
            if (File.Exists(fresh))
                File.Delete(fresh);
            throw;
        }
        PlayerFolder.Move(fresh, path);
    }

    /// <summary>The lower-case MD5 of a file, or none when it cannot be read or is larger than <paramref name="mostBytes"/>.</summary>
    public static string? Md5Of(string path, long mostBytes = long.MaxValue)
    {
        string? digest = null;
        if (File.Exists(path))
            Attempt(() => digest = ITools.Ins.GetMD5FromPath(path, islower: true, mostBytes));
        return string.IsNullOrEmpty(digest) ? null : digest;
    }

    /// <summary>Does work on files or on outside data, and gives what went wrong, or none.</summary>
    public static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException or FormatException)
        {
            return exception.Message;
        }
    }
}
