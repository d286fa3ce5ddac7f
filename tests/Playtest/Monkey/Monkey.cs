namespace Reefside.Playtest;

/// <summary>A player with no plan and no patience. All it does follows from its seed, so a failure can be played again.</summary>
public sealed partial class Monkey
{
    const int FramesBetweenPlaceChecks = 15;
    const int TrailLength = 12;

    readonly PlayedGame game;
    readonly Random dice;
    readonly Shopkeeper shop;
    readonly Inspector inspector;
    readonly Queue<string> trail = [];
    double boredAt = double.MaxValue;

    public Monkey(PlayedGame game, Random dice)
    {
        (this.game, this.dice) = (game, dice);
        shop = new Shopkeeper(game) { IsCalledAway = () => !game.CanSteer };
        inspector = new Inspector(game);
    }

    /// <summary>Each thing it does, in words.</summary>
    public event Action<string>? Did;

    public IEnumerable<string> LastDeeds => trail;

    /// <summary>The places, vehicles and panels it has met, which tell whether a run was worth its time.</summary>
    public SortedSet<string> Sights { get; } = new(StringComparer.Ordinal);

    static LevelSelectManager? Map => LevelSelectManager.Instance.OrNull();

    bool IsInTutorial => game.Profile.CurrentGuideId != GuideStep.Finished;

    public void Play(float minutes)
    {
        lastFree = lastHeld = game.Seconds;
        game.FrameEnded += Watch;
        try
        {
            for (double end = game.Seconds + 60 * minutes; game.Seconds < end;)
            {
                FollowWhim();
                inspector.CheckCounts();
                // The controls come back only once every camera scene is over.
                if (lastFree > lastHeld)
                    inspector.CheckView();
                NoteSights();
                if (game.Seconds - lastFree > LongestHoldUp)
                    InsistOnControls();
            }
            InsistOnControls();
        }
        finally
        {
            game.FrameEnded -= Watch;
        }
    }

    void FollowWhim()
    {
        (int Weight, Action Act)[] whims = [.. Map is not null ? MapWhims : game.CanSteer ? LevelWhims : PanelWhims, .. Disturbances];
        int lot = dice.Next(whims.Sum(whim => whim.Weight));
        whims.First(whim => (lot -= whim.Weight) < 0).Act();
        game.Step();
    }

    void Watch()
    {
        if (Clock.Frame % FramesBetweenPlaceChecks == 0)
            inspector.CheckPlace();
        if (IsFree)
            lastFree = game.Seconds;
        else
            lastHeld = game.Seconds;
        if (game.Seconds >= boredAt)
            throw new Boredom();
    }

    /// <summary>Drops the deed when its time is up, in whatever frame that is.</summary>
    void For(float seconds, Action deed)
    {
        boredAt = game.Seconds + seconds;
        try
        {
            deed();
        }
        catch (Boredom)
        {
            Note("loses interest");
        }
        finally
        {
            boredAt = double.MaxValue;
        }
    }

    void Note(string deed)
    {
        string where = game.IsInLevel ? $"{game.PlayerPosition:0}" : "the map";
        string line = $"{game.Seconds,7:0.00} s, step {game.Profile.CurrentGuideId}, at {where}: {deed}";
        trail.Enqueue(line);
        if (trail.Count > TrailLength)
            trail.Dequeue();
        Did?.Invoke(line);
    }

    void NoteSights()
    {
        Sights.Add(Map is not null ? "map" : ExtraLevelManager.Instance.IsAlive() ? "extra level" : $"island {game.Profile.Stage}");
        Sights.Add($"{game.Player.NowAnimState}");
        Sights.UnionWith(OpenPanels.Select(panel => panel.Name));
    }

    float Between(float least, float most) => least + (most - least) * dice.NextSingle();

    bool OneIn(int chances) => dice.Next(chances) == 0;

    T? AnyOf<T>(IEnumerable<T> things) => things.ToArray() is { Length: > 0 } all ? all[dice.Next(all.Length)] : default;

    /// <summary>Picks a kind first, or the many ponds would crowd out the one door, and a list's rows the button under it.</summary>
    T? AnyKindOf<T>(IEnumerable<T> things, Func<T, string> nameOf) =>
        AnyOf(AnyOf(things.GroupBy(thing => string.Concat(nameOf(thing).Where(char.IsLetter)))) ?? Enumerable.Empty<T>());

    sealed class Boredom : Exception;
}
