using Reefside.Desktop;

namespace Reefside.Tests;

public sealed class HeldViewTests : IDisposable
{
    readonly SteppedHost engine = new();
    readonly SceneObject rig = new("rig") { Position = new Vector3(3, 22, -25) };
    readonly Camera camera;
    readonly View view = new();

    public HeldViewTests() => camera = new SceneObject("camera", rig) { LocalEulerAngles = new Vector3(45, 0, 0) }.Add<Camera>();

    public void Dispose() => engine.Dispose();

    /// <summary>Each step moves the camera by a little, after a first look; whether the view is then drawn from where it was.</summary>
    public static TheoryData<string, Action<Camera>, bool> Steps => new()
    {
        { "still", _ => { }, true },
        { "by a fiftieth of a pixel", camera => camera.Owner.Parent!.Position += new Vector3(0.001f, 0, 0), true },
        { "by half a pixel", camera => camera.Owner.Parent!.Position += new Vector3(0.03f, 0, 0), false },
        { "turned by a hair", camera => camera.Owner.LocalEulerAngles = new Vector3(45.001f, 0, 0), false },
        { "wider by a hair", camera => camera.FieldOfView += 0.001f, false },
        { "looking up, with no ground to measure by", camera => (camera.Owner.LocalEulerAngles, camera.Owner.Parent!.Position) = (new Vector3(-30, 0, 0), camera.Owner.Parent.Position + new Vector3(0.001f, 0, 0)), false },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_camera_that_moves_too_little_to_show_is_drawn_from_where_it_was(string step, Action<Camera> move, bool isHeld)
    {
        view.LookThrough(camera);
        (Vector3 place, Matrix4x4 seen) = (view.Position, view.ViewProjection);
        move(camera);
        view.LookThrough(camera);
        Assert.True(isHeld == (view.ViewProjection == seen), step);
        Assert.Equal(isHeld ? place : camera.Owner.Position, view.Position);
    }

    /// <summary>A creep adds up: it is drawn once it shows, and from the camera's own place.</summary>
    [Fact]
    public void A_creep_is_followed_once_it_adds_up_to_a_quarter_of_a_pixel()
    {
        view.LookThrough(camera);
        Vector3 start = view.Position;
        int held = 0;
        while (view.Position == start && held < 100)
        {
            rig.Position += new Vector3(0.001f, 0, 0);
            view.LookThrough(camera);
            held++;
        }
        Assert.InRange(held, 3, 30);
        Assert.Equal(camera.Owner.Position, view.Position);
    }

    /// <summary>Only a view of the island is held: another camera, or the same one drawing into a texture, is drawn where it is.</summary>
    [Fact]
    public void Only_a_view_of_the_island_from_the_same_camera_is_held()
    {
        Camera other = new SceneObject("other", rig) { LocalEulerAngles = new Vector3(45, 0, 0) }.Add<Camera>();
        view.LookThrough(camera);
        rig.Position += new Vector3(0.001f, 0, 0);
        view.LookThrough(other);
        Assert.Equal(other.Owner.Position, view.Position);
        camera.Orthographic = true;
        view.LookThrough(camera);
        rig.Position += new Vector3(0.001f, 0, 0);
        view.LookThrough(camera);
        Assert.Equal(camera.Owner.Position, view.Position);
    }
}
