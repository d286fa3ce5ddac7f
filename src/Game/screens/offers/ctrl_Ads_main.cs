/*
 * Draws the offer described by NowData and takes payment for it. RefreshUI turns the AdType into
 * an icon, label, caption and gem price. A tap goes through Accept, which closes the offer and
 * then runs ClickLeftButton for an advertisement or ClickRightButton for gems; both get the reward
 * from GetFunc. Show plays the opening or closing animation, and on opening starts WaitCheck,
 * which closes the offer after the player has left. SetNowData only swaps the data, so RefreshUI
 * must follow it.
 */
namespace Reefside.Game;

/// <summary>The offer that floats over a spot while the player stands on it: a boost for an advertisement or for gems.</summary>
public partial class ctrl_Ads_main : UICtrlBase<view_Ads_main>
{
    public enum AdType
    {
        None = 0,
        Money = 1,
        Boat = 2,
        Motorboat = 3,
        Worker = 4,
        WorkerRush = 5,
        Fish = 6,
        Gold = 7,
        GlassPack = 8,
        Business = 9,
    }

    /// <summary>
    /// FishId and FishCount matter for Fish, Money for Money and Gold. The cash, fish, chest and
    /// glass pack grants switch TrigObj off, so those kinds need it set.
    /// </summary>
    public class AdParm
    {
        public AdType NowType;
        public int FishId;
        public int FishCount;
        public int Money;
        public SceneObject TrigObj = null!;
    }

    const string FirstUseWorkerKey = "FirstUseWorker";
    const float PopSeconds = 0.2f;
    const float GemButtonDelay = 0.1f;
    const float AutoHideCheckSeconds = 3;

    public AdParm NowData = null!;
    /// <summary>
    /// WaitCheck only reads this; while it is true the offer stays up.
    /// </summary>
    public bool isInTrig;
    /// <summary>
    /// Taken before any animation, because a finished shrink leaves the scale at zero.
    /// </summary>
    public Vector3 orgScale;
    /// <summary>
    /// Where the gem button comes to rest after sliding out from the advertisement button.
    /// </summary>
    public Vector3 rOrgPos;
    public int NowGem;
    /// <summary>
    /// Copied from the preferences when a Worker offer is drawn; 0 or less means the free try is
    /// still unused.
    /// </summary>
    public int isFirstUseWorker;

    Routine? animation;
    /// <summary>
    /// Turns false as soon as closing starts, while the buttons are still visible.
    /// </summary>
    bool open;

    public bool IsOpen => open;

    bool IsFreeWorker => NowData.NowType == AdType.Worker && isFirstUseWorker <= 0;

    public override void OnInit()
    {
        rOrgPos = mview.BT_R.Owner.LocalPosition;
        orgScale = Owner.LocalScale;
        // A missing or different parm gives a default offer of kind None, which draws no price and
        // cannot be granted.
        NowData = parm as AdParm ?? new AdParm();
        mview.Textwatch.Text = HudText.WatchAd.Localized();
        mview.BT_L.AddClickEvent(_ => Accept(ClickLeftButton));
        mview.BT_R.AddClickEvent(_ => Accept(ClickRightButton));
    }

    public void SetNowData(AdParm data) => NowData = data;

    /// <summary>The buttons still take taps while they shrink away; a double click must not pay twice.</summary>
    void Accept(Action payment)
    {
        if (!open)
            return;
        Show(false);
        payment();
    }

    public override void RefreshUI()
    {
        mview.ImageR.Sprite = HudIcons.General(HudIcons.Gem);
        switch (NowData.NowType)
        {
            case AdType.Money:
                Fill(HudIcons.General("ad_11"), "+" + NowData.Money, gems: 4, HudText.TakeCash);
                break;
            case AdType.Boat:
                Fill(HudIcons.General(HudIcons.Boat), HudText.Boat.Localized(), gems: 2, HudText.TryIt);
                break;
            case AdType.Motorboat:
                Fill(HudIcons.General("ad_50"), HudText.JetSki.Localized(), gems: 5, HudText.TryIt);
                break;
            case AdType.Worker:
                // Has to be read before IsFreeWorker, which decides on the gem button, the price
                // and the caption below.
                isFirstUseWorker = Preferences.GetInt(FirstUseWorkerKey);
                mview.BT_R.Show(!IsFreeWorker);
                Fill(HudIcons.General("ad_48"), HudText.Worker.Localized(), IsFreeWorker ? 0 : 5, IsFreeWorker ? HudText.TryIt : HudText.WatchAd);
                break;
            case AdType.WorkerRush:
                Fill(HudIcons.General("ad_57"), HudText.Crew.Localized(), gems: 5, HudText.TryIt);
                break;
            case AdType.Fish:
                string name = TableManager.Ins.GetTrans("fishname_" + NowData.FishId);
                Fill(HudIcons.OfFish(NowData.FishId), $"x{NowData.FishCount} {name}", gems: 5, HudText.TakeFish);
                break;
            case AdType.Gold:
                Fill(HudIcons.General("ad_22"), "+" + NowData.Money, gems: 5, HudText.TakeCash);
                break;
            case AdType.GlassPack:
                Fill(HudIcons.General("ad_58"), "", gems: 3, HudText.TryIt);
                break;
            case AdType.Business:
                Fill(HudIcons.General("VIP_button"), HudText.TryIt.Localized(), gems: 4, HudText.TryIt);
                break;
        }
    }

    /// <summary>
    /// Stores the price that ClickRightButton charges along with the label that shows it, so the
    /// two agree. A price of 0 leaves the label blank.
    /// </summary>
    void Fill(Sprite? icon, string label, int gems, HudText caption)
    {
        NowGem = gems;
        mview.ImageL.Sprite = icon;
        mview.TextL.Text = label;
        mview.TextR.Text = gems > 0 ? "x" + gems : "";
        mview.Textwatch.Text = caption.Localized();
    }

    public override void Show(bool isShow)
    {
        open = isShow;
        // Stays active while closing too, so the shrink can be seen; ShrinkAway hides the view at
        // its end.
        Owner.SetActive(true);
        // An interrupted shrink may have left any size between full and zero.
        Owner.LocalScale = orgScale;
        // A contact during the shrink must not be hidden by the end of that shrink.
        StopRoutine(animation);
        animation = StartRoutine(isShow ? PopButtonsIn() : ShrinkAway());
        if (!isShow)
            return;
        Get<WorldBubble>()?.Raise();
        if (GameConst.isUseExamine)
            mview.BT_L.Show(false);
        StartRoutine(WaitCheck());
    }

    /// <summary>
    /// The gem button starts on top of the advertisement button and slides out a tenth of a second
    /// after that one begins to grow.
    /// </summary>
    IEnumerator PopButtonsIn()
    {
        SceneObject adButton = mview.BT_L.Owner;
        SceneObject gemButton = mview.BT_R.Owner;
        // Stopping the routine does not stop a tween it began, so a leftover shrink of the whole
        // offer is switched off here.
        Get<TweenScale>()?.Enabled = false;
        mview.ShowUI(true);
        // The advertisement button is hidden in this mode, so the gem button takes the middle.
        if (GameConst.isUseExamine)
            rOrgPos = Vector3.Zero;
        adButton.LocalScale = gemButton.LocalScale = Vector3.Zero;
        gemButton.LocalPosition = GameConst.isUseExamine ? Vector3.Zero : adButton.LocalPosition;
        TweenScale.Begin(adButton, PopSeconds, Vector3.One);
        yield return Wait.Seconds(GemButtonDelay);
        TweenPosition.Begin(gemButton, PopSeconds, rOrgPos);
        TweenScale.Begin(gemButton, PopSeconds, Vector3.One);
    }

    IEnumerator ShrinkAway()
    {
        TweenScale.Begin(Owner, PopSeconds, Vector3.Zero);
        yield return Wait.Seconds(PopSeconds);
        mview.ShowUI(false);
    }

    /// <summary>
    /// Looks only every three seconds, so an offer lasts at least that long unless it is accepted,
    /// and may linger briefly after the player leaves.
    /// </summary>
    IEnumerator WaitCheck()
    {
        do
        {
            Debugs.Log("WaitCheck");
            yield return Wait.Seconds(AutoHideCheckSeconds);
        }
        while (isInTrig);
        if (open)
            Show(false);
    }

    public void ClickLeftButton()
    {
        // For Worker and WorkerRush this call already sends them off and returns null, so the
        // advertisement has no reward to run afterwards.
        Action? reward = GetFunc();
        if (AnalyticsEvent(NowData.NowType) is { } report)
            PlatSDKInterface.Instance.SubmitEventReport(report);
        // The free try skips the advertisement. Storing 1 makes the next RefreshUI show the normal
        // price.
        if (IsFreeWorker)
            Preferences.SetInt(FirstUseWorkerKey, 1);
        else
            GameManager.Ins.OpenAd(reward, null);
    }

    public void ClickRightButton()
    {
        if (LocalDataManager.Ins.Gem < NowGem)
        {
            UITips.Ins.ShowTips(HudText.NotEnoughGems.Localized());
            if (!ctrl_main.PurchasesHidden)
                ctrl_main.Ins.shopnew_ctrl.Show(true);
            return;
        }
        // Checked before gems are taken, so a closed pond or a worker in cool-down costs nothing.
        if (!CanGrant())
            return;
        LocalDataManager.Ins.Gem -= NowGem;
        // Workers have started by the time GetFunc returns null, hence the conditional call.
        GetFunc()?.Invoke();
    }

    /// <summary>
    /// Kinds without an event, such as Fish, give null and are not reported.
    /// </summary>
    static string? AnalyticsEvent(AdType kind) => kind switch
    {
        AdType.Money => "OpenAdMoney",
        AdType.Boat => "OpenAdBoat",
        AdType.Motorboat => "OpenAdJet",
        AdType.Worker => "OpenWorker",
        AdType.WorkerRush => "OpenWorkerRush",
        AdType.Gold => "OpenAdGold",
        AdType.GlassPack => "OpenAdbackpack",
        AdType.Business => "OpenAdmerchant",
        _ => null,
    };
}
