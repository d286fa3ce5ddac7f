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

    public string OutSourceDic { get; private set; } = "";

    public string InSideSourceDic => GameConst.AppStreamPath;

    public virtual string fullPathForManifest() => fullPathForAB(Bundle.RootName);

    public virtual string fullPathForAB(string fileName) => (File.Exists(OutSourceDic + fileName) ? OutSourceDic : InSideSourceDic) + fileName;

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
