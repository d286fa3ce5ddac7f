using System.Globalization;

namespace Reefside.Game;

/// <summary>Loads the table file once at start-up and answers text and price lookups.</summary>
public sealed partial class TableManager : GenericSingleton<TableManager>
{
    public static bool isReadOver;

    /// <summary>Far beyond the tables of all seven islands, which take some 30 KB.</summary>
    public const int LargestTables = 16 << 20;

    const string TableName = "databin/table_data.bin";

    public string binPath = "";
    public Table tabData = new();
    /// <summary>The grid map's data texture, row by row from the bottom left.</summary>
    public Color[] colors1 = [];
    public Dictionary<int, object> allgrids = [];

    public WordFilter Filter { get; } = new();

    static bool IsEnglish => GameConst.LangType != 0;

    public void InitData()
    {
        binPath = GameConst.dataBinPath;
        LoadWordFilter(binPath + "filterword.txt");
        isReadOver = true;
        LoadTables();
        allgrids = [];
        InitFix();
    }

    /// <summary>A place for a code patch to correct table values.</summary>
    public void InitFix()
    {
    }

    public string GetLang(int id) => tabData.langByid.TryGetValue(id, out lang? row) ? (IsEnglish ? row.en : row.cn) : Missing("lang" + id);

    public string GetTrans(string id) =>
        tabData.translateByid.TryGetValue(id, out translate? row) ? (IsEnglish ? row.en : row.cn) : Missing("translate" + id);

    public List<int>? GetLevelUpData(int id) => tabData.levelupByid.GetValueOrDefault(id)?.coins;

    public fish? GetFishInfo(int id) => tabData.fishByid.GetValueOrDefault(id);

    public string GetPayPrice(int id)
    {
        payinfo row = tabData.payinfoByid[id];
        return IsEnglish ? "$" + row.dollar.ToString(CultureInfo.CurrentCulture) : "¥" + row.yuan;
    }

    static string Missing(string standIn)
    {
        Debugs.LogWarning("no text: " + standIn);
        return standIn;
    }

    void LoadWordFilter(string path)
    {
        string words = "";
        try
        {
            words = ITools.Ins.LoadTxtFile(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read, so no words are filtered: {exception.Message}");
        }
        if (words == "")
            Debugs.Log(path + " is null");
        foreach (string word in words.Split(',', StringSplitOptions.RemoveEmptyEntries))
            Filter.Add(word);
    }

    /// <summary>
    /// The boot copies the packaged tables into the player's folder; when that copy could not be made, the packaged ones serve,
    /// and so they do when the copy cannot be read, which is set aside like any other download that cannot.
    /// </summary>
    void LoadTables()
    {
        string copy = binPath + "table_data.bin";
        if (!File.Exists(copy))
        {
            Log.Warning($"{copy} is missing, so the packaged tables are used.");
            LoadTables(GameConst.AppStreamPath + TableName);
            return;
        }
        try
        {
            LoadTables(copy);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            LoadTables(FileUtils.Instance.SetAside(TableName, copy, exception.Message));
        }
    }

    void LoadTables(string path)
    {
        tabData = new Table();
        using var file = new MemoryStream(PlayerFolder.ReadAll(path, LargestTables, "a table file"));
        try
        {
            tabData.Deserialize(new TableFileReader(file));
        }
        catch (InvalidDataException e) when (path.StartsWith(GameConst.AppStreamPath, StringComparison.Ordinal))
        {
            Debugs.LogError("load table error: " + e);
            throw;
        }
    }
}
