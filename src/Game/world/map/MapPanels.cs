namespace Fish;

/// <summary>Places panels and labels in the map's scene.</summary>
static class MapPanels
{
    public static Vector3 TowardsCamera(Vector3 from) => (GameConst.MCam.Owner.Position - from).Normalized;

    /// <summary>Moves the panel to the world canvas, facing the camera.</summary>
    public static void StandOnMap(this SceneObject panel, Vector3 position, float scale)
    {
        panel.SetParent(GameConst.tworldcanvas);
        panel.Position = position;
        panel.Rotation = GameConst.MCam.Owner.Rotation;
        panel.LocalScale = new Vector3(scale);
    }
}
