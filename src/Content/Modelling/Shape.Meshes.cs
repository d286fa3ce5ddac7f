/*
 * Turns a shape's corners into the separate arrays of a mesh and hangs that mesh on a scene
 * object. Show makes the object, then calls ToMesh, which checks the corners before it converts
 * them. Sway, bones and second bones are filled in only when some corner uses them.
 */
namespace Reefside.Content;

public sealed partial class Shape
{
    /// <summary>The engine's mesh. Once any part has a bone, parts without one follow bone 0.</summary>
    public Mesh ToMesh(string name)
    {
        // One sum tests six numbers: squares cannot cancel each other, so a NaN or infinity in a
        // position or normal reaches the result. A coordinate too large to square is refused too.
        if (Vertices.Any(v => !float.IsFinite(v.Position.LengthSquared() + v.Normal.LengthSquared())))
        {
            throw new InvalidDataException($"The model {name} has a corner that is not a number.");
        }
        var mesh = new Mesh
        {
            Name = name,
            Positions = Array.ConvertAll(Vertices, v => v.Position),
            Normals = Array.ConvertAll(Vertices, v => v.Normal),
            Colors = Array.ConvertAll(Vertices, v => v.Color.Packed),
            Indices = Indices,
        };
        if (Vertices.Any(v => v.Sway != 0))
        {
            mesh.Uvs = Array.ConvertAll(Vertices, v => new Vector2(v.Sway, 0));
        }
        if (Vertices.Any(v => v.Bone >= 0))
        {
            // An unbound corner's -1 becomes 0. The cast keeps eight bits, so bone numbers must
            // stay within 255.
            mesh.BoneIndices = Array.ConvertAll(Vertices, v => (byte)Math.Max(v.Bone, 0));
        }
        if (Vertices.Any(v => v.OtherWeight > 0))
        {
            mesh.SecondBoneIndices = Array.ConvertAll(Vertices, v => (byte)v.OtherBone);
            mesh.SecondBoneWeights = Array.ConvertAll(Vertices, v => v.OtherWeight);
        }
        return mesh;
    }

    /// <summary>A new child that draws the shape or, without a parent, a new template.</summary>
    public SceneObject Show(string name, SceneObject? parent = null, Material? material = null, bool castsShadow = true)
    {
        SceneObject shown = parent is null ? SceneObject.Template(name) : new SceneObject(name, parent);
        MeshRenderer renderer = shown.Add<MeshRenderer>();
        renderer.Mesh = ToMesh(name);
        renderer.SharedMaterial = material;
        renderer.CastsShadow = castsShadow;
        return shown;
    }
}
