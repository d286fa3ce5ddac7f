/*
 * Carries message bodies that are one value, one array, or strings paired with integers, with no
 * behaviour of their own.
 */
namespace Reefside.Game;

// Bodies go over the wire field by field, in the order of declaration.

public sealed class ByteMessage
{
    public byte b;
}

public sealed class BytesMessage
{
    public byte[]? b;
}

public sealed class ShortMessage
{
    public short st;
}

public sealed class ShortsMessage
{
    public short[]? st;
}

public sealed class FloatMessage
{
    public float fm;
}

public sealed class FloatsMessage
{
    public float[]? fm;
}

public sealed class IntMessage
{
    public int num;
}

public sealed class IntsMessage
{
    public int[]? num;
}

public sealed class StringMessage
{
    public string? msg;
}

public sealed class StringsMessage
{
    public string?[]? msg;
}

/// <summary>
/// Strings precede integers here and follow them in CustomITSData, so swapping the two types, or
/// reordering their fields, changes the bytes sent.
/// </summary>
public sealed class CustomSTIData
{
    public string?[]? msg;
    public int[]? num;
}

public sealed class CustomITSData
{
    public int[]? num;
    public string?[]? msg;
}
