/*
 * Plays the running game with simulated walks, taps and stick pushes, and checks what becomes of
 * the player and of the things around him: vehicles, pets, gulls, walls and pickups. Each test
 * gets its own game from Start, whose callback writes the save before play begins, and disposes it
 * at the end. TakeOffer and DiveFor hold the walks that several tests share. Where a moment could
 * be missed between two checks, a handler on FrameEnded or a loop over Step watches frame by
 * frame.
 */
using Reefside.Playtest;

namespace Reefside.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void The_boat_doubles_the_backpack_climbs_no_shore_and_is_left_at_the_port()
    {
        using var game = Start(profile => profile.OnIsland(1));
        // Read before boarding, because both later checks measure against it: twice this value in
        // the boat, and this value again once ashore.
        int onFoot = game.Player.GetNowPackMax();
        TakeOffer(game, game.Level.boatTrigger!);
        Assert.Equal((AnimState.Boat, 2 * onFoot), (game.Player.NowAnimState, game.Player.GetNowPackMax()));

        // Sails away from the place of boarding first, so that the landing at potTrigger comes
        // after a real crossing. That second walk stops as soon as isInBoat says he is on foot.
        game.WalkTo(game.PlayerPosition + Vector3.Right * 15, within: 2);
        game.WalkTo(game.Level.potTrigger!, until: () => game.Player.isInBoat == Player.OnFoot);
        game.Run(1);
        Assert.Equal((AnimState.Idle, onFoot), (game.Player.NowAnimState, game.Player.GetNowPackMax()));
        Assert.Equal(game.Level.LastBoatPos, game.Level.Boat.Position);
        game.WalkTo(game.Level.Cashier.Owner);
    }

    [Fact]
    public void The_jet_ski_is_ridden_whenever_the_player_is_afloat_until_its_time_is_up()
    {
        using var game = Start(profile => profile.OnIsland(1));
        var openSea = new Vector3(45, 0, -8);
        TakeOffer(game, game.Level.jetTriggerObj!);
        game.WalkTo(openSea, within: 2);
        Assert.Equal(AnimState.Jet, game.Player.NowAnimState);
        game.WalkTo(game.Level.Cashier.Owner);
        Assert.Equal((AnimState.Idle, Player.OnFoot), (game.Player.NowAnimState, game.Player.isInBoat));

        // The same spot is visited again without a second TakeOffer, so the Jet state here shows
        // that the first ride still holds after a walk on land.
        game.WalkTo(openSea, within: 2);
        Assert.Equal(AnimState.Jet, game.Player.NowAnimState);
        // MaxJetTime is the longest wait allowed for the ride to give way to swimming. Afterwards
        // the jet ski must no longer hang from the player.
        game.RunUntil(() => game.Player.NowAnimState == AnimState.SwimIdle, game.Player.MaxJetTime);
        Assert.NotSame(game.Player.Owner, game.Level.Jet.Parent);
    }

    /// <summary>
    /// With the tolerance of 1.5, style 300 passes from 13.5 to 16.5 and style 304 from 22.5 to
    /// 25.5, so the two leaps from HighJump cannot be taken for each other.
    /// </summary>
    [Theory]
    [InlineData("HighJump", 300, 15)]
    [InlineData("HighJump", 304, 24)]
    [InlineData("AJump", 302, 18)]
    public void A_leap_from_the_jetty_goes_as_far_as_the_dive_style_allows(string spot, int style, float distance)
    {
        using var game = Start(profile =>
        {
            profile.OnIsland(1);
            profile.currentDiveStyle = style;
            profile.SaveSkinsData();
        });
        game.WalkTo(game.Level.sceneTrigger.Require(spot), until: () => game.Player.isJumping);
        // The walk can also end by reaching the spot with no leap begun. Then he is pushed to the
        // right until he leaps, for 300 frames at most; if he is already leaping, the loop does
        // nothing.
        for (int frame = 0; frame < 300 && !game.Player.isJumping; frame++)
            game.Steer(Vector3.Right);
        // Taken while the leap is under way and before the stick is let go, so the distance covers
        // the flight and leaves out the run-up.
        Vector3 takeOff = game.PlayerPosition;
        game.Release();
        game.RunUntil(() => game.Player.NowAnimState == AnimState.SwimIdle, 3);
        Assert.Equal(distance, PlayedGame.FlatDistance(takeOff, game.PlayerPosition), 1.5f);
        Assert.True(game.CanSteer);
    }

    [Fact]
    public void A_long_look_into_the_aquarium_straight_after_a_leap_leaves_the_player_afloat()
    {
        using var game = Start(profile =>
        {
            profile.OnIsland(1);
            profile.OwnSecretFish(68);
        });
        game.WalkTo(game.Level.sceneTrigger.Require("HighJump"), until: () => game.Player.isJumping);
        for (int frame = 0; frame < 300 && !game.Player.isJumping; frame++)
            game.Steer(Vector3.Right);
        game.Release();
        // Waits for the end of the leap alone, not for SwimIdle, so that the aquarium opens at the
        // earliest moment after it.
        game.RunUntil(() => !game.Player.isJumping, 3);
        game.OpenAquarium();
        game.Run(120);
        game.Tap(game.Hud.mview.BT_Secret_Close);

        // Keeps the peak of three seconds after closing. One frame thrown above SwimHeight fails
        // the upper bound, and a player who stays more than 1 below it throughout fails the lower
        // one.
        float highest = float.MinValue;
        for (double end = game.Seconds + 3; game.Seconds < end; game.Step())
            highest = Math.Max(highest, game.PlayerPosition.Y);
        Assert.InRange(highest, game.Level.SwimHeight - 1, game.Level.SwimHeight);
    }

    [Fact]
    public void Parts_fetched_from_the_sea_floor_rebuild_the_wreck_even_if_its_spot_is_entered_twice()
    {
        using var game = Start(profile => profile.OnIsland(2));
        // The values are copied into an array first, so the loop can go on even if a dive changes
        // the dictionary.
        foreach (BoatPartsTrigger part in game.Level.dicBoatParts.Values.ToArray())
            DiveFor(game, part);
        Assert.Equal(game.Level.dicBoatParts.Count, game.Profile.CollectParts.Count);

        SceneObject wreck = game.Level.Owner.Require("EffectRoot/boatCollectTrigger");
        int fetched = game.Profile.CollectParts.Count;
        // Stops at the first part handed over, while the others are still to be delivered; the
        // steps that follow disturb the delivery at that point.
        game.WalkTo(wreck, until: () => game.Profile.CollectParts.Count < fetched);
        Vector3 inwards = wreck.Position - game.PlayerPosition;
        // Pushes away from the wreck for 15 frames and back towards it for 25, to leave the spot
        // and enter it again during the delivery.
        for (int frame = 0; frame < 40; frame++)
            game.Steer(frame < 15 ? -inwards : inwards);
        game.Release();
        game.RunUntil(() => ExpeditionShip.Ins!.isAllGet);
        game.Run(10);

        // The restart makes the last two checks read what was saved. No part may be left in hand,
        // and the ship must have as many parts in state 1 as were fetched, so a part lost or used
        // up without being built in shows.
        game.Restart();
        Assert.Empty(game.Profile.CollectParts);
        Assert.Equal(fetched, game.Level.SceneData.ShipParts.Count(state => state == 1));
    }

    [Fact]
    public void A_dive_for_a_clam_opens_the_pearl_window()
    {
        using var game = Start(profile => profile.OnIsland(1));
        // Latched in every frame, because DiveFor runs on after the pickup is gone and a look at
        // its end could come too late.
        bool wasShown = false;
        game.FrameEnded += () => wasShown |= game.Hud.pearl_reward_ctrl.IsShow();
        DiveFor(game, game.Level.clamperlPoints!.Child(0).Require<ClamperlTrigger>());
        Assert.True(wasShown);
        game.ClosePopups();
        Assert.True(game.CanSteer);
    }

    /// <summary>
    /// The first row can pay in full: 5000 - 1550 leaves 3450 and the wall goes. The second runs
    /// dry: 500 - 30 leaves 470 owed, no money, and the wall still standing.
    /// </summary>
    [Theory]
    [InlineData(1550, 5000, 3450, 0)]
    [InlineData(500, 30, 0, 470)]
    public void Standing_at_a_wall_pays_no_more_than_is_owed(int price, int money, int left, int owed)
    {
        using var game = Start(profile =>
        {
            profile.OnIsland(2, ponds: 4, money);
            profile.GetCurrentLevelData().WallMoney1 = price;
            profile.SaveCurrentLevelData();
        });
        HideWallController wall = game.Level.hide1ctrl!;
        // Aims at the middle of the wall's trigger volume rather than at the wall's own position,
        // since standing in that volume is what sets isInTrigBuild.
        game.WalkTo(wall.Owner.GetAll<Collider>().First(volume => volume.IsTrigger).Bounds.Center, until: () => wall.isInTrigBuild);
        game.Run(5);
        Assert.Equal((left, owed, owed > 0), (game.Profile.Money, wall.Owed, wall.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData(PetType.Dog)]
    [InlineData(PetType.Seal)]
    public void An_owned_pet_keeps_up_on_land_and_in_the_sea(PetType kind)
    {
        using var game = Start(profile =>
        {
            profile.OnIsland(2, ponds: 2);
            profile.currentPet = (int)kind;
            profile.SaveSkinsData();
        });
        float deepestInSand = 0;
        // Measured after every frame, so a pet that sinks into the sand on the way is caught even
        // if it stands properly at both stops.
        game.FrameEnded += () => deepestInSand = MathF.Max(deepestInSand, DepthInShore(game.Player.nowPet!.Owner.Position));
        foreach (Vector3 place in (Vector3[])[game.Level.Cashier.Owner.Position, new(45, 0, -8)])
        {
            game.WalkTo(place);
            game.Run(4);
            Pet pet = Assert.Single(Scene.FindAll<Pet>());
            Assert.Equal(kind, pet.type);
            // The lower bound keeps the pet from standing inside the player, the upper one from
            // being left behind.
            Assert.InRange(Vector3.Distance(pet.Owner.Position, game.PlayerPosition), 1, 3);
        }
        Assert.InRange(deepestInSand, 0, 0.1f);

        // The ray starts 2 above the feet and ends at them, so it meets only ground that is higher
        // than the feet: ground 0.3 above them gives 0.3. With no such hit, or with feet at or
        // below SwimHeight, the result is 0.
        float DepthInShore(Vector3 feet) => Physics.RaycastAll(new Ray(feet + Vector3.Up * 2, Vector3.Down), 2)
            .Where(hit => hit.Owner.Name == "ground" && feet.Y > game.Level.SwimHeight)
            .Select(hit => hit.Point.Y - feet.Y).FirstOrDefault();
    }

    [Fact]
    public void The_present_at_the_VIP_stall_opens_its_offer()
    {
        using var game = Start(profile => profile.OnIsland(1));
        // It opens once he stops on it, as every offer at a spot does.
        game.WalkTo(game.Level.vipUpdate!.Require("VIPPack"), until: () => game.Hud.vip_ctrl.IsShow());
        // The walk may end on arrival, before the window is up, so it gets one more second to
        // open.
        game.RunUntil(() => game.Hud.vip_ctrl.IsShow(), 1, "the VIP offer to open for a player who stops on its present");
    }

    [Fact]
    public void Gulls_fly_off_for_the_player_and_come_back_once_the_player_has_gone()
    {
        using var game = Start(profile => profile.OnIsland(1));
        // The gull whose home is nearest to the player, which keeps the walk to it short.
        seagullCtrl gull = Scene.FindAll<seagullCtrl>().MinBy(bird => Vector3.Distance(bird.StartPos, game.PlayerPosition))!;
        Controls.Feed.SetKey(Key.Space, true);
        // Two frames with Space held and no walking must leave the gull on the ground; coming near
        // is what sends it off.
        game.Step(2);
        Assert.False(gull.isfly);

        game.WalkTo(gull.StartPos, until: () => gull.isfly);
        game.Run(60);
        Assert.True(gull.isWait);
        game.WalkTo(game.Level.Cashier.Owner);
        // Compares positions exactly: the gull has to settle on its starting point, not just near
        // it.
        game.RunUntil(() => gull.Owner.Position == gull.StartPos, 11);
    }

    [Fact]
    public void A_stick_pressed_as_the_window_changes_shape_steers_where_it_is_pushed()
    {
        using var game = Start(profile => profile.OnIsland(3));
        bool upright = false;
        foreach (Vector3 way in (Vector3[])[Vector3.Left, Vector3.Back, Vector3.Right, Vector3.Forward])
        {
            // The hand pushes from where it pressed, as a player's does, while the window changes shape under it.
            Vector2 pressed = PlayedGame.FreeScreenSpot();
            // Pressed before the resize, so the push is measured from a point chosen in the old
            // window shape.
            game.Press(pressed);
            upright = !upright;
            Runtime.Resize(upright ? 720 : 1280, upright ? 1280 : 720);
            Vector3 from = game.PlayerPosition;
            for (int frame = 0; frame < 20; frame++)
            {
                // The ground's X and Z become the screen's X and Y. The offset grows from 100 to
                // 119 pixels, so the pointer moves in every frame.
                game.Mouse.Move(pressed + new Vector2(way.X, way.Z) * (100 + frame));
                game.Step();
            }
            game.Release();
            Vector3 went = (game.PlayerPosition - from).WithY(0);
            // A dot product above 0.95 allows about 18 degrees off the pushed direction; the
            // length rules out a player who hardly moved.
            Assert.True(Vector3.Dot(went.Normalized, way) > 0.95f && went.Length() > 1, $"Pushed along {way}, the player went {went:0.00}.");
        }
    }

    /// <summary>A touchpad's taps reach the game as a press and a release between two frames, far from where the pointer was.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void Quick_taps_on_the_ground_neither_walk_nor_turn_the_player(int frameRate)
    {
        using var game = Start(profile =>
        {
            profile.OnIsland(1);
            Preferences.SetInt("FrameRate", frameRate);
        });
        game.Run(1);
        (Vector3 Place, Vector3 Facing) before = (game.PlayerPosition, game.Player.Owner.Forward);
        foreach (Vector2 share in (Vector2[])[new(0.2f, 0.3f), new(0.8f, 0.7f), new(0.3f, 0.8f)])
        {
            game.Mouse.Move(share * Display.Size);
            // Press and release both come before the next Step, so the game meets them within one
            // frame.
            game.Mouse.SetButton(true);
            game.Mouse.SetButton(false);
            game.Step(3);
        }
        game.Run(1);

        // Shows that the preference took effect; without it both rows could run at the same rate
        // unnoticed.
        Assert.Equal(frameRate, App.TargetFrameRate);
        Assert.True(PlayedGame.FlatDistance(before.Place, game.PlayerPosition) < 0.01f, $"The player went {game.PlayerPosition - before.Place:0.00}.");
        Assert.True(Vector3.Dot(before.Facing, game.Player.Owner.Forward) > 0.999f, "The player turned.");
    }

    /// <summary>
    /// Popups are closed before the test gets the game, since an open one would stand between the
    /// test and its first walk.
    /// </summary>
    static PlayedGame Start(Action<LocalDataManager> save)
    {
        var game = PlayedGame.Start(save);
        game.ClosePopups();
        return game;
    }

    static void TakeOffer(PlayedGame game, SceneObject spot)
    {
        // StopOn brings the player to the spot and hands back the offer's window, whose BT_L
        // accepts it. The second that follows lets the change of vehicle take place.
        game.Tap(OfferSpots.StopOn(game, spot).mview.BT_L);
        game.Run(1);
    }

    static void DiveFor(PlayedGame game, StandingPickup pickup)
    {
        game.WalkTo(pickup.Owner);
        // The pickup's destruction is the sign that it was taken, so this must be called with one
        // that still exists.
        game.RunUntil(() => pickup.IsDestroyed, 5);
        game.Run(1);
    }
}
