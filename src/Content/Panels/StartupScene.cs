/*
 * Registers one scene made of a tilted main camera, a screen canvas with its own camera, and a
 * flat canvas in the world. The two cameras split the layers: the UI layer is left to the second
 * one.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

/// <summary>What exists before the boot runs: the camera rig, the two canvases and the boot screens.</summary>
sealed class StartupScene : IContentSource
{
    const float CameraPitch = 45;

    public void Register(Catalog catalog) => catalog.Add(GameLauncher.StartupScene, () =>
    {
        SceneObject scene = SceneObject.Template("startup");
        CameraRig(scene);
        ScreenCanvas().Build(scene);
        WorldCanvas().Build(scene);
        return scene;
    });

    static void CameraRig(SceneObject scene)
    {
        // The tilt is on the camera and not on its parent tCamera, so the parent keeps level axes.
        var eye = new SceneObject("Main Camera", new SceneObject("tCamera", scene)) { Tag = Camera.MainTag, LocalEulerAngles = new(CameraPitch, 0, 0) };
        eye.Add<Camera>().CullingMask = ~Layers.Mask(Layers.UI, Layers.Npc);
    }

    /// <summary>
    /// Depth 1 draws the interface after the main camera. The canvas gets its camera in Then,
    /// because CameraUI is its own child and must exist first.
    /// </summary>
    static Node ScreenCanvas() => Area("Canvas", 1440, 810,
            new Node("CameraUI").With<Camera>(camera => (camera.CullingMask, camera.Depth) = (Layers.Mask(Layers.UI), 1)),
            Group("GroupUI").Fade(),
            Fill("uimask", Color.Clear).With<sbutton>().Hidden(),
            Group("GroupPop"),
            BootScreens.All())
        .With<Canvas>()
        .With<autocanvas>()
        .Then(made => made.Require<Canvas>().Camera = made.Require<Camera>("CameraUI"));

    static Node WorldCanvas() => Area("worldcanvas", 100, 100,
            Area("GroupMask", 1000, 1000, Fill("mapmask", Color.Clear).With<sbutton>()).Do(made => made.LocalEulerAngles = new(90, 0, 0)).Hidden())
        .With<Canvas>(canvas => canvas.Mode = CanvasMode.World)
        .Then(made => made.Layer = Layers.Ground);
}
