using static Fish.LevelServices;

namespace Fish;

// The frame step, and what happens to the things a level keeps outside its own object when it is hidden or left.
public partial class LevelManager
{
    readonly List<SceneObject> stowedLabels = [];

    /// <summary>Prepares the level for being left for the island map.</summary>
    public void Clear()
    {
        Customers.Clear();
        Cashier.Clear();
    }

    /// <summary>Puts the island out of sight for a visit to the extra level, with every label that floats over it.</summary>
    public void HideForExtraLevel()
    {
        Owner.SetActive(false);
        stowedLabels.AddRange(GameConst.tworldcanvas.Children.Where(label => label.ActiveSelf));
        stowedLabels.ForEach(label => label.SetActive(false));
    }

    protected override void OnFrame()
    {
        if (!isBuilt)
        {
            return;
        }

        if (Main.DeveloperKeyPressed(Key.F))
        {
            Profile.GetCurrentLevelData().CopyState = KeyDoorState.KeySought;
            Profile.SaveCurrentLevelData();
        }

        PlaceBoatLock();
        ShowBoatRest();
        TiltMoneyLabel();
        RunBusinessStand();
    }

    protected override void OnEnabled()
    {
        ForEachWalker(walker => walker.SetActive(true));
        stowedLabels.ForEach(label => SetShown(label, true));
        stowedLabels.Clear();
    }

    protected override void OnDisabled()
    {
        SetShown(statusUpdateUI, false);
        SetShown(vipUpdateUI, false);
        SetShown(businessTimeBg?.Owner, false);
        SetShown(businessAds?.Owner, false);
        ForEachWalker(walker => walker.SetActive(false));
    }

    protected override void OnDestroyed()
    {
        EndCameraScenes();
        foreach (string pool in dicFishPool.Keys)
        {
            ObjectPoolManager.Ins.ClosePool(pool);
        }

        foreach (var offer in dicAdCtrl.Values)
        {
            Discard(offer.OrNull()?.Owner);
        }

        dicFishPool.Clear();
        dicAdCtrl.Clear();
        SceneObject?[] labels =
            [packMoneyUI, statusUpdateUI, vipUpdateUI, businessTimeBg?.Owner, businessAds?.Owner, ObjTime_glasspack, ObjTime_Jet, boatLock,
                boatRestLabel?.Owner];
        Array.ForEach(labels, Discard);
        ForEachWalker(Discard);
        CloseBusinessBoard();
    }

    /// <summary>A label that changes while the island is out of sight waits for the player's return.</summary>
    void ShowLabel(SceneObject? label, bool shown)
    {
        SetShown(label, shown && Owner.ActiveSelf);
        stowedLabels.RemoveAll(stowed => stowed == label);
        if (label != null && shown && !Owner.ActiveSelf)
        {
            stowedLabels.Add(label);
        }
    }

    /// <summary>Customers hang under the world canvas while they walk.</summary>
    static void ForEachWalker(Action<SceneObject> action)
    {
        var canvas = GameConst.tworldcanvas;
        if (!canvas.IsAlive())
        {
            return;
        }

        for (int i = canvas.ChildCount - 1; i >= 0; i--)
        {
            var child = canvas.Child(i);
            if (child.Name.Contains("Customer") || child.Name.Contains("VipGirl") || child.Name.Contains("VipMan"))
            {
                action(child);
            }
        }
    }
}
