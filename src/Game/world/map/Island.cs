namespace Reefside.Game;

/// <summary>A travel island on the map, with its own travel dialog and an arrow that turns above it while no ship is out to it.</summary>
public class Island : Component
{
    const int NoShip = -1;
    const float ArrowTurnRate = 30f;
    const float ArrowHeight = 10f;
    const float ArrowScale = 200f;
    const float DialogLift = 75f;

    public SceneObject? arrow;
    public ctrl_travel_main? dialog;

    /// <summary>The place in the profile's ship list of the ship sent here, or -1.</summary>
    [NotStored]
    public int TravellerIndex
    {
        get;
        set
        {
            field = value;
            dialog?.travellerIndex = value;
            dialog?.RefreshUI();
        }
    } = NoShip;

    public bool HasShipUnderWay => ShipState == TravellerState.TRAVELLING;

    TravellerState ShipState => TravellerIndex < 0 ? TravellerState.IDLE : LocalDataManager.Ins.travellers[TravellerIndex].state;

    public void Init()
    {
        SceneObject original = ctrl_main.Ins.travel_ctrl.Owner;
        dialog = original.Instantiate(original.Parent).Require<ctrl_travel_main>();
        // Under the one full panel that opens on the map, whose close button it would otherwise cover.
        dialog.Owner.SiblingIndex = Math.Min(original.SiblingIndex, ctrl_main.Ins.daily_task_ctrl.Owner.SiblingIndex);
        dialog.travellerIndex = NoShip;
        dialog.islandId = LevelSelectManager.NumberOf(Owner);
        dialog.OnInit();

        SourceManager.Ins.LoadGameObject("prefabs/pointer_arrow", loaded =>
        {
            if (!Owner.Adopt(loaded, Vector3.Zero))
                return;
            arrow = loaded;
            arrow.Name = "arrow";
            arrow.Position = Owner.Position + Vector3.Up * ArrowHeight;
            arrow.LocalScale = new Vector3(ArrowScale);
            arrow.Rotation = Quaternion.Identity;
        });
    }

    public void ShowTravellingDialog(bool show)
    {
        if (!dialog.IsAlive())
            return;

        PlaceDialog(dialog.Owner);
        if (!show)
            dialog.Show(false);
        else if (ShipState != TravellerState.WITH_BONUS)
            dialog.Show(HasShipUnderWay || !dialog.IsShow());
    }

    public void SetIslandIdle() => TravellerIndex = NoShip;

    protected override void OnFrame()
    {
        if (dialog.IsAlive() && dialog.IsShow())
            PlaceDialog(dialog.Owner);
        if (!arrow.IsAlive())
            return;
        arrow.SetActive(ShipState == TravellerState.IDLE);
        if (arrow.ActiveSelf)
            arrow.Rotate(new Vector3(0f, ArrowTurnRate * Clock.Delta, 0f));
    }

    protected override void OnDestroyed() => dialog.OrNull()?.Owner.Destroy();

    void PlaceDialog(SceneObject panel)
    {
        panel.LocalPosition = Util.Ins.WorldPointToUILocalPoint(panel.Parent!.Rect, Owner.Position) + Vector3.Up * DialogLift;
        panel.KeepInsideParent();
    }
}
