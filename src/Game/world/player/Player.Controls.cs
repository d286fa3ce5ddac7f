namespace Fish;

/// <summary>What, besides an open pop-up, keeps the controls from the player.</summary>
public enum ControlHold
{
    FlyOver,
    CloseUp,
    SceneCut,
    Aquarium,
    BoatOffer,
    HighJump,
    WallBump,
    DeepDive,
    KeyTurn,
    Bitten,
}

// The one place that gives the controls to the player. Whoever needs the player to keep still holds them for as long as
// it needs, and letting go gives them back only when nobody else holds them: a pop-up closed during a fly-over leaves
// the player waiting for the fly-over, and a fly-over that ends under a pop-up leaves the player waiting for the pop-up.
public partial class Player
{
    readonly HashSet<ControlHold> holds = [];

    /// <summary>No pop-up is open and nothing else holds the controls.</summary>
    public bool HasControls => UICtrlBase.num_pops <= 0 && holds.Count == 0;

    public void HoldControls(ControlHold reason)
    {
        holds.Add(reason);
        DecideControls();
    }

    public void ReleaseControls(ControlHold reason)
    {
        holds.Remove(reason);
        DecideControls();
    }

    /// <summary>Applies the rule again; the pop-up count and the island map call it when they change.</summary>
    public void DecideControls() => EnableAllController(HasControls);

    /// <summary>Gives the controls to the user, or takes them away and ends the current touch.</summary>
    void EnableAllController(bool enable)
    {
        roleboyctrl.Enabled = enable;
        InputManager.Ins.Enabled = enable;
        if (TouchManager.Ins.baseJ.OrNull() is not { } joystick)
            return;

        // On the island map there is nobody to steer.
        joystick.Owner.SetActive(enable && Owner.ActiveSelf);
        if (!enable)
            joystick.onTouchEnd(Vector2.Zero);
    }
}
