/*
 * Drives the loading screen and holds the boot back until the user agreement is accepted. InitUI
 * must run first, since it finds the controls that the other methods use. Callers set a target for
 * the bar, which OnFrame approaches a little each frame. ShowGroup_s and Accept share a stored
 * preference and release the boot by clearing isWait on Main.
 */
namespace Reefside.Game;

/// <summary>The loading screen: a status line, an eased progress bar, one button and the user agreement.</summary>
public sealed class velmarox_FBG : BootWindow
{
    const float SliderSpeed = 2;
    const string AgreementKey = "fxstate";
    static readonly Vector2 FailureSize = new(680, 240);

    public UiText LabelInfo = null!;
    public Action? OKCallBack;
    public SceneObject BTOK = null!;
    public UiText BTLabel = null!;
    public SceneObject Group_s = null!;
    public UiSlider mSlider = null!;

    /// <summary>Where the bar is heading.</summary>
    public float dv;

    public override void InitUI()
    {
        base.InitUI();
        LabelInfo = Owner.Require<UiText>("LabelInfo");
        BTOK = Owner.Require("BTOK");
        BTLabel = BTOK.Require<UiText>("Text");
        Group_s = Owner.Require("Group_s");
        mSlider = Owner.Require<UiSlider>("Slider");
        // The handler looks up OKCallBack at the click, so ShowBT can swap the action without
        // subscribing again.
        BTOK.Require<UiButton>().Clicked += () =>
        {
            Debugs.Log("btok click");
            OKCallBack?.Invoke();
        };
        bool chinese = GameConst.LangType == 0;
        Owner.Require(chinese ? "TexBG/imagetxtfx" : "TexBG/imagetxt").SetActive(true);
        Owner.Require("Labeltips").SetActive(chinese && GameConst.isUseTD);
    }

    public override void ShowUI(bool isShow)
    {
        base.ShowUI(isShow);
        Owner.SetActive(isShow);
    }

    public void SetInfo(string msg) => LabelInfo.Text = msg;

    /// <summary>Words that must be read whole: the status line becomes a paragraph where the bar was, which has nothing more to show.</summary>
    public void ShowFailure(string msg)
    {
        // Nothing here undoes this: the wrapping, the size and the hidden bar outlast the message.
        LabelInfo.Wrap = true;
        LabelInfo.Owner.Rect.Size = FailureSize;
        mSlider.Owner.SetActive(false);
        SetInfo(msg);
    }

    public void SetSliderValue(float v) => dv = v;

    public void ShowBT(bool active, string btName, Action? okfun)
    {
        BTOK.SetActive(active);
        if (active)
            (BTLabel.Text, OKCallBack) = (btName, okfun);
    }

    /// <summary>
    /// With consent already stored, showing releases the wait at once and the panel stays hidden.
    /// Without it, the wait lasts until Accept. Passing false only hides the panel.
    /// </summary>
    public void ShowGroup_s(bool isShow)
    {
        bool accepted = Preferences.GetInt(AgreementKey) == 1;
        Group_s.SetActive(isShow && !accepted);
        if (isShow && accepted)
            Main.Instance.isWait = false;
        else if (isShow)
            BindAgreement();
    }

    /// <summary>
    /// Moves at most 2 units a second and never past dv: a frame of 0.02 s adds up to 0.04, so 0 to
    /// 1 takes about half a second.
    /// </summary>
    protected override void OnFrame() => mSlider.Value = Maths.MoveTowards(mSlider.Value, dv, SliderSpeed * Clock.Delta);

    /// <summary>
    /// The trim avoids a double slash when the host setting ends in one.
    /// </summary>
    static void OpenPage(string page) => App.OpenUrl(GameSettings.Current.WebHost.TrimEnd('/') + page);

    void BindAgreement()
    {
        Group_s.Require<sbutton>("scroll/view/content/Text_info/bt_xieyi").cbClick = _ => OpenPage("/user.php");
        Group_s.Require<sbutton>("scroll/view/content/Text_info/bt_yinsi").cbClick = _ => OpenPage("/privacy.php");
        Group_s.Require<sbutton>("Button_ok").cbClick = _ => Accept();
        Group_s.Require<sbutton>("Button_cancel").cbClick = _ =>
        {
            Group_s.SetActive(false);
            App.Quit();
        };
    }

    void Accept()
    {
        Group_s.SetActive(false);
        Main.Instance.isWait = false;
        // The stored 1 is what lets later ShowGroup_s calls skip the question.
        Preferences.SetInt(AgreementKey, 1);
        if (!GameManager.Ins.IsAlive() || GameConst.BuildType != 1)
            return;
        PlatSDKInterface.Instance.SubmitEventReport("Login");
        PlatSDKInterface.Instance.Login();
    }
}
