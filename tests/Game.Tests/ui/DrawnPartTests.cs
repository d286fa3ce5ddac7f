using Reefside.Content;

namespace Reefside.Tests;

public sealed class DrawnPartTests
{
    // How far past a drawn pixel filtering can still find some of it, when the sprite is drawn down to an eighth of its size.
    const int Reach = 8;

    // A flying cash icon for every bundle of the stack is the heaviest thing the interface draws; a badge, a tile and a plate too.
    [Theory]
    [InlineData("ui_32", 0.2f)]
    [InlineData("gem", 0.05f)]
    [InlineData("backpack", 0)]
    [InlineData("pill_solid", 0)]
    public void An_icon_is_drawn_from_a_part_of_its_rectangle_that_loses_none_of_its_pixels(string name, float leastSaving)
    {
        Sprite sprite = Atlases.Sprite(name);
        Rect drawn = new(sprite.Rect.Min + sprite.Drawn.Min * sprite.Rect.Size, sprite.Drawn.Size * sprite.Rect.Size);
        Texture page = sprite.Texture!;
        (int left, int bottom) = ((int)sprite.Rect.X, (int)sprite.Rect.Y);
        (int right, int top) = (left + (int)sprite.Rect.Width, bottom + (int)sprite.Rect.Height);

        Assert.InRange(drawn.Width * drawn.Height, 0, (1 - leastSaving) * sprite.Rect.Width * sprite.Rect.Height);
        for (int y = bottom; y < top; y++)
        {
            for (int x = left; x < right; x++)
            {
                bool isReached = x + 1 + Reach > drawn.X && x - Reach < drawn.Max.X && y + 1 + Reach > drawn.Y && y - Reach < drawn.Max.Y;
                bool isInside = Math.Max(left, x - Reach) >= drawn.X - 1e-3f && Math.Min(right, x + 1 + Reach) <= drawn.Max.X + 1e-3f
                    && Math.Max(bottom, y - Reach) >= drawn.Y - 1e-3f && Math.Min(top, y + 1 + Reach) <= drawn.Max.Y + 1e-3f;
                if (page.Pixels[(y * page.Width + x) * 4 + 3] != 0 && !(isReached && isInside))
                    Assert.Fail($"The drawn part of {name} cuts off what filtering finds around pixel ({x - left}, {y - bottom}).");
            }
        }
    }
}
