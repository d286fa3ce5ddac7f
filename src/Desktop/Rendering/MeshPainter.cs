namespace Reefside.Desktop;

/// <summary>Draws meshes with the shader and the values that their material asks for.</summary>
sealed unsafe class MeshPainter(View view, GpuAssets assets, ShadowMap shadows)
{
    const int MaxMaskHoles = 5;

    readonly Vector4[] boneRows = new Vector4[SkinnedRenderer.MaxBones * 3];

    /// <summary>What lit meshes show of the shadows of what moves, which a kept picture of the land is drawn without.</summary>
    public BlobUse Blobs { get; set; }

    /// <summary>Whether what is drawn goes into a kept picture of the land, with where each pixel looks its shadow up beside it.</summary>
    public bool IsKeeping { get; set; }

    /// <summary>With <see cref="BlobUse.NoneInArea"/> or <see cref="BlobUse.OnlyDarkened"/>, the part of the shadow map outside which nothing is drawn.</summary>
    public Vector4 RedrawnArea { get; set; }

    public void Draw(Placed placed, ReadOnlySpan<Instance> instances)
    {
        Prepare(placed);
        assets.Draw(placed.DrawnMesh, instances);
    }

    public void Prepare(Placed placed)
    {
        Material look = placed.Material;
        bool isLit = look.Shader is ShaderKind.Lit or ShaderKind.Glass;
        Faces faces = look.IsTwoSided || !isLit ? Faces.Both : placed.IsMirrored ? Faces.MirroredFront : Faces.Front;
        // A faded solid still hides its own far side.
        DepthUse depth = look.Shader == ShaderKind.Lit ? DepthUse.TestAndWrite : look.DrawsOnTop ? DepthUse.Ignore : DepthUse.Test;
        GpuState.Set(look.IsBlended, depth, faces);
        if (isLit)
        {
            PrepareLit(placed, look);
        }
        else if (look.Shader == ShaderKind.Water)
        {
            PrepareWater(placed.Mesh);
        }
        else
        {
            PrepareFlat(look);
        }
    }

    void PrepareLit(Placed placed, Material look)
    {
        var skinned = placed.Renderer as SkinnedRenderer;
        bool isSkinned = skinned is { Bones.Length: > 0 } && placed.Mesh.BoneIndices is not null;
        bool isMoving = look.Motion != VertexMotion.None;
        ShaderProgram program = assets.Program("lit",
            (isSkinned ? Variant.Skinned : 0) | (isMoving ? Variant.Moving : placed.IsScenery ? Variant.World : 0) | (look.IsBlended ? Variant.Blended : 0)
            | (IsLitPerVertex(placed) || !view.IsOutdoors ? Variant.Small : 0) | (Blobs is BlobUse.NoneInArea or BlobUse.OnlyDarkened ? Variant.Redrawn : 0)
            | (IsKeeping ? Variant.Kept : 0));
        view.Use(program);
        Gl.BindTexture(Gl.Texture2D, shadows.Texture);
        program.Set("surface", look.Emission.WithAlpha(look.Gloss));
        program.Set("clarity", new Vector4(look.Shader == ShaderKind.Glass ? 1 : 0, MurkShareOf(placed) * look.SeaTint,
            Blobs is BlobUse.None or BlobUse.NoneInArea ? 1 : 0, Blobs == BlobUse.OnlyDarkened ? 1 : 0));
        if (Blobs is BlobUse.NoneInArea or BlobUse.OnlyDarkened)
        {
            program.Set("redrawn", RedrawnArea);
        }
        if (isMoving)
        {
            Bounds bounds = placed.Mesh.Bounds;
            program.Set("motion", new Vector4((int)look.Motion, look.MotionAmount, look.MotionSpeed * MathF.Tau, placed.Mesh.Uvs is null ? 0 : 1));
            program.Set("boundsMin", new Vector4(bounds.Min, 0));
            program.Set("boundsSize", new Vector4(bounds.Size, 0));
        }
        if (isSkinned)
        {
            program.Set("bones", BoneRowsOf(skinned!));
        }
    }

    /// <summary>Whether, outdoors, its light is finished per vertex: it is posed, or too small for the difference to show.</summary>
    public static bool IsLitPerVertex(Placed placed) => placed.IsAnimated || (placed.Extents.LengthSquared() < 1 && !placed.IsScenery);

    /// <summary>The floor carries the sea's colour; coral shows through it, and what swims keeps nearly all of its own.</summary>
    static float MurkShareOf(Placed placed) => placed.IsAnimated ? 0.08f : placed.Renderer.CastsShadow ? 0.5f : 1;

    ReadOnlySpan<Vector4> BoneRowsOf(SkinnedRenderer skinned)
    {
        for (int i = 0; i < skinned.Bones.Length; i++)
        {
            Matrix4x4 rows = Matrix4x4.Transpose(skinned.BindPoses[i] * skinned.Bones[i].WorldMatrix);
            boneRows[i * 3] = rows.X;
            boneRows[i * 3 + 1] = rows.Y;
            boneRows[i * 3 + 2] = rows.Z;
        }
        return boneRows.AsSpan(0, skinned.Bones.Length * 3);
    }

    void PrepareWater(Mesh mesh)
    {
        ShaderProgram program = assets.Program("water", Variant.None);
        view.Use(program);
        assets.Bind(BuiltInTextures.Ripples);
        program.Set("water", new Vector4(mesh.Uvs is null ? 0 : 1));
    }

    void PrepareFlat(Material look)
    {
        Variant variant = Variant.Mesh | (look.Texture is null ? Variant.Plain : 0) | look.Shader switch
        {
            ShaderKind.RingFill => Variant.Ring,
            ShaderKind.RevealMask => Variant.Mask,
            _ => Variant.None,
        };
        ShaderProgram program = assets.Program("flat", variant);
        view.Use(program);
        assets.Bind(look.Texture);
        program.Set("tiling", new Vector4(look.TextureScale, look.TextureOffset.X, look.TextureOffset.Y));
        program.Set("blending", new Vector4(0, look.Shader == ShaderKind.Additive ? 0 : 1, 0, 0));
        if (look.Shader == ShaderKind.RevealMask)
        {
            ReadOnlySpan<Vector4> holes = look.GetVectors("_Pos");
            holes = holes[..Math.Clamp((int)look.GetFloat("count"), 0, Math.Min(holes.Length, MaxMaskHoles))];
            program.Set("cutoff", new Vector4(1 / Math.Max(1, look.GetFloat("_Size")), holes.Length, 0, 0));
            program.Set("holes", holes);
        }
        else
        {
            // A full ring must close over its soft edge.
            program.Set("cutoff", new Vector4(look.Cutoff * 1.006f));
        }
    }
}

enum BlobUse
{
    /// <summary>As they fall.</summary>
    All,

    /// <summary>None of them: the land as it is kept.</summary>
    None,

    /// <summary>None of them, and nothing outside <see cref="MeshPainter.RedrawnArea"/>: kept land mended where scenery's shadows changed.</summary>
    NoneInArea,

    /// <summary>Only pixels that they darken, over kept land.</summary>
    OnlyDarkened,
}
