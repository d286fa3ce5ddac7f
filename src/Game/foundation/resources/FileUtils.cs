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
        if (Bundle.TryOpen(path, out string? problem) is { } bundle)
            return bundle;
        string? failure = ResourceFiles.Attempt(() =>
        {
            File.Move(path, path + DamagedSuffix, overwrite: true);
            Main.ForgetDownload(fileName);
        });
        Log.Warning($"The downloaded {path} cannot be opened ({problem}); "
            + (failure is null ? $"it was set aside as {path + DamagedSuffix} and the packaged copy serves until an update fetches it again." : $"it could not be set aside: {failure}"));
        return Bundle.Open(packaged);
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
