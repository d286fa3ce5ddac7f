namespace Reefside.Engine;

/// <summary>A scene's sun, sky, haze and sea. The one enabled last holds; without any, a sunny day with no sea does.</summary>
public sealed class Atmosphere : Component
{
    static readonly List<Atmosphere> enabled = [];

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection = new(0.48f, -0.8f, 0.36f);

    public Color SunColor = new(0.36f, 0.31f, 0.19f);
    public float SunIntensity = 1;

    /// <summary>Fill light on faces that look up, and all the light there is in a shadow.</summary>
    public Color SkyLight = new(0.67f, 0.70f, 0.81f);

    /// <summary>Fill light on faces that look down.</summary>
    public Color GroundLight = new(0.72f, 0.64f, 0.60f);

    /// <summary>What distant things fade to, and what shows where nothing is drawn.</summary>
    public Color FogColor = Color.Hex(0x8FD8F2);

    public float FogStart = 110;
    public float FogEnd = 420;

    /// <summary>Lit surfaces below <see cref="SeaLevel"/> take on the water's colour, the more the deeper they lie.</summary>
    public bool HasSea;

    public float SeaLevel;
    public Color ShallowColor = Color.Hex(0x5FE0D8);
    public Color DeepColor = Color.Hex(0x1B7FC4);

    /// <summary>The depth at which the sea floor has all but vanished into <see cref="DeepColor"/>.</summary>
    public float DeepDepth = 8;

    public static Atmosphere? Current => enabled.Count > 0 ? enabled[^1] : null;

    protected override void OnEnabled() => enabled.Add(this);

    protected override void OnDisabled() => enabled.Remove(this);
}
