/*
 * Runs the upgrade stall, with three rows that differ only in their level, their raise action and
 * their widgets. BindRow gives each row a paid and a free button; both check the level again when
 * the click or the reward arrives, call the raise action, which saves the new level, and refresh.
 * The first capacity level bought in the tutorial takes a longer path: RaiseCapacity hides the
 * screen and hands PuffUpBackpack and ReopenAfterShow to LookAtTarget, and Close then moves the
 * guide on.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>Sells backpack capacity, running speed and dive styles, a level at a time, for money or for an advertisement.</summary>
public class ctrl_upgrade_main : UICtrlBase<view_upgrade_main>
{
    const string FirstCapacityFlag = "FirstPackLev";

    /// <summary>Not the level-up window's title: the stall sells upgrades, it does not mark a new level.</summary>
    const int UpgradesTitle = 35;

    /// <summary>
    /// Null until the smoke effect has loaded, so its users go through OrNull.
    /// </summary>
    public SceneObject? Eff_packup;

    static bool InTutorial => Profile.CurrentGuideId <= GuideStep.UpgradeBackpack;

    public override void OnInit()
    {
        mview.Text_title.Text = Lang(UpgradesTitle);
        mview.Text_descCapacity.Text = Lang(38);
        mview.Text_descSpeed.Text = Lang(60);
        mview.Text_descDiveStyle.Text = Lang(61);
        mview.Text_capneed_free.Text = mview.Text_spdneed_free.Text = mview.Text_dvneed_free.Text = Lang(160);
        LoadInstance("effects/CJ_smoke", smoke =>
        {
            Eff_packup = smoke;
            smoke.SetParent(Player.Ins.Owner);
            smoke.LocalPosition = Vector3.Zero;
            smoke.SetActive(false);
        });
        RefreshUI();

        // The level is passed as a function so that each click reads the current one, not the one
        // at start-up.
        BindRow(UpgradePrices.Capacity, () => Profile.PackLev, RaiseCapacity, mview.Button_cap, mview.Button_cap_free);
        BindRow(UpgradePrices.Speed, () => Profile.SpeedLev, RaiseSpeed, mview.Button_spd, mview.Button_spd_free);
        BindRow(UpgradePrices.DiveStyle, () => Profile.NowSwimType, RaiseDiveStyle, mview.Button_dvs, mview.Button_dvs_free);
        mview.Button_close.Clicked += Close;
    }

    public override void RefreshUI()
    {
        UpdateItem(Profile.PackLev, UpgradePrices.Capacity,
            mview.Text_caplvl, mview.Text_capneed, mview.Button_cap, mview.Button_cap_free, mview.Image_cap_max_level);
        UpdateItem(Profile.SpeedLev, UpgradePrices.Speed,
            mview.Text_spdlvl, mview.Text_spdneed, mview.Button_spd, mview.Button_spd_free, mview.Image_spd_max_level);
        UpdateItem(Profile.NowSwimType, UpgradePrices.DiveStyle,
            mview.Text_dvlvl, mview.Text_dvneed, mview.Button_dvs, mview.Button_dvs_free, mview.Image_dvs_max_level);
    }

    public void UpdateItem(int level, int number, UiText lvlText, UiText needText, UiButton button, UiButton buttonFree, UiImage maxLevel)
    {
        UpgradePrices.ShowRow(level, number, lvlText, needText, button, maxLevel);
        // ShowRow has already hidden the paid button at the maximum. The free one has to be hidden
        // here, and the price of 0 gives way to the maximum text.
        if (!UpgradePrices.IsMaximum(level, number))
            return;
        buttonFree.Owner.SetActive(false);
        needText.Text = Lang(135);
    }

    /// <summary>The tutorial's way to open and close the screen: it offers no way out but buying the first capacity level.</summary>
    public void GuideShow(bool isShow)
    {
        if (!isShow)
            Hud.HideFinger();
        // Someone who quit right after that purchase meets this step again, and has no first level left to buy.
        mview.Button_close.Owner.SetActive(!isShow || Profile.PackLev > 1);
        Show(isShow);
    }

    void BindRow(int upgrade, Func<int> level, Action raise, UiButton buy, UiButton watch)
    {
        buy.Clicked += () =>
        {
            if (UpgradePrices.CanBuy(level(), upgrade))
            {
                // The price is read before raise(), which moves the level on: afterwards this
                // would be the next level's price.
                int price = UpgradePrices.PriceAt(level(), upgrade);
                Profile.Money -= price;
                raise();
                Profile.AddDailyTaskProgress(DailyTaskType.SPEND_MONEY, price);
            }
            RefreshUI();
        };
        watch.Clicked += () => GameManager.Ins.OpenAd(RaiseForFree, null);

        void RaiseForFree()
        {
            // The last level may have been bought while the advertisement was on its way.
            if (!UpgradePrices.IsMaximum(level(), upgrade))
                raise();
            RefreshUI();
        }
    }

    static void RaiseSpeed() => Profile.SaveSpeedLvl(Profile.SpeedLev + 1);

    static void RaiseDiveStyle()
    {
        var styles = Profile.skinsSaveData[(int)SkinType.JUMP];
        // NowSwimType counts from 1 and list positions from 0, so the current level is the
        // position of the next style: at level 1 this unlocks position 1, the second style. The
        // level must therefore be raised only after this.
        styles[Profile.NowSwimType] = styles[Profile.NowSwimType] with { unlocked = 1 };
        Profile.SaveSkinsData();
        Profile.SaveSwimType(Profile.NowSwimType + 1);
    }

    void RaiseCapacity()
    {
        Profile.SavePackLvl(Profile.PackLev + 1);
        // PackLev is already the new level here, so 2 means the first upgrade. The stored flag
        // keeps the report and the show from repeating.
        if (Profile.PackLev != 2 || Preferences.GetInt(FirstCapacityFlag) != 0)
            return;
        Preferences.SetInt(FirstCapacityFlag, 1);
        PlatSDKInterface.Instance.SubmitEventReport(FirstCapacityFlag);
        if (!InTutorial)
            return;
        GuideShow(false);
        LevelManager.Instance.OrNull()?.LookAtTarget(Player.Ins.Owner.Position, 0.4f, 0.1f, 1, 0.5f, PuffUpBackpack, ReopenAfterShow);
    }

    void PuffUpBackpack()
    {
        var backpack = Player.Ins.Objpack;
        var restingScale = backpack.LocalScale;
        TweenScale.Begin(backpack, 0.3f, restingScale * 1.3f);
        // Both timers start now: the backpack grows to 1.3 times its size by 0.3 s and is back at
        // rest by 0.5 s, which is when PackFly is called.
        Util.Ins.WaitInvoke(0.3f, () =>
        {
            Eff_packup.OrNull()?.SetActive(true);
            TweenScale.Begin(backpack, 0.2f, restingScale);
        });
        Util.Ins.WaitInvoke(0.5f, () => Hud.PackFly(Player.Ins.Owner.Position));
    }

    void ReopenAfterShow() => Util.Ins.WaitInvoke(0.5f, () =>
    {
        Eff_packup.OrNull()?.SetActive(false);
        Show(true);
        mview.Button_close.Owner.SetActive(true);
        Hud.ShowFinger(mview.Button_close.Owner, false);
    });

    void Close()
    {
        Show(false);
        Hud.HideFinger();
        // InTutorial holds until the guide has passed UpgradeBackpack, so later closings stop here
        // and do not set the guide back.
        if (!InTutorial)
            return;
        GuideManager.Ins.ShowGuide(GuideStep.CatchSecondFish);
        Hud.ShowPlentyPeople();
    }
}
