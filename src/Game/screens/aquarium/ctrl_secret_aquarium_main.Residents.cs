/*
 * Turns saved list entries into objects in the tank. The creating methods mark an entry's list
 * index in builtFish or builtDecorations, load its model through a callback and then place it.
 * Newly caught fish and newly gained decorations go through Fall first, while other entries appear
 * in place. A fish receives its SecretFishCtrl only in BringToLife, so feeding and tapping pass
 * over one that is still falling.
 */
namespace Reefside.Game;

// Building the fish and decorations: every saved entry gets exactly one object, whoever asks and whenever.
public partial class ctrl_secret_aquarium_main
{
    const string TrailBundle = "prefabs/qipao_tuowei";
    const string TrailName = "effect";
    const float DropSeconds = 1;
    const float FishScale = 100;
    const float DropStartScale = 15;
    const float DropEndScale = 60;

    /// <summary>The entries whose object exists or is being loaded.</summary>
    readonly HashSet<int> builtFish = [];
    /// <summary>
    /// Both sets hold list indexes, not ids, so two entries of the same kind each get an object. An
    /// entry must therefore keep its position for as long as its index is marked.
    /// </summary>
    readonly HashSet<int> builtDecorations = [];

    /// <summary>
    /// For a display height of 1920 the fall runs from y 960 to y -480.
    /// </summary>
    static Vector3 DropStart => new(0, Display.Height / 2, 0);
    static Vector3 DropEnd => new(0, -Display.Height / 4, 0);

    public void ReadAndShowAllFishes()
    {
        // The copy is needed because CreateFish removes ids from catchedFish during the loop.
        foreach (int id in catchedFish.ToArray())
            CreateFishById(id);
        // Ids that built nothing are dropped, so they cannot make a later entry of the same kind
        // fall in.
        catchedFish.Clear();
        for (int i = 0; i < Profile.secretFishes.Count; i++)
            CreateFish(i);
    }

    public void ReadAndShowAllDecorations()
    {
        for (int i = 0; i < Profile.decorations.Count; i++)
            CreateDecoration(i);
    }

    /// <summary>Shows a caught fish. One of a kind that was already owned has no entry of its own, and adds nothing.</summary>
    public void CreateFishById(int id)
    {
        // The last match is the newest entry of that kind.
        int index = Profile.secretFishes.FindLastIndex(fish => fish.id == id);
        if (index >= 0)
            CreateFish(index);
    }

    public void CreateFish(int index)
    {
        // The index is marked when loading is requested, not when it ends, so a refresh in between
        // cannot build the fish twice.
        if (!builtFish.Add(index))
            return;
        int id = Profile.secretFishes[index].id;
        // Removing the id both answers whether this fish falls in and uses that fall up.
        bool dropsIn = catchedFish.Remove(id);
        SourceManager.Ins.LoadGameObject($"fish/fish_{id:00}", fish =>
        {
            fish.SetParent(fishesRoot);
            ctrl_main.SetAllObjectAsUI(fish);
            fish.LocalScale = Vector3.One * FishScale;
            if (dropsIn)
                DropIn(fish, index);
            else
                BringToLife(fish, index);
        });
    }

    void DropIn(SceneObject fish, int index)
    {
        fish.Rotation = Quaternion.LookRotation(Vector3.Back, fish.Up);
        fish.LocalPosition = DropStart;
        // Replaces the scale of 100 just set by CreateFish; the fish grows from 15 to 60 as it
        // falls.
        fish.LocalScale = Vector3.One * DropStartScale;
        TweenScale.Begin(fish, DropSeconds, Vector3.One * DropEndScale);
        Fall(fish, UITweener.Method.Linear, () => BringToLife(fish, index));
    }

    /// <summary>
    /// Drops an object from DropStart to DropEnd and then calls landed. The trail may finish
    /// loading after the landing, so both callbacks share falling: a trail that comes late destroys
    /// itself, one that came in time is removed on landing.
    /// </summary>
    static void Fall(SceneObject resident, UITweener.Method easing, Action landed)
    {
        bool falling = true;
        AttachEffect(TrailBundle, TrailName, resident, trail =>
        {
            if (!falling)
                trail.Destroy();
        });
        resident.LocalPosition = DropStart;
        TweenPosition fall = TweenPosition.Begin(resident, DropSeconds, DropEnd);
        fall.method = easing;
        fall.SetOnFinished(() =>
        {
            falling = false;
            resident.Find(TrailName)?.Destroy();
            landed();
        });
    }

    void BringToLife(SceneObject fish, int index)
    {
        SecretFishCtrl swimmer = fish.Add<SecretFishCtrl>();
        swimmer.Init(fishesRoot, index);
        // Covers a first fish that was not ready when RefreshUI looked for it, and only while the
        // screen is open.
        if (Step == GuideStep.FeedSecretFish && index == 0 && IsShow())
            swimmer.IntroduceItself();
    }

    public void CreateDecoration(int index) => BuildDecoration(index, null);

    /// <summary>Lets a decoration fall in that the caller has just added as the list's last entry.</summary>
    public void CreateDecoration(DecorationData data) => BuildDecoration(Profile.decorations.Count - 1, decoration =>
    {
        decoration.Enabled = false;
        Fall(decoration.Owner, UITweener.Method.EaseInOut, () =>
        {
            // DropEnd has depth 0, so the saved depth is restored before RememberPlace runs.
            decoration.Owner.Position = decoration.Owner.Position.WithZ(data.position.Z);
            decoration.RememberPlace();
            decoration.Enabled = true;
            if (Step == GuideStep.PlaceDecoration)
                GuideManager.Ins.ShowGuide(GuideStep.PlaceDecoration);
        });
    });

    public void GainDecoration(int id, Vector3 position)
    {
        var data = new DecorationData { id = id, position = position };
        // The entry has to be in the list first, because CreateDecoration takes the last index.
        Profile.AddDecoration(data);
        CreateDecoration(data);
    }

    public void SaveAllDecorations() => Profile.SaveDecorations();

    void BuildDecoration(int index, Action<Decoration>? built)
    {
        // As with fish, the index is marked before loading starts.
        if (!builtDecorations.Add(index))
            return;
        DecorationData data = Profile.decorations[index];
        SourceManager.Ins.LoadGameObject($"prefabs/dec/dec_{data.id:00}", model =>
        {
            model.Name = "decoration";
            Decoration decoration = model.Add<Decoration>();
            model.SetParent(decorationsRoot, keepWorldPose: false);
            // A world position, so it is set after the move under decorationsRoot.
            model.Position = data.position;
            decoration.SetAutoScale(GameConst.CameraUI.WorldToScreen(data.position));
            decoration.index = index;
            decoration.OnInit();
            ctrl_main.SetAllObjectAsUI(model);
            built?.Invoke(decoration);
            // After a restart the tutorial asked for its finger before there was anything to point at.
            if (built == null && index == 0 && Step == GuideStep.PlaceDecoration)
                GuideManager.Ins.ShowGuide(GuideStep.PlaceDecoration);
        });
    }
}
