namespace Reefside.Game;

/// <summary>Keys for someone laying out a grid map, used with the left shift key held.</summary>
public class ToolsMap : Component
{
    public static ToolsMap Ins = null!;

    public SceneObject tparent = null!;
    public int sum;
    public bool isFill = true;
    public int NowSeed;

    public void Init()
    {
        Ins = this;
        tparent = Owner;
    }

    /// <summary>The map's scene is made by the bake, so there is nothing to write.</summary>
    public void SavePrefab() => Log.Info("save over");

    protected override void OnFrame()
    {
        if (!Controls.KeyHeld(Key.LeftShift))
            return;
        if (Main.DeveloperKeyPressed(Key.D1))
            MapManager.Ins.ShowOtherModel(false);
        if (Main.DeveloperKeyPressed(Key.D2))
            MapManager.Ins.ShowOtherModel(true);
        if (Main.DeveloperKeyPressed(Key.D3))
            SavePrefab();
    }
}
