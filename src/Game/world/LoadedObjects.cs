namespace Reefside.Game;

public static class LoadedObjects
{
    /// <summary>Hangs a freshly loaded object under its parent. If the parent went during the load, the object goes too.</summary>
    public static bool Adopt(this SceneObject parent, SceneObject loaded, Vector3 localPosition)
    {
        if (parent.IsDestroyed)
        {
            loaded.Destroy();
            return false;
        }
        loaded.SetParent(parent, keepWorldPose: false);
        loaded.LocalPosition = localPosition;
        return true;
    }
}
