/*
 * Turns touches on the island map into camera pans and taps. OnFrame records the camera position
 * and decides at touch begin whether the touch may act on the map; Drag and Tap obey that decision
 * until the next touch begins. Tap casts a ray into currentHits, and CollideElement sends each hit
 * to the handler for a level, chest, ship, travel island or cash pile, judged by name, component
 * and tutorial step. While automove is set, the camera glides and input is not read.
 */
using System.Globalization;

namespace Fish;

public partial class LevelSelectManager
{
    const float RayLength = 1000f;
    /// <summary>
    /// A drag of 150 pixels moves the camera 3 units.
    /// </summary>
    const float PixelsPerUnit = 50f;
    const float BounceSpeed = 3f;
    const float CashFollowUpDelay = 1.2f;
    const float LockTipScale = 0.1f;

    /// <summary>
    /// Scales that the bounce visits in turn. The legs add up to 0.3 + 0.4 + 0.28 + 0.28 + 0.1 =
    /// 1.36, which takes about 0.45 seconds at BounceSpeed.
    /// </summary>
    static readonly float[] BounceTurningPoints = [1.3f, 0.9f, 1.18f, 0.9f, 1f];

    /// <summary>Where the camera stood when the current touch began.</summary>
    public Vector3 camPosition;

    /// <summary>False until a touch begins on the map, so the touch that walked through the door picks nothing.</summary>
    public bool canSelect;

    /// <summary>
    /// Replaced as a whole on each touch end, even when the tap is then refused.
    /// </summary>
    public IReadOnlyList<RayHit> currentHits = [];

    protected override void OnFrame()
    {
        if (automove)
        {
            // At GlideSpeed 40 for GlideTime 0.5 the camera covers about 20 units at most, so it
            // may stop short of the view point.
            Rig.Position = Vector3.MoveTowards(Rig.Position, FarEndViewPoint, GlideSpeed * Clock.Delta);
            return;
        }

        InputManager input = InputManager.Ins;
        if (input.isTouchBegin())
        {
            // Drag adds the whole distance since touch begin to this position, so the pan does not
            // accumulate from frame to frame.
            camPosition = Rig.Position;
            // A touch on the HUD or a dialog is not meant for the island behind it, even when it closes that dialog.
            SceneObject? widget = UiPointer.HitTop(input.TouchStart.XY)?.Target;
            canSelect = widget is null || !(widget.IsChildOf(ctrl_main.Ins.Owner) || widget.IsChildOf(selectLevelDialog.Owner));
        }
        if (input.isTouchMoved() && canSelect)
            Drag((input.TouchPos.Y - input.TouchStart.Y) / PixelsPerUnit);
        if (input.isTouchEnd())
            Tap(new Vector2(input.GetTouchPos().X, input.GetTouchPos().Y));
    }

    /// <summary>Acts on everything the last tap hit.</summary>
    public void CollideElement()
    {
        // Hits are handled independently, so one tap can trigger several of these branches.
        foreach (RayHit hit in currentHits)
        {
            SceneObject tapped = hit.Owner;
            if (tapped.Name == "CenterPoint" && !GuideStep.IsMapLesson(Step))
            {
                TapLevel(tapped);
            }
            else if (tapped.Name == "Bonus")
            {
                // The chest's parent is named by the ship's number, which must be a key of
                // travellersDic or the lookup throws.
                travellersDic[NumberOf(tapped.Parent!)].ShowBonusDialog(true);
            }
            else if (IsShip(tapped) && Step is < GuideStep.SendShip or > GuideStep.EnterSecondIsland)
            {
                ToIslandSight();
            }
            else if (tapped.Parent?.Get<Island>() is { } island)
            {
                // Once a ship is under way in this lesson, a tap must not open an island's dialog
                // again. The return also drops the remaining hits.
                if (Step == GuideStep.SendShip && Profile.travellers.Exists(ship => ship.state == TravellerState.TRAVELLING))
                    return;
                TapIsland(island);
            }
            else if (tapped.Name == "Cash")
            {
                TapCash(tapped);
            }
        }
    }

    /// <summary>Makes a tapped island bounce.</summary>
    public IEnumerator TriggerVariant(SceneObject obj)
    {
        // Starts from 1 whatever scale the object has, so a bounce begun during another one makes
        // the size jump.
        float scale = 1f;
        foreach (float turningPoint in BounceTurningPoints)
        {
            float direction = MathF.Sign(turningPoint - scale);
            // Multiplying by the direction makes one test serve growing and shrinking: from 1.3 to
            // 0.9, (0.9 - 1.3) * -1 = 0.4 is still positive.
            while ((turningPoint - scale) * direction > 0f)
            {
                scale += direction * BounceSpeed * Clock.Delta;
                obj.LocalScale = new Vector3(scale);
                yield return null;
            }
        }
        // The last step can overshoot its turning point by up to a frame's growth, so the exact
        // size is set here.
        obj.LocalScale = Vector3.One;
    }

    static bool IsShip(SceneObject tapped) => tapped.Name == "Timer" || tapped.Get<Traveller>() is not null;

    static IReadOnlyList<RayHit> HitsAt(Vector2 screenPoint) => Physics.RaycastAll(GameConst.MCam.ScreenRay(screenPoint), RayLength);

    /// <summary>Pans along the chain of islands, as long as the uncovered edge of the screen still sees the map.</summary>
    void Drag(float distance)
    {
        // Panning stays off until the second-island lesson is over.
        if (distance == 0f || Step <= GuideStep.EnterSecondIsland)
            return;

        // The ray goes through the bottom edge for an upward drag and through the top edge for a
        // downward one, seen from the camera as it stands before this move.
        foreach (RayHit hit in HitsAt(new Vector2(Display.Width / 2, distance > 0f ? 0f : Display.Height)))
        {
            if (hit.Owner.Name == "lu")
                Rig.Position = camPosition + Vector3.Forward * distance;
        }
    }

    void Tap(Vector2 screenPoint)
    {
        // An object whose name starts with "Pops" anywhere along the ray blocks the tap for
        // whatever lies behind or before it.
        currentHits = HitsAt(screenPoint);
        if (canSelect && !currentHits.Any(hit => hit.Owner.Name.StartsWith("Pops", StringComparison.Ordinal)))
            CollideElement();
    }

    void TapLevel(SceneObject centre)
    {
        // The level number is the parent's name, so "03" gives 3. The table check must come before
        // IsWithinReach, which indexes the same table and would throw on an unknown level.
        if (!int.TryParse(centre.Parent?.Name, CultureInfo.InvariantCulture, out int level)
            || !TableManager.Ins.tabData.sceneByid.ContainsKey(level))
        {
            return;
        }
        if (!IsWithinReach(level))
        {
            ShowRequiredLevel(centre, level);
            return;
        }

        PlayerNav.NavPath(level);
        StartRoutine(TriggerVariant(centre));
        ShowMenu(centre, level);
        if (level == LevelCount)
            GlideToFarEnd();
    }

    void ShowRequiredLevel(SceneObject centre, int level)
    {
        // Each tap gets its own copy, which leaves the shared panel on the HUD where it is.
        SceneObject copy = levelLockTip.Owner.Instantiate();
        copy.StandOnMap(centre.Position + Vector3.Up * PanelHeight, LockTipScale);
        var tip = copy.Require<ctrl_level_unlock_main>();
        tip.currentLevel = level;
        tip.Show(true);
        tip.ShowInAnimation();
    }

    void TapIsland(Island tapped)
    {
        foreach (Island other in islandsDic.Values)
        {
            // Dialogs of islands with a ship under way stay open beside the tapped one.
            if (other != tapped && !other.HasShipUnderWay)
                other.ShowTravellingDialog(false);
        }
        // Without a ship under way this toggles, so a second tap on the same island closes its
        // dialog.
        tapped.ShowTravellingDialog(true);
        HideDestinationPanel();
    }

    static void TapCash(SceneObject pile)
    {
        pile.Get<CashRotationComponent>()?.WithDraw();
        Util.Ins.WaitInvoke(CashFollowUpDelay, () =>
        {
            // The step is read after the delay, not at the tap, because the guide may have moved
            // on meanwhile.
            if (Step == GuideStep.SendShip)
                GuideManager.Ins.ShowGuide(GuideStep.ShowSecondIsland);
        });
    }
}
