using static Reefside.Playtest.OfferSpots;

namespace Reefside.Tests;

/// <summary>An offer stands over its spot only while the player does, and wherever he can press it, it does what it says.</summary>
public class OfferPressTests
{
    const int Gems = 20;

    /// <summary>How long the walk off the spot goes each way looking for its edge, and how far he steps back onto it.</summary>
    const float WalkSeconds = 4, StepBack = 0.4f;

    public static TheoryData<string> EverySpot => new(Spots.Keys);

    [Theory]
    [MemberData(nameof(EverySpot))]
    public void An_offer_pressed_once_from_the_edge_of_its_spot_grants_and_one_left_behind_goes(string spot)
    {
        using PlayedGame game = PlayedGame.Start(profile =>
        {
            profile.OnIsland(2, gems: Gems);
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

        // Towards the camera first, where the bubble stays in sight above him; sideways where something stops him.
        Vector3 start = game.PlayerPosition;
        foreach (Vector3 away in (Vector3[])[Vector3.Back, Vector3.Left, Vector3.Right])
        {
            for (double end = game.Seconds + WalkSeconds; offer.IsOpen && game.Seconds < end;)
                game.Steer(away, 0.3f);
        }
        game.Release();
        Assert.False(offer.IsOpen, $"The {spot} offer stayed up {PlayedGame.FlatDistance(start, game.PlayerPosition):0.0} away from where it opened");
        game.Run(0.5f);
        Assert.False(PlayedGame.CanTap(view.BT_L.Owner), $"The {spot} offer can still be pressed after the player left its spot");

        Vector3 towardsSpot = (offer.NowData.TrigObj.Position - game.PlayerPosition).WithY(0).Normalized;
        game.WalkTo(game.PlayerPosition + towardsSpot * StepBack, within: 0.1f, until: () => offer.IsOpen);
        game.RunUntil(() => PlayedGame.CanTap(view.BT_L.Owner), 3, $"the {spot} offer's button");
        game.Press(PlayedGame.ScreenPointOf(view.BT_L.Owner));
        game.Run(0.1f);
        game.Release();
        Assert.True(game.TryRunUntil(() => granted(game) && (spot != "Gold" || game.Profile.Money == chest), 5), $"A press on the {spot} offer at the edge of its spot gave nothing");
    }
}
