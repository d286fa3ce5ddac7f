/*
 * Supplies the camera template, two materials and the particle effects that panels use. Register
 * gives the catalog a factory for each key and builds nothing itself. Each effect is a template
 * whose emitters are chained with the Emitters methods. The wheel's effects have to stay within
 * the camera's 50 units, while the gift shower uses far larger numbers.
 */
namespace Reefside.Content;

/// <summary>Effects seen in panels. Those of the bonus wheel are filmed by a camera that sees 50 units to each side.</summary>
sealed class InterfaceEffects : IContentSource
{
    /// <summary>
    /// Colored receives this very array, as an array passed to a params parameter is not wrapped.
    /// Treat its elements as constants.
    /// </summary>
    static readonly Color[] Golds = [Color.White, Palette.Sun, Palette.Sun.Lighter(0.5f)];

    public void Register(Catalog catalog)
    {
        catalog.Add(effectui.CameraTemplate, EffectCamera);
        catalog.Add("effects/uieffectadd", () => new Material(ShaderKind.Additive));
        catalog.Add("effects/uieffectcom", () => new Material(ShaderKind.Unlit));
        catalog.Add("effects/ads_limit_bonus", ReadyToClaim);
        catalog.Add("effects/ads_roll_effect", Rolling);
        catalog.Add("effects/ads_end_roll_effect", Won);
        catalog.Add("effects/surprise_gift", GiftShower);
    }

    /// <summary>
    /// Sets only the projection; the size of the view is not chosen here.
    /// </summary>
    static SceneObject EffectCamera()
    {
        SceneObject holder = SceneObject.Template("eCamera");
        holder.Add<Camera>().Orthographic = true;
        return holder;
    }

    static SceneObject ReadyToClaim()
    {
        SceneObject effect = SceneObject.Template("ads_limit_bonus");
        // One ring a second, each living a second, so the next starts as the last has faded out.
        effect.Stream("Pulse", ParticleLook.Ring, 1, 1, 92).Sized(0.6f, 0.88f, 1).Fading(0, 0.8f, 0).Colored(Palette.Sun);
        // The farthest glint gets 27 + 8 × 1 = 35 from the middle, and half its size of 26 brings
        // that to 48, still in view.
        effect.Stream("Glints", ParticleLook.Sparkle, 7, (0.6f, 1), (16, 26)).Flying(EmitterShape.UprightCircle, 27, 8).Twinkling().Colored(Golds);
        return effect;
    }

    static SceneObject Rolling()
    {
        SceneObject effect = SceneObject.Template("ads_roll_effect");
        // At 40 a second and 0.3 to 0.5 seconds of life, 12 to 20 sparks show at once.
        effect.Stream("Sparks", ParticleLook.Sparkle, 40, (0.3f, 0.5f), (8, 16)).Flying(EmitterShape.UprightCircle, 31, (10, 24)).Twinkling().Colored(Golds);
        return effect;
    }

    static SceneObject Won()
    {
        SceneObject effect = SceneObject.Template("ads_end_roll_effect");
        // A new ring comes every 0.625 seconds and lives 0.8, so they overlap.
        effect.Stream("Pulse", ParticleLook.Ring, 1.6f, 0.8f, 98).Sized(0.58f, 0.88f, 1).Fading(0.4f, 0.8f, 0).Colored(Palette.Sun);
        // Without drag the fastest star could travel 48 × 0.9 = 43 units from a radius of 26 and
        // leave the view.
        effect.Stream("Stars", ParticleLook.Star, 16, (0.6f, 0.9f), (7, 12)).Flying(EmitterShape.UprightCircle, 26, (30, 48), drag: 2.4f)
            .Popping().Spinning((-200, 200)).Colored(Palette.Sun, Palette.Orange, Palette.Coral);
        return effect;
    }

    /// <summary>In layout units, around the middle of a panel.</summary>
    static SceneObject GiftShower()
    {
        SceneObject effect = SceneObject.Template("surprise_gift");
        // Confetti bursts once, while the glints below keep looping. A negative speed in their
        // range sends some of them backwards.
        effect.Burst("Confetti", ParticleLook.Confetti, 70, (1.3f, 2.2f), (16, 26)).Flying(EmitterShape.UprightCircle, 120, (300, 850), drag: 2.6f, gravity: 190)
            .Popping().Spinning((-420, 420)).Colored(Palette.Coral, Palette.Sun, Palette.Gem, Palette.Cash, Palette.Shallow).At(0, 80, -20);
        effect.Stream("Glints", ParticleLook.Sparkle, 7, (0.7f, 1.1f), (30, 54)).Flying(EmitterShape.UprightCircle, 270, (-30, 50)).Twinkling()
            .Colored(Golds).At(0, 0, -20);
        return effect;
    }
}
