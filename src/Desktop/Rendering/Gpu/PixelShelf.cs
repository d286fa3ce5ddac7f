using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Reefside.Desktop;

/// <summary>Keeps the pixels of large, unchanging pictures packed while they are not shown, like the title's during play.</summary>
sealed class PixelShelf
{
    const int LeastBytes = 4 * 1024 * 1024;

    readonly ConditionalWeakTable<Texture, MemoryStream> packed = [];

    public void PutAway(Texture texture)
    {
        if (texture is not { HasMipmaps: true, Pixels.Length: >= LeastBytes })
        {
            return;
        }
        var store = new MemoryStream();
        using (var packer = new DeflateStream(store, CompressionLevel.Fastest, leaveOpen: true))
        {
            packer.Write(texture.Pixels);
        }
        packed.Add(texture, store);
        texture.Pixels = [];
    }

    /// <summary>The same texture, with its pixels in place again if they were put away.</summary>
    public Texture TakeOut(Texture texture)
    {
        if (packed.Remove(texture, out MemoryStream? store))
        {
            store.Position = 0;
            using var unpacker = new DeflateStream(store, CompressionMode.Decompress);
            texture.Pixels = new byte[texture.Width * texture.Height * 4];
            unpacker.ReadExactly(texture.Pixels);
        }
        return texture;
    }
}
