using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>Announces a show fish placed for the first time, and leads to the collection.</summary>
public class ctrl_new_legendary_main : UICtrlBase<view_new_legendary_main>
{
    /// <summary>The fish's place among the current island's show fish, not its id.</summary>
    public int currentFishId;

    public override void OnInit()
    {
        mview.Text_title.Text = Lang(93);
        mview.Text_unlock.Text = Lang(94);
        mview.Button.Clicked += () =>
        {
            Show(false);
            Hud.ShowCollectDialog();
        };
    }

    public override void RefreshUI()
    {
        int fishId = Tables.sceneByid[Profile.Stage].showfish[currentFishId];
        mview.Text_icon.Text = FishName(fishId);
        mview.Image_icon.Sprite = FishIcon(fishId);
    }
}
