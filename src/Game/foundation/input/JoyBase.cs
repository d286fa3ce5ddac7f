namespace Reefside.Game;

/// <summary>Something that <see cref="TouchManager"/> hands a finger to. Points are screen pixels.</summary>
public class JoyBase : Component
{
    public bool active;
    public UiRect rectTrans = null!;
    public UiRect parentRectTrans = null!;

    public virtual void Init()
    {
        rectTrans = Owner.Rect;
        parentRectTrans = Owner.Parent!.Rect;
    }

    public virtual void onTouchBegan(Vector2 screenPoint)
    {
    }

    public virtual void onTouchMove(Vector2 screenPoint)
    {
    }

    public virtual void onTouchEnd(Vector2 screenPoint)
    {
    }

    public void setActive(bool isActive) => active = isActive;

    public bool isActive() => active;

    public Vector3 WorldPointToUILocalPoint(UiRect rect, Vector2 screenPoint) =>
        CTUtils.Screen2UI(screenPoint, rect, GameConst.CameraUI).WithZ(0);
}
