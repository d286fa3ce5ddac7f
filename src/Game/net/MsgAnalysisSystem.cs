/*
 * Joins the inherited handler registry to one ClientConnection, and leaves the reading of bodies
 * to whatever CallUnpackMsg holds. Initialize has to run before connect, send or ClearPackCount,
 * which throw without a connection, while DisConnect and ClearConnBuff then do nothing.
 * ClientState is a plain field that MsgManager reads each frame and also writes.
 */
using Tarvik;

namespace Reefside.Game;

public enum ConnectState
{
    None = 0,
    Connecting = 1,
    Connected = 2,
    Disconnect = 3,
    LoginSucess = 4,
}

/// <summary>The handler registry together with the connection and its state.</summary>
public sealed class MsgAnalysisSystem : CommonSystem
{
    static MsgAnalysisSystem? _ins;

    public ClientConnection? mConn;
    public ConnectState ClientState;
    public string mIP = "";
    public int mPort;
    public Func<BaseDataResponse, object?>? CallUnpackMsg;

    public static MsgAnalysisSystem Ins => _ins ??= new MsgAnalysisSystem();

    ClientConnection Connection => mConn ?? throw new InvalidOperationException("The network client has not been initialised.");

    public void Initialize() => mConn = new ClientConnection(this);

    public void SetConfig(string ip, int port) => (mIP, mPort) = (ip, port);

    public void connect(string ip, int port, Action<bool>? conBack) => Connection.connect(ip, port, conBack);

    public void send(int id, int pam02, int pam03, object? msg)
    {
        if (id != BaseNetID.Heartbeat)
            Debugs.Log($"send: {id}, p2={pam02}, p3={pam03}");
        Connection.send(id, pam02, pam03, msg);
    }

    public override void DisConnect() => mConn?.close();

    public void ClearPackCount() => Connection.ClearPackCount();

    public void ClearConnBuff() => mConn?.clearBuff();

    /// <summary>
    /// With no unpacker set the result is null, and the handler is still called, with a null
    /// record.
    /// </summary>
    public override object? UnpackMsg(BaseDataResponse netdata) => CallUnpackMsg?.Invoke(netdata);
}
