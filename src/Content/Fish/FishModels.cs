namespace Reefside.Content;

/// <summary>One kind of sea creature. Its name is the translation "fishname_" followed by the id.</summary>
/// <param name="Island">0 for the few that belong to no island.</param>
/// <param name="Length">Its greatest extent, in world units.</param>
public sealed record FishSpecies(int Id, string Name, int Island, float Length)
{
    internal Func<Sculpt, Sculpt> Describe { get; init; } = sculpt => sculpt;
}

/// <summary>The models of all fish: as templates inside the islands, and as bundles of their own for the secret aquarium.</summary>
public sealed class FishModels : IContentSource
{
    const int LastPondFish = 45;
    const int LastShowFish = 66;
    const int GoldFish = 76;
    const int LanternFish = 55;
    const string BodyName = "body";

    /// <summary>For the copy drawn while a fish is small on screen, where the finer rounding of its body and fins cannot be seen.</summary>
    const float LighterDetail = 0.75f;

    static readonly AnimatorGraph Moves = CreateMoves();

    public static IReadOnlyList<FishSpecies> All { get; } = [.. SpeciesBook.All.OrderBy(species => species.Id)];

    public static FishSpecies Species(int id) =>
        All.FirstOrDefault(species => species.Id == id) ?? throw new InvalidDataException($"There is no model for fish {id}.");

    /// <summary>"fish_NN", nose toward +z, under the parent or as a template of its own. Its first child carries the animator.</summary>
    public static SceneObject Template(int id, SceneObject? parent = null)
    {
        FishSpecies species = Species(id);
        string name = $"fish_{id:00}";
        SceneObject fish = parent is null ? SceneObject.Template(name) : new SceneObject(name, parent);
        var model = new SceneObject("model", fish);
        model.Add<Animator>().Graph = Moves;

        // Pond fish swim by the dozen; secret fish fill the screen of their aquarium.
        Sculpt sculpt = species.Describe(new Sculpt(detail: IsSecret(id) ? 2 : id <= LastPondFish ? 1 : 1.3f));
        Shape shape = sculpt.Result;
        SceneObject body = Fitted(shape, shape.Bounds, species.Length).Show(BodyName, model, Skin(sculpt.Motion, species.Length));
        // Secret fish are seen up close in their aquarium; the others swim by the dozen, most of them far from the camera.
        if (!IsSecret(id))
        {
            body.Get<MeshRenderer>()!.Mesh!.Lighter = Fitted(species.Describe(new Sculpt(LighterDetail)).Result, shape.Bounds, species.Length)
                .ToMesh(BodyName);
        }
        if (id == LanternFish)
        {
            var glow = new Material(ShaderKind.Additive, Palette.Sun.WithAlpha(0.35f));
            Many(3, i => Ball(0.5f + 0.35f * i)).At(V(0, 0.33f, 0.42f) * species.Length).Show("effect", fish, glow, castsShadow: false)
                .SetActive(false);
        }

        return fish;
    }

    public void Register(Catalog catalog)
    {
        foreach (FishSpecies species in All.Where(species => IsSecret(species.Id)))
        {
            catalog.Add($"fish/fish_{species.Id:00}", () => Template(species.Id));
        }

        catalog.AddShared("ui/atlas/atlas_fishicon", () => FishIcons.Atlas);
    }

    static bool IsSecret(int id) => id > LastShowFish && id != GoldFish;

    /// <summary>Centred and scaled as the <paramref name="bounds"/> ask, so that a lighter copy lies exactly where the model does.</summary>
    static Shape Fitted(Shape shape, Bounds bounds, float length) =>
        shape.At(-bounds.Center.WithX(0)).Scale(length / MathF.Max(bounds.Size.Z, MathF.Max(bounds.Size.X, bounds.Size.Y)));

    /// <summary>A fish glows a little, so that its colours carry through the water. Small ones beat faster.</summary>
    static Material Skin(VertexMotion motion, float length) => new(ShaderKind.Lit)
    {
        Gloss = 0.35f,
        Emission = new Color(0.16f, 0.16f, 0.16f),
        Motion = motion,
        MotionAmount = length * (motion == VertexMotion.Swim ? 0.09f : 0.06f),
        MotionSpeed = (motion == VertexMotion.Swim ? 3.2f : 2.2f) / length,
    };

    static AnimatorGraph CreateMoves()
    {
        static float Wave(float t) => MathF.Sin(t * MathF.Tau);
        AnimationClip swim = new AnimationClip("Swim", 2.4f)
            .Move(BodyName, t => V(0, 0.06f * Wave(t), 0))
            .Rotate(BodyName, t => V(0, 4 * Wave(2 * t), 5 * Wave(t)));
        AnimationClip leap = new AnimationClip("Special", 2, loop: false)
            .Move(BodyName, t => V(0, 5.5f * MathF.Pow(MathF.Max(0, MathF.Sin(t * MathF.PI)), 1.5f), 0))
            .Rotate(BodyName, t => V(-60 * Wave(t), 0, 360 * Maths.SmoothStep(0, 1, (t - 0.3f) / 0.4f)));
        return new AnimatorGraph("state")
            .When((int)FishAnimState.Idle, new AnimationClip("Idle", 1.6f).Rotate(BodyName, t => V(0, 0, 7 * Wave(t))))
            .When((int)FishAnimState.Swim, swim)
            .When((int)FishAnimState.Run, new AnimationClip("Run", 0.3f).Rotate(BodyName, t => V(0, 16 * Wave(t), 0)))
            .When((int)FishAnimState.Die, new AnimationClip("Die", 0.5f, loop: false)
                .Scale(BodyName, Vector3.One, new Vector3(0.9f), new Vector3(0.2f)))
            .When((int)FishAnimState.Special, leap);
    }
}
