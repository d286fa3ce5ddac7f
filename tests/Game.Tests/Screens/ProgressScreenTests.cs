/*
 * Plays the events that mark progress: new ponds and levels, the first show fish, boat parts, the
 * collection and the business order. Each test starts the game with a suitable profile, then
 * builds, walks or taps as a player would and waits for the result. Some events take the controls
 * away for a while, so their tests also wait for them to come back. The collection's reward is
 * read after a restart, from the saved profile.
 */
using Reefside.Playtest;

namespace Reefside.Tests;

public class ProgressScreenTests : ScreenTest
{
    const int PlentyOfMoney = 1_000_000;

    /// <summary>
    /// The third pond, index 2, gets five fish only when the advertisement succeeds; the double tap
    /// must not give ten.
    /// </summary>
    [Theory]
    [InlineData("watches", 5)]
    [InlineData("fails", 0)]
    [InlineData("declines", 0)]
    public void A_new_pond_offers_five_fish_for_an_advertisement_and_always_gives_the_controls_back(string answer, int fish)
    {
        Start(PlentyOfMoney, ponds: 2);
        var window = Game.BuildNextPond().mview;
        Assert.Equal(("7", TableManager.Ins.GetTrans("fishname_7")), (window.Text_level.Text, window.Text_fish_name.Text));
        Game.Phone.FailAdvertisements = answer == "fails";
        if (answer == "declines")
            Game.Tap(window.Button_no);
        else
            Game.DoubleTap(window.Button_get);
        Game.Run(2.5f);
        Assert.True(TouchManager.Ins.Enabled);
        Assert.Equal(fish, Profile.GetCurrentLevelData().FishCount[2]);
    }

    [Fact]
    public void Level_five_raises_the_pet_house_out_of_the_ground_during_the_tutorial()
    {
        Start(PlentyOfMoney, ponds: 0, prepare: profile => profile.CurrentGuideId = GuideStep.StartSecondIsland);
        SceneObject house = Game.Level.petHouse!;
        // Taken before the pond is built, as the house first sinks more than 4 below this point
        // and must come back to it.
        Vector3 home = house.Position;
        Game.Tap(Game.BuildNextPond().mview.Button_no);
        Game.RunUntil(() => house.Position.Y < home.Y - 4, 3);
        // The trigger stays off while the house is down and comes on once it is up again.
        Assert.False(Game.Level.petTrigger!.ActiveSelf);
        Game.RunUntil(() => Game.Level.petTrigger.ActiveSelf && Game.CanSteer, 10);
        Assert.InRange(Vector3.Distance(home, house.Position), 0, 0.01f);
    }

    [Fact]
    public void Level_six_introduces_the_worker_and_gives_the_controls_back()
    {
        Start(PlentyOfMoney, ponds: 1);
        // The pond raises the level from 5 to 6, and three seconds later the controls are still
        // off.
        Game.Tap(Game.BuildNextPond().mview.Button_no);
        Game.Run(3);
        Assert.False(TouchManager.Ins.Enabled);
        Game.RunUntil(() => TouchManager.Ins.Enabled && Game.CanSteer, 10);
        Assert.True(Game.Level.workerTrigger!.ActiveSelf);
    }

    [Fact]
    public void The_first_show_fish_of_a_kind_is_announced_and_leads_to_the_collection()
    {
        Start(prepare: profile =>
        {
            Preferences.SetInt("FirstShowFish", 1);
            profile.PushFishIn(Tables.sceneByid[2].showfish[0], limit: false);
        });
        var notice = Game.OpenAt("tankshow", Hud.new_legedary_ctrl).mview;
        Assert.Equal(ScreenSupport.FishName(Tables.sceneByid[2].showfish[0]), notice.Text_icon.Text);
        // The notice's button opens the collection, and the button there must leave no window
        // open.
        Game.Tap(Game.OpenBy(notice.Button, Hud.collection_ctrl).mview.Button);
        Assert.Equal(0, UICtrlBase.num_pops);

        Game.Restart();
        Assert.Equal(1, Profile.GetCurrentLevelData().ShowCount[0]);
    }

    [Fact]
    public void The_parts_panel_counts_delivered_and_carried_parts_and_leaves_the_controls_on()
    {
        Start(prepare: profile =>
        {
            // One part delivered to the ship and one still carried make 2 of 6.
            profile.GetCurrentLevelData().ShipParts[0] = 1;
            profile.SaveCurrentLevelData();
            profile.CollectParts.Add(new BoatPartsData { level = 2, id = 1 });
            profile.SaveCollectParts();
        });
        Assert.Equal("2/6", Game.Await(Hud.parts_ctrl).mview.Text_percent.Text);
        Assert.True(Game.CanSteer);

        var options = Game.OpenBy(Buttons.BT_Set, Hud.opt_ctrl);
        // The panel stays on screen during play, so it must lie behind a window opened over it.
        Assert.True(Hud.parts_ctrl.Owner.SiblingIndex < options.Owner.SiblingIndex, "the panel is drawn over the options");
    }

    [Fact]
    public void Only_a_complete_island_of_the_collection_pays_and_only_once()
    {
        Start(prepare: profile =>
        {
            // Island 1 has all its kinds on show, island 2 one of three, hence the 33%.
            Array.Fill(profile.GetLevelData(1).ShowCount, 1);
            profile.GetLevelData(2).ShowCount[0] = 1;
            profile.SaveLevelData(1);
            profile.SaveLevelData(2);
        });
        var rows = Game.OpenAt("hallTrigger", Hud.collection_ctrl).Owner.GetAllInChildren<view_collection_strip_main>().ToArray();
        Assert.Contains("33%", rows[1].Text_title.Text);
        Game.ScrollTo(rows[1].Button_get.Owner);
        // The incomplete island is tried first, while the balance is still 0, and the window must
        // stay open for the complete one.
        Game.Tap(rows[1].Button_get);
        Assert.Equal(0, Profile.Money);
        Game.ScrollTo(rows[0].Button_get.Owner);
        Game.DoubleTap(rows[0].Button_get);
        Assert.False(Hud.collection_ctrl.IsShow());

        Game.Restart();
        Assert.Equal((Tables.sceneByid[1].collectBonus, 1), (Profile.Money, Profile.GetLevelData(1).ClaimShowBonus));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void The_collection_opens_on_whole_islands_in_either_shape_of_window(int width, int height)
    {
        Start();
        // Resized before the window opens, so its layout starts from this shape.
        Game.Resize(width, height);
        var rows = Game.OpenAt("hallTrigger", Hud.collection_ctrl).Owner.GetAllInChildren<view_collection_strip_main>().ToArray();
        Game.Run(0.5f);
        Assert.All(rows[..2], row => Assert.True(PlayedGame.ShowsWhole(row.Owner), $"{row.Text_title.Text} is cut"));
    }

    [Fact]
    public void Delivering_the_order_throws_cash_and_closes_the_board_for_four_hours()
    {
        Start(prepare: profile =>
        {
            profile.SavePackLvl(5);
            // The order must exist before its lines can be filled, so the refresh comes before the
            // loop.
            profile.RefreshBusinessData();
            foreach (var line in profile.businessNeeded)
            {
                for (int i = 0; i < line.needed; i++)
                    profile.PushFishIn(line.fishId, limit: false);
            }
        });
        var board = Game.Await(Hud.business_ctrl);
        Game.WalkTo(Game.Level.businessTrigger!, until: () => !board.IsShow());
        Game.RunUntil(() => !board.IsShow(), 5);
        Game.Run(2);
        int piles = Game.Level.Owner.GetAllInChildren<CashRotationComponent>().Count();
        // The player may already have picked up piles, so those are counted back from the money,
        // at exhibitionBonus[1] each. Lying and collected piles together must be 10 to 15.
        Assert.InRange(piles + Profile.Money / Tables.sceneByid[2].exhibitionBonus[1], 10, 15);

        // 3.9 hours is short of the four, and 0.2 more makes 4.1.
        ComeBack(TimeSpan.FromHours(3.9));
        Assert.False(Hud.business_ctrl.IsShow());
        ComeBack(TimeSpan.FromHours(0.2));
        Assert.True(Hud.business_ctrl.IsShow());
    }
}
