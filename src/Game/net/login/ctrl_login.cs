namespace Reefside.Game;

/// <summary>The login screen, and the two connect listeners that drive a login at the game server.</summary>
public sealed class ctrl_login : UICtrlBase<view_login>
{
    const int BlankText = 0;
    const int LoginText = 210;

    public override void OnInit()
    {
        foreach (UiText label in new[] { mview.Text_title, mview.Text, mview.InputField3_Text, mview.InputField2_Text })
            label.Text = TableManager.Ins.GetLang(BlankText);
        mview.Text_button_login.Text = TableManager.Ins.GetLang(LoginText);
        mview.Button_login.Clicked += EnterGame;
        mview.InputField.Text = Preferences.GetString("account");
    }

    public void EnterGame() => ViewManager.Ins.JumpView(UIID.main, null, new viewdata(false));

    /// <summary>The listener for the login server: asks it for a login key with the platform's login result.</summary>
    public void ConnectLoginBack(bool conOK)
    {
        Debugs.Log("ConnectLoginBack: " + conOK);
        if (!conOK)
            return;
        if (SdkManager.Ins.OrNull()?.sdkresult is not { } login || !SaveText.TryInt(login.userID ?? "", out int userId))
        {
            Debugs.LogError("No login key can be asked for: there is no platform login with a numeric user id.");
            return;
        }
        var body = new StringsMessage { msg = [login.sdkUserID, login.token, login.timestamp, login.sign] };
        MsgManager.Ins.Send(BaseNetID.MSG_CODE_UserGetLoginKey_t, userId, GameConst.nVersion, body);
    }

    /// <summary>The listener for the game server: logs in, or resumes the session after a lost connection.</summary>
    public void ConnectGameBack(bool conOK)
    {
        Debugs.Log(">>>>>>>>>ConnectGameBack: " + conOK);
        MsgManager net = MsgManager.Ins;
        if (!conOK)
        {
            net.DisConnect();
            net.msgSystem.ClientState = ConnectState.None;
            return;
        }

        net.msgSystem.ClientState = ConnectState.Connected;
        bool resumes = net.isReconnect;
        net.isReconnect = false;
        bool plainLogin = !GameConst.isSDKLogin || GameConst.BuildType == 0;
        if (plainLogin && resumes)
            net.unReconnect();
        else if (plainLogin)
            net.ReqestLogin();
        else if (resumes)
            net.Reconnect();
    }
}
