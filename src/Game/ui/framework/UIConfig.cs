/*
 * Adds the binder component that matches a view id to the object just instantiated for it;
 * ViewManager fills in and initialises that binder, while None or an id without a case logs an
 * error and gives null.
 */
namespace Reefside.Game;

/// <summary>Knows which binder belongs to each top-level view.</summary>
public class UIConfig : BaseManager<UIConfig>
{
    public UIViewBase? GetUICtrl(UIID uid, SceneObject viewObj)
    {
        UIViewBase? view = uid switch
        {
            UIID.main => viewObj.Add<view_main>(),
            UIID.uitop => viewObj.Add<view_uitop>(),
            UIID.ok => viewObj.Add<view_ok>(),
            UIID.waitnet => viewObj.Add<view_waitnet>(),
            UIID.login => viewObj.Add<view_login>(),
            _ => null,
        };
        if (view == null)
            Debugs.LogError(uid == UIID.None ? "UIID is None" : "No UIID: " + uid);
        return view;
    }
}
