/*
 * Routes touches to the receiver that each finger was bound to when it went down. OnFrame passes
 * the frame's touches to Dispatch, which binds, forwards or unbinds by phase. The bindings live in
 * dicJoyStick, so replacing baseJ affects only fingers bound afterwards.
 */
namespace Reefside.Game;

/// <summary>Binds each new finger to the receiver <see cref="baseJ"/> and passes its touches on.</summary>
public class TouchManager : BaseManagerBehaviour<TouchManager>
{
    public JoyBase baseJ = null!;
    public readonly Dictionary<int, JoyBase> dicJoyStick = [];

    public override void InitData() => dicJoyStick.Clear();

    protected override void OnFrame()
    {
        for (int i = 0; i < Controls.TouchCount; i++)
            Dispatch(Controls.Touch(i));
    }

    void Dispatch(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // Binding comes first, because callTouchBegan looks the receiver up in
                // dicJoyStick.
                checkAndRegist(touch.FingerId, touch.Position);
                callTouchBegan(touch.FingerId, touch.Position);
                break;
            case TouchPhase.Moved:
                callTouchMove(touch.FingerId, touch.Position);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled:
                // The receiver is told before the binding goes; in the other order onTouchEnd
                // would reach nobody.
                callTouchEnd(touch.FingerId, touch.Position);
                removeRegist(touch.FingerId);
                break;
        }
    }

    public void checkAndRegist(int fingerId, Vector2 screenPoint)
    {
        // TryAdd keeps an existing binding. Without baseJ the finger stays unbound, and its later
        // touches are dropped silently.
        if (baseJ != null)
            dicJoyStick.TryAdd(fingerId, baseJ);
    }

    public void callTouchBegan(int fingerId, Vector2 screenPoint) => dicJoyStick.GetValueOrDefault(fingerId)?.onTouchBegan(screenPoint);

    public void callTouchMove(int fingerId, Vector2 screenPoint) => dicJoyStick.GetValueOrDefault(fingerId)?.onTouchMove(screenPoint);

    public void callTouchEnd(int fingerId, Vector2 screenPoint) => dicJoyStick.GetValueOrDefault(fingerId)?.onTouchEnd(screenPoint);

    public void removeRegist(int fingerId)
    {
        if (dicJoyStick.Remove(fingerId, out JoyBase? receiver))
            receiver.setActive(false);
    }
}
