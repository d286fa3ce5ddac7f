namespace Reefside.Game;

/// <summary>The care that files named by a server need: they stay in their folder and are never left half written.</summary>
public static class ResourceFiles
{
    /// <summary>Whether a relative path stays below its folder on every system.</summary>
    public static bool StaysInside(string name) =>
        name.Length > 0 && name[0] != '/' && name.AsSpan().IndexOfAny('\\', ':', '\0') < 0
        && !name.Split('/').Any(part => part.StartsWith("..", StringComparison.Ordinal) && part.TrimEnd('.', ' ').Length == 0);

    public static string PathInside(string folder, string name) =>
        StaysInside(name) ? folder + name : throw new InvalidDataException($"\"{name}\" would lie outside the resource folder");

    public static void Replace(string path, byte[] bytes)
    {
        string fresh = path + ".part";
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
