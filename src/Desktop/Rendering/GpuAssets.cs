namespace Reefside.Desktop;

/// <summary>The switches of a shader; each is defined in its source in capitals.</summary>
[Flags]
enum Variant
{
    None = 0,
    Skinned = 1,
    Moving = 2,
    Blended = 4,
    Mesh = 8,
    Plain = 16,
    Ring = 32,
    Mask = 64,
    Caster = 128,
    Soften = 256,
    Blob = 512,
    Small = 1024,
    Mark = 2048,
    World = 4096,
    Redrawn = 8192,
    Kept = 16384,
}

/// <summary>Meshes, textures and shaders on the graphics card, each made when it is first needed.</summary>
sealed class GpuAssets
{
    const int AtlasWidth = 2048;

    readonly Dictionary<(string File, Variant Variant), ShaderProgram> programs = [];
    readonly bool takesOverAtlases;

    /// <param name="takesOverAtlases">
    /// Frees an atlas page's pixels once the card has them, and then keeps the card's copy for good. Other large pictures are packed
    /// away when the card drops them. For a process that runs one game.
    /// </param>
    public GpuAssets(bool takesOverAtlases)
    {
        this.takesOverAtlases = takesOverAtlases;
        var shelf = new PixelShelf();
        Textures = new(
            texture => new GpuTexture(shelf.TakeOut(texture)),
            isOnlyCopy: texture => texture is { HasMipmaps: true, Pixels: [] },
            afterDrop: takesOverAtlases ? shelf.PutAway : null);
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(_ => new GpuMesh());

    public GpuCache<Texture, GpuTexture> Textures { get; }

    public ShaderProgram Program(string file, Variant variant)
    {
        if (!programs.TryGetValue((file, variant), out ShaderProgram? program))
        {
            programs[(file, variant)] = program = new ShaderProgram(file, variant.ToString().ToUpperInvariant().Split(", "));
        }
        return program;
    }

    public void Bind(Texture? texture)
    {
        if (texture is null)
        {
            return;
        }
        Textures[texture].Bind(texture);
        if (takesOverAtlases && texture is { HasMipmaps: true, Width: >= AtlasWidth })
        {
            texture.Pixels = [];
        }
    }

    public void Draw(Mesh mesh, ReadOnlySpan<Instance> instances) => Meshes[mesh].Draw(mesh, instances);

    /// <summary>Sets up for drawing a <see cref="TriangleStream"/>.</summary>
    public void PrepareStream(View view, Texture? texture, Material? look, bool isPremultiplied)
    {
        ShaderProgram program = Program("flat", texture is null ? Variant.Plain : Variant.None);
        view.Use(program);
        Bind(texture);
        program.Set("shade", isPremultiplied || look is null ? Color.White : look.Color);
        program.Set("tiling", look is null ? new Vector4(1, 1, 0, 0) : new Vector4(look.TextureScale, look.TextureOffset.X, look.TextureOffset.Y));
        program.Set("blending", new Vector4(isPremultiplied ? 1 : 0, look?.Shader == ShaderKind.Additive ? 0 : 1, 0, 0));
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        Textures.EndFrame();
    }
}
