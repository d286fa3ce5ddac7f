using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>One ordered fish with the count still needed, or a tick once it is delivered.</summary>
public class ctrl_business_strip_main : UICtrlBase<view_business_strip_main>
{
    public override void RefreshUI()
    {
        var line = Profile.businessNeeded[Owner.SiblingIndex];
        bool delivered = line.needed < 1;
        mview.Text.Text = $"x{line.needed}";
        mview.Text.Color = delivered ? Invisible : Color.Black;
        mview.Image_ok.SetVisible(delivered);
        mview.Image_bg.Sprite = FishIcon(line.fishId);
    }
}
