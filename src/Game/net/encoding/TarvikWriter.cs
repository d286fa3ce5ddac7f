using System.Text;

namespace Tarvik;

/// <summary>Writes values for the wire. Integers are bare and big-endian; only nothing, flags and fractions carry a prefix.</summary>
public sealed class TarvikWriter(Stream _strm)
{
    public void WriteNil() => Write((byte)TypePrefixes.Nil);

    public void Write(bool value) => Write((byte)(value ? TypePrefixes.True : TypePrefixes.False));

    public void Write(byte value) => _strm.WriteByte(value);
    public void Write(sbyte value) => WriteInteger(value);
    public void Write(short value) => WriteInteger(value);
    public void Write(ushort value) => WriteInteger(value);
    public void Write(char value) => WriteInteger((ushort)value);
    public void Write(int value) => WriteInteger(value);
    public void Write(uint value) => WriteInteger(value);
    public void Write(long value) => WriteInteger(value);
    public void Write(ulong value) => WriteInteger(value);

    public void Write(float value)
    {
        Write((byte)TypePrefixes.Float);
        Write(BitConverter.SingleToInt32Bits(value));
    }

    public void Write(double value)
    {
        Write((byte)TypePrefixes.Double);
        Write(BitConverter.DoubleToInt64Bits(value));
    }

    /// <summary>The bytes as they are, with no length.</summary>
    public void Write(byte[] bytes) => _strm.Write(bytes);

    /// <summary>The low 16 bits of the UTF-8 byte count, then the bytes.</summary>
    public void Write(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        Write((ushort)bytes.Length);
        Write(bytes);
    }

    void WriteInteger<T>(T value) where T : IBinaryInteger<T>
    {
        Span<byte> bytes = stackalloc byte[value.GetByteCount()];
        value.WriteBigEndian(bytes);
        _strm.Write(bytes);
    }
}
