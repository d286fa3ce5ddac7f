namespace Fish;

public partial class Player
{
    public const int OrdinaryPackStyle = 200, GlassPackStyle = 201;

    const long GlassPackTime = 300;
    const float GrowthPerFish = 0.3f;

    /// <summary>When the glass backpack was last granted, on the game clock.</summary>
    public long LastglassTime;

    SceneObject GlassPivot => Objglasspack.Parent!;

    /// <summary>Puts a little model of the fish into the glass backpack, which swells to hold it.</summary>
    public void AddGlassFish(int fishid)
    {
        if (!Objglasspack.ActiveSelf)
            return;

        FishCtrl fish = CreateFishModel(fishid, FishState.Catch, FishAnimState.Idle);
        SceneObject model = fish.Owner;
        model.Child(0).LocalPosition = Vector3.Zero;
        model.SetParent(Objglasspack);
        model.LocalPosition = new Vector3(Dice.Range(-0.4f, 0.4f), Dice.Range(-0.4f, 0.4f), Dice.Range(0.2f, 0.8f));
        model.LocalEulerAngles = new Vector3(Dice.Range(0, 360), -90f, -90f);
        ResizeGlassPack(GlassPivot.LocalScale.X + GrowthPerFish);
    }

    public void RemoveGlassFish(int fishid)
    {
        if (!Objglasspack.ActiveSelf)
            return;

        if (Objglasspack.Find("f" + fishid) is { } model)
        {
            // Detached at once, so that a second removal in this frame finds the next fish.
            model.SetParent(null);
            model.Destroy();
        }
        else
        {
            // No fault: a fish caught before the backpack was put on, or handed over by the worker, has no model.
            Debugs.Log("RemoveGlassFish E:" + fishid);
        }
        ResizeGlassPack(MathF.Max(1f, GlassPivot.LocalScale.X - GrowthPerFish));
    }

    static FishCtrl CreateFishModel(int fishId, FishState state, FishAnimState motion)
    {
        FishCtrl fish = Level.CreatFish(fishId);
        fish.Owner.Name = "f" + fishId;
        fish.NowFishState = state;
        fish.SetAnimState(motion);
        return fish;
    }

    void ResizeGlassPack(float scale)
    {
        GlassPivot.LocalScale = new Vector3(scale);
        foreach (SceneObject fish in Objglasspack.Children)
            fish.LocalScale = new Vector3(1f / scale);
    }

    void UpdateGlassPack()
    {
        bool isDue = Profile.GetNowTimestamp() - LastglassTime < GlassPackTime || Profile.currentPackStyle == GlassPackStyle;
        if (isDue == Objglasspack.ActiveSelf)
            return;

        Objglasspack.SetActive(isDue);
        Objpack.SetActive(!isDue);
        if (!isDue)
        {
            Util.Ins.ClearChild(Objglasspack);
            GlassPivot.LocalScale = Vector3.One;
        }

        if (!Level.IsAlive())
            return;
        Level.ObjTime_glasspack.OrNull()?.SetActive(!isDue);
        if (!isDue)
            Level.Checkglasspack();
    }
}
