/*
 * Shows one of two groups in the top bar, chosen by the type given to Show, and lets the back
 * button return to the last view and hide the bar.
 */
namespace Reefside.Game;

/// <summary>The top bar: either a header line or a title with a back button.</summary>
public class ctrl_uitop : UICtrlBase<view_uitop>
{
    public const int HeaderLine = 1;
    public const int TitleLine = 2;

    public override void OnInit()
    {
        mview.TextTitle.Text = HudText.TopBarTitle.Localized();
        mview.BT_Close.AddClickEvent(_ => BackToMain());
    }

    public void Show(bool show, int type, string title)
    {
        Util.Ins.ShowObj(Owner, show);
        // Hiding the bar, or a type other than 1 and 2, leaves the groups and the title as they
        // were.
        if (!show || type is not (HeaderLine or TitleLine))
            return;
        Util.Ins.ShowGroup(mview.GroupHead, type == HeaderLine);
        Util.Ins.ShowGroup(mview.GroupTitle, type == TitleLine);
        mview.TextTitle.Text = type == TitleLine ? title : "";
    }

    public void BackToMain()
    {
        ViewManager.Ins.BackLastView(true);
        Owner.SetActive(false);
    }
}
