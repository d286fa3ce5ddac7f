using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>One show fish of an island: its picture and name once seen, until then a shadow with the level it asks for.</summary>
public class ctrl_collection_fish_main : UICtrlBase<view_collection_fish_main>
{
    static readonly Color Silhouette = new(0, 0, 0, 0.5f);

    /// <summary>The island's id.</summary>
    public int currentLevel;

    public override void Show(bool isShow)
    {
        Owner.SetActive(isShow);
        if (isShow)
            RefreshUI();
    }

    public override void RefreshUI()
    {
        int slot = Owner.SiblingIndex;
        int fishId = Tables.sceneByid[currentLevel].showfish[slot];
        bool seen = Profile.GetLevelData(currentLevel).ShowCount[slot] > 0;
        mview.Image_icon.Sprite = FishIcon(fishId);
        mview.Image_icon.Color = seen ? Color.White : Silhouette;
        mview.Text_icon.Text = seen ? FishName(fishId) : "???";
        mview.Image_level.SetVisible(!seen);
        mview.Text_level.Color = seen ? Invisible : Color.Black;
        mview.Text_level.Text = Tables.fishByid[fishId].lev.ToString();
    }
}
