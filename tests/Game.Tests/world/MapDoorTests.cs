using Reefside.Playtest;

namespace Reefside.Tests;

public sealed class MapDoorTests
{
    /// <summary>
    /// The arrows lie in front of the lock, where the camera already shows the player at the door. A locked door keeps him on
    /// the island however long he waits there; once the lock is gone he goes through without having to step off and on again.
    /// </summary>
    [Fact]
    public void A_player_on_the_arrows_of_the_locked_map_door_stays_until_the_lock_opens_and_then_goes_through()
    {
        using var game = PlayedGame.Start(profile => profile.OnIsland(1, ponds: 2));
        game.ClosePopups();
        SceneObject arrows = game.Level.LevelSelect!.Owner.Require("arrows");
        Vector3 onTheArrows = arrows.Require<MeshRenderer>().Mesh!.Bounds.Transformed(arrows.WorldMatrix).Center;

        game.WalkTo(onTheArrows, within: 0.5f);
        game.Release();
        game.Run(3);
        Assert.True(game.IsInLevel && !LevelSelectManager.Instance.IsAlive(), "A locked door let the player through");

        game.Level.LookAtSelectLevelDoor();
        game.RunUntil(() => LevelSelectManager.Instance.IsAlive(), 10);
    }
}
