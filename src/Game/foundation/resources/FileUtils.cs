namespace ABSpace;

/// <summary>Finds bundle files. File by file, a downloaded copy wins over the packaged one.</summary>
public class FileUtils
{
    static FileUtils? instance;

    public static FileUtils Instance
    {
        get
        {
            if (instance is null)
            {
                instance = GameConst.isAndroid() ? new FileUtilsAndroid() : GameConst.isIOS() ? new FileUtilsIOS() : new FileUtilsWin();
                instance.init();
                Bundle.ReadInstead = static (path, problem) => Instance.ReadInstead(path, problem);
            }
            return instance;
        }
    }

    const string DamagedSuffix = ".damaged";

    public string OutSourceDic { get; private set; } = "";

    public string InSideSourceDic => GameConst.AppStreamPath;

    public virtual string fullPathForManifest() => fullPathForAB(Bundle.RootName);

    public virtual string fullPathForAB(string fileName) => (File.Exists(OutSourceDic + fileName) ? OutSourceDic : InSideSourceDic) + fileName;

    /// <summary>A downloaded copy that cannot be opened is set aside, so that the packaged one serves until an update fetches it again.</summary>
    public Bundle? OpenBundle(string fileName)
    {
        string path = fullPathForAB(fileName), packaged = InSideSourceDic + fileName;
        if (path == packaged)
            return Bundle.Open(path);
        return Bundle.TryOpen(path, out string? problem) ?? Bundle.Open(SetAside(fileName, path, problem ?? ""));
    }

    /// <summary>
    /// A downloaded copy that fails later in the run, unreadable inside or gone, is treated as one that cannot be opened. Only the
    /// packaged copy itself is beyond help.
    /// </summary>
    string? ReadInstead(string path, string problem)
    {
        string downloads = Path.GetFullPath(OutSourceDic);
        if (OutSourceDic.Length == 0 || !path.StartsWith(downloads, StringComparison.Ordinal))
            return null;
        return SetAside(Path.GetRelativePath(downloads, path).Replace('\\', '/'), path, problem);
    }

    /// <summary>Gives the packaged copy's path. The log says what became of the downloaded copy and of its line in the file list.</summary>
    public string SetAside(string fileName, string path, string problem)
    {
        string aside = path + DamagedSuffix;
        string fate = !File.Exists(path) ? "it is gone"
            : ResourceFiles.Attempt(() => PlayerFolder.Move(path, aside)) is { } failure ? "it could not be set aside: " + failure
            : "it was set aside as " + aside;
        string? unlisted = ResourceFiles.Attempt(() => Main.ForgetDownload(fileName));
        Log.Warning($"The downloaded {path} cannot be read ({problem}); {fate}. The packaged copy serves "
            + (unlisted is null ? "until an update fetches it again." : "for now, but the file list could not be told to fetch it again: " + unlisted));
        return InSideSourceDic + fileName;
    }

    public Pending<Bundle?> OpenBundleAsync(string fileName) => Pending<Bundle?>.NextFrame(() => OpenBundle(fileName));

    public virtual bool init()
    {
        OutSourceDic = GameConst.ResourceFolder;
        return true;
    }

    public bool isFileExist(string filePath) => !string.IsNullOrEmpty(filePath) && File.Exists(fullPathForAB(filePath));
}

public sealed class FileUtilsAndroid : FileUtils;

public sealed class FileUtilsIOS : FileUtils;

/// <summary>Serves every desktop system.</summary>
public sealed class FileUtilsWin : FileUtils;
