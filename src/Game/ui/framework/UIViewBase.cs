namespace Reefside.Game;

/// <summary>The half of a screen that finds its widgets. The behaviour is in the <see cref="UICtrlBase"/> on the same object.</summary>
public class UIViewBase : Component
{
    /// <summary>None for the panels and rows that live inside another view.</summary>
    public UIID mUID;
    public UIID LastUID;
    public UICtrlBase basectrl = null!;
    [NotStored] public viewdata myviewdata;
    public UiGroup? mGroup;
    public SceneObject mtrans = null!;
    public SceneObject mObj = null!;
    public SpriteAtlas? atlas;

    public virtual void OnInit(object? parm)
    {
        mtrans = Owner;
        mObj = Owner;
        mGroup = Get<UiGroup>();
        if (myviewdata.ispop && myviewdata.isCreateBG && mUID is not (UIID.uitop or UIID.waitnet))
            Util.Ins.CreateBackground(mtrans, () => ViewManager.Ins.CloseView(mUID));
        foreach (var (field, widget) in WidgetAttribute.FindAll(GetType(), Owner))
            field.SetValue(this, widget);
    }

    public virtual void ShowUI(bool isShow)
    {
        basectrl.OnShowUI(isShow);
        if (mGroup == null)
            return;
        mGroup.Alpha = isShow ? 1 : 0;
        mGroup.BlocksHits = isShow;
    }

    public bool isShowing() => mGroup?.Alpha == 1;

    protected override void OnDestroyed()
    {
        if (atlas == null)
            return;
        SourceManager.Ins?.UnloadResAndDepend("ui/atlas/" + atlas.Name);
        atlas = null;
    }
}

/// <summary>A binder that creates its controller once its <see cref="WidgetAttribute"/> fields are bound.</summary>
public abstract class UIViewBase<TCtrl> : UIViewBase where TCtrl : UICtrlBase, new()
{
    public override void OnInit(object? parm)
    {
        base.OnInit(parm);
        TCtrl ctrl = Owner.Add<TCtrl>();
        ctrl.parm = parm;
        ctrl.baseview = this;
        ctrl.OnInit();
        basectrl = ctrl;
    }

    public TCtrl Ctrl => (TCtrl)basectrl;
}

public static class Binders
{
    /// <summary>Adds a binder to a panel and initialises it, which also creates the panel's controller.</summary>
    public static TView Bind<TView>(this SceneObject panel, object? parm = null) where TView : UIViewBase, new()
    {
        TView view = panel.Add<TView>();
        view.OnInit(parm);
        return view;
    }
}
