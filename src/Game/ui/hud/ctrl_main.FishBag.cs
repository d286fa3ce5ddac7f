/*
 * Rebuilds the backpack column from the caught fish in the profile, one row for each kind that has
 * a count and belongs to the current island. Throwing a kind away changes the profile first and
 * then rebuilds the column.
 */
namespace Reefside.Game;

// The column that lists the backpack's fish by kind.
public partial class ctrl_main
{
    const float BagRowScale = 0.5f;

    public void RefreshFishUI()
    {
        TR_Layout.DestroyChildren();
        var island = LevelManager.Instance?.SceneInfo;
        // Places are numbered before rows are filtered, so names may have gaps: ids 3, 5 and 8
        // with none of 5 give Item0 and Item2.
        foreach (var (place, id) in Profile.CaughtFish.Keys.Order().Index())
        {
            int count = Profile.CaughtFish[id];
            if (count != 0 && island != null && (island.fishUnlock.Contains(id) || island.showfish.Contains(id)))
                AddBagRow(place, id, count);
        }
        RefreshUI();
    }

    void AddBagRow(int place, int id, int count)
    {
        SceneObject row = Util.Ins.AddChildUI(TR_Layout, mview.Item_fish);
        row.Name = "Item" + place;
        row.LocalScale = Vector3.One * BagRowScale;
        UiImage icon = row.Require<UiImage>("Image");
        icon.Sprite = HudIcons.OfFish(id);
        icon.SetNativeSize();
        row.Require<UiText>("Text").Text = count.ToString();
        row.Require<UiButton>("Button_Del").Clicked += () => ThrowAway(id);
        if (TableManager.Ins.GetFishInfo(id)?.ntype == FishKind.Show)
            LevelManager.Instance.OrNull()?.FishPonds?.fishShow?.ShowTankShowEffect(true);
    }

    void ThrowAway(int id)
    {
        // Must precede the refresh, which reads the counts again and destroys the row whose button
        // was pressed.
        Profile.TakeFishOut(id);
        Player.Ins.CheckPackMax();
        RefreshFishUI();
        Player.Ins.RemoveGlassFish(id);
    }
}
