/*
 * Reads values that announce their own type. Read takes one prefix byte, reduces it to a type and
 * lets ReadPayload store the value or length in the matching property; the caller tests the type
 * and then takes that property. For raws, arrays and maps only the length has been read, and the
 * contents must be consumed next. An end of stream before a prefix is an ordinary false, but one
 * inside a value throws.
 */
using System.Text;
using static Tarvik.TypePrefixes;

namespace Tarvik;

// The self-describing form, in which a prefix names each value's type. Unlike a reply's body, it may not break off.
public sealed partial class TarvikReader
{
    /// <summary>
    /// Says which property below is current; the others keep what earlier reads left in them.
    /// </summary>
    public TypePrefixes Type { get; private set; }
    public bool ValueBoolean { get; private set; }
    /// <summary>The bytes of a raw, the items of an array or the pairs of a map that follow.</summary>
    public uint Length { get; private set; }
    public uint ValueUnsigned { get; private set; }
    public ulong ValueUnsigned64 { get; private set; }
    public int ValueSigned { get; private set; }
    public long ValueSigned64 { get; private set; }
    public float ValueFloat { get; private set; }
    public double ValueDouble { get; private set; }

    /// <summary>
    /// A PositiveFixNum also satisfies IsUnsigned, so callers that test both must choose an order.
    /// </summary>
    public bool IsSigned() => Type is PositiveFixNum or NegativeFixNum or Int8 or TypePrefixes.Int16 or TypePrefixes.Int32;
    public bool IsBoolean() => Type is True or False;
    public bool IsSigned64() => Type is TypePrefixes.Int64;
    public bool IsUnsigned() => Type is PositiveFixNum or UInt8 or TypePrefixes.UInt16 or TypePrefixes.UInt32;
    public bool IsUnsigned64() => Type is TypePrefixes.UInt64;
    public bool IsRaw() => Type is FixRaw or Raw16 or Raw32;
    public bool IsArray() => Type is FixArray or Array16 or Array32;
    public bool IsMap() => Type is FixMap or Map16 or Map32;

    /// <summary>Reads one prefix and its value or length. False at the end of the stream.</summary>
    public bool Read()
    {
        int first = _strm.ReadByte();
        if (first < 0)
            return false;
        // The arms are tried from the top, so each upper bound relies on those before it. The
        // compact forms, which hide a value or length in the prefix byte, collapse to the start of
        // their range; other bytes stay as they are, for ReadPayload to accept or reject.
        Type = (TypePrefixes)first switch
        {
            < FixMap => PositiveFixNum,
            < FixArray => FixMap,
            < FixRaw => FixArray,
            < Nil => FixRaw,
            >= NegativeFixNum => NegativeFixNum,
            var prefix => prefix,
        };
        ReadPayload((byte)first);
        return true;
    }

    public string ReadRawString(byte[]? buf = null)
    {
        // Fails before allocating if the stream cannot hold that much; a stream that cannot seek
        // is held to 65535 bytes.
        int length = CheckedLength();
        // A supplied buffer may be longer than the text, so only its first length bytes are
        // decoded.
        byte[] bytes = buf?.Length >= length ? buf : new byte[length];
        if (ReadValueRaw(bytes, 0, length) < length)
            throw BrokenOff();
        return Encoding.UTF8.GetString(bytes, 0, length);
    }

    /// <summary>The last length, once it is sure that the data can hold so much: it is about to steer an allocation.</summary>
    internal int CheckedLength() => Length <= (_strm.CanSeek ? _strm.Length - _strm.Position : ushort.MaxValue) ? (int)Length : throw BrokenOff();

    void ReadPayload(byte first)
    {
        switch (Type)
        {
            // Fills both properties because both type tests accept this prefix.
            case PositiveFixNum: (ValueSigned, ValueUnsigned) = (first, first); break;
            // The byte itself is the value in two's complement: 255 becomes -1.
            case NegativeFixNum: ValueSigned = (sbyte)first; break;
            // The distance from the start of the range is the length, so FixArray + 3 announces
            // three items.
            case FixMap or FixArray or FixRaw: Length = (uint)(first - (byte)Type); break;
            case Nil: break;
            case True or False: ValueBoolean = Type == True; break;
            case Float: ValueFloat = BitConverter.UInt32BitsToSingle((uint)BigEndian(4)); break;
            case TypePrefixes.Double: ValueDouble = BitConverter.UInt64BitsToDouble(BigEndian(8)); break;
            case UInt8: ValueUnsigned = (uint)BigEndian(1); break;
            case TypePrefixes.UInt16: ValueUnsigned = (uint)BigEndian(2); break;
            case TypePrefixes.UInt32: ValueUnsigned = (uint)BigEndian(4); break;
            case TypePrefixes.UInt64: ValueUnsigned64 = BigEndian(8); break;
            // The narrowing cast restores the sign: the byte 254 becomes -2. The wider signed
            // cases work likewise.
            case Int8: ValueSigned = (sbyte)BigEndian(1); break;
            case TypePrefixes.Int16: ValueSigned = (short)BigEndian(2); break;
            case TypePrefixes.Int32: ValueSigned = (int)BigEndian(4); break;
            case TypePrefixes.Int64: ValueSigned64 = (long)BigEndian(8); break;
            case Raw16 or Array16 or Map16: Length = (uint)BigEndian(2); break;
            case Raw32 or Array32 or Map32: Length = (uint)BigEndian(4); break;
            default: throw new FormatException($"{first} is no type prefix.");
        }
    }

    ulong BigEndian(int bytes)
    {
        ulong value = 0;
        // Each byte pushes the earlier ones up by eight bits, so 1 then 2 gives 258. A missing
        // byte throws, so no half-read number is returned.
        for (int i = 0; i < bytes; i++)
            value = value << 8 | (_strm.ReadByte() is >= 0 and var next ? (uint)next : throw BrokenOff());
        return value;
    }

    internal static FormatException BrokenOff() => new("The data ends in the middle of a value.");
}
