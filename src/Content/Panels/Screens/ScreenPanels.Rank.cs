/*
 * Lays out the ranking pop-up, its rows and the small bubble that tells a bonus. The pop-up stacks
 * tabs, a caption bar, the scrolled list and a multiplier bar from top to bottom. The multiplier
 * bar is made of three separate areas, and its scale, marks and marker share one height so that
 * they stay on a single line.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

public static partial class ScreenPanels
{
    /// <summary>
    /// The track, the marks and the marker all take their height from here. Moving just one of them
    /// would lift it off the scale.
    /// </summary>
    const float MultiplierScaleY = -2;

    static Node Rank()
    {
        // The board draws nothing itself here. It gives the panel its size and finds the corner
        // for the close button. The list's well spans 202 to -174, between the caption bar that
        // ends at 209 and the multiplier bar that starts at -182.
        var board = new Board(680, 700);
        return Popup("Pops_rank",
            Panel("bg", board.Width, board.Height),
            Group("TC_Layout",
                Area("bg_select", 560, 62,
                    Tab("BT_Select_Beauty", "Text_select_beauty", 250).At(128, 0),
                    Tab("BT_Select_Rank", "Text_select_rank", 250, selected: true).At(-128, 0)).At(0, 296),
                Pill("bg_mid", 616, 50,
                    Label("Text_midtitle", "", 22, 400).Align(Pin.Left).At(-88, 0),
                    Icon("clock", "clock", 36).At(150, 0),
                    Label("Text_complete_in", "", 24, 124).Tint(Palette.Sun).At(234, 0)).At(0, 234),
                Well("Group", 620, 376, Scroll("Scroll View", 608, 364, Kit.Content().Column(0))).Fade().At(0, 14)),
            Well("BC_Layout/bg_bottom", 620, 132, MultiplierClock(), MultiplierScale(), MultiplierOffer()).At(0, -248),
            board.InCorner(SClose("TR_Layout/BT_Close")));
    }

    /// <summary>
    /// The left area runs from -302 to -182, the centre from -178 to 142 and the right from 149 to
    /// 299. Together they just fit the 620-wide well, so widening one means shifting the others.
    /// </summary>
    static Node MultiplierClock() =>
        Area("left", 120, 120, Icon("icon", "energy", 60).At(0, 20), InkLabel("Text_stamina_time", 22, 116).At(0, -32)).At(-242, 2);

    // The marks are named as the multiplier is written, and the marker takes the position of its mark.
    static Node MultiplierScale() => Area("center", 320, 120,
        Label("Text_tip_mul", "", 22, 310).At(0, 40),
        Plate("shadow", "bar_track", 270, 24).At(0, MultiplierScaleY),
        Group("Group_multi", Enumerable.Range(1, 5).Select(MultiplierMark)).Fade(),
        Plate("Image_current_mul", "button_sun", 58, 50, Label("Text_current_mul", "", 26, 50).At(0, AboveLip)).At(-120, MultiplierScaleY),
        Button("Button_ok", ButtonLook.Money, 260, 80, ButtonText("Text_btok", 34)).At(18, 0)).At(-18, 2);

    /// <summary>
    /// Factor 3 is the middle and each step is 60 units: x1 stands at -120, x3 at 0 and x5 at 120.
    /// The marker's starting place of -120 is therefore that of x1.
    /// </summary>
    static Node MultiplierMark(int factor) => Icon($"x{factor}", "circle", 14).At((factor - 3) * 60, MultiplierScaleY)
        .Add(Label("factor", $"x{factor}", 20, 44).Plain().At(0, -40));

    /// <summary>
    /// The right end of the multiplier bar, with its tip above the gem button.
    /// </summary>
    static Node MultiplierOffer() => Area("right", 150, 120,
        Label("Text_tip_gem", "", 22, 146).At(0, 38),
        Button("Button_gem", ButtonLook.Gem, 140, 64,
            ButtonIcon("icon", "gem", 42), ButtonText("Text_gem", 28, 42)).At(0, -18)).At(224, 2);

    /// <summary>
    /// The row is 83 high but its plate only 78. That leaves five units between plates in a column
    /// with no gap of its own. The rank's number shares the medal's centre and follows it, so it is
    /// drawn on the medal.
    /// </summary>
    static Node RankStrip() => Area("Item_rank", 604, 83,
        Plate("img", "rank_8", 600, 78,
            Icon("left/Image_rank_icon", "rank_18", 64).At(-258, 2),
            Label("left/Text_rank", "", 24, 44).At(-258, 2),
            InkLabel("left/Text_name", 26, 220).Align(Pin.Left).At(-104, 2),
            Plate("middle/Image_multiply", "tag", 58, 36, Label("Text_multiply", "", 22, 46)).At(42, 2),
            Icon("middle/Image_treasure_box", "rank_14", 62).At(112, 2).With<UiPressEffect>(),
            Icon("right/Image_fish_icon", "rank_10", 46).At(178, 2),
            InkLabel("right/Text_fish_num", 26, 86).Align(Pin.Left).At(248, 2)));

    /// <summary>
    /// The root has no size and acts as a point, with the bubble from 6 to 82 units above it. The
    /// clear button repeats the bubble's size and place and comes last, so a press on the bubble
    /// reaches it. Resize both together.
    /// </summary>
    static Node RankBonusTip() => Area("Pops_rank_bonus_tip", 0, 0,
        Bubble("bg", 290, 76,
            Icon("Image_icon_money", "cash", 48).At(-108, 2),
            InkLabel("Text_money", 24, 104).Align(Pin.Left).At(-28, 2),
            Icon("Image_icon_gem", "gem", 44).At(50, 2),
            InkLabel("Text_gem", 24, 60).Align(Pin.Left).At(106, 2)).At(0, 44),
        Fill("BT_Close", Color.Clear).At(0, 44).Size(290, 76).With<sbutton>());
}
