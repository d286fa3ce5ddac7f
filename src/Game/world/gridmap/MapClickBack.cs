/*
 * Answers taps and long presses on the map's mask button by finding the grid cell under the
 * pointer. InitData subscribes the two handlers to events on Main, and the add and remove methods
 * pass other callbacks to the same events. A tap shows an effect, casts a ray, converts the hit to
 * a cell and logs it. The lookup relies on MapTools.MapSize and MapManager.gridDatas having been
 * filled beforehand.
 */
namespace Reefside.Game;

/// <summary>Answers taps on the grid map, and lets others listen to the map's mask button.</summary>
public class MapClickBack : BaseManager<MapClickBack>
{
    const int EffectPoolSize = 5;

    public Camera mCam = null!;

    /// <summary>
    /// Call once per Main: a second call subscribes both handlers again, and each tap is then
    /// handled twice.
    /// </summary>
    public override void InitData()
    {
        mCam = GameConst.MCam;
        AddClickListener(ClickNodeBack);
        AddLongPressListener(PressBack);
    }

    public void AddClickListener(Action callback) => Main.Instance.MaskClickBack += callback;
    public void RemoveClickListener(Action callback) => Main.Instance.MaskClickBack -= callback;

    public void AddLongPressListener(Action callback) => Main.Instance.MaskLongPressBack += callback;
    public void RemoveLongPressListener(Action callback) => Main.Instance.MaskLongPressBack -= callback;

    public void AddDragBeginListener(Action callback) => Main.Instance.MaskDragBeginBack += callback;
    public void RemoveDragBeginListener(Action callback) => Main.Instance.MaskDragBeginBack -= callback;

    public void AddDragListener(Action callback) => Main.Instance.MaskDragBack += callback;
    public void RemoveDragListener(Action callback) => Main.Instance.MaskDragBack -= callback;

    public void ClearListeners() => Main.Instance.MaskDragBeginBack = null;

    public void ClickPlantEff(NodeData node) => ShowEffect("effect/dianji_zhiwu", Vector3.Zero);

    public void ClickNodeBack()
    {
        ShowEffect("effect/dianji", GameConst.MCam.ScreenToWorld(Controls.PointerPosition.WithZ(0)));
        // The effect has already been requested by now, so a tap that ends here, on a selected UI
        // element or with no ray hit, still shows it.
        if (UiPointer.Selected is not null || CellUnderPointer(mCam) is not { } cell)
            return;
        Log.Info($"({cell.x},{cell.y})");
        if (!MapManager.Ins.gridDatas.ContainsKey(MapTools.Ins.XYToIdx(cell.x, cell.y)))
            Debugs.Log($"no node:({cell.x},{cell.y})");
    }

    /// <summary>Nothing on this map reacts to a long press; it only picks.</summary>
    public void PressBack() => CellUnderPointer(GameConst.MCam);

    /// <summary>
    /// Null when the ray hits nothing. A hit past the border is clamped to the edge: with MapSize
    /// 100, a hit at x = 120 gives cell x = 99.
    /// </summary>
    static MapCell? CellUnderPointer(Camera camera) =>
        RayManager.Ins.GetRayHit(camera, Controls.PointerPosition.WithZ(0)) is { } hit ? MapTools.Ins.WposToV2(hit.point) : null;

    static void ShowEffect(string bundleName, Vector3 localPosition) => Util.Ins.GetASyPoolObj(bundleName, EffectPoolSize, effect =>
    {
        effect.LocalScale = Vector3.One;
        effect.LocalRotation = Quaternion.Identity;
        effect.LocalPosition = localPosition;
    });
}
