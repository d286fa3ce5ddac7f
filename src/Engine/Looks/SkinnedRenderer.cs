namespace Reefside.Engine;

/// <summary>Draws a mesh whose vertices follow bones (<see cref="Mesh.BoneIndices"/>).</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    public SceneObject[] Bones = [];

    /// <summary>For each bone, from the mesh's space into the bone's, as they stood when bound.</summary>
    public Matrix4x4[] BindPoses = [];

    /// <summary>Ties the mesh, modelled in this object's space, to the bones as they stand now.</summary>
    public void Bind(params SceneObject[] bones)
    {
        if (bones.Length > MaxBones)
        {
            throw new ArgumentException($"{Owner.Path} has {bones.Length} bones; at most {MaxBones} can be drawn.");
        }
        Bones = bones;
        BindPoses = new Matrix4x4[bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            Matrix4x4.Invert(bones[i].WorldMatrix, out Matrix4x4 worldToBone);
            BindPoses[i] = Owner.WorldMatrix * worldToBone;
        }
    }
}
