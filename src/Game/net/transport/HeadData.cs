using System.Buffers.Binary;
using Tarvik;

namespace Reefside.Game;

/// <summary>A frame's header: five big-endian integers.</summary>
/// <param name="Headlen">The length of the whole frame, header included.</param>
/// <param name="Headmsg1">0, a fragment's part number, or a wrapped frame's sequence number.</param>
public readonly record struct HeadData(int Headlen, int HeadCode, int Headmsg1, int Headmsg2, int Headmsg3)
{
    public const int Size = 5 * sizeof(int);

    public HeadData(ReadOnlySpan<byte> bytes)
        : this(getHeadData(bytes, 0), getHeadData(bytes, 1), getHeadData(bytes, 2), getHeadData(bytes, 3), getHeadData(bytes, 4))
    {
    }

    public int BodyLength => Headlen - Size;

    public static int getHeadData(ReadOnlySpan<byte> buff, int index) => BinaryPrimitives.ReadInt32BigEndian(buff[(index * sizeof(int))..]);

    public static byte[] HeadToByte(HeadData headmsg) => new ObjectPacker().Pack(headmsg);

    public HeadResponse ToResponse() => new(Headlen, HeadCode, Headmsg1, Headmsg2, Headmsg3);
}
