namespace Reefside.Game;

/// <summary>The half of a screen that holds its behaviour.</summary>
public class UICtrlBase : Component
{
    const float PopInSeconds = 0.3f;

    [NotStored] public object? parm;
    public UIViewBase baseview = null!;
    public Dictionary<int, bool>? dicProto;

    /// <summary>Runs when the panel has finished scaling in.</summary>
    public Action? openAction;

    /// <summary>How many pop-up panels are open. The player's controls are off while any is.</summary>
    public static int num_pops { get; private set; }

    bool isCounted;

    public virtual void OnInit()
    {
    }

    public virtual void RefreshUI()
    {
    }

    public virtual void OnShowUI(bool isShow)
    {
    }

    public virtual bool IsShow() => baseview.mObj.ActiveSelf;

    public virtual void Show(bool isShow)
    {
        bool wasShown = IsShow();
        bool inWorld = baseview.mtrans.Parent == GameConst.tworldcanvas;
        bool counts = !inWorld && !isCounted && !IsDestroyed && Owner.Name.StartsWith("Pop", StringComparison.Ordinal);
        if (isShow)
        {
            if (!inWorld)
                PopIn(wasShown);
            baseview.mObj.SetActive(true);
            SoundManager.Ins.PlayVoice(SoundType.PopupWindow, false, 1, false);
            // Counted before the refresh: a panel that closes itself from there must find its own count to take back.
            if (counts)
                CountOpened();
            RefreshUI();
        }
        else
        {
            baseview.mObj.SetActive(false);
            if (isCounted)
                CountClosed();
        }
    }

    void PopIn(bool alreadyShown)
    {
        if (alreadyShown)
        {
            openAction?.Invoke();
            return;
        }
        baseview.mtrans.LocalScale = Vector3.Zero;
        TweenScale tween = TweenScale.Begin(baseview.mObj, PopInSeconds, Vector3.One);
        tween.method = UITweener.Method.Inertia;
        tween.AddOnFinished(() => openAction?.Invoke());
    }

    void CountOpened()
    {
        isCounted = true;
        num_pops++;
        GameManager.Ins.CtrlPlayer.DecideControls();
    }

    void CountClosed()
    {
        isCounted = false;
        num_pops--;
        GameManager.Ins.CtrlPlayer.DecideControls();
    }

    protected virtual void CloseThis()
    {
        if (baseview.myviewdata.ispop)
            ViewManager.Ins.CloseView(baseview.mUID);
        else
            ViewManager.Ins.BackLastView(true);
    }

    public void ReleasePool()
    {
    }

    protected void Send(SendData data)
    {
        MsgManager.Ins.Send(data);
        dicProto ??= [];
        dicProto.TryAdd(data.waitid, true);
    }

    void RemoveProto()
    {
        if (dicProto == null)
            return;
        foreach (int replyId in dicProto.Keys)
            MsgAnalysisSystem.Ins.RemoveType(replyId);
        dicProto.Clear();
    }

    protected override void OnDestroyed()
    {
        RemoveProto();
        // A panel that goes while it is open, as a trip dialog does with its map, must not keep the controls off for good.
        if (isCounted)
            CountClosed();
        // Only a top-level view can hold views of another id; rows and panels are spared the search.
        if (baseview is null || baseview.mUID == UIID.None)
            return;
        foreach (UIViewBase nested in Owner.GetAllInChildren<UIViewBase>(includeInactive: true))
        {
            if (nested.mUID != baseview.mUID && nested.mUID != UIID.None)
                ReleaseNested(nested);
        }
    }

    static void ReleaseNested(UIViewBase nested)
    {
        SceneObject view = nested.Owner;
        string pool = nested.mUID.ToString();
        if (ObjectPoolManager.Ins?.GetPool(pool) != null)
            ObjectPoolManager.Ins.Release(pool, view);
        view.SetActive(true);
        if (view.ActiveInHierarchy || GameConst.iseditorquit)
            return;
        view.SetParent(GameConst.tUIRoot);
        view.Destroy();
    }
}

/// <summary>A controller that knows its binder's class.</summary>
public abstract class UICtrlBase<TView> : UICtrlBase where TView : UIViewBase
{
    public TView mview => (TView)baseview;
}
