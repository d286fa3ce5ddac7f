/*
 * Scales a fish's speech bubble in, leaves it readable for two seconds and scales it out again.
 * Show starts a scale, Opened starts the wait, and Closed hides the object, with showing refusing
 * new calls while a scale runs. In the feeding lesson Closed reopens the bubble once for a second
 * line and then hands over to the lesson.
 */
namespace Reefside.Game;

/// <summary>A secret fish's speech bubble. The HUD's one is a template; every fish has its own copy.</summary>
public class ctrl_fish_dialog_main : UICtrlBase<view_fish_dialog_main>
{
    const float ScaleSeconds = 0.5f;
    const float ReadSeconds = 2;
    const int Lines = 20;
    const int Greeting = 9;
    const int AskForFood = 7;

    /// <summary>The bubble is scaling in or out.</summary>
    public bool showing;
    public SecretFishCtrl fish = null!;

    static bool InFeedingLesson => LocalDataManager.Ins.CurrentGuideId == GuideStep.FeedSecretFish;
    bool HasGreeted => mview.Text_conversation.Text == Line(Greeting);

    public override void OnInit() => showing = false;

    public bool IsShowing() => showing;

    public override void Show(bool on)
    {
        if (showing)
            return;
        showing = true;
        if (on)
        {
            Owner.LocalScale = Vector3.Zero;
            Owner.SetActive(true);
            RefreshUI();
        }
        TweenScale.Begin(Owner, ScaleSeconds, on ? Vector3.One : Vector3.Zero).SetOnFinished(on ? Opened : Closed);
    }

    /// <summary>Leaving the aquarium ended the wait of a bubble that was open.</summary>
    protected override void OnEnabled()
    {
        // Show sets showing before it activates the object, so a normal opening skips this; only
        // re-enabling an open bubble restarts the wait.
        if (!showing)
            Opened();
    }

    public override void RefreshUI()
    {
        if (!InFeedingLesson)
        {
            mview.Text_conversation.Text = Line(Dice.Range(1, Lines + 1));
            return;
        }
        mview.Text_conversation.Text = Line(HasGreeted ? AskForFood : Greeting);
        // The fish stays disabled through both lesson lines, until Closed enables it.
        fish.Enabled = false;
    }

    static string Line(int number) => TableManager.Ins.GetTrans("fishtalk_" + number);

    void Opened()
    {
        showing = false;
        StartRoutine(CloseWhenRead());
    }

    IEnumerator CloseWhenRead()
    {
        yield return Wait.Seconds(ReadSeconds);
        Show(false);
    }

    void Closed()
    {
        // Cleared first, because Show(true) below would otherwise return at once.
        showing = false;
        Owner.SetActive(false);
        if (!InFeedingLesson)
            return;
        if (HasGreeted)
        {
            Show(true);
            return;
        }
        fish.Enabled = true;
        ctrl_main.Ins.BeginFeedingLesson();
    }
}
