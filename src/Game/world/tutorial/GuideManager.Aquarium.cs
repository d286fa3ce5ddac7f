namespace Reefside.Game;

// The lessons of the secret aquarium. Its screens show the current step again whenever they open.
public partial class GuideManager
{
    const int DecorationPage = 2;
    const float BetweenTheLeaves = 0.5f;

    static bool IsInAquarium => Hud.secret_aquarium_ctrl.IsAlive() && Hud.secret_aquarium_ctrl.IsShow();

    void PointAtFeedButton()
    {
        if (IsInAquarium)
            ShowFingerGuide(Hud.mview.BT_Feed.Owner, null, true);
    }

    static void PointAtFeedBonus()
    {
        if (Hud.secret_aquarium_ctrl.Owner.Find("bonusRoot/bonus") is { } bubble)
            Hud.ShowFingerWithTransform(bubble, new Vector2(0f, -5f), new Vector3(0f, 10f, 0f), true);
    }

    void PointAtDecoration()
    {
        if (!IsInAquarium)
            return;

        ctrl_secret_shop_main shop = Hud.GetSecretShopControl();
        SceneObject decorations = Hud.secret_aquarium_ctrl.decorationsRoot;
        if (shop.IsShow() && shop.page == DecorationPage && shop.Content.ChildCount > 0)
            ShowFingerGuide(shop.Content.Child(0), null, true);
        else if (decorations.ChildCount > 0)
            Hud.ShowFingerWithTransform(decorations.Child(0), Vector2.Zero, new Vector3(-30f, -10f, 0f), false);
        else
            Hud.ShowFingerWithTransform(Hud.mview.BT_Decoration.Owner, new Vector2(0f, -30f), new Vector3(0f, 20f, 0f), false);
    }

    void PointAtAquariumExit()
    {
        if (IsInAquarium)
            ShowFingerGuide(Hud.mview.BT_Secret_Close.Owner, null, true);
        // The next lesson begins when the player pushes the shop's swinging door, which nothing else would lead to. The line
        // ends between its leaves, where nobody stands without having pushed one.
        if (Level.IsAlive())
            ShowArrowGuide(Gate.WithY(0f), null, BetweenTheLeaves, true);
    }
}
