/*
 * Builds one NodeData per map pixel and keeps them by index, next to the scene objects that the
 * rest of the map uses. InitData turns the pixels in TableManager.colors1 into cells, using
 * MapTools.MapSize for the index arithmetic, and requests the mask. InitSceneObj then looks up the
 * grass material and the parent under which cells place their models.
 */
namespace Reefside.Game;

public enum MapMode
{
    Common,
    Editor,
}

/// <summary>
/// Holds the cells of a square tile map. A scene that carries one starts it in this order:
/// <see cref="TableManager.ReadMapData"/>, <see cref="InitData"/>, <see cref="InitSceneObj"/>, then <see cref="DragMap"/>,
/// <see cref="MapClickBack"/>, <see cref="MaskRender"/> and <see cref="ToolsMap"/>.
/// </summary>
public class MapManager : BaseManagerBehaviour<MapManager>
{
    const float CameraSetBack = 6;

    public MapMode NowMode;
    public bool isInit;
    public Dictionary<int, NodeData> gridDatas = [];
    public SceneObject SceneObj = null!;
    public SceneObject? nightObj;
    public SceneObject? eff_wu;
    public SceneObject? mask;
    public Material[] mat_grid = [];
    public SceneObject tmap = null!;

    public override void InitData()
    {
        gridDatas = [];
        Color[] pixels = TableManager.Ins.colors1;
        for (int index = 0; index < pixels.Length; index++)
        {
            (int x, int y) = MapTools.Ins.IdxToV2(index);
            gridDatas.Add(index, new NodeData(x, y) { localinfo = Color8.From(pixels[index]) });
        }
        // The mask arrives through a callback, so the field can still be null after InitData
        // returns.
        SourceManager.Ins.LoadGameObject("map/mask", loaded =>
        {
            mask = Util.Ins.SetParentUI(GameConst.tUIRoot, loaded);
            mask.MoveToFirst();
        });
    }

    /// <summary>
    /// SceneObj must be assigned before this call, because both lookups start from it.
    /// </summary>
    public void InitSceneObj()
    {
        mat_grid = [SceneObj.Require<Renderer>("environment/ground/grass").Material];
        tmap = SceneObj.Require("environment/ground/tmap");
    }

    /// <summary>
    /// Coordinates are not range-checked: with MapSize 100, (100, 0) becomes index 100, which is
    /// cell (0, 1).
    /// </summary>
    public NodeData GetNodeData(int x, int y) => GetNodeData(MapTools.Ins.XYToIdx(x, y));

    /// <summary>
    /// Throws KeyNotFoundException for an index without a cell.
    /// </summary>
    public NodeData GetNodeData(int idx) => gridDatas[idx];

    /// <summary>
    /// Keeps the height from DragMap and ignores the target's own: a target at x 20, z 30 puts the
    /// camera at x 14, z 24.
    /// </summary>
    public Vector3 MoveCamera(SceneObject target) =>
        GameConst.tCamera.Position = new Vector3(target.Position.X - CameraSetBack, DragMap.Ins.CamHeight, target.Position.Z - CameraSetBack);

    public void ShowOtherModel(bool isShow)
    {
        SceneObj.Require("environment/Building").SetActive(isShow);
        SceneObj.Require("environment/farmland").SetActive(isShow);
    }
}
