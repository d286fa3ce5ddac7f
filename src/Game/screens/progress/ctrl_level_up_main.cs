/*
 * Show(true) leads to Open, which blocks input and fills the window through RefreshUI and
 * ShowFish. Decline closes at once; Accept goes through yieldClose, which hands out the fish
 * directly or after an advertisement. Either way ends in Show(false), which starts FlyBadgeToHud
 * in the other part of the class, where the input is restored. The level and the pond are read
 * live from the profile and the level manager, and isSelected guards against a second claim.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>
/// Marks each rise of the player level: shows the new pond's fish and offers five more of it. It is no counted
/// pop-up; the touch input is off from its opening until its badge has landed in the HUD.
/// </summary>
public partial class ctrl_level_up_main : UICtrlBase<view_level_up_main>
{
    const int RewardFishCount = 5;
    /// <summary>
    /// Levels below 3 give no fish, level 3 gives them without an advertisement, and from level 4
    /// the claim opens one first.
    /// </summary>
    const int FirstLevelWithReward = 3;
    const int FirstLevelWithAdvertisement = 4;
    const float NoThanksDelay = 2;
    const float LabelXBesideAdvertisementMark = -41;
    static readonly Vector3 FishOffset = new(0, -25, -100);
    static readonly object waits = Wait.Seconds(0.25f);
    static readonly object fixWait = Wait.PhysicsStep;

    public float rotateZ;
    public SceneObject wheel = null!;
    public UiRect pointer = null!;
    public bool left;
    public static float mul = 180;
    public UiRect? pointingItem;
    public bool isSelected;
    /// <summary>
    /// Used for the label as well as for the fish put into the pond, so what is promised and what
    /// is given agree.
    /// </summary>
    public int NowNum = RewardFishCount;
    public UiImage adsImage = null!;
    public UiImage levelIcon = null!;
    public UiImage bg = null!;
    public bool isGuide;

    static int Level => Profile.PlayerLevel;
    /// <summary>
    /// Null when there is no level or it has no current pond; callers then skip the fish.
    /// </summary>
    static FishPond? NewPond => LevelManager.Instance.OrNull()?.currentFishPond;

    public override void OnInit()
    {
        NowNum = RewardFishCount;
        mview.Text_price.Text = "";
        mview.Text_fish_name.Text = "";
        mview.Text_add_fish.Text = "";
        mview.Text_btdiamond.Text = "x 2";
        mview.Text_7x.Text = "7\nx";
        mview.Text_5x_right.Text = mview.Text_5x_left.Text = "5\nx";
        mview.Text_3x_right.Text = mview.Text_3x_left.Text = "3\nx";
        mview.Text_2x_right.Text = mview.Text_2x_left.Text = "2\nx";
        mview.Text_title.Text = Lang(27) + "!";
        mview.Text_desc.Text = Lang(28);
        // A first text for the claim button; RefreshUI replaces it according to the level.
        mview.Text_btget.Text = Lang(30);
        // The fish is a model in front of this image.
        mview.Image_fish_icon.SetVisible(false);

        // The wheel has no field in the view, so it is reached as the parent of one of its labels.
        wheel = mview.Text_7x.Owner.Parent!;
        pointer = mview.Image_pointer.Owner.Rect;
        adsImage = mview.Button_get.Owner.Require<UiImage>("image");
        levelIcon = Owner.Require<UiImage>("icon");
        bg = Owner.Require<UiImage>("bg");
        mview.Button_no.Clicked += Decline;
        mview.Button_get.Clicked += Accept;
    }

    /// <summary>
    /// The early return matters most for hiding: a second Show(false) would fly the badge again and
    /// repeat the unlock steps.
    /// </summary>
    public override void Show(bool isShow)
    {
        if (IsShow() == isShow)
            return;
        left = false;
        isSelected = false;
        rotateZ = 0;
        pointer.Owner.Rotation = Quaternion.Identity;
        Owner.SetActive(isShow);
        if (isShow)
            Open();
        else
            FlyBadgeToHud();
    }

    /// <summary>
    /// Expects isGuide to be set already. The decline button is shown here from level 3 on, but
    /// Open hides it again right afterwards.
    /// </summary>
    public override void RefreshUI()
    {
        mview.Text_btno.Text = Lang(31);
        // Accept disables the decline button and clears its text, so both are restored for the
        // next opening.
        mview.Button_no.Enabled = true;
        mview.Button_diamond.Enabled = true;
        Debugs.Log($"currentFishPond={NewPond}");
        if (NewPond is { } pond)
            ShowFish(pond.fishId);

        bool hasReward = Level >= FirstLevelWithReward;
        mview.Text_level.Text = Level.ToString();
        mview.Text_add_fish.Text = hasReward ? Lang(29, NowNum) : "";
        mview.Text_add_fish.Owner.SetActive(!isGuide);
        mview.Button_no.Owner.SetActive(hasReward);
        mview.Button_diamond.Owner.SetActive(false);
        mview.Button_get.Owner.Child(0).SetActive(!isGuide);

        // At level 3 the claim button has a centred label, text 1 and the money sprite. At level
        // 4, unless isUseExamine is set, it has the advertisement image, text 30 moved to -41 and
        // the claim sprite.
        bool marksAdvertisement = Level >= FirstLevelWithAdvertisement && !GameConst.isUseExamine;
        mview.Text_btget.Owner.SetLocalPosX(marksAdvertisement ? LabelXBesideAdvertisementMark : 0);
        mview.Text_btget.Text = Lang(marksAdvertisement ? 30 : 1);
        adsImage.SetVisible(marksAdvertisement);
        mview.Button_get.Owner.Require<UiImage>().SetSprite(marksAdvertisement ? ClaimButtonSprite : MoneyButtonSprite);
    }

    /// <summary>The tutorial goes on from here at levels 3 and 4, whichever button is pressed.</summary>
    public void RefreshGuide()
    {
        // The two checks name different levels, so at most one guide is shown per call, and none
        // once the profile's guide step has gone past it.
        if (Level == 4 && Profile.CurrentGuideId < GuideStep.FourthPondBought)
            GuideManager.Ins.ShowGuide(GuideStep.FourthPondBought);
        if (Level == 3 && Profile.CurrentGuideId <= GuideStep.GemPickedUp)
            GuideManager.Ins.ShowGuide(GuideStep.PickUpGem);
    }

    /// <summary>Pulses the dial's label under the pointer.</summary>
    public IEnumerator TextResizer()
    {
        // Stops when pointingItem is cleared or destroyed. The wait of 0.25 seconds outlasts the
        // tween of 0.225, so each pulse ends before the next begins.
        while (pointingItem.OrNull() is { } item)
        {
            TweenScale.Begin(item.Owner, 0.225f, new Vector3(1.05f));
            yield return waits;
            TweenScale.Begin(item.Owner, 0.225f, new Vector3(0.95f));
            yield return waits;
        }
    }

    /// <summary>
    /// A plain switch without a count: the last call wins, whoever switched it before.
    /// </summary>
    static void SetTouchInput(bool on) => TouchManager.Ins.Enabled = on;

    /// <summary>
    /// Input goes off first, and isGuide is set before RefreshUI reads it.
    /// </summary>
    void Open()
    {
        SetTouchInput(false);
        isGuide = Level < 1;
        SoundManager.Ins.PlayVoice(SoundType.Upgrade, false, 1, false);
        RefreshUI();
        // Levels 1 and 2 move the tutorial on at opening; levels 3 and 4 do so from the buttons
        // through RefreshGuide.
        if (Level < FirstLevelWithReward)
            GuideManager.Ins.ShowNextGuide();
        // From level 4 the decline button appears after two seconds. At level 3 it stays hidden,
        // which leaves claiming as the way out.
        mview.Button_no.Owner.SetActive(false);
        if (Level >= FirstLevelWithAdvertisement)
            Util.Ins.WaitInvoke(NoThanksDelay, () => mview.Button_no.Owner.SetActive(true));
    }

    void ShowFish(int fishId)
    {
        mview.Text_price.Text = Tables.fishByid[fishId].price.ToString();
        mview.Text_fish_name.Text = FishName(fishId);
        var holder = mview.Image_fish_icon.Owner;
        // Destroys the model of an earlier refresh, so that models don't pile up; this also ends
        // its FishRotate loop.
        holder.DestroyChildren();

        // The id is padded to two digits: fish 7 is looked up as fish/fpos_07, whose first child
        // serves as the template. A missing entry is not handled here.
        var template = LevelManagerBase.Ins!.Owner.Require($"fish/fpos_{fishId:00}").Child(0);
        var model = Util.Ins.GetPoolObj(template, 20, 180);
        model.SetParent(holder);
        model.SetActive(true);
        model.LocalScale = new Vector3(100);
        model.Position = holder.Position + FishOffset;
        model.LocalRotation = Quaternion.Euler(0, 90, 0);
        ctrl_main.SetAllObjectAsUI(model);
        // Started last, once the model is active and in place; the routine turns it on each
        // physics step while it is alive.
        StartRoutine(FishRotate(model));
    }

    static IEnumerator FishRotate(SceneObject model)
    {
        while (model.IsAlive())
        {
            model.Rotate(Vector3.Up);
            yield return fixWait;
        }
    }

    /// <summary>
    /// Closes without fish, but still moves the tutorial on.
    /// </summary>
    void Decline()
    {
        RefreshGuide();
        Show(false);
    }

    void Accept()
    {
        // Blocks further presses during the short wait and the advertisement; Show resets the
        // flag.
        if (isSelected)
            return;
        RefreshGuide();
        isSelected = true;
        mview.Text_btno.Text = "";
        // Declining is blocked as well, because it would close the window while a claim is under
        // way.
        mview.Button_no.Enabled = false;
        StartRoutine(yieldClose());
    }

    /// <summary>
    /// OpenAd gets two endings to choose from: one closes and gives the fish, the other just
    /// closes.
    /// </summary>
    IEnumerator yieldClose()
    {
        yield return Wait.Seconds(0.1f);
        if (Level < FirstLevelWithAdvertisement)
        {
            CloseWithReward();
            yield break;
        }
        PlatSDKInterface.Instance.SubmitEventReport("OpenAdLevUp");
        GameManager.Ins.OpenAd(CloseWithReward, Close);
    }

    /// <summary>
    /// When called from yieldClose, Close stops that very routine, but this plain method still runs
    /// to its end. At levels 1 and 2 it closes without giving fish. A non-null NewPond proves that
    /// the level manager exists.
    /// </summary>
    void CloseWithReward()
    {
        Close();
        if (Level >= FirstLevelWithReward && NewPond is { } pond)
            LevelManager.Instance!.PutFishInTank(pond.fishId, NowNum, pond, true);
    }

    void Close()
    {
        // Hiding comes first and launches the badge flight, which runs on tweens and not on this
        // window's routines.
        Show(false);
        StopAllRoutines();
    }
}
