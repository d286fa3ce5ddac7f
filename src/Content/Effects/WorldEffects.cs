/*
 * Supplies the particle effects that play in the world. Register maps each catalog key to a method
 * that builds a template and hangs emitters under it. Smoke, Ring and Fireworks use bursts that
 * run out by themselves, whereas Radiance, Sparkle and CashShine use looping streams that last as
 * long as the effect does. Positions are relative to the effect's root, so whoever places the root
 * decides where it all appears.
 */
namespace Reefside.Content;

/// <summary>The smoke, sparkles, rings and fireworks of the islands.</summary>
sealed class WorldEffects : IContentSource
{
    /// <summary>
    /// Must share no factor with the 4 used for x in Fireworks, or rockets would rise from the same
    /// column.
    /// </summary>
    const int Rockets = 9;

    static readonly Color Glint = Color.Hex(0xFFF6C8);

    public void Register(Catalog catalog)
    {
        catalog.Add("effects/CJ_smoke", Smoke);
        catalog.Add("effects/cj_ring_kuosan", Ring);
        catalog.Add("effects/cj_guang", Radiance);
        catalog.Add("effects/shanshuo", Sparkle);
        catalog.Add("effects/cj_cash", CashShine);
        catalog.Add("effects/yanhua", Fireworks);
    }

    /// <summary>Something has been built. Most users remove it after half a second to a second.</summary>
    static SceneObject Smoke()
    {
        SceneObject effect = SceneObject.Template("CJ_smoke");
        // Negative gravity lets the dust drift upwards, while the stars below, at 24, drop back
        // quickly. The longest life here is 0.95 seconds, so removal after a second cuts nothing
        // off.
        effect.Burst("Dust", ParticleLook.Puff, 26, (0.5f, 0.85f), (1.8f, 3)).Flying(EmitterShape.Circle, 1.6f, (9, 14), drag: 4, gravity: -2)
            .Popping().Colored(Color.White, Palette.Cream).At(0, 1.2f, 0);
        // Sets no colours and so keeps the emitter's default palette.
        effect.Burst("Cloud", ParticleLook.Puff, 9, (0.45f, 0.8f), (2, 3.2f)).Flying(EmitterShape.Cone, 1.8f, (4, 9), drag: 3).Popping().At(0, 1.5f, 0);
        effect.Burst("Stars", ParticleLook.Star, 12, (0.6f, 0.95f), (0.7f, 1.2f)).Flying(EmitterShape.Cone, 2.5f, (11, 16), gravity: 24)
            .Popping().Spinning((-240, 240)).Colored(Palette.Sun, Palette.Orange).At(0, 2, 0);
        return effect;
    }

    /// <summary>One ripple whenever it is shown, and the ring "circular" that fills while the player waits at a pick-up.</summary>
    static SceneObject Ring()
    {
        SceneObject effect = SceneObject.Template("cj_ring_kuosan");
        // Made anew for each ring rather than shared. The narrower coloured band leaves a white
        // border 0.15 wide on both sides of it.
        var fill = new Material(ShaderKind.RingFill) { DrawsOnTop = true };
        (Band(3.3f, 4.2f).Paint(Color.White) + Band(3.45f, 4.05f).Paint(Palette.Cash)).Show("circular", effect, fill, castsShadow: false);
        effect.Burst("Ripple", ParticleLook.Ring, 2, (0.45f, 0.7f), (6.5f, 8)).Level().Sized(0.25f, 0.75f, 1).Fading(1, 0.8f, 0)
            .Colored(Palette.Cash.Lighter(0.3f)).At(0, 0.25f, 0);
        effect.Burst("Glints", ParticleLook.Sparkle, 6, (0.4f, 0.7f), (0.8f, 1.3f)).Flying(EmitterShape.Cone, 2, (2, 4)).Twinkling().Colored(Glint).At(0, 1, 0);
        return effect;
    }

    /// <summary>
    /// Both points are at height 0, which gives a flat ring. The profile runs inwards, as the flat
    /// top of the first Gem does, so the ring faces up.
    /// </summary>
    static Shape Band(float inner, float outer) => Lathe(48, (outer, 0), (inner, 0));

    /// <summary>Marks the secret fish.</summary>
    static SceneObject Radiance()
    {
        SceneObject effect = SceneObject.Template("cj_guang");
        // Three sets of rays overlap, as one starts each second and lives three. Each fades in and
        // out, so the light does not blink.
        effect.Stream("Rays", ParticleLook.Rays, 1, 3, 12).Level().Spinning(18).Fading(0, 0.8f, 0).Colored(Palette.Sun.Lighter(0.4f)).At(0, 1.6f, 0);
        effect.Stream("Motes", ParticleLook.Sparkle, 7, (1.2f, 1.8f), (0.6f, 1.2f)).Flying(EmitterShape.Cone, 2.4f, (1.5f, 3)).Twinkling()
            .Colored(Glint, Palette.Sun).At(0, 1.4f, 0);
        return effect;
    }

    /// <summary>Stands three below a ship part and rises past it.</summary>
    static SceneObject Sparkle()
    {
        // Both emitters sit 3 up, which cancels the depth at which the effect stands and centres
        // it on the part.
        SceneObject effect = SceneObject.Template("shanshuo");
        effect.Stream("Glints", ParticleLook.Sparkle, 8, (0.9f, 1.4f), (0.9f, 1.7f)).Flying(EmitterShape.Cone, 2.2f, (1, 2.5f)).Twinkling()
            .Colored(Color.White, Glint, Palette.Sun).At(0, 3, 0);
        effect.Stream("Halo", ParticleLook.Rays, 0.8f, 2.5f, 7).Spinning(20).Fading(0, 0.6f, 0).Colored(Glint).At(0, 3, 0.8f);
        return effect;
    }

    static SceneObject CashShine()
    {
        SceneObject effect = SceneObject.Template("cj_cash");
        // A ripple starts every 1.1 seconds and lives 1.3, so the next is under way before the
        // last is gone.
        effect.Stream("Ripple", ParticleLook.Ring, 0.9f, 1.3f, 4.5f).Level().Sized(0.3f, 0.8f, 1).Fading(0.9f, 0.6f, 0).Colored(Palette.Cash).At(0, 0.1f, 0);
        effect.Stream("Glints", ParticleLook.Sparkle, 4, (0.7f, 1.1f), (0.7f, 1.2f)).Flying(EmitterShape.Cone, 1.2f, (0.8f, 1.8f)).Twinkling()
            .Colored(Color.White, Palette.Sun).At(0, 0.8f, 0);
        return effect;
    }

    /// <summary>Greets a crowd: rockets climb and burst one after another, low enough for the game's camera to see.</summary>
    static SceneObject Fireworks()
    {
        // Serves both as the life of a rocket and as the wait before its burst, which keeps the
        // two in step.
        const float Climb = 0.5f;
        Color[] colors = [Palette.Coral, Palette.Sun, Palette.Gem, Palette.Cash, Palette.Deep];
        SceneObject effect = SceneObject.Template("yanhua");
        for (int i = 0; i < Rockets; i++)
        {
            // Jumps about the row so that neighbours do not follow each other. For i = 0 to 8 the
            // slots are -4, 0, 4, -1, 3, -2, 2, -3, 1, each used once, and x runs from -6.4 to
            // 6.4.
            float x = (i * 4 % Rockets - Rockets / 2) * 1.6f;
            // Steps through -6, 0, 6, -3, 3 and repeats after five rockets.
            float z = (i * 2 % 5 - 2) * 3f;
            float height = 5 + i % 3 * 1.2f;
            // Shorter than the climb, so the next rocket leaves before the last has burst. The
            // ninth starts at 2.56 seconds and bursts at 3.06.
            float launch = i * 0.32f;
            Color color = colors[i % colors.Length];
            // Five drops of differing speed draw a streak. At height 5 they fly at 7.5 to 10, so
            // after 0.5 seconds they are 3.75 to 5 up and the fastest has just reached the burst.
            // Radius 0 and spread 0 keep them on one line. SpreadAngle comes last because an
            // assignment ends the chain.
            effect.Burst($"Rocket{i}", ParticleLook.Drop, 5, Climb, (0.4f, 0.7f)).Flying(EmitterShape.Cone, 0, (height * 0.75f / Climb, height / Climb))
                .Colored(color).At(x, 0, z).After(launch).SpreadAngle = 0;
            effect.Burst($"Flash{i}", ParticleLook.Rays, 1, 0.35f, 9).Sized(0.3f, 1, 1).Colored(Glint).At(x, height, z).After(launch + Climb);
            effect.Burst($"Stars{i}", ParticleLook.Star, 36, (0.9f, 1.4f), (0.5f, 0.85f)).Flying(EmitterShape.Sphere, 0.2f, (13, 16), drag: 3.2f, gravity: 3)
                .Popping().Spinning((-200, 200)).Colored(color, color, color.Lighter(0.6f)).At(x, height, z).After(launch + Climb);
        }
        // Has no delay, so it flies up with the first rocket, and at 2 to 3 seconds of life it is
        // gone before the last burst.
        effect.Burst("Confetti", ParticleLook.Confetti, 70, (2, 3), (0.35f, 0.55f)).Flying(EmitterShape.Cone, 4, (14, 26), drag: 2.5f, gravity: 2.2f)
            .Popping().Spinning((-400, 400)).Colored(colors).SpreadAngle = 45;
        return effect;
    }
}
