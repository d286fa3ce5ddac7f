using Reefside.Playtest;

namespace Reefside.Tests;

public sealed class GuideLineTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_newcomer_who_walks_straight_along_every_guide_line_is_never_stopped_short(int seed)
    {
        using var game = PlayedGame.Start(new PlayOptions { Host = new Host { Seed = seed } });
        var walker = new StraightWalker(game);
        var bot = new TutorialBot(game) { TakeOver = walker.TakeOver };
        bot.Play();

        Assert.Equal((2, GuideStep.Finished), (game.Profile.Stage, game.Profile.CurrentGuideId));
        Assert.True(walker.Stops.Count == 0, string.Join('\n', walker.Stops.Append("Walked:").Concat(walker.Walks)));
        Assert.True(walker.Obstructions.Count == 0, string.Join('\n', walker.Obstructions.Append("Walked:").Concat(walker.Walks)));
        Assert.True(walker.Crossings.Count == 0, string.Join('\n', walker.Crossings));
        int[] ledSomewhere =
        [
            GuideStep.BuyFirstPond, GuideStep.GoToBeach, GuideStep.CatchFirstFish, GuideStep.StockFirstPond, GuideStep.ServeCustomers,
            GuideStep.CollectCash, GuideStep.BuySecondPond, GuideStep.GoToUpgradeShop, GuideStep.CatchSecondFish, GuideStep.StockSecondPond,
            GuideStep.RevealThirdPond, GuideStep.BuyThirdPond, GuideStep.PickUpGem, GuideStep.GoToBoat, GuideStep.CatchShowFish,
            GuideStep.ReturnToPort, GuideStep.StockShowHall, GuideStep.EnterExtraLevel, GuideStep.LeaveAquarium, GuideStep.GoToMapDoor,
            GuideStep.StartSecondIsland,
        ];
        Assert.True(!ledSomewhere.Except(walker.WalkedSteps).Any(), string.Join("\n", ledSomewhere.Except(walker.WalkedSteps).Select(step => $"{step}").Append("Walked:").Concat(walker.Walks)));
    }

    [Fact]
    public void A_player_who_reaches_the_key_door_level_of_the_second_island_walks_straight_to_the_door()
    {
        using var game = PlayedGame.Start(profile => profile.OnIsland(SecondIsland, PondsUpToTheKeyDoor(SecondIsland)));
        var walker = new StraightWalker(game);
        var shop = new Shopkeeper(game);
        bool Walked()
        {
            if (Shopkeeper.IsPopupOpen)
                shop.DismissPopup();
            else if (!walker.TakeOver())
                return walker.WalkedSteps.Count > 0;
            return false;
        }
        game.TryRunUntil(Walked, 120);

        Assert.NotEmpty(walker.Walks);
        Assert.True(walker.Stops.Count + walker.Obstructions.Count == 0,
            string.Join('\n', walker.Stops.Concat(walker.Obstructions).Append("Walked:").Concat(walker.Walks)));
    }

    const int SecondIsland = 2;

    static int PondsUpToTheKeyDoor(int island)
    {
        scene row = TableManager.Ins.tabData.sceneByid[island];
        return row.fishUnlock.IndexOf(row.copyLevel) + 1;
    }

    /// <summary>
    /// Holds the pointer toward the end of each new guide line, as a player who trusts it would, and notes where the player is
    /// held up before the line is reached.
    /// </summary>
    sealed class StraightWalker(PlayedGame game)
    {
        /// <summary>Slower than this toward the line's end, a player has walked into something.</summary>
        const float LeastProgress = 1;

        const float ProgressWindow = 1;
        const float Patience = 60;
        const float WalkOn = 3;

        /// <summary>A newcomer stands and looks for a while, where a step leaves him, before doing anything else.</summary>
        const float LookAround = 3;

        readonly HashSet<(int Step, string End)> walked = [];
        int shownStep;
        float waited;

        public List<string> Stops { get; } = [];

        public HashSet<int> WalkedSteps { get; } = [];

        public List<string> Walks { get; } = [];

        /// <summary>Lines that run over a build site on the way to something else, through the queue or into the counter.</summary>
        public List<string> Crossings { get; } = [];

        /// <summary>Lines that run through something solid, round which the player must push his way.</summary>
        public List<string> Obstructions { get; } = [];

        public bool TakeOver()
        {
            if (!game.IsInLevel || !game.CanSteer || Shopkeeper.IsPopupOpen || game.Hud.mview.Image_GuideFingerParent.Owner.ActiveInHierarchy)
                return false;
            int step = game.Profile.CurrentGuideId;
            if (step != shownStep)
                (shownStep, waited) = (step, 0);
            if (game.Player.GuideLineEnd is not { } end)
                return WaitForLine();

            string goal = game.Player.arrowTargetTrans?.Path ?? $"{end:0.0}";
            if (walked.Contains((step, goal)))
                return false;

            if (Walk(step, goal))
            {
                walked.Add((step, goal));
                WalkedSteps.Add(step);
            }
            waited = LookAround;
            return true;
        }

        bool WaitForLine()
        {
            if (waited >= LookAround)
                return false;
            waited += Clock.Delta;
            game.Release();
            return true;
        }

        /// <summary>False when a pop-up broke the walk off, so that it goes on from there once the pop-up is closed.</summary>
        bool Walk(int step, string goal)
        {
            Vector3 start = game.PlayerPosition;
            double began = game.Seconds;
            float best = float.MaxValue;
            double lastProgress = game.Seconds;
            // A moving goal is followed; a fixed one that changes is a new line, walked in its own turn.
            Vector3 fixedEnd = game.Player.GuideLineEnd!.Value;
            bool follows = game.Player.arrowTargetTrans is not null;
            var line = new StraightLine(game, start, fixedEnd, game.Player.radius);
            Crossings.AddRange(line.InTheWay().Select(what => $"step {step}: the line from {start:0.0} to {goal} runs {what}"));
            Obstructions.AddRange(line.SolidsOnTheWay()
                .Select(what => $"island {game.Profile.Stage} step {step}: the line from {start:0.0} to {goal} runs {what}"));
            for (double end = game.Seconds + Patience; ;)
            {
                if (game.Seconds >= end)
                {
                    Stops.Add($"step {step}: from {start:0.0} toward {goal}, still on the way after {Patience} s at {game.PlayerPosition:0.0}");
                    break;
                }
                // A step that moved on has been walked, whatever pop-up its end brought up.
                if (game.Profile.CurrentGuideId != step)
                    break;
                if (Shopkeeper.IsPopupOpen)
                {
                    game.Release();
                    return false;
                }
                if (game.Player.GuideLineEnd is null && game.Profile.CurrentGuideId == step)
                {
                    WalkOnTo(fixedEnd, step);
                    break;
                }
                if (game.Profile.CurrentGuideId != step || game.Player.GuideLineEnd is not { } lineEnd || (!follows && lineEnd != fixedEnd))
                    break;
                float left = PlayedGame.FlatDistance(game.PlayerPosition, lineEnd);
                if (!game.CanSteer || left < best - LeastProgress)
                    (best, lastProgress) = (MathF.Min(best, left), game.Seconds);
                if (game.Seconds - lastProgress > ProgressWindow)
                {
                    Stops.Add($"step {step}: from {start:0.0} toward {goal}, stopped at {game.PlayerPosition:0.0}, {left:0.0} short, by "
                        + SolidAhead(lineEnd - game.PlayerPosition));
                    break;
                }
                game.Steer(lineEnd - game.PlayerPosition);
            }
            game.Release();
            Walks.Add($"step {step} toward {goal}, from {start:0.0} to {game.PlayerPosition:0.0} in {game.Seconds - began:0.0} s");
            return true;
        }

        /// <summary>The line ends short of what it leads to, so the player goes on to the thing itself.</summary>
        void WalkOnTo(Vector3 place, int step)
        {
            for (double end = game.Seconds + WalkOn; game.Seconds < end && game.CanSteer && !Shopkeeper.IsPopupOpen
                && game.Profile.CurrentGuideId == step && game.Player.GuideLineEnd is null
                && PlayedGame.FlatDistance(game.PlayerPosition, place) > 0.6f;)
            {
                game.Steer(place - game.PlayerPosition);
            }
        }

        string SolidAhead(Vector3 way)
        {
            Vector3 probe = game.PlayerPosition + way.WithY(0).Normalized * 1.2f + Vector3.Up;
            Collider[] solids = [.. Physics.OverlapSphere(probe, 0.8f, Layers.All, false).Where(solid => !solid.Owner.IsChildOf(game.Player.Owner))];
            return solids.Length == 0 ? "nothing in sight" : string.Join(", ", solids.Select(solid => $"\"{solid.Owner.Path}\"").Distinct());
        }
    }
}
