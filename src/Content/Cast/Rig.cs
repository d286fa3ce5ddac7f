namespace Reefside.Content;

/// <summary>A skeleton as a list of joints, parents first. A joint's place in the list is its bone number in the mesh.</summary>
public sealed class Rig(params (string Name, int Parent, Vector3 Position)[] joints)
{
    public const int Root = -1;

    public string NameOf(int bone) => joints[bone].Name;

    /// <summary>Makes the joints under <paramref name="armature"/>, all unturned.</summary>
    public SceneObject[] Build(SceneObject armature)
    {
        var bones = new SceneObject[joints.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            (string name, int parent, Vector3 position) = joints[i];
            bones[i] = new SceneObject(name, parent == Root ? armature : bones[parent]);
            bones[i].LocalPosition = position - (parent == Root ? Vector3.Zero : joints[parent].Position);
        }
        return bones;
    }

    /// <summary>Makes a model of one skinned mesh that plays a graph.</summary>
    public SceneObject Animate(string name, SceneObject parent, Mesh mesh, AnimatorGraph graph)
    {
        var model = new SceneObject(name, parent);
        Clothe("Body", model, mesh, Build(model));
        Play(model, graph);
        return model;
    }

    public static SkinnedRenderer Clothe(string name, SceneObject model, Mesh mesh, SceneObject[] bones)
    {
        var renderer = new SceneObject(name, model).Add<SkinnedRenderer>();
        renderer.Mesh = mesh;
        renderer.Bind(bones);
        return renderer;
    }

    public static void Play(SceneObject model, AnimatorGraph graph)
    {
        var animator = model.Add<Animator>();
        animator.Graph = graph;
        animator.StartsAtRandomPhase = true;
    }

    /// <summary>A sine of a clip's progress: whole beats loop cleanly.</summary>
    public static float Beat(float progress, float beats = 1, float phase = 0) => MathF.Sin((progress * beats + phase) * MathF.Tau);

    /// <summary>Rises from 0 to 1 and falls back within one clip, holding the top for most of it.</summary>
    public static float Hold(float progress, float edge = 0.2f) => Maths.SmoothStep(0, 1, MathF.Min(progress, 1 - progress) / edge);
}
