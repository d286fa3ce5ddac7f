/*
 * Lays out the daily reward and daily task pop-ups and the strips that go with them. Both pop-ups
 * put a scrolled column on a board, and fixed extras such as the close button stay outside the
 * scroll. The strips are as large as the cells or cards they stand among. Task cards share small
 * helpers for title, bar, count and reward, so a change in one of those moves the part in the
 * closing bonus card and in the ordinary strip alike.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

public static partial class ScreenPanels
{
    static Node DailyReward()
    {
        var board = new Board(680, 660);
        // The first grid has room for two rows of three, since 3 * 198 = 594 fits 612 and 2 * 122
        // = 244 fits 252. The seventh day gets a single wide cell. The two gifts come last, so
        // they are drawn over that cell.
        Node list = Kit.Content(
            Area("Group_day_1", 612, 252).Grid(198, 122, columns: 3).Fade(),
            Area("Group_day_7", 612, 116).Grid(610, 116, columns: 1).Fade(),
            Area("Group_extra_bonus", 610, 180, SignInBonus()).Fade(),
            LastDayGift(-210),
            LastDayGift(210));
        return Popup("Pops_daily_reward",
            board.Back("dialog_bg", Scroll("Scroll View", 620, 572, list.Column()).At(0, -16)),
            board.Heading("Text_title"),
            board.InCorner(SClose("BT_close")));
    }

    /// <summary>
    /// Kept out of the column's layout, or it would be stacked as a row of its own. The first group
    /// is 252 high and half the seventh day's row is 58, so -316 lands near the middle of that row.
    /// Change it when either height changes.
    /// </summary>
    static Node LastDayGift(float x) => Showcase("gift", "gift", 70, 0, 0).At(Pin.Top, x, -316).OutsideLayout();

    static Node SignInBonus() => Well("bg", 610, 180,
        Paragraph("Text_extra", 270, 64, 22).At(-150, 44),
        Icon("Image_extra1", "cash", 60).At(36, 44).Add(Label("Text_extra1", "", 30, 96).Align(Pin.Left).At(82, 0)),
        Icon("Image_extra2", "gem", 56).At(204, 44).Add(Label("Text_extra2", "", 30, 44).Align(Pin.Left).At(54, 0)),
        SButton("BT_claim_extra", ButtonLook.Money, 240, 74, ButtonText("Text_button_claim")).At(-164, -40),
        Button("Button_claim_ads_extra", ButtonLook.Advertisement, 310, 74,
            ButtonIcon("icon", "ad"), ButtonText("Text_button_claim_ads", 30, 48)).At(130, -40));

    /// <summary>
    /// The size equals the cell of the first grid. The frosting is the first child, so the day and
    /// the reward are drawn over it.
    /// </summary>
    static Node DailyRewardStrip() => Area("Item_daily_reward_strip", 198, 122,
        Plate("img", "sign_1").Stretch().Add(
            // A day that is done has its card dimmed by half; under this frosting that reads as faded, not as dirty.
            Plate("frosting", "rounded").Stretch(4, 4, 4, 7).Tint(Color.Hex(0xF4FBFF).WithAlpha(0.78f)),
            Area("RT_Up", 160, 38, Label("Text_day", "", 29, 156)).At(Pin.Top, 0, -26),
            Area("RT_Middle", 180, 70).At(0, -16)));

    static Node DailyTask()
    {
        var board = new Board(680, 670);
        // The star row is 370 wide, just ten cells of 37. Hits makes the well take touches, which
        // the press effect needs to answer them.
        Node starReward = Well("RT_Star_Reward", 612, 104,
            InkLabel("Text_star_reward", 22, 110, 64).At(-242, 0),
            Area("RT_Starts", 370, 40).Grid(37, 37, 0, rows: 1, align: Pin.Center).At(0, 0),
            Sunburst("rays", 116).At(250, 0),
            Icon("Image_icon", "fish", 92).At(250, 0)).Hits().With<UiPressEffect>();
        return Popup("Pops_daily_task",
            board.Back("dialog_bg", Scroll("Scroll View", 620, 428, Kit.Content(CompleteAllCard()).Column()).At(0, 26)),
            board.Heading("Text_title"),
            InkLabel("Text_time", 22, 150).Align(Pin.Left).At(120, 262).Add(
                Caption("caption", "New tasks in", "任务刷新", 22, 160).Plain(SoftInk).Align(Pin.Right).At(-205, 0),
                Icon("clock", "clock", 34).At(-100, 0)),
            starReward.At(0, -250),
            board.InCorner(SClose("BT_Close")));
    }

    /// <summary>
    /// This card is put into the list when the pop-up is built, so it is there before a task is
    /// added. It matches the 610 by 100 of DailyTaskStrip and uses the same offsets, which keeps
    /// bars and rewards in line.
    /// </summary>
    static Node CompleteAllCard() => Plate("RT_Complete_Bonus", "sign_2", 610, 100,
        Icon("icon", "gift", 76).At(-250, 2),
        TaskTitle("Text_complete_tasks"),
        TaskProgress(),
        TaskCount(),
        TaskReward("reward_bg", "gem")).Hits();

    static Node DailyTaskStrip() => Area("Item_daily_task_strip", 610, 100,
        Card("img", 610, 100,
            Icon("left/Image_icon", "fish", 76).At(-250, 2),
            Group("middle", TaskTitle("Text_title"), TaskProgress(), TaskCount()),
            TaskReward("right/reward_bg", "star").Add(Icon("Image_star", "sparkle", 22).At(-38, 4))).Hits());

    static Node TaskTitle(string name) => InkLabel(name, 23, 380).At(-10, 26);

    static Node TaskProgress() => Progress("Slider", Palette.Cash, 340, 30).At(-10, -16);

    /// <summary>
    /// It has the same centre as the bar, so it has to be added after TaskProgress to be readable
    /// on top of it.
    /// </summary>
    static Node TaskCount() => Label("Text_count", "", 20, 250, 50).At(-10, -16);

    /// <summary>
    /// The tick comes last and in the middle, so when it shows it covers the reward. Centred at 243
    /// and 104 wide, the well ends at 295, ten units inside the card's edge.
    /// </summary>
    static Node TaskReward(string name, string sprite) => Well(name, 104, 80,
        Label("Text_reward", "", 17, 96).At(0, 26),
        Icon("Image_reward_icon", sprite, 46).At(-14, -10),
        Label("Text_reward_num", "", 28, 36).At(28, -10),
        Icon("Image_claimed", "tick", 62)).At(243, 2);
}
