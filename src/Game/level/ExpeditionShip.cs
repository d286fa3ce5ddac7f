/*
 * Shows the wreck's repair state and plays its departure. Init finds the parts and their ghosts,
 * and RefreshNowState switches their renderers from the saved deliveries. Leave starts Farewell,
 * which throws the cash and then sets isleave; from there OnFrame steers the ship to dpos and
 * destroys it.
 */
using static Fish.LevelServices;

namespace Fish;

/// <summary>The island's wreck. Each delivered part replaces its ghost; complete, the ship pays out and sails away for good.</summary>
public class ExpeditionShip : Component
{
    const int FarewellBundles = 20;
    const float SailSpeed = 30;
    const float TurnRate = 10;
    const float VanishDistance = 2;

    public static ExpeditionShip Ins = null!;

    public SceneObject mTrans = null!;

    /// <summary>Where the ship sails to.</summary>
    public Vector3 dpos;

    public Renderer[] renders = [];
    public Renderer[] render_alfas = [];
    public bool isAllGet;
    public bool isleave;

    public void Init()
    {
        Ins = this;
        mTrans = Owner;
        // Both targets keep the ship's own height, so it sails level.
        dpos = Profile.Stage == 4 ? new Vector3(70, Owner.Position.Y, 50) : Owner.Position + new Vector3(100, 0, 20);
        // Parts are the children named "0", "1" and so on without a gap; "fbx" is no part. Eight
        // children with "fbx" among them make seven parts, "0" to "6".
        int partCount = Owner.ChildCount - (Owner.Find("fbx") == null ? 0 : 1);
        renders = [.. Enumerable.Range(0, partCount).Select(i => Owner.Require<Renderer>($"{i}"))];
        render_alfas = [.. renders.Select(part => part.Owner.Child(0).Require<Renderer>())];
        RefreshNowState();
        if (isAllGet)
        {
            Owner.SetActive(false);
        }
        else if (Profile.CollectParts.Count > 0)
        {
            Hud.ShowShipPartsUI(true);
        }
    }

    public void RefreshNowState()
    {
        var delivered = Profile.GetCurrentLevelData().ShipParts;
        isAllGet = true;
        for (int i = 0; i < renders.Length; i++)
        {
            // A saved array shorter than the part list counts the missing entries as not
            // delivered.
            bool isInPlace = i < delivered.Length && delivered[i] > 0;
            renders[i].Enabled = isInPlace;
            render_alfas[i].Enabled = !isInPlace;
            isAllGet &= isInPlace;
        }
    }

    public SceneObject GetPartsObj(int id) => renders[id].Owner;

    public void Leave()
    {
        Debugs.Log("Leave");
        PlatSDKInterface.Instance.SubmitEventReport("CollectShip" + Profile.Stage);
        LevelTasks.Of(this).Run(Farewell());
    }

    public void ShowCash(Vector3 pos)
    {
        // On these two islands the landing stage is narrow.
        int island = Level.SceneInfo.id;
        float spread = island is 3 or 6 ? 1 : 2.5f;
        // A roll of 7 on island 3 pays 10 * 7 + 20 * 3 = 130 for this one bundle.
        Level.ThrowLooseCash(Owner.Position, pos, spread, 10 * Dice.Range(5, 20) + 20 * island);
    }

    protected override void OnFrame()
    {
        if (!isleave)
        {
            return;
        }

        // The ship moves along its own heading and only then turns, so it follows a curve. At 60
        // frames a second a step is 0.5, well within VanishDistance.
        Owner.Position += Owner.Forward * (SailSpeed * Clock.Delta);
        Owner.Rotation = Quaternion.Mix(Owner.Rotation, Quaternion.LookRotation(dpos - Owner.Position), TurnRate * Clock.Delta);
        if (Vector3.Distance(Owner.Position, dpos) < VanishDistance)
        {
            Owner.Destroy();
        }
    }

    IEnumerator<float> Farewell()
    {
        for (int i = 0; i < FarewellBundles; i++)
        {
            ShowCash(Hero.ShipTriPos);
            yield return LevelManager.ShowerGap;
        }

        // Set only after the last bundle, so the ship lies still while it pays out.
        isleave = true;
    }
}
