using Reefside.Playtest;

namespace Reefside.Tests;

public sealed class RoundTripTests
{
    const int Trips = 20;

    /// <summary>By then both islands' content is loaded and the lists that grow on demand have grown.</summary>
    const int WarmUpTrips = 3;

    /// <summary>A pool of splashes may meet a busier moment later on; a leak would add an object on every trip.</summary>
    const int PoolSlack = 4;

    const long MostBytesPerTrip = 16 * 1024;

    [Fact]
    public void Twenty_round_trips_between_busy_islands_leave_objects_and_memory_level()
    {
        using var game = PlayedGame.Start(profile =>
        {
            foreach (int island in (int[])[2, 3])
            {
                profile.OnIsland(island);
                profile.StockPonds(40);
            }
        });
        game.ClosePopups();
        game.WalkToMap();
        List<(Dictionary<string, int> Objects, long Bytes)> readings = [];
        for (int trip = 1; trip <= WarmUpTrips + Trips; trip++)
        {
            Visit(game, 2);
            Visit(game, 3);
            if (trip is WarmUpTrips or WarmUpTrips + Trips)
                readings.Add(Measure(game));
        }

        TestContext.Current.TestOutputHelper?.WriteLine(string.Join(" -> ", readings.Select(at => $"{at.Objects.Values.Sum()} objects, {at.Bytes} B")));
        Assert.DoesNotContain(readings[1].Objects, kind => kind.Value > readings[0].Objects.GetValueOrDefault(kind.Key) + PoolSlack);
        Assert.InRange(readings[1].Bytes - readings[0].Bytes, long.MinValue, Trips * MostBytesPerTrip);
    }

    /// <summary>From the map to the island, a turn at its till, and back to the map.</summary>
    static void Visit(PlayedGame game, int island)
    {
        game.TapIsland(island);
        game.Tap(game.Hud.selctrl.mview.Button_enter);
        game.RunUntil(() => game.IsInLevel && game.CanSteer);
        Assert.Equal(island, game.Profile.Stage);
        game.Run(15);
        new Shopkeeper(game).Serve();
        game.WalkToMap();
    }

    /// <summary>Taken on the map, where nothing comes and goes.</summary>
    static (Dictionary<string, int>, long) Measure(PlayedGame game)
    {
        game.Run(10);
        game.Engine.ClearLog();
        long bytes = GC.GetTotalMemory(forceFullCollection: true);
        return (Scene.Roots.SelectMany(root => root.Descendants().Append(root)).CountBy(thing => thing.Name).ToDictionary(), bytes);
    }
}
