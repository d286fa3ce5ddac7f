/*
 * Flies copies of HUD icons from the world to their counters and pays money and gems on landing.
 * CashFly and GemFly add the amount to an in-flight total at take-off, and the landing callback
 * takes it out through Land and credits the profile. Quitting pays both totals at once, so a
 * reward is neither lost nor paid twice. PackFly pays nothing and only refreshes the backpack
 * count.
 */
namespace Reefside.Game;

// Rewards are paid when a copy of their HUD icon has flown from the world to its counter.
public partial class ctrl_main
{
    /// <summary>The amount that stands for one cash bundle of the current island.</summary>
    public const int OneBundle = -1;

    const float FlightSeconds = 1;
    const float FlyingScale = 0.8f;
    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.3f;
    const int MoneyThatEndsCashLesson = 600;
    const int ThirdPond = 2;
    static readonly Vector2 TakeOffOffset = new(-60, -35);

    /// <summary>
    /// Money that has taken off but is not yet in the profile; it rises at take-off and falls only
    /// through Land.
    /// </summary>
    int moneyInFlight;
    int gemsInFlight;

    public void CashFly(Vector3 pos, int count, bool playSound)
    {
        if (playSound)
            PlayCashSound();
        // Settled at take-off, so landing pays the sum that was added to the total even if the
        // bundle's worth changes meanwhile.
        int amount = count == OneBundle ? LevelManager.Instance.Cashier.OneCashCount : count;
        moneyInFlight += amount;
        Fly(cashEndPoint, pos, cashEndPoint.Position, () =>
        {
            Profile.AddMoney(Land(ref moneyInFlight, amount));
            AdvanceCashLessons();
            Pulse(cashEndPoint);
        });
    }

    public void GemFly(Vector3 pos, int count)
    {
        // The gem counter is still hidden when the tutorial's first gem is picked up.
        SceneObject target = Step > GuideStep.GemPickedUp ? gemEndPoint : packPoint;
        gemsInFlight += count;
        ObjFly(gemEndPoint, pos, target.Position, () =>
        {
            RefreshUI();
            Profile.AddGems(Land(ref gemsInFlight, count));
            Pulse(gemEndPoint);
        });
    }

    /// <summary>
    /// The count is written only once the icon has grown, after the pulse time, and the icon then
    /// shrinks back.
    /// </summary>
    public void PackFly(Vector3 pos) => ObjFly(packPoint, pos, packPoint.Position, () =>
    {
        TweenScale.Begin(packPoint, PulseSeconds, Vector3.One * PulseScale);
        Util.Ins.WaitInvoke(PulseSeconds, () =>
        {
            Player.Ins.CheckPackMax();
            mview.Text_pnum.Text = $"{Profile.AllPackFishCount}/{Player.Ins.GetNowPackMax()}";
            TweenScale.Begin(packPoint, PulseSeconds, Vector3.One);
        });
    });

    /// <summary>What is in the air has left the level already, so quitting must not lose it.</summary>
    protected override void OnQuit()
    {
        // The second argument is the whole total, so Land pays everything and leaves zero; a
        // flight landing afterwards would add nothing.
        Profile.AddMoney(Land(ref moneyInFlight, moneyInFlight));
        Profile.AddGems(Land(ref gemsInFlight, gemsInFlight));
        Preferences.Flush();
    }

    /// <summary>
    /// Pays no more than is still in the air. With 50 in flight, landing 30 pays 30 and leaves 20;
    /// with 0 left after a quit, the same landing pays 0.
    /// </summary>
    static int Land(ref int inFlight, int amount)
    {
        int paid = Math.Min(amount, inFlight);
        inFlight -= paid;
        return paid;
    }

    void ObjFly(SceneObject objfrom, Vector3 pos, Vector3 topos, Action? cb)
    {
        PlayCashSound();
        Fly(objfrom, pos, topos, cb);
    }

    static void PlayCashSound() => SoundManager.Ins.PlayVoice(SoundType.Cashier, false, 1, false);

    /// <summary>
    /// The start is a world position and the end a position on the canvas, hence the different
    /// conversions. The icon itself stays at its counter; only the copy flies, and it is destroyed
    /// after the callback has run.
    /// </summary>
    void Fly(SceneObject icon, Vector3 worldStart, Vector3 hudEnd, Action? arrived)
    {
        SceneObject copy = icon.Instantiate(Owner);
        // The icon may be in the middle of a pulse, which its copy should not carry on.
        copy.Get<TweenScale>()?.DestroyNow();
        copy.LocalScale = Vector3.One * FlyingScale;
        copy.LocalPosition = (HudPoint(worldStart, onCanvas: false) + TakeOffOffset).WithZ(0);
        TweenPosition flight = TweenPosition.Begin(copy, FlightSeconds, HudPoint(hudEnd, onCanvas: true).WithZ(0));
        flight.method = UITweener.Method.EaseOut;
        flight.SetOnFinished(() =>
        {
            arrived?.Invoke();
            flight.RemoveAllFinished();
            copy.Destroy();
        });
    }

    Vector2 HudPoint(Vector3 position, bool onCanvas) => CTUtils.World2UI(onCanvas, position, Owner.Rect, UICamera, null);

    static void Pulse(SceneObject icon)
    {
        const float holdSeconds = 0.5f;
        const float settleSeconds = 0.1f;
        // Growing takes 0.3 seconds and the return is set for 0.5 after the start, so the icon
        // stays large for about 0.2 seconds between.
        TweenScale.Begin(icon, PulseSeconds, Vector3.One * PulseScale);
        Util.Ins.WaitInvoke(holdSeconds, () => TweenScale.Begin(icon, settleSeconds, Vector3.One));
    }

    /// <summary>
    /// Runs after each cash landing, once the profile holds the new sum. Both checks are made in
    /// turn, and the second reads Step anew, after the first may have shown a guide.
    /// </summary>
    static void AdvanceCashLessons()
    {
        if (Step <= GuideStep.CollectCash && Profile.Money >= MoneyThatEndsCashLesson)
            GuideManager.Ins.ShowGuide(GuideStep.BuySecondPond);
        if (Step is not (GuideStep.StockSecondPond or GuideStep.RevealThirdPond))
            return;
        IReadOnlyList<int> prices = Profile.GetCurrentLevelData().NeedMoney;
        // The price list may be shorter than three entries, so its length is checked before the
        // third price is read.
        if (prices.Count > ThirdPond && Profile.Money >= prices[ThirdPond])
            GuideManager.Ins.ShowGuide(GuideStep.BuyThirdPond);
    }
}
