/*
 * Decides whether a fish may be caught, and shows the player the state of the backpack.
 * CatchThisFish and RemoveFish keep DicInFish and set dalfa, the opacity that FadeCatchCircle then
 * moves the catch cone towards. Capacity comes from GetNowPackMax, and both the catch check and
 * the pack-full tag rely on it through IsPackFull. CheckPackMax creates the tag on first need,
 * PlacePackFullTag keeps it above the player, and PackMaxTip shakes it when a catch is refused for
 * lack of room.
 */
namespace Fish;

public partial class Player
{
    const int BaseCapacity = 3;
    const int VipCapacity = 8;
    const int PackFullText = 135;
    const float TagHeight = 3f;
    const float ShakeBeat = 0.08f;
    const float CircleFadeRate = 10f;

    static readonly float[] ShakeAngles = [15f, -15f, 8f, -8f];

    /// <summary>The fish being caught.</summary>
    public readonly Dictionary<FishCtrl, bool> DicInFish = [];

    public Material matArea = null!;

    /// <summary>The cone drawn in place of "area" over a pale floor; it shares its material and so its fade.</summary>
    public SceneObject paleArea = null!;
    public float dalfa;
    public float nowa;

    /// <summary>The pack-full tag's name in the HUD, where what floats in the world keeps out from under it.</summary>
    public const string PackFullTagName = "PackFullTag";

    /// <summary>The pack-full tag.</summary>
    public SceneObject? ItemMax;

    public UiRect? RTParent;
    public Routine? packTip;

    public bool isInTipping => packTip is { IsRunning: true };

    bool IsPackFull => Profile.AllPackFishCount >= GetNowPackMax();

    /// <summary>
    /// Riding doubles the whole sum, not just the base: at PackLev 2 with VIP the limit is 2 + 8 =
    /// 10 on foot and 20 while riding.
    /// </summary>
    public int GetNowPackMax() => (Profile.PackLev + (Profile.isBuyVIP > 0 ? VipCapacity : BaseCapacity)) * (IsRiding ? 2 : 1);

    /// <summary>Starts catching the fish, if the player's level, hands and backpack allow it.</summary>
    public void CatchThisFish(FishCtrl _fish)
    {
        if (DicInFish.ContainsKey(_fish) || Profile.PlayerLevel < _fish.FishInfo.lev)
            return;
        // One fish at a time unless riding, when several can be caught together.
        if (DicInFish.Count > 0 && !IsRiding)
            return;
        // Secret and gold fish skip the capacity check, so the carried count can go above the
        // limit; IsPackFull therefore compares with >= rather than equality.
        if (IsPackFull && _fish.FishInfo.ntype is not (FishKind.Secret or FishKind.Gold))
        {
            PackMaxTip();
            return;
        }
        DicInFish.Add(_fish, true);
        dalfa = 1f;
    }

    public void RemoveFish(FishCtrl _fish)
    {
        DicInFish.Remove(_fish);
        dalfa = 0f;
    }

    /// <summary>Shows or hides the pack-full tag.</summary>
    public void CheckPackMax()
    {
        if (!IsPackFull)
        {
            ItemMax.OrNull()?.SetActive(false);
            return;
        }
        // A tag that was destroyed counts as missing here, so a new one is built instead of waking
        // a dead object.
        ItemMax = ItemMax.OrNull() ?? CreatePackFullTag();
        ItemMax.SetActive(true);
        GuideManager.Ins.OnPackFull();
    }

    /// <summary>Shakes the pack-full tag.</summary>
    public void PackMaxTip()
    {
        // A running shake is left to finish; a second one would fight it over the label's angle
        // and colour.
        if (ItemMax.IsAlive() && !isInTipping)
            packTip = StartRoutine(Shake(ItemMax.Require<UiText>("Text")));
    }

    SceneObject CreatePackFullTag()
    {
        view_main view = ctrl_main.Ins.mview;
        SceneObject tag = Util.Ins.AddChildUI(view.Owner, view.Item_max);
        tag.Name = PackFullTagName;
        tag.SetParent(view.GroupHP.Owner);
        RTParent = view.GroupHP.Owner.Rect;
        tag.Require("imagemax").SetActive(false);
        var label = tag.Require<UiText>("Text");
        label.Text = TableManager.Ins.GetLang(PackFullText);
        label.Owner.SetActive(true);
        return tag;
    }

    static IEnumerator Shake(UiText label)
    {
        label.Color = Color.Red;
        foreach (float angle in ShakeAngles)
        {
            // Waiting before each angle holds the previous one for a beat; with the last wait
            // below, the shake takes 5 x 0.08 = 0.4 seconds.
            yield return Wait.Seconds(ShakeBeat);
            label.Owner.LocalEulerAngles = new Vector3(0f, 0f, angle);
        }
        yield return Wait.Seconds(ShakeBeat);
        label.Owner.LocalRotation = Quaternion.Identity;
        label.Color = Color.White;
    }

    void PlacePackFullTag()
    {
        // RTParent is set together with the tag in CreatePackFullTag, so a living tag implies that
        // it isn't null.
        if (ItemMax.IsAlive() && ItemMax.ActiveSelf)
            ItemMax.LocalPosition = Util.Ins.WorldPointToUILocalPoint(RTParent!, Owner.Position + Vector3.Up * TagHeight);
    }

    void FadeCatchCircle()
    {
        ChooseCatchCone();
        if (MathF.Abs(matArea.Color.A - dalfa) <= 0.01f)
            return;
        // Closes a share of the remaining gap each frame, so the fade slows as it nears its
        // target: with a delta of 0.02 the share is 0.2, taking nowa from 0 to 0.2, then 0.36. The
        // check above ends it within 0.01.
        nowa = Maths.Lerp(nowa, dalfa, CircleFadeRate * Clock.Delta);
        matArea.Color = Color.White.WithAlpha(nowa);
    }

    void ChooseCatchCone()
    {
        bool isPale = LevelManagerBase.Ins.IsAlive() && LevelManagerBase.Ins.HasPaleFloor;
        // The pale cone's active flag stands for both cones, so the child lookup runs only when
        // the floor type changes.
        if (paleArea.ActiveSelf != isPale)
        {
            paleArea.SetActive(isPale);
            area.Require("area").SetActive(!isPale);
        }
    }
}
