namespace Reefside.Engine;

/// <summary>
/// The look of a surface. The names "_Color", "_BaseColor" and "_TintColor" all mean <see cref="Color"/>, "_MainTex" means
/// <see cref="Texture"/>, "_Cutoff" <see cref="Cutoff"/> and "_EmissionColor" <see cref="Emission"/>; other names are simply kept.
/// </summary>
public sealed class Material : Asset
{
    const string MainTextureName = "_MainTex";
    const string CutoffName = "_Cutoff";
    const string EmissionName = "_EmissionColor";

    [Stored]
    List<NamedValue> values = [];

    public ShaderKind Shader;
    public Color Color = Color.White;
    public Texture? Texture;
    public Vector2 TextureOffset;
    public Vector2 TextureScale = Vector2.One;
    public float Cutoff;

    /// <summary>Light added to a lit surface, scaled by the surface's own colour.</summary>
    public Color Emission = Color.Black;

    /// <summary>Strength (0..1) of the sun's highlight on a lit surface.</summary>
    public float Gloss;

    /// <summary>How much (0..1) of the sea's colour a lit surface takes on under water.</summary>
    public float SeaTint = 1;

    public bool IsTwoSided;

    /// <summary>Drawn last, over whatever stands in front of it. Only for the blended kinds.</summary>
    public bool DrawsOnTop;

    /// <summary>Blended surfaces are drawn by rising order, and within one order from far to near.</summary>
    public int Order;

    public VertexMotion Motion;
    public float MotionAmount = 0.15f;

    /// <summary>Beats a second.</summary>
    public float MotionSpeed = 1;

    public Material()
    {
    }

    public Material(ShaderKind shader) => Shader = shader;

    public Material(ShaderKind shader, Color color)
        : this(shader) => Color = color;

    public bool IsBlended => Shader != ShaderKind.Lit || Color.A < 1;

    public Material Copy() => new(Shader, Color)
    {
        Name = Name,
        Texture = Texture,
        TextureOffset = TextureOffset,
        TextureScale = TextureScale,
        Cutoff = Cutoff,
        Emission = Emission,
        Gloss = Gloss,
        SeaTint = SeaTint,
        IsTwoSided = IsTwoSided,
        DrawsOnTop = DrawsOnTop,
        Order = Order,
        Motion = Motion,
        MotionAmount = MotionAmount,
        MotionSpeed = MotionSpeed,
        values = values.ConvertAll(value => new NamedValue { Name = value.Name, Vectors = [.. value.Vectors], Texture = value.Texture }),
    };

    public float GetFloat(string name) => name == CutoffName ? Cutoff : GetVector(name).X;

    public void SetFloat(string name, float value)
    {
        if (name == CutoffName)
        {
            Cutoff = value;
        }
        else
        {
            SetVector(name, new Vector4(value, 0, 0, 0));
        }
    }

    public Color GetColor(string name)
    {
        if (IsMainColor(name))
        {
            return Color;
        }
        Vector4 value = GetVector(name);
        return name == EmissionName ? Emission : new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string name, Color value)
    {
        if (IsMainColor(name))
        {
            Color = value;
        }
        else if (name == EmissionName)
        {
            Emission = value;
        }
        else
        {
            SetVector(name, new Vector4(value.R, value.G, value.B, value.A));
        }
    }

    public Texture? GetTexture(string name) => name == MainTextureName ? Texture : Find(name)?.Texture;

    public void SetTexture(string name, Texture? value)
    {
        if (name == MainTextureName)
        {
            Texture = value;
        }
        else
        {
            FindOrAdd(name).Texture = value;
        }
    }

    public Vector4 GetVector(string name) => GetVectors(name) is [var first, ..] ? first : default;

    public void SetVector(string name, Vector4 value) => SetVectors(name, [value]);

    public ReadOnlySpan<Vector4> GetVectors(string name) => Find(name)?.Vectors;

    public void SetVectors(string name, ReadOnlySpan<Vector4> vectors)
    {
        NamedValue value = FindOrAdd(name);
        if (value.Vectors.Length != vectors.Length)
        {
            value.Vectors = new Vector4[vectors.Length];
        }
        vectors.CopyTo(value.Vectors);
    }

    static bool IsMainColor(string name) => name is "_Color" or "_BaseColor" or "_TintColor";

    NamedValue? Find(string name)
    {
        foreach (NamedValue value in values)
        {
            if (value.Name == name)
            {
                return value;
            }
        }
        return null;
    }

    NamedValue FindOrAdd(string name)
    {
        NamedValue? value = Find(name);
        if (value is null)
        {
            value = new NamedValue { Name = name };
            values.Add(value);
        }
        return value;
    }

    [Stored]
    public sealed class NamedValue
    {
        public string Name = "";
        public Vector4[] Vectors = [];
        public Texture? Texture;
    }
}
