namespace Fish;

/// <summary>Short names for the services that nearly every rule of a level reads.</summary>
static class LevelServices
{
    public static LocalDataManager Profile => LocalDataManager.Ins;

    public static LevelManager Level => LevelManager.Instance;

    public static Player Hero => Player.Ins;

    public static ctrl_main Hud => ctrl_main.Ins;

    public static Camera MainCamera => Camera.Main!;

    public static int TutorialStep => Profile.CurrentGuideId;

    public static fish FishRow(int id) =>
        TableManager.Ins.GetFishInfo(id) ?? throw new InvalidOperationException($"The fish table has no row {id}.");

    public static Sprite? FishIconOf(int id) => ViewManager.Ins.atlas_fishicon.Get($"f{id:00}");

    public static void PlaySound(SoundType sound) => SoundManager.Ins.PlayVoice(sound);

    /// <summary>Remembers and reports something that happens once per installation. False when it has happened before.</summary>
    public static bool ReportFirst(string name)
    {
        if (Preferences.GetInt(name) != 0)
        {
            return false;
        }

        Preferences.SetInt(name, 1);
        PlatSDKInterface.Instance.SubmitEventReport(name);
        return true;
    }

    /// <summary>A copy of a HUD template that stands in the world.</summary>
    public static SceneObject WorldLabel(SceneObject template, Vector3 position)
    {
        var label = Util.Ins.SetWorldUI(GameConst.tworldcanvas, template);
        label.Position = position;
        GivesWayToHud.Attach(label);
        return label;
    }

    public static UiText WorldText(Vector3 position, string text)
    {
        var label = WorldLabel(Hud.mview.Text_tips.Owner, position).Require<UiText>();
        label.Owner.Rect.Size = Hud.mview.Text_tips.Owner.Rect.Size;
        label.Text = text;
        return label;
    }

    /// <summary>The label of an offer that lasts some minutes.</summary>
    public static string MinutesText(string number) => number + TableManager.Ins.GetLang(116);

    /// <summary>Shows or hides an object that the level may not have, or no longer has.</summary>
    public static void SetShown(SceneObject? obj, bool shown)
    {
        if (obj.IsAlive() && obj.ActiveSelf != shown)
        {
            obj.SetActive(shown);
        }
    }

    public static void Discard(SceneObject? obj) => obj.OrNull()?.Destroy();

    /// <summary>Throws an object along the arc that everything thrown in a level shares.</summary>
    public static TweenPosition Throw(SceneObject obj, float seconds, Vector3 to, float height) =>
        Eased(TweenPosition.BeginParabola(obj, seconds, to, height));

    /// <summary>The same between two objects, following both while they move.</summary>
    public static TweenPosition Throw(SceneObject obj, float seconds, SceneObject from, SceneObject to, float height) =>
        Eased(TweenPosition.BeginParabola(obj, seconds, from, to, height));

    public static Vector3 Scatter(float rangeX, float rangeZ) => new(Dice.Range(-rangeX, rangeX), 0, Dice.Range(-rangeZ, rangeZ));

    public static float GroundDistanceSquared(Vector3 a, Vector3 b) => (a - b).WithY(0).LengthSquared();

    static TweenPosition Eased(TweenPosition tween)
    {
        tween.method = UITweener.Method.Parab;
        return tween;
    }
}
