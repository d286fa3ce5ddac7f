namespace Reefside.Tests;

public class WorldBubbleTests
{
    static PlayedGame Start(int width, int height)
    {
        PlayedGame game = PlayedGame.Start(new PlayOptions
        {
            Host = new Host { Width = width, Height = height },
            Save = profile => profile.OnIsland(2, ponds: 3, money: 12480, gems: 36),
        });
        game.ClosePopups();
        return game;
    }

    static ctrl_Ads_main OfferAt(PlayedGame game, SceneObject spot)
    {
        game.WalkTo(spot, until: () => game.Level.GetAdCtrl(spot)?.isInTrig == true);
        return game.Level.GetAdCtrl(spot)!;
    }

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
        foreach ((string name, ctrl_Ads_main offer) in new[] { ("jet", jet), ("chest", chest) })
        {
            foreach (Rect part in Drawn(offer))
            {
                Assert.True(part.X >= 0 && part.Y >= 0 && part.Max.X <= window.Max.X && part.Max.Y <= window.Max.Y, $"The {name}'s offer at {part} leaves the window");
                Assert.DoesNotContain(hud, button => part.Overlaps(button.Rect));
            }
        }
        Assert.DoesNotContain(Drawn(jet), part => Drawn(chest).Any(part.Overlaps));
    }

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
        }
    }
}
