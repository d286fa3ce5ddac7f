using System.Text;

namespace Tarvik;

/// <summary>Reads a body field by field. Bytes missing at its end count as 0, so a server may leave trailing fields out.</summary>
public sealed partial class TarvikReader(Stream _strm)
{
    public byte ReadByte() => (byte)Math.Max(_strm.ReadByte(), 0);

    public sbyte ReadSByte() => (sbyte)ReadByte();

    public short ReadShort() => (short)(ReadByte() << 8 | ReadByte());

    public int ReadInt() => ReadShort() << 16 | (ushort)ReadShort();

    public string ReadString()
    {
        short length = ReadShort();
        if (length < 0)
            throw new FormatException($"A text cannot be {length} bytes long.");
        var bytes = new byte[length];
        ReadValueRaw(bytes, 0, length);
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Returns how many of the bytes were there.</summary>
    public int ReadValueRaw(byte[] buf, int offset, int count) => _strm.ReadAtLeast(buf.AsSpan(offset, count), count, throwOnEndOfStream: false);
}
