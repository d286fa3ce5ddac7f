/*
 * Opens the grid map scene and checks its cells, then taps, drags and edge scrolling in one
 * running game. The order matters: the swipes leave the camera at its left limit, and the edge
 * scroll is measured from there.
 */
namespace Reefside.Game.Tests;

public sealed class GridMapTests
{
    [Fact]
    public void The_map_is_read_from_its_texture_and_answers_taps_drags_and_the_window_edge()
    {
        using var game = PlayedGame.Start(profile => profile.OnIsland(1));
        GridMapScene.Open(game);
        Assert.Equal(4096, MapManager.Ins.gridDatas.Count);
        Assert.Equal(Enum.GetValues<Gridtype>(), MapManager.Ins.gridDatas.Values.Select(node => node.GetGridType()).Distinct().Order());
        // Halves round to the even number: 3.5 gives 4, 2.5 gives 2.
        Assert.Equal(new MapCell(4, 2), MapTools.Ins.WposToV2(new Vector3(3.5f, 0, 2.5f)));
        // Places off the map are clamped to its border cells, 0 to 63 on each axis.
        Assert.Equal(new MapCell(0, 63), MapTools.Ins.WposToV2(new Vector3(-3, 0, 70)));

        Controls.Feed.MovePointer(GameConst.MCam.WorldToScreen(new Vector3(33.3f, 0, 29.8f)).XY);
        game.Step();
        game.TapAt(Controls.PointerPosition);
        Assert.Contains("(33,30)", game.Engine.Lines);

        int dragsBegun = 0;
        MapClickBack.Ins.AddDragBeginListener(() => dragsBegun++);
        for (int swipe = 0; swipe < 3; swipe++)
        {
            // The pointer returns in a step of its own, so the way back is not part of the next
            // drag.
            Controls.Feed.MovePointer(new Vector2(100, 360));
            game.Step();
            game.Drag(Controls.PointerPosition, new Vector2(1200, 360));
        }
        Assert.Equal(3, dragsBegun);
        Assert.Equal(new Vector3(DragMap.Ins.minx, 12, 20), GameConst.tCamera.Position);

        DragMap.cantdrag = true;
        Controls.Feed.MovePointer(new Vector2(Display.Width - 25, 360));
        game.Step(100);
        Assert.Equal(DragMap.Ins.minx + 3.75f, GameConst.tCamera.Position.X, 0.01f);
        Assert.Equal(DragMap.Ins.CamHeight, GameConst.tCamera.Position.Y);
    }
}
