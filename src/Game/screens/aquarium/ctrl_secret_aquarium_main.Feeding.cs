/*
 * Feeds the fish and pays for full ones. SprinkleFeeds animates a dish, whose arrival calls
 * DealPellets to create the food and assign each pellet to a fish. CreateFullBonus later surrounds
 * a given fish with FeedBonus bubbles, and DrawReward picks what each one holds. IsFirstFeeding
 * steers both halves: it limits the dish to one fish and makes the first bubble a gem.
 */
namespace Reefside.Game;

// A dish of food, and the reward bubbles of a fish that has eaten its fill.
public partial class ctrl_secret_aquarium_main
{
    const float DishSeconds = 0.5f;
    const int PelletsPerFish = 5;
    const float PelletLifeSeconds = 20;
    const float PelletScale = 10;

    /// <summary>One dish fills one fish. The tutorial relies on it, also when the player has fed a prize fish before.</summary>
    public static bool IsFirstFeeding => Profile.FirstFeed <= 0 || Step == GuideStep.CollectFeedBonus;

    public void SprinkleFeeds()
    {
        var dish = new SceneObject("pond", feedsRoot) { Layer = Layers.UI };
        UiImage picture = dish.Add<UiImage>();
        picture.Sprite = HudIcons.General("pond_13");
        picture.TakesHits = false;
        picture.SetNativeSize();
        dish.LocalPosition = new Vector3(50, 650, 0);
        dish.LocalEulerAngles = new Vector3(0, 0, 120);
        dish.LocalScale = Vector3.One * 0.8f;
        TweenRotation.Begin(dish, DishSeconds, Quaternion.Euler(0, 0, 180));
        TweenPosition.Begin(dish, DishSeconds, new Vector3(0, 350, 0)).SetOnFinished(() =>
        {
            // Food appears only when the dish has reached its place; the dish then fades and is
            // destroyed.
            DealPellets();
            TweenAlpha.Begin(dish, DishSeconds, 0).SetOnFinished(() => dish.Destroy());
        });
    }

    void DealPellets()
    {
        // A fish that is still dropping in cannot eat yet.
        List<SecretFishCtrl> eaters = [.. fishesRoot.Children.Select(fish => fish.Get<SecretFishCtrl>()).OfType<SecretFishCtrl>()];
        // A first feeding serves one fish, later ones serve all eaters.
        int fed = Math.Min(eaters.Count, IsFirstFeeding ? 1 : int.MaxValue);
        // Four eaters later on get 4 * 5 = 20 pellets. With no eaters the result is 0, and the
        // loop still drops one pellet that belongs to nobody.
        int pellets = fed == 1 && IsFirstFeeding ? PelletsToFill(eaters[0]) : fed * PelletsPerFish;
        for (int i = 0; i < Math.Max(pellets, 1); i++)
        {
            SceneObject pellet = GameManager.Ins.Pre_food!.Instantiate(feedsRoot);
            // Uneaten food goes after 20 seconds; until feedsRoot is empty, OnFrame calls no fish.
            pellet.Destroy(PelletLifeSeconds);
            pellet.LocalPosition = new Vector3(Dice.Range(-150, 150), Dice.Range(260f, 265f), 0);
            pellet.LocalScale = Vector3.One * PelletScale;
            pellet.SetActive(true);
            ctrl_main.SetAllObjectAsUI(pellet);
            // Pellets are dealt in turn: with 4 eaters, pellets 0, 4, 8, 12 and 16 go to the
            // first. The check also prevents a remainder by zero.
            if (fed > 0)
                eaters[i % fed].HaveFood(pellet);
        }
    }

    /// <summary>Pellets count double until the first fish is full, so a lesson after that needs a bigger dish.</summary>
    static int PelletsToFill(SecretFishCtrl fish) =>
        Profile.FirstFeed <= 0 ? PelletsPerFish : SecretFishCtrl.FEED_MAX - Profile.secretFishes[fish.index].feed;

    public void CreateFullBonus(SecretFishCtrl fish)
    {
        int bubbles = Dice.Range(3, 6);
        for (int i = 0; i < bubbles; i++)
        {
            var bubble = new SceneObject("bonus", bonusRoot) { Layer = Layers.UI };
            // The bubble starts at the fish, but its depth is taken from bonusRoot.
            bubble.Position = fish.Owner.Position.WithZ(bonusRoot.Position.Z + 2);
            DrawReward(bubble.Add<FeedBonus>(), surelyGem: i == 0 && IsFirstFeeding);
        }
        if (Step is GuideStep.FeedSecretFish or GuideStep.CollectFeedBonus)
            GuideManager.Ins.ShowGuide(GuideStep.CollectFeedBonus);
    }

    static void DrawReward(FeedBonus bubble, bool surelyGem)
    {
        ctrl_main hud = ctrl_main.Ins;
        // Here 0 gives a gem, 1 to 5 give money and higher draws give beauty. A sure gem overrides
        // the draw.
        int tenth = Dice.Range(0, 10);
        if (tenth == 0 || surelyGem)
            bubble.Init(hud.GemEndPoint.Rect.Size, HudIcons.Gem, hud.GemEndPoint, FeedBonus.Gems, 1);
        else if (tenth <= 5)
            bubble.Init(hud.CashEndPoint.Rect.Size, HudIcons.Money, hud.CashEndPoint, FeedBonus.Money, DrawMoney());
        else
            bubble.Init(Vector2.Zero, "rank_20", hud.mview.BT_Cup.Owner, FeedBonus.Beauty, 1);
    }

    static int DrawMoney()
    {
        // A first draw other than 0 pays 100. After a 0, a second 0 pays 300 and anything else
        // 200, which makes 300 the rarest.
        if (Dice.Range(0, 3) != 0)
            return 100;
        return Dice.Range(0, 3) == 0 ? 300 : 200;
    }
}
