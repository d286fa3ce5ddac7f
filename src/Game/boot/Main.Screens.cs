/*
 * Sets up the windows of the loading screen and routes its texts, its button and the clicks on the
 * masks. InitUI needs the canvas roots in GameConst, so FindUiRoots has to run before it, and the
 * other methods need the windows that InitUI creates. Progress texts go through Say, which
 * respects a failure already on the screen.
 */
namespace Reefside.Game;

public sealed partial class Main
{
    public UiGroup GroupTips = null!;
    public velmarox_FBG UIBG = null!;
    public velmarox_DownLoad UIDownload = null!;
    public velmarox_FWinOK UIOK = null!;
    public Action? UIMaskClickCb;
    public Action? MaskClickBack, MaskPressBack, MaskLongPressBack, MaskLiftUpBack, MaskDragBeginBack, MaskDragBack;

    public void InitUI()
    {
        SceneObject enter = GameConst.tCanvasRoot.Require("GroupEnter");
        GroupTips = enter.Require<UiGroup>("GroupTips");
        UIBG = enter.Require("WinBG").Add<velmarox_FBG>();
        UIBG.InitUI();
        UIDownload = enter.Require("WinDownLoad").Add<velmarox_DownLoad>();
        UIDownload.InitUI();
        UIDownload.ShowUI(false);
        UIOK = enter.Require("WinOK").Add<velmarox_FWinOK>();
        UIOK.InitUI();
        UIOK.ShowUI(false);
        BindMasks();
    }

    /// <summary>
    /// Hiding the screen ends the watch for start failures, and showing it again does not resume
    /// that watch.
    /// </summary>
    public void ShowBG(bool isShow)
    {
        // Once the first island is shown, the start is over.
        if (!isShow)
            EndWatch();
        UIBG.ShowUI(isShow);
    }

    public void ShowFxWindow(bool isShow) => UIBG.ShowGroup_s(isShow);

    public void setLabelInfo(string info) => UIBG.SetInfo(info);

    /// <summary>No edition shows a warning; a code patch may.</summary>
    public void ShowWarning(bool isShow) { }

    public void ShowReLoginBT()
    {
        // The button belongs to the loading screen, which may be hidden by now.
        ShowBG(true);
        UIBG.ShowBT(true, "重试", () =>
        {
            Log.Info("ReLogin");
            PlatSDKInterface.Instance.SubmitEventReport("Login");
            PlatSDKInterface.Instance.Login();
            HideButton();
        });
    }

    public void ShowReBT() => UIBG.ShowBT(true, Word(BootWord.Retry), RestartCheck);

    static string Word(int id) => LocalStr.Ins.GetWord(id);

    void Say(int word, string ending = "")
    {
        // Once the start has failed, later progress texts are dropped so that the reason stays
        // readable.
        if (StartFailure is null)
            UIBG.SetInfo(Word(word) + ending);
    }

    void HideButton() => UIBG.ShowBT(false, "", null);

    /// <summary>
    /// The handlers look up the callback fields at the moment of the click or press, so a field can
    /// be set or replaced later without binding again, and an empty one does nothing.
    /// </summary>
    void BindMasks()
    {
        GameConst.tCanvasRoot.Require<sbutton>("uimask").cbClick = _ => UIMaskClickCb?.Invoke();
        var mapMask = GameConst.tworldcanvas.Require<sbutton>("GroupMask/mapmask");
        mapMask.cbClick = _ => MaskClickBack?.Invoke();
        mapMask.cbPress = _ => MaskPressBack?.Invoke();
        mapMask.cbLongPress = _ => MaskLongPressBack?.Invoke();
        mapMask.cbLiftUp = _ => MaskLiftUpBack?.Invoke();
        mapMask.cbDrag = _ => MaskDragBack?.Invoke();
    }
}
