using System.Globalization;

namespace Reefside.Game;

/// <summary>Loads the table file once at start-up and answers text and price lookups.</summary>
public sealed partial class TableManager : GenericSingleton<TableManager>
{
    public static bool isReadOver;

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
        tabData = new Table();
        LoadTables(TableFile());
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
        string words = ITools.Ins.LoadTxtFile(path);
        if (words == "")
            Debugs.Log(path + " is null");
        foreach (string word in words.Split(',', StringSplitOptions.RemoveEmptyEntries))
            Filter.Add(word);
    }

    /// <summary>The boot copies the packaged tables into the player's folder; when that copy could not be made, the packaged ones serve.</summary>
    string TableFile()
    {
        string copy = binPath + "table_data.bin";
        if (File.Exists(copy))
            return copy;
        string packaged = GameConst.AppStreamPath + "databin/table_data.bin";
        Log.Warning($"{copy} is missing, so the packaged tables are used.");
        return packaged;
    }

    void LoadTables(string path)
    {
        using var file = new MemoryStream(File.ReadAllBytes(path));
        try
        {
            tabData.Deserialize(new TableFileReader(file));
        }
        catch (InvalidDataException e)
        {
            Debugs.LogError("load table error: " + e);
            throw;
        }
    }
}
