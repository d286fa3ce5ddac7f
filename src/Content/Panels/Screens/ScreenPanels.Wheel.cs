/*
 * Builds the lucky wheel screen, whose prizes run past a needle in a straight strip, and the
 * pop-up that shows gifts from a worker group. LuckyWheel stacks a veil with the board, a
 * milestone track, the prize strip, a skin card and a chest card, plus a hidden prize picture. The
 * track's parts take their places from the shared milestone constants, and the strip's from the
 * cell size, so each set has to change together.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

public static partial class ScreenPanels
{
    /// <summary>Every activity of the table has this many milestones.</summary>
    public const int WheelMilestones = 5;

    /// <summary>
    /// The zero point of the track, where the ad icon and the pointer start.
    /// </summary>
    const float MilestoneStartX = -284;
    /// <summary>
    /// Milestones 1 to 5 stand at -176, -68, 40, 148 and 256.
    /// </summary>
    const float MilestoneStep = 108;
    /// <summary>
    /// The bar, the ad icon and the markers share this height, so the markers sit on the bar.
    /// </summary>
    const float MilestoneBarY = -38;
    /// <summary>
    /// Side of a square prize cell; the window's height, the rings and the hidden prize are sized
    /// from it as well.
    /// </summary>
    const float StripCell = 116;

    static Node LuckyWheel()
    {
        // The board supplies the back and the corner only; the title belongs to the milestone
        // track.
        var board = new Board(690, 660);
        // A tap on the veil closes the screen; the relay keeps taps on the board from reaching it.
        Node mask = Veil("mask").With<sbutton>().Add(board.Back("board").With<UiPointerRelay>(), board.InCorner(SClose("TR_Layout/BT_close")));
        return Group("Pops_lucky_wheel", mask, MilestoneTrack().At(0, 166), PrizeStrip().At(0, -42), SkinPrize().At(-197, -224),
            DailyChest().At(127, -224), StripPrize().Hidden());
    }

    /// <summary>
    /// Number 0 gives the start of the track, so milestone 1 is already one step along: -284 + 108
    /// = -176.
    /// </summary>
    static float MilestoneX(int number) => MilestoneStartX + MilestoneStep * number;

    /// <summary>
    /// The bar is 5 * 108 = 540 wide and centred at (-284 + 256) / 2 = -14, so it runs exactly from
    /// the start icon to the last marker. Group_count begins with the extra child "0", so a
    /// marker's place in it equals its number, while in Group_bonus a prize's place is its number
    /// less one.
    /// </summary>
    static Node MilestoneTrack() => Well("Image_header", 636, 212,
        Label("Text_title", "", 36, 310, 52).At(0, 168),
        InkLabel("Text_title_bonus", 22, 280).Align(Pin.Left).At(-160, 84),
        InkLabel("Text_timer", 20, 290).Plain(Palette.Coral.Darker()).Align(Pin.Right).At(154, 84),
        Progress("Slider_total_bonus", Palette.Sun, MilestoneStep * WheelMilestones, 24)
            .At((MilestoneStartX + MilestoneX(WheelMilestones)) / 2, MilestoneBarY),
        Group("Group_bonus", Enumerable.Range(1, WheelMilestones).Select(MilestonePrize)).Fade(),
        Group("Group_count", Icon("0", "ad", 44).At(MilestoneStartX, MilestoneBarY))
            .Add(Enumerable.Range(1, WheelMilestones).Select(MilestoneMarker)).Fade(),
        Pill("Image_pointer", 52, 30, Icon("arrow", "arrow_up", 22).At(0, 20), Label("Text_pointer", "", 20, 44)).At(MilestoneStartX, -86),
        InkLabel("Text_desc", 20, 600).At(0, -126));

    // The controller finds a prize's parts by their order: icon, amount, ring, sparkle.
    static Node MilestonePrize(int number) => Card(number.ToString(), 92, 80,
        Icon("icon", "gift", 54).At(0, 10),
        Label("amount", "", 20, 82).At(0, -20),
        Plate("ring", "wheel_ring").Stretch(-4),
        Raw("sparkle", 140, 140).With<effectui>()).Hits().At(MilestoneX(number), 24);

    /// <summary>
    /// Shares its x with the prize of the same number, 62 units below it.
    /// </summary>
    static Node MilestoneMarker(int number) =>
        Icon(number.ToString(), "wheel_10", 46).Hits().At(MilestoneX(number), MilestoneBarY).Add(Label("count", "", 20, 40));

    /// <summary>
    /// The window is 420 wide and a cell 116, so about three and a half prizes show at a time.
    /// </summary>
    static Node PrizeStrip()
    {
        // One row without gaps, so neighbouring prizes are exactly one StripCell apart.
        Node cells = Kit.Content().Grid(StripCell, StripCell, 0, rows: 1, align: Pin.Left);
        // The rings, effects and needle are added to the scroll view and not to its content, so
        // scrolling the cells does not carry them along. The needle sits at 116 / 2 - 6 = 52, near
        // the top edge.
        Node window = Scroll("Scroll View", 420, StripCell, cells, horizontal: true)
            .Then(PivotViewportOnItsLeftEdge)
            .Add(Plate("Image_rolling_effect_circle", "wheel_ring", StripCell, StripCell),
                Raw("rolling_effect", 200, 200).With<effectui>(),
                Plate("Image_rolling_end_effect_circle", "wheel_ring", StripCell + 10, StripCell + 10),
                Raw("rolling_end_effect", 240, 240).With<effectui>(),
                Icon("needle", "arrow_down", 30).At(0, StripCell / 2 - 6));
        Node watch = Button("Button_Ads", ButtonLook.Advertisement, 176, 76,
            ButtonIcon("icon", "ad"),
            ButtonText("text", 28, 48).Says("Spin", "抽奖"),
            Icon("Image_dot", "circle", 34).Tint(Palette.Coral).At(Pin.TopRight, -10, -4).Add(Label("Text_rest_count", "", 20, 30)));
        // The outer plate is tinted clear and only holds the parts. Tray and window share a
        // centre, which leaves a rim of 10 units at the sides and 6 above and below.
        return Plate("Image_random_bonus", "rounded", 636, 196).Tint(Color.Clear).Add(
            Plate("tray", "rounded", 440, StripCell + 12).Tint(Palette.Deep).At(-98, -4),
            window.At(-98, -4),
            watch.At(228, 20),
            Label("Text_deadly", "", 22, 130).Tint(Palette.Sun).At(-246, -84),
            InkLabel("Text_deadly_desc", 20, 300).Plain(Palette.Coral.Darker()).Align(Pin.Left).At(-26, -84));
    }

    /// <summary>The spin measures the strip's position from the window's left edge.</summary>
    static void PivotViewportOnItsLeftEdge(SceneObject scrollView)
    {
        // Needs the finished scroll view, since it looks up the viewport and its content by path.
        UiRect viewport = scrollView.Require("Viewport").Rect;
        viewport.Pivot = new Vector2(0, 0.5f);
        // Zeroed after the pivot is set, so the viewport ends flush with its anchors whatever the
        // new pivot did to its place.
        viewport.OffsetMin = viewport.OffsetMax = Vector2.Zero;
        scrollView.Require("Viewport/Content").Rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Exactly one cell in size, and kept outside the strip as the last, hidden child of the
    /// screen.
    /// </summary>
    static Node StripPrize() => Plate("Image_bonus_icon", "wheel_cell", StripCell, StripCell,
        Icon("Image_icon", "gift", 72).At(0, 12),
        Label("Text_bonus_num", "", 26, 100).At(0, -32));

    /// <summary>
    /// Two columns, the picture at -56 and the texts at 56, under a chance line that spans the
    /// card.
    /// </summary>
    static Node SkinPrize() => Card("Image_skin_bonus_bg", 242, 152,
        Sunburst("rays", 130).At(-56, -10),
        Icon("Image_skin", "style_1", 104).At(-56, -12),
        Icon("Image_skin_icon", "crown", 40).At(56, 14),
        InkLabel("Text_current_probility", 20, 220).At(0, 54),
        InkLabel("Text_skin_name", 20, 116).At(56, -20),
        Label("Text_up", "", 20, 110).Tint(Palette.Sun).At(56, -48));

    /// <summary>
    /// Text_received lies over the chest picture at the same spot. The skip button's offset reaches
    /// out of the card: 127 + 101 = 228 and -224 + 136 = -88 on the screen, which is right below
    /// the strip's ad button. Moving this card moves that button too.
    /// </summary>
    static Node DailyChest() => Card("Image_treasure_bonus_bg", 382, 152,
        Icon("Image_blink", "wheel_glow", 140).At(-124, 10),
        Icon("Image_treasure_bonus_icon", "wheel_7", 100).Hits().At(-124, 12).Add(Raw("RawImage", 150, 150)),
        InkLabel("Text_received", 24, 116).At(-124, 12),
        InkLabel("Text_treasure_bonus_title", 20, 236, 52).Wrapped().At(60, 40),
        Progress("Slider_treasure_bonus", Palette.Cash, 226, 32).At(60, -8),
        Label("Text_treasure_bonus_progress", "", 20, 120).At(60, -8),
        Paragraph("Text_active_time", 350, 24, 17).Plain(SoftInk).At(0, -52),
        // It belongs to the chest's card, but sits with the spin that it cuts short.
        SButton("BT_skip_animation", ButtonLook.Cream, 176, 46, ButtonText("Text_skip_anim", 20).Plain()).At(101, 136));

    static Node WorkerGroupGet()
    {
        // Four cells with gaps and padding take 4 * 104 + 3 * 16 + 24 = 488 of the 510 width. Two
        // rows take 248 of the 256 height, so up to eight gifts fit without scrolling and
        // CentreShortList rests them in the middle.
        Node gifts = Kit.Content().Grid(104, 104, 16, align: Pin.Center, padding: 12);
        return Popup("Pops_worker_group_get",
            Panel("bg", 600, 460,
                Ribbon(),
                Title("Text_title"),
                Stage("tray", 530, 268).At(0, 30),
                Scroll("ScrollView", 510, 256, gifts).At(0, 30).Then(CentreShortList),
                SButton("BT_close", ButtonLook.Money, 240, 76, ButtonText("text", 32).Says("Great!", "太棒了！")).At(0, -162)),
            Icon("Image_fish_icon", "gift", 104).Add(Label("Text_num", "", 30, 110).At(0, -46)).Hidden());
    }
}
