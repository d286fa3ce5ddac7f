/*
 * Offers an island's trip with its length and a start button or, once a ship is sent, counts down
 * the voyage and sells ways to shorten it. travellerIndex picks the mode: RefreshUI reads it and,
 * from 0 up, ShowVoyage prints the time left and starts the RefreshTime routine. Both speed-ups
 * move the stored return time through SetReturn and then redraw. islandId has to be set before
 * OnInit, which otherwise stops before laying out the prizes.
 */
namespace Reefside.Game;

/// <summary>The trip dialog: send the ship, or shorten its voyage. The HUD's one is a template that every travel island copies.</summary>
public class ctrl_travel_main : UICtrlBase<view_travel_main>
{
    const int SecondsPerHour = 3600;

    /// <summary>The ship's place in the profile's list; -1 while none is sent here.</summary>
    public int travellerIndex = -1;
    public int islandId;
    public SceneObject bonusBg = null!;
    public SceneObject bg = null!;

    Routine? refreshTime;

    public SceneObject BonusItem => mview.Image_item.Owner;
    public SceneObject BonusAddItem => mview.Image_plus.Owner;

    static LocalDataManager Profile => LocalDataManager.Ins;
    static bool InShipLesson => Profile.CurrentGuideId == GuideStep.SendShip;
    static string HoursUnit => GameConst.isUseExamine ? "小时" : "H";

    travel? Trip => TableManager.Ins.tabData.travelByid.GetValueOrDefault(islandId);
    bool ShipSent => travellerIndex >= 0;
    /// <summary>
    /// Indexes the list directly, so check ShipSent first. It goes negative once the ship is
    /// overdue.
    /// </summary>
    long SecondsLeft => Profile.travellers[travellerIndex].backHomeTime - Profile.GetNowTimestamp();
    bool CanSpeedUp => !InShipLesson && ShipSent && Profile.travellers[travellerIndex].state == TravellerState.TRAVELLING;

    public override void OnInit()
    {
        mview.Text_button_start.Text = HudText.SetSail.Localized();
        mview.Button_start.Clicked += SendShip;
        mview.Button_gem.Clicked += SpeedUpForGems;
        mview.Button_ads.Clicked += SpeedUpForAd;
        BonusItem.SetActive(false);
        BonusAddItem.SetActive(false);
        bg = Owner.Require("bg");
        bonusBg = Owner.Require("bg_top");
        // The template has no island. It leaves here with its buttons wired and both prize widgets
        // hidden.
        if (islandId <= 0 || Trip is not { } trip)
            return;
        bonusBg.SetActive(true);
        TripPrize.LayOut(TripPrize.ParseAll(trip.bonus), bonusBg, this, Dress);
    }

    static void Dress(TripPrize prize, SceneObject item)
    {
        SceneObject icon = item.Child(1);
        if (prize.IsCurrency)
            icon.SetLocalPosY(5);
        else
            icon.Rect.Size = new Vector2(40, 40);
    }

    public override void RefreshUI()
    {
        mview.Text_title.Text = HudText.TripTitle.Localized();
        mview.Text_title_time.Text = HudText.TripTime.Localized();
        if (Trip is not { } trip)
            return;
        if (ShipSent)
            ShowVoyage();
        else
            mview.Text_time.Text = trip.time + HoursUnit;
        mview.Text_button_ads.Text = $"-{trip.reduce}{HoursUnit}";
        // Examine mode hides the advertisement button even during a voyage, which is why the gem
        // button moves to x 0 below.
        mview.Button_ads.Owner.SetActive(ShipSent && !GameConst.isUseExamine);
        mview.Button_gem.Owner.SetActive(ShipSent);
        mview.Button_start.Owner.SetActive(!ShipSent);
        if (GameConst.isUseExamine)
            mview.Button_gem.Owner.SetLocalPosX(0);
        if (InShipLesson)
            Util.Ins.WaitInvoke(0.25f, PointAtStart);
    }

    void PointAtStart()
    {
        if (mview.Button_start.IsActiveAndEnabled)
            ctrl_main.Ins.ShowFingerWithTransform(mview.Button_start.Owner, new Vector2(0, -50), new Vector3(0, 20, 0), false);
    }

    void ShowVoyage()
    {
        // An overdue ship would otherwise print a negative time.
        long left = Math.Max(SecondsLeft, 0);
        WriteTime(left);
        // One gem per full hour left, with a minimum of one: 9000 seconds cost 2, 1800 seconds
        // cost 1.
        mview.Text_button_gem.Text = Math.Max(left / SecondsPerHour, 1).ToString();
        if (!IsShow())
            return;
        // Each refresh replaces the countdown, so repeated refreshes do not leave several running.
        StopRoutine(refreshTime);
        refreshTime = StartRoutine(RefreshTime());
    }

    /// <summary>
    /// 3725 seconds are written as 1:02:05.
    /// </summary>
    void WriteTime(long seconds) => mview.Text_time.Text = $"{seconds / SecondsPerHour}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>
    /// Waits before its first write because ShowVoyage has just written the time. When the time
    /// runs out it closes the dialog, but not if travellerIndex was reset to -1 meanwhile.
    /// </summary>
    public IEnumerator RefreshTime()
    {
        var waits = Wait.Seconds(1);
        yield return waits;
        while (ShipSent && SecondsLeft >= 0)
        {
            WriteTime(SecondsLeft);
            yield return waits;
        }
        refreshTime = null;
        if (ShipSent)
            Show(false);
    }

    void SendShip()
    {
        LevelSelectManager.Instance.OrNull()?.StartTravelling(islandId);
        if (!InShipLesson)
            return;
        Util.Ins.WaitInvoke(0.5f, () =>
        {
            ctrl_main.Ins.HideFinger();
            LevelSelectManager.Instance.OrNull()?.ToNormalSight();
        });
    }

    void SpeedUpForGems()
    {
        // The charge is the number printed by the last refresh, so the label must stay a plain
        // integer.
        int price = int.Parse(mview.Text_button_gem.Text);
        // A ship that is already due is not charged for again.
        if (!CanSpeedUp || SecondsLeft <= 0 || Profile.Gem < price)
            return;
        SetReturn(travellerIndex, Profile.GetNowTimestamp());
        Profile.Gem -= price;
        RefreshUI();
    }

    void SpeedUpForAd()
    {
        if (!CanSpeedUp || SecondsLeft <= 0 || Trip is not { } trip)
            return;
        // The callback runs later, when travellerIndex may have changed, so the ship is fixed now.
        int ship = travellerIndex;
        GameManager.Ins.OpenAd(() =>
        {
            PlatSDKInterface.Instance.SubmitEventReport("OpenAdtravel");
            // With three hours left and a reduce of 2, one hour remains. With one hour left the
            // result lies in the past and the dialog closes.
            long sooner = Profile.travellers[ship].backHomeTime - (long)trip.reduce * SecondsPerHour;
            SetReturn(ship, sooner);
            if (Profile.GetNowTimestamp() >= sooner)
                Show(false);
            RefreshUI();
        }, null);
    }

    static void SetReturn(int ship, long time)
    {
        // The with expression makes a changed copy, which has to be put back in the list before
        // saving.
        Profile.travellers[ship] = Profile.travellers[ship] with { backHomeTime = time };
        Profile.SaveTravellers();
    }
}
