/*
 * Opens a view by loading its atlas and template, adding its binder through UIConfig and making it
 * current, all in callbacks, so an open may finish after the call returns. Loaded views are kept
 * by id and reused until closed. Full-screen views opened with isPushStack go on the return stack,
 * which BackLastView walks down; windows stay off it and remember in LastUID which view to give
 * CurrentID back to. InitData must run first, and isLoadOver tells when the shared atlases have
 * arrived.
 */
namespace Reefside.Game;

/// <summary>Loads, stacks, shows and closes the top-level views, and holds the two atlases all screens share.</summary>
public class ViewManager : BaseManagerBehaviour<ViewManager>
{
    const int MainOpensPerFlush = 4;
    const float ViewWidth = 1440;

    public readonly Stack<UIID> _viewReturnStack = new();
    public readonly Dictionary<UIID, UIViewBase> viewLoadDic = [];
    public readonly Dictionary<UIID, bool> viewLoadingDic = [];
    public readonly Dictionary<UIID, viewdata> viewDataDic = [];
    public UIID CurrentID;
    public int jumpnum;
    public SpriteAtlas atlas_general = null!;
    public SpriteAtlas atlas_fishicon = null!;
    public ctrl_uitop? UITopCtrl;
    public ctrl_waitnet? UIWaitCtrl;

    public override void InitData()
    {
        Clear();
        SourceManager.Ins.Load("ui/atlas/atlas_general", typeof(SpriteAtlas), asset => atlas_general = (asset as SpriteAtlas)!);
        SourceManager.Ins.Load("ui/atlas/atlas_fishicon", typeof(SpriteAtlas), asset => atlas_fishicon = (asset as SpriteAtlas)!);
    }

    public bool isLoadOver() => atlas_general != null && atlas_fishicon != null;

    public void JumpView(UIID uid, Action? func) => JumpView(uid, func, new viewdata(false));

    public void JumpView(UIID uid, Action? func, viewdata vdata)
    {
        // Asking for the current view loads and refreshes nothing; only the callback runs, at
        // once.
        if (uid == CurrentID)
        {
            func?.Invoke();
            return;
        }
        // Taken before the open, because MakeCurrent has overwritten CurrentID by the time the
        // callback runs.
        UIID previous = CurrentID;
        CreateView(uid, vdata, () =>
        {
            // The view that was current is gone already when this open went back down the stack.
            if (!vdata.isKeepLast && (previous == UIID.None || viewLoadDic.ContainsKey(previous)))
                ShowView(false, previous, null);
            func?.Invoke();
        });
    }

    public void OpenWindow(UIID uid, Action? func) => OpenWindow(uid, null, func);

    public void OpenWindow(UIID uid, object? parm, Action? func) => JumpView(uid, func, new viewdata(true) { parm = parm });

    public void ShowView(bool isShow, UIID uid, object? parm)
    {
        if (LoadedOrLog(uid) is not { } view)
            return;
        // A null parm keeps the one the controller already has. It is set before ShowUI and
        // RefreshUI so that both see the new value.
        if (parm != null)
            view.basectrl.parm = parm;
        view.ShowUI(isShow);
        if (isShow)
            view.basectrl.RefreshUI();
    }

    /// <summary>Refreshes a view, unless it is hidden.</summary>
    public void CheckView(UIID uid, object? parm)
    {
        // isShowing compares the group's alpha with 1, so a view without a UiGroup counts as
        // hidden and is not refreshed.
        if (LoadedOrLog(uid)?.isShowing() == true)
            ShowView(true, uid, parm);
    }

    public void CloseView(UIID uid)
    {
        if (uid == UIID.None)
        {
            Debugs.Log("CloseView: uid is null");
            return;
        }
        if (!viewLoadDic.Remove(uid, out UIViewBase? view))
            return;
        viewDataDic.Remove(uid);
        // A window hands CurrentID back to the view it opened over: ok opened over main has
        // LastUID main. For a stacked view the caller sets CurrentID, as BackLastView and
        // MakeCurrent do.
        if (!view.myviewdata.isPushStack)
            CurrentID = view.LastUID;
        StoreOverlay(uid, null);
        view.Owner.Destroy();
    }

    /// <summary>
    /// With main below login on the stack and login current, this closes login, makes main current
    /// and returns true. An open window is not the stack's top, so going back is refused while one
    /// is current. False can also follow a close, when the view closed was the last on the stack.
    /// </summary>
    public bool BackLastView(bool isShowLast)
    {
        if (_viewReturnStack.Count == 0 || CurrentID == UIID.main)
            return Refuse("无可返回view: " + CurrentID);
        if (_viewReturnStack.Peek() != CurrentID)
            return Refuse($"栈顶元素错误: {_viewReturnStack.Peek()},currentViewID={CurrentID}");
        CloseView(_viewReturnStack.Pop());
        if (_viewReturnStack.Count == 0)
            return Refuse(">无可返回view: count=0 " + CurrentID);
        CurrentID = _viewReturnStack.Peek();
        Debugs.LogError("BackLastView:" + CurrentID);
        if (isShowLast)
            ShowView(true, CurrentID, null);
        return true;
    }

    public UICtrlBase? GetUIBaseCtrl(UIID uid) => viewLoadDic.GetValueOrDefault(uid)?.basectrl;

    public T? GetUICtrl<T>(UIID uid) where T : UICtrlBase => (T?)GetUIBaseCtrl(uid);

    /// <summary>Forgets every view; their objects are left alone.</summary>
    public void Clear()
    {
        CurrentID = UIID.None;
        jumpnum = 0;
        viewLoadDic.Clear();
        viewLoadingDic.Clear();
        viewDataDic.Clear();
        _viewReturnStack.Clear();
    }

    static bool Refuse(string reason)
    {
        Debugs.LogError(reason);
        return false;
    }

    UIViewBase? LoadedOrLog(UIID uid)
    {
        if (!viewLoadDic.TryGetValue(uid, out UIViewBase? view))
            Debugs.LogError("ShowView No: " + uid);
        return view;
    }

    void CreateView(UIID uid, viewdata vdata, Action opened)
    {
        // A second request during loading is dropped along with its callback, which keeps two
        // copies of a view from being built.
        if (viewLoadingDic.ContainsKey(uid))
        {
            Log.Info("loading: " + uid);
            return;
        }
        // Counts opens of main, loaded or not: the fourth calls UnloadAll and starts the count
        // again from 0.
        if (uid == UIID.main && ++jumpnum >= MainOpensPerFlush)
        {
            SourceManager.Ins.UnloadAll(true);
            Debugs.Log("view clear");
            jumpnum = 0;
        }
        GetViewObj(uid, view =>
        {
            MakeCurrent(view, vdata);
            opened();
        }, vdata.ispop);
    }

    void MakeCurrent(UIViewBase view, viewdata vdata)
    {
        UIID uid = view.mUID;
        view.LastUID = CurrentID;
        if (vdata.isPushStack)
            BringToTopOfStack(uid);
        CurrentID = uid;
        // A view that is already loaded is only shown: OnInit does not run again, and it keeps its
        // first viewdata and parm.
        if (!viewLoadDic.TryAdd(uid, view))
        {
            view.ShowUI(true);
            return;
        }
        // Must precede OnInit, which reads ispop and isCreateBG to decide on the background.
        view.myviewdata = vdata;
        view.OnInit(vdata.parm);
        viewDataDic[uid] = vdata;
        StoreOverlay(uid, view.basectrl);
    }

    void BringToTopOfStack(UIID uid)
    {
        if (!_viewReturnStack.Contains(uid))
            _viewReturnStack.Push(uid);
        // Reopening a view lower down closes those above it: main, login becomes main. The push
        // above guarantees that the loop finds uid before the stack runs out.
        while (_viewReturnStack.Peek() != uid)
            CloseView(_viewReturnStack.Pop());
    }

    /// <summary>The network client reaches the top bar and the wait overlay through this manager.</summary>
    void StoreOverlay(UIID uid, UICtrlBase? ctrl)
    {
        if (uid == UIID.uitop)
            UITopCtrl = (ctrl_uitop?)ctrl;
        else if (uid == UIID.waitnet)
            UIWaitCtrl = (ctrl_waitnet?)ctrl;
    }

    void GetViewObj(UIID uid, Action<UIViewBase> back, bool ispop)
    {
        if (viewLoadDic.TryGetValue(uid, out UIViewBase? loaded))
        {
            back(loaded);
            return;
        }
        viewLoadingDic[uid] = true;
        // The template is requested only once the atlas callback has run; the loading mark stays
        // until the template's callback.
        SourceManager.Ins.Load("ui/atlas/atlas_" + uid, typeof(SpriteAtlas), atlas =>
            SourceManager.Ins.Load("ui/view/view_" + uid, typeof(SceneObject), asset =>
            {
                viewLoadingDic.Remove(uid);
                var template = asset as SceneObject ?? throw new InvalidOperationException($"The view \"{uid}\" has no template.");
                if (UIConfig.Ins.GetUICtrl(uid, Place(template, ispop)) is not { } view)
                    return;
                // Set before back runs, since MakeCurrent files the view under mUID. The binder
                // keeps the atlas so it can unload it when destroyed.
                view.mUID = uid;
                view.atlas = atlas as SpriteAtlas;
                back(view);
            }));
    }

    static SceneObject Place(SceneObject template, bool ispop)
    {
        SceneObject view = template.Instantiate(ispop ? GameConst.tPopRoot : GameConst.tUIRoot);
        view.LocalScale = Vector3.One;
        view.LocalRotation = Quaternion.Identity;
        view.LocalPosition = Vector3.Zero;
        // Anchored to the parent's full height at a fixed width of 1440, centred across it.
        view.Rect.AnchorMin = new Vector2(0.5f, 0);
        view.Rect.AnchorMax = new Vector2(0.5f, 1);
        view.Rect.SizeDelta = new Vector2(ViewWidth, 0);
        view.Rect.AnchoredPosition = Vector2.Zero;
        return view;
    }

    protected override void OnFrame()
    {
        if (Main.DeveloperKeyPressed(Key.T))
            LogViews();
    }

    void LogViews()
    {
        Debugs.Log("currentViewID: " + CurrentID);
        foreach (var (i, uid) in viewLoadDic.Keys.Index())
            Debugs.Log($"source{i}: {uid}");
        // A stack enumerates from its top, so Stack0 is the view BackLastView would close.
        foreach (var (i, uid) in _viewReturnStack.Index())
            Log.Info($"Stack{i}: {uid}");
    }
}
