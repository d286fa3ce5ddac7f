/*
 * Carries out the errands that DoNextThing picks, and the crossing that Play makes once an island
 * is finished. An errand may break off early, when a pop-up opens for example, and keeps no
 * progress of its own: the next round reads the game's state again and resumes from there. Walking
 * and waiting go through the shared shopkeeper or straight to the game, and successes are
 * announced through Happened.
 */
namespace Reefside.Playtest;

// Everything beyond the shop: the show fish, the wreck, the key door, and the voyage to the next island.
public sealed partial class CampaignBot
{
    /// <summary>The wreck can wait until the shop is running.</summary>
    const int PondsBeforeWreck = 2;

    /// <summary>
    /// A zero among the ship parts marks work still to do; DeliverParts takes the wreck as rebuilt
    /// once none is left.
    /// </summary>
    bool IsWreckDue => game.Level.GetOpenPondNumber() >= PondsBeforeWreck && Island.ShipParts.Contains(0);

    /// <summary>A show fish within the player's league that the hall still lacks, while the backpack has it or room for it.</summary>
    int? MissingShowFish => game.Level.SceneInfo.showfish
        .Where((id, place) => Island.ShowCount[place] == 0 && Tables.fishByid[id].lev <= game.Profile.PlayerLevel)
        .Where(id => IsCarried(id) || game.Profile.AllPackFishCount < game.Player.GetNowPackMax())
        .Cast<int?>()
        .FirstOrDefault();

    bool IsCarried(int id) => game.Profile.CaughtFish.GetValueOrDefault(id) > 0;

    /// <summary>
    /// Takes at least two rounds for a fish not yet carried: one catches it, a later one brings it
    /// to the hall.
    /// </summary>
    void Exhibit(int id)
    {
        if (IsCarried(id))
        {
            shop.Stock(game.Level.FishPonds.fishShow);
            // Stock can be cut short, so only a fish that has left the backpack counts as shown.
            if (!IsCarried(id))
                Happened?.Invoke($"put fish {id} on show");
        }
        else
        {
            // A separate shopkeeper, called away by the first fish of this kind, because the
            // shared one would go on until the backpack is full.
            new Shopkeeper(game) { IsCalledAway = () => IsCarried(id) }.FillBackpack(id);
        }
    }

    /// <summary>
    /// Parts are fetched nearest first, one a round, and delivered when none is left to pick up.
    /// </summary>
    void Salvage()
    {
        BoatPartsTrigger? part = game.Level.dicBoatParts.Values
            .Where(each => each.IsAlive() && each.Owner.ActiveSelf)
            .MinBy(each => PlayedGame.FlatDistance(game.PlayerPosition, each.Owner.Position));
        if (part is not null)
            DiveFor(part);
        else
            DeliverParts();
    }

    void DiveFor(BoatPartsTrigger part)
    {
        if (shop.GoTo(part.Owner.Position, 0.8f))
            shop.Linger(6, () => !part.IsAlive());
    }

    void DeliverParts()
    {
        if (!shop.GoTo(game.Level.Owner.Require("EffectRoot/boatCollectTrigger").Position))
            return;
        shop.Linger(10, () => !game.Level.ship.IsAlive() || game.Level.ship.isleave);
        // Parts are still missing, so IsWreckDue stays true and a later round tries again.
        if (Island.ShipParts.Contains(0))
            return;
        Happened?.Invoke("rebuilt the wreck");
        trader.GatherLooseCash(within: 8);
    }

    void GoThroughKeyDoor()
    {
        int state = Island.CopyState;
        // The state is compared with the one at the start, so picking up the key ends this walk
        // and the next round chooses a new goal.
        bool HasMovedOn() => Shopkeeper.IsPopupOpen || !game.CanSteer || Island.CopyState != state || ExtraLevelManager.Instance.IsAlive();
        Vector3 goal = state == KeyDoorState.Open
            ? game.Level.ExtraLevelArea!.Require<Collider>().Bounds.Center
            : game.Level.CopyKey.Position;
        game.TryWalkTo(() => goal, 0.3f, 60, HasMovedOn);
        shop.Linger(2.5f, () => ExtraLevelManager.Instance.IsAlive());
    }

    void CatchSecretFish()
    {
        if (ExtraLevelManager.Instance!.fishRoot.GetInChildren<FishCtrl>() is { } fish)
            shop.Chase(fish, () => !game.CanSteer || !ExtraLevelManager.Instance.IsAlive());
    }

    void LeaveAquarium()
    {
        game.Run(2);
        game.Tap(game.Hud.mview.BT_Secret_Close);
        game.Run(0.5f);
        Happened?.Invoke("won the extra level");
    }

    void SailOn()
    {
        // Worked out before leaving, since Island follows the current level: from island 3 it is
        // 4, found on the map under "04/CenterPoint".
        int next = Island.id + 1;
        LevelSelectManager map = game.WalkToMap();
        game.Run(1);
        PanTo(map.Owner.Require($"{next:00}/CenterPoint"));
        game.TapIsland(next);
        game.RunUntil(map.selectLevelDialog.IsShow, 3);
        game.Run(1);
        game.Tap(map.selectLevelDialog.mview.Button_enter);
        game.Tap(map.selectLevelDialog.mview.Button_enter);
        game.RunUntil(() => game.IsInLevel && Island.id == next && game.CanSteer);
        game.Run(1);
    }

    void PanTo(SceneObject island)
    {
        const float ComfortableHeight = 0.55f;
        Vector2 grip = Display.Size * new Vector2(0.2f, 0.75f);
        // On a display 1000 high, a drag runs from 750 to 150 and repeats while the island's Y is
        // above 550, twelve times at most.
        for (int drags = 0; drags < 12 && PlayedGame.ScreenPointOf(island).Y > ComfortableHeight * Display.Height; drags++)
            game.Drag(grip, grip - Vector2.UnitY * (0.6f * Display.Height));
    }
}
