namespace Reefside.Game;

/// <summary>A boot screen, shown and hidden through its canvas group.</summary>
public abstract class BootWindow : Component
{
    public UiGroup mGroup = null!;

    public virtual void InitUI() => mGroup = Owner.Require<UiGroup>();

    public virtual void ShowUI(bool isShow) => (mGroup.Alpha, mGroup.BlocksHits) = (isShow ? 1 : 0, isShow);
}

/// <summary>The download bar.</summary>
public sealed class velmarox_DownLoad : BootWindow
{
    public UiImage Slider = null!;
    public UiText LabelPro = null!;

    public override void InitUI()
    {
        base.InitUI();
        Slider = Owner.Require<UiImage>("Slider");
        LabelPro = Owner.Require<UiText>("LabelPro");
    }

    public void SetValue(float rate)
    {
        Slider.FillAmount = rate;
        LabelPro.Text = $"{LocalStr.Ins.GetWord(BootWord.Downloading)}{(int)(rate * 100)}%";
    }
}

/// <summary>The boot's question: a text, OK and close.</summary>
public sealed class velmarox_FWinOK : BootWindow
{
    public UiText TextInfo = null!;
    public Action? okCallBack, cancelBack;

    public override void InitUI()
    {
        base.InitUI();
        TextInfo = Owner.Require<UiText>("TextInfo");
        Owner.Require<UiText>("BTOK/Text").Text = LocalStr.Ins.GetWord(BootWord.Ok);
        Owner.Require<sbutton>("BTOK").cbClick = _ => Answer(okCallBack);
        Owner.Require<sbutton>("BTClose").cbClick = _ => Answer(cancelBack ?? App.Quit);
    }

    public void CheckUI(string info, Action? ok, Action? cancel)
    {
        ShowUI(true);
        TextInfo.Text = info;
        (okCallBack, cancelBack) = (ok, cancel);
    }

    void Answer(Action? action)
    {
        ShowUI(false);
        action?.Invoke();
    }
}
