using static Fish.LevelServices;

namespace Fish;

// Stepping on the pad sends the whole stack, bundle by bundle, to the HUD's money counter.
public partial class CashierController
{
    const int PausesPerVibration = 4;
    const float LingerSeconds = 0.5f;

    /// <summary>The running total shows beside the player on the pad, past the stack's end: clear of him and of the label over his head.</summary>
    static readonly Vector3 RunningTotalOffset = new(3.6f, 1.4f, 0);

    public bool isWithDraw;
    public SceneObject? CashText;
    public int nVibLast;

    /// <summary>The stack has left the save but not all of it has flown yet.</summary>
    bool isStackOwed;

    /// <summary>Stepping on the pad now would start sending the stack.</summary>
    public bool HasCashToHandOver => TutorialStep >= GuideStep.CollectCash && !isWithDraw && CashStack.Count > 0;

    public void WithDraw()
    {
        Log.Info("WithDraw");
        if (TutorialStep < GuideStep.CollectCash)
        {
            return;
        }

        ReportFirst("FirstGetMony");
        if (TutorialStep == GuideStep.CollectCash && Profile.Money >= TutorialTakings)
        {
            GuideManager.Ins.ShowGuide(GuideStep.BuySecondPond);
        }

        if (!isWithDraw && CashStack.Count > 0)
        {
            LevelTasks.Of(this).Run(EmptyStack());
        }
    }

    protected override void OnQuit() => PayOutRestOfWithdrawal();

    /// <summary>The taller the stack, the more bundles leave in one frame.</summary>
    static int BundlesPerPause(int left) => left switch
    {
        > 360 => 11,
        > 270 => 9,
        > 180 => 7,
        > 90 => 5,
        >= 55 => 3,
        _ => 1,
    };

    IEnumerator<float> EmptyStack()
    {
        nVibLast = 0;
        isWithDraw = true;
        while (isChargeing)
        {
            yield return LevelTasks.NextFrame;
        }

        // Only now: a charge that was still running has added to the saved cash, and its bundles go too.
        Island.UnfinishedCash = 0;
        Profile.SaveCurrentLevelData();
        isStackOwed = true;

        var total = ShowRunningTotal();
        PlaySound(SoundType.Cashier);
        for (int sent = 0; CashStack.TryPop(out var bundle); sent++)
        {
            SendToHud(bundle);
            total.Text = "+" + (sent + 1) * OneCashCount;
            if (sent % BundlesPerPause(CashStack.Count) == 0)
            {
                VibrateNowAndThen();
                yield return LevelTasks.NextFrame;
            }
        }

        isWithDraw = isStackOwed = false;
        Index = 0;
        yield return LingerSeconds;
        SetShown(CashText, isWithDraw);
    }

    UiText ShowRunningTotal()
    {
        CashText ??= WorldLabel(Hud.mview.Item_moneycount, Level.cashgot.Position + RunningTotalOffset);
        CashText.SetActive(true);
        return CashText.Require<UiText>("Text");
    }

    void SendToHud(SceneObject bundle)
    {
        Hud.CashFly(bundle.Position, -1, false);
        LevelTasks.Of(this).After(LingerSeconds, () =>
        {
            SetTouchable(bundle, true);
            Level.RecycleResource(bundle, Type.Cash);
        });
    }

    void VibrateNowAndThen()
    {
        if (nVibLast++ % PausesPerVibration == 0)
        {
            Level.VibrationController();
        }
    }

    void PayOutRestOfWithdrawal()
    {
        if (isStackOwed)
        {
            isStackOwed = false;
            Profile.AddMoney((long)CashStack.Count * OneCashCount);
            CashStack.Clear();
            Preferences.Flush();
        }
    }
}
