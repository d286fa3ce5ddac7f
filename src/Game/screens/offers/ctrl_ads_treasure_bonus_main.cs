/*
 * Collects reward amounts by id and lists each id once with its total. AddBonus fills the
 * dictionary, and RefreshUI writes it into the rows under grid, so add the rewards before
 * refreshing.
 */
namespace Reefside.Game;

/// <summary>Lists what the bonus wheel's daily chest holds. It grants nothing.</summary>
public class ctrl_ads_treasure_bonus_main : UICtrlBase<view_ads_treasure_bonus_main>
{
    /// <summary>Amounts by reward id, in the order they were first added.</summary>
    public readonly OrderedDictionary<int, int> bonus = [];
    public UiGridLayout grid = null!;

    public override void OnInit()
    {
        mview.Text_title.Text = HudText.ChestTitle.Localized();
        mview.Text_ok.Text = HudText.Ok.Localized();
        grid = Owner.Require<UiGridLayout>("bg/ScrollView/Viewport/Content");
        mview.Button_ok.Clicked += () => Show(false);
        mview.BT_close.AddClickEvent(_ => Show(false));
    }

    /// <summary>
    /// Adding 5 and then 3 under one id gives 8, and the id keeps its first place.
    /// </summary>
    public void AddBonus(int key, int value) => bonus[key] = bonus.GetValueOrDefault(key) + value;

    public override void RefreshUI()
    {
        SceneObject list = grid.Owner;
        // Hides old rows first, so a shorter list leaves none of them showing.
        foreach (SceneObject row in list.Children)
            row.SetActive(false);
        foreach (var (i, (id, amount)) in bonus.Index())
        {
            // Existing rows are reused in order; a new one is cloned only when they run out.
            SceneObject row = i < list.ChildCount ? list.Child(i) : mview.Image_fish_icon.Owner.Instantiate(list);
            row.SetActive(true);
            ctrl_lucky_wheel_main.SetBonusIconAndNumById(row.Require<UiImage>(), row.Child(0).Require<UiText>(), id, amount);
        }
    }
}
