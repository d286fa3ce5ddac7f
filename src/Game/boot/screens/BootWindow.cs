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
    /// <summary>The most of a text that is ever laid out: the server's words can be any length, and the dialog shows a few lines.</summary>
    const int MostCharactersLaidOut = 2000;
    const string CutMark = "…";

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
        TextInfo.Text = Fitted(info);
        (okCallBack, cancelBack) = (ok, cancel);
    }

    /// <summary>The text, or as much of it as fits the dialog followed by a mark, so that nothing spills over the window.</summary>
    string Fitted(string info)
    {
        if (info.Length <= MostCharactersLaidOut && Fits(info))
            return info;
        int fitting = 0;
        for (int tooMany = Math.Min(info.Length, MostCharactersLaidOut) + 1; tooMany - fitting > 1;)
        {
            int middle = (fitting + tooMany) / 2;
            (fitting, tooMany) = Fits(Cut(info, middle)) ? (middle, tooMany) : (fitting, middle);
        }
        return Cut(info, fitting);
    }

    bool Fits(string text)
    {
        TextInfo.Text = text;
        return TextInfo.PreferredHeight <= TextInfo.Owner.Rect.Size.Y;
    }

    static string Cut(string text, int length)
    {
        if (length > 0 && char.IsHighSurrogate(text[length - 1]))
            length--;
        return text[..length].TrimEnd() + CutMark;
    }

    void Answer(Action? action)
    {
        ShowUI(false);
        action?.Invoke();
    }
}
