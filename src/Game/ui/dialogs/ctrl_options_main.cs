/*
 * OnInit sets the labels and wires the controls, and RefreshUI draws the current values. Music,
 * sound and vibration are buttons that flip an option in the profile and redraw, while the frame
 * rate and the push messages are toggles that write to the preferences themselves. The links, the
 * cheats and the push message toggle are set up only if their settings allow it when the dialog is
 * initialised.
 */
namespace Reefside.Game;

/// <summary>The options dialog. Every value it shows lives in the profile or the preferences.</summary>
public class ctrl_options_main : UICtrlBase<view_options_main>
{
    const string FrameRateKey = "FrameRate";
    const string PushMessagesKey = "msgon";
    const int LowFrameRate = 30;
    const int HighFrameRate = 60;
    const int CheatMoney = 100000;
    const int CheatGems = 1000;

    static LocalDataManager Profile => LocalDataManager.Ins;

    public override void OnInit()
    {
        mview.Text_title.Text = HudText.Options.Localized();
        mview.Text_music.Text = HudText.Music.Localized();
        mview.Text_sound.Text = HudText.Sound.Localized();
        mview.Text_vibration.Text = HudText.Vibration.Localized();
        mview.Text_btrecover.Text = HudText.RestorePurchases.Localized();
        mview.Text_frame.Text = HudText.FrameRate.Localized();
        SetUpLink(mview.Button_subscription, mview.Text_btsubscription, HudText.PrivacyPolicy, "/privacy.php");
        SetUpLink(mview.Button_privacy, mview.Text_btprivacy, HudText.UserAgreement, "/user.php");
        mview.Button_music.Clicked += () => Switch(Options.MUSIC);
        mview.Button_sound.Clicked += () => Switch(Options.SOUND);
        mview.Button_vibration.Clicked += () => Switch(Options.VIBRATION);
        mview.BT_Close.AddClickEvent(_ => Show(false));
        SetUpFrameRate();
        if (Main.Instance.isUseCmd)
            SetUpCheats();
        SetUpPushMessages();
    }

    public override void RefreshUI()
    {
        mview.Text_version.Text = $"v{GameConst.VersionCodeApp}.{GameConst.VersionSource}";
        DrawSwitch(mview.Button_music, Options.MUSIC, on: "options_4", off: "options_3");
        DrawSwitch(mview.Button_sound, Options.SOUND, on: "options_6", off: "options_5");
        DrawSwitch(mview.Button_vibration, Options.VIBRATION, on: "options_8", off: "options_7");
        // Without a stored rate 60 counts as the choice. A stored value other than 30 or 60 sets
        // both toggles to off.
        int rate = Preferences.GetInt(FrameRateKey, HighFrameRate);
        mview.Toggle30.IsOn = rate == LowFrameRate;
        mview.Toggle60.IsOn = rate == HighFrameRate;
    }

    static void DrawSwitch(UiButton button, Options option, string on, string off) =>
        button.Owner.Require<UiImage>().Sprite = HudIcons.General(Profile.HasOption(option) ? on : off);

    void Switch(Options option)
    {
        if (Profile.HasOption(option))
            Profile.OffOption(option);
        else
            Profile.OnOption(option);
        // The sound manager reloads only after the profile holds the new value. Vibration does not
        // concern it.
        if (option != Options.VIBRATION)
            SoundManager.Ins.LoadConfig();
        // The buttons do not show their state by themselves; the redraw swaps their sprites.
        RefreshUI();
    }

    /// <summary>
    /// The page is a path with a leading slash, added directly to the web host. The address is put
    /// together at the click, so it uses the host that is set at that moment.
    /// </summary>
    static void SetUpLink(UiButton button, UiText label, HudText title, string page)
    {
        button.Owner.SetActive(GameConst.isUseTD);
        // A hidden link needs neither a label nor a handler.
        if (!GameConst.isUseTD)
            return;
        label.Text = title.Localized();
        button.Clicked += () => App.OpenUrl(GameSettings.Current.WebHost + page);
    }

    void SetUpFrameRate()
    {
        Log.Info("targetFrameRate==" + App.TargetFrameRate);
        (App.TargetFrameRate == LowFrameRate ? mview.Toggle30 : mview.Toggle60).IsOn = true;
        // Attached only after the current rate has been shown, so that setting the toggle above
        // does not count as a choice. A rate other than 30 is shown as 60.
        mview.Toggle30.Changed += on => ChooseFrameRate(on, LowFrameRate);
        mview.Toggle60.Changed += on => ChooseFrameRate(on, HighFrameRate);
    }

    static void ChooseFrameRate(bool chosen, int rate)
    {
        // A toggle also reports when it goes off. Without this check, moving from 30 to 60 could
        // store 30 again when the first toggle reports.
        if (!chosen)
            return;
        App.TargetFrameRate = rate;
        // Stored as well as applied, because RefreshUI reads the choice from the preferences.
        Preferences.SetInt(FrameRateKey, rate);
    }

    void SetUpCheats()
    {
        // Only this method shows the two buttons; without the command flag they stay as the view
        // has them.
        mview.Button_add0.Owner.SetActive(true);
        mview.Button_add1.Owner.SetActive(true);
        mview.Text_add0.Text = CheatMoney.ToString();
        mview.Button_add0.Clicked += () => Profile.AddMoney(CheatMoney);
        mview.Button_add1.Clicked += () => Profile.AddGems(CheatGems);
    }

    void SetUpPushMessages()
    {
        bool offered = GameConst.n1 == 1;
        mview.Obj_msg.SetActive(offered);
        // When the section is hidden, the preference is neither read nor written.
        if (!offered)
            return;
        // Set before the handler is attached, so that loading the value does not save it again.
        // Only a stored 1 counts as on.
        mview.Toggle_msg.IsOn = Preferences.GetInt(PushMessagesKey) == 1;
        mview.Toggle_msg.Changed += on => Preferences.SetInt(PushMessagesKey, on ? 1 : 0);
    }
}
