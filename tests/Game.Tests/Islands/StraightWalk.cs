namespace Reefside.Tests;

/// <summary>
/// A player who holds the stick toward where he is going, as a thumb does: the game's own body walks or swims there, and whatever
/// it bumps into on the way is noted with the time it cost and how far it pushed him off his line.
/// </summary>
sealed class StraightWalk
{
    /// <summary>Close enough to where he headed.</summary>
    const float Arrived = 1;

    /// <summary>How far below the water's surface a swimmer floats.</summary>
    const float Afloat = 0.4f;

    /// <summary>Units a second that each unit of the stick's offset moves the body, at the body's own speed.</summary>
    const float SpeedPerStick = 0.1f;

    /// <summary>A push steeper than this is the ground under him or a step up, not something that stands in his way.</summary>
    const float Upright = 0.7f;

    public sealed record Bump(Collider Solid, Vector3 At, double Lost, float Aside);

    public required Vector3 From { get; init; }
    public required Vector3 To { get; init; }

    /// <summary>The seconds that he came nearer slower than the stick asked.</summary>
    public double Lost { get; private set; }

    /// <summary>How far he was pushed off his line at worst.</summary>
    public float Aside { get; private set; }

    public bool Reached { get; private set; }

    /// <summary>What he bumped into, with the seconds each cost him and how far aside it pushed him.</summary>
    public Dictionary<Collider, Bump> Bumps { get; } = [];

    public static StraightWalk Walk(PlayedGame game, Vector3 from, Vector3 to)
    {
        var walk = new StraightWalk { From = StandingAt(game, from), To = to };
        walk.Run(game);
        return walk;
    }

    /// <summary>On the ground, or afloat where the ground lies under water.</summary>
    static Vector3 StandingAt(PlayedGame game, Vector3 place)
    {
        float swim = game.Level.SwimHeight;
        float ground = Physics.Raycast(new Ray(place.WithY(12), Vector3.Down), out var hit, 40, Layers.Mask(Layers.Ground, Layers.Bank), false)
            ? hit.Point.Y
            : swim;
        return place.WithY(ground < swim - Afloat ? swim - Afloat : ground + 0.02f);
    }

    void Run(PlayedGame game)
    {
        Vector3 way = (To - From).WithY(0);
        float length = way.Length();
        Vector3 along = way.Normalized;
        game.Place(From, along);
        BumpRecorder recorder = game.Player.Owner.Add<BumpRecorder>();
        try
        {
            // Long enough to swim the whole way and go round a pond on it.
            double end = game.Seconds + length / 4 + 4;
            while (game.Seconds < end)
            {
                Vector3 place = game.PlayerPosition;
                if (PlayedGame.FlatDistance(place, To) < Arrived)
                {
                    Reached = true;
                    break;
                }
                if (!game.CanSteer)
                {
                    // A pad on the way that opens a window takes the stick from him; he closes it and goes on.
                    game.Release();
                    game.Step();
                    game.ClosePopups();
                    continue;
                }
                recorder.Pushes.Clear();
                double before = game.Seconds;
                game.Steer(To - place);
                Note(game, place, along, game.Seconds - before, recorder.Pushes);
            }
        }
        finally
        {
            game.Release();
            recorder.DestroyNow();
        }
    }

    void Note(PlayedGame game, Vector3 before, Vector3 along, double seconds, List<Collider> pushes)
    {
        Player player = game.Player;
        if (player.isJumping || player.NowAnimState is AnimState.HighJump or AnimState.DeepDive || seconds <= 0)
            return;
        Vector3 place = game.PlayerPosition;
        float meant = (player.MoveDirec * (float)seconds * player.NowSpeed * SpeedPerStick).Length();
        float gained = PlayedGame.FlatDistance(before, To) - PlayedGame.FlatDistance(place, To);
        double lost = meant > 1e-4f ? seconds * Math.Clamp(1 - gained / meant, 0, 1) : 0;
        Vector3 fromLine = (place - From).WithY(0);
        float aside = (fromLine - along * Vector3.Dot(fromLine, along)).Length();
        Lost += lost;
        Aside = MathF.Max(Aside, aside);
        foreach (Collider solid in pushes.Distinct())
        {
            Bump bump = Bumps.TryGetValue(solid, out Bump? seen) ? seen : new Bump(solid, place, 0, 0);
            Bumps[solid] = bump with { Lost = bump.Lost + lost, Aside = MathF.Max(bump.Aside, aside) };
        }
    }

    sealed class BumpRecorder : Component
    {
        public readonly List<Collider> Pushes = [];

        protected override void OnControllerHit(Collider other, Vector3 normal)
        {
            if (MathF.Abs(normal.Y) < Upright)
                Pushes.Add(other);
        }
    }
}
