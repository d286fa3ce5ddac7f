/*
 * Checks who holds the controls and the camera while a crowd's fly-over, a pop-up or a change to
 * the map overlap. The crowd is either bought through its HUD button or started directly, and game
 * time is then compared with the length of the flight. The rule under test is that steering
 * returns only when the last holder has let go.
 */
namespace Reefside.Tests;

public class ControlHoldTests
{
    /// <summary>The crowd's fly-over: one second there, one looking, two while the crowd comes, five back.</summary>
    const float CrowdFlyOver = 9;

    static PlayedGame StartOnIsland(int island, Action<LocalDataManager>? more = null)
    {
        PlayedGame game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(island, gems: 20);
            more?.Invoke(profile);
        });
        game.ClosePopups();
        return game;
    }

    /// <summary>Buys the crowd with gems and answers when its fly-over began.</summary>
    static double BuyCrowd(PlayedGame game)
    {
        game.Run(21);
        game.Hud.ShowPlentyPeople();
        game.Run(5.1f);
        game.Tap(game.Hud.mview.BT_plenty_people);
        game.Tap(game.Hud.plenty_people_ctrl.mview.Button_buy);
        // Read straight after the purchase tap, so elapsed times count from the start of the
        // flight.
        return game.Seconds;
    }

    /// <summary>
    /// The first case closes the pop-up during the flight, the second 2 seconds after its end.
    /// </summary>
    [Theory]
    [InlineData(3.2f)]
    [InlineData(CrowdFlyOver + 2)]
    public void The_player_steers_again_only_once_the_fly_over_is_over_and_the_pop_up_closed(float closedAfter)
    {
        using PlayedGame game = StartOnIsland(2);
        double began = BuyCrowd(game);
        game.Tap(game.Hud.mview.BT_Set);
        game.RunUntil(() => game.Seconds - began >= closedAfter, CrowdFlyOver + 5);
        Assert.False(game.CanSteer);

        game.Tap(game.Hud.opt_ctrl.mview.BT_Close);
        game.RunUntil(() => game.CanSteer, CrowdFlyOver);
        // Closed at 3.2, the flight decides and steering returns between 8.5 and 10. Closed at 11,
        // the pop-up decides and the range is 11 to 12.
        Assert.InRange(game.Seconds - began, Math.Max(closedAfter, CrowdFlyOver - 0.5), Math.Max(closedAfter, CrowdFlyOver) + 1);
        // The camera must be back at its resting offset of zero.
        Assert.InRange(GameConst.MCam.Owner.LocalPosition.Length(), 0, 0.01f);
    }

    [Fact]
    public void A_fly_over_ends_with_its_island_and_moves_no_camera_on_the_map()
    {
        using PlayedGame game = StartOnIsland(1, profile => profile.OpenMapDoor());
        SceneObject door = Scene.FindAll<LevelSelectController>().First().Owner;
        DoorWatch watch = door.Add<DoorWatch>();
        game.WalkTo(door, 0.1f, until: () => watch.Entered);
        // Started in the short time between touching the door and the arrival of the map, so the
        // flight is cut off by the change of scene.
        game.Hud.plenty_people_ctrl.Plenty();
        game.RunUntil(() => LevelSelectManager.Instance.IsAlive(), 3);

        // Checks each frame for one second longer than a whole flight, since a leftover movement
        // could show at any moment.
        for (double end = game.Seconds + CrowdFlyOver + 1; game.Seconds < end; game.Step())
            Assert.InRange(GameConst.MCam.Owner.LocalPosition.Length(), 0, 0.01f);
        game.TapIsland(1);
        game.Tap(game.Hud.selctrl.mview.Button_enter);
        // The interrupted flight never reached its end, yet its hold on the controls must be gone.
        game.RunUntil(() => game.IsInLevel && game.CanSteer, 10);
    }

    /// <summary>Tells the moment the player steps into the map door, before the map has arrived.</summary>
    sealed class DoorWatch : Component
    {
        public bool Entered { get; private set; }

        /// <summary>
        /// Once set, the flag stays set, and colliders without a Player do not raise it.
        /// </summary>
        protected override void OnTriggerEnter(Collider other) => Entered |= other.Get<Player>() is not null;
    }
}
