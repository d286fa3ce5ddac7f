using Reefside.Playtest;

namespace Reefside.Tests;

public sealed class TutorialMarkTests
{
    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 720, 1280 } };

    /// <summary>
    /// A newcomer with the mouse alone goes where the tutorial points, stops as soon as the picture shows him on the mark, and
    /// waits there: whatever the step asks then happens without another push.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void A_newcomer_who_stops_on_each_mark_the_tutorial_points_at_sees_the_step_answer(int width, int height)
    {
        using var game = PlayedGame.Start(new PlayOptions { Host = new Host { Width = width, Height = height } });
        var stander = new MarkStander(game);
        var bot = new TutorialBot(game) { TakeOver = stander.TakeOver };
        bot.Play(lastStep: GuideStep.FourthPondBought);

        Assert.True(stander.Misses.Count == 0, string.Join('\n', stander.Misses));
        int[] marked =
        [
            GuideStep.BuyFirstPond, GuideStep.GoToBeach, GuideStep.StockFirstPond, GuideStep.CollectCash, GuideStep.BuySecondPond,
            GuideStep.GoToUpgradeShop, GuideStep.StockSecondPond, GuideStep.BuyThirdPond, GuideStep.StockShowHall,
        ];
        Assert.Empty(marked.Except(stander.Steps));
    }

    /// <summary>Walks to the mark of each place that the tutorial points at, and stands still once the camera shows him on it.</summary>
    sealed class MarkStander(PlayedGame game)
    {
        const float Patience = 4, WalkPatience = 40, RunUp = 5;

        /// <summary>A little of the body is over the mark.</summary>
        const float Overlap = 0.1f;

        readonly HashSet<(int Step, Vector2 Mark)> tried = [];

        public List<string> Misses { get; } = [];

        public HashSet<int> Steps { get; } = [];

        int Step => game.Profile.CurrentGuideId;

        public bool TakeOver()
        {
            if (!game.IsInLevel || !game.CanSteer || Shopkeeper.IsPopupOpen || game.Hud.mview.Image_GuideFingerParent.Owner.ActiveInHierarchy
                || MarkPointedAt() is not { } mark || !tried.Add((Step, mark.Center)))
                return false;

            int step = Step;
            State before = Now();
            bool Interrupted() => Step != step || Shopkeeper.IsPopupOpen || !game.CanSteer || Now().HasAnswered(before);
            // The frames on the ground are come at from the camera's side, where the picture shows him in them while his feet
            // are still short.
            Vector3 south = new(mark.Center.X, 0, mark.Min.Y - RunUp);
            if (IsFrameOnTheGround)
                game.TryWalkTo(() => south, 1, WalkPatience, () => IsShownOn(mark) || Interrupted());
            game.TryWalkTo(() => new Vector3(mark.Center.X, 0, mark.Center.Y), 0.2f, WalkPatience, () => IsShownOn(mark) || Interrupted());
            game.Release();
            if (!Interrupted() && !IsShownOn(mark))
                Misses.Add($"step {step}: never got onto the mark at {mark.Center:0.0}, stopped at {game.PlayerPosition:0.0}");
            else if (!Interrupted() && !game.TryRunUntil(Interrupted, Patience))
                Misses.Add($"step {step}: nothing happened {Patience} s after stopping at {game.PlayerPosition:0.0} on the mark at {mark.Center:0.0}");
            Steps.Add(step);
            return true;
        }

        State Now() => new(game.Player.GuideLineEnd, Ponds.Sum(pond => pond.Num) + game.Level.SceneData.GetAllShowNum(),
            game.Profile.Money, game.Level.Cashier.CashStack.Count);

        /// <summary>What a place changes when it answers: the line goes on, fish go in, a site is paid, the cash is taken in.</summary>
        sealed record State(Vector3? LineEnd, int FishIn, int Money, int Cash)
        {
            public bool HasAnswered(State before) =>
                LineEnd != before.LineEnd || FishIn > before.FishIn || Money < before.Money || Cash < before.Cash;
        }

        IEnumerable<FishPond> Ponds => game.Level.FishPonds.fishPonds;

        bool IsFrameOnTheGround => game.Level.PointArrow is { ActiveInHierarchy: true } marker && marker.Child(1).LocalScale.X > 0;

        /// <summary>The frame that the tutorial lays on the ground, or else the mark of the place that it points at.</summary>
        Rect? MarkPointedAt()
        {
            if (game.Level.PointArrow is { ActiveInHierarchy: true } marker)
            {
                Vector2 size = marker.Child(1).LocalScale.XY;
                Vector2 at = new(marker.Position.X, marker.Position.Z);
                if (size.X > 0)
                    return new Rect(at - size / 2, size);
                if (Ponds.FirstOrDefault(pond => Near(pond.Owner.Position, marker.Position) && !pond.IsUnlock()) is { } site)
                    return MarkOf(site.Owner.Require("build"));
                if (game.Level.Owner.Find("EffectRoot/upgradeTrigger") is { } stall && Near(stall.Position, marker.Position))
                    return MarkOf(stall.Require("pad"), stall.Require("circular"));
            }
            if (game.Player.GuideLineEnd is not { } end)
                return null;
            if (Ponds.FirstOrDefault(pond => Near(pond.Owner.Position, end) && pond.IsUnlock() && pond.isHaveThisID()) is { } pond)
                return MarkOf(pond.Owner.Require("model"));
            FishPond hall = game.Level.FishPonds.fishShow;
            return Near(hall.Owner.Position, end) && hall.isHaveThisID() ? MarkOf(hall.Owner.Require("kuang")) : null;
        }

        static bool Near(Vector3 a, Vector3 b) => PlayedGame.FlatDistance(a, b) < 0.5f;

        /// <summary>The camera draws the player over the ground from his feet to where his head is drawn.</summary>
        bool IsShownOn(Rect mark)
        {
            const int Samples = 8;
            CharacterController body = game.Player.roleboyctrl;
            Vector3 feet = game.PlayerPosition, eye = GameConst.MCam.Owner.Position, top = feet + Vector3.Up * body.Height;
            Vector3 head = eye + (top - eye) * ((eye.Y - feet.Y) / (eye.Y - top.Y));
            return Enumerable.Range(0, Samples + 1).Select(i => Vector3.Lerp(feet, head, i / (float)Samples)).Any(point =>
                Vector2.Max(Vector2.Max(mark.Min - new Vector2(point.X, point.Z), new Vector2(point.X, point.Z) - mark.Max), Vector2.Zero)
                    .Length() <= body.Radius - Overlap);
        }

        static Rect MarkOf(params SceneObject[] marks)
        {
            Bounds[] drawn = [.. marks.SelectMany(mark => mark.Descendants().Prepend(mark)).Select(part => part.Get<MeshRenderer>())
                .Where(renderer => renderer?.Mesh is not null).Select(renderer => renderer!.Mesh!.Bounds.Transformed(renderer.Owner.WorldMatrix))];
            Vector3 min = drawn.Select(part => part.Min).Aggregate(Vector3.Min), max = drawn.Select(part => part.Max).Aggregate(Vector3.Max);
            return new Rect(new Vector2(min.X, min.Z), new Vector2(max.X - min.X, max.Z - min.Z));
        }
    }
}
