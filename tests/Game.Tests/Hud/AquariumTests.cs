/*
 * Plays the secret aquarium through the HUD: feeding, bubbles, the fish and decoration shops, and
 * the lesson that introduces them. A test prepares a save, starts a game from it, taps and drags,
 * lets game time pass, and then compares the profile with the objects in the tank. Start gives a
 * plain save, while PlayFeedingLesson plays the tutorial up to the collected bubbles. Time has to
 * be run between a tap and its check, because pellets, bubbles and purchases need frames to
 * arrive.
 */
namespace Reefside.Tests;

public class AquariumTests
{
    static PlayedGame Start(Action<LocalDataManager> more)
    {
        PlayedGame game = PlayedGame.Start(profile =>
        {
            // The common save comes first, so that more can add to it or override it.
            profile.OnIsland(1);
            profile.OwnSecretFish(68);
            more(profile);
        });
        game.ClosePopups();
        return game;
    }

    /// <summary>
    /// Both shops list their rows in the same Content, so an index means a fish or a decoration
    /// depending on which button opened the shop.
    /// </summary>
    static view_shop_main Row(PlayedGame game, int index) => game.Hud.secret_shop_ctrl.Content.Child(index).Require<view_shop_main>();

    static void CollectBubbles(PlayedGame game)
    {
        SceneObject bubbles = game.Hud.secret_aquarium_ctrl.bonusRoot;
        game.RunUntil(() => bubbles.ChildCount > 0, 25);
        // Gives later bubbles half a second to join the first before the tapping starts.
        game.Run(0.5f);
        // The count is read anew on each pass and the last child is tapped, so bubbles that appear
        // meanwhile are collected too. The loop ends only when taps have removed them all.
        while (bubbles.ChildCount > 0)
            game.Tap(bubbles.Child(bubbles.ChildCount - 1));
        // Callers read the profile next, so what the taps started gets time to finish.
        game.Run(0.7f);
    }

    /// <summary>From the open key door, through the catch of the first secret fish, to its collected bubbles.</summary>
    /// <param name="feedCounts">Every count of eaten food that the fish's records held together from the press of the feed button on.</param>
    static PlayedGame PlayFeedingLesson(Host host, Action<LocalDataManager> more, out SortedSet<int> feedCounts)
    {
        PlayedGame game = PlayedGame.Start(new PlayOptions
        {
            Host = host,
            Save = profile =>
            {
                profile.OnIsland(1);
                (profile.CurrentGuideId, profile.Feeds, profile.GetCurrentLevelData().CopyState) = (GuideStep.EnterExtraLevel, 3, 2);
                // The supply and the level data are stored by separate calls, both needed for the
                // values set above. They run before more, which may still change the profile.
                profile.SaveFeedNumber();
                profile.SaveCurrentLevelData();
                more(profile);
            },
        });
        game.ClosePopups();
        new TutorialBot(game).Play(GuideStep.FeedSecretFish);
        // The chase below stops as soon as steering is taken away, so it must begin with the
        // controls in the player's hands.
        game.RunUntil(() => game.CanSteer);
        new Shopkeeper(game).Chase(ExtraLevelManager.Instance!.fishRoot.GetInChildren<FishCtrl>()!, () => !game.CanSteer);
        game.RunUntil(() => game.Hud.isSecret);
        sbutton feed = game.Hud.mview.BT_Feed;
        // The button is hidden on arrival and has to appear by itself within 15 seconds.
        Assert.False(feed.Owner.ActiveSelf);
        game.RunUntil(() => feed.Owner.ActiveSelf, 15);
        // A refresh in the middle of the lesson must leave the button usable, since the tap
        // follows at once.
        game.Hud.RefreshUI();
        // A lambda cannot capture an out parameter, so the handler fills a local that refers to
        // the same set. The set therefore goes on growing after this method has returned.
        SortedSet<int> counts = feedCounts = [];
        // Sampled at the end of each frame over all fish. Repeated values collapse, so the set
        // shows the steps of feeding and not their timing.
        game.FrameEnded += () => counts.Add(game.Profile.secretFishes.Sum(fish => fish.feed));
        game.Tap(feed);
        // One dish of the three in the save is spent.
        Assert.Equal(2, game.Profile.Feeds);
        CollectBubbles(game);
        return game;
    }

    [Theory]
    [InlineData(1, 60, 1280, 720, false)]
    [InlineData(2, 30, 1280, 720, false)]
    [InlineData(3, 60, 720, 1280, true)]
    public void The_lesson_leads_from_the_greeting_to_a_placed_decoration(int seed, int frameRate, int width, int height, bool fedPrizeFish)
    {
        // Pellets count double only until some fish has been fed full, and the lesson's dish fills its fish either way.
        int[] expectedCounts = fedPrizeFish ? [.. Enumerable.Range(0, SecretFishCtrl.FEED_MAX)] : [0, 2, 4, 6, 8];
        using PlayedGame game = PlayFeedingLesson(new Host { Seed = seed, Width = width, Height = height }, profile =>
        {
            Preferences.SetInt("FrameRate", frameRate);
            if (!fedPrizeFish)
                return;
            // With this second fish and FirstFeed at 1, pellets count singly, so the sum climbs by
            // one up to FEED_MAX - 1. Without them it goes 0, 2, 4, 6, 8. Neither list has
            // FEED_MAX itself, so no frame may end with the full count on record.
            profile.OwnSecretFish(67);
            profile.FirstFeed = 1;
        }, out SortedSet<int> feedCounts);
        Assert.Equal(expectedCounts, feedCounts);
        view_main hud = game.Hud.mview;
        ctrl_secret_aquarium_main tank = game.Hud.secret_aquarium_ctrl;
        game.Tap(hud.BT_Decoration);
        // The next line buys from this same shop, so during the lesson this tap must not close it.
        game.Tap(game.Hud.secret_shop_ctrl.mview.Button_close);
        game.Tap(Row(game, 0).Button_buy);
        // The bought decoration needs time to come to rest before its screen point is taken for
        // the drag.
        game.Run(1.5f);
        Vector2 landed = PlayedGame.ScreenPointOf(tank.decorationsRoot.Child(0));
        game.Drag(landed, landed + new Vector2(-120, 30));
        // Buying alone is not enough: the step is checked after the drag that places the
        // decoration.
        Assert.Equal(GuideStep.LeaveAquarium, game.Profile.CurrentGuideId);

        game.Tap(hud.BT_Secret_Fish);
        // Once the lesson is over, its first seven fish rows must all have a working buy button
        // again.
        Assert.All(Enumerable.Range(0, 7), row => Assert.True(Row(game, row).Button_buy.Enabled));
        game.Tap(game.Hud.secret_shop_ctrl.mview.Button_close);
        game.Tap(hud.BT_Secret_Close);
        game.RunUntil(() => game.CanSteer, 10);
    }

    [Fact]
    public void A_player_who_cannot_pay_for_the_lessons_decoration_may_leave()
    {
        using PlayedGame game = PlayFeedingLesson(new Host(), profile => profile.OwnDecoration(2, 300, -200), out _);
        // The save already owns a decoration, yet the lesson still waits for one to be placed.
        Assert.Equal(GuideStep.PlaceDecoration, game.Profile.CurrentGuideId);
        game.Tap(game.Hud.mview.BT_Decoration);
        // Here the shop has to close, unlike in the lesson of a player who can pay, or this player
        // would be stuck.
        game.Tap(game.Hud.secret_shop_ctrl.mview.Button_close);
        game.Tap(game.Hud.mview.BT_Secret_Close);
        // Steps are compared by order, so a guide that has already moved past LeaveAquarium passes
        // too.
        game.RunUntil(() => game.CanSteer && game.Profile.CurrentGuideId >= GuideStep.LeaveAquarium, 10);
    }

    [Fact]
    public void Two_dishes_fill_each_fish_and_an_empty_supply_opens_the_feed_shop()
    {
        using PlayedGame game = Start(profile =>
        {
            profile.OwnSecretFish(69);
            (profile.FirstFeed, profile.Feeds) = (1, 2);
            profile.SaveFeedNumber();
        });
        ctrl_secret_aquarium_main tank = game.OpenAquarium();
        game.Tap(game.Hud.mview.BT_Feed);
        // The second tap follows at once and must not spend the other dish, because the tap after
        // the wait still needs it to fill the fish.
        game.Tap(game.Hud.mview.BT_Feed);
        game.RunUntil(() => tank.feedsRoot.ChildCount == 0, 22);
        // One dish is shared evenly between the two fish, 5 each, as FirstFeed at 1 makes pellets
        // count singly.
        Assert.Equal([5, 5], game.Profile.secretFishes.Select(fish => fish.feed));
        game.Tap(game.Hud.mview.BT_Feed);
        game.RunUntil(() => tank.feedsRoot.ChildCount == 0, 22);

        // Copied into an array before collecting, because the tank's list is empty afterwards
        // while Sum still needs each bubble's type and quantity.
        FeedBonus[] bubbles = [.. tank.bonusRoot.GetAllInChildren<FeedBonus>()];
        int Sum(int type) => bubbles.Where(bubble => bubble.type == type).Sum(bubble => bubble.quantity);
        Assert.InRange(bubbles.Length, 6, 10);
        CollectBubbles(game);
        // The totals can be compared directly because this save starts without money or gems.
        Assert.Equal((Sum(FeedBonus.Money), Sum(FeedBonus.Gems)), (game.Profile.Money, game.Profile.Gem));
        Assert.Equal(GuideStep.Finished, game.Profile.CurrentGuideId);
        game.Tap(game.Hud.mview.BT_Feed);
        Assert.True(game.Hud.feed_shop_ctrl.IsShow());
    }

    [Fact]
    public void A_dragged_decoration_grows_toward_the_bottom_and_stays_there()
    {
        using PlayedGame game = Start(profile => profile.OwnDecoration(5, 0, 0));
        SceneObject decoration = game.OpenAquarium().decorationsRoot.Child(0);
        var dropped = new Vector2(900, 180);
        game.Drag(PlayedGame.ScreenPointOf(decoration), dropped);
        // The restart loads the saved game, so the place must have been stored on the drop. The
        // old object belongs to the ended game and is fetched again below.
        game.Restart();
        game.ClosePopups();
        decoration = game.OpenAquarium().decorationsRoot.Child(0);
        Assert.InRange(Vector2.Distance(dropped, PlayedGame.ScreenPointOf(decoration)), 0, 1);
        Assert.Equal(300, decoration.LocalScale.X, 0.5f);

        // The drop at x = 900 lies outside a window 400 wide, so the tank has to bring the
        // decoration back into view.
        game.Resize(400, 1000);
        Assert.InRange(PlayedGame.ScreenPointOf(decoration).X, 0, 400);
    }

    [Fact]
    public void The_shop_sells_for_the_exact_price_and_refuses_less()
    {
        using PlayedGame game = Start(profile =>
        {
            // The fish costs money if its price is above 0, and otherwise gems, held in tank. The
            // player gets exactly that amount in one currency and nothing in the other.
            fish first = TableManager.Ins.GetFishInfo(68)!;
            (profile.Money, profile.Gem) = first.price > 0 ? (first.price, 0) : (0, first.tank);
        });
        ctrl_secret_aquarium_main tank = game.OpenAquarium();
        game.Tap(game.Hud.mview.BT_Secret_Fish);
        game.Tap(Row(game, 0).Button_buy);
        game.Run(0.5f);
        // Both balances at 0 show that the full price was taken, and the second child that the
        // fish arrived.
        Assert.Equal((0, 0, 2), (game.Profile.Money, game.Profile.Gem, tank.fishesRoot.ChildCount));

        game.Tap(game.Hud.mview.BT_Decoration);
        game.ScrollTo(Row(game, 12).Button_buy.Owner);
        game.Tap(Row(game, 12).Button_buy);
        game.Run(0.5f);
        // A refusal may show itself in either of two ways: the shop for money opens or a toast
        // says there is too little.
        Assert.True(game.Hud.shopnew_ctrl.IsShow() || UITips.Ins.items[0].mtext.Text == HudText.NotEnoughMoney.Localized());
        // Counting after a restart proves that the purchase was saved and that the refused one
        // left no entry.
        game.Restart();
        Assert.Equal((2, 0), (game.Profile.secretFishes.Count, game.Profile.decorations.Count));
    }

    [Fact]
    public void Every_saved_entry_has_one_object_however_it_was_won()
    {
        using PlayedGame game = Start(profile => profile.OwnDecoration(2, 100, -100));
        ctrl_secret_aquarium_main tank = game.Hud.secret_aquarium_ctrl;
        // Sorted indexes must be exactly 0 to n - 1. Two entries with three objects would give 0,
        // 1, 1 and fail, and a missing object fails as well.
        void Visit(int fish, int decorations)
        {
            game.OpenAquarium();
            game.Run(1.2f);
            Assert.Equal(Enumerable.Range(0, fish), tank.fishesRoot.Children.Select(one => one.Require<SecretFishCtrl>().index).Order());
            Assert.Equal(Enumerable.Range(0, decorations), tank.decorationsRoot.Children.Select(one => one.Require<Decoration>().index).Order());
            game.Tap(game.Hud.mview.BT_Secret_Close);
        }

        // Won before the tank is first opened, so opening it must not build a second object for
        // the same entry.
        tank.GainDecoration(3, new Vector3(0, 0, 250));
        game.Run(0.2f);
        Visit(fish: 1, decorations: 2);
        game.Profile.AddSecretFish(67);
        game.Profile.AddSecretFish(69);
        // The static list of catches names 68, which already has an object, and 69, which has
        // none, but not 67. All three must still end up with one object each.
        ctrl_secret_aquarium_main.catchedFish.AddRange([68, 69]);
        Visit(fish: 3, decorations: 2);
    }

    [Fact]
    public void Leaving_the_aquarium_does_not_freeze_a_running_boost()
    {
        using PlayedGame game = Start(profile => profile.Gem = 3);
        view_main hud = game.Hud.mview;
        game.Run(21);
        game.Hud.ShowDoubleMoney();
        game.Run(5);
        game.Tap(hud.BT_double_money);
        game.Tap(game.Hud.double_money_ctrl.mview.Button_buy);
        game.Run(6);
        game.OpenAquarium();
        game.Tap(hud.BT_Secret_Close);
        // The boost must survive the visit to the aquarium, and below it must also run out, so its
        // clock may not stand still.
        Assert.True(hud.Obj_double_money.ActiveSelf);
        game.RunUntil(() => !hud.Obj_double_money.ActiveSelf, 70);
    }
}
