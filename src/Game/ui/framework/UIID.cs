namespace Reefside.Game;

/// <summary>The top-level views. A member's name is part of its template's and its atlas's bundle names.</summary>
public enum UIID
{
    None = 0,
    main = 1,
    uitop = 2,
    ok = 3,
    waitnet = 4,
    login = 5,
}

/// <summary>The options a view is opened with.</summary>
public struct viewdata(bool _pop, bool _isKeepLaset, bool _isPushStack, bool _isCreateBG, object? _parm)
{
    /// <summary>A window over the current view rather than a full-screen view.</summary>
    public bool ispop = _pop;
    public object? parm = _parm;
    public bool isKeepLast = _isKeepLaset;
    public bool isPushStack = _isPushStack;
    public bool isCreateBG = _isCreateBG;

    public viewdata(bool _pop) : this(_pop, _pop, !_pop, _pop, null)
    {
    }
}
