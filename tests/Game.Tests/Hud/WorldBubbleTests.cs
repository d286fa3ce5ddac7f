namespace Reefside.Tests;

public class WorldBubbleTests
{
    const int StepsOff = 8;
    const float StepOff = 0.25f;
    const float SettleSeconds = 5;

    /// <summary>More than a backpack holds, so that the fisherman keeps some, and his icon shows, after the player has been by.</summary>
    const int FishTheWorkerKeeps = 40;

    const int IslandTwoFish = 5;

    /// <summary>Into his shift, when the bar over him shows, and into the crew's rest, when their count-down shows.</summary>
    const long ShiftSeconds = 60, CrewRestSeconds = 30;

    static PlayedGame Start(int width, int height, string language = "en", int island = 2, bool isAtWork = false)
    {
        PlayedGame game = PlayedGame.Start(new PlayOptions
        {
            Host = new Host { Width = width, Height = height, Language = language },
            Save = profile =>
            {
                // On the second island the fourth pond brings up the first wall's price, which stands below the way home.
                profile.OnIsland(island, ponds: island == 2 ? 4 : 3, money: 12480, gems: 36);
                for (int fish = 0; island == 2 && fish < FishTheWorkerKeeps; fish++)
                    profile.WorkerCatchFish(IslandTwoFish);
                // A part of the wreck in hand brings up its bar under the counters.
                if (island == 2)
                {
                    profile.CollectParts = [new BoatPartsData { level = island, id = 0 }];
                    profile.SaveCollectParts();
                }
                if (isAtWork)
                {
                    long now = profile.GetNowTimestamp();
                    LevelData data = profile.GetCurrentLevelData();
                    (data.workerStartFishingTime, data.workerGroupCatchTime) = (now - ShiftSeconds, now - CrewRestSeconds);
                    profile.SaveCurrentLevelData();
                }
            },
        });
        game.ClosePopups();
        return game;
    }

    static ctrl_Ads_main OfferAt(PlayedGame game, SceneObject spot) => OfferSpots.StopOn(game, spot);

    /// <summary>What the player sees of the HUD's buttons and counters, in window pixels.</summary>
    static List<(string Name, Rect Rect)> HudButtons(PlayedGame game)
    {
        Camera camera = game.Hud.Owner.GetInParent<Canvas>()!.EventCamera!;
        IEnumerable<SceneObject> buttons = game.Hud.Owner.GetAllInChildren<sbutton>().Select(button => button.Owner)
            .Concat(game.Hud.mview.Text_money.Owner.Parent!.Parent!.Children);
        return [.. buttons
            .Where(button => button.ActiveInHierarchy && !button.Path.Contains("/Pops_") && !button.Path.Contains("/GroupPre/"))
            .Where(button => button.WorldScale.X > 0 && button.Rect.Area.Width > 0)
            .Select(button => (button.Path, Canvas.ScreenBounds(button.Rect, camera)))];
    }

    static List<Rect> Drawn(ctrl_Ads_main offer) =>
        [.. offer.Owner.Children.Where(part => part.ActiveSelf).Select(part => Canvas.ScreenBounds(part.Rect, GameConst.MCam))];


    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void Offers_raised_in_one_frame_stand_apart_off_the_HUD_and_inside_the_window(int width, int height)
    {
        using PlayedGame game = Start(width, height);
        ctrl_Ads_main jet = OfferAt(game, game.Level.jetTriggerObj!);
        ctrl_Ads_main chest = OfferAt(game, game.Level.goldTreasure!);

        jet.Show(true);
        chest.Show(true);
        game.Run(0.5f);

        var window = new Rect(0, 0, width, height);
        List<(string Name, Rect Rect)> hud = HudButtons(game);
        Assert.NotEmpty(hud);
        // The chest's offer opened last and shows; the jet's shows too where there is room for it, and otherwise waits unseen.
        Assert.True(IsShown(chest), "The offer opened last is not shown");
        foreach ((string name, ctrl_Ads_main offer) in new[] { ("jet", jet), ("chest", chest) }.Where(pair => IsShown(pair.Item2)))
        {
            foreach (Rect part in Drawn(offer))
            {
                Assert.True(part.X >= 0 && part.Y >= 0 && part.Max.X <= window.Max.X && part.Max.Y <= window.Max.Y, $"The {name}'s offer at {part} leaves the window");
                Assert.DoesNotContain(hud, button => part.Overlaps(button.Rect));
            }
        }
        Assert.DoesNotContain(IsShown(jet) ? Drawn(jet) : [], part => Drawn(chest).Any(part.Overlaps));
    }

    /// <summary>
    /// A player walks an island's offers one after another, so that each opens while the last may still show, with a part of the
    /// wreck in hand, whose bar stands under the counters, and the boosts' cards up at the bottom. Wherever he stops, the HUD's
    /// corners, bars and cards, the bubbles, the spots' labels and the badges that follow things about (the fisherman's icon, the
    /// tag over a full backpack) are one set: none lies on another, and none but a see-through label lies over his body. Every
    /// bubble shows whole in the window. With a full backpack the tag over his head goes along, on the pads and off them, and
    /// while he stands still nothing has to be placed again for it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "en", 2, false, false)]
    [InlineData(720, 1280, "en", 2, false, false)]
    [InlineData(1280, 720, "en", 2, false, true)]
    [InlineData(720, 1280, "en", 2, false, true)]
    [InlineData(1280, 720, "en", 1, true, false)]
    [InlineData(720, 1280, "zh", 1, true, false)]
    [InlineData(720, 1280, "zh", 2, true, false)]
    public void Walking_from_offer_to_offer_leaves_nothing_drawn_on_anything_else_nor_on_the_player(int width, int height, string language, int island, bool isPackFull, bool isAtWork)
    {
        using PlayedGame game = Start(width, height, language, island, isAtWork);
        if (isPackFull)
            new Shopkeeper(game).FillBackpack(TableManager.Ins.tabData.sceneByid[game.Profile.Stage].fishUnlock[0]);
        if (island == 2)
            BringUpTheBoosts(game);
        List<string> covered = [.. Faults(game, isPackFull).Select(fault => $"where he starts: {fault}")];
        foreach (string name in island == 1 ? (string[])["packmoney", "Boat", "Jet", "Gold", "packmoney"] : ["Worker", "Boat", "Gold", "packmoney", "Jet", "businessTrigger", "hide1", "Gold"])
        {
            game.RunUntil(() => OfferSpots.Spot(name) != null, 60, $"the spot {name}");
            game.WalkTo(OfferSpots.Spot(name)!, seconds: 40);
            game.Run(1.5f);
            covered.AddRange(Faults(game, isPackFull).Select(fault => $"at {name}: {fault}"));
            // He stands anywhere on the pad and walks off it, and the tag over his head passes what stands beside him.
            for (int step = 1; isPackFull && step <= StepsOff; step++)
            {
                game.TryWalkTo(() => OfferSpots.Spot(name)!.Position + Vector3.Back * (step * StepOff), within: 0.1f, seconds: 5);
                game.Run(0.5f);
                covered.AddRange(Faults(game, isPackFull).Select(fault => $"{step * StepOff} off {name}: {fault}"));
            }
        }
        Assert.True(island != 2 || game.Level.worker!.tipHasFish!.ActiveSelf, "The fisherman has let go of all his fish");
        Assert.True(covered.Count == 0, string.Join('\n', covered));

        // Once the camera has come to rest behind him, the tag stands still too and nothing is measured or placed again.
        game.Run(SettleSeconds);
        int cover = HudCover.Version;
        game.Run(1);
        Assert.Equal(cover, HudCover.Version);
    }

    /// <summary>
    /// A player fills his backpack in the sea, and the bar of the fish he drains, which swims in the cone before him and often
    /// between him and the camera, never lies over him.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void The_bar_of_a_fish_being_caught_stays_off_the_player(int width, int height)
    {
        using PlayedGame game = Start(width, height);
        Camera hud = game.Hud.Owner.GetInParent<Canvas>()!.EventCamera!;
        int shown = 0;
        List<string> over = [];
        game.FrameEnded += () =>
        {
            PlayerInSight.Measure();
            foreach (FishCtrl fish in Scene.FindAll<FishCtrl>().Where(fish => fish.THP is { ActiveInHierarchy: true }))
            {
                UiGroup bar = fish.Group_hp.Alpha > 0 ? fish.Group_hp : fish.Group_lev;
                Rect drawn = Canvas.ScreenBounds(bar.Owner.Rect, hud);
                shown++;
                if (PlayerInSight.CoveredShare(drawn) > PlayerInSight.MostCovered)
                    over.Add($"{bar.Owner.Name} at {drawn} over the player at {PlayerInSight.Body}");
            }
        };
        new Shopkeeper(game).FillBackpack(TableManager.Ins.tabData.sceneByid[game.Profile.Stage].fishUnlock[0]);
        Assert.True(shown > 0, "No fish showed its bar");
        Assert.True(over.Count == 0, $"{over.Count} of {shown} bars lay over the player, first {over.FirstOrDefault()}");
    }

    /// <summary>The crowd's card, and the double money's countdown that stays up for a minute, at the bottom of the window.</summary>
    static void BringUpTheBoosts(PlayedGame game)
    {
        const float FirstOfferAfter = 21, CardAfter = 6;
        game.Run(FirstOfferAfter);
        game.Hud.ShowDoubleMoney();
        game.Hud.ShowPlentyPeople();
        game.Run(CardAfter);
        game.Hud.DoubleMoneyBTClicked();
    }

    /// <summary>What lies under what it should not, as the player sees it now.</summary>
    static List<string> Faults(PlayedGame game, bool isPackFull)
    {
        List<string> faults = [];
        List<WorldBubble> shown = [.. WorldBubble.Shown.Where(bubble => bubble.ScreenRect.Width > 0)];
        var window = new Rect(0, 0, Display.Width, Display.Height);
        foreach (WorldBubble bubble in shown.Skip(1))
        {
            Rect over = bubble.ScreenRect;
            if (over.X < 0 || over.Y < 0 || over.Max.X > window.Max.X || over.Max.Y > window.Max.Y)
                faults.Add($"{bubble.Owner.Name} leaves the window at {over}");
        }
        // The spots' own labels, their prices and minutes, show whole too, or wait unseen.
        foreach ((string label, Rect ink) in LabelsOnShow())
        {
            if (ink.X < 0 || ink.Y < 0 || ink.Max.X > window.Max.X || ink.Max.Y > window.Max.Y)
                faults.Add($"the label {label} is cut at the window's edge at {ink}");
        }
        if (isPackFull && (game.Player.ItemMax is not { ActiveInHierarchy: true } || game.Hud.mview.GroupHP.Alpha <= 0))
            faults.Add("the pack-full tag does not show");
        if (AwayFromTheFisherman(game) is { } away)
            faults.Add(away);
        faults.AddRange(Overlaps(EverythingDrawn(game)));
        return faults;
    }

    /// <summary>
    /// Something drawn that the player reads or presses: a part of the HUD, a bubble, a label over a spot or a badge that follows
    /// something about. The parts of one thing may lie on one another, and the parts of one corner of the HUD; nothing else may.
    /// </summary>
    readonly record struct Shown(string Name, SceneObject Whose, Rect At, float Alpha, bool IsHud);

    /// <summary>The HUD's corners, bars and timed cards: they stay where they are anchored, and all else keeps off them.</summary>
    static readonly string[] HudParts = ["TL_Layout", "T_Layout", "objSet", "TR_Layout", "TR_Layout_UI", "BL_Layout", "BR_Layout",
        "Obj_double_money", "Obj_plenty_people", "Pops_parts"];

    static List<Shown> EverythingDrawn(PlayedGame game)
    {
        Camera hud = game.Hud.Owner.GetInParent<Canvas>()!.EventCamera!;
        List<Shown> drawn = [];
        void AddParts(string name, SceneObject whose, SceneObject root, Camera camera, bool isHud)
        {
            foreach (UiGraphic part in root.GetAllInChildren<UiGraphic>())
            {
                float alpha = AlphaOf(part);
                if (part.IsActiveAndEnabled && alpha > 0 && part.Owner.Rect.Area.Width > 0 && part.Owner.WorldScale.X > 0
                    && (part is not UiText text || !string.IsNullOrWhiteSpace(text.Text)))
                    drawn.Add(new Shown($"{name}/{part.Owner.Name}", whose, part is UiText ink ? InkOnScreen(ink, camera) : Canvas.ScreenBounds(part.Owner.Rect, camera), alpha, isHud));
            }
        }
        foreach (string edge in HudParts)
        {
            if (game.Hud.Owner.Find(edge) is { ActiveInHierarchy: true } root)
                AddParts($"the HUD's {edge}", root, root, hud, isHud: true);
        }
        foreach (WorldBubble bubble in WorldBubble.Shown.Where(bubble => bubble.ScreenRect.Width > 0))
            drawn.Add(new Shown(bubble.Owner.Name, bubble.Owner, bubble.ScreenRect, AlphaOf(bubble.Owner), IsHud: false));
        foreach (SceneObject label in WorldLabels())
            AddParts($"the label {label.Name}", label, label, GameConst.MCam, isHud: false);
        foreach (SceneObject badge in game.Hud.mview.GroupHP.Owner.Children.Where(badge => badge.ActiveInHierarchy))
            AddParts($"the badge {badge.Name}", badge, badge, hud, isHud: false);
        return drawn;
    }

    /// <summary>About how much taller than a step a person stands, in world units.</summary>
    const float FigureHeight = 2.8f, FigureHalfWidth = 0.7f;

    /// <summary>
    /// The fisherman's icon of a waiting catch points at him: its tail comes down on his head, or on the bar over him in a shift,
    /// and not higher, where seen from behind him it would point at the pads beyond or at the player on them.
    /// </summary>
    static string? AwayFromTheFisherman(PlayedGame game)
    {
        if (game.Level.worker is not { tipHasFish: { ActiveInHierarchy: true } icon } worker || AlphaOf(icon) <= 0)
            return null;
        Camera camera = GameConst.MCam;
        Vector3 feet = worker.Owner.Position;
        Rect figure = PlayerInSight.ScreenBox(camera, Bounds.Between(feet - new Vector3(FigureHalfWidth, 0, FigureHalfWidth), feet + new Vector3(FigureHalfWidth, FigureHeight, FigureHalfWidth)));
        float under = worker.fishingProgress?.Owner.Parent is { ActiveInHierarchy: true } bar ? DrawnOf(bar).Max.Y : figure.Max.Y;
        float unit = camera.WorldToScreen(feet + Vector3.Up * (FigureHeight + 1)).Y - camera.WorldToScreen(feet + Vector3.Up * FigureHeight).Y;
        Rect drawn = DrawnOf(icon);
        // The window's y runs up: the tail is the icon's lowest point.
        Vector2 tail = new(drawn.Center.X, drawn.Y);
        bool isOnHim = tail.X >= figure.X && tail.X <= figure.Max.X && tail.Y >= figure.Center.Y && tail.Y <= under + unit / 2;
        return isOnHim ? null : $"the fisherman's icon points at {tail}, not at him at {figure} (what stands on him ends at {under}, a step is {unit})";
    }

    static Rect DrawnOf(SceneObject root)
    {
        Camera camera = root.GetInParent<Canvas>()!.EventCamera!;
        return Rect.Around(root.GetAllInChildren<UiGraphic>().Where(part => part.IsActiveAndEnabled)
            .SelectMany(part => Canvas.ScreenBounds(part.Owner.Rect, camera).Corners)) ?? default;
    }

    /// <summary>
    /// Every label that stands in the world, whoever made it: what draws on the world canvas, taken label by label, less the bubbles
    /// (a label on one goes with it) and the signs laid on the ground, which are part of the floor.
    /// </summary>
    static IEnumerable<SceneObject> WorldLabels() => GameConst.tworldcanvas.GetAllInChildren<UiGraphic>()
        .Where(part => part.IsActiveAndEnabled && part.Owner.GetInParent<WorldBubble>() is null && !IsLaidOnTheGround(part.Owner))
        .Select(part => part.Owner.GetInParent<GivesWayToHud>()?.Owner ?? TopOf(part.Owner)).Distinct();

    static SceneObject TopOf(SceneObject node)
    {
        while (node.Parent != GameConst.tworldcanvas)
            node = node.Parent!;
        return node;
    }

    static bool IsLaidOnTheGround(SceneObject node) => MathF.Abs(Vector3.Dot(node.Forward, Vector3.Up)) > 0.9f;

    /// <summary>How much of a part is drawn, through every group it lies in.</summary>
    static float AlphaOf(SceneObject node)
    {
        float alpha = 1;
        for (SceneObject? at = node; at is not null; at = at.Parent)
            alpha *= at.Get<UiGroup>()?.Alpha ?? 1;
        return alpha;
    }

    static float AlphaOf(UiGraphic part) => part.Color.A * AlphaOf(part.Owner);

    /// <summary>
    /// What lies on what. Over the player's body a label may stay see-through, as the things at his places do; anything drawn
    /// stronger than that hides him.
    /// </summary>
    static IEnumerable<string> Overlaps(List<Shown> drawn)
    {
        const float Touch = 1;
        static Rect Inner(Rect rect) => new(rect.X + Touch, rect.Y + Touch, rect.Width - 2 * Touch, rect.Height - 2 * Touch);
        HashSet<string> told = [];
        for (int i = 0; i < drawn.Count; i++)
        {
            Shown a = drawn[i];
            if (a.Alpha > GivesWayToPlayer.SeeThrough + 0.01f && PlayerInSight.CoveredShare(a.At) > PlayerInSight.MostCovered)
                told.Add($"{a.Name} lies over the player");
            for (int j = i + 1; j < drawn.Count; j++)
            {
                Shown b = drawn[j];
                if (a.Whose != b.Whose && Inner(a.At).Overlaps(Inner(b.At)))
                    told.Add($"{a.Name} and {b.Name} lie on each other");
            }
        }
        return told;
    }

    /// <summary>The letters of every label over a spot that shows, in window pixels.</summary>
    static IEnumerable<(string Name, Rect Ink)> LabelsOnShow() => GameConst.tworldcanvas.GetAllInChildren<GivesWayToHud>()
        .Where(label => label.IsActiveAndEnabled && label.Owner.Get<UiGroup>() is { Alpha: > 0 })
        .SelectMany(label => label.Owner.GetAllInChildren<UiText>())
        .Where(text => text.IsActiveAndEnabled && !string.IsNullOrWhiteSpace(text.Text))
        .Select(text => ($"{text.Owner.Parent?.Name}/{text.Owner.Name} \"{text.Text}\"", InkOnScreen(text, GameConst.MCam)));

    static Rect InkOnScreen(UiText text, Camera camera)
    {
        Rect ink = TextAudit.InkArea(text);
        Extent extent = default;
        for (int corner = 0; corner < Rect.CornerCount; corner++)
            extent.Add(camera.WorldToScreen(text.Owner.ToWorldPoint(new Vector3(ink.Corner(corner), 0))).XY);
        return extent.Rect!.Value;
    }

    static bool IsShown(ctrl_Ads_main offer) => offer.Owner.Get<WorldBubble>() is { ScreenRect.Width: > 0 };

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void A_board_over_a_stand_out_of_sight_is_not_brought_into_the_window(int width, int height)
    {
        using PlayedGame game = PlayedGame.Start(new PlayOptions { Host = new Host { Width = width, Height = height } });
        game.Run(2);

        Assert.True(game.Hud.business_ctrl.IsShow());
        var window = new Rect(0, 0, width, height);
        foreach (WorldBubble bubble in WorldBubble.Shown)
        {
            Rect seen = bubble.ScreenRect;
            float inside = MathF.Max(0, MathF.Min(seen.Max.X, window.Max.X) - MathF.Max(seen.X, 0))
                * MathF.Max(0, MathF.Min(seen.Max.Y, window.Max.Y) - MathF.Max(seen.Y, 0));
            Assert.True(inside < width * height / 8f, $"{bubble.Owner.Name} covers {inside / (width * height):P0} of the window");
            // Drawn at all, it is drawn whole: a board cut at the window's edge hides the buttons beneath and reads as broken.
            Assert.True(seen.Width <= 0 || seen.X >= 0 && seen.Y >= 0 && seen.Max.X <= width && seen.Max.Y <= height,
                $"{bubble.Owner.Name} hangs over the window's edge at {seen}");
        }
    }
}
