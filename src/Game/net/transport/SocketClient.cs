using System.Net;
using System.Net.Sockets;

namespace Reefside.Game;

/// <summary>
/// One TCP connection, used from the main thread. The connect and close listeners run on the main thread too;
/// only the receive listener runs on the socket's, and it must take its bytes before it returns.
/// </summary>
public sealed class SocketClient
{
    public const int UsualSendLimit = 4000;

    const int SendTimeoutMilliseconds = 5000;
    const int ReceiveBufferSize = 2 << 20;

    public int serverType;

    Action<bool>? mConnectEvent;
    Action? mDisconnectEvent;
    Action<byte[], int>? mRecvEvent;
    volatile Socket? clientSocket;
    volatile Socket? abandoned;

    public void setConnectListener(Action<bool>? connectHandler) => mConnectEvent = connectHandler;

    public void setDisconnectListener(Action? closeHandler) => mDisconnectEvent = closeHandler;

    public void setRecvListener(Action<byte[], int>? socketDataHandler) => mRecvEvent = socketDataHandler;

    public bool isConnected() => clientSocket is { Connected: true };

    /// <summary>Whether the address holds a letter, and so is a host name.</summary>
    public static bool isExists(string str) => str.Any(char.IsAsciiLetter);

    /// <summary>Answers in a later frame, also when the name cannot be found. An attempt closed meanwhile is not answered.</summary>
    public void Connect(string ip, int port, Action<bool>? conback)
    {
        Debugs.Log($"=========socket connect=============={ip} {port}");
        mConnectEvent = conback;
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { SendTimeout = SendTimeoutMilliseconds };
        // The old socket is let go of before it is closed, so that its reader sees the close as expected, not as an error.
        Socket? old = clientSocket;
        clientSocket = socket;
        old?.Dispose();
        Task.Run(() => Dial(socket, ip, port));
    }

    public void Close()
    {
        Debugs.Log("socket close: " + serverType);
        Socket? socket = clientSocket;
        clientSocket = null;
        mDisconnectEvent?.Invoke();
        try
        {
            if (socket is { Connected: true })
                socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException e)
        {
            Debugs.Log("Shutdown E:" + e);
        }
        socket?.Dispose();
        Debugs.Log("socket close over: " + serverType);
    }

    /// <summary>The receive listener's way to close: nothing more is read, and the main thread closes the socket.</summary>
    public void Abandon() => CloseOnMainThread(abandoned = clientSocket);

    /// <summary>Blocks until the bytes are on their way, for five seconds at most.</summary>
    public void SendBuff(byte[] send_buffer, int length)
    {
        if (clientSocket is not { } socket)
            return;
        if (length > UsualSendLimit)
            Debugs.LogError($"SendBuff>4000 {send_buffer.Length} = {length}");
        try
        {
            socket.Send(send_buffer.AsSpan(0, length));
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.TimedOut)
        {
            Close();
            Debugs.LogError("SendBuff Time Out !");
        }
        catch (Exception e)
        {
            Debugs.LogError("SendBuff error：" + e);
        }
    }

    async Task Dial(Socket socket, string ip, int port)
    {
        try
        {
            IPAddress address = isExists(ip) ? (await Dns.GetHostAddressesAsync(ip, socket.AddressFamily)).First() : IPAddress.Parse(ip);
            Debugs.Log($"\n serverIp:{address} port:{port} ipType:{socket.AddressFamily}");
            await socket.ConnectAsync(address, port);
        }
        catch (Exception e)
        {
            Debugs.Log("socket error:" + e.Message);
        }
        if (socket == clientSocket)
            App.Post(() => connectCallback(socket));
    }

    void connectCallback(Socket socket)
    {
        if (socket != clientSocket)
            return;
        bool connected = socket.Connected;
        if (!connected)
        {
            clientSocket = null;
            socket.Dispose();
        }
        Log.Guard(() => mConnectEvent?.Invoke(connected));
        Debugs.Log($"connectCallback {connected}");
        if (connected)
            Task.Run(() => WaitForData(socket));
    }

    async Task WaitForData(Socket socket)
    {
        var dataBuffer = new byte[ReceiveBufferSize];
        try
        {
            while (IsWanted(socket) && OnDataReceived(socket, dataBuffer, await socket.ReceiveAsync(dataBuffer)))
            {
            }
        }
        catch (SocketException e) when (IsWanted(socket))
        {
            Debugs.LogError("OnDataReceived SocketException: " + e.Message);
        }
        catch (Exception e)
        {
            // Closing the socket makes its pending read fail; that is no news.
            if (IsWanted(socket))
                Debugs.Log("OnDataReceived Exception: " + e);
        }
        CloseOnMainThread(socket);
    }

    /// <summary>Tells whether to read on.</summary>
    bool OnDataReceived(Socket socket, byte[] dataBuffer, int count)
    {
        if (!IsWanted(socket))
            return false;
        if (count > 0)
            mRecvEvent?.Invoke(dataBuffer, count);
        else
            Debugs.Log("OnDataReceived len <= 0");
        return count > 0;
    }

    bool IsWanted(Socket socket) => socket == clientSocket && socket != abandoned;

    void CloseOnMainThread(Socket? socket)
    {
        if (socket != clientSocket)
            return;
        App.Post(() =>
        {
            if (socket == clientSocket)
                Close();
        });
    }
}
