namespace Reefside.Desktop;

/// <summary>What one camera sees in this frame, and in what light.</summary>
sealed class View
{
    // Shaders get the clock modulo this, to keep their waves smooth after days of play.
    const float ClockPeriod = 3600;
    const float ShallowMurk = 0.4f;
    const float DeepMurk = 0.96f;
    // A camera easing to a stop creeps for a second by ever smaller fractions of a pixel; below this much, the picture would not
    // change, and a view that holds still lets a software driver keep its land.
    const float HeldPixels = 0.25f;

    static readonly Atmosphere fairDay = new();

    /// <summary>For models shown in the interface: lit from the front, with no haze.</summary>
    static readonly Atmosphere studio = new() { SunDirection = new Vector3(0.35f, -0.6f, 0.72f), FogStart = 1e6f, FogEnd = 2e6f };

    readonly Plane[] sides = new Plane[6];
    Vector3 eye;
    float pixelsPerUnitAtOne;
    long serial;
    Camera? heldCamera;
    Vector3 heldPosition;
    Quaternion heldRotation;
    Matrix4x4 heldProjection;

    public Camera Camera { get; private set; } = null!;

    public Atmosphere Air { get; private set; } = fairDay;

    /// <summary>A view of the island, as opposed to one of the interface or into a texture.</summary>
    public bool IsOutdoors { get; private set; }

    public Vector3 Position { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Matrix4x4 ToShadowMap { get; set; }

    public void LookThrough(Camera camera)
    {
        serial++;
        Camera = camera;
        IsOutdoors = !camera.Orthographic && camera.Target is null && Sees(Layers.Ground);
        Air = IsOutdoors ? Atmosphere.Current ?? fairDay : studio;
        Right = camera.Owner.Right;
        Up = camera.Owner.Up;
        Forward = camera.Owner.Forward;
        pixelsPerUnitAtOne = camera.PixelSize.Y / 2 / camera.HalfViewAt(1).Y;
        Matrix4x4 projection = ProjectionOf(camera);
        Position = HeldPosition(camera, projection);
        eye = camera.Orthographic ? Position - Forward * 1e4f : Position;
        ViewProjection = camera.ViewMatrixAt(Position) * projection;
        ToShadowMap = default;
        FindSides();
    }

    /// <summary>Where the view is drawn from: the camera's place, or the last one while the camera has moved too little to show.</summary>
    Vector3 HeldPosition(Camera camera, Matrix4x4 projection)
    {
        Vector3 position = camera.Owner.Position;
        if (!IsOutdoors)
        {
            return position;
        }
        bool isSame = camera == heldCamera && camera.Owner.Rotation == heldRotation && projection == heldProjection;
        // What moves most is the nearest ground, along the bottom of the picture.
        float drop = Up.Y * camera.HalfViewAt(1).Y - Forward.Y;
        float nearest = position.Y > 0 && drop > 0 ? position.Y / drop : 0;
        if (isSame && nearest > 0 && Vector3.Distance(position, heldPosition) * PixelsPerUnitAt(nearest) < HeldPixels)
        {
            return heldPosition;
        }
        (heldCamera, heldPosition, heldRotation, heldProjection) = (camera, position, camera.Owner.Rotation, projection);
        return position;
    }

    public bool Sees(int layer) => (Camera.CullingMask >> layer & 1) != 0;

    public bool Sees(Vector3 centre, Vector3 extents)
    {
        foreach (ref readonly Plane side in sides.AsSpan())
        {
            if (Plane.DotCoordinate(side, centre) + Vector3.Dot(Vector3.Abs(side.Normal), extents) < 0)
            {
                return false;
            }
        }
        return true;
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public float PixelsPerUnitAt(float depth) => pixelsPerUnitAtOne / Math.Max(depth, Camera.Near);

    public Vector3 TowardsEye(Vector3 point) => eye - point;

    /// <summary>Makes a program the current one, with this view's camera and light.</summary>
    public void Use(ShaderProgram program)
    {
        program.Use();
        if (program.ViewSerial == serial)
        {
            return;
        }
        program.ViewSerial = serial;
        program.Set("viewProjection", ViewProjection);
        program.Set("toShadowMap", ToShadowMap);
        program.Set("eye", new Vector4(eye, Clock.Time % ClockPeriod));
        program.Set("toSun", new Vector4(-Air.SunDirection.Normalized, 0));
        program.Set("sunColor", Air.SunColor * Air.SunIntensity);
        program.Set("skyLight", Air.SkyLight);
        program.Set("groundLight", Air.GroundLight);
        program.Set("fogColor", Air.FogColor);
        program.Set("fogRange", new Vector4(Air.FogStart, 1 / Math.Max(1, Air.FogEnd - Air.FogStart), 0, 0));
        program.Set("shallowColor", Air.ShallowColor.WithAlpha(ShallowMurk));
        program.Set("deepColor", Air.DeepColor.WithAlpha(DeepMurk));
        program.Set("sea", new Vector4(Air.SeaLevel, Air.HasSea ? 1 / Air.DeepDepth : 0, 0, 0));
    }

    /// <summary>The one place where the engine's left-handed space becomes OpenGL's, whose cameras look down -z.</summary>
    static Matrix4x4 ProjectionOf(Camera camera)
    {
        Matrix4x4 flip = Matrix4x4.CreateScale(1, 1, -1);
        if (camera.CustomProjection is { } custom)
        {
            return flip * custom;
        }
        Vector2 size = camera.HalfViewAt(camera.Near) * 2;
        Matrix4x4 projection = camera.Orthographic
            ? Matrix4x4.CreateOrthographic(size.X, size.Y, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspective(size.X, size.Y, camera.Near, camera.Far);
        Matrix4x4 depthFromMinusOne = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        return flip * projection * depthFromMinusOne;
    }

    void FindSides()
    {
        Matrix4x4 columns = Matrix4x4.Transpose(ViewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            sides[axis * 2] = new Plane(columns.W + columns[axis]);
            sides[axis * 2 + 1] = new Plane(columns.W - columns[axis]);
        }
    }
}
