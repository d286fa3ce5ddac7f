using static Reefside.Content.Kit;

namespace Reefside.Content;

/// <summary>The panels and row templates of the feature screens.</summary>
public static partial class ScreenPanels
{
    static readonly Color SoftInk = Color.Hex(0x5B7088);
    static readonly Color Lagoon = Color.Hex(0x7FD8EE);

    /// <summary>Adds them to the main view. A panel that can open over another one comes after it.</summary>
    public static void AddTo(SceneObject parent)
    {
        Node[] rowTemplates =
        [
            BusinessStrip(), CollectionStrip(), CollectionFish(), CompletenessStrip(), DailyRewardStrip(), DailyTaskStrip(),
            Item(), RankStrip(), ShopLimit(), SkinStrip(),
        ];
        Node[] panels =
        [
            Business(), Upgrade(), VipUpgrade(), BonusPet(), Skin(), Collection(), NewLegendary(), Rank(), RankBonusTip(),
            DailyTask(), DailyReward(), LuckyWheel(), WorkerGroupGet(), FeedShop(), GemBank(), Vip(), Adv(), ShopNew(), Temp(),
            Group("Pops_completeness"), Group("Pops_level_up_gift"), LevelUp(),
        ];
        foreach (Node node in rowTemplates.Concat(panels))
            node.Hidden().Build(parent);
    }

    /// <summary>A pop-up's board, for the binders that want its title and its close button beside it instead of inside it.</summary>
    readonly record struct Board(float Width, float Height)
    {
        const float RibbonWidth = 440;

        public Node Back(string name, params IEnumerable<Node> children) => Panel(name, Width, Height, [Ribbon(RibbonWidth), .. children]);

        public Node Heading(string name) => Title(name, RibbonWidth).At(0, Height / 2 + 4);

        public Node InCorner(Node close) => close.At(Width / 2 - 22, Height / 2 - 22);
    }

    static Node InkLabel(string name, int size, float width, float height = 0) => Label(name, "", size, width, height).Plain();

    static Node Note(string name, string english, string chinese, float width, float height, int size = 20) =>
        Paragraph(name, width, height, size).Plain(SoftInk).Says(english, chinese);

    /// <summary>A patch of lagoon to show a prize or a model on.</summary>
    static Node Stage(string name, float width, float height, params IEnumerable<Node> children) =>
        Plate(name, "rounded", width, height, [Icon("glow", "glow", MathF.Min(width, height)), .. children]).Tint(Lagoon);

    /// <summary>A prize in front of a slowly turning burst of light.</summary>
    static Node Showcase(string name, string? sprite, float size, float x, float y) =>
        Area(name, size, size, Sunburst("rays", size * 1.6f), Icon("icon", sprite, size)).At(x, y);

    static Node Sunburst(string name, float size) => Rays(name, size).With<Turntable>(turntable => turntable.Spin = new Vector3(0, 0, -14));

    /// <summary>The face of a button on a card that is itself the button.</summary>
    static Node PriceTag(ButtonLook look, float width, float height) => Plate("price", SpriteOf(look), width, height);

    /// <summary>Rests a list that does not fill its scroll view in the middle, not at the start.</summary>
    static void CentreShortList(SceneObject scrollView)
    {
        var view = scrollView.Require<UiScrollView>();
        Vector2 along = view.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        (view.Content.AnchorMin, view.Content.AnchorMax) = (along / 2, Vector2.One - along / 2);
        (view.Content.Pivot, view.Content.AnchoredPosition) = (new Vector2(0.5f), Vector2.Zero);
    }

    static Node Tab(string name, string textName, float width, bool selected = false) =>
        Plate(name, selected ? "rank_1" : "rank_21", width, 62, Label(textName, "", 26).Stretch(12, 8, 12, 8)).Clickable<sbutton>();
}
