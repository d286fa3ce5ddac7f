/*
 * Shows either fish or decorations in one shared grid of rows. TurnTo changes page and calls
 * RefreshUI, which sets the row count through FillRows; each ctrl_shop_main row then reads page
 * and its own sibling index to find its goods. During the decoration lesson the fish tab,
 * scrolling and usually closing are held back.
 */
namespace Reefside.Game;

/// <summary>The aquarium's shop: a page of secret fish, one for each island, and a page of decorations.</summary>
public class ctrl_secret_shop_main : UICtrlBase<view_secret_shop_main>
{
    public const int FishPage = 1;
    public const int DecorationPage = 2;

    const int Islands = 7;
    const float GridMargin = 10;

    /// <summary>The id of each island's secret fish.</summary>
    public static int[] secretFishes = [];

    public int page;
    public UiGridLayout contentLayout = null!;
    public UiScrollView scroll = null!;

    public SceneObject Content => contentLayout.Owner;

    public static bool InDecorationLesson => LocalDataManager.Ins.CurrentGuideId == GuideStep.PlaceDecoration;

    public override void OnInit()
    {
        scroll = Owner.Require<UiScrollView>("root/group/group/Scroll View");
        contentLayout = scroll.Owner.Require<UiGridLayout>("Viewport/Content");
        // Island n sits at index n - 1, matching the sibling index of its row. An island without a
        // secret fish keeps 0.
        secretFishes = new int[Islands];
        // The range check keeps scene - 1 within the array, from 0 to 6.
        foreach (var row in TableManager.Ins.tabData.fishByid.Values.Where(row => row.ntype == FishKind.Secret && row.scene is > 0 and <= Islands))
            secretFishes[row.scene - 1] = row.id;
        mview.Button_secret.AddClickEvent(_ => TurnTo(FishPage));
        mview.Button_decorator.AddClickEvent(_ => TurnTo(DecorationPage));
        mview.Button_close.AddClickEvent(_ => Leave());
        openAction = () => scroll.Enabled = !InDecorationLesson;
    }

    public override void Show(bool isShow)
    {
        // Scrolling is off from here until openAction turns it on, and openAction leaves it off in
        // the lesson.
        scroll.Enabled = false;
        base.Show(isShow);
    }

    public override void RefreshUI()
    {
        mview.Button_secret.Enabled = !InDecorationLesson;
        mview.Text_secret_name.Text = (page == DecorationPage ? HudText.Decorations : HudText.SecretFish).Localized();
        FillRows(page switch
        {
            FishPage => Islands,
            DecorationPage => TableManager.Ins.tabData.decorationByid.Count,
            _ => 0,
        });
        DrawTab(mview.Button_secret, page == FishPage);
        DrawTab(mview.Button_decorator, page == DecorationPage);
        if (page == DecorationPage && InDecorationLesson)
            GuideManager.Ins.ShowGuide(GuideStep.PlaceDecoration);
    }

    void TurnTo(int newPage)
    {
        page = newPage;
        RefreshUI();
    }

    /// <summary>The lesson holds the player here until something is bought, unless it cannot be paid for.</summary>
    void Leave()
    {
        bool inLesson = InDecorationLesson;
        // The first row decides, since it is the only one whose buy button works in the lesson.
        if (inLesson && Content.Child(0).Require<ctrl_shop_main>().CanPay)
            return;
        Show(false);
        if (inLesson)
            ctrl_main.Ins.EndDecorationLesson();
    }

    void FillRows(int count)
    {
        // Rows are added but not destroyed, so both pages reuse them. After 12 decorations, the 7
        // fish leave 5 rows inactive.
        while (Content.ChildCount < count)
            ctrl_main.Ins.shop_item_ctrl.Owner.Instantiate(Content).Require<ctrl_shop_main>().OnInit();
        foreach (var (i, row) in Content.Children.Index())
        {
            // Activation comes before RefreshUI, because a row with nothing to sell switches
            // itself off there.
            row.SetActive(i < count);
            if (i < count)
                row.Require<ctrl_shop_main>().RefreshUI();
        }
        // Rounds up: 7 rows in 3 columns give (7 + 3 - 1) / 3 = 3 lines, hence three cell heights,
        // two gaps and the margin.
        int lines = (count + contentLayout.Columns - 1) / contentLayout.Columns;
        Content.Rect.SizeDelta = new Vector2(0, contentLayout.CellSize.Y * lines + contentLayout.Spacing.Y * (lines - 1) + GridMargin);
        // Brings the list back to its start after each refill.
        Content.Rect.AnchoredPosition = Vector2.Zero;
    }

    static void DrawTab(sbutton tab, bool selected) => tab.Owner.Require<UiImage>().Sprite = HudIcons.General(selected ? "pond_5" : "pond_6");
}
