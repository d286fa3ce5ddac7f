/*
 * Times the game on a crowded last island and prints each figure beside its aim, without comparing
 * the two. The command's action runs launch, round trips, simulation and drawing in that order, or
 * just the one named by --only. Simulation and drawing each start their own game and walk it from
 * place to place, sampling frames at each stop. Drawing times are given as multiples of a nearly
 * empty frame, and App.TargetFrameRate is shared state that must be put back after each slowed
 * round.
 */
using System.CommandLine;
using System.Diagnostics;
using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>Prints how fast the game is at its fullest, beside what it aims for. It measures and never fails.</summary>
sealed class BenchCommand : IPlaytestCommand
{
    const int LastIsland = 7;
    const int DrawnFrames = 60;
    const int Trips = 30;
    // What the game falls back to on a device that cannot keep up.
    const int SlowedFrameRate = 30;

    public Command Create()
    {
        var pictures = new Option<string>("--pictures") { Description = "Also saves the views that were timed.", HelpName = "DIR" };
        // Other names are refused while the command line is parsed; without the option the value
        // is null and all four measurements run.
        var only = new Option<string>("--only") { Description = "One of the measurements." }.AcceptOnlyFromAmong("launch", "trips", "simulation", "drawing");
        var command = new Command("bench", "Measures simulation, drawing, launch and memory on a full last island.") { pictures, only };
        command.SetAction(given =>
        {
            Console.WriteLine($"{Environment.ProcessorCount} cores{SystemLoad()}");
            if (given.GetValue(only) is null or "launch")
                MeasureLaunch();
            if (given.GetValue(only) is null or "trips")
                MeasureRoundTrips();
            if (given.GetValue(only) is null or "simulation")
                MeasureSimulation();
            if (given.GetValue(only) is null or "drawing")
                MeasureDrawing(given.GetValue(pictures));
        });
        return command;
    }

    /// <summary>
    /// The first field of that file is the load over the last minute: "0.52 0.58 0.59 1/467 1234"
    /// gives 0.52.
    /// </summary>
    static string SystemLoad() => File.Exists("/proc/loadavg") ? $", load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}" : "";

    /// <summary>Offers open by themselves on the way, and are turned down.</summary>
    internal static void WalkTo(PlayedGame game, Vector3 place, Func<bool>? until = null)
    {
        until ??= () => PlayedGame.FlatDistance(game.PlayerPosition, place) < 5;
        // A walk ends on arrival or as soon as a popup opens, which the next try closes before
        // walking on. Ten walks without arriving count as a failure.
        for (int tries = 0; tries < 10 && !until(); tries++)
        {
            game.ClosePopups();
            game.WalkTo(place, until: () => until() || UICtrlBase.num_pops > 0);
        }
        if (!until())
            throw game.Failure($"Could not get to {place}");
    }

    /// <summary>
    /// A label longer than 52 characters is not cut; it pushes the rest of its row to the right.
    /// </summary>
    static void Report(string what, double figure, string unit, string aim) => Console.WriteLine($"{what,-52}{figure,9:0.0#} {unit,-14}{aim}");

    static void MeasureLaunch()
    {
        (double seconds, long peakBytes) = RealLaunch.Measure(CrowdedIsland.Fill);
        Report("launch to playable (real window)", seconds, "s", "at most 4");
        Report("resident memory of that process", peakBytes / 1048576.0, "MB", "under 400");
    }

    /// <summary>Before the other measurements, which would leave their own garbage in this process.</summary>
    static void MeasureRoundTrips()
    {
        (long managed, long resident) = RoundTrips.Measure(Trips);
        Report($"resident memory after {Trips} trips over all islands", resident / 1048576.0, "MB", "within 100 of one island's");
        Report("  managed heap then", managed / 1048576.0, "MB", "");
    }

    static void MeasureSimulation()
    {
        using PlayedGame game = CrowdedIsland.Start();
        var crowd = FrameSamples.Take(1200, () => game.Step());
        // Game time per step over the real time it took, taking each step as one frame at the
        // target rate. At 60 frames a second a step is 16.7 ms, so a mean of 0.5 ms would be about
        // 33 times real time.
        Report("simulation, crowd and stacked cash", 1000.0 / App.TargetFrameRate / crowd.MeanMilliseconds, "x real time", "at least 20");
        Report("  allocated in an ordinary (median) frame", crowd.MedianBytes / 1024.0, "KB", "under 4");
        Report("  allocated per frame on average", crowd.MeanBytes / 1024.0, "KB", "");

        WalkTo(game, game.Level.cashgot.Position, () => game.Level.Cashier.isWithDraw);
        var withdrawal = FrameSamples.Take(240, () => game.Step());
        Report("simulation, during the withdrawal", 1000.0 / App.TargetFrameRate / withdrawal.MeanMilliseconds, "x real time", "");
        // Adding pools the single frames, so the 1200 of the crowd weigh five times as much as the
        // 240 of the withdrawal.
        Report("simulation, both together", 1000.0 / App.TargetFrameRate / (crowd + withdrawal).MeanMilliseconds, "x real time", "at least 20");
    }

    /// <summary>Draws a view twice, at the usual rate and as a device that could not keep up draws it once slowed, by the name of each state.</summary>
    internal static void AtEachRate(string view, Action<string> draw)
    {
        int usualRate = App.TargetFrameRate;
        try
        {
            foreach (int rate in (int[])[usualRate, SlowedFrameRate])
            {
                App.TargetFrameRate = rate;
                draw(rate == usualRate ? view : $"{view}, slowed");
            }
        }
        finally
        {
            // Restored even when drawing throws, since the rate is global and later measurements
            // divide by it.
            App.TargetFrameRate = usualRate;
        }
    }

    /// <summary>Each view twice: as drawn at the usual rate, and as a device that could not keep up draws it once slowed.</summary>
    static void MeasureDrawing(string? pictures)
    {
        int usualRate = App.TargetFrameRate;
        // Taken before the crowded game starts, so that nothing of it is in the picture. This
        // figure at the usual rate is also the divisor for the slowed views; the slowed one below
        // is only printed.
        double bare = BareFrame();
        Report("bare frame", bare, "ms", "");
        App.TargetFrameRate = SlowedFrameRate;
        Report("  slowed", BareFrame(), "ms", "");
        App.TargetFrameRate = usualRate;
        using PlayedGame game = CrowdedIsland.Start();
        void Time(string view) => AtEachRate(view, state =>
        {
            int mostCalls = 0;
            var drawingThread = new List<long>(DrawnFrames);
            Screenshot.DrawFrame();
            // Only the drawing is timed. The step between frames moves the game on, so each sample
            // draws a new moment.
            var frames = FrameSamples.Take(DrawnFrames, Screenshot.DrawFrame, between: () =>
            {
                drawingThread.Add(Screenshot.LastFrameAllocated);
                game.Step();
                mostCalls = Math.Max(mostCalls, Screenshot.LastFrame.DrawCalls);
            });
            // Take counts what the calling thread allocates; the figures wanted here are the
            // drawing thread's, so they replace the bytes while the times stay.
            var drawingBytes = frames with { Bytes = [.. drawingThread] };
            Report($"drawn frame, {state} ({frames.MedianMilliseconds:0} ms, {Screenshot.LastFrame.Triangles / 1000}k triangles)",
                frames.MedianMilliseconds / bare, "x bare", "at most 6");
            Report("  most draw calls", mostCalls, "", "at most 200");
            Report("  allocated by the drawing thread in an ordinary (median) frame", drawingBytes.MedianBytes / 1024.0, "KB", "under 4");
            Report("  allocated by the drawing thread per frame on average", drawingBytes.MeanBytes / 1024.0, "KB", "");
            if (pictures is not null)
                Screenshot.Save(Path.Combine(pictures, $"{state}.png"));
        });

        Screenshot.DrawFrame();
        Screenshot.DrawFrame();
        Time("gate");
        // Beside the till first: walking right up to it, as the next walk does, goes on until the
        // withdrawal begins.
        WalkTo(game, game.Level.cashgot.Position + Vector3.Right * 4);
        Time("till");
        WalkTo(game, game.Level.cashgot.Position, () => game.Level.Cashier.isWithDraw);
        Time("withdrawal");
        WalkTo(game, new Vector3(-15, 0, -35));
        Time("ponds");
        WalkTo(game, new Vector3(35, 0, -10));
        Time("sea");
        // Has to come last, because it leaves the island that the other views are on.
        MeasureChangeOfIsland(game);
    }

    /// <summary>The stepped clock skips the scripted waits, so what is left is the work, up to the first picture of the new island.</summary>
    static void MeasureChangeOfIsland(PlayedGame game)
    {
        LevelSelectManager map = game.WalkToMap();
        game.Drag(Display.Size * new Vector2(0.2f, 0.8f), Display.Size * new Vector2(0.2f, 0.2f));
        // The game stands on island 7, so the change goes to island 6.
        game.TapIsland(LastIsland - 1);
        // Started after the walk and the drag, so that only entering the island counts.
        var watch = Stopwatch.StartNew();
        game.Tap(map.selectLevelDialog.mview.Button_enter);
        game.RunUntil(() => game.IsInLevel && game.Profile.Stage == LastIsland - 1);
        Screenshot.DrawFrame();
        Report("change of island, beyond its waits", watch.Elapsed.TotalSeconds, "s", "at most 1");
    }

    /// <summary>Clear, one ground plane and one blended plane, through the same renderer and the game's view.</summary>
    static double BareFrame()
    {
        using var studio = new Studio();
        studio.LookAt(Vector3.Zero);
        foreach (float alpha in (float[])[1, 0.5f])
        {
            // The opaque plane lies at -1 and the half-transparent one at -0.5, so the blended
            // plane is drawn over the other.
            MeshRenderer plane = new SceneObject("Plane") { Position = Vector3.Down * alpha }.Add<MeshRenderer>();
            plane.Mesh = Mesh.FlatQuad(600, 600);
            plane.SharedMaterial = new Material(alpha < 1 ? ShaderKind.Unlit : ShaderKind.Lit, Color.Gray.WithAlpha(alpha));
            plane.CastsShadow = false;
        }
        return FrameSamples.Take(DrawnFrames, Screenshot.DrawFrame).MedianMilliseconds;
    }
}
