/*
 * Gives pooled cells a click handler as they are handed out, routing taps to OnClickCell.
 */
namespace Reefside.Game;

/// <summary>A recycling list whose cells can be tapped.</summary>
public class BaseCircularScrollView : RecyclingScrollView
{
    public readonly Dictionary<SceneObject, bool> isAddedListener = [];

    public void SetUseSize(bool isuse) => UsesItemHeights = isuse;

    public override SceneObject GetPoolsObj()
    {
        SceneObject cell = base.GetPoolsObj();
        // A recycled cell still has its handler; adding another would run OnClickCell twice for
        // one tap.
        if (isAddedListener.TryAdd(cell, true))
            cell.GetOrAdd<sbutton>().AddClickEvent(OnClickCell);
        return cell;
    }
}
