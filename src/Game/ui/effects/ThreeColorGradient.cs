/*
 * Blends each quad through three colours from top to bottom by cutting it in half. The base class
 * supplies the corners and takes back two quads that share the centre edge.
 */
namespace Reefside.Game;

public class ThreeColorGradient : QuadGradient
{
    public Color colorTop = Color.White;
    public Color colorCenter = new(0.5f, 0.5f, 0.5f);
    public Color colorBottom = Color.Black;
    public bool MultiplyTextColor;

    protected override bool MultipliesOwnColor => MultiplyTextColor;

    protected override List<UiVertex> Bands(UiVertex topLeft, UiVertex topRight, UiVertex bottomRight, UiVertex bottomLeft)
    {
        // Has to come before the corners are recoloured, or their new colours would be mixed into
        // the centre.
        UiVertex left = calcCenterVertex(topLeft, bottomLeft), right = calcCenterVertex(topRight, bottomRight);
        (topLeft, topRight) = (multiplyColor(topLeft, colorTop), multiplyColor(topRight, colorTop));
        (bottomLeft, bottomRight) = (multiplyColor(bottomLeft, colorBottom), multiplyColor(bottomRight, colorBottom));
        return [topLeft, topRight, right, right, left, topLeft, left, right, bottomRight, bottomRight, bottomLeft, left];
    }

    UiVertex calcCenterVertex(UiVertex top, UiVertex bottom) => multiplyColor(Between(top, bottom, 0.5f), colorCenter);
}
