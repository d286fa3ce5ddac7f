/*
 * Turns the raw bytes of a TCP stream back into messages. socketDataHandler appends each chunk to
 * socketbuf, TakeFrames cuts whole frames from it, and DropReadBytes keeps the unread tail for the
 * next chunk. Ordinary frames go straight to Deliver, while fragments collect in Spellbuf until
 * the last piece completes an inner frame. The lock is held throughout, listeners included, so
 * clearBuff on another thread waits for a running chunk.
 */
namespace Reefside.Game;

// Runs on the socket's thread.
public sealed partial class ClientConnection
{
    /// <summary>Far above any real message. A peer that goes beyond it is cut off before it can use up the memory.</summary>
    public const int MaxMessageBytes = 16 << 20;

    const int InitialCapacity = 1 << 20;

    readonly Lock buffers = new();
    readonly MemoryStream Spellbuf = new(InitialCapacity);
    MemoryStream socketbuf = new(InitialCapacity);

    public void clearBuff()
    {
        lock (buffers)
            socketbuf = new MemoryStream(InitialCapacity);
    }

    public void socketDataHandler(byte[] array2, int length)
    {
        lock (buffers)
        {
            try
            {
                // Checked before the write, so the buffer never grows past it. The limit is
                // doubled because a nearly complete frame may be waiting when more arrives: 15 MiB
                // kept plus a 2 MiB chunk passes.
                RefuseAbove(2L * MaxMessageBytes, socketbuf.Length + length);
                socketbuf.Seek(0, SeekOrigin.End);
                socketbuf.Write(array2, 0, length);
                socketbuf.Position = 0;
                TakeFrames();
                DropReadBytes();
            }
            catch (Exception e)
            {
                Debugs.Log("DataHandler error " + e);
                // After a bad length the start of the next frame is unknown, so the bytes are
                // dropped and the connection given up.
                socketbuf.SetLength(0);
                socket.Abandon();
            }
        }
    }

    void TakeFrames()
    {
        while (TryReadFrame(socketbuf, out HeadData head, out byte[] body))
        {
            if (head.HeadCode != BaseNetID.MSG_CODE_SpellRet_t)
            {
                if (recver.Lookup(head.HeadCode) is null)
                    Debugs.Log("该消息未注册 " + head.HeadCode);
                Deliver(head, body, "2OnMessage Error: ");
            }
            else if (!TakeFragment(head.Headmsg1, body))
            {
                // Frames behind the broken message stay in socketbuf until the next chunk.
                return;
            }
        }
        if (socketbuf.Length < HeadData.Size)
            Debugs.Log("length < 20 , 错误的包头!");
        else if (socketbuf.Position == 0)
            LogIncomplete("a", socketbuf, nameof(socketbuf));
    }

    /// <summary>False when the last piece has come and the message is still not whole.</summary>
    bool TakeFragment(int part, byte[] piece)
    {
        // A piece with another part number is skipped and reading goes on.
        if (part is not (FirstPiece or MiddlePiece or LastPiece))
            return true;
        // Truncating also moves Position back to 0, so an unfinished earlier message is discarded.
        if (part == FirstPiece)
            Spellbuf.SetLength(0);
        RefuseAbove(MaxMessageBytes, Spellbuf.Position + piece.Length);
        Spellbuf.Write(piece);
        if (part != LastPiece)
            return true;

        Spellbuf.Position = 0;
        // The joined pieces form a complete frame with its own header, whose code decides the
        // delivery.
        if (!TryReadFrame(Spellbuf, out HeadData head, out byte[] body))
        {
            LogIncomplete("b", Spellbuf, nameof(Spellbuf));
            return false;
        }
        Deliver(head, body, "1OnMessage Error: ");
        return true;
    }

    /// <summary>
    /// A listener's exception ends here: the socket is abandoned, but the caller's loop carries on.
    /// </summary>
    void Deliver(HeadData head, byte[] body, string failure)
    {
        try
        {
            recver.OnMessage(head.HeadCode, new MemoryStream(body), head.ToResponse());
        }
        catch (Exception e)
        {
            Debugs.LogError(failure + e);
            socket.Abandon();
        }
    }

    void DropReadBytes()
    {
        if (socketbuf.Position == 0)
            return;
        // Moves the tail to the front: 50 bytes with a 30-byte frame read leave 20 at position 0.
        ReadOnlySpan<byte> rest = Unread(socketbuf);
        rest.CopyTo(socketbuf.GetBuffer());
        socketbuf.SetLength(rest.Length);
        socketbuf.Position = 0;
    }

    /// <summary>Reads a whole frame, or leaves the buffer as it is.</summary>
    static bool TryReadFrame(MemoryStream buffer, out HeadData head, out byte[] body)
    {
        ReadOnlySpan<byte> unread = Unread(buffer);
        head = default;
        body = [];
        if (unread.Length < HeadData.Size)
            return false;
        head = new HeadData(unread);
        // Headlen counts the header, so 20 means an empty body. Anything less would give a
        // negative body range, and zero would never advance the buffer.
        if (head.Headlen < HeadData.Size)
            throw new InvalidDataException($"A frame of {head.Headlen} bytes is shorter than its header.");
        RefuseAbove(MaxMessageBytes, head.Headlen);
        if (unread.Length < head.Headlen)
            return false;
        // Copied, because the buffer's bytes are overwritten later. With Headlen 50 the body is
        // bytes 20 to 49.
        body = unread[HeadData.Size..head.Headlen].ToArray();
        buffer.Position += head.Headlen;
        return true;
    }

    static void LogIncomplete(string kind, MemoryStream buffer, string name)
    {
        int datalen = new HeadData(Unread(buffer)).BodyLength;
        Debugs.Log($"{kind}该消息不完整: datalen={datalen}  {name}.Length={buffer.Length} {name}.Position={buffer.Position}");
    }

    static void RefuseAbove(long limit, long bytes)
    {
        if (bytes > limit)
            throw new InvalidDataException($"{bytes} bytes are more than the limit of {limit}.");
    }

    /// <summary>
    /// A view of the live buffer, cut at Length because the array behind it also holds unused
    /// capacity.
    /// </summary>
    static ReadOnlySpan<byte> Unread(MemoryStream buffer) => buffer.GetBuffer().AsSpan((int)buffer.Position..(int)buffer.Length);
}
