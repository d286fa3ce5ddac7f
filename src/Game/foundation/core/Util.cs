namespace Reefside.Game;

/// <summary>Everyday UI chores: placing, showing, sprites, dialogs and pointer hooks.</summary>
public sealed partial class Util : BaseManager<Util>
{
    const float WorldUiScale = 0.02f;
    const float CameraPitch = 45;
    const string BackgroundName = "Button_bg";

    static readonly Color Dimming = new(0, 0, 0, 0.6f);

    public SceneObject AddChildUI(SceneObject parent, SceneObject template) => PlaceUI(parent, template.Instantiate(), template.Rect.SizeDelta);

    public SceneObject SetParentUI(SceneObject parent, SceneObject obj) => PlaceUI(parent, obj, obj.Rect.SizeDelta);

    /// <summary>A label in the scene, turned to face the camera. The caller places it.</summary>
    public SceneObject SetWorldUI(SceneObject parent, SceneObject template)
    {
        SceneObject instance = template.Instantiate();
        instance.SetParent(parent);
        instance.LocalScale = new Vector3(WorldUiScale);
        instance.LocalEulerAngles = new Vector3(CameraPitch, 0, 0);
        ClearOffsets(instance.Rect);
        return instance;
    }

    public void ClearChild(SceneObject node) => node.DestroyChildren();

    public SceneObject? GetChildObj(SceneObject parent, int index) => index >= 0 && index < parent.ChildCount ? parent.Child(index) : null;

    public void ShowGroup(UiGroup? group, bool isShow)
    {
        if (group.OrNull() is not { } live)
            return;
        live.Alpha = isShow ? 1 : 0;
        live.BlocksHits = isShow;
    }

    public void ShowObj(SceneObject? obj, bool active)
    {
        if (obj.OrNull() is { } live && live.ActiveSelf != active)
            live.SetActive(active);
    }

    public void ShowImage(UiGraphic? image, bool active)
    {
        if (image.OrNull() is { } live)
            live.Color = live.Color.WithAlpha(active ? 1 : 0);
    }

    public Sprite? GetSprite(string name) => ViewManager.Ins.atlas_general?.Get(name);

    public void LoadLargeSprite(string name, Action<Sprite?>? callback) => SourceManager.Ins.Load("ui/largeimage/" + name, callback);

    public void SetImage(UiImage? image, string spPath, string spName)
    {
        if (image.OrNull() is not { } target || target.Sprite?.Name == spName)
            return;
        LoadLargeSprite(spPath, sprite =>
        {
            if (target.IsAlive() && sprite is not null)
                target.Sprite = sprite;
            else
                Debugs.LogError($"{spPath}: uitex={target.OrNull()},sp={sprite}");
        });
    }

    public void CreateOKPop(string txt, Action? okfunc, Action? cancelfunc = null) =>
        ViewManager.Ins.OpenWindow(UIID.ok, new ctrl_ok.ctrl_okfunc { info = txt, okfunc = okfunc, cancelfunc = cancelfunc }, null);

    /// <summary>Dims the screen behind a window; a click on the dimmed part runs <paramref name="action"/>.</summary>
    public void CreateBackground(SceneObject window, Action action)
    {
        SceneObject background = window.Find(BackgroundName) ?? NewBackground(window);
        background.GetOrAdd<UiButton>().Clicked += action;
    }

    public void AddPressDown(SceneObject obj, Action action) => FreshRelay(obj).Down += _ => action();

    public void AddLiftUp(SceneObject obj, Action action) => FreshRelay(obj).Up += _ => action();

    SceneObject NewBackground(SceneObject window)
    {
        SceneObject background = SetParentUI(window, new SceneObject(BackgroundName));
        background.Add<UiImage>().Color = Dimming;
        background.Add<AutoScaleBG>();
        background.MoveToFirst();
        return background;
    }

    static UiPointerRelay FreshRelay(SceneObject obj)
    {
        obj.Get<UiPointerRelay>()?.DestroyNow();
        return obj.Add<UiPointerRelay>();
    }

    static SceneObject PlaceUI(SceneObject parent, SceneObject obj, Vector2 size)
    {
        obj.SetParent(parent);
        obj.LocalScale = Vector3.One;
        obj.LocalPosition = Vector3.Zero;
        obj.LocalRotation = Quaternion.Identity;
        ClearOffsets(obj.Rect);
        obj.Rect.SizeDelta = size;
        return obj;
    }

    static void ClearOffsets(UiRect rect)
    {
        rect.OffsetMax = Vector2.Zero;
        rect.OffsetMin = Vector2.Zero;
    }
}
