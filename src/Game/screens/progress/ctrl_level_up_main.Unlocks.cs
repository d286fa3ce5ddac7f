/*
 * Runs the chain that Show(false) starts: FlyBadgeToHud copies the badge and backdrop into the
 * HUD, LandBadge brings the copy to the level icon, and RunUnlockSteps then applies what the new
 * level brings. Each stage starts from the finish callback of the tween before it. The later
 * stages are static and work on the copies, the HUD and the level, not on the window. Touch input
 * comes back in RunUnlockSteps, and PointOut gives it back again after a camera flight.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

// What follows the window: the badge's flight into the HUD, and then whatever the new level unlocks.
public partial class ctrl_level_up_main
{
    const int NoAdvertisementsOfferLevel = 2;
    const int ClamLevel = 3;
    const int PetHouseLevel = 5;
    const int WorkerLevel = 6;
    const int WorkerGroupLevel = 7;
    /// <summary>
    /// How far below its place the pet house is set before it rises into view.
    /// </summary>
    const float PetHouseSinkDepth = 5;

    /// <summary>
    /// The window is already inactive when this runs, so what should stay visible is copied under
    /// the HUD's own screen.
    /// </summary>
    void FlyBadgeToHud()
    {
        var screen = Hud.mview.Owner;
        var shade = screen.AddCopy(bg.Owner);
        shade.Name = "bg";
        shade.Position = bg.Owner.Position;

        var badge = new SceneObject("icon", screen) { Layer = screen.Layer };
        badge.Position = levelIcon.Owner.Position;
        // The light is added before the icon copy and so precedes it among the badge's children.
        AddLight(badge);
        badge.AddCopy(levelIcon.Owner).LocalPosition = Vector3.Zero;

        TweenPosition.Begin(badge, 0.5f, badge.LocalPosition + Vector3.Down * 250);
        // Both tweens last half a second, so the badge has also finished its drop when LandBadge
        // starts.
        TweenScale.Begin(badge, 0.5f, new Vector3(1.5f)).AddOnFinished(() => LandBadge(badge, shade));
    }

    static void AddLight(SceneObject badge)
    {
        var light = badge.AddPicture("light", null, new Vector2(100, 100));
        light.Owner.LocalScale = new Vector3(2);
        // The sprite arrives through a callback; the picture stays hidden until then, and for good
        // if the load yields null.
        light.SetVisible(false);
        TweenRotation.Begin(light.Owner, 2, Quaternion.Euler(0, 0, 350));
        Util.Ins.LoadLargeSprite("main/legend_3", sprite =>
        {
            light.Sprite = sprite;
            light.SetVisible(sprite != null);
        });
    }

    static void LandBadge(SceneObject badge, SceneObject shade)
    {
        TweenAlpha.Begin(shade, 1, 0);
        TweenScale.Begin(badge, 1, Vector3.One);
        // The tween works in the parent's local space, so the HUD icon's place is converted first.
        // When it ends, the real icon and text are shown in the same step that destroys the
        // copies.
        TweenPosition.Begin(badge, 1, badge.Parent!.LocalPointOf(Hud.ImageLevel)).AddOnFinished(() =>
        {
            Hud.ImageLevel.SetActive(true);
            Hud.TextLevel.SetActive(true);
            badge.Destroy();
            shade.Destroy();
            RunUnlockSteps();
        });
    }

    static void RunUnlockSteps()
    {
        var level = LevelManager.Instance.OrNull();
        DiscoverExtraLevel(level);
        if (Level == NoAdvertisementsOfferLevel && !PaymentsAreOff)
            Hud.ctrl_adv.OrNull()?.Show(true);
        Hud.RefreshUI();
        // This precedes the level check, so that input returns even without a level, and precedes
        // IntroduceWorker, which switches it off again for its own camera flight.
        SetTouchInput(true);
        if (level == null)
            return;

        if (Hud.mview.ItemGold.ActiveSelf || GameConst.isUseTD)
            level.SprinkleGemBank();
        if (Level == PetHouseLevel && Profile.CurrentGuideId <= GuideStep.StartSecondIsland)
            RevealPetHouse(level);
        level.CheckNormalFish();
        // Compared with "at least", unlike the pet house and worker steps, which run at exactly
        // one level.
        level.clamperlPoints.OrNull()?.SetActive(Level >= ClamLevel);
        if (Level == WorkerLevel)
            IntroduceWorker(level);
        if (Level == WorkerGroupLevel)
        {
            level.workerGroupTrigger.OrNull()?.SetActive(true);
            level.workerGroup.OrNull()?.Owner.SetActive(true);
        }
    }

    /// <summary>
    /// Sets the state to 1 and saves it, unless it is already past 1; the camera change is left out
    /// when there is no level.
    /// </summary>
    static void DiscoverExtraLevel(LevelManager? level)
    {
        if (!Profile.CanFindCopyLevel() || Profile.GetCurrentLevelData().CopyState > 1)
            return;
        Profile.GetCurrentLevelData().CopyState = 1;
        Profile.SaveCurrentLevelData();
        level?.ChangeFov(null);
    }

    static void RevealPetHouse(LevelManager level)
    {
        if (level.petTrigger.OrNull() is not { } trigger || level.petHouse.OrNull() is not { } house)
            return;
        var smoke = SourceManager.Ins.Down<SceneObject>("effects/CJ_smoke");
        // Taken before the house is lowered, because the tween on arrival has to bring it back to
        // exactly this local position.
        var restingPlace = house.LocalPosition;
        // The trigger stays hidden through the camera flight and is shown by the reveal, one
        // second after the house has begun to rise.
        trigger.SetActive(false);
        house.Position += Vector3.Down * PetHouseSinkDepth;
        PointOut(level, trigger, () => trigger.SetActive(true), onArrival: () =>
        {
            smoke?.Instantiate(house.Position, Quaternion.Identity).Destroy(1);
            TweenPosition.Begin(house, 0.5f, restingPlace);
        });
    }

    /// <summary>
    /// Holds the touch input off for the whole flight; PointOut's Finish is what switches it on
    /// again. Without a worker trigger the method leaves before touching the input.
    /// </summary>
    static void IntroduceWorker(LevelManager level)
    {
        if (level.workerTrigger.OrNull() is not { } trigger)
            return;
        SetTouchInput(false);
        PointOut(level, trigger, () =>
        {
            Player.Ins.ShowArrow(trigger, null, true, 3);
            trigger.SetActive(true);
            level.worker.OrNull()?.Owner.SetActive(true);
        });
    }

    /// <summary>After a second the camera flies to a spot, which is revealed a second after its arrival.</summary>
    static void PointOut(LevelManager level, SceneObject spot, Action reveal, Action? onArrival = null)
    {
        void Finish()
        {
            // The level may be gone after the waits. The reveal is then skipped, but the input
            // must still be restored.
            if (level.IsAlive())
                reveal();
            SetTouchInput(true);
        }

        void Arrive()
        {
            onArrival?.Invoke();
            Util.Ins.WaitInvoke(1, Finish);
        }

        // If the level vanished during this first second, no camera flight can report an arrival,
        // so Finish is called directly and onArrival is skipped.
        Util.Ins.WaitInvoke(1, () =>
        {
            if (level.IsAlive())
                level.LookAtTarget(spot.Position, 2, 0, 2.5f, 1.5f, Arrive, null);
            else
                Finish();
        });
    }
}
