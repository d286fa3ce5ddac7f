/*
 * Checks the lifetime of effects that a camera films into a texture for the UI, and the timing of
 * replayed particle effects. Images register with the shared EffectManager, which counts the users
 * of each copy and drops a copy with its last user. An effect view instead owns the one effect it
 * is given. Engine steps sit between a change and its check, because the components do their work
 * as frames pass.
 */
namespace Reefside.Game.Tests;

public sealed class SceneEffectTests
{
    /// <summary>
    /// Both fields are set before the engine's next step, so the image first runs with its template
    /// in place.
    /// </summary>
    static FxRawImage ImageOf(FxObj template, bool shares)
    {
        FxRawImage image = new SceneObject("image").Add<FxRawImage>();
        (image.fxObj, image.homologous) = (template, shares);
        return image;
    }

    [Theory]
    [InlineData(0, 64)]
    [InlineData(4, 512)]
    [InlineData(7, 2048)]
    public void Images_share_one_copy_of_an_effect_until_the_last_of_them_goes(int quality, int textureSize)
    {
        using var engine = new SteppedHost();
        GameConst.GlobalObj = new SceneObject("GlobalObj");
        FxObj template = SceneObject.Template("effect").Add<FxObj>();
        template.quality = quality;
        FxRawImage[] images = [ImageOf(template, shares: false), ImageOf(template, shares: true), ImageOf(template, shares: false)];
        engine.Step(2);

        List<EffectManager.FxSruct> copies = EffectManager.Ins.fxObjDict[template];
        // The second image joins the first one's copy, giving a count of 2; the third does not
        // share and gets its own copy, 10 units further along each axis.
        Assert.Equal([(2, new Vector3(1010)), (1, new Vector3(1020))], copies.Select(copy => (copy.refCount, copy.obj.Position)));
        EffectManager.FxSruct shared = copies[0];
        Assert.Equal(textureSize, shared.renderTexture.Width);
        Assert.Same(images[1].Texture, shared.obj.Require<Camera>("fxCamera").Target);

        images[0].Owner.DestroyNow();
        images[2].Owner.DestroyNow();
        // Only the sharing image still holds this copy, and that is enough to keep its texture.
        Assert.False(shared.renderTexture.IsReleased);
        images[1].Owner.DestroyNow();
        engine.Step();
        Assert.True(shared.renderTexture.IsReleased && shared.obj.IsDestroyed);
        Assert.Empty(EffectManager.Ins.fxObjDict);
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void An_effect_view_films_its_effect_follows_a_new_size_and_takes_the_effect_with_it()
    {
        using PlayedGame game = PlayedGame.Start();
        // The view destroys its effect in the end, so it gets an instance of the loaded object.
        SceneObject effect = SourceManager.Ins.Down<SceneObject>("effects/ads_roll_effect")!.Instantiate();
        UiRawImage image = new SceneObject("view").Add<UiRawImage>();
        effectui view = image.Owner.Add<effectui>();
        (view.effectObj, view.CamSize) = (effect, 50);
        game.Run(0.3f);
        RenderTexture first = view.renTex!;
        Assert.Equal((256, 50f, Layers.Npc), (first.Width, view.effectCam!.OrthographicSize, effect.Child(0).Layer));
        Assert.NotNull(image.Material);

        view.RenderTexSize = 512;
        game.Step(2);
        // A new size means a new texture: the old one is released, and both the image and the
        // effect's single camera must move to the new one.
        Assert.True(first.IsReleased);
        Assert.Equal(512, image.Texture!.Width);
        Assert.Same(image.Texture, Assert.Single(effect.GetAllInChildren<Camera>()).Target);

        image.Owner.DestroyNow();
        game.Step();
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void Playing_an_effect_again_moves_its_end()
    {
        using var engine = new SteppedHost();
        ParticleEmitter emitter = new SceneObject("effect").Add<ParticleEmitter>();
        (emitter.Loop, emitter.Lifetime) = (true, 0.1f);
        playeffect player = emitter.Owner.Add<playeffect>();
        player.PlayEffect(2);
        engine.Run(1);
        player.PlayEffect(2);
        engine.Run(1.8f);
        // Now at 2.8 s: the first play would have ended at 2 s, the second, begun at 1 s, ends at
        // 3 s.
        Assert.True(emitter.IsPlaying);
        engine.Run(0.5f);
        Assert.False(emitter.IsPlaying);
    }
}
