/*
 * Leaves the target out of the veil's hit area, so that a touch there goes to what lies beneath,
 * while clicks elsewhere arrive at OnPointerClick.
 */
namespace Reefside.Game;

/// <summary>Lets touches on its target fall through, and reports clicks on the veil.</summary>
public class HollowMask : HollowGraphic, IPointerClick
{
    public void ShowImage(bool showstate) => squareImage.OrNull()?.Owner.SetActive(showstate);

    public override bool AcceptsHit(Vector2 screenPoint, Camera camera) => !IsOnTarget(screenPoint, camera);

    public virtual void OnPointerClick(PointerEvent e)
    {
        // After SetTarget the callback stays armed and runs at every click. With bounds it runs
        // only for a click inside them and is then spent.
        if (!boundTarget)
            onTargetClick?.Invoke();
        else if (IsInBounds(e.Position))
            SpendCallback();
    }

    protected override bool StandsIn(SceneObject hit, SceneObject target) => hit.Name == target.Name;

    protected override void Frame(Bounds? hole)
    {
        if (hole is { } bounds)
            PlaceFrame(bounds, 0);
    }
}
