using SkiaSharp;

namespace Reefside.Content;

/// <summary>
/// The part of a picture that shows anything, so that an image need not fill the clear margins of its rectangle. It reaches far
/// enough past the drawn pixels that filtering, in the picture itself and in the mipmaps read when it is drawn down to an eighth of
/// its size, finds nothing outside it.
/// </summary>
static class DrawnPart
{
    // A mipmap a quarter as wide, read between its pixels: its blocks reach three pixels, its filter four more.
    const int Reach = 8;

    /// <summary>In fractions of the picture from its bottom left; all of it when nothing is drawn.</summary>
    public static Rect Of(SKBitmap picture)
    {
        if (picture.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            throw new InvalidDataException($"Finding what a picture shows needs 32-bit pixels, not {picture.ColorType}.");
        ReadOnlySpan<byte> bytes = picture.GetPixelSpan();
        (int left, int right, int top, int bottom) = (picture.Width, -1, picture.Height, -1);
        for (int row = 0; row < picture.Height; row++)
        {
            for (int column = 0; column < picture.Width; column++)
            {
                if (bytes[(row * picture.Width + column) * 4 + 3] == 0)
                    continue;
                (left, right) = (Math.Min(left, column), Math.Max(right, column));
                (top, bottom) = (Math.Min(top, row), Math.Max(bottom, row));
            }
        }
        if (right < 0)
            return new Rect(0, 0, 1, 1);
        (left, top) = (Math.Max(0, left - Reach), Math.Max(0, top - Reach));
        (right, bottom) = (Math.Min(picture.Width, right + 1 + Reach), Math.Min(picture.Height, bottom + 1 + Reach));
        // Picture rows run downward, sprite fractions upward.
        return new Rect((float)left / picture.Width, 1 - (float)bottom / picture.Height,
            (float)(right - left) / picture.Width, (float)(bottom - top) / picture.Height);
    }
}
