/*
 * Runs the aquarium screen: Show toggles it and RefreshUI introduces the first fish in the feeding
 * lesson, builds missing residents and updates the tutorial. OnFrame turns a released touch into a
 * call to the fish under it, unless a dialog, food, bubbles or the tutorial have priority.
 * Residents stay in the tank when the screen closes, so reopening adds only entries not yet built.
 * AttachEffect is the shared loader for effects hung on fish, decorations and bubbles.
 */
namespace Reefside.Game;

/// <summary>The full-screen tank where the player's secret fish swim among the decorations, drawn by the UI camera.</summary>
public partial class ctrl_secret_aquarium_main : UICtrlBase<view_secret_aquarium_main>
{
    const float PickRange = 5000;

    /// <summary>Fish caught in an extra level that have not dropped into the tank yet.</summary>
    public static List<int> catchedFish = [];

    public SceneObject fishesRoot = null!;
    public SceneObject decorationsRoot { get; set; } = null!;
    public SceneObject feedsRoot { get; set; } = null!;
    public SceneObject bonusRoot { get; set; } = null!;

    static LocalDataManager Profile => LocalDataManager.Ins;
    static int Step => Profile.CurrentGuideId;

    public SceneObject GetFeedsRoot() => feedsRoot;

    public override void OnInit()
    {
        // Puts each word of the title on its own line.
        mview.Text_title.Text = HudText.SecretAquarium.Localized().Replace(' ', '\n');
        fishesRoot = Owner.Require("fishesRoot");
        decorationsRoot = Owner.Require("decorationsRoot");
        feedsRoot = Owner.Require("feedsRoot");
        bonusRoot = Owner.Require("bonusRoot");
    }

    public override void Show(bool on)
    {
        Owner.SetActive(on);
        // In here a touch drags decorations and calls fish; it must not steer the player.
        TouchManager.Ins.Enabled = !on;
        if (!on)
        {
            StopAllRoutines();
            return;
        }
        SoundManager.Ins.PlayVoice(SoundType.PopupWindow, false, 1, false);
        RefreshUI();
    }

    public override void RefreshUI()
    {
        ctrl_main hud = ctrl_main.Ins;
        hud.mview.BT_Decoration.Enabled = true;
        // Handles a first fish that is already swimming; BringToLife handles one still to come.
        // Looking before the build keeps a fish that loads at once from being introduced twice.
        if (Step == GuideStep.FeedSecretFish)
            fishesRoot.Children.Select(fish => fish.Get<SecretFishCtrl>()).FirstOrDefault(fish => fish?.index == 0)?.IntroduceItself();
        ReadAndShowAllFishes();
        ReadAndShowAllDecorations();
        if (Step is GuideStep.CollectFeedBonus or GuideStep.PlaceDecoration)
            GuideManager.Ins.ShowGuide(GuideStep.PlaceDecoration);
        if (Step is >= GuideStep.FeedSecretFish and <= GuideStep.PlaceDecoration)
            hud.RefreshUI();
    }

    protected override void OnFrame()
    {
        ReadDeveloperKeys();
        if (!InputManager.Ins.isTouchEnd())
            return;
        // Waiting bubbles or food block the call, so a tap meant to collect a reward does not also
        // start a conversation.
        bool busy = ctrl_main.Ins.IsSecretAquariumInDialog() || bonusRoot.ChildCount > 0 || feedsRoot.ChildCount > 0;
        // The tutorial steps from FeedSecretFish to LeaveAquarium, both included, keep fish from
        // being called.
        if (!busy && Step is < GuideStep.FeedSecretFish or > GuideStep.LeaveAquarium)
            CallFishAt(InputManager.Ins.TouchEnd);
        // Reached on every release, also when no fish may be called.
        Decoration.clickedDecorations.Clear();
    }

    static void CallFishAt(Vector3 point)
    {
        // The ray returns everything along its path, so overlapping fish are all called, and hits
        // without a SecretFishCtrl are skipped.
        foreach (var hit in Physics.RaycastAll(GameConst.CameraUI.ScreenRay(point.XY), PickRange))
            hit.Owner.Get<SecretFishCtrl>()?.StartADialog(point.X, point.Y, point.Z);
    }

    void ReadDeveloperKeys()
    {
        if (Main.DeveloperKeyPressed(Key.Space))
            SprinkleFeeds();
        if (Main.DeveloperKeyPressed(Key.D))
            GainDecoration(1, new Vector3(0, 0, 250));
        if (Main.DeveloperKeyPressed(Key.C))
            ResetAquarium();
        if (Main.DeveloperKeyPressed(Key.F))
        {
            fishesRoot.DestroyChildren();
            // Objects and marks must go together: with its index still marked, a destroyed fish
            // would not be built again. The next refresh rebuilds them.
            builtFish.Clear();
        }
    }

    void ResetAquarium()
    {
        decorationsRoot.DestroyChildren();
        builtDecorations.Clear();
        Profile.decorations.Clear();
        Profile.SaveDecorations();
        Profile.FirstFeed = 0;
        Profile.CurrentGuideId = GuideStep.FeedSecretFish;
        Profile.FeedRefreshTime = 0;
        Profile.SaveFeedTime();
        // Each fish starts over with the same id and no food. Order and count stay the same, so
        // the indexes in builtFish remain valid.
        for (int i = 0; i < Profile.secretFishes.Count; i++)
            Profile.secretFishes[i] = new SecretFishData(Profile.secretFishes[i].id, 0);
        Profile.SaveSecretFish();
    }

    /// <summary>Loads an effect and hangs it on <paramref name="carrier"/>, unless that is gone by then.</summary>
    public static void AttachEffect(string bundle, string name, SceneObject carrier, Action<SceneObject>? attached = null) =>
        SourceManager.Ins.LoadGameObject(bundle, effect =>
        {
            if (!carrier.IsAlive())
            {
                effect.Destroy();
                return;
            }
            // Callers find the effect again by this name when they want to destroy it.
            effect.Name = name;
            effect.SetParent(carrier, keepWorldPose: false);
            effect.LocalPosition = Vector3.Zero;
            effect.LocalScale = Vector3.One;
            ctrl_main.SetAllObjectAsUI(effect);
            // Runs last, so a caller can override the defaults above, as FeedBonus does with the
            // position.
            attached?.Invoke(effect);
        });
}
