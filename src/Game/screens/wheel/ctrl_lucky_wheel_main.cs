/*
 * Builds the wheel screen, redraws it from the counters in the profile and starts a spin when an
 * advertisement has been watched. WatchAdvertisement hands StartSpin to GameManager as the success
 * callback; StartSpin counts the advertisement, saves, redraws and starts the CalculateBonus
 * routine. From StartSpin until the end of that routine, scrolling is true and holds back the next
 * advertisement, the chest and the close buttons. RefreshUI brings the period up to date before it
 * draws, since a new period resets the counters.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>
/// The advertisement bonus wheel. Each advertisement buys one spin of the prize strip, and counts toward the
/// milestones of the period and toward the day's chest.
/// </summary>
public partial class ctrl_lucky_wheel_main : UICtrlBase<view_lucky_wheel_main>
{
    const int EffectCameraSize = 50;
    const int EffectTextureSize = 512;
    static readonly Color ReceivedBlue = new(0.41f, 0.53f, 1);

    public bool scrolling;
    public UiRawImage treasureBlink = null!;
    /// <summary>
    /// Set at the end of OnInit. Until then OnFrame does nothing and StartNextPeriod does not
    /// redraw.
    /// </summary>
    bool isBuilt;

    static int DailyLimit => Profile.GetCurrentActive().limitPerDay;
    static bool DailyLimitReached => Profile.adsBonusCount >= DailyLimit;
    /// <summary>
    /// The number serves as a flag: OpenChest sets it to 1, and ResetDailyCounts sets it back to 0.
    /// </summary>
    static bool ChestIsOpened => Profile.adsTreasureBonus > 0;

    public override void OnInit()
    {
        // Comes first because it may move on to the next activity, and later steps such as
        // RandomDeadlySeed read the current one.
        ParseActiveTime();
        SetFixedTexts();
        var chest = mview.Image_treasure_bonus_icon.Owner;
        treasureBlink = chest.Require<UiRawImage>("RawImage");

        // Only raises a flag, which Roll checks at each physics step.
        mview.BT_skip_animation.AddClickEvent(_ => skipAnim = true);
        mview.Button_Ads.Clicked += WatchAdvertisement;
        mview.BT_close.AddClickEvent(CloseUnlessSpinning);
        Owner.Require<sbutton>("mask").AddClickEvent(CloseUnlessSpinning);
        chest.OnTap(_ => OpenChest());

        // Finds the scroll view that LoadSpinEffects and openAction use, so it has to run before
        // them.
        BuildStrip();
        BuildMilestones();
        LoadSpinEffects();
        // When StartSpin opens the screen, scrolling is already true and the strip stays locked.
        openAction = () => scroll.Enabled = !scrolling;
        RandomDeadlySeed();
        isBuilt = true;
    }

    /// <summary>The strip waits for the panel to finish scaling in; shown again while open, the panel is already there.</summary>
    public override void Show(bool isShow)
    {
        // Locked before base.Show, so that an openAction run from there has the last word.
        if (isShow)
            scroll.Enabled = false;
        base.Show(isShow);
        // Hides the glow that the last spin left on its winner.
        if (isShow)
            ShowSpinEffects(rolling: false, stopped: false);
    }

    public override void RefreshUI()
    {
        // May clear the counters and change both dates, so it has to come before the texts that
        // show them.
        ParseActiveTime();
        mview.Text_active_time.Text =
            Lang(155, activeTime.Year, activeTime.Month, activeTime.Day, finishTime.Year, finishTime.Month, finishTime.Day);
        mview.Text_rest_count.Text = (DailyLimit - Profile.adsBonusCount).ToString();
        mview.Button_Ads.Interactable = !DailyLimitReached;
        ShowTimeLeft();
        RefreshMilestones();
        RefreshChest();
        RefreshSkinPreview();
        Hud.RefreshUI();
    }

    protected override void OnFrame()
    {
        if (!isBuilt)
            return;
        ShowTimeLeft();
        // Compared at each frame, so that a texture the milestone's effect gets after the last
        // refresh still reaches the chest.
        ShareGlowWithChest();
        HandleDeveloperKeys();
    }

    void SetFixedTexts()
    {
        mview.Text_treasure_bonus_title.Text = Lang(148);
        mview.Text_title.Text = Lang(144);
        mview.Text_title_bonus.Text = Lang(150);
        mview.Text_skin_name.Text = "";
        mview.Text_desc.Text = Lang(146);
        mview.Text_current_probility.Text = Lang(147);
        mview.Text_up.Text = Lang(152);
        mview.Text_deadly.Text = Lang(153);
        mview.Text_deadly_desc.Text = Lang(154);
        mview.Text_received.Text = Lang(157);
        mview.Text_skip_anim.Text = Lang(158);
    }

    void CloseUnlessSpinning(SceneObject button)
    {
        if (!scrolling)
            Show(false);
    }

    void WatchAdvertisement()
    {
        // There is no failure callback: an advertisement that is broken off costs nothing, because
        // the counters rise only in StartSpin.
        if (!scrolling && !DailyLimitReached)
            GameManager.Ins.OpenAd(StartSpin, null);
    }

    void StartSpin()
    {
        // Set before Show, because openAction reads it to decide whether the strip may be dragged.
        scrolling = true;
        // The reply can come after the screen was closed, and a spin only runs on an open one.
        if (!IsShow())
            Show(true);
        // Both counters are raised and saved before the strip moves, so a spin that is cut short
        // still uses up one of the day's advertisements.
        Profile.adsTotalBonusCount = Profile.adsTotalBonusCount.Plus(1);
        Profile.adsBonusCount = Profile.adsBonusCount.Plus(1);
        Profile.SaveDailyTask();
        RefreshUI();
        StartRoutine(CalculateBonus());
    }

    void OpenChest()
    {
        if (scrolling || ChestIsOpened)
            return;
        // The second field names the pool: "30;7" opens pool 7. A text without a second number
        // throws.
        var prizes = PrizesOf(int.Parse(Profile.GetCurrentActive().treasureBonus.Split(';')[1]));
        if (DailyLimitReached)
        {
            // Marked as opened and saved before the prizes are paid, so a further tap finds the
            // chest already taken.
            Profile.adsTreasureBonus = 1;
            Profile.SaveDailyTask();
            GrantAndList(prizes);
        }
        else
        {
            ShowChestContents(prizes);
        }
        RefreshUI();
    }

    static void ShowChestContents(List<Prize> prizes)
    {
        var contents = Hud.ads_treasure_bonus_ctrl;
        contents.bonus.Clear();
        foreach (var prize in prizes)
            contents.AddBonus(prize.Id, prize.Amount);
        contents.Show(true);
    }

    void RefreshChest()
    {
        mview.Text_treasure_bonus_progress.Text = $"{Profile.adsBonusCount} / {DailyLimit}";
        // The cast keeps the fraction: 3 of 5 gives 0.6, where whole numbers would give 0.
        mview.Slider_treasure_bonus.Value = (float)Profile.adsBonusCount / DailyLimit;
        // The text stays active and is hidden by its colour alone.
        mview.Text_received.Color = ChestIsOpened ? ReceivedBlue : Invisible;

        // The chest glows only between reaching the day's limit and being opened.
        bool ready = DailyLimitReached && !ChestIsOpened;
        ShareGlowWithChest();
        mview.Image_blink.SetVisible(ready);
        treasureBlink.SetVisible(ready);
        mview.Image_treasure_bonus_icon.SetSprite(DailyLimitReached ? "wheel_8" : "wheel_7");
        mview.Image_treasure_bonus_icon.SetVisible(!ChestIsOpened);
    }

    /// <summary>The chest has no effect camera of its own: it shows the first milestone's sparkle.</summary>
    void ShareGlowWithChest()
    {
        // Skips the assignment when the texture is already the same, since this runs at each
        // frame.
        if (iconEffects.Count > 0 && treasureBlink.Texture != iconEffects[0].Texture)
            treasureBlink.Texture = iconEffects[0].Texture;
    }

    /// <summary>Each effect plays far from the others, where only its own camera sees it.</summary>
    static void LoadEffect(string bundleName, float x, SceneObject view, Action<SceneObject>? loaded = null) =>
        LoadInstance(bundleName, effect =>
        {
            ctrl_main.SetAllObjectLayer(effect, Layers.Npc);
            effect.LocalPosition = new Vector3(x, 0, 0);
            var viewer = view.Require<effectui>();
            viewer.effectObj = effect;
            viewer.CamSize = EffectCameraSize;
            viewer.RenderTexSize = EffectTextureSize;
            // Called last, when the effect is in place and its viewer is set up.
            loaded?.Invoke(effect);
        });

    void HandleDeveloperKeys()
    {
        // This key and the next change the counters in memory only; nothing is saved or redrawn
        // here.
        if (Main.DeveloperKeyPressed(Key.Z))
            ResetDailyCounts();
        if (Main.DeveloperKeyPressed(Key.Q))
            ResetPeriodCounts();
        // Moves the stored start back by a day. finishTime follows at the next ParseActiveTime,
        // which also starts a new period if this one is now over.
        if (Main.DeveloperKeyPressed(Key.D))
            StorePeriodStart(activeTime.AddDays(-1));
    }
}
