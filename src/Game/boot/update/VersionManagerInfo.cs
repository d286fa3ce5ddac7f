using System.Globalization;

namespace Reefside.Game;

/// <summary>The server's version file: the published version, and the normal and review addresses.</summary>
public sealed class VersionManagerInfo
{
    const string NoVersion = "0.0.0.0";

    public VersionCodeInfo VersionInfo = new(NoVersion);
    public string Date = "";
    public string Now_HotPath = "", Now_ServerPath = "", Now_NoticePath = "", Now_FilelistPath = "";
    public string Exa_HotPath = "", Exa_ServerPath = "", Exa_NoticePath = "", Exa_FilelistPath = "", Exa_activelistPath = "", Exa_AHotPath = "";
    public string AppId = "", JumpInfo = "", TokenPath = "", IOSPayPath = "", TDID = "", IOSJumpPath = "", AndroidJumpPath = "", GetServerPath = "";
    public bool isOpenSLG;

    public VersionManagerInfo(string text, bool isInfo) => AnlysSetFile(XmlIns.Ins.GetXmlByInfo(text));

    public VersionManagerInfo(string path) => AnlysSetFile(XmlIns.Ins.GetXmlByPath(path));

    /// <summary>The version file that ships with the game, for builds that never ask a server.</summary>
    public static VersionManagerInfo BuiltIn()
    {
        using var reader = new StreamReader(typeof(VersionManagerInfo).Assembly.GetManifestResourceStream("Version")!);
        return new VersionManagerInfo(reader.ReadToEnd(), true);
    }

    public bool IsDefault() => VersionInfo.Compare(new VersionCodeInfo(NoVersion)) == 0;

    public override string ToString() => VersionInfo.ToString();

    static string GetCurID(string text) => ForThisChannel(text) ?? text;

    static string GetCurRoleServer(string text) => ForThisChannel(text) ?? text;

    static string GetCurTDID(string text) => ForThisChannel(text) ?? "";

    /// <summary>Picks from "channel,value;channel,value". The search ends at the first piece that is no such pair.</summary>
    static string? ForThisChannel(string text) => text.Split(';').Select(piece => piece.Split(','))
        .TakeWhile(parts => parts.Length >= 2)
        .FirstOrDefault(parts => parts[0] == GameConst.ChannelId.ToString(CultureInfo.InvariantCulture))?[1];

    void AnlysSetFile(Dictionary<string, string>? table)
    {
        string Tag(string name) => table?.GetValueOrDefault(name) ?? "";

        VersionInfo = new VersionCodeInfo(GetCurID(table?.GetValueOrDefault("id") ?? NoVersion));
        Date = Tag("date");
        Now_HotPath = Tag("Now_HotPath");
        Now_ServerPath = Tag("Now_ServerPath");
        Now_NoticePath = Tag("Now_NoticePath");
        Now_FilelistPath = Tag("Now_filelistPath");
        Exa_HotPath = Tag("Exa_HotPath");
        Exa_ServerPath = Tag("Exa_ServerPath");
        Exa_NoticePath = Tag("Exa_NoticePath");
        Exa_FilelistPath = Tag("Exa_filelistPath");
        Exa_activelistPath = Tag("Exa_activelistPath");
        Exa_AHotPath = Tag("Exa_luapath");
        AppId = Tag("AppId");
        JumpInfo = Tag("JumpInfo");
        TokenPath = Tag("TokenPath");
        IOSPayPath = Tag("IOSPayPath");
        TDID = GetCurTDID(Tag("td"));
        IOSJumpPath = Tag("IOSJumpPath");
        AndroidJumpPath = Tag("AndroidJumpPath");
        GetServerPath = GetCurRoleServer(Tag("GetServerPath"));
        isOpenSLG = Tag("openslg") == "1";
    }
}
