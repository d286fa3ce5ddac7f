namespace Tarvik;

/// <summary>The first byte of a self-describing value. The "Fix" kinds keep their value or length in its low bits.</summary>
public enum TypePrefixes : byte
{
    PositiveFixNum = 0,
    FixMap = 128,
    FixArray = 144,
    FixRaw = 160,
    Nil = 192,
    False = 194,
    True = 195,
    Float = 202,
    Double = 203,
    UInt8 = 204,
    UInt16 = 205,
    UInt32 = 206,
    UInt64 = 207,
    Int8 = 208,
    Int16 = 209,
    Int32 = 210,
    Int64 = 211,
    Raw16 = 218,
    Raw32 = 219,
    Array16 = 220,
    Array32 = 221,
    Map16 = 222,
    Map32 = 223,
    NegativeFixNum = 224,
}
