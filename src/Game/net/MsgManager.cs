/*
 * Puts the game's requests on the wire and reacts to the replies. InitData comes first: it creates
 * the connection, registers the standing handlers and installs the unpacker. UpdateNet is then
 * called each frame and drains the queued replies, which run the handlers here or those a SendData
 * brought along. A login handler moves the shared ClientState to LoginSucess, and the key stored
 * from the login reply lets Reconnect or unReconnect resume the session.
 */
namespace Reefside.Game;

/// <summary>A request, and the reply to wait for.</summary>
public sealed class SendData
{
    public int id;
    public int parm2;
    public int parm3;
    public object? msg;
    /// <summary>The id of the reply; 0 for none.</summary>
    public int waitid;
    /// <summary>Cover the screen with the network-wait overlay until the reply comes.</summary>
    public bool ismask;
    public CommonSystem.MessageHandle? cb;
}

/// <summary>The game's face of the network client: requests, reply handlers and the per-frame pump. Main thread only.</summary>
public sealed class MsgManager : BaseManager<MsgManager>
{
    const float HeartbeatSeconds = 3;
    /// <summary>What the server expects as second header value of every account request.</summary>
    const int AccountRequest = 1;

    public MsgAnalysisSystem msgSystem = MsgAnalysisSystem.Ins;
    public string mIP = GameSettings.Current.GameServerHost;
    public int mPort = GameSettings.Current.GameServerPort;
    public float LastHeartTime;
    /// <summary>
    /// Set by UnPackerManager whenever it unpacks a message, not only on heartbeats.
    /// </summary>
    public int LastRecieveTick;
    public bool isReconnect;
    /// <summary>
    /// Filled by UnPackerManager while it reads a login reply, so it is already current when the
    /// login handler runs.
    /// </summary>
    public string reLoginKey = "";
    public UserResponse? BaseData;

    /// <summary>
    /// Both stay null until SetUser is called; ReqestLogin sends whatever they hold.
    /// </summary>
    string? user;
    string? password;

    static ctrl_waitnet? WaitOverlay => ViewManager.Ins.OrNull()?.UIWaitCtrl.OrNull();

    public override void InitData()
    {
        // Replies without a registered handler are dropped before they reach the queue, so the
        // registrations below must be in place before any reply arrives.
        msgSystem.Initialize();
        msgSystem.RegisterMessage(BaseNetID.LoginReply, OnAuthRes);
        msgSystem.RegisterMessage(BaseNetID.PlatformLoginReply, OnAuthRealRes);
        msgSystem.RegisterMessage(BaseNetID.HeartbeatReply, HeartTimeRecieve);
        msgSystem.RegisterMessage(BaseNetID.Character, CharBaseRecieve);
        msgSystem.SetWaitBack(WaitReciveCall);
        msgSystem.CallUnpackMsg = UnPackerManager.Ins.UnpackMsg;
    }

    public void UpdateNet()
    {
        // Read once, before the handlers run. A login accepted or a connection closed during
        // OnUIUpdate therefore takes effect here in the next frame.
        ConnectState state = msgSystem.ClientState;
        // While disconnected the queue is not drained; its messages stay there until the state
        // changes.
        if (state == ConnectState.Disconnect)
            GameManager.Ins.OrNull()?.ShowReconnect();
        else if (state != ConnectState.None)
            msgSystem.OnUIUpdate();

        if (state == ConnectState.LoginSucess && Clock.RealTime - LastHeartTime > HeartbeatSeconds)
        {
            LastHeartTime = Clock.RealTime;
            SendHeartMsg();
        }
    }

    public void SetConfig(string ip, int port) => (mIP, mPort) = (ip, port);

    public void SetUser(string user, string password) => (this.user, this.password) = (user, password);

    public void ReqestConnectLogin(Action<bool>? conBack) => msgSystem.connect(mIP, mPort, conBack);

    public void ReqestGameConnect(Action<bool>? conBack) => msgSystem.connect(mIP, mPort, conBack);

    public void DisConnect() => msgSystem.DisConnect();

    public void ReqestLogin()
    {
        // Needs the connection, so this throws if InitData has not run.
        ClearNetCount();
        Debugs.Log("ReqestLogin:" + user);
        Send(BaseNetID.Login, 0, AccountRequest, new StringsMessage { msg = [user, password] });
    }

    /// <summary>Resumes the session of a platform login.</summary>
    public void Reconnect()
    {
        ClearNetCount();
        var body = new CustomSTIData { msg = [reLoginKey, GameConst.DeviceID, GameConst.VersionCodeApp], num = [0] };
        Send(BaseNetID.PlatformReconnect, GameConst.ChannelId, AccountRequest, body);
    }

    /// <summary>Resumes the session of a plain login.</summary>
    public void unReconnect()
    {
        ClearNetCount();
        Send(BaseNetID.Reconnect, 0, AccountRequest, new StringMessage { msg = reLoginKey });
    }

    // The protocol has no message for these three, so they send nothing.
    public void ReqestAuthLogin(int channelId, string key) => ClearNetCount();
    public void ReqestLoginKey(int userid, object? msg) { }
    public void SendHeartMsg() { }

    public void ClearNetCount() => msgSystem.ClearPackCount();

    public void ClearMainPackCount() => msgSystem.ClearPackCount();

    public void ClearConnBuff() => msgSystem.ClearConnBuff();

    public void Send(int id, int pam2 = 0, int pam3 = 0, object? msg = null) => msgSystem.send(id, pam2, pam3, msg);

    public void Send(SendData data)
    {
        // Registered before sending, because a reply that finds no handler is discarded. The
        // handler replaces an earlier one for the same id and stays registered after the reply.
        if (data is { waitid: > 0, cb: not null })
            msgSystem.RegisterMessage(data.waitid, data.cb);
        Send(data.id, data.parm2, data.parm3, data.msg);
        // Starting the wait after the send loses nothing: replies are queued and handled in a
        // later UpdateNet on this same thread.
        if (data.ismask)
            WaitOverlay?.BeginWait(new waitdata { waitid = data.waitid, cb = () => Debugs.Log("wait ok:" + data.id) });
    }

    /// <summary>
    /// Runs after a handler has returned normally, for each handled id and not only the awaited
    /// one. A handler that throws skips it and closes the connection.
    /// </summary>
    public void WaitReciveCall(int id) => WaitOverlay?.WaitNetBack(id);

    public void OnAuthRes(int id, object? msg) => TakeLogin(msg, "OnAuthRes Error ", "uLoginSucess");

    public void OnAuthRealRes(int id, object? msg) => TakeLogin(msg, "OnAuthRealRes Error ", "LoginSucess");

    public void HeartTimeRecieve(int id, object? msg) { }

    public void CharBaseRecieve(int id, object? msg)
    {
        // Holds the latest character reply, whether it describes the player or someone else.
        BaseData = (UserResponse?)msg;
        // Another player's reply carries that player's non-zero id as its state, so only the
        // player's own unnamed character gets a name, such as "player1234" in frame 1234.
        if (BaseData is { state: 0, roleName: "" })
            Send(BaseNetID.SetRoleName, 0, AccountRequest, new StringMessage { msg = "player" + Clock.Frame });
    }

    void TakeLogin(object? msg, string refused, string accepted)
    {
        // A null record throws here, and HandleUIMessage answers that by closing the connection.
        int state = ((AuthResponse)msg!).state;
        if (state < 0)
        {
            Debugs.LogError(refused + state);
            return;
        }
        // An earlier handler of the same frame may have closed the connection.
        if (msgSystem.ClientState != ConnectState.Disconnect)
            msgSystem.ClientState = ConnectState.LoginSucess;
        Debugs.Log(accepted);
    }
}
