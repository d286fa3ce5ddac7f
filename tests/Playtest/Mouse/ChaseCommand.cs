/*
 * Plays the first island through the real window and the system's mouse, and fails if too few fish
 * are caught or the game logs an error. WindowChase.Run writes a save in a temporary folder,
 * starts the game, and runs its loop on the calling thread while a ChasingPlayer works on a second
 * one. The player looks at game state through Read, which posts a call to the game's thread and
 * blocks for the answer. When the player is done or has failed it posts Quit; the loop returns,
 * Run joins the thread, and only then does Report use the results.
 */
using System.CommandLine;
using System.Diagnostics;
using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>
/// Chases the fish of the first island's sea with the X server's mouse, in the game's own window and loop, and tells how many
/// were caught and how fast, beside how many pictures and frames a second the machine gave.
/// </summary>
sealed class ChaseCommand : IPlaytestCommand
{
    public Command Create()
    {
        Option<WindowSize> size = WindowSize.Option();
        var seconds = new Option<int>("--seconds") { Description = "How long to chase.", DefaultValueFactory = _ => 60 };
        var least = new Option<int>("--least") { Description = "Fail with fewer fish caught.", DefaultValueFactory = _ => 0 };
        var command = new Command("chase", "Chases fish by mouse in the real window and loop, and counts the catch.") { size, seconds, least };
        command.SetAction(given => PlayFailure.ExitCodeOf(() =>
        {
            var host = new Host { Width = given.GetValue(size).Width, Height = given.GetValue(size).Height };
            int caught = WindowChase.Run(host, given.GetValue(seconds));
            if (caught < given.GetValue(least))
                throw new PlayFailure($"Only {caught} fish were caught.");
        }));
        return command;
    }
}

/// <summary>
/// The game's loop runs on this thread as in the executable; a player on another looks at the game once a frame, through a
/// call posted to it, and moves the system's mouse, which is the only way anything reaches the game.
/// </summary>
static class WindowChase
{
    /// <summary>
    /// Catches are counted by what the backpack holds, so the save starts with a high backpack
    /// level.
    /// </summary>
    const int RoomyBackpack = 40;
    /// <summary>
    /// How many looks at the stick, a frame each, a press gets before it is made again.
    /// </summary>
    const int StickFrames = 30;
    /// <summary>
    /// Holds for a single answer from the game as well as for a whole wait on a condition.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static int Run(Host host, int seconds)
    {
        string folder = Directory.CreateTempSubdirectory("reefside-").FullName;
        try
        {
            host = host with { DataFolder = folder };
            Saves.Write(host, profile =>
            {
                profile.OnIsland(1);
                profile.SavePackLvl(RoomyBackpack);
            });
            StaticState.Restore();
            string? error = null;
            // Keeps the first error only; later ones leave it as it is.
            Log.Written += (level, text) => error ??= level == LogLevel.Error ? text : null;
            Runtime.Start(host);
            GameWindow.Open("Reefside", host.Width, host.Height);
            var settings = new GameSettings();
            PhoneStandIn.Install(settings);
            GameLauncher.Start(settings);
            var player = new ChasingPlayer(host.Height, seconds);
            // A background thread cannot keep the process alive if the loop ends by an exception.
            var thread = new Thread(player.Play) { IsBackground = true };
            thread.Start();
            // Blocks until the player posts Quit. Joining afterwards makes sure that the player's
            // fields are complete before Report reads them.
            new GameLoop().Run();
            thread.Join();
            Runtime.Stop();
            // A logged error goes before the player's own failure, which Report would throw.
            return error is null ? player.Report() : throw new PlayFailure("The game logged an error: " + error);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    sealed class ChasingPlayer(int windowHeight, int seconds)
    {
        const float CatchingDistance = 2.5f, Gently = 0.2f;
        readonly List<double> catchSeconds = [];
        readonly RoutePlanner planner = new();
        Exception? failure;
        (int Frames, int Pictures, double Seconds) rates;

        public void Play()
        {
            try
            {
                Chase();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            finally
            {
                // In finally, since without Quit the loop on the other thread would run on after a
                // failure.
                App.Post(App.Quit);
            }
        }

        public int Report()
        {
            // An exception left to itself on the player's thread would end the process, so it is
            // kept and thrown from here; anything but a PlayFailure is wrapped with its full text.
            if (failure is not null)
                throw failure as PlayFailure ?? new PlayFailure(failure.ToString());
            string each = catchSeconds.Count > 0 ? $", {catchSeconds.Average():0.0} s each (fastest {catchSeconds.Min():0.0}, slowest {catchSeconds.Max():0.0})" : "";
            Console.WriteLine($"In {seconds} s of chasing by mouse: {catchSeconds.Count} fish caught{each}; "
                + $"{rates.Pictures / rates.Seconds:0.0} pictures and {rates.Frames / rates.Seconds:0.0} frames a second.");
            return catchSeconds.Count;
        }

        void Chase()
        {
            WaitFor(() => GameManager.Ins.IsAlive() && LevelManager.Instance.IsAlive() && !Main.Instance.UIBG.Owner.ActiveSelf);
            var mouse = new SystemMouse(Environment.ProcessId, windowHeight);
            Thread.Sleep(1000);
            CloseThePopups(mouse);
            WaitFor(() => TouchManager.Ins.baseJ.Owner.ActiveInHierarchy && TouchManager.Ins.Enabled);

            (int Frame, int Picture) start = Read(() => (Clock.Frame, Clock.DrawnFrames));
            var watch = Stopwatch.StartNew();
            bool isHolding = false;
            int carried = Read(() => LocalDataManager.Ins.AllPackFishCount);
            double chaseStart = 0;
            while (watch.Elapsed.TotalSeconds < seconds)
            {
                Look look = Read(LookAtTheGame);
                // The time of a catch runs from the one before: fish at 4 s and 10 s count as 4 s
                // and 6 s.
                if (look.Carried > carried)
                {
                    catchSeconds.Add(watch.Elapsed.TotalSeconds - chaseStart);
                    chaseStart = watch.Elapsed.TotalSeconds;
                    carried = look.Carried;
                }
                // True on the first round and whenever the game has let go of the stick. The
                // button goes up first, so that what follows is a new press and not the old one
                // dragged along.
                if (!look.IsHeld || !isHolding)
                {
                    mouse.SetButton(false);
                    mouse.Move(look.FreeSpot);
                    mouse.SetButton(true);
                    isHolding = true;
                    WaitForTheStick();
                    // The look is from before the press, so its stick position may be out of date.
                    continue;
                }
                // Scale brings the stick's reach from canvas units to screen size. Without a fish
                // Way is zero and the mouse goes to the stick's centre, which pushes nowhere.
                mouse.Move(look.Stick + look.Way * PlayedGame.StickReach * look.Scale);
            }
            mouse.SetButton(false);
            (int Frame, int Picture) end = Read(() => (Clock.Frame, Clock.DrawnFrames));
            rates = (end.Frame - start.Frame, end.Picture - start.Picture, watch.Elapsed.TotalSeconds);
        }

        readonly record struct Look(Vector2 Stick, Vector2 Way, float Scale, bool IsHeld, Vector2 FreeSpot, int Carried);

        /// <summary>Where to push the stick: at the nearest fish that can be caught, round what stands in the way while on land.</summary>
        Look LookAtTheGame()
        {
            Player hero = Player.Ins;
            Vector3 at = hero.Owner.Position;
            FishCtrl? fish = Scene.FindAll<FishCtrl>()
                .Where(one => one.IsActiveAndEnabled && one.isInSea && one.NowFishState == FishState.Normal
                    && one.FishInfo.lev <= LocalDataManager.Ins.PlayerLevel && one.FishInfo.ntype == FishKind.Pond)
                .MinBy(one => PlayedGame.FlatDistance(at, one.Owner.Position));
            Vector2 way = Vector2.Zero;
            if (fish is not null)
            {
                Vector3 goal = fish.Owner.Position;
                // In the water the way is straight to the fish. On land the first waypoint is
                // dropped and the second steered at; a count above 1 makes sure that one is left
                // to peek at.
                if (!hero.iswater && planner.Plan(at, goal) is { Count: > 1 } route)
                {
                    route.Pop();
                    goal = route.Peek();
                }
                // Close by, a gentle push keeps the fish in the cone instead of swimming over it.
                way = new Vector2(goal.X - at.X, goal.Z - at.Z).Normalized * (PlayedGame.FlatDistance(at, goal) > CatchingDistance ? 1 : Gently);
            }
            return new Look(
                GameConst.CameraUI.WorldToScreen(TouchManager.Ins.baseJ.Owner.Position).XY, way,
                GameConst.tCanvasRoot.Require<Canvas>().ScaleFactor, ((JoyMove)TouchManager.Ins.baseJ).istouch,
                PlayedGame.FreeScreenSpot(), LocalDataManager.Ins.AllPackFishCount);
        }

        void CloseThePopups(SystemMouse mouse)
        {
            for (int tries = 0; tries < 8; tries++)
            {
                // Null means that no pop-up is open; zero, that one is but offers no button known
                // as a way out, in which case the click goes to the screen's origin.
                Vector2? wayOut = Read(() =>
                {
                    if (!Shopkeeper.IsPopupOpen)
                        return (Vector2?)null;
                    SceneObject[] buttons = [.. ctrl_main.Ins.Owner.Children.Where(panel => panel.Name.StartsWith("Pop")).SelectMany(Shopkeeper.TappableWidgets)];
                    // The order of WaysOut is an order of preference: its first name that matches
                    // a button wins. Failing that, a lone button is taken whatever its name.
                    SceneObject? button = Shopkeeper.WaysOut.SelectMany(name => buttons.Where(one => one.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
                        .FirstOrDefault() ?? (buttons is [var only] ? only : null);
                    return button is null ? Vector2.Zero : PlayedGame.ScreenPointOf(button);
                });
                if (wayOut is not { } point)
                    return;
                mouse.Click(point);
                Thread.Sleep(1000);
            }
            throw new PlayFailure("The pop-ups would not close.");
        }

        /// <summary>
        /// The release and the press just made reach the game a frame apart. Looking again before the press has arrived would
        /// find the stick let go and press once more, and a player who looks once a frame could go on so for ever.
        /// </summary>
        static void WaitForTheStick()
        {
            // Running out of frames is no failure: Chase looks again and presses anew.
            for (int frames = 0; frames < StickFrames; frames++)
            {
                if (Read(() => ((JoyMove)TouchManager.Ins.baseJ).istouch))
                    return;
            }
        }

        static void WaitFor(Func<bool> condition)
        {
            var watch = Stopwatch.StartNew();
            while (!Read(condition))
            {
                if (watch.Elapsed > Patience)
                    throw new PlayFailure("The game did not get there in time.");
                Thread.Sleep(100);
            }
        }

        /// <summary>Reads the game on its own thread, in the next frame.</summary>
        static T Read<T>(Func<T> read)
        {
            // Keeps whatever waits on the task from running inside SetResult, on the game's
            // thread.
            var answer = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
            App.Post(() =>
            {
                try
                {
                    answer.SetResult(read());
                }
                catch (Exception exception)
                {
                    // Carries a failure in read over to the player's thread, where Wait throws it
                    // in an AggregateException, so that it does not break the game's loop.
                    answer.SetException(exception);
                }
            });
            if (!answer.Task.Wait(Patience))
                throw new PlayFailure("The game stopped answering.");
            return answer.Task.Result;
        }
    }
}
