/*
 * Decides which optional spots are on offer. Each check method leaves early if its spot is gone,
 * works out from the player's level, and for money pack and chest from the time since last taken,
 * whether it is due, then shows or hides spot and label. CheckTriggers repeats most of these
 * checks together. Separately, StartCircAnim and StopCircAnim run the one waiting ring, and
 * TiltMoneyLabel turns the pack's label each frame.
 */
using static Fish.LevelServices;

namespace Fish;

// The optional spots that the player walks into: when each is shown, what it pays, and its floating label.
public partial class LevelManager
{
    const int SpotRestSeconds = 3600;
    const int OffersLevel = 2;
    const int PetLevel = 5;
    const int ChestToPackRatio = 3;
    const float MoneyLabelTilt = -15;
    const string RingFill = "_Cutoff";

    public SceneObject? packmoney;
    public SceneObject? packMoneyUI;
    /// <summary>
    /// While set, the pack's label stays hidden even though the pack itself is on offer.
    /// </summary>
    public bool isTriPackmoney;
    public SceneObject? goldTreasure;
    public SceneObject? glasspack;
    public SceneObject? ObjTime_glasspack;
    public SceneObject? petTrigger;
    public SceneObject? petHouse;
    public Routine? CircAnim;
    public Material? NowCircMat;
    /// <summary>
    /// Offer panels by spot. The first panel added for a spot stays, and OnDestroyed discards them
    /// all.
    /// </summary>
    public readonly Dictionary<SceneObject, ctrl_Ads_main> dicAdCtrl = [];

    static bool AreOffersOpen => Profile.PlayerLevel >= OffersLevel;

    /// <summary>
    /// With a base of 100 and 50 per pond, four open ponds give 300, and the chest three times
    /// that, 900.
    /// </summary>
    int MoneyPackValue => SceneInfo.adsBonus[0] + SceneInfo.adsBonus[1] * GetOpenPondNumber();

    /// <summary>Looks again at the spots that depend on the player's level.</summary>
    public void CheckTriggers()
    {
        SetShown(petTrigger, Profile.PlayerLevel >= PetLevel);
        SetShown(petHouse, Profile.PlayerLevel >= PetLevel);
        CheckpackMoney();
        CheckGoldTreasure();
        CheckJetTrigger();
        CheckUpdateTriggers();
    }

    public void CheckpackMoney()
    {
        if (!packmoney.IsAlive())
        {
            return;
        }

        packMoneyUI ??= CreateMoneyLabel(packmoney);
        bool isDue = HasRested(SceneData.TimePackMoney) && AreOffersOpen;
        if (isDue)
        {
            // The amount is fixed when the pack first falls due, so a pond opened later does not
            // change the sum already on the label.
            if (SceneData.VPackMoney == 0)
            {
                SceneData.VPackMoney = MoneyPackValue;
            }

            packMoneyUI.Require<UiText>("Text_money").Text = SceneData.VPackMoney + (GameConst.LangType == 0 ? "¥" : "$");
        }

        SetShown(packmoney, isDue);
        ShowLabel(packMoneyUI, isDue && !isTriPackmoney);
    }

    public void HidepackMoneyUI()
    {
        isTriPackmoney = true;
        SetShown(packMoneyUI, false);
    }

    public void CheckGoldTreasure()
    {
        if (!goldTreasure.IsAlive())
        {
            return;
        }

        bool isDue = HasRested(SceneData.TimeGoldTreasure);
        if (isDue)
        {
            // Unlike the pack, the chest is valued anew at each check while it is due.
            SceneData.VGoldTreasure = ChestToPackRatio * MoneyPackValue;
        }

        SetShown(goldTreasure, isDue && AreOffersOpen);
        // The chest's model belongs to the island's scenery, so it has to follow the spot
        // separately.
        SetShown(Owner.Find("fbx/Daojv/Chest.002"), goldTreasure.ActiveSelf);
    }

    public void Checkglasspack()
    {
        if (!glasspack.IsAlive())
        {
            return;
        }

        ObjTime_glasspack ??= CreateDurationLabel(glasspack, minutes: 5);
        SetShown(glasspack, AreOffersOpen);
        ShowLabel(ObjTime_glasspack, AreOffersOpen);
        Debugs.Log("ObjTime_glasspack=" + AreOffersOpen);
    }

    public void AddAdCtrl(SceneObject spot, ctrl_Ads_main ctrl) => dicAdCtrl.TryAdd(spot, ctrl);

    public ctrl_Ads_main? GetAdCtrl(SceneObject spot) => dicAdCtrl.GetValueOrDefault(spot);

    /// <summary>Fills the ring of a stand-still spot and calls back when it is full.</summary>
    public void StartCircAnim(Material material, Action? callback)
    {
        // Only one ring runs at a time; the old one must be emptied before its material is
        // replaced below.
        StopCircAnim();
        NowCircMat = material;
        CircAnim = StartRoutine(FillRing(material, callback));
    }

    public void StopCircAnim()
    {
        // Stopping before the ring is full also means that its callback does not run.
        StopRoutine(CircAnim);
        CircAnim = null;
        NowCircMat?.SetFloat(RingFill, 0);
    }

    /// <summary>
    /// The comparison is strict: after exactly 3600 seconds a spot still rests.
    /// </summary>
    static bool HasRested(int takenAt) => ITools.Ins.SecondsSince(takenAt) > SpotRestSeconds;

    static IEnumerator FillRing(Material ring, Action? whenFull)
    {
        float start = Clock.RealTime;
        while (Clock.RealTime - start < FishConst.CircAnimTime)
        {
            yield return Wait.EndOfFrame;
            // The fill is the share of the time gone by: a quarter of CircAnimTime gives 0.25.
            ring.SetFloat(RingFill, (Clock.RealTime - start) / FishConst.CircAnimTime);
            yield return null;
        }

        whenFull?.Invoke();
    }

    static SceneObject CreateDurationLabel(SceneObject spot, int minutes) =>
        WorldText(spot.Position + Vector3.Up * 2, MinutesText($"{minutes} ")).Owner;

    static SceneObject CreateMoneyLabel(SceneObject spot)
    {
        var label = WorldLabel(Hud.mview.Item_money_tip, spot.Position + Vector3.Up * 3);
        Debugs.Log($"{label}={spot}");
        label.Child(0).Require<UiImage>().Color = new Color(0.2f, 0.2f, 0.2f);
        label.Child(1).Require<UiText>().Color = new Color(0.3f, 1, 0);
        return label;
    }

    /// <summary>The label leans toward the middle of the screen.</summary>
    void TiltMoneyLabel()
    {
        if (!packMoneyUI.IsAlive() || !packMoneyUI.ActiveSelf)
        {
            return;
        }

        // At least 1, so that a tiny display cannot cause a division by zero.
        int halfWidth = Math.Max(1, Display.Width / 2);
        // Runs from -1 at the left edge to 1 at the right. On a display 1000 wide, x = 750 gives
        // 0.5 and a tilt of -7.5 degrees.
        float offCentre = (mainCamera.WorldToScreen(packMoneyUI.Position).X - halfWidth) / halfWidth;
        packMoneyUI.Rotation = mainCamera.Owner.Rotation * Quaternion.Euler(0, 0, MoneyLabelTilt * offCentre);
    }
}
