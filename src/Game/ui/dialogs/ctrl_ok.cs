/*
 * Fills the confirm dialog from the ctrl_okfunc it was opened with, and leads each of its three
 * buttons to Answer, which runs the matching callback and closes the view.
 */
namespace Reefside.Game;

/// <summary>The confirm dialog: a message, OK, and two ways to cancel.</summary>
public class ctrl_ok : UICtrlBase<view_ok>
{
    /// <summary>What the dialog is opened with.</summary>
    public class ctrl_okfunc
    {
        public string info = "";
        public Action? okfunc;
        public Action? cancelfunc;
        public int type;
        public int level;
    }

    public ctrl_okfunc data = null!;

    public override void OnInit()
    {
        mview.Text_buttonok.Text = HudText.Ok.Localized();
        mview.Text_buttonclose.Text = HudText.Cancel.Localized();
        // A missing parameter or one of another type fails here, before any button is wired.
        data = parm as ctrl_okfunc ?? throw new ArgumentException("The confirm dialog must be opened with a ctrl_okfunc.");
        mview.TextInfo.Text = data.info;
        mview.ButtonOK.Clicked += () => Answer(data.okfunc);
        mview.ButtonClose.Clicked += () => Answer(data.cancelfunc);
        mview.BTClose.AddClickEvent(_ => Answer(data.cancelfunc));
    }

    static void Answer(Action? callback)
    {
        // The callback runs while the dialog is still open. A null one just lets it close.
        callback?.Invoke();
        ViewManager.Ins.CloseView(UIID.ok);
    }
}
