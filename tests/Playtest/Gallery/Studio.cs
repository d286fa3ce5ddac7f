using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>A fresh engine with a camera and no game, for taking pictures of baked content.</summary>
public sealed class Studio : IDisposable
{
    /// <summary>The game's camera looks at the player from this far.</summary>
    public const float GameDistance = 30;

    public const float GamePitch = 45;

    const float CellSize = 6;
    const float SheetFieldOfView = 12;

    public Studio(int width = 1280, int height = 720)
    {
        Host = new SteppedHost(new Host { Width = width, Height = height });
        Camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
    }

    public SteppedHost Host { get; }

    public Camera Camera { get; }

    /// <summary>The template of a bundle, or one of its children: "prefabs/allpeople:player".</summary>
    public static SceneObject Template(string name)
    {
        string[] parts = name.Split(':', 2);
        SceneObject root = BuiltInResources.Load<SceneObject>(parts[0]) ?? throw new InvalidDataException($"No baked bundle '{parts[0]}' holds a template.");
        return parts.Length == 1 ? root : root.Require(parts[1]);
    }

    /// <summary>An active copy of a template without the game's components, which cannot run without the game.</summary>
    public static SceneObject Place(SceneObject template)
    {
        SceneObject inert = template.CopyTemplate(SceneObject.Template("copy"));
        foreach (Component component in inert.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is Camera || (component.GetType().Assembly != typeof(Camera).Assembly && component is not UiGraphic))
            {
                component.DestroyNow();
            }
        }
        SceneObject copy = inert.Instantiate();
        copy.Name = template.Name;
        copy.SetActive(true);
        return copy;
    }

    public static SceneObject Place(string name) => Place(Template(name));

    /// <summary>Puts every animator below a model into the state of an integer value.</summary>
    public static void SetState(SceneObject model, int state)
    {
        foreach (Animator animator in model.GetAllInChildren<Animator>())
        {
            animator.SetInteger(animator.Graph?.Parameter ?? "", state);
        }
    }

    /// <summary>By default exactly as the game's camera would look at a player standing there.</summary>
    public void LookAt(Vector3 point, float distance = GameDistance, float yaw = 0, float pitch = GamePitch)
    {
        Camera.Owner.Rotation = Quaternion.Euler(pitch, yaw, 0);
        Camera.Owner.Position = point - Camera.Owner.Forward * distance;
    }

    /// <summary>Lays models out in rows on sand, each scaled to its cell and turned by the yaw, and aims the camera at them all.</summary>
    public void Arrange(IReadOnlyList<SceneObject> models, float yaw = 150, float pitch = 30)
    {
        int columns = Math.Min(models.Count, (int)MathF.Ceiling(MathF.Sqrt(models.Count * Camera.Aspect)));
        int rows = (models.Count + columns - 1) / columns;
        float rowStep = CellSize / MathF.Sin(Math.Max(10, pitch) * Maths.Deg2Rad);
        for (int i = 0; i < models.Count; i++)
        {
            var place = new Vector3((i % columns - (columns - 1) / 2f) * CellSize, 0, ((rows - 1) / 2f - i / columns) * rowStep);
            Fit(models[i], place, yaw);
        }
        float halfHeight = Math.Max(rows, columns / Camera.Aspect) * CellSize * 0.54f;
        Camera.FieldOfView = SheetFieldOfView;
        Camera.Near = 5;
        Camera.Far = 3000;
        LookAt(Vector3.UnitY * (CellSize * 0.28f), halfHeight / MathF.Tan(SheetFieldOfView / 2 * Maths.Deg2Rad), 0, pitch);
        AddFloor(Color.Hex(0xE9D8AE));
    }

    public static void AddFloor(Color color)
    {
        var floor = new SceneObject("Floor");
        MeshRenderer renderer = floor.Add<MeshRenderer>();
        renderer.Mesh = Mesh.FlatQuad(600, 600);
        renderer.SharedMaterial = new Material(ShaderKind.Lit, color);
        renderer.CastsShadow = false;
        floor.Position = Vector3.UnitY * -0.02f;
        floor.Add<Atmosphere>().FogStart = float.MaxValue;
    }

    /// <summary>Lets some time pass and takes the picture. Anything that logged an error fails it.</summary>
    public void Save(string path, float afterSeconds = 0.3f)
    {
        Host.Run(afterSeconds);
        Screenshot.Save(path);
        if (Host.Errors is [var first, ..])
        {
            throw new InvalidOperationException(first);
        }
    }

    public void Dispose() => Host.Dispose();

    static void Fit(SceneObject model, Vector3 place, float yaw)
    {
        var stand = new SceneObject("Stand");
        model.SetParent(stand);
        stand.EulerAngles = new Vector3(0, yaw, 0);
        (Vector3 min, Vector3 max) = BoxOf(model);
        Vector3 size = max - min;
        float scale = CellSize * 0.8f / Math.Max(0.01f, Math.Max(size.X, Math.Max(size.Y, size.Z)));
        stand.LocalScale = new Vector3(scale);
        stand.Position = place - ((min + max) / 2).WithY(min.Y) * scale;
    }

    static (Vector3 Min, Vector3 Max) BoxOf(SceneObject model)
    {
        Vector3[] points =
            [.. model.GetAllInChildren<MeshRenderer>().SelectMany(renderer => (renderer.Mesh?.Positions ?? []).Select(renderer.Owner.ToWorldPoint))];
        return points.Length == 0
            ? (model.Position - new Vector3(CellSize, 0, CellSize), model.Position + new Vector3(CellSize))
            : (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }
}
