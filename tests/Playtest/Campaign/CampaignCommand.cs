/*
 * Offers the campaign as a command that plays either one game in this process or one child process
 * per island, and turns the outcome into an exit code. Play boots a game, gives it to a
 * CampaignBot with the limits held in Pace, and prints each report the bot yields, until the end
 * or a PlayFailure. PlaySideBySide starts this same program again with an island number, so each
 * child comes back through Create's action into Play.
 */
using System.CommandLine;
using System.Diagnostics;
using Reefside.Desktop;

namespace Reefside.Playtest;

sealed class CampaignCommand : IPlaytestCommand
{
    public Command Create()
    {
        var island = new Option<int?>("--island") { Description = "Plays only this island, from the save of a player who has just arrived." };
        var parallel = new Option<bool>("--parallel") { Description = "Plays all islands that way at once, each in a process of its own." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var verbose = new Option<bool>("--verbose") { Description = "Also prints every purchase and adventure." };
        var frugal = new Option<bool>("--no-upgrades") { Description = "Buys no upgrades, to show what they are worth." };
        var pictures = new Option<string>("--pictures") { Description = "A folder for pictures of those moments.", HelpName = "DIR" };
        var tutorialLimit = new Option<double>("--tutorial-minutes")
        {
            Description = "Fails when the tutorial takes longer, in game minutes.",
            DefaultValueFactory = _ => 25,
        };
        var pondLimit = new Option<double>("--pond-minutes")
        {
            Description = "Fails when the next pond, or the next island, is further away, in game minutes of play.",
            DefaultValueFactory = _ => 10,
        };
        var command = new Command("campaign", "Plays from an empty save to the last pond, and prints minutes and money per island.")
        {
            island, parallel, seed, frugal, verbose, pictures, tutorialLimit, pondLimit,
        };
        island.Validators.Add(given =>
        {
            // A missing option gives null, which matches neither comparison and passes; 0 and
            // LastIsland + 1 are both refused.
            if (given.GetValueOrDefault<int?>() is < 1 or > CampaignBot.LastIsland)
                given.AddError($"There are islands 1 to {CampaignBot.LastIsland}.");
        });
        command.SetAction(given =>
        {
            var pace = new Pace(given.GetValue(tutorialLimit), given.GetValue(pondLimit));
            return given.GetValue(parallel)
                ? PlaySideBySide(given.GetValue(seed), pace)
                : Play(given.GetValue(island), given.GetValue(seed), pace, given.GetValue(frugal), given.GetValue(verbose), given.GetValue(pictures));
        });
        return command;
    }

    /// <summary>The most game minutes that the tutorial, and the wait for each pond, may take.</summary>
    readonly record struct Pace(double TutorialMinutes, double PondMinutes)
    {
        /// <summary>
        /// These names must match the options declared in Create, because a child process parses
        /// them again.
        /// </summary>
        public string[] Arguments => ["--tutorial-minutes", $"{TutorialMinutes:R}", "--pond-minutes", $"{PondMinutes:R}"];
    }

    static int Play(int? onlyIsland, int seed, Pace pace, bool frugal, bool verbose, string? pictures)
    {
        // Comparing null with 1 gives false, so a full campaign and island 1 both start without a
        // save; island 3 starts from a prepared one.
        using var game = PlayedGame.Start(new PlayOptions
        {
            Host = new Host { Seed = seed },
            Save = onlyIsland > 1 ? profile => CampaignBot.PrepareArrival(profile, onlyIsland.Value) : null,
        });
        // Stage and zero-padded seconds lead the file name, so pictures sort in order of play:
        // "pond bought" at stage 2 after 754 s gives 2-00754-pond-bought.png.
        void Note(string what)
        {
            if (verbose)
                Console.WriteLine($"{game.Seconds / 60,7:0.0} min  {what} (money {game.Profile.Money})");
            if (pictures is not null)
                Screenshot.Save(Path.Combine(pictures, $"{game.Profile.Stage}-{game.Seconds:00000}-{what.Replace(' ', '-')}.png"));
        }

        var bot = new CampaignBot(game)
        {
            BuysUpgrades = !frugal,
            TutorialMinutesAllowed = pace.TutorialMinutes,
            PondMinutesAllowed = pace.PondMinutes,
        };
        bot.Happened += Note;
        try
        {
            foreach (IslandReport report in bot.Play(onlyIsland ?? CampaignBot.LastIsland))
                Console.WriteLine(report);
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            // The game is disposed only when the method returns, so the moment of failure can
            // still be pictured here.
            Note("failed");
            return 1;
        }
        if (onlyIsland is null)
            Console.WriteLine($"all islands: {game.Seconds / 3600:0.00} hours");
        return 0;
    }

    static int PlaySideBySide(int seed, Pace pace)
    {
        string program = Path.Combine(AppContext.BaseDirectory, nameof(Playtest));
        // Filling an array starts all the processes right away. A lazy sequence would start them
        // anew each time it is walked, below once to wait and once for exit codes.
        Process[] runs =
        [
            .. Enumerable.Range(1, CampaignBot.LastIsland)
                .Select(island => Process.Start(program, ["campaign", "--island", $"{island}", "--seed", $"{seed}", .. pace.Arguments])),
        ];
        // An exit code can be read only after its process has ended, so all are awaited first, and
        // one failure makes the whole run fail.
        Array.ForEach(runs, run => run.WaitForExit());
        return runs.All(run => run.ExitCode == 0) ? 0 : 1;
    }
}
