/*
 * Switches the HUD between the island and the secret aquarium, and runs feeding while the aquarium
 * is open. Entering and leaving both go through SwitchSecretAquarium, which swaps the visible
 * groups, holds or releases the player's controls and starts or stops the feed timer. The timer
 * refills feeds and writes the countdown once a second, while the feed button spends them. Several
 * steps also move the tutorial on, so the order of guide calls and refreshes matters.
 */
namespace Reefside.Game;

// The HUD's aquarium mode: the switch, the feed timer and the four aquarium buttons.
public partial class ctrl_main
{
    /// <summary>
    /// Set only while the aquarium is open; kept so that the switch can stop it.
    /// </summary>
    Routine? feedTimer;

    /// <summary>Keeps a refresh from hiding the feed button again while the tutorial waits for it to be pressed.</summary>
    bool firstFishHasAsked;

    public void SwitchSecretAquarium(bool enabled)
    {
        firstFishHasAsked = false;
        mview.GroupHP.Alpha = enabled ? 0 : 1;
        ShowFeedCountdown(enabled);
        TR_Layout.SetActive(!enabled);
        secret_aquarium_ctrl.Show(enabled);
        if (enabled)
            ShowShipPartsUI(false);
        Player player = GameManager.Ins.CtrlPlayer;
        if (enabled)
            player.HoldControls(ControlHold.Aquarium);
        else
            player.ReleaseControls(ControlHold.Aquarium);
        // The old timer is stopped first even when entering, so that entering twice cannot leave
        // two loops adding feeds.
        StopRoutine(feedTimer);
        feedTimer = enabled ? StartRoutine(RunFeedTimer()) : null;
        LevelManager.Instance.OrNull()?.CheckNormalFish();
    }

    public bool IsSecretAquariumInDialog() => feed_shop_ctrl.Owner.ActiveSelf || secret_shop_ctrl.Owner.ActiveSelf;

    public void OpenFeedStore() => feed_shop_ctrl.Show(true);

    public void OpenSecretStore(int page)
    {
        secret_shop_ctrl.page = page;
        secret_shop_ctrl.Show(true);
    }

    public void RegistSecretAquariumButton()
    {
        UiButton eff = mview.BT_Feed.Owner.Require<UiButton>("button_effect");
        mview.BT_Feed.AddClickEvent(_ => Feed(eff));
        mview.BT_Buy_Fodder.AddClickEvent(_ => OpenFeedStore());
        mview.BT_Decoration.AddClickEvent(_ => OpenDecorationPage());
        mview.BT_Secret_Fish.AddClickEvent(_ => OpenSecretStore(ctrl_secret_shop_main.FishPage));
    }

    /// <summary>The first secret fish has asked for food: the tutorial can point at the feed button now.</summary>
    public void BeginFeedingLesson()
    {
        firstFishHasAsked = true;
        mview.BT_Feed.Show(true);
        GuideManager.Ins.ShowGuide(GuideStep.FeedSecretFish);
    }

    /// <summary>Moves the tutorial on from the decoration lesson and gives back the button that lesson took.</summary>
    public void EndDecorationLesson()
    {
        GuideManager.Ins.ShowGuide(GuideStep.LeaveAquarium);
        mview.BT_Decoration.Enabled = true;
        RefreshUI();
    }

    void EnterAquarium()
    {
        SwitchSecretAquarium(true);
        RefreshUI();
    }

    /// <summary>
    /// Does nothing during an aquarium lesson, so the player cannot walk out of a step that needs
    /// the aquarium's buttons.
    /// </summary>
    void LeaveAquarium()
    {
        if (InAquariumLesson)
            return;
        SwitchSecretAquarium(false);
        RefreshUI();
        HideFinger();
    }

    void OpenDecorationPage()
    {
        // During the decoration lesson the button is taken away once pressed, and stays disabled
        // until EndDecorationLesson gives it back.
        if (Step == GuideStep.PlaceDecoration)
        {
            GuideManager.Ins.ShowGuide(GuideStep.PlaceDecoration);
            mview.BT_Decoration.Enabled = false;
        }
        OpenSecretStore(ctrl_secret_shop_main.DecorationPage);
    }

    /// <summary>
    /// Ignores the press while earlier feed still lies under feedsRoot, or while the tutorial waits
    /// for the bonus to be collected. With no feeds left it opens the store, unless purchases are
    /// hidden.
    /// </summary>
    void Feed(UiButton eff)
    {
        if (secret_aquarium_ctrl.feedsRoot.ChildCount > 0 || Step == GuideStep.CollectFeedBonus)
            return;
        Flash(eff.Owner);
        if (Step == GuideStep.FeedSecretFish)
        {
            // The lesson must not stall on an empty stock, so 0 feeds become 1 here, while a stock
            // of 3 stays 3.
            Profile.Feeds = Math.Max(Profile.Feeds, 1);
            GuideManager.Ins.ShowGuide(GuideStep.CollectFeedBonus);
        }
        Debugs.Log("Feeds:" + Profile.Feeds);
        if (Profile.Feeds > 0)
            SpendFeed();
        else if (!PurchasesHidden)
            OpenFeedStore();
    }

    static void Flash(SceneObject glow)
    {
        const float seconds = 0.45f;
        TweenAlpha.Begin(glow, seconds, 0, 1, 0);
        TweenScale.Begin(glow, seconds, Vector3.One * 1.5f, Vector3.One);
    }

    void SpendFeed()
    {
        secret_aquarium_ctrl.SprinkleFeeds();
        Profile.Feeds--;
        Profile.SaveFeedNumber();
        RefreshUI();
        // A countdown that is still running keeps its end time. Only when the stored time has
        // passed is a new one begun and saved, so that spending several feeds in a row does not
        // push the next one back.
        if (Profile.FeedRefreshTime >= Profile.GetNowTimestamp())
            return;
        Profile.GetNextFeedTime();
        Profile.SaveFeedTime();
    }

    IEnumerator RunFeedTimer()
    {
        var waits = Wait.Seconds(1);
        while (true)
        {
            long seconds = Profile.FeedRefreshTime - Profile.GetNowTimestamp();
            // Exactly zero still shows as 00:00; the refill comes on a later pass, once the time
            // is past. 125 seconds left reads 02:05.
            if (seconds < 0)
                Profile.LoopAddFeedNumber();
            else
                mview.Text_count_down.Text = $"{seconds / 60:00}:{seconds % 60:00}";
            ShowFeedCountdown(!Profile.IsMaxFeedNumber());
            mview.Text_feed_num.Text = Profile.Feeds.ToString();
            yield return waits;
        }
    }

    /// <summary>
    /// Shadow and digits are only recoloured, not deactivated, so the timer can go on writing the
    /// text while a full stock hides it.
    /// </summary>
    void ShowFeedCountdown(bool shown) => mview.Image_shadow.Color = mview.Text_count_down.Color = TipColor(shown);
}
