/*
 * Boots a new game for each close-up, plays it up to a pose and photographs it through a narrowed
 * lens. Each entry supplies only the play, while CloseUp handles the save, the popups, the camera
 * and the screenshot. The entries share no state, so one can change without affecting another.
 */
using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>Close-ups of the player in the running game, with pets, gear and vehicles.</summary>
sealed class PlayerPage : IGalleryPage
{
    const float CloseUpFieldOfView = 22;

    public IEnumerable<Picture> Pictures() =>
    [
        CloseUp("player-dog", PetType.Dog, game => game.WalkTo(game.Level.Cashier.Owner)),
        CloseUp("player-glass-pack", PetType.Seal, game => new Shopkeeper(game).FillBackpack(1), Player.GlassPackStyle),
        CloseUp("player-swimming", PetType.Dog, SwimOut),
        CloseUp("player-jet-ski", PetType.Seal, game =>
        {
            game.Tap(OfferSpots.StopOn(game, game.Level.jetTriggerObj!).mview.BT_L);
            SwimOut(game);
        }),
        CloseUp("player-clam", PetType.Seal, game => game.WalkTo(game.Level.clamperlPoints!.Child(0), within: 2.5f)),
        CloseUp("player-deep-dive", PetType.Seal, game =>
        {
            game.WalkTo(game.Level.clamperlPoints!.Child(0));
            // The walk only brings the player to the clam. The wait is for the dive animation, and
            // 0.6 seconds more catch it under way.
            game.RunUntil(() => game.Player.NowAnimState == AnimState.DeepDive);
            game.Run(0.6f);
        }),
        CloseUp("player-high-jump", PetType.Dog, game =>
        {
            // The walk ends as soon as the jump begins, and the run after it lets the player rise.
            game.WalkTo(game.Level.highJumpArea!, until: () => game.Player.isJumping);
            game.Run(0.8f);
        }),
    ];

    static void SwimOut(PlayedGame game)
    {
        game.WalkTo(game.Level.Owner.Require("fish/fpos_01"), within: 3);
        // Fifty steered frames carry the player on from the shore point at a slant.
        for (int frame = 0; frame < 50; frame++)
            game.Steer(new Vector3(1, 0, -0.6f));
    }

    static Picture CloseUp(string name, PetType pet, Action<PlayedGame> play, int packStyle = Player.OrdinaryPackStyle) => new(name, path =>
    {
        using var game = PlayedGame.Start(profile =>
        {
            // Pet and pack are written to the save before boot, so the player starts out wearing
            // them.
            profile.OnIsland(1);
            (profile.currentPet, profile.currentPackStyle) = ((int)pet, packStyle);
            profile.SaveSkinsData();
        });
        game.ClosePopups();
        play(game);
        // Narrowed only after the play, which therefore runs with the game's own view. The two
        // steps that follow let the change take hold before the picture.
        GameConst.MCam.FieldOfView = CloseUpFieldOfView;
        game.Step(2);
        Screenshot.Save(path);
    });
}
