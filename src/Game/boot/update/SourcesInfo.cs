using System.Globalization;

namespace Reefside.Game;

/// <summary>One line of a file list.</summary>
public sealed class VersionInfo
{
    /// <summary>The listed name without its code suffix.</summary>
    public string key = "";

    public string downPath = "";
    public string md5 = "";

    /// <summary>The size in KB.</summary>
    public float scale;

    public int Code;
    public bool isActiveAsset;

    public bool Matches(string? digest) => string.Equals(md5, digest, StringComparison.OrdinalIgnoreCase);
}

/// <summary>A list of resource files: name, MD5, size and code on each line. A bad line throws a <see cref="FormatException"/>.</summary>
public sealed class SourcesInfo
{
    const int Md5Length = 32;

    public readonly Dictionary<string, VersionInfo> VerDic = [];
    public readonly List<string> allkeys = [];
    public string filetxt = "";

    public SourcesInfo(string filepath) : this(ITools.Ins.LoadTxtFile(filepath), true)
    {
        if (filetxt.Length == 0)
            Log.Info(filepath + " is null");
    }

    public SourcesInfo(string txt, bool isinfo) => SetVersionInfo(txt);

    public void SetVersionInfo(string txt)
    {
        filetxt = txt;
        foreach (string[] fields in txt.Split('\n').Select(line => line.Split(',')).Where(fields => fields[0].Length > 0))
        {
            VersionInfo entry = Parse(fields);
            if (!VerDic.TryAdd(entry.key, entry))
                throw new FormatException($"\"{entry.key}\" is listed twice");
            allkeys.Add(entry.key);
        }
    }

    public void SaveThisVerInfo(string savePath)
    {
        if (allkeys.Count == 0)
            return;
        IEnumerable<string> lines = allkeys.Select(key => VerDic[key])
            .Select(entry => FormattableString.Invariant($"{entry.downPath},{entry.md5},{entry.scale:0.0},{entry.Code}"));
        ITools.Ins.SaveFileByUTF8(savePath, string.Join("\r\n", lines));
    }

    public string[] GetKeys() => [.. allkeys];

    public void RemoveKey(string key)
    {
        VerDic.Remove(key);
        allkeys.Remove(key);
    }

    static VersionInfo Parse(string[] fields)
    {
        if (fields.Length < 4 || fields[1].Length < Md5Length
            || !float.TryParse(fields[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float size) || !float.IsFinite(size)
            || !int.TryParse(fields[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out int code))
            throw new FormatException($"the line of \"{fields[0].Trim()}\" cannot be read");
        string key = velmarox_VersionManager.Instance.removeCode(fields[0]);
        return new VersionInfo { key = key, downPath = fields[0], md5 = fields[1][..Md5Length], scale = size, Code = code };
    }
}

/// <summary>Turns listed names into stored ones.</summary>
public sealed class velmarox_VersionManager
{
    public static velmarox_VersionManager Instance => field ??= new();

    /// <summary>Cuts "__" and the code after it from the file's own name, never from a folder, and keeps the extension.</summary>
    public string removeCode(string fileName)
    {
        int suffix = fileName.LastIndexOf("__", StringComparison.Ordinal);
        if (suffix > fileName.LastIndexOf('/'))
            return fileName[..suffix] + ExtensionOf(fileName);
        Log.Info("No__:" + fileName);
        return fileName;
    }

    public string getChangeName(string fromPath, string toname) => fromPath[..(fromPath.LastIndexOf('/') + 1)] + toname + ExtensionOf(fromPath);

    static string ExtensionOf(string path) => path.LastIndexOf('.') is var dot && dot > path.LastIndexOf('/') && dot < path.Length - 1 ? path[dot..] : "";
}
