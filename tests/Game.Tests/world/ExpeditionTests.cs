/*
 * Plays the island map from a prepared save: sending a ship away, collecting its prizes after a
 * restart, and choosing islands. The ship test runs through three sessions, so what it checks at
 * the end has to come from the saved profile. Map reads the manager's current instance at each
 * use, which keeps it valid after a restart.
 */
using Reefside.Playtest;

namespace Reefside.Tests;

public sealed class ExpeditionTests
{
    const int Ship = 1;

    static LevelSelectManager Map => LevelSelectManager.Instance!;

    [Theory]
    [InlineData(2, 60)]
    [InlineData(3, 8)]
    public void A_ship_sent_off_before_quitting_is_back_hours_later_with_what_its_dialog_promised(int destination, int frameRate)
    {
        using var game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(2, ponds: 1);
            profile.firstTravell = false;
            profile.SaveTravellers();
        });
        travel trip = TableManager.Ins.tabData.travelByid[destination];
        OpenMap(game);
        game.Tap(game.OpenTrip(destination).mview.Button_start);
        game.Tap(game.Hud.mview.BT_Island_Close);
        App.TargetFrameRate = frameRate;
        SceneObject ship = Map.travellersDic[Ship].Owner;
        // The ship reaches its end point before the game is quit, so the departure has been played
        // out in full.
        game.RunUntil(() => Vector3.Distance(ship.Position, ship.Parent!.Require("end").Position) < 0.01f);

        // One hour more than the trip takes, so the ship is due back when the game starts again.
        game.Restart(TimeSpan.FromHours(trip.time + 1));
        OpenMap(game);
        App.TargetFrameRate = frameRate;
        game.RunUntil(() => Map.travellersDic[Ship].travellerBonus is { ActiveSelf: true });
        game.Run(1);
        // Counted before the bonus is tapped, so that the prizes are the only difference.
        int[] before = Holdings(game.Profile);
        game.TapAt(PlayedGame.ScreenPointOf(Map.travellersDic[Ship].travellerBonus!) + new Vector2(0, 4));

        // Quitting while the prizes are still in the air loses none of them.
        game.Restart();
        int[] expected = [.. before];
        // Kinds count from 1 in the order of Holdings. A currency adds its amount, any other prize
        // one item, and prizes of the same kind add up.
        foreach (TripPrize prize in TripPrize.ParseAll(trip.bonus))
            expected[(int)prize.Kind - 1] += prize.IsCurrency ? prize.Value : 1;
        Assert.Equal(expected, Holdings(game.Profile));
        Assert.Equal(TravellerState.IDLE, game.Profile.travellers[0].state);
    }

    [Fact]
    public void The_map_leads_back_to_an_earlier_island_but_not_to_one_out_of_reach()
    {
        using var game = PlayedGame.Start(profile => profile.OnIsland(2, ponds: 1));
        OpenMap(game);
        game.TapIsland(3);
        // An island out of reach brings up the unlock panel in place of the dialog that has the
        // enter button.
        Assert.False(Map.selectLevelDialog.IsShow());
        Assert.NotNull(GameConst.tworldcanvas.GetInChildren<ctrl_level_unlock_main>());

        game.TapIsland(1);
        game.Tap(Map.selectLevelDialog.mview.Button_enter);
        game.RunUntil(() => game.IsInLevel);
        game.WalkTo(game.Level.Cashier.Owner);
        Assert.Equal(1, game.Profile.Stage);
    }

    /// <summary>
    /// The order must match the numbering of the prize kinds, which index this array.
    /// </summary>
    static int[] Holdings(LocalDataManager profile) => [profile.Gem, profile.Money, profile.secretFishes.Count, profile.decorations.Count];

    static void OpenMap(PlayedGame game)
    {
        game.ClosePopups();
        game.WalkToMap();
    }
}
