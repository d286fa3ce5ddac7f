/*
 * Runs the double pay boost once BoostOffer has taken payment and closed the panel. StartBoost
 * leads to doubleMoney, which notifies the HUD, turns the player and starts a camera move.
 */
namespace Reefside.Game;

/// <summary>The offer that makes the cashier pay double for a minute.</summary>
public class ctrl_double_money_main : BoostOffer<view_double_money_main>
{
    static readonly Vector3 FacingCamera = new(0, 177.9f, 0);

    public override void OnInit()
    {
        mview.Text_tltle.Text = HudText.DoubleMoneyTitle.Localized();
        mview.Text_subtitle.Text = HudText.DoubleMoneySubtitle.Localized();
        WireButtons(mview.Button_get, mview.Text_get, mview.Button_buy, mview.Text_buy, mview.BT_close);
    }

    protected override void StartBoost() => doubleMoney();

    public void doubleMoney()
    {
        ctrl_main.Ins.DoubleMoneyBTClicked();
        SceneObject player = Player.Ins.Owner;
        player.LocalEulerAngles = FacingCamera;
        // The cashier's boost starts in PutOnSunglasses, handed over as a callback, and not in
        // this method itself.
        LevelManager.Instance.LookAtTarget(player.Position, 1, 1, 2, 1, PutOnSunglasses, null);
    }

    static void PutOnSunglasses()
    {
        LevelManager.Instance.Cashier.DoubleMoney();
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.SunGlass);
    }
}
