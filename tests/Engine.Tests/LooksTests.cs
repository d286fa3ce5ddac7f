/*
 * Checks three parts of what is seen: a renderer's own material against a shared one, a camera's
 * mapping between world and screen, and the number of particles an emitter has alive. The emitter
 * tests step the engine and then call Advance, which returns the particles for the time reached.
 */
namespace Reefside.Engine.Tests;

public sealed class LooksTests : IDisposable
{
    readonly SteppedHost engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Writing_to_a_material_changes_only_that_renderer()
    {
        var shared = new Material(ShaderKind.RingFill);
        shared.SetVector("_Pos", Vector4.One);
        MeshRenderer first = new SceneObject("ring").Add<MeshRenderer>();
        first.SharedMaterial = shared;
        MeshRenderer second = first.Owner.Instantiate().Require<MeshRenderer>();

        // Reading Material gives this renderer a copy of its own, which SharedMaterial returns
        // from then on. The other renderer keeps the shared material, whose values stay as they
        // were.
        first.Material.SetFloat("_Cutoff", 0.5f);
        first.Material.SetColor("_TintColor", Color.Red);
        first.Material.SetVector("_Pos", Vector4.Zero);

        Assert.Equal((0.5f, Color.Red), (first.SharedMaterial.Cutoff, first.SharedMaterial.Color));
        Assert.Same(shared, second.SharedMaterial);
        Assert.Equal((0f, Color.White, Vector4.One), (shared.Cutoff, shared.Color, shared.GetVector("_Pos")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_maps_between_world_and_screen_with_x_right_and_y_up(bool isOrthographic)
    {
        // From 30 up and 30 back, pitched by 45 degrees, the camera looks at the world's origin,
        // which must therefore appear in the middle of the screen in both projections.
        Camera camera = new SceneObject("camera") { Position = new Vector3(0, 30, -30), EulerAngles = new Vector3(45, 0, 0) }.Add<Camera>();
        camera.Orthographic = isOrthographic;
        var point = new Vector3(3, 0, 2);

        Vector3 onScreen = camera.WorldToScreen(point);
        Ray ray = camera.ScreenRay(onScreen);

        Assert.Equal(0, Vector2.Distance(Display.Size / 2, camera.WorldToScreen(Vector3.Zero).XY), 0.01f);
        Assert.True(onScreen.X > Display.Width / 2 && onScreen.Y > Display.Height / 2);
        // The way back needs the Z that WorldToScreen returned, since X and Y alone give only a
        // line of sight.
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0.001f);
        // The point lies at height 0, so it is where the ray has gone down by its origin's height.
        Assert.Equal(0, Vector3.Distance(point, ray.At(-ray.Origin.Y / ray.Direction.Y)), 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(605)]
    public void An_emitter_has_the_same_particles_however_seldom_it_is_looked_at(int framesBetweenLooks)
    {
        ParticleEmitter emitter = new SceneObject("stream").Add<ParticleEmitter>();
        (emitter.Loop, emitter.Rate, emitter.Burst, emitter.Lifetime) = (true, 10, 5, 2);
        // The same 605 frames are looked at one by one or in one go, and the count must not
        // differ.
        for (int frames = 0; frames < 605; frames += framesBetweenLooks)
        {
            engine.Step(framesBetweenLooks);
            emitter.Advance();
        }
        // With a lifetime of 2 seconds, 10 a second leave 20 alive, and the last two bursts add 5
        // each.
        Assert.Equal(2 * 10 + 2 * 5, emitter.Advance().Length);

        emitter.Stop();
        // Slightly longer than the lifetime, so that the last particles are gone too.
        engine.Run(2.1f);
        Assert.False(emitter.IsPlaying);
        Assert.True(emitter.Advance().IsEmpty);
    }

    [Fact]
    public void A_burst_goes_off_once_and_again_when_its_object_is_shown_anew()
    {
        ParticleEmitter emitter = new SceneObject("burst").Add<ParticleEmitter>();
        emitter.Burst = 7;
        engine.Run(3);
        Assert.True(emitter.Advance().IsEmpty);

        emitter.Owner.SetActive(false);
        Assert.Empty(Renderer.Active);
        emitter.Owner.SetActive(true);
        // A look before the next frame must not use up the new burst: one step later all 7 are
        // there.
        emitter.Advance();
        engine.Step();
        Assert.Equal(7, emitter.Advance().Length);
    }
}
