/*
 * Shows a grid of icons with counts, one cell for each key in bonus. The caller clears bonus,
 * fills it through AddBonus, sets type and then calls Show. RefreshUI fits the number of cells to
 * the list, and Draw picks the icon by type, borrowing the wheel screen's drawing for rewards.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The surprise gift list: what the fishing crew caught, or what the bonus wheel paid.</summary>
public class ctrl_worker_group_get_main : UICtrlBase<view_worker_group_get_main>
{
    public enum BonusType
    {
        FISH = 1,
        WHEEL = 2,
    }

    /// <summary>Counts by fish id or by reward id, as <see cref="type"/> says, in the order they are shown.</summary>
    public readonly OrderedDictionary<int, int> bonus = [];
    public UiGridLayout grid = null!;
    public SceneObject? effect;
    /// <summary>
    /// Starts as 0, which is neither kind; Draw leaves a cell untouched until a caller has set it.
    /// </summary>
    public BonusType type;

    public override void OnInit()
    {
        mview.Text_title.Text = Lang(149);
        mview.Text_num.Text = "";
        mview.BT_close.AddClickEvent(_ => Show(false));
        grid = Owner.Require<UiGridLayout>("bg/ScrollView/Viewport/Content");
        LoadInstance("effects/surprise_gift", loaded =>
        {
            effect = loaded;
            ctrl_main.SetAllObjectAsUI(effect);
            effect.SetParent(Owner.Require("bg"), keepWorldPose: false);
            effect.LocalScale = Vector3.One;
            effect.LocalPosition = Vector3.Zero;
        });
    }

    /// <summary>
    /// Adds up repeated keys: 5 and then 3 of the same id make one cell with 8, which keeps its
    /// first place in the order.
    /// </summary>
    public void AddBonus(int key, int value) => bonus[key] = bonus.GetValueOrDefault(key) + value;

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        // The effect comes through a loading callback, so the list may be opened or closed before
        // there is one.
        effect.OrNull()?.SetActive(isShow);
    }

    public override void RefreshUI()
    {
        var cells = grid.Owner;
        // Cells are added but never removed. After a list of 6, a list of 2 reuses the first two
        // cells and hides the other four.
        while (cells.ChildCount < bonus.Count)
            cells.AddCopy(mview.Image_fish_icon.Owner);
        for (int i = 0; i < cells.ChildCount; i++)
        {
            cells.Child(i).SetActive(i < bonus.Count);
            if (i < bonus.Count)
                Draw(cells.Child(i), bonus.GetAt(i).Key, bonus.GetAt(i).Value);
        }
    }

    void Draw(SceneObject cell, int key, int count)
    {
        var icon = cell.Require<UiImage>();
        var amount = cell.Child(0).Require<UiText>();
        // Fish ids and reward ids are both plain numbers, so only the type tells which icon a key
        // means.
        if (type == BonusType.WHEEL)
        {
            ctrl_lucky_wheel_main.SetBonusIconAndNumById(icon, amount, key, count);
        }
        else if (type == BonusType.FISH)
        {
            icon.Sprite = FishIcon(key);
            amount.Text = count.ToString();
        }
    }
}
