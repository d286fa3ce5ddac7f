/*
 * Puts a picture of random bytes away on a PixelShelf and takes it out, twice over, to show that a
 * picture taken out can go back without loss.
 */
using Reefside.Desktop;

namespace Reefside.Tests;

public sealed class PixelShelfTests
{
    [Fact]
    public void A_large_picture_comes_back_whole_each_time_it_is_put_away()
    {
        var shelf = new PixelShelf();
        var picture = new Texture(1200, 1000) { HasMipmaps = true };
        new Random(1).NextBytes(picture.Pixels);
        byte[] original = [.. picture.Pixels];

        for (int round = 0; round < 2; round++)
        {
            shelf.PutAway(picture);
            Assert.Empty(picture.Pixels);
            Assert.True(original.AsSpan().SequenceEqual(shelf.TakeOut(picture).Pixels));
        }
    }
}
