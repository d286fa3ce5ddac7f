namespace Reefside.Game;

/// <summary>The look-ups and small widget chores that the feature screens share.</summary>
public static class ScreenSupport
{
    public const string GemSprite = "gem";
    public const string MoneySprite = "ui_32";
    public const string ClaimButtonSprite = "Buttons_0";
    public const string GemButtonSprite = "Buttons_1";
    public const string MoneyButtonSprite = "Buttons_2";
    public const string DisabledButtonSprite = "Buttons_gray";
    public const string TabSprite = "rank_21";
    public const string SelectedTabSprite = "rank_1";
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;

    public static readonly Color Invisible = new(0, 0, 0, 0);
    public static readonly Color OutlineInk = Color.Hex(0x27405C);
    public static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    public static LocalDataManager Profile => LocalDataManager.Ins;
    public static Table Tables => TableManager.Ins.tabData;
    public static ctrl_main Hud => ctrl_main.Ins;
    public static long Now => Profile.GetNowTimestamp();

    /// <summary>The review and publisher-agreement editions take no real money.</summary>
    public static bool PaymentsAreOff => GameConst.isUseExamine || GameConst.isUseTD;

    public static string Lang(int id) => TableManager.Ins.GetLang(id);

    public static string Lang(int id, params object[] values) => string.Format(TableManager.Ins.GetLang(id), values);

    public static string FishName(int fishId) => TableManager.Ins.GetTrans($"fishname_{fishId}");

    public static Sprite? FishIcon(int fishId) => ViewManager.Ins.atlas_fishicon?.Get($"f{fishId:00}");

    /// <summary>Hours unpadded and never wrapped into days: "30:00:00".</summary>
    public static string Countdown(long seconds) =>
        $"{seconds / SecondsPerHour}:{seconds / SecondsPerMinute % 60:00}:{seconds % SecondsPerMinute:00}";

    public static void LoadInstance(string bundleName, Action<SceneObject> arrived) => SourceManager.Ins.LoadGameObject(bundleName, arrived);

    public static void SetSprite(this UiImage image, string generalSpriteName) => image.Sprite = Util.Ins.GetSprite(generalSpriteName);

    /// <summary>Shows a graphic untinted or not at all; unlike deactivating, this leaves its children and its hits alone.</summary>
    public static void SetVisible(this UiGraphic graphic, bool visible) => graphic.Color = visible ? Color.White : Invisible;

    /// <summary>A button that cannot be used turns grey and ignores clicks.</summary>
    public static void SetAvailable(this UiButton button, bool available, string availableSprite)
    {
        button.Enabled = available;
        button.Owner.Require<UiImage>().SetSprite(available ? availableSprite : DisabledButtonSprite);
    }

    /// <summary>Makes any widget tappable. A row copied from a bound template already carries the button, so it is reused.</summary>
    public static sbutton OnTap(this SceneObject widget, Action<SceneObject> tapped)
    {
        var button = widget.GetOrAdd<sbutton>();
        button.ClearClickEvent();
        button.AddClickEvent(tapped);
        return button;
    }

    /// <summary>Appends an active, upright, unscaled copy of a row template to a list.</summary>
    public static SceneObject AddCopy(this SceneObject list, SceneObject template)
    {
        var row = template.Instantiate(list);
        row.LocalScale = Vector3.One;
        row.LocalRotation = Quaternion.Identity;
        row.SetActive(true);
        return row;
    }

    /// <summary>Appends a copy of a bound row template and sets up the copy's own controller.</summary>
    public static T AddRow<T>(this SceneObject list, T template) where T : UICtrlBase
    {
        var row = list.AddCopy(template.Owner).Require<T>();
        row.OnInit();
        return row;
    }

    /// <summary>Refreshes every child that is a row of the given kind, in order.</summary>
    public static void RefreshRows<T>(this SceneObject list) where T : UICtrlBase
    {
        for (int i = 0; i < list.ChildCount; i++)
            list.Child(i).Get<T>()?.RefreshUI();
    }

    /// <summary>A picture made at run time; it never takes hits.</summary>
    public static UiImage AddPicture(this SceneObject parent, string name, Sprite? sprite, Vector2 size)
    {
        var picture = new SceneObject(name, parent) { Layer = parent.Layer };
        picture.Rect.SizeDelta = size;
        var image = picture.Add<UiImage>();
        image.Sprite = sprite;
        image.KeepAspect = true;
        image.TakesHits = false;
        return image;
    }

    /// <summary>Where a widget of the screen canvas appears, as a local point of another widget.</summary>
    public static Vector3 LocalPointOf(this SceneObject space, SceneObject widget) =>
        CTUtils.World2UI(true, widget.Position, space.Rect, GameConst.CameraUI, null).WithZ(0);

    public static bool IsUnder(this UiRect widget, Vector2 screenPoint) =>
        widget.Area.Contains(CTUtils.Screen2UI(screenPoint, widget, GameConst.CameraUI));

    /// <summary>Switches a size fitter off and on a frame later, so that it measures rows that were added in this one.</summary>
    public static IEnumerator RefitNextFrame(UiSizeFitter fitter)
    {
        yield return null;
        fitter.Enabled = false;
        fitter.Enabled = true;
    }

    /// <summary>Brings a pet to the player. Away from an island it comes with the next level instead.</summary>
    public static void CreatePet(PetType pet)
    {
        var level = LevelManager.Instance.OrNull();
        if (pet == PetType.Seal)
            level?.CreateSeal();
        else if (pet == PetType.Dog)
            level?.CreateDog();
    }

    /// <summary>The gentle once-a-second beat of anything that waits to be claimed.</summary>
    public static Vector3 ClaimPulse() => new(MathF.Sin((Clock.RealTime % 1 * 20 + 80) * Maths.Deg2Rad));

    /// <summary>Grows a panel from nothing with the overshoot of a pop-up, for panels that do not count as one.</summary>
    public static void ScaleIn(this UICtrlBase screen, float fullScale)
    {
        screen.Owner.LocalScale = Vector3.Zero;
        var tween = TweenScale.Begin(screen.Owner, 0.3f, new Vector3(fullScale));
        tween.method = UITweener.Method.Inertia;
        if (screen.openAction != null)
            tween.AddOnFinished(screen.openAction);
    }
}
