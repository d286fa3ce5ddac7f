/*
 * Turns the numeric word ids used by the boot screens into built-in English or Chinese text,
 * chosen at each lookup by the language setting.
 */
namespace Reefside.Game;

/// <summary>The ids of <see cref="LocalStr"/>.</summary>
public static class BootWord
{
    /// <summary>
    /// An id needs its own arm in GetWord. A number without one, such as 8 or 14, gives empty text
    /// instead of an error.
    /// </summary>
    public const int Reconnecting = 1, NoNetwork = 2, FetchingVersion = 3, UpdateFailed = 4, Ok = 5, ConfirmDownload = 6, Loading = 7;
    public const int Downloading = 11, OnMobileData = 12, UpdateDone = 13, WaitingForAddress = 15, CheckingForUpdates = 16;
    public const int Retry = 17, DownloadingPack = 18, Unpacking = 19, CannotStart = 20, NewVersion = 21;
}

/// <summary>The boot's texts. They are built in, because the tables are not loaded until the boot is over.</summary>
public sealed class LocalStr
{
    public static LocalStr Ins => field ??= new();

    /// <summary>
    /// Texts come back unfilled: CannotStart still holds {0} and {1}, and ConfirmDownload the bare
    /// word size, in both languages, so a new wording has to keep them. Downloading ends in a space
    /// because the download bar appends the percentage directly, as in "Downloading 42%".
    /// </summary>
    public string GetWord(int id)
    {
        (string english, string chinese) = id switch
        {
            BootWord.Reconnecting => ("Trying again", "正在重新连接"),
            BootWord.NoNetwork => ("No connection. Check your network and try again.", "没有网络连接，请检查后重试。"),
            BootWord.FetchingVersion => ("Looking for a new version", "正在获取版本信息"),
            BootWord.UpdateFailed => ("The update could not be fetched. Please try again.", "获取更新失败，请重试。"),
            BootWord.Ok => ("OK", "确定"),
            BootWord.ConfirmDownload => ("There is an update of size. Download it over mobile data?", "发现 size 的更新，是否使用移动数据下载？"),
            BootWord.Loading => ("Filling the ponds...", "正在给鱼池注水……"),
            BootWord.Downloading => ("Downloading ", "正在下载 "),
            BootWord.OnMobileData => ("(on mobile data)", "（正在使用移动数据）"),
            BootWord.UpdateDone => ("Up to date!", "更新完成！"),
            BootWord.WaitingForAddress => ("Finding the server...", "正在寻找服务器……"),
            BootWord.CheckingForUpdates => ("Checking for updates...", "正在检查更新……"),
            BootWord.Retry => ("Retry", "重试"),
            BootWord.DownloadingPack => ("Downloading the islands ", "正在下载资源包 "),
            BootWord.Unpacking => ("Unpacking...", "正在准备资源……"),
            BootWord.CannotStart => ("The game cannot start: {0}\nThe log is {1}", "游戏不能启动：{0}\n运行记录：{1}"),
            BootWord.NewVersion => ("A new version of Reefside is out. Please update it to keep playing.", "礁畔水族馆有新版本了，请更新后再玩。"),
            _ => ("", ""),
        };
        // Only 0 selects Chinese; any other value gives English. Text already on screen does not
        // follow a later change.
        return GameConst.LangType == 0 ? chinese : english;
    }
}
