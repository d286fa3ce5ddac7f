namespace Reefside.Game;

/// <summary>The tutorial's boat offer: one button, two gems, and it never refuses.</summary>
public class ctrl_Guide_main : UICtrlBase<view_Guide_main>
{
    const int Price = 2;
    const float HoldPlayerAfterSeconds = 0.5f;
    const float FingerSeconds = 0.5f;
    static readonly Vector3 FingerTravel = new(0, -0.5f, 0);

    bool accepted;

    public override void OnInit()
    {
        mview.ImageL.Sprite = HudIcons.General(HudIcons.Boat);
        mview.TextL.Text = HudText.Boat.Localized();
        mview.TextR.Text = "x" + Price;
        Util.Ins.WaitInvoke(HoldPlayerAfterSeconds, () =>
        {
            if (!accepted && this.IsAlive())
                Player.Ins.HoldControls(ControlHold.BoatOffer);
        });
        mview.BT_L.AddClickEvent(_ => Accept());
    }

    protected override void OnStarted()
    {
        // The travel is in world units, so it is measured once the copy stands in the world.
        SceneObject finger = mview.Image_PopsMoveFinger;
        Vector3 lowest = finger.LocalPosition + FingerTravel / Owner.WorldScale.Y;
        TweenPosition.Begin(finger, FingerSeconds, lowest).style = UITweener.Style.PingPong;
    }

    // An offer taken down unanswered, as when the boat is offered anew, must not keep the player waiting for it.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Player.Ins.OrNull()?.ReleaseControls(ControlHold.BoatOffer);
    }

    void Accept()
    {
        accepted = true;
        LocalDataManager.Ins.Gem -= Price;
        GuideManager.Ins.ShowGuide(GuideStep.CatchShowFish);
        ctrl_Ads_main.GrantBoat();
        Player.Ins.ReleaseControls(ControlHold.BoatOffer);
        Show(false);
        PlatSDKInterface.Instance.SubmitEventReport("FirstBoat");
    }
}
