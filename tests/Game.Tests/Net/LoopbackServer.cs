using System.Net;
using System.Net.Sockets;

namespace Reefside.Tests;

/// <summary>A game server that a test speaks for. It builds its frames by hand, apart from the client's encoder.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    Socket? peer;

    public LoopbackServer() => listener.Start();

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public static byte[] Frame(int id, int msg1 = 0, int msg2 = 0, int msg3 = 0, params byte[] body) =>
        [.. Integers(20 + body.Length, id, msg1, msg2, msg3), .. body];

    public static byte[] Integers(params int[] values) => Convert.FromHexString(string.Concat(values.Select(value => value.ToString("X8"))));

    public static byte[] Texts(params string[] texts) =>
        [.. texts.SelectMany(text => (byte[])[.. Integers(text.Length)[2..], .. System.Text.Encoding.ASCII.GetBytes(text)])];

    public static byte[] Inverted(byte[] bytes) => [.. bytes.Select(value => (byte)(255 - value))];

    public void Accept()
    {
        peer?.Dispose();
        peer = listener.AcceptSocket();
        (peer.NoDelay, peer.ReceiveTimeout, peer.SendTimeout) = (true, 5000, 5000);
    }

    public void Expect(byte[] bytes)
    {
        var received = new byte[bytes.Length];
        new NetworkStream(peer!).ReadExactly(received);
        Assert.Equal(bytes, received);
    }

    /// <summary>Sends the bytes in pieces, with a pause after each so that they arrive in reads of their own.</summary>
    public void Send(byte[] bytes, int pieceSize = int.MaxValue)
    {
        try
        {
            foreach (byte[] piece in bytes.Chunk(pieceSize))
            {
                peer!.Send(piece);
                Thread.Sleep(1);
            }
        }
        catch (SocketException)
        {
            // The client may hang up on nonsense before all of it is out.
        }
    }

    public void HangUp(bool rudely = false) => peer!.Close(rudely ? 0 : -1);

    public void Dispose()
    {
        peer?.Dispose();
        listener.Dispose();
    }
}
