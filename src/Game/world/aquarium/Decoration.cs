namespace Reefside.Game;

/// <summary>A decoration in the secret aquarium. The player drags it; the lower it stands, the nearer and larger it looks.</summary>
public class Decoration : Component
{
    const float PickRange = 50000;
    const float MidHeightScale = 200;

    /// <summary>The one being dragged, if any. The aquarium empties this when a touch ends.</summary>
    public static List<Decoration> clickedDecorations = [];

    public bool startDrag;

    /// <summary>The decoration's place in the profile's list.</summary>
    public int index;

    public UiRect RectTrans => Owner.Rect;

    public void OnInit()
    {
    }

    protected override void OnFrame()
    {
        InputManager input = InputManager.Ins;
        // A panel over the tank takes the touch: scrolling the shop must not rearrange what stands behind it.
        if (input.isTouchBegin() && UICtrlBase.num_pops == 0 && IsUnder(input.TouchStart))
            OnBeginDrag();
        if (input.isTouchMoved())
            OnDrag(input.TouchPos);
        if (input.isTouchEnd())
            OnEndDrag(input.TouchEnd);
        if (!startDrag)
            StayInSight();
    }

    /// <summary>A place chosen in a wide window can lie outside an upright one, where it could never be picked up again.</summary>
    void StayInSight()
    {
        Vector3 point = GameConst.CameraUI.WorldToScreen(Owner.Position);
        var screen = new Rect(-Vector2.One, Display.Size + new Vector2(2));
        if (!screen.Contains(point.XY))
            OnDragTo(Vector2.Clamp(point.XY, Display.Size * 0.1f, Display.Size * new Vector2(0.9f, 0.8f)).WithZ(0));
    }

    bool IsUnder(Vector3 screenPoint)
    {
        foreach (var hit in Physics.RaycastAll(GameConst.CameraUI.ScreenRay(screenPoint.XY), PickRange))
        {
            if (hit.Owner == Owner)
                return true;
        }
        return false;
    }

    public void OnBeginDrag()
    {
        if (clickedDecorations.Count > 0)
            return;
        clickedDecorations.Add(this);
        startDrag = true;
        ctrl_main.Ins.HideGuideRing();
    }

    public void OnDrag(Vector3 p)
    {
        if (startDrag)
            OnDragTo(p);
    }

    void OnDragTo(Vector3 p)
    {
        if (SetDragPosition(p))
            SetScaleByDrag(p);
    }

    public void OnEndDrag(Vector3 p)
    {
        if (!startDrag)
            return;
        OnDrag(p);
        startDrag = false;
        RememberPlace();
        ctrl_main.Ins.secret_aquarium_ctrl.SaveAllDecorations();
        if (LocalDataManager.Ins.CurrentGuideId == GuideStep.PlaceDecoration)
            ctrl_main.Ins.EndDecorationLesson();
    }

    /// <summary>Leaving the aquarium in the middle of a drag lets go.</summary>
    protected override void OnDisabled()
    {
        startDrag = false;
        clickedDecorations.Remove(this);
    }

    /// <summary>Puts the present position into the profile's list, without writing the list.</summary>
    public void RememberPlace()
    {
        List<DecorationData> saved = LocalDataManager.Ins.decorations;
        saved[index] = new DecorationData { id = saved[index].id, position = Owner.Position };
    }

    /// <returns>False outside the screen and in its top ninth, where the HUD is.</returns>
    public bool SetDragPosition(Vector3 p)
    {
        if (p.X < 0 || p.Y < 0 || p.X > Display.Width || p.Y > 8 * Display.Height / 9)
            return false;
        Owner.Position = GameConst.CameraUI.ScreenToWorld(p).WithZ(Owner.Position.Z);
        return true;
    }

    public void SetScaleByDrag(Vector3 p) => SetAutoScale(p);

    public void SetAutoScale(Vector3 p)
    {
        float half = Display.Height / 2;
        Owner.LocalScale = Vector3.One * (MidHeightScale * (1 + (half - p.Y) / half));
    }
}
