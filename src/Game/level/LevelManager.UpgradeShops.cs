/*
 * Gives the island's two upgrade shops a floating sign and a keeper, and opens or closes the shops
 * with the island's offers. SetUpUpgradeShops has to run first, since it fills the fields that
 * CheckUpdateTriggers switches. It also starts one UpdateUIAnimation per shop on LevelTasks, so
 * the signs pause while the island is inactive. The signs obey ShowSignIfDue and not
 * AreOffersOpen.
 */
using static Fish.LevelServices;

namespace Fish;

// The two upgrade shops and the signs that pop up over them now and then.
public partial class LevelManager
{
    const int ShopSignLevel = 4;
    const float SignShownSeconds = 7;
    const float SignHiddenSeconds = 5;
    const float SignPopSeconds = 0.25f;

    public SceneObject? statusUpdate;
    public SceneObject? vipUpdate;
    public SceneObject? statusUpdateHuman;
    public SceneObject? vipUpdateHuman;
    public SceneObject? statusUpdateUI;
    public SceneObject? vipUpdateUI;
    public SceneObject? updateTrigger;
    public SceneObject? vipUpdateTrigger;

    public void CheckUpdateTriggers()
    {
        if (updateTrigger.IsAlive())
        {
            SetShown(updateTrigger, AreOffersOpen);
            SetShown(statusUpdate, AreOffersOpen);
            SetShown(statusUpdateHuman, AreOffersOpen);
        }

        if (vipUpdateTrigger.IsAlive())
        {
            SetShown(vipUpdateTrigger, AreOffersOpen);
            SetShown(vipUpdate, AreOffersOpen);
        }
    }

    /// <summary>Cycles a shop's sign through the named sprites for as long as the sign exists.</summary>
    public IEnumerator<float> UpdateUIAnimation(SceneObject ui, SceneObject? player, string[] iconName)
    {
        // Read before the first tween, because the shrinking below leaves the scale at zero and
        // the next pop needs a size to return to.
        var restScale = ui.LocalScale;
        var icon = ui.Child(2).Require<UiImage>();
        int index = 0;
        while (ui.IsAlive())
        {
            if (ShowSignIfDue(ui))
            {
                // Stepping before showing makes the second name the first picture: three icons
                // come up as 1, 2, 0, 1.
                index = (index + 1) % iconName.Length;
                icon.Sprite = Util.Ins.GetSprite(iconName[index]);
                TweenScale.Begin(ui, SignPopSeconds, restScale);
            }

            yield return SignShownSeconds;
            // Asked again after the wait, since things may have changed meanwhile; a sign no
            // longer due is hidden at once, without shrinking.
            if (ShowSignIfDue(ui))
            {
                TweenScale.Begin(ui, SignPopSeconds, Vector3.Zero);
            }

            yield return SignHiddenSeconds;
        }
    }

    /// <summary>
    /// Also switches the sign on or off, besides answering. At player level 3 it stays hidden; from
    /// 4 on it shows, unless an extra level exists.
    /// </summary>
    static bool ShowSignIfDue(SceneObject sign)
    {
        bool isDue = sign.IsAlive() && Profile.PlayerLevel >= ShopSignLevel && !ExtraLevelManager.Instance.IsAlive();
        SetShown(sign, isDue);
        return isDue;
    }

    void SetUpUpgradeShops(SceneObject people)
    {
        statusUpdate = Owner.Find("fbx/Upgrade_shop-GEO");
        vipUpdate = Owner.Find("fbx/Upgrade_shop-GEO (1)");
        updateTrigger = Owner.Find("EffectRoot/upgradeTrigger");
        vipUpdateTrigger = Owner.Find("EffectRoot/vipUpdateTrigger");
        (statusUpdateUI, statusUpdateHuman) = SetUpUpgradeShop(statusUpdate, people, keeperReach: 7, ["ad_3", "ad_40", "ad_56"]);
        (vipUpdateUI, vipUpdateHuman) = SetUpUpgradeShop(vipUpdate, people, keeperReach: 10, ["UI_RVs_1", "UI_RVs_2"]);
    }

    (SceneObject? Sign, SceneObject? Keeper) SetUpUpgradeShop(SceneObject? shop, SceneObject people, float keeperReach, string[] icons)
    {
        if (shop == null)
        {
            return (null, null);
        }

        var sign = WorldLabel(Hud.mview.Item_update, shop.Position + Vector3.Up * 2);
        // Takes the first person within reach in child order, not the nearest, and gives null when
        // nobody is that close.
        var keeper = people.Children.FirstOrDefault(person => Vector3.Distance(person.Position, shop.Position) < keeperReach);
        LevelTasks.Of(this).Run(UpdateUIAnimation(sign, keeper, icons));
        return (sign, keeper);
    }
}
