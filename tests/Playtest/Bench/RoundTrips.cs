using System.Diagnostics;
using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>A long sitting that visits every island again and again, and the memory that it holds at its end.</summary>
static class RoundTrips
{
    const int Islands = 7;

    /// <summary>A few pictures an island, as a player who hurries on would see.</summary>
    const int FramesPerVisit = 4;

    /// <summary>The managed heap and the resident memory on the last island, once what nothing refers to is unloaded.</summary>
    public static (long ManagedBytes, long ResidentBytes) Measure(int trips)
    {
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(Islands, money: 100_000));
        ShowAFewFrames(game);
        for (int trip = 1; trip <= trips; trip++)
        {
            for (int island = 1; island <= Islands; island++)
                Visit(game, island);
        }
        SourceManager.Ins.UnloadAll(true);
        ShowAFewFrames(game);
        ProcessMemory.ReturnUnused();
        using var self = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: true), self.WorkingSet64);
    }

    /// <summary>From the island before through the map door, and a few frames on this island.</summary>
    static void Visit(PlayedGame game, int island)
    {
        game.ClosePopups();
        game.WalkToMap();
        if (island == Islands)
            game.Drag(Display.Size * new Vector2(0.2f, 0.8f), Display.Size * new Vector2(0.2f, 0.2f));
        else if (island == 1)
            game.Drag(Display.Size * new Vector2(0.2f, 0.2f), Display.Size * new Vector2(0.2f, 0.8f));
        game.TapIsland(island);
        game.Tap(game.Hud.selctrl.mview.Button_enter);
        game.RunUntil(() => game.IsInLevel && game.CanSteer && game.Profile.Stage == island);
        ShowAFewFrames(game);
    }

    static void ShowAFewFrames(PlayedGame game)
    {
        for (int frame = 0; frame < FramesPerVisit; frame++)
        {
            game.Step();
            Screenshot.DrawFrame();
        }
    }
}
