/*
 * Swaps the island for the grid map inside a game that is already running. The island, player and
 * other interface go quiet first, then the map is instantiated and its managers are set up in a
 * fixed order, from table data to scene objects to input and mist. The caller keeps ownership of
 * the game.
 */
namespace Reefside.Playtest;

/// <summary>Starts the grid map in a running game, in place of the island, as a scene that carried it would.</summary>
public static class GridMapScene
{
    public static SceneObject Open(PlayedGame game)
    {
        game.Level.Owner.SetActive(false);
        game.Player.Owner.SetActive(false);
        // Whatever else sits on the camera could move it away from the position set below.
        foreach (Component follower in GameConst.tCamera.Components.Where(component => component is not Camera))
            follower.Enabled = false;
        GameConst.tUIRoot.Children.Concat(GameConst.tworldcanvas.Children).ToList().ForEach(child => child.SetActive(child.Name == "GroupMask"));

        SceneObject map = SourceManager.Ins.Down<SceneObject>("map/gridmap")!.Instantiate();
        TableManager.Ins.ReadMapData();
        MapManager.Ins.InitData();
        // InitSceneObj takes no argument, so the map is handed over beforehand.
        MapManager.Ins.SceneObj = map;
        MapManager.Ins.InitSceneObj();
        DragMap.Ins.InitData();
        MapClickBack.Ins.InitData();
        map.Require<MaskRender>("mist").InitData();
        map.Require<ToolsMap>().Init();
        GameConst.tCamera.Position = new Vector3(31, 12, 20);
        MaskRender.Ins.RefreshPos([new Vector3(27, 0, 29), new Vector3(30, 0, 35), new Vector3(36, 0, 30)]);
        game.Step(5);
        return map;
    }
}
