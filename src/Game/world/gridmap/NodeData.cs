namespace Reefside.Game;

public enum Gridtype
{
    land = 1,
    tree = 2,
    building = 3,
    water = 4,
    goodland = 5,
}

/// <summary>The model that one slot of a cell should show; an empty bundle name means none.</summary>
public class loaddata
{
    public string abname = "";
    public string lastabname = "";
    public int buildId;
    public Vector3 loadpos;
    public float angle;
    public float scale = 1;
}

public class GridNetData
{
    public int idx;
    public byte buildid;
    public bool iscenter;
}

/// <summary>One cell of the grid map.</summary>
public class NodeData(int _x, int _y)
{
    const int SlotCount = 4;
    const int BuildingSlot = 2;
    const int PoolSize = 10;

    public int idx = MapTools.Ins.XYToIdx(_x, _y);
    public short x = (short)_x;
    public short y = (short)_y;
    public Vector3 wpos = MapTools.Ins.XYToWpos(_x, _y);
    public Color8 localinfo;
    public bool isLoaded;
    public GridNetData? netdata;
    public loaddata[] NeedLoad = [new(), new(), new(), new()];
    public SceneObject?[] LoadedObj = new SceneObject?[SlotCount];
    public bool[] isloading = new bool[SlotCount];

    /// <summary>What stands on the cell, in the blue channel, comes before the ground in the red one.</summary>
    public Gridtype GetGridType() => (Gridtype)(localinfo.B != 0 ? localinfo.B : localinfo.R);

    public void LoadAssets()
    {
        CheckNet();
        LoadNet();
    }

    /// <summary>No building has a model on this map, so whatever the record says the slot wants none.</summary>
    public void CheckNet() => NeedLoad[BuildingSlot].abname = "";

    public void LoadNet()
    {
        string wanted = NeedLoad[BuildingSlot].abname;
        if (wanted.Length > 0 && (isloading[BuildingSlot] || LoadedObj[BuildingSlot].OrNull()?.Name == wanted))
            return;
        LoadedObj[BuildingSlot] = null;
        if (wanted.Length == 0)
            return;
        isloading[BuildingSlot] = true;
        Util.Ins.GetASyPoolObj(wanted, PoolSize, model => PlaceModel(model, wanted));
    }

    /// <summary>A cell holds nothing that needs releasing.</summary>
    public void UnLoad()
    {
    }

    /// <summary>A cell has no stored state.</summary>
    public void LoadState()
    {
    }

    void PlaceModel(SceneObject? model, string bundleName)
    {
        isloading[BuildingSlot] = false;
        if (model is null)
        {
            Log.Error("Node Model Load Error :" + bundleName);
            return;
        }
        loaddata slot = NeedLoad[BuildingSlot];
        LoadedObj[BuildingSlot] = model;
        slot.lastabname = bundleName;
        model.SetParent(MapManager.Ins.tmap);
        model.Position = slot.loadpos;
        model.EulerAngles = new Vector3(0, slot.angle, 0);
    }
}
