namespace Fish;

public partial class LevelSelectManager
{
    const float GlideSpeed = 40f;
    const float GlideTime = 0.5f;
    const float FocusPerFrame = 0.25f;
    const float PulseWidening = 10f;
    const float PulsePerFrame = 0.2f;

    static readonly Vector3 FarEndViewPoint = new(0f, 110f, 66f);
    static readonly Vector3 TravelViewOffset = new(0f, 80f, 50f);

    /// <summary>Where the camera stood before the view of the travel islands.</summary>
    public Vector3 prevCameraPosition;

    public bool focusing;

    /// <summary>True while the travel islands are in view.</summary>
    public bool isInIslandFocas;

    /// <summary>True while the camera glides towards the last island; touches are ignored meanwhile.</summary>
    public bool automove;

    Routine? pulse;

    static SceneObject Rig => Main.Instance.tCamera;

    public void ToIslandSight()
    {
        if (focusing)
            return;

        // A ship tapped from the travel view must not make that view the one to return to.
        if (!isInIslandFocas)
            prevCameraPosition = Rig.Position;
        StartRoutine(MainCameraFocusTo(islands.Position + TravelViewOffset, ArriveAtTravelIslands));
    }

    public void ToNormalSight()
    {
        if (focusing)
            return;

        foreach (Island island in islandsDic.Values)
            island.ShowTravellingDialog(false);
        // An island can be tapped from the normal view too, and then there is nowhere to return from.
        if (!isInIslandFocas)
            prevCameraPosition = Rig.Position;
        StartRoutine(MainCameraFocusTo(prevCameraPosition, ArriveAtNormalView));
        HideDestinationPanel();
    }

    public IEnumerator MainCameraFocusTo(Vector3 position, Action? a)
    {
        focusing = true;
        while (Vector3.Distance(Rig.Position, position) > 1f)
        {
            Rig.Position = Vector3.Lerp(Rig.Position, position, FocusPerFrame);
            yield return null;
        }
        a?.Invoke();
        focusing = false;
    }

    public void LevelSelectFov()
    {
        if (pulse is not { IsRunning: true })
            pulse = StartRoutine(LevelSelectCameraFov());
    }

    /// <summary>Widens the view and closes in again.</summary>
    public IEnumerator LevelSelectCameraFov()
    {
        Camera camera = GameConst.MCam;
        float normal = camera.FieldOfView;
        camera.FieldOfView += PulseWidening;
        while (camera.FieldOfView > normal)
        {
            camera.FieldOfView -= PulsePerFrame;
            yield return null;
        }
        camera.FieldOfView = normal;
    }

    void GlideToFarEnd()
    {
        automove = true;
        Util.Ins.WaitInvoke(GlideTime, () => automove = false);
    }

    void ArriveAtTravelIslands()
    {
        SetTravelView(true);
        if (Step == GuideStep.TapShip)
        {
            GuideManager.Ins.ShowGuide(GuideStep.SendShip);
            Hud.ShowFingerWithTransform(islands.Child(0), new Vector2(0f, -80f), FingerTrack, false);
        }
        else
        {
            foreach (Island island in islandsDic.Values.Where(island => island.HasShipUnderWay))
                island.ShowTravellingDialog(true);
        }
        // The view is a screen of its own, so it says what it is for on every visit, not only in the lesson.
        Hud.destination_ctrl.Show(true);
    }

    void ArriveAtNormalView()
    {
        SetTravelView(false);
        Rig.Position = prevCameraPosition;
        if (Profile.firstTravell && travellerToDrive.Count == 0 && GuideStep.IsMapLesson(Step))
            GuideManager.Ins.ShowGuide(GuideStep.TapShip);
        LaunchBookedShips();
    }

    void SetTravelView(bool isShown)
    {
        isInIslandFocas = isShown;
        Hud.mview.BT_Travelling.Owner.SetActive(!isShown);
        Hud.mview.BT_Island_Close.Owner.SetActive(isShown);
    }

    static void HideDestinationPanel()
    {
        if (Hud.destination_ctrl.IsShow())
            Hud.destination_ctrl.Show(false);
    }
}
