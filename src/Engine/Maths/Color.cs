/*
 * Holds a colour as four floats and converts it to and from packed bytes. Packed runs each channel
 * through Byte and Unpack comes back through Bytes, so a round trip keeps a channel only to the
 * nearest 1/255. The operators don't clamp, so a sum may exceed 1 until packing cuts it back.
 */
namespace Reefside.Engine;

/// <summary>A colour with channels in 0..1 and straight alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.9f, 0);

    /// <summary>Four bytes in memory order red, green, blue, alpha.</summary>
    public readonly uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>
    /// Bits above the low 24 are dropped and alpha becomes 1.
    /// </summary>
    public static Color Hex(uint rgb) => Bytes((int)(rgb >> 16 & 255), (int)(rgb >> 8 & 255), (int)(rgb & 255));

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Unpack(uint packed) =>
        Bytes((int)(packed & 255), (int)(packed >> 8 & 255), (int)(packed >> 16 & 255), (int)(packed >> 24));

    public static Color Mix(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha too, so halving a colour also halves its opacity.
    /// </summary>
    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
