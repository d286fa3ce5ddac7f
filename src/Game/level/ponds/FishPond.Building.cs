using static Fish.LevelServices;

namespace Fish;

// From build site to open pond: the player pays it off by standing still on the site.
public partial class FishPond
{
    const float StandStillSeconds = 1;
    const float PaymentGap = 0.1f;
    const int SmallestPayment = 50;
    const int LargeSum = 1001;
    const float RiseSeconds = 0.3f;
    const float HopClearance = 0.8f;
    const float HopHeight = 1.5f;
    const float BuriedDepth = 5;

    public SceneObject tmodel = null!;
    public SceneObject? buildObj;
    public BoxCollider colmodel = null!;
    public BoxCollider colbuild = null!;

    /// <summary>The price over a build site.</summary>
    public SceneObject? ItemUI;

    /// <summary>The species over an open pond.</summary>
    public SceneObject? ItemFish;

    public SceneObject? FishIcon;
    public UiText? Text_money;
    public bool isInTrigBuild;
    public bool isOpening;
    public bool isOpened;
    public float lasttime;
    public float staytime;

    public bool IsOpened => isOpened;

    int Owed
    {
        get => _leveldata.NeedMoney[Index];
        set => _leveldata.NeedMoney[Index] = value;
    }

    /// <summary>The size of the next payment: large prices melt by tenths, small ones by quarters.</summary>
    public static int NextPayment(int owed, int money)
    {
        int step = owed < LargeSum || money < LargeSum ? owed / 4 : owed / 10;
        return Math.Min(Math.Max(step, SmallestPayment), Math.Min(owed, money));
    }

    public bool IsUnlock() => Owed == 0;

    /// <summary>Brings the pond's objects in line with what is still owed on it.</summary>
    public void CheckState(bool isinit)
    {
        if (IsUnlock())
        {
            ShowAsPond();
        }
        else
        {
            ShowAsBuildSite();
        }
    }

    public void RefreshMoney()
    {
        if (IsUnlock())
        {
            CheckState(false);
        }
        else if (Text_money.IsAlive())
        {
            Text_money.Text = $"{Owed}";
        }
    }

    public void Show(bool isshow)
    {
        SetShown(Owner, isshow);
        SetShown(ItemUI, isshow);
    }

    public void OpenTank(int money)
    {
        if (IsUnlock())
        {
            return;
        }

        Profile.Money -= money;
        Profile.AddDailyTaskProgress(DailyTaskType.SPEND_MONEY, money);
        Owed = Math.Max(0, Owed - money);
        if (IsUnlock())
        {
            // Saving raises the player's level, and the level-up screen shows this pond's fish.
            Level.currentFishPond = this;
        }

        Profile.SaveCurrentLevelData();
        RefreshMoney();
        PlaySound(IsUnlock() ? SoundType.UnlockFishPond : SoundType.Cashier);
        if (!IsUnlock())
        {
            ThrowPayment();
        }
    }

    public void PlayerInBuild() => SwellSite("PlayerInBuild", new Vector3(1.2f, 1, 1.2f));

    public void PlayerOutBuild() => SwellSite("PlayerOutBuild", Vector3.One);

    protected override void OnFrame()
    {
        float now = Clock.RealTime;
        if (!isInTrigBuild || Profile.Money < 1 || Hero.NowAnimState != AnimState.Idle)
        {
            isOpening = false;
            staytime = now;
            return;
        }

        isOpening |= now - staytime > StandStillSeconds;
        if (isOpening && now - lasttime > PaymentGap)
        {
            lasttime = now;
            OpenTank(NextPayment(Owed, Profile.Money));
        }
    }

    protected override void OnEnabled() => SetShown(ItemFish, isOpened);

    protected override void OnDisabled() => SetShown(ItemFish, false);

    protected override void OnDestroyed()
    {
        Discard(ItemUI);
        Discard(ItemFish);
    }

    void ShowAsPond()
    {
        SetShown(buildObj, false);
        Discard(ItemUI);
        Discard(FishIcon);
        ItemUI = FishIcon = null;
        if (!isOpened)
        {
            Open();
        }

        (colbuild.Enabled, colmodel.Enabled) = (false, true);
        isInTrigBuild = isOpening = false;
        while (AllFish.Count < Num)
        {
            AllFish.Add(CreateSwimmer(fishId, $"p_fish_{Index}_{fishId}"));
        }

        Level.currentFishPond = this;
        Level.ResreshHideState();
    }

    void Open()
    {
        isOpened = true;
        NudgePlayerAside();

        // Only once the body is up does the walkers' grid see it.
        TweenPosition.Begin(tmodel, RiseSeconds, Vector3.Zero).AddOnFinished(() => Level.Customers.RefreashGrid());
        SourceManager.Ins.Down<SceneObject>("effects/CJ_smoke")?.Instantiate(Owner.Position, Quaternion.Identity).Destroy(1);
        if (ItemFish == null)
        {
            ItemFish = WorldLabel(Hud.mview.Item_tfish, Owner.Position + new Vector3(0, 6, 2));
            var icon = ItemFish.Require<UiImage>("imageicon");
            icon.Sprite = FishIconOf(fishId);
            icon.SetNativeSize();
        }

        Level.CheckShipState();
        Level.FishPonds.CheckFishPondPos();
        Preferences.Flush();
    }

    void NudgePlayerAside()
    {
        // Whoever still stands on the site hops clear, or the rising pond would carry them up on its lid.
        Vector3 feet = Hero.Owner.Position;
        Bounds body = colmodel.Bounds;
        if (isInTrigBuild && Vector3.Distance(feet.WithY(0), Vector3.Clamp(feet, body.Min, body.Max).WithY(0)) < HopClearance)
        {
            TweenPosition.BeginParabola(Hero.Owner, RiseSeconds, feet.WithX(body.Max.X + HopClearance), HopHeight);
        }

        Hero.isAutoWalk = true;
        Hero.MoveDirec = Vector3.Right;
        Util.Ins.WaitInvoke(RiseSeconds, () =>
        {
            Hero.isAutoWalk = false;
            Hero.MoveDirec = Vector3.Zero;
        });
    }

    void ShowAsBuildSite()
    {
        SetShown(buildObj, true);
        tmodel.LocalPosition = Vector3.Down * BuriedDepth;
        (colbuild.Enabled, colmodel.Enabled) = (true, false);

        bool isNext = Level.IsNextOpenish(fishId);
        if (Level.IsHideFish(fishId))
        {
            Discard(ItemUI);
            ItemUI = null;
        }
        else if (isNext && ItemUI == null)
        {
            CreatePriceLabel();
        }

        FishIcon ??= CreateGroundIcon();
        // The tutorial shows each of the first island's later sites only when it leads there, so that no line of an earlier lesson
        // runs over a site that would take the money meant for that lesson.
        bool isKeptForLater = (Index == 1 && TutorialStep <= GuideStep.CollectCash) || (Index == 2 && TutorialStep < GuideStep.RevealThirdPond);
        Show(isNext && !isKeptForLater);
    }

    /// <summary>
    /// Over the far edge of the site and a little higher: the camera looks north and down, so a player standing anywhere on the
    /// site is drawn below this and his head never covers the price.
    /// </summary>
    static readonly Vector3 PriceLabelOffset = new(0f, 2.6f, 2.6f);

    void CreatePriceLabel()
    {
        ItemUI = WorldLabel(Hud.mview.Item_tank, Owner.Position + PriceLabelOffset);
        ItemUI.Name = $"item{fishId}_{Index}";
        Text_money = ItemUI.Require<UiText>("Text_money");
        RefreshMoney();
    }

    SceneObject CreateGroundIcon()
    {
        var icon = Level.AddObjToScene(Type.FishPondIcon, Owner);
        icon.LocalPosition = Vector3.Up * 0.1f;
        icon.LocalEulerAngles = new Vector3(90, 0, 0);
        icon.LocalScale = new Vector3(3.9f, 3.9f, 1);
        icon.Require<SpriteRenderer>().Sprite = FishIconOf(fishId);
        return icon;
    }

    void ThrowPayment()
    {
        var note = GameManager.Ins.Pre_Cash.Instantiate();
        Throw(note, 0.3f, Hero.center, Owner, 3);
        TweenRotation.Begin(note, 0.3f, Quaternion.Euler(0, Dice.Range(-180, 180), 0));
        note.Destroy(0.31f);
    }

    void SwellSite(string logLine, Vector3 scale)
    {
        if (!isOpened && buildObj.IsAlive())
        {
            Log.Info(logLine);
            TweenScale.Begin(buildObj, 0.1f, scale);
        }
    }
}
