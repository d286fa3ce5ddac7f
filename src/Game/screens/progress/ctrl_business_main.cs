/*
 * Keeps the merchant's order in step with its rows and turns a finished order into thrown cash.
 * RefreshUI is the centre: it matches the row count to the profile's order, has the rows redraw
 * themselves, and calls PayOut once no line needs more fish. PayOut renews the order, throws the
 * piles and hides the board. Rows find their order line by sibling index, so rows and order must
 * keep the same sequence.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The merchant's order board. It floats in the level over the business stand and leaves the controls on.</summary>
public class ctrl_business_main : UICtrlBase<view_business_main>
{
    /// <summary>A little larger than the signs on the floor, so that its counts stay readable from the camera.</summary>
    public const float WorldScale = 1f / 42;
    const int FewestPiles = 10;
    const int MostPiles = 15;
    const float ThrowDistance = 5;

    static List<BusinessData> Order => Profile.businessNeeded;

    public override void OnInit() => mview.Text_title.Text = Lang(162);

    /// <summary>
    /// A repeated Show(true) redraws the rows without playing the scale animation again.
    /// </summary>
    public override void Show(bool isShow)
    {
        if (IsShow() != isShow)
            this.ScaleIn(WorldScale);
        Owner.SetActive(isShow);
        if (isShow)
            RefreshUI();
    }

    /// <summary>Redraws the rows, and pays the order out once nothing is left to deliver.</summary>
    public override void RefreshUI()
    {
        var rows = mview.RT_Items;
        // The rows are rebuilt when their number differs from the order's; otherwise they are
        // reused and just refreshed.
        if (rows.ChildCount != Order.Count)
        {
            rows.DestroyChildren();
            for (int i = 0; i < Order.Count; i++)
                rows.AddRow(Hud.business_trip_ctrl);
        }
        rows.RefreshRows<ctrl_business_strip_main>();
        // The refit waits for the next frame in a routine, so it is skipped while the board is
        // inactive.
        if (IsActiveAndEnabled)
            StartRoutine(RefreshLayout());
        if (IsBusinessComplete())
            PayOut();
    }

    public IEnumerator RefreshLayout() => RefitNextFrame(mview.Image_bg.Owner.Require<UiSizeFitter>());

    /// <summary>
    /// Holds for an empty order too, because TrueForAll is true for an empty list.
    /// </summary>
    public bool IsBusinessComplete() => Order.TrueForAll(line => line.needed < 1);

    /// <summary>The row that a delivered fish flies to.</summary>
    public SceneObject? FindIconById(int id) => Util.Ins.GetChildObj(mview.RT_Items, Order.FindIndex(line => line.fishId == id));

    protected override void OnFrame()
    {
        if (!Main.DeveloperKeyPressed(Key.C))
            return;
        // The copy made by "with" has to be written back to its index; the RefreshUI below then
        // finds the order complete and pays it out.
        for (int i = 0; i < Order.Count; i++)
            Order[i] = Order[i] with { needed = 0 };
        RefreshUI();
    }

    /// <summary>
    /// Without a level or a stand no cash is thrown, yet the order is still renewed and the daily
    /// task counted. Ending with Show(false) does not redraw, so this can't loop back through
    /// RefreshUI.
    /// </summary>
    void PayOut()
    {
        Profile.businessTime = Now;
        Profile.RefreshBusinessData();
        Profile.SaveBusinessData();
        if (LevelManager.Instance.OrNull() is { } level && level.businessTrigger.OrNull() is { } stand)
        {
            for (int piles = Dice.Range(FewestPiles, MostPiles + 1); piles > 0; piles--)
                ThrowCashPile(level, stand.Position + Vector3.Up * 0.5f);
        }
        Profile.AddDailyTaskProgress(DailyTaskType.BUSINESS_MISSION, 1);
        Show(false);
    }

    static void ThrowCashPile(LevelManager level, Vector3 from)
    {
        // One pile carries this whole sum, so an order pays it once per pile thrown.
        int money = Tables.sceneByid[Profile.Stage].exhibitionBonus[1];
        var pile = level.AddObjToScene(Fish.Type.Cash, level.Owner);
        pile.Name = "Cash";
        pile.Position = from;
        pile.Child(0).LocalEulerAngles = new Vector3(Dice.Range(-10f, 10f), 45, Dice.Range(20f, 70f));

        // Normalizing before the multiplication makes every pile land 5 units away, at most about
        // 59 degrees to either side of the negative Z axis (2.5 against 1.5).
        var direction = new Vector3(Dice.Range(-2.5f, 2.5f), 0, -1.5f).Normalized;
        var flight = TweenPosition.BeginParabola(pile, 0.33f, pile.LocalPosition + direction * ThrowDistance, 3);
        flight.method = UITweener.Method.Parab;
        // The cash component is switched on and given its value after the landing, not during the
        // flight.
        flight.AddOnFinished(() =>
        {
            var cash = pile.GetOrAdd<CashRotationComponent>();
            cash.Enabled = true;
            cash.Init(money);
        });
    }
}
