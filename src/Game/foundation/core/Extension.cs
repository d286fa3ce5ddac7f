namespace Reefside.Game;

public static class Extension
{
    public static void SetLocalPosX(this SceneObject node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalPosY(this SceneObject node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this SceneObject node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    public static void SetLocalPosXY(this SceneObject node, float x, float y) => node.LocalPosition = new(x, y, node.LocalPosition.Z);

    public static void SetLocalPosXZ(this SceneObject node, float x, float z) => node.LocalPosition = new(x, node.LocalPosition.Y, z);

    public static void SetLocalPosYZ(this SceneObject node, float y, float z) => node.LocalPosition = new(node.LocalPosition.X, y, z);

    public static float GetLocalPosX(this SceneObject node) => node.LocalPosition.X;

    public static float GetLocalPosY(this SceneObject node) => node.LocalPosition.Y;

    public static float GetLocalPosZ(this SceneObject node) => node.LocalPosition.Z;

    /// <summary>Destruction waits for the frame's end, so children are detached first: the node reads as empty at once.</summary>
    public static void DestroyChildren(this SceneObject node)
    {
        while (node.ChildCount > 0)
        {
            SceneObject child = node.Child(0);
            child.SetParent(null);
            child.Destroy();
        }
    }

    public static float GetClipLength(this Animator? animator, string? clip) =>
        animator.IsAlive() && !string.IsNullOrEmpty(clip) ? animator!.ClipLength(clip) : 0;

    /// <summary>Removes and returns one item, each with equal odds.</summary>
    public static T TakeRandom<T>(this List<T> pool)
    {
        int index = Dice.Range(0, pool.Count);
        T item = pool[index];
        pool.RemoveAt(index);
        return item;
    }
}
