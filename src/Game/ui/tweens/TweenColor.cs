/*
 * Fades one object between two colours. Target searches for something to colour on first use and
 * keeps the result, value reads and writes it, and OnUpdate sets value to the mix of from and to.
 * With nothing found, value reads black and writes do nothing.
 */
namespace Reefside.Game;

/// <summary>Fades the colour of its object's graphic, sprite, material or light, or else of the first graphic below it.</summary>
public class TweenColor() : ValueTweener<Color>(Color.White)
{
    const float DarkestLight = 0.01f;

    bool mCached;
    object? target;

    [NotStored]
    public override Color value
    {
        get => Target switch
        {
            UiGraphic graphic => graphic.Color,
            SpriteRenderer sprite => sprite.Color,
            Material material => material.Color,
            Light light => light.Color,
            _ => Color.Black,
        };
        set
        {
            switch (Target)
            {
                case UiGraphic graphic:
                    graphic.Color = value;
                    break;
                case SpriteRenderer sprite:
                    sprite.Color = value;
                    break;
                case Material material:
                    material.Color = value;
                    break;
                case Light light:
                    light.Color = value;
                    // Switches the light off when its red, green and blue add up to 0.01 or less:
                    // 0.003 in each gives 0.009, so it is off. A brighter colour switches it on
                    // again.
                    light.Enabled = value.R + value.G + value.B > DarkestLight;
                    break;
            }
        }
    }

    [NotStored]
    public Color color { get => value; set => this.value = value; }

    object? Target
    {
        get
        {
            if (!mCached)
            {
                mCached = true;
                // The first hit wins, so a renderer's material goes before a light on the same
                // object, and a graphic below is used only when the object itself offers nothing.
                target = Get<UiGraphic>() ?? Get<SpriteRenderer>() ?? Get<Renderer>()?.Material
                    ?? Get<Light>() ?? (object?)Owner.GetInChildren<UiGraphic>();
            }
            return target;
        }
    }

    public static TweenColor Begin(SceneObject go, float duration, Color color) => Run<TweenColor>(go, duration, color);

    /// <summary>
    /// Clamping holds the colour at the ends: a factor of 1.2 mixes as 1.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => value = Color.Mix(from, to, Maths.Clamp01(factor));
}
