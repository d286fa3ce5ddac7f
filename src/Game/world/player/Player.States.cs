/*
 * Turns state events into the player's current state, with the vehicle, effects and animation that
 * belong to it. PlayState drops repeats and what the boat forbids, leaves or boards a vehicle, and
 * then shows the result.
 */
namespace Fish;

public partial class Player
{
    const float DrippingTime = 2.5f;
    const float SunglassSparkleTime = 2f;
    const float SunglassPoseTime = 3.5f;

    public AnimState NowAnimState;

    /// <summary>In the boat or on the motorboat.</summary>
    public bool IsRiding => NowAnimState is AnimState.Boat or AnimState.Jet;

    bool IsSwimming => NowAnimState is AnimState.Swim or AnimState.SwimIdle;

    /// <summary>The handler of every state event.</summary>
    void PlayState(int _state)
    {
        SetCopyKeyNoRotation();
        var next = (AnimState)_state;
        if (next == NowAnimState || BoatKeepsOut(next))
            return;

        if (NowAnimState == AnimState.Swim && next is AnimState.Running or AnimState.Walking)
            ExFunc.SetActive(RW_wet, true, DrippingTime);

        // A deep dive keeps the vehicle. Otherwise LeaveVehicle sets the new state itself, before
        // parking.
        if (IsRiding && next != AnimState.DeepDive)
            LeaveVehicle(next);
        else
            NowAnimState = next;

        // From jet to boat, leaving has just reset isInBoat to OnFoot, so the boat is boarded
        // here. Back from a dive to the jet it is still OnJet, and nothing is boarded twice.
        if (IsRiding && isInBoat == OnFoot)
            BoardVehicle();

        ShowState();
        if (NowAnimState == AnimState.SunGlass)
            PoseWithSunglasses();
    }

    /// <summary>The boat is left only at the port.</summary>
    bool BoatKeepsOut(AnimState next) =>
        NowAnimState == AnimState.Boat && (isInBoat != OnFoot || next is AnimState.Swim or AnimState.SwimIdle);

    void ShowState()
    {
        RW_trail.SetActive(IsSwimming);
        Objswim.SetActive(IsSwimming || NowAnimState == AnimState.DeepDive);
        PlayAnim(NowAnimState);
    }

    /// <summary>
    /// The animator receives the enum's number, so renumbering AnimState changes which animation
    /// plays.
    /// </summary>
    void PlayAnim(AnimState state) => anim.SetInteger("State", (int)state);

    void PoseWithSunglasses()
    {
        SceneObject glasses = sunglass;
        glasses.SetActive(true);
        Util.Ins.WaitInvoke(SunglassSparkleTime, () =>
        {
            SceneObject sparkle = glasses.Child(1);
            sparkle.SetActive(false);
            sparkle.SetActive(true);
        });
        Util.Ins.WaitInvoke(SunglassPoseTime, () =>
        {
            glasses.SetActive(false);
            // Someone who has walked off meanwhile keeps their stride.
            if (NowAnimState == AnimState.SunGlass)
                PlayAnim(AnimState.Idle);
        });
    }
}
