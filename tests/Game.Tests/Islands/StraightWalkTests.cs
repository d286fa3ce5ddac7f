namespace Reefside.Tests;

/// <summary>
/// A joystick player heads straight for where he is going, and on the ways between the town and the sea he swims or walks past
/// what is drawn as no more than a post, a rail along a deck's edge or the deck's end: bumping into one may slide him aside, but
/// it may not hold him. The ways below cross nothing that is plainly a wall, a pond or a building.
/// </summary>
public class StraightWalkTests
{
    /// <summary>What sliding past a post or round a corner may cost him, on top of the first stride from a standstill.</summary>
    const double LongestHold = 0.5;

    /// <summary>A thumb is never quite on the line, so each way is walked along it and beside it on either side.</summary>
    static readonly float[] Thumbs = [-0.7f, 0, 0.7f];

    /// <summary>Where the brick path from the gate meets the water, and where a diver sets off from.</summary>
    const string Shore = "the shore";

    public static TheoryData<int, string, string> Ways => new()
    {
        { 2, "SceneTrigger/WorkerGroup", Shore },
        { 2, "pond 8", Shore },
        { 3, "SceneTrigger/Worker", "SceneTrigger/Port" },
        { 3, "EffectRoot/petTrigger", "the fish fpos_13" },
        { 4, "SceneTrigger/Jet", "EffectRoot/businessTrigger" },
        { 4, "SceneTrigger/Boat", "SceneTrigger/Port" },
        { 5, "EffectRoot/businessTrigger", Shore },
        { 6, "SceneTrigger/Worker", "EffectRoot/businessTrigger" },
        { 6, "EffectRoot/businessTrigger", Shore },
        { 7, "EffectRoot/boatCollectTrigger", "SceneTrigger/Port" },
        { 7, "pond 42", "the fish fpos_40" },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_player_heading_straight_between_the_town_and_the_sea_is_held_by_nothing_on_the_way(int island, string from, string to)
    {
        using PlayedGame game = WayTests.StartOn(island);
        Dictionary<string, Vector3> places = WayTests.PlacesOf(game).ToDictionary(place => place.Item1, place => place.Item2);
        places[Shore] = ShoreOnTheBrickPath(game);
        Vector3 start = places[from], end = places[to];
        Vector3 aside = Vector3.Cross(Vector3.Up, (end - start).WithY(0)).Normalized;

        string[] held =
        [
            .. from thumb in Thumbs
            let walk = StraightWalk.Walk(game, start + aside * thumb, end + aside * thumb)
            where !walk.Reached || walk.Lost > LongestHold
            select $"{thumb:+0.0;-0.0;0} aside: held {walk.Lost:0.00} s{(walk.Reached ? "" : ", never got there")}, by "
                + string.Join(", ", walk.Bumps.Values.Select(bump => $"\"{bump.Solid.Owner.Path}\" at {bump.At:0.0} ({bump.Lost:0.00} s)")),
        ];
        Assert.True(held.Length == 0, $"From {from} to {to}:\n" + string.Join('\n', held));
    }

    static Vector3 ShoreOnTheBrickPath(PlayedGame game)
    {
        Vector3 gate = game.Level.Owner.Require("fbx/men").Position.WithY(12);
        int land = Layers.Mask(Layers.Ground, Layers.Bank);
        while (Physics.Raycast(new Ray(gate, Vector3.Down), out var ground, 40, land, false) && ground.Point.Y > game.Level.SwimHeight)
            gate.X += 0.5f;
        return gate.WithY(0);
    }
}
