/*
 * Sends messages to a server and keeps the shared connection state in step with the socket. send
 * packs an object, SendBody frames it and picks a route, and Transmit hands the bytes to
 * SocketClient. Received bytes go to socketDataHandler, which passes messages to recver.
 * setServerType belongs before connect, since only the game server's connection reports its state.
 */
using Tarvik;

namespace Reefside.Game;

/// <summary>The framing between messages and the socket: headers, fragments, and the optional numbered wrapping.</summary>
public sealed partial class ClientConnection
{
    const int GameServer = 0;
    const int FirstPiece = 1;
    const int MiddlePiece = 2;
    const int LastPiece = 3;

    readonly SocketClient socket = new();
    readonly CommonSystem recver;
    int serverType = GameServer;
    /// <summary>
    /// The number of the last wrapped frame; connecting does not reset it, ClearPackCount does.
    /// </summary>
    int packSum;

    public ClientConnection(CommonSystem recver)
    {
        this.recver = recver;
        socket.setRecvListener(socketDataHandler);
        socket.setDisconnectListener(CloseConnect);
    }

    public void setServerType(int ntype) => socket.serverType = serverType = ntype;

    public void connect(string ip, int port, Action<bool>? conBack)
    {
        SetState(ConnectState.Connecting);
        // Half a frame left by an earlier connection would be taken for the start of this one's first.
        clearBuff();
        socket.Connect(ip, port, conBack);
    }

    public bool isConnected() => socket.isConnected();

    public bool close()
    {
        socket.Close();
        return true;
    }

    /// <summary>
    /// Runs as the socket's disconnect listener on every Close; called directly, it leaves the
    /// socket open.
    /// </summary>
    public void CloseConnect()
    {
        clearBuff();
        SetState(ConnectState.Disconnect);
    }

    public void ClearPackCount() => packSum = 0;

    public void send(int id, int pam02, int pam03, object? msg)
    {
        if (!isConnected())
        {
            Debugs.Log("SendBuffer: Socket DisConnected!");
            if (serverType == GameServer)
                close();
            return;
        }
        // Packed outside the try, so a packing failure reaches the caller, while later errors are
        // only logged.
        byte[] body = msg is null ? [] : new ObjectPacker().Pack(msg);
        try
        {
            SendBody(id, pam02, pam03, body);
        }
        catch (Exception e)
        {
            Debugs.Log("send message error: " + e);
        }
    }

    /// <summary>
    /// Wrapping inverts the whole frame, header included, and puts a new header before it. The
    /// first number after ClearPackCount is 1.
    /// </summary>
    public void SendBuffByHead(byte[] send_buffer) =>
        Transmit(GameConst.isUseNetSum ? Frame(BaseNetID.WrappedFrame, ++packSum, 0, 0, Inverted(send_buffer)) : send_buffer);

    /// <summary>The start of a frame as decimal numbers, for a log.</summary>
    public static string getmems(byte[] b) => string.Concat(b.Take(HeadData.Size).Select(value => value + ","));

    public static string getmems(MemoryStream m) => getmems(m.ToArray());

    /// <summary>
    /// Frames above 4000 bytes are split, and a login key request with a body goes out unwrapped
    /// with that body inverted. Everything else takes the optional wrapping.
    /// </summary>
    void SendBody(int id, int pam02, int pam03, byte[] body)
    {
        bool asksForLoginKey = id == BaseNetID.MSG_CODE_UserGetLoginKey_t;
        byte[] frame = Frame(id, 0, pam02, pam03, asksForLoginKey ? Inverted(body) : body);
        if (frame.Length > SocketClient.UsualSendLimit)
            SendInFragments(frame);
        else if (asksForLoginKey && body.Length > 0)
            Transmit(frame);
        else
            SendBuffByHead(frame);
    }

    void SendInFragments(byte[] frame)
    {
        byte[][] pieces = [.. frame.Chunk(SocketClient.UsualSendLimit)];
        for (int i = 0; i < pieces.Length; i++)
        {
            // There are at least two pieces here, so first and last never coincide. A 9000-byte
            // frame gives 4000, 4000 and 1000 bytes as parts 1, 2 and 3.
            int part = i == 0 ? FirstPiece : i < pieces.Length - 1 ? MiddlePiece : LastPiece;
            Transmit(Frame(BaseNetID.MSG_CODE_SpellRet_t, part, 0, 0, pieces[i]));
        }
    }

    void Transmit(byte[] frame) => socket.SendBuff(frame, frame.Length);

    void SetState(ConnectState state)
    {
        if (serverType == GameServer)
            MsgAnalysisSystem.Ins.ClientState = state;
    }

    static byte[] Frame(int id, int msg1, int msg2, int msg3, byte[] body) =>
        [.. HeadData.HeadToByte(new HeadData(HeadData.Size + body.Length, id, msg1, msg2, msg3)), .. body];

    /// <summary>
    /// Flips every bit into a new array, so 0x0F becomes 0xF0; a second pass restores the input.
    /// </summary>
    static byte[] Inverted(byte[] bytes) => [.. bytes.Select(value => (byte)~value)];
}
