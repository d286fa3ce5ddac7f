/*
 * Colours a graphic's quads along a gradient, from top to bottom or from left to right.
 * QuadGradient calls Bands for each quad; Bands cuts it at the inner colour keys and colours each
 * cut through Evaluate, while the two outer edges take the first and last key directly.
 */
namespace Reefside.Game;

/// <summary>Colours and opacities over a span from 0 to 1, each list in the order of its times.</summary>
[Stored]
public sealed class ColorGradient
{
    public record struct ColorKey(Color Color, float Time);

    public record struct AlphaKey(float Alpha, float Time);

    /// <summary>
    /// At least one key is needed, as both Evaluate and Bands read the first without a check.
    /// </summary>
    public ColorKey[] ColorKeys = [new(Color.White, 0), new(Color.White, 1)];
    public AlphaKey[] AlphaKeys = [];

    public Color Evaluate(float time)
    {
        // Folds the keys in order: those already passed replace the colour, and those ahead add a
        // share of 0. With red at 0, green at 0.5 and blue at 1, a time of 0.75 reaches green,
        // then goes halfway to blue.
        Color color = ColorKeys[0].Color;
        for (int i = 1; i < ColorKeys.Length; i++)
            color = Color.Mix(color, ColorKeys[i].Color, Maths.InverseLerp(ColorKeys[i - 1].Time, ColorKeys[i].Time, time));
        // Without alpha keys the opacity comes from the colours themselves.
        float alpha = AlphaKeys.Length > 0 ? AlphaKeys[0].Alpha : color.A;
        for (int i = 1; i < AlphaKeys.Length; i++)
            alpha = Maths.Lerp(alpha, AlphaKeys[i].Alpha, Maths.InverseLerp(AlphaKeys[i - 1].Time, AlphaKeys[i].Time, time));
        return color.WithAlpha(alpha);
    }
}

/// <summary>One band between each two colour keys. A single key colours the whole quad.</summary>
public class MultiplyGradient : QuadGradient
{
    public ColorGradient gradientColor = new();
    public bool isVertical = true;
    public bool isMultiplyTextColor;

    protected override bool MultipliesOwnColor => isMultiplyTextColor;

    protected override List<UiVertex> Bands(UiVertex topLeft, UiVertex topRight, UiVertex bottomRight, UiVertex bottomLeft)
    {
        int lastKey = gradientColor.ColorKeys.Length - 1;
        UiVertex nearA = multiplyColor(topLeft, KeyColor(0)), nearB = multiplyColor(isVertical ? topRight : bottomLeft, KeyColor(0));
        UiVertex farA = isVertical ? bottomLeft : topRight, farB = bottomRight;
        List<UiVertex> bands = [];
        for (int key = 1; key < lastKey; key++)
        {
            // Each split is measured from the one before it, not from the quad's edge.
            float time = gradientColor.ColorKeys[key].Time;
            // Inner keys at 0.25 and 0.5 therefore cut at 0.25 and at 0.25 + 0.5 × 0.75 = 0.625 of
            // the quad.
            UiVertex splitA = CreateVertexByTime(nearA, farA, time), splitB = CreateVertexByTime(nearB, farB, time);
            bands.AddRange(nearA, nearB, splitB, splitB, splitA, nearA);
            (nearA, nearB) = (splitA, splitB);
        }
        (farA, farB) = (multiplyColor(farA, KeyColor(lastKey)), multiplyColor(farB, KeyColor(lastKey)));
        bands.AddRange(nearA, nearB, farB, farB, farA, nearA);
        return bands;
    }

    Color KeyColor(int key)
    {
        Color color = gradientColor.ColorKeys[key].Color;
        // Pairs the alpha key by index, whatever its time.
        return key < gradientColor.AlphaKeys.Length ? color.WithAlpha(gradientColor.AlphaKeys[key].Alpha) : color;
    }

    UiVertex CreateVertexByTime(UiVertex start, UiVertex end, float time) => multiplyColor(Between(start, end, time), gradientColor.Evaluate(time));
}
