/*
 * Tests the lucky wheel with its chest, milestones and activities, and what becomes of the prizes.
 * Winnings from the wheel go through ExpectGifts, which notes the holdings, runs the winning
 * action, waits for the gift list and compares the two. Spin wraps it for a single turn and then
 * matches the list with the cell at the needle. ExpectGifts closes the list at its end, so a later
 * Gifts.IsShow tells whether another tap has paid again.
 */
using Reefside.Playtest;

namespace Reefside.Tests;

public class WheelScreenTests : ScreenTest
{
    ctrl_lucky_wheel_main Wheel => Hud.lucky_wheel_ctrl;
    ctrl_worker_group_get_main Gifts => Hud.worker_group_get_ctrl;

    [Fact]
    public void Each_spin_pays_the_prize_it_stops_on_until_the_day_is_used_up_and_the_chest_opens()
    {
        Start();
        var wheel = Game.OpenBy(Buttons.BT_Wheel, Wheel).mview;
        Pay(wheel.Button_Ads, succeeds: false);
        // Before the day's spins are used up, the chest opens this other panel instead of the gift
        // list, and confirming it must pay nothing.
        Game.Tap(Game.OpenBy(wheel.Image_treasure_bonus_icon, Hud.ads_treasure_bonus_ctrl).mview.Button_ok);
        Assert.Equal((0, 0, 0), (Profile.adsBonusCount, Profile.Money, Profile.Gem));

        int limit = Profile.GetCurrentActive().limitPerDay;
        // Odd spins are cut short with the skip button and even ones run their full course; both
        // must pay alike.
        for (int spin = 0; spin < limit; spin++)
            Spin(skip: spin % 2 == 1);
        // One advertisement past the limit must neither count nor set the strip moving.
        Pay(wheel.Button_Ads);
        Assert.Equal((limit, false), (Profile.adsBonusCount, Wheel.scrolling));

        ExpectGifts(() => Game.Tap(wheel.Image_treasure_bonus_icon));
        Game.Tap(wheel.Image_treasure_bonus_icon);
        Assert.False(Gifts.IsShow());

        ComeBack(TimeSpan.FromDays(1));
        // A new day clears the daily count and the chest but keeps the total, on which the
        // milestones depend.
        Assert.Equal((0, 0, limit), (Profile.adsBonusCount, Profile.adsTreasureBonus, Profile.adsTotalBonusCount));
    }

    [Fact]
    public void Every_milestone_reached_pays_once_and_its_prize_survives_a_restart()
    {
        Start(prepare: profile =>
        {
            // Reaching the last setting makes all the milestone cells due at once.
            profile.adsTotalBonusCount = profile.totalBonusSettings[^1];
            profile.SaveDailyTask();
        });
        var cells = Game.OpenBy(Buttons.BT_Wheel, Wheel).mview.Group_bonus.Owner.Children;
        foreach (var cell in cells)
        {
            ExpectGifts(() => Game.Tap(cell));
            Game.Tap(cell);
            Assert.False(Gifts.IsShow());
        }

        var holdings = Holdings();
        Game.Restart();
        Assert.Equal(holdings, Holdings());
        Assert.True(Profile.IsSkinUnlocked(SkinType.PERSON, 2));
        Assert.All(Profile.adsBonusState, claimed => Assert.Equal(1, claimed));
    }

    [Fact]
    public void Prizes_won_before_the_aquarium_was_ever_opened_stand_in_it_once_beside_the_old_ones()
    {
        Start(prepare: profile =>
        {
            profile.AddSecretFish(68);
            profile.AddDecoration(new DecorationData { id = 1, position = new Vector3(100, -200, 250) });
            profile.stars = profile.MAX_STAR;
            profile.adsTotalBonusCount = profile.totalBonusSettings[^1];
            profile.SaveDailyTask();
        });
        foreach (var cell in Game.OpenBy(Buttons.BT_Wheel, Wheel).mview.Group_bonus.Owner.Children)
            ExpectGifts(() => Game.Tap(cell));
        Game.Tap(Wheel.mview.BT_close);
        var tasks = Game.OpenBy(Buttons.BT_Daily_Task, Hud.daily_task_ctrl).mview;
        Game.DoubleTap(tasks.RT_Star_Reward);
        Game.Tap(tasks.BT_Close);

        var aquarium = Game.OpenBy(Buttons.BT_Pet, Hud.secret_aquarium_ctrl).Owner;
        Game.Run(3);
        // Fish 68 came with the save and 67 from the prizes; tapping the star reward twice must
        // not bring a further one.
        Assert.Equal([68, 67], Profile.secretFishes.Select(fish => fish.id));
        Assert.Equal(2, aquarium.GetAllInChildren<SecretFishCtrl>().Count());
        Assert.True(Profile.decorations.Count > 1);
        // Indexes 0 to Count - 1, each found once, show that no saved decoration is missing from
        // the aquarium or stands in it twice.
        Assert.Equal(Enumerable.Range(0, Profile.decorations.Count), aquarium.GetAllInChildren<Decoration>().Select(one => one.index).Order());
    }

    [Fact]
    public void The_last_activity_runs_again_even_when_it_is_not_marked_to_loop()
    {
        Start(prepare: profile =>
        {
            profile.CurrentActiveId = Tables.active.Count - 1;
            profile.adsTotalBonusCount = 3;
            profile.SaveDailyTask();
        });
        // The activity is made to last one second without looping, so the three seconds run below
        // outlast it. Its new start then shows as the total going from 3 to 0 while the id remains
        // that of the last entry.
        Tables.active[^1].loopActive = 0;
        Tables.active[^1].durationSecond = "1";
        Game.Run(3);
        Game.OpenBy(Buttons.BT_Wheel, Wheel);

        Game.Restart();
        Assert.Equal((Tables.active.Count - 1, 0), (Profile.CurrentActiveId, Profile.adsTotalBonusCount));
    }

    [Fact]
    public void Showing_the_open_wheel_again_leaves_its_strip_scrollable()
    {
        Start();
        Game.OpenBy(Buttons.BT_Wheel, Wheel);
        Assert.True(Wheel.scroll.Enabled);
        Wheel.Show(true);
        // Looks again after half a second, so that a change which Show makes late would be caught
        // too.
        Game.Run(0.5f);
        Assert.True(Wheel.scroll.Enabled);
    }

    void Spin(bool skip)
    {
        // Read before the advertisement is paid for, so that the factor belongs to this spin and
        // not to the next.
        int factor = Wheel.mview.Text_deadly.Owner.ActiveSelf ? 2 : 1;
        ExpectGifts(() =>
        {
            Pay(Wheel.mview.Button_Ads);
            // The wheel must refuse to close while it turns.
            Game.Tap(Wheel.mview.BT_close);
            Assert.True(Wheel.IsShow());
            if (skip)
                Game.Tap(Wheel.mview.BT_skip_animation);
        });
        var winner = Wheel.content.Owner.Children.MinBy(OffsetFromNeedle)!;
        Assert.Equal(0, OffsetFromNeedle(winner), 1f);
        // The strip repeats the prizes in order, so the remainder finds the entry: with 8 prizes,
        // cell 19 shows entry 3.
        var entry = Wheel.onceRandomBonus[winner.SiblingIndex % Wheel.onceRandomBonus.Count];
        Assert.Equal(KeyValuePair.Create(entry.id, entry.num * factor), Gifts.bonus.Single());
    }

    float OffsetFromNeedle(SceneObject cell) => Math.Abs(cell.Position.X - Wheel.scroll.Owner.Position.X);

    (int Gems, int Money, int Feeds, int Decorations) Holdings() =>
        (Profile.Gem, Profile.Money, Preferences.GetInt("Feeds", Profile.Feeds), Profile.decorations.Count);

    /// <summary>Does something that opens the gift list, checks that just what it lists was granted and saved, and closes it.</summary>
    void ExpectGifts(Action win)
    {
        var before = Holdings();
        win();
        var listed = Game.Await(Gifts).bonus;
        // A reward missing from the list counts as 0. Each listed decoration id adds one, whatever
        // its value, and fish and skins are outside this comparison.
        Assert.Equal(
            (before.Gems + listed.GetValueOrDefault(RewardId.Gems),
                before.Money + listed.GetValueOrDefault(RewardId.Money),
                before.Feeds + listed.GetValueOrDefault(RewardId.Feed),
                before.Decorations + listed.Keys.Count(id => id is >= RewardId.FirstDecoration and <= RewardId.LastDecoration)),
            Holdings());
        Game.Tap(Gifts.mview.BT_close);
    }
}
