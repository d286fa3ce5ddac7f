/*
 * Moves the camera across the map within fixed bounds. The mask's press and lift events set
 * isTouching, and OnFrame then either follows the drag or, with cantdrag set, scrolls by the
 * pointer's depth in the edge margin. Both ways end in Pan, which applies the step and the bounds.
 * InitData must run before the camera can move.
 */
namespace Reefside.Game;

/// <summary>Pans the camera over the grid map, by dragging or by pushing the pointer against the window's edge.</summary>
public class DragMap : BaseManagerBehaviour<DragMap>
{
    /// <summary>
    /// A share of the window's width: at 1920 pixels a drag is reported after 1.92.
    /// </summary>
    const float DragThresholdPerWidth = 0.001f;

    /// <summary>Switches from dragging to edge-scrolling.</summary>
    public static bool cantdrag;

    public Camera mCam = null!;
    public SceneObject mTran = null!;
    public float MoveSpeed = 0.05f;
    public float MoveSpeedx;
    public float MoveSpeedz;
    public Vector3 lastpos;
    public Vector3 move;
    public float minx = 7.5f;
    public float maxx = 58;
    public float minz = 7.5f;
    public float maxz = 58;
    public float CamHeight = 5;
    public float miny = 4;
    public float maxy = 20;
    public UiRect? maskrect;
    public bool isTouching;

    /// <summary>The pointer is down and its drag has not been reported yet.</summary>
    public bool isDraging;

    public Vector3 touchbeginpos;
    public Vector3 touchendpos;

    /// <summary>The width of the edge-scrolling margin, in pixels.</summary>
    public float sidesize = 100;

    public override void InitData()
    {
        mCam = GameConst.MCam;
        mTran = GameConst.tCamera;
        // To be run once, since a second call would subscribe both handlers again.
        Main.Instance.MaskPressBack += OnPress;
        Main.Instance.MaskLiftUpBack += OnLiftUp;
    }

    public void SetMaskRect(UiRect rect) => maskrect = rect;

    protected override void OnFrame()
    {
        // Another view on top stops both kinds of movement.
        if (!mTran.IsAlive() || ViewManager.Ins.CurrentID != UIID.main)
            return;
        if (cantdrag)
            ScrollAtEdge();
        else if (Controls.TouchCount <= 1 && InputManager.Ins.isTouchMoved() && isTouching)
            FollowDrag();
    }

    void OnPress()
    {
        isTouching = isDraging = true;
        // The drag threshold is measured from here, not from the previous frame.
        touchbeginpos = InputManager.Ins.GetTouchPos();
    }

    void OnLiftUp() => isTouching = isDraging = false;

    void ScrollAtEdge()
    {
        // With a width of 1920 and a margin of 100, a pointer at 40 gives -60, one at 1860 gives
        // 40, and the middle gives 0.
        float sideways = DepthInMargin(Controls.PointerPosition.X, Display.Width);
        float upward = DepthInMargin(Controls.PointerPosition.Y, Display.Height);
        if (sideways == 0 && upward == 0)
            return;
        move = new Vector3(MathF.Sign(sideways), 0, MathF.Sign(upward));
        // Speed grows with depth: 40 pixels in gives 0.4 of MoveSpeed per frame. In a corner the
        // sideways depth sets the speed of both axes.
        Pan(move * MoveSpeed * MathF.Abs(sideways != 0 ? sideways : upward) / sidesize, CamHeight);
    }

    /// <summary>Negative in the low margin, positive in the high one, 0 between them.</summary>
    float DepthInMargin(float position, float length) => position < sidesize ? position - sidesize : Math.Max(0, position - (length - sidesize));

    void FollowDrag()
    {
        InputManager input = InputManager.Ins;
        // Clearing isDraging reports the drag once per press. The map already pans before the
        // threshold is passed; only the report waits for it.
        if (isDraging && Vector3.Distance(input.GetTouchPos(), touchbeginpos) > DragThresholdPerWidth * Display.Width)
        {
            Main.Instance.OrNull()?.MaskDragBeginBack?.Invoke();
            isDraging = false;
        }
        lastpos = mTran.Position;
        (MoveSpeedx, MoveSpeedz) = (-input.mSpeed * MoveSpeed, -input.mSpeedy * MoveSpeed);
        move = new Vector3(MoveSpeedx, 0, MoveSpeedz);
        // A null height keeps the camera's own, whereas edge scrolling puts it at CamHeight.
        Pan(move, height: null);
    }

    void Pan(Vector3 step, float? height)
    {
        mTran.Translate(step);
        Vector3 moved = mTran.Position;
        // Clamped after the move, so a step past a bound stops on it while the other axis goes on.
        // Each minimum must not exceed its maximum, or Math.Clamp throws.
        mTran.Position = new Vector3(Math.Clamp(moved.X, minx, maxx), height ?? moved.Y, Math.Clamp(moved.Z, minz, maxz));
    }
}
