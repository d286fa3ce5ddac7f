/*
 * Renders an effect object into a texture that a raw image displays. Other code assigns effectObj;
 * Init then finds or adds a camera under it, creates the texture and loads the image's material.
 * Each frame keeps the camera in step with the public settings. The camera lives under the effect,
 * so replacing the effect calls for a new one.
 */
namespace Reefside.Game;

/// <summary>Shows one effect object in a raw image, through a camera and a texture of its own. It owns the effect it is given.</summary>
public class effectui : Component
{
    public const string CameraTemplate = "EditorUI/eCamera";

    const string CameraName = "eCamera";
    const int AdditiveShader = 1;
    const float FirstCameraSize = 80;
    const float CameraRange = 1000;

    public int effectid;
    public SceneObject? effectObj;
    public string abnames = "";
    public float CamSize = 1;
    public int RenderTexSize = 256;
    public Vector3 CamLocalPos = new(0, 0, -5);
    public Camera? effectCam;
    public RenderTexture? renTex;
    public UiRawImage? rImage;
    public int ShaderType;

    public void RePlayNewEffect(int _effectid)
    {
        effectid = _effectid;
        effectObj.OrNull()?.Destroy();
        effectObj = null;
        abnames = "";
    }

    protected override void OnStarted() => Init();

    protected override void OnFrame()
    {
        if (!effectObj.IsAlive())
        {
            if (effectid > 0)
                abnames = "effect/";
            return;
        }
        Init();
        if (effectCam.OrNull() is not { } camera)
            return;
        camera.OrthographicSize = CamSize;
        if (camera.Owner.LocalPosition != CamLocalPos)
            camera.Owner.LocalPosition = CamLocalPos;
        // A missing texture also leads to a rebuild, since null is unequal to the size.
        if (renTex?.Width != RenderTexSize)
            Rebuild(camera);
    }

    protected override void OnDestroyed()
    {
        effectObj.OrNull()?.Destroy();
        effectObj = null;
        ReleaseTexture();
    }

    void Init()
    {
        rImage ??= Get<UiRawImage>();
        // A live camera means the set-up is done, which lets OnFrame call this every time.
        if (effectObj.OrNull() is not { } effect || effectCam.IsAlive())
            return;
        effectCam = effect.Find(CameraName) is { } own ? own.Get<Camera>() : AddCamera(effect);
        // Stops when there is no camera or it already has a target.
        if (effectCam is not { Target: null })
            return;
        ReleaseTexture();
        effectCam.Target = renTex = new RenderTexture(RenderTexSize, RenderTexSize);
        rImage?.Texture = renTex;
        SourceManager.Ins.Load<Material>(ShaderType == AdditiveShader ? "effects/uieffectadd" : "effects/uieffectcom", ShowThrough);
    }

    /// <summary>
    /// Arrives as a callback from the load, so the image is checked again here.
    /// </summary>
    void ShowThrough(Material? material) => rImage.OrNull()?.Material = material;

    Camera? AddCamera(SceneObject effect)
    {
        if (BuiltInResources.Load<SceneObject>(CameraTemplate)?.Instantiate(effect) is not { } holder)
            return null;
        holder.Name = CameraName;
        holder.LocalPosition = CamLocalPos;
        Camera camera = holder.Require<Camera>();
        camera.CullingMask = Layers.Mask(Layers.Npc);
        // Holds only until OnFrame sets CamSize.
        camera.OrthographicSize = FirstCameraSize;
        camera.Near = -CameraRange;
        camera.Far = CameraRange;
        // The camera draws this layer alone, so the whole effect, root included, has to be moved
        // onto it.
        foreach (SceneObject node in effect.Descendants().Append(effect))
            node.Layer = Layers.Npc;
        return camera;
    }

    void Rebuild(Camera camera)
    {
        // Detached first, so that the camera does not point at a texture about to be released.
        camera.Target = null;
        // At once: the set-up would otherwise find the doomed camera by its name and take it again.
        camera.Owner.DestroyNow();
        // Init returns early while it sees a live camera.
        effectCam = null;
        ReleaseTexture();
        Init();
    }

    void ReleaseTexture()
    {
        renTex?.Release();
        renTex = null;
    }
}
