/*
 * Starts the HUD, wires its buttons and profile callbacks, and drives its per-frame work. OnInit
 * finds the scene objects, attaches click handlers, installs the joystick and camera, binds the
 * screens and then makes the first RefreshUI, which needs what came before it. After that, control
 * arrives through button clicks, through the callbacks set in ListenToProfile, and through
 * OnFrame, which steps the offers, the money counter and the finger. Profile and Step read the
 * shared save afresh at each use, so no copy of the tutorial step can go stale here.
 */
namespace Reefside.Game;

/// <summary>The HUD over an island, the extra level, the secret aquarium and the island map. It owns every pop-up screen.</summary>
public partial class ctrl_main : UICtrlBase<view_main>
{
    const float CameraDistance = 30;
    /// <summary>
    /// Returns that cost an ad; once Profile.BackNum reaches this number, going back is free.
    /// </summary>
    const int PaidReturns = 5;
    const int FirstLevelWithAds = 2;
    const int DailyTaskLevel = 5;

    public static ctrl_main Ins = null!;

    public CamFollowBack camctrl = null!;
    public SceneObject? sceneObj;
    public JoyMove moveCtrl = null!;
    public Camera UICamera = null!;

    /// <summary>The fish bag.</summary>
    public SceneObject TR_Layout = null!;

    SceneObject cashEndPoint = null!;
    SceneObject gemEndPoint = null!;
    SceneObject packPoint = null!;
    SceneObject gemBankEndPoint = null!;
    /// <summary>
    /// This picture and textLevel are siblings in the scene, so ShowCommonItems has to switch both.
    /// </summary>
    SceneObject imageLevel = null!;
    SceneObject textLevel = null!;

    /// <summary>
    /// The dot on the lucky wheel button; RefreshUI shows or hides it by colour alone.
    /// </summary>
    public UiImage adsBonusTip { get; private set; } = null!;
    public SceneObject CashEndPoint => cashEndPoint;
    public SceneObject GemEndPoint => gemEndPoint;
    public SceneObject PackPoint => packPoint;
    public SceneObject GemBankEndPoint => gemBankEndPoint;
    public SceneObject ImageLevel => imageLevel;
    public SceneObject TextLevel => textLevel;

    static LocalDataManager Profile => LocalDataManager.Ins;
    static int Step => Profile.CurrentGuideId;

    /// <summary>In these editions nothing is sold for real money.</summary>
    public static bool PurchasesHidden => GameConst.isUseExamine || GameConst.isUseTD;

    public override void OnInit()
    {
        // Set first, so that code called by the later steps can already reach the HUD.
        Ins = this;
        FindLandmarks();
        WriteFixedTexts();
        // The handlers are lambdas that read the controller fields on click, which is why they can
        // be attached before InitControll fills those fields.
        WireButtons();
        BindShops();
        RegistSecretAquariumButton();
        InstallJoystickAndCamera();
        ListenToProfile();
        InitControll();
        ShowUpgradeWindow(false);
        // Falls back to GameConst.CameraUI when the scene has no CameraUI object or that object
        // has no Camera.
        UICamera = Scene.Find("CameraUI")?.Get<Camera>() ?? GameConst.CameraUI;
        SwitchSecretAquarium(false);
        RefreshUI();
        GameManager.Ins.CtrlPlayer.CreateHpItem();
        SoundManager.Ins.PlayVoice(SoundType.MainBgm, true, 1, false);
        StartGestureHint();
        OpenDailyScreens();
        // Dates both offers back so that, of a rest of OfferRestSeconds, only
        // FirstOfferAfterSeconds remain. With sample values of 100 and 30, the stamps lie 70
        // seconds back and 30 are left.
        lastDoubleMoneyTime = lastPlentyPeopleTime = Clock.RealTime - (OfferRestSeconds - FirstOfferAfterSeconds);
        InitFix();
    }

    /// <summary>Left empty for a code patch to fill.</summary>
    void InitFix()
    {
    }

    protected override void OnFrame()
    {
        StepOffers();
        CountMoney();
        FollowFingerTarget();
    }

    void FindLandmarks()
    {
        TR_Layout = Owner.Require("TR_Layout");
        cashEndPoint = Owner.Require("T_Layout/image_money/image_money");
        gemEndPoint = Owner.Require("T_Layout/image_gem/image_gem");
        packPoint = Owner.Require("T_Layout/ItemPack/image_pack");
        gemBankEndPoint = mview.BT_Gold.Owner;
        imageLevel = Owner.Require("TL_Layout/image_lev/image_lev");
        textLevel = mview.Text_lev.Owner;
        adsBonusTip = mview.Image_tip;
    }

    void WriteFixedTexts()
    {
        mview.Textbuy.Text = HudText.Ok.Localized();
        mview.Text_Backt.Text = HudText.GoBack.Localized();
        mview.TextPlentyPFree.Text = mview.TextDoubleMFree.Text = HudText.Free.Localized();
        mview.TextPlentyPTitle.Text = HudText.CrowdButton.Localized();
        mview.TextDoubleMTitle.Text = HudText.DoubleMoneyButton.Localized();
        CheckBackButton();
    }

    void WireButtons()
    {
        mview.BT_VIP.AddClickEvent(_ => vip_ctrl?.Show(true));
        mview.BT_Set.AddClickEvent(_ => OpenOptions());
        mview.BT_Pet.AddClickEvent(_ => EnterAquarium());
        mview.BT_Gold.AddClickEvent(_ => gem_bank_ctrl.Show(true));
        mview.BT_Cup.AddClickEvent(_ => OpenOutsideShipLesson(rank_ctrl));
        mview.BT_Back.AddClickEvent(_ => ReturnToBornPoint());
        mview.BT_Wheel.AddClickEvent(_ => lucky_wheel_ctrl.Show(true));
        mview.BT_plenty_people.AddClickEvent(_ => plenty_people_ctrl.Show(true));
        mview.BT_double_money.AddClickEvent(_ => double_money_ctrl.Show(true));
        mview.BT_Secret_Close.AddClickEvent(_ => LeaveAquarium());
        mview.BT_Island_Close.AddClickEvent(_ => LeaveTravelIslands());
        mview.BT_Travelling.AddClickEvent(_ => ShowTravelIslands());
        mview.BT_Daily_Task.AddClickEvent(_ => OpenOutsideShipLesson(daily_task_ctrl));
        mview.BT_Skin.AddClickEvent(_ => skin_ctrl.Show(true));
    }

    void InstallJoystickAndCamera()
    {
        // The move callback below is bound to this very player object; if CtrlPlayer were
        // replaced, the joystick would go on calling the old one until it was wired again.
        Player player = GameManager.Ins.CtrlPlayer;
        TouchManager.Ins.InitData();
        moveCtrl = mview.Image_center.Owner.Add<JoyMove>();
        TouchManager.Ins.baseJ = moveCtrl;
        camctrl = GameConst.tCamera.Add<CamFollowBack>();
        camctrl.InitData();
        moveCtrl.Init();
        moveCtrl.MoveUpdateCb = player.UpdateMove;
        moveCtrl.FirstTouchCB = HideGuideRing;
        camctrl.SetTarget(player.Owner, CameraDistance);
        GameConst.tCamera.Add<SceneTransformer>();
    }

    void ListenToProfile()
    {
        // Plain assignment, not adding: a slot holds what was assigned last, so assigning one of
        // these elsewhere would displace the HUD.
        Profile.CbMoney = RefreshUI;
        Profile.CbLevel = OnLevelUp;
        Profile.CbFishCount = RefreshFishUI;
        Profile.CbPackLev = OnPackLevUp;
        Profile.CbSpeedLev = RefreshUI;
    }

    void OpenDailyScreens()
    {
        // The two tests are independent: a player at level 6 with an unclaimed reward on a new day
        // gets both screens, the tasks opened last.
        if (Profile.dailyRewardClaimed <= 0 && Profile.PlayerLevel >= 1)
            daily_reward_ctrl.Show(true);
        if (SaveText.StartsNewDay(Profile.TaskDayAtStart) && Profile.PlayerLevel >= DailyTaskLevel)
            daily_task_ctrl.Show(true);
    }

    void OpenOptions()
    {
        if (Step is GuideStep.FeedSecretFish or GuideStep.CollectFeedBonus)
            return;
        opt_ctrl.Show(true);
        opt_ctrl.RefreshUI();
    }

    static void OpenOutsideShipLesson(UICtrlBase screen)
    {
        // In these two steps the press is dropped, not kept for later.
        if (Step is not (GuideStep.TapShip or GuideStep.SendShip))
            screen.Show(true);
    }

    static void ShowTravelIslands()
    {
        if (!GuideStep.IsMapLesson(Step))
            LevelSelectManager.Instance.OrNull()?.ToIslandSight();
    }

    void LeaveTravelIslands()
    {
        if (Step == GuideStep.SendShip)
        {
            // In this lesson the way out stays shut until at least one ship is travelling; a press
            // before that does nothing and leaves the finger up.
            if (!Profile.travellers.Exists(ship => ship.state == TravellerState.TRAVELLING))
                return;
            HideFinger();
        }
        LevelSelectManager.Instance.OrNull()?.ToNormalSight();
    }

    /// <summary>
    /// The first five returns each cost an ad and the sixth is free. The count, the label and the
    /// player's position change only inside the ad's callback, so an ad that does not call it
    /// leaves them as they were.
    /// </summary>
    void ReturnToBornPoint()
    {
        if (Profile.BackNum >= PaidReturns)
        {
            Player.Ins.ReSetPos();
            return;
        }
        PlatSDKInterface.Instance.SubmitEventReport("OpenAdBack");
        GameManager.Ins.OpenAd(() =>
        {
            Profile.BackNum = Profile.BackNum.Plus(1);
            CheckBackButton();
            Player.Ins.ReSetPos();
        }, null);
    }

    public void CheckBackButton()
    {
        // After 3 returns, 2 ads are left and the text says so; at 5 or more the text is empty,
        // and its shadow and the picture are switched off.
        int adsLeft = PaidReturns - Profile.BackNum;
        mview.Text_Back.Text = adsLeft > 0 ? HudText.AdsLeft.Localized(adsLeft) : "";
        ShadeBackText(adsLeft > 0);
        if (adsLeft <= 0)
            mview.ImageBack.Owner.SetActive(false);
    }

    /// <summary>How far the shadow reaches past the letters on either side.</summary>
    const float BackTextMargin = 8;

    /// <summary>
    /// The count stands free beside the button, over whatever the island has there, rails and all, which would show through
    /// between its letters: a shadow as long as its words lies under it, as under the feeding countdown.
    /// </summary>
    void ShadeBackText(bool isShown)
    {
        UiImage shadow = mview.Image_back_shadow;
        shadow.Owner.SetActive(isShown);
        // The width is measured from the text, so the text must be written first, as
        // CheckBackButton does. Letters 50 wide give a shadow 66 wide; the height stays.
        if (isShown)
            shadow.Owner.Rect.Size = shadow.Owner.Rect.Size.WithX(TextAudit.InkArea(mview.Text_Back).Width + 2 * BackTextMargin);
    }

    void OnLevelUp()
    {
        // Ads between play and in the banner are allowed on arrival at level 2; other levels leave
        // both flags alone.
        if (Profile.PlayerLevel == FirstLevelWithAds)
            GameManager.Ins.isGapAdOK = GameManager.Ins.isbannerOK = true;
        lupctrl.Show(true);
        LevelManager.Instance.Checkglasspack();
        LevelManager.Instance.CheckTriggers();
        PlatSDKInterface.Instance.SubmitEventReport("LevUp" + Profile.PlayerLevel);
    }

    void OnPackLevUp()
    {
        // The tutorial's own upgrade shows its new capacity only when the flying icon arrives.
        if (Step < GuideStep.CatchSecondFish)
            return;
        Player.Ins.CheckPackMax();
        WritePackLoad();
    }

    /// <summary>A hit-point bar or level badge to float over something in the level.</summary>
    public SceneObject CreatItemHP() => Util.Ins.AddChildUI(mview.GroupHP.Owner, mview.Item_hp);

    public void setSceneObj(SceneObject obj) => sceneObj = obj;

    public static void SetAllObjectAsUI(SceneObject obj) => SetAllObjectLayer(obj, Layers.UI);

    /// <summary>Puts an object and its active descendants on a layer.</summary>
    public static void SetAllObjectLayer(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        foreach (SceneObject child in obj.Children)
        {
            // An inactive child is skipped together with everything below it, so a part switched
            // on later keeps its old layer until this is called again. The starting object is set
            // whether it is active or not.
            if (child.ActiveSelf)
                SetAllObjectLayer(child, layer);
        }
    }
}
