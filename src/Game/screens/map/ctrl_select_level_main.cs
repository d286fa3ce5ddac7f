namespace Reefside.Game;

/// <summary>The dialog over an island of the map: unlock it for money (the second one also by advertisement), then enter it.</summary>
public class ctrl_select_level_main : UICtrlBase<view_select_level_main>
{
    const int IslandUnlockedByAd = 2;
    const int LastReportedIsland = 3;
    const float TapShieldDepth = 500;

    public Vector3 NowGuidePos;

    /// <summary>The island the dialog is about.</summary>
    public int currentLevel = 1;

    /// <summary>Stops the map's picks, so a tap on the dialog does not reach the island behind it.</summary>
    public BoxCollider col = null!;

    static LocalDataManager Profile => LocalDataManager.Ins;
    int Price => TableManager.Ins.tabData.sceneByid[currentLevel].openMoney;
    bool IsLocked => Profile.GetLevelData(currentLevel).Enabled <= 0;

    public override void OnInit()
    {
        col = Owner.GetOrAdd<BoxCollider>();
        col.IsTrigger = true;
        FitTapShield();
        mview.Button_enter.Clicked += EnterOrUnlock;
        mview.Text_free.Text = HudText.Free.Localized();
        mview.Button_ads.Clicked += () => GameManager.Ins.OpenAd(UnlockedByAd, AdFailed);
    }

    public override void RefreshUI()
    {
        bool locked = IsLocked;
        bool usable = !locked || Profile.Money >= Price;
        mview.Text_title.Text = HudText.IslandNumber.Localized(currentLevel);
        mview.Button_enter.Interactable = usable;
        mview.Button_enter.Owner.Require<UiImage>().Color = usable ? Color.White : Color.Gray;
        mview.Image_icon.Color = locked ? Color.White : Color.Clear;
        mview.Text_unlock.Text = locked ? Price.ToString() : HudText.Enter.Localized();
        mview.Text_unlock.Owner.Rect.AnchoredPosition = new Vector2(locked ? 24 : 0, 5);
        mview.Button_ads.Owner.SetActive(currentLevel == IslandUnlockedByAd && locked && !GameConst.isUseExamine);
        UiLayout.RebuildNow(mview.Image_bg.Owner);
        Owner.KeepInView(mview.Image_bg.Owner.Rect, GameConst.MCam);
        NowGuidePos = mview.Button_enter.Owner.Position;
        FitTapShield();
    }

    public void FromScreenPosition(Vector3 pos) => Owner.PlaceAtScreenPoint(pos.XY);

    void FitTapShield()
    {
        SceneObject background = mview.Image_bg.Owner;
        col.Center = background.LocalPosition + background.Rect.Area.Center.WithZ(0);
        col.Size = background.Rect.Size.WithZ(TapShieldDepth);
    }

    void EnterOrUnlock()
    {
        if (!IsLocked)
        {
            LevelSelectManager.Instance!.SelectLevel(currentLevel);
            Show(false);
            return;
        }
        if (Profile.Money < Price)
        {
            Debugs.Log($"Insufficient money: {Price},Money={Profile.Money}");
            return;
        }
        if (currentLevel <= LastReportedIsland)
            PlatSDKInterface.Instance.SubmitEventReport("UnLockLevel" + currentLevel);
        Profile.Money -= Price;
        Unlock();
    }

    void UnlockedByAd()
    {
        PlatSDKInterface.Instance.SubmitEventReport("AdUnLockLevel2");
        // The dialog may have moved to another island while the advertisement ran.
        currentLevel = IslandUnlockedByAd;
        Unlock();
        LevelSelectManager.Instance.OrNull()?.SelectLevel(currentLevel);
        Show(false);
    }

    /// <summary>The tutorial takes no taps on the map at this point, so there the dialog stays as the way on.</summary>
    void AdFailed()
    {
        if (Profile.CurrentGuideId is not (GuideStep.ShowSecondIsland or GuideStep.EnterSecondIsland))
            Show(false);
    }

    void Unlock()
    {
        Profile.GetLevelData(currentLevel).Enabled = 1;
        Profile.SaveLevelData(currentLevel);
        LevelSelectManager.Instance.OrNull()?.CheckLevekModel();
        RefreshUI();
        if (Profile.CurrentGuideId == GuideStep.EnterSecondIsland)
            GuideManager.Ins.ShowGuide(GuideStep.EnterSecondIsland);
    }
}
