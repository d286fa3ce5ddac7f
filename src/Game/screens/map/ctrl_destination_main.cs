namespace Reefside.Game;

/// <summary>The title shown while the tutorial has the player look over the travel islands.</summary>
public class ctrl_destination_main : UICtrlBase<view_destination_main>
{
    public override void OnInit() => mview.Text_title.Text = HudText.ChooseDestination.Localized();
}
