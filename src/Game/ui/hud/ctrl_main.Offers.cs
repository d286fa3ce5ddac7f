/*
 * Runs the double money and crowd offers, which share the same steps. Showing an offer first takes
 * its turn, which marks it as resting and notes the time, and then shows its button after a short
 * random delay while a bar drains. Taking the offer starts a separate countdown on a mask.
 * StepOffers ends each rest when it is due and hides both buttons while the player is on water.
 */
namespace Reefside.Game;

// The two timed offers: a button that shows for a moment, and the countdown of a boost that was taken.
public partial class ctrl_main
{
    const float OfferRestSeconds = 180;
    const float FirstOfferAfterSeconds = 20;
    const float OfferTickSeconds = 0.1f;
    /// <summary>
    /// 150 ticks of 0.1 seconds show the button for about 15 seconds. The drain per tick matches:
    /// 150 times 0.0067 is 1.005, just enough to empty a full bar, so change the two together.
    /// </summary>
    const int OfferTicks = 150;
    const float OfferDrainPerTick = 0.0067f;
    /// <summary>
    /// 600 ticks of 0.1 seconds make a boost countdown of about a minute.
    /// </summary>
    const int BoostTicks = 600;

    /// <summary>
    /// The real time at which the offer last took its turn or ended its rest; zero means that no
    /// rest is being timed.
    /// </summary>
    public float lastDoubleMoneyTime;
    public float lastPlentyPeopleTime;

    public void ShowDoubleMoney()
    {
        if (TakeOfferTurn(double_money_ctrl, GuideStep.EnterSecondIsland, ref lastDoubleMoneyTime, "ShowDoubleMoney"))
            OfferSoon(mview.BT_double_money, mview.ProgressBar_ImageProgress);
    }

    public void ShowPlentyPeople()
    {
        if (TakeOfferTurn(plenty_people_ctrl, GuideStep.GoToUpgradeShop, ref lastPlentyPeopleTime, "ShowPlentyPeople"))
            OfferSoon(mview.BT_plenty_people, mview.ImageProgress);
    }

    public void DoubleMoneyBTClicked() => StartRoutine(CountBoostDown(mview.Obj_double_money, mview.BT_double_money));

    public void PlentyPeopleBTClicked() => StartRoutine(CountBoostDown(mview.Obj_plenty_people, mview.BT_plenty_people));

    /// <summary>
    /// Changes nothing when it refuses: in examine mode, before the tutorial has reached
    /// lowestStep, or while the offer rests. On success the offer is marked at once, before the
    /// delayed button appears, so a second call in between cannot queue another button.
    /// </summary>
    static bool TakeOfferTurn(ITimedOffer offer, int lowestStep, ref float lastTime, string logLine)
    {
        if (GameConst.isUseExamine || Step < lowestStep || offer.CD)
            return false;
        Log.Info(logLine);
        lastTime = Clock.RealTime;
        offer.CD = true;
        return true;
    }

    /// <summary>
    /// Waits a random 2 to 5 seconds before the button appears.
    /// </summary>
    void OfferSoon(sbutton button, UiImage bar) => Util.Ins.WaitInvoke(Dice.Range(2f, 5f), () => StartRoutine(ShowOfferButton(button, bar)));

    static IEnumerator ShowOfferButton(sbutton button, UiImage bar)
    {
        button.Owner.Parent!.SetActive(true);
        button.Show(true);
        var tick = Wait.Seconds(OfferTickSeconds);
        for (int i = 0; i < OfferTicks; i++)
        {
            yield return tick;
            bar.FillAmount -= OfferDrainPerTick;
        }
        button.Show(false);
        // Refilled while hidden, since the next showing drains from whatever is left.
        bar.FillAmount = 1;
    }

    static IEnumerator CountBoostDown(SceneObject container, sbutton button)
    {
        UiImage mask = container.Child(0).Require<UiImage>();
        button.Show(false);
        mask.Owner.SetActive(true);
        var tick = Wait.Seconds(OfferTickSeconds);
        for (int i = 0; i < BoostTicks; i++)
        {
            yield return tick;
            // Each tick takes one six-hundredth, so the mask empties just as the loop ends.
            mask.FillAmount -= 1f / BoostTicks;
        }
        yield return tick;
        container.SetActive(false);
        button.Show(true);
        mask.Owner.SetActive(false);
        mask.FillAmount = 1;
    }

    void StepOffers()
    {
        EndRestWhenDue(double_money_ctrl, ref lastDoubleMoneyTime, "double_money_ctrl.CD count down");
        EndRestWhenDue(plenty_people_ctrl, ref lastPlentyPeopleTime, "plenty_people_ctrl.CD count down");
        if (!Player.Ins.iswater)
            return;
        mview.BT_double_money.Show(false);
        mview.BT_plenty_people.Show(false);
    }

    /// <summary>
    /// An offer made at second 100 still rests at 280 and is released on the first call after that.
    /// Resetting the time keeps the release from repeating on each call.
    /// </summary>
    static void EndRestWhenDue(ITimedOffer offer, ref float lastTime, string logLine)
    {
        if (lastTime == 0 || Clock.RealTime - lastTime <= OfferRestSeconds)
            return;
        lastTime = Clock.RealTime;
        offer.CD = false;
        Log.Info(logLine);
    }
}

/// <summary>A screen that the HUD offers now and then.</summary>
public interface ITimedOffer
{
    /// <summary>The offer is resting and will not be shown.</summary>
    bool CD { get; set; }
}
