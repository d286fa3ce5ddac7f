using static Reefside.Playtest.OfferSpots;

namespace Reefside.Tests;

/// <summary>An offer stands over its spot only while the player does, and wherever he can press it, it does what it says.</summary>
public class OfferPressTests
{
    public static TheoryData<string> EverySpot => new(Spots.Keys);

    [Theory]
    [MemberData(nameof(EverySpot))]
    public void An_offer_goes_with_a_player_who_steps_off_and_pressed_once_from_the_edge_of_its_spot_it_grants(string spot)
    {
        using PlayedGame game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(2, gems: 20);
            profile.businessTime = profile.GetNowTimestamp();
            profile.SaveBusinessData();
            Preferences.SetInt("FirstUseWorker", 1);
        });
        game.ClosePopups();
        var (_, granted) = Spots[spot];
        view_Ads_main view = StepOnto(game, spot);
        ctrl_Ads_main offer = view.Ctrl;
        // The chest's cash falls as ten piles, which count once all have been picked up.
        int chest = offer.NowData.Money / 10 * 10;

        StepToTheEdge(game, offer);
        game.RunUntil(() => PlayedGame.CanTap(view.BT_L.Owner), 3, $"the {spot} offer's button");
        game.Press(PlayedGame.ScreenPointOf(view.BT_L.Owner));
        game.Run(0.1f);
        game.Release();
        Assert.True(game.TryRunUntil(() => granted(game) && (spot != "Gold" || game.Profile.Money == chest), 5),
            $"A press on the {spot} offer at the edge of its spot gave nothing");
    }
}
