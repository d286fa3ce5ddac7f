/*
 * Decodes a binary format in which each field is a four-byte tag followed by its value. ReadHeader
 * comes first; after that callers alternate ReadTag with the read method that fits the tag, or
 * with SkipField for a tag they do not know. A reader for a record works on its parent's stream
 * and scratch buffer, so reading the record also moves the parent forward. Take, Skip and
 * ReadString pass through Require, which throws InvalidDataException when a value would cross the
 * bound.
 */
using System.Buffers.Binary;
using System.Text;

namespace Reefside.Game;

/// <summary>
/// These numbers are stored in the file as the upper half of each tag, so changing one makes
/// existing files unreadable.
/// </summary>
public enum TableFieldType
{
    None = 0,
    Int16 = 1,
    Int32 = 2,
    Int64 = 3,
    UInt16 = 4,
    UInt32 = 5,
    UInt64 = 6,
    Float = 7,
    String = 8,
    Bool = 9,
    Enum = 10,
    Struct = 11,
    Double = 12,
}

/// <summary>A field's tag is its type in the upper half and its index in the lower: <c>TableTag.Int32 | 3</c>.</summary>
public static class TableTag
{
    /// <summary>
    /// Int32 | 3 is 2 * 65536 + 3 = 131075.
    /// </summary>
    public const int TypeShift = 16;
    /// <summary>Added to an element's type code to make the code of a list of it.</summary>
    public const uint ListOffset = 100;

    public const uint Int16 = (uint)TableFieldType.Int16 << TypeShift;
    public const uint Int32 = (uint)TableFieldType.Int32 << TypeShift;
    public const uint Float = (uint)TableFieldType.Float << TypeShift;
    public const uint String = (uint)TableFieldType.String << TypeShift;
    public const uint Int32List = ((uint)TableFieldType.Int32 + ListOffset) << TypeShift;
    /// <summary>
    /// Struct is 11, so a list of records has code 111 and the tag 7274496.
    /// </summary>
    public const uint RecordList = ((uint)TableFieldType.Struct + ListOffset) << TypeShift;
}

/// <summary>Reads the tagged, little-endian table file. Nothing is read or allocated past the reader's bound.</summary>
public sealed class TableFileReader
{
    public const string Magic = "VORKAL";
    public const uint FormatVersion = 4;

    readonly Stream source;
    /// <summary>
    /// A position in the stream, not a length; the byte at this position is already outside.
    /// </summary>
    readonly long bound;
    /// <summary>
    /// Holds the largest single value, eight bytes, and is overwritten by the next number read from
    /// any reader sharing it.
    /// </summary>
    readonly byte[] scratch;

    public TableFileReader(Stream stream)
    {
        source = stream;
        bound = stream.Length;
        scratch = new byte[sizeof(long)];
    }

    /// <summary>A reader for one record, which must end inside its parent.</summary>
    public TableFileReader(TableFileReader parent, long bound)
    {
        // The difference is the record's size. With the parent at 104 and bounded by 200, a record
        // ending at 124 needs 20 of the 96 bytes left.
        parent.Require(bound - parent.Position);
        source = parent.source;
        scratch = parent.scratch;
        this.bound = bound;
    }

    public long Position => source.Position;

    public void ReadHeader()
    {
        // A wrong mark or version throws the exception on which TableManager gives up the player's
        // copy and turns to another file.
        if (ReadString() != Magic)
            throw new InvalidDataException("Invalid vorkal file");
        if (ReadUInt32() != FormatVersion)
            throw new InvalidDataException("Invalid vorkal version");
    }

    public bool ReadTag(out uint tag)
    {
        // Fewer than four bytes left count as the end, not as an error.
        bool fits = bound - Position >= sizeof(uint);
        tag = fits ? ReadUInt32() : 0;
        return fits;
    }

    public void SkipField(uint tag)
    {
        uint code = tag >> TableTag.TypeShift;
        if (code == TableTag.RecordList >> TableTag.TypeShift)
        {
            for (uint rows = ReadUInt32(); rows > 0; rows--)
                Skip(ReadUInt32());
            return;
        }
        // A list field carries one element per tag, so it is skipped like a single value: code 102
        // becomes 2, Int32, and four bytes are passed.
        if (code is > TableTag.ListOffset and <= TableTag.ListOffset + (uint)TableFieldType.Enum)
            code -= TableTag.ListOffset;
        // For a string the length is read first, which moves the position, and Skip then passes
        // the bytes after it. None and Struct have no size here and throw.
        Skip((TableFieldType)code switch
        {
            TableFieldType.Bool => 1,
            TableFieldType.Int16 or TableFieldType.UInt16 => 2,
            TableFieldType.Int32 or TableFieldType.UInt32 or TableFieldType.Float or TableFieldType.Enum => 4,
            TableFieldType.Int64 or TableFieldType.UInt64 or TableFieldType.Double => 8,
            TableFieldType.String => ReadUInt32(),
            _ => throw new InvalidDataException("Invalid tag type"),
        });
    }

    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));
    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));
    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));
    /// <summary>
    /// The unsigned reads keep the bits of the signed ones: FF FF is -1 as a short and 65535 here.
    /// </summary>
    public ushort ReadUInt16() => (ushort)ReadInt16();
    public uint ReadUInt32() => (uint)ReadInt32();
    public ulong ReadUInt64() => (ulong)ReadInt64();
    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt32());
    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadInt64());
    public bool ReadBool() => Take(1)[0] != 0;
    /// <summary>
    /// The number is not compared with the members of T, so an undefined value comes through as it
    /// is.
    /// </summary>
    public T ReadEnum<T>() where T : struct, Enum => (T)Enum.ToObject(typeof(T), ReadInt32());

    public string ReadString()
    {
        uint length = ReadUInt32();
        // Checked before the array is made, so a damaged length throws instead of claiming up to 4
        // GB.
        Require(length);
        var bytes = new byte[length];
        source.ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>
    /// The list forms add one element per call; a list of three comes from three tags, in file
    /// order.
    /// </summary>
    public void ReadInt16(List<short> list) => list.Add(ReadInt16());
    public void ReadInt32(List<int> list) => list.Add(ReadInt32());
    public void ReadInt64(List<long> list) => list.Add(ReadInt64());
    public void ReadUInt16(List<ushort> list) => list.Add(ReadUInt16());
    public void ReadUInt32(List<uint> list) => list.Add(ReadUInt32());
    public void ReadUInt64(List<ulong> list) => list.Add(ReadUInt64());
    public void ReadFloat(List<float> list) => list.Add(ReadFloat());
    public void ReadDouble(List<double> list) => list.Add(ReadDouble());
    public void ReadBool(List<bool> list) => list.Add(ReadBool());
    public void ReadString(List<string> list) => list.Add(ReadString());
    public void ReadEnum<T>(List<T> list) where T : struct, Enum => list.Add(ReadEnum<T>());

    ReadOnlySpan<byte> Take(int count)
    {
        Require(count);
        source.ReadExactly(scratch, 0, count);
        return scratch.AsSpan(0, count);
    }

    void Skip(long count)
    {
        Require(count);
        source.Position += count;
    }

    void Require(long count)
    {
        // A value may end exactly at the bound: with 4 bytes left, 4 pass and 5 throw.
        if (count > bound - Position)
            throw new InvalidDataException("Out of struct bound");
    }
}
