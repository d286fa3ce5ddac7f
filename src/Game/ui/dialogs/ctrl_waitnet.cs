namespace Reefside.Game;

/// <summary>One wait for the game server.</summary>
public class waitdata
{
    /// <summary>The awaited reply; from 1 on it runs <see cref="cb"/>.</summary>
    public int waitid;
    public Action? cb;

    /// <summary>The seconds after which the wait is given up.</summary>
    public int timeout = 4;
    public bool isShowBG;
}

/// <summary>The overlay that shows while requests to the game server are outstanding.</summary>
public class ctrl_waitnet : UICtrlBase<view_waitnet>
{
    public float timeoutend;
    public readonly Dictionary<int, Action?> dicAction = [];

    public override void OnInit()
    {
        mview.Text.Text = HudText.Waiting.Localized();
        dicAction.Clear();
    }

    public void BeginWait(waitdata data)
    {
        mview.mGroup!.Alpha = 1;
        timeoutend = Math.Max(timeoutend, Clock.RealTime + data.timeout);
        if (data.isShowBG)
            Util.Ins.ShowImage(mview.Imagebg, true);
        if (data.waitid >= 1)
            dicAction.TryAdd(data.waitid, data.cb);
    }

    public void WaitNetBack(int id)
    {
        if (dicAction.Remove(id, out Action? replied))
            replied?.Invoke();
        if (dicAction.Count == 0)
            CloseThis();
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime > timeoutend)
            CloseThis();
    }

    protected override void CloseThis()
    {
        mview.mGroup!.Alpha = 0;
        dicAction.Clear();
        Util.Ins.ShowImage(mview.Imagebg, false);
    }
}
