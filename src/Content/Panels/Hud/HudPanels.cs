/*
 * Registers four views in the catalog and builds the largest of them, the main view. MainView
 * gathers the level's floating templates, the HUD and the pop-ups into one Node tree and builds
 * it. It then hangs further screens on the built scene object, which can't be done before Build.
 * The small helpers at the end make nodes for the parts of the class.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

/// <summary>The main view and the three small top-level views.</summary>
public sealed partial class HudPanels : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.Add("ui/view/view_main", MainView);
        catalog.Add("ui/view/view_ok", () => Confirm().Build());
        catalog.Add("ui/view/view_uitop", () => TopBar().Build());
        catalog.Add("ui/view/view_waitnet", () => NetworkWait().Build());
    }

    /// <summary>Back to front: what floats over the level, the aquarium that covers it, the HUD, the pop-ups, the tutorial finger.</summary>
    static SceneObject MainView()
    {
        SceneObject view = Group("view_main",
            WorldTemplates(), Group("GroupHP").Fade(blocksHits: false), Joystick(), DoubleMoneyOffer(), CrowdOffer(),
            SecretAquarium(), FishDialog(), GesturePath(), GestureRing(),
            TopLeft(), Counters(), Settings(), FishBag(), PlaceExits(), BottomLeft(), BottomRight(), ScreenPanels.Parts().Hidden(),
            Destination(), LevelUnlock(), SelectLevel(), Travel(), TravelReward(), ShopRow(), SecretShop(),
            DoubleMoney(), PlentyPeople(), GoldenFish(), PearlReward(), Options()).Fade().With<autoscale>().Build();
        // These three take the built object instead of joining the tree above. They are added
        // later, so they lie in front of what the tree holds, and the finger stays last to be over
        // the rest.
        ScreenPanels.AddTo(view);
        AdsTreasureBonus().Build(view);
        GuideFinger().Build(view);
        EnsureBinds(view, typeof(view_main));
        return view;
    }

    /// <summary>
    /// Count walks the sequence to its end, so a lazy search is really carried out. The number
    /// itself is thrown away.
    /// </summary>
    static void EnsureBinds(SceneObject view, System.Type binder) => _ = WidgetAttribute.FindAll(binder, view).Count();

    /// <summary>A picture from a view's own atlas, stretched over its rectangle.</summary>
    static Node Art(string name, string atlas, string sprite, float width, float height) =>
        new Node(name).Size(width, height).With<UiImage>(image =>
        {
            // A sprite name the atlas lacks throws here with both names in the message, instead of
            // leaving a blank picture.
            image.Sprite = Atlases.Of(atlas).Get(sprite) ?? throw new InvalidOperationException($"The atlas \"{atlas}\" has no \"{sprite}\".");
            (image.Mode, image.TakesHits) = (ImageMode.Sliced, false);
        });

    /// <summary>
    /// The spin is about the Z axis, in the plane of the picture. At -20, as on the offer card's
    /// rays, a full turn takes 18 seconds.
    /// </summary>
    static Node Spinning(Node node, float degreesPerSecond) =>
        node.With<Turntable>(turntable => turntable.Spin = new Vector3(0, 0, degreesPerSecond));
}
