/*
 * Registers the grid map's textures, scene and tap effects as functions, so registering builds
 * none of them. KindAt decides what a cell is from its coordinates alone, and the data texture,
 * the ground tiles and the models all ask it, which keeps picture and scene in agreement.
 * Countryside lays the ground, sets merged models on it through OnEach, then adds the mist and
 * ToolsMap.
 */
namespace Reefside.Content;

/// <summary>A small countryside for the grid map: its cells, the scene built from them, its masks and its tap effects.</summary>
public sealed class GridMapContent : IContentSource
{
    const int Size = 64;
    const float Middle = (Size - 1) / 2f;

    public void Register(Catalog catalog)
    {
        // One pixel stands for one cell: a uv.X of 0.58 times 64 is 37.12, cut to column 37.
        catalog.Add("map/data1", () => Texture.Paint(Size, Size, uv => PixelOf(KindAt((int)(uv.X * Size), (int)(uv.Y * Size)))));
        // Opaque in the centre, half clear at uv (0.75, 0.5); the clamp keeps the corners, at
        // length 1.41, from going below 0.
        catalog.Add("map/masktex", () => Texture.Paint(32, 32, uv => Color.White.WithAlpha(Maths.Clamp01(1 - (2 * uv - Vector2.One).Length()))));
        catalog.Add("map/mask", Vignette);
        catalog.Add("map/gridmap", Countryside);
        catalog.Add("effect/dianji", () => TapBurst(Palette.Sun));
        catalog.Add("effect/dianji_zhiwu", () => TapBurst(Palette.Leaf));
    }

    /// <summary>
    /// Must give the same answer for the same cell, since it is asked again for each use.
    /// </summary>
    static Gridtype KindAt(int x, int y)
    {
        // The river's middle swings between x 33 and 41, so it stays clear of the village, which
        // ends at 31.
        if (MathF.Abs(x - 37 - 4 * MathF.Sin(y * 0.22f)) < 1.6f)
            return Gridtype.water;
        // Houses land on x 24 and 28 at y 25, 30 and 35, six in all; crops fill rows where y % 5
        // is 2 or more, except columns 23, 27 and 31.
        if (x is > 22 and < 32 && y is > 24 and < 40)
            return x % 4 == 0 && y % 5 == 0 ? Gridtype.building : y % 5 >= 2 && x % 4 != 3 ? Gridtype.goodland : Gridtype.land;
        return Noise.At(x * 0.2f, y * 0.2f) * Noise.Cell(x, y) > 0.3f ? Gridtype.tree : Gridtype.land;
    }

    /// <summary>The ground goes into the red channel, what stands on it into the blue one.</summary>
    static Color PixelOf(Gridtype kind) =>
        kind is Gridtype.tree or Gridtype.building ? Color.Bytes((byte)Gridtype.land, 0, (byte)kind) : Color.Bytes((byte)kind, 0, 0);

    /// <summary>
    /// The cell's y becomes z in the scene. Merging makes one object per kind instead of one per
    /// cell.
    /// </summary>
    static Shape OnEach(Gridtype kind, Func<int, int, Shape> model) =>
        Merge(from y in Enumerable.Range(0, Size) from x in Enumerable.Range(0, Size) where KindAt(x, y) == kind select model(x, y).At(x, 0, y));

    static SceneObject Countryside()
    {
        SceneObject root = SceneObject.Template("gridmap"), environment = new("environment", root), ground = new("ground", environment);
        // The index runs row by row: cell 70 is x 6, y 1.
        Shape tiles = Many(Size * Size, cell => Tile(1, 1).Paint(GroundColor(cell % Size, cell / Size)).At(cell % Size, 0, cell / Size));
        var floor = tiles.Show("grass", ground, castsShadow: false).Add<BoxCollider>();
        (floor.Center, floor.Size) = (V(Middle, -0.5f, Middle), V(Size, 1, Size));
        _ = new SceneObject("tmap", ground);

        Shape fir = Cylinder(0.08f, 0.3f, 5, 0).Paint(Palette.DarkWood) + Cone(0.42f, 1, 0, 6).Paint(Palette.Leaf, Palette.Grass).Up(0.25f);
        // The four-sided roof is turned by 45 degrees to line its edges up with the walls, and
        // raised by their height.
        Shape house = Block(0.9f, 0.7f, 0.9f).Paint(Palette.Cream) + Cone(0.85f, 0.6f, 0, 4).Faceted().Yaw(45).Paint(Palette.Coral).Up(0.7f)
            + Block(0.25f, 0.42f, 0.1f).Paint(Palette.Deep).At(0, 0, -0.44f);
        Shape crops = Ball(0.13f, 5).Paint(Palette.Sun).Up(0.1f).Row(3, 0.3f, 0, 0).Row(2, 0, 0, 0.45f);
        // The swapped coordinates draw a different number from the one KindAt tested, except where
        // x equals y.
        OnEach(Gridtype.tree, (x, y) => fir.Scale(0.8f + 0.5f * Noise.Cell(y, x))).Show("trees", environment);
        OnEach(Gridtype.building, (_, _) => house).Show("Building", environment).Tag = "Building";
        OnEach(Gridtype.goodland, (_, _) => crops).Show("farmland", environment);
        AddMist(root);
        root.Add<ToolsMap>();
        return root;
    }

    /// <summary>
    /// Tree and building cells count as grass; odd cells are darker, for a chequered ground.
    /// </summary>
    static Color GroundColor(int x, int y) => (KindAt(x, y) switch
    {
        Gridtype.water => Palette.Sky,
        Gridtype.goodland => Palette.Wood,
        _ => Palette.Grass,
    }).Darker((x + y) % 2 * 0.06f);

    static void AddMist(SceneObject root)
    {
        // The upright quad is turned flat below, so its x and y scale cover the map's x and z. At
        // 1.6 it hangs above the houses, which reach 1.3.
        var mist = new SceneObject("mist", root) { LocalPosition = V(Middle, 1.6f, Middle), LocalScale = V(Size, Size, 1) };
        mist.LocalEulerAngles = V(90, 0, 0);
        var plane = mist.Add<MeshRenderer>();
        (plane.Mesh, plane.CastsShadow) = (Mesh.UprightQuad(1, 1), false);
        plane.SharedMaterial = new Material(ShaderKind.RevealMask, Palette.Cream.WithAlpha(0.7f));
        mist.Add<MaskRender>();
    }

    /// <summary>
    /// The shade starts 0.35 from the centre and reaches 0.4 at 0.7, nearly the corner; the middle
    /// of an edge gets about 0.17.
    /// </summary>
    static SceneObject Vignette() => Kit.Raw("mask", 1440, 720).With<AutoScaleBG>().With<UiRawImage>(image => image.Texture =
        Texture.Paint(64, 64, uv => Palette.Ink.WithAlpha(0.4f * Maths.InverseLerp(0.35f, 0.7f, (uv - new Vector2(0.5f)).Length())))).Build();

    static SceneObject TapBurst(Color color)
    {
        SceneObject effect = SceneObject.Template("tap");
        var sparks = effect.Add<ParticleEmitter>();
        (sparks.Burst, sparks.Duration, sparks.StartColor) = (10, 0.1f, color);
        (sparks.Lifetime, sparks.Speed, sparks.Size, sparks.SizeOverLife) = (0.4f, 2, 0.25f, [1, 0]);
        return effect;
    }
}
