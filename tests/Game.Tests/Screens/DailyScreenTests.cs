/*
 * Plays the daily screens through the running game: the sign-in gift, the daily tasks, the two
 * leaderboards and the developer keys. A test lays out the profile in Start, opens a screen by its
 * button or waits for it, and taps; where a reward or purchase is at stake it then restarts, so
 * that the assertions read what was saved. Time passes by the span given to Restart or ComeBack,
 * and a negative span sets the clock back.
 */
using Reefside.Playtest;

namespace Reefside.Tests;

public class DailyScreenTests : ScreenTest
{
    /// <summary>
    /// Seven days make a cycle and the week stops at 4: day 38 is (38 - 1) % 7 + 1 = 3, and its
    /// sixth week pays as the fourth.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, false)]
    [InlineData(7, 7, 1, true)]
    [InlineData(8, 1, 2, true)]
    [InlineData(38, 3, 4, false)]
    public void Signing_in_pays_the_day_of_the_cycle_once(int daysPlayed, int day, int week, bool watches)
    {
        Start(prepare: profile =>
        {
            (profile.dailyRewardDays, profile.dailyRewardClaimed) = (daysPlayed, 0);
            profile.SaveDailyReward();
        });
        var signIn = Game.Await(Hud.daily_reward_ctrl).mview;
        // An advertisement that fails must leave the gift unclaimed, so that it can still be taken
        // below.
        Pay(signIn.Button_claim_ads_extra, succeeds: false);
        Assert.Equal(0, Profile.dailyRewardClaimed);
        if (watches)
            Pay(signIn.Button_claim_ads_extra);
        else
            Game.DoubleTap(signIn.BT_claim_extra);
        Game.Run(1.5f);
        Assert.Equal(0, UICtrlBase.num_pops);

        Game.Restart();
        var row = Tables.signByid[day];
        // The week's quantity in the day's row is paid in money for bonusType 1 and in gems for 2.
        // The advertisement adds 100 money per level plus 200, and one gem, whatever the row pays.
        int money = (row.bonusType == 1 ? row.quantity[week] : 0) + (watches ? Profile.PlayerLevel * 100 + 200 : 0);
        int gems = (row.bonusType == 2 ? row.quantity[week] : 0) + (watches ? 1 : 0);
        Assert.Equal((money, gems, false), (Profile.Money, Profile.Gem, Hud.daily_reward_ctrl.IsShow()));

        // Three days away count as one more day, so day 38 is followed by 39.
        Game.Restart(TimeSpan.FromDays(3));
        Assert.Equal((daysPlayed + 1, true), (Profile.dailyRewardDays, Hud.daily_reward_ctrl.IsShow()));
    }

    /// <summary>
    /// Two finished tasks give two stars and no gems; three give three of each.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 3)]
    public void Finished_tasks_give_a_star_each_and_all_three_give_gems_once_a_day(int finished, int gems)
    {
        Start(prepare: profile =>
        {
            for (int i = 0; i < finished; i++)
                profile.AddDailyTaskProgress(profile.dailyTaskDatas[i].taskType, profile.dailyTaskDatas[i].aim);
        });
        var tasks = Game.OpenBy(Buttons.BT_Daily_Task, Hud.daily_task_ctrl);
        // Each card is tapped twice, finished or not, and still the stars must equal the finished
        // tasks.
        foreach (var card in tasks.content.Owner.Children)
            Game.DoubleTap(card.Rect);
        Game.Tap(tasks.mview.RT_Star_Reward);

        Game.Restart();
        Assert.Equal((finished, gems, 0), (Profile.stars, Profile.Gem, Profile.secretFishes.Count));

        // The new day clears the progress and the claim but keeps the stars.
        ComeBack(TimeSpan.FromDays(1));
        Assert.Equal("0 / 3", Game.OpenBy(Buttons.BT_Daily_Task, Hud.daily_task_ctrl).mview.Text_count.Text);
        Assert.Equal((finished, 0), (Profile.stars, Profile.DailyTaskClaimed));
    }

    [Fact]
    public void A_clock_set_back_during_play_and_put_right_keeps_the_tasks_on_the_task_screen()
    {
        Start(prepare: profile => profile.AddDailyTaskProgress(profile.dailyTaskDatas[0].taskType, 1));
        string tasks = SaveText.List(Profile.dailyTaskDatas);

        // A day back here and a day forward at the last restart end on the starting date; neither
        // move may deal new tasks.
        Game.Engine.Now = Game.Engine.Now.AddDays(-1);
        Game.OpenBy(Buttons.BT_Daily_Task, Hud.daily_task_ctrl);
        Game.Restart();
        Assert.Equal(tasks, SaveText.List(Profile.dailyTaskDatas));
        Game.Restart(TimeSpan.FromDays(1));

        Assert.Equal((tasks, false), (SaveText.List(Profile.dailyTaskDatas), Hud.daily_task_ctrl.IsShow()));
    }

    [Fact]
    public void A_gift_taken_on_a_clock_set_back_is_not_given_again_once_it_is_put_right()
    {
        Start(prepare: profile =>
        {
            profile.dailyRewardClaimed = 0;
            profile.SaveDailyReward();
        });
        // The count of days must be the same after the gift is taken a day early and the clock
        // returns, with the claim still marked and no second payment.
        int days = Profile.dailyRewardDays;

        Game.Restart(TimeSpan.FromDays(-1));
        Game.DoubleTap(Game.Await(Hud.daily_reward_ctrl).mview.BT_claim_extra);
        Game.Run(1.5f);
        int money = Profile.Money, gems = Profile.Gem;
        Game.Restart(TimeSpan.FromDays(1));

        Assert.Equal((days, 1, money, gems, false), (Profile.dailyRewardDays, Profile.dailyRewardClaimed, Profile.Money, Profile.Gem, Hud.daily_reward_ctrl.IsShow()));
    }

    /// <summary>
    /// On a new day the start greets the player with the sign-in from the first level and the day's tasks from the fifth;
    /// the sign-in stands in front, and the tasks wait behind it.
    /// </summary>
    [Theory]
    [InlineData(0, 4, false)]
    [InlineData(1, 5, true)]
    public void The_daily_tasks_at_start(int pondsOnTheSecondIsland, int level, bool tasksOpen)
    {
        Start(ponds: pondsOnTheSecondIsland);
        Assert.Equal(level, Profile.PlayerLevel);
        Game.Run(1);
        Assert.False(Hud.daily_reward_ctrl.IsShow() || Hud.daily_task_ctrl.IsShow());

        Game.Restart(TimeSpan.FromDays(1));
        var signIn = Game.Await(Hud.daily_reward_ctrl);
        Assert.Equal(tasksOpen, Hud.daily_task_ctrl.IsShow());
        // Later siblings are drawn over earlier ones.
        if (tasksOpen)
            Assert.True(signIn.Owner.SiblingIndex > Hud.daily_task_ctrl.Owner.SiblingIndex);
        Game.Tap(signIn.mview.BT_close);
        Game.Run(1);

        Assert.Equal((false, tasksOpen), (signIn.IsShow(), Hud.daily_task_ctrl.IsShow()));
        if (tasksOpen)
            Assert.Equal("0 / 3", Hud.daily_task_ctrl.mview.Text_count.Text);
    }

    [Fact]
    public void A_multiplier_is_bought_for_one_board_and_ends_after_twelve_hours()
    {
        // Three taps spend 30 of the 44 gems and leave the multiplier at 3, while the other board
        // stays at 1.
        Start(gems: 44);
        var boards = Game.OpenBy(Buttons.BT_Cup, Hud.rank_ctrl).mview;
        Game.Tap(boards.BT_Select_Beauty);
        for (int tries = 0; tries < 3; tries++)
            Game.Tap(boards.Button_gem);

        Game.Restart();
        Assert.Equal((14, 1, 3), (Profile.Gem, Profile.GetLocalRankData().multiply, Profile.GetLocalBeautyData().multiply));

        // 12.1 hours is six minutes past the end.
        ComeBack(TimeSpan.FromHours(12.1));
        boards = Game.OpenBy(Buttons.BT_Cup, Hud.rank_ctrl).mview;
        Game.Tap(boards.BT_Select_Beauty);
        Assert.Equal(("x1", "0m0s"), (boards.Text_current_mul.Text, boards.Text_stamina_time.Text));
    }

    [Fact]
    public void The_end_of_a_period_pays_what_the_treasure_box_promised_once()
    {
        Start(prepare: profile =>
        {
            // Fish are added until the player heads the list, so that the reward of the first
            // place, Tables.rank[0], is due.
            while (profile.RankDataList[0].name != Leaderboard.PlayerName)
                profile.AddFishToRankData();
        });
        ComeBack(TimeSpan.FromHours(49));
        var boards = Game.OpenBy(Buttons.BT_Cup, Hud.rank_ctrl);
        var box = Hud.rank_strip_in_scroll!.treasureTipButton;
        var tip = Game.OpenBy(box, Hud.rank_bonus_tip_ctrl);
        // Read before the reward is taken, in the form in which the final balance is written out
        // below.
        string promised = $"{tip.mview.Text_money.Text} {tip.mview.Text_gem.Text}";
        Game.Tap(box);
        Assert.False(tip.IsShow());
        Game.DoubleTap(boards.mview.Button_ok);

        Game.Restart();
        Assert.Equal(promised, $"x{Profile.Money} x{Profile.Gem}");
        Assert.Equal((Tables.rank[0].bonus[0], 0), (Profile.Money, Profile.GetLocalRankData().fishes));
    }

    [Theory]
    [InlineData(ctrl_rank_main.FishPage, 100_000)]
    [InlineData(ctrl_rank_main.FishPage, 60)]
    [InlineData(ctrl_rank_main.FishPage, 0)]
    [InlineData(ctrl_rank_main.BeautyPage, 0)]
    public void A_board_opens_on_the_players_own_row_wherever_he_stands(int page, int fishes)
    {
        Start(prepare: profile =>
        {
            int player = profile.RankDataList.FindIndex(row => row.name == Leaderboard.PlayerName);
            // The with expression makes a changed copy, so it has to be put back in the list,
            // which is then sorted for the new score.
            profile.RankDataList[player] = profile.RankDataList[player] with { fishes = fishes };
            profile.RankDataList.Sort();
            profile.SaveRankDataList();
        });
        var boards = Game.OpenBy(Buttons.BT_Cup, Hud.rank_ctrl);
        if (page == ctrl_rank_main.BeautyPage)
            Game.Tap(boards.mview.BT_Select_Beauty);
        Game.Run(0.5f);

        var own = Hud.rank_strip_in_scroll!;
        int place = Hud.rank_ctrl.Board.PlayerPosition();
        // The place counts from 0, as the sibling index does; the message below adds 1.
        Assert.Equal((place, Lang(139)), (own.Owner.SiblingIndex, own.mview.Text_name.Text));
        Assert.True(PlayedGame.ShowsWhole(own.Owner), $"the player's row, place {place + 1}, is out of sight");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Developer_keys_work_only_when_switched_on(bool switchedOn)
    {
        Start(settings: new GameSettings { IsUseCmd = switchedOn });
        Game.OpenBy(Buttons.BT_Daily_Task, Hud.daily_task_ctrl);
        // Between them the two keys move the first task on and set the business time, but only
        // with IsUseCmd on.
        Controls.Feed.SetKey(Key.D1, true);
        Controls.Feed.SetKey(Key.C, true);
        Game.Step(3);
        Assert.Equal(switchedOn, Profile.dailyTaskDatas[0].completed > 0);
        Assert.Equal(switchedOn, Profile.businessTime != 0);
    }
}
