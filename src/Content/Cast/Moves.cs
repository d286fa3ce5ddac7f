/*
 * Computes the postures of people as functions of a clip's progress t, with no state kept between
 * calls. Simple moves give one Pose from t, while CastRod, GiveOrder, DeepDive and the dives
 * return a function that runs through a list of key poses. Many moves build on others: Steer on
 * Sit and Sit on Idle, so a change to Idle reaches far. Looping clips need a pose at t = 1 that
 * matches the one at 0; Crawl, for instance, turns each arm by exactly 360 degrees.
 */
using static Reefside.Content.Rig;

namespace Reefside.Content;

/// <summary>How people move, as postures over a clip's progress.</summary>
public static class Moves
{
    /// <summary>
    /// Relies on Pose being a value type: its default is then a posture with all offsets and angles
    /// at zero, ready for "with".
    /// </summary>
    static readonly Pose Rest = default;

    public static Pose Idle(float t) => new Pose(
        Shift: V(0, 0.02f * Beat(t, 2), 0), Spine: V(1.5f * Beat(t, 2), 0, 1.5f * Beat(t)), Head: V(-3, 9 * Beat(t), -2 * Beat(t)))
        .Arms(3, 5 + 3 * Beat(t, 2), 12);

    public static Pose Walk(float t) => Stride(t, 32, 4);

    /// <summary>
    /// The same stride as Walk with a wider swing and more lean; the quicker pace comes from the
    /// shorter clip.
    /// </summary>
    public static Pose Run(float t) => Stride(t, 56, 13);

    /// <summary>
    /// Takes a finished pose and sets only its arms, so customers can walk, run or idle with their
    /// hands up.
    /// </summary>
    public static Pose HandsUp(Pose pose) => pose.Arms(22, 118, 0);

    public static Pose Happy(float t) => new Pose(
        Shift: V(0, 0.07f * MathF.Abs(Beat(t)), 0), Hips: V(0, 0, 3 * Beat(t)), Head: V(-6, 0, -7 * Beat(t))).Arms(8, 16 + 8 * Beat(t, 2), 25);

    /// <summary>
    /// The right leg beats at four times the rate of the head, which gives a tapping foot under a
    /// slow look around.
    /// </summary>
    public static Pose Impatient(float t) =>
        (Idle(t) with { Head = V(4, 28 * Beat(t), 0), RightLeg = new(14 + 10 * Beat(t, 4), 6, 10) }).Arms(35, -12, 85);

    /// <summary>
    /// The head turns at a rate of 1.5, which does not close at the end as a loop would need.
    /// Briefly blends the pose with Idle(0), and the clip does not loop.
    /// </summary>
    public static Pose Peer(float t) =>
        Briefly(t, new Pose(Shift: V(0, 0, -0.1f), Spine: V(26, 0, 0), Head: V(-6, 26 * Beat(t, 1.5f), 0)).Arms(-35, 14, 10));

    public static Pose Wave(float t) =>
        Briefly(t, new Pose(Spine: V(0, 0, 7), Head: V(-6, 0, 8), RightArm: new(15, 112 + 22 * Beat(t, 4), 15), LeftArm: new(0, 10, 15)));

    public static Pose ThumbsUp(float t) => Briefly(t, new Pose(Shift: V(0, 0.3f * MathF.Abs(Beat(t, 1.5f)), 0), Head: V(-10, 0, 0)).Arms(65, 22, 55));

    public static Pose Clap(float t) => Happy(t).Arms(62, -16 + 16 * Beat(t, 3), 35);

    /// <summary>
    /// Idle goes on underneath, so a seated person still sways a little; the last number lowers the
    /// body by 0.55.
    /// </summary>
    public static Pose Sit(float t) => Idle(t).Legs(85, 8, 70).Arms(30, 0, 30).Tipped(0, -0.55f);

    public static Pose Cheer(float t) => new Pose(Shift: V(0, 0.45f * MathF.Abs(Beat(t)), 0), Head: V(-14, 0, 0))
        .Arms(10, 115 + 15 * Beat(t, 2)).Legs(10, 10 * MathF.Abs(Beat(t)), 40 * MathF.Abs(Beat(t)));

    /// <summary>
    /// Hips and spine roll against each other, by -6 and 9, so the chest is left with a tilt of
    /// only 3.
    /// </summary>
    public static Pose Swagger(float t) => new(
        Shift: V(0.1f * Beat(t), 0.05f * Beat(t, 2), 0), Hips: V(0, 14 * Beat(t), -6 * Beat(t)), Spine: V(-6, 0, 9 * Beat(t)),
        Head: V(-8 + 7 * Beat(t, 2), 0, 0), RightArm: new(70, 40, 40 + 25 * Beat(t, 2)), LeftArm: new(-15, 40, 90),
        RightLeg: new(0, 10 + 6 * Beat(t)), LeftLeg: new(0, 10 - 6 * Beat(t)));

    /// <summary>
    /// The beat is added on one side and taken away on the other, so the limbs thrash in turn and
    /// not together.
    /// </summary>
    public static Pose Flail(float t) => new(
        Head: V(-10, 0, 0), RightArm: new(0, 105 + 25 * Beat(t), 10), LeftArm: new(0, 105 - 25 * Beat(t), 10),
        RightLeg: new(15 + 25 * Beat(t), 8, 35), LeftLeg: new(15 - 25 * Beat(t), 8, 35));

    /// <summary>A front crawl, lifted so that the back breaks the surface.</summary>
    public static Pose Crawl(float t) => new(
        Shift: V(0, 0.35f + 0.04f * Beat(t, 2), -0.5f), Hips: V(72, 0, 0), Head: V(-52, 0, 0), Twist: 14 * Beat(t),
        RightArm: new(-360 * t, 32, 12), LeftArm: new(180 - 360 * t, 32, 12),
        RightLeg: new(-12 + 24 * Beat(t, 3), 5, 18), LeftLeg: new(-12 - 24 * Beat(t, 3), 5, 18));

    public static Pose TreadWater(float t) => new Pose(
        Shift: V(0, 0.07f * Beat(t), 0), Hips: V(10, 0, 0), Head: V(-14, 8 * Beat(t), 0),
        RightLeg: new(20 + 22 * Beat(t, 2), 8, 45), LeftLeg: new(20 - 22 * Beat(t, 2), 8, 45)).Arms(25 + 25 * Beat(t, 2), 62, 20);

    public static Pose RideJet(float t) => new Pose(
        Shift: V(0, 0.72f + 0.04f * Beat(t, 2), 0.15f), Spine: V(24, 0, 2 * Beat(t)), Head: V(-26, 0, 0)).Arms(95, 4, 10).Legs(55, 32, 75);

    /// <summary>
    /// The arms move against each other about 68, as hands do on a wheel.
    /// </summary>
    public static Pose Steer(float t) => Sit(t) with { RightArm = new(68 + 8 * Beat(t), -4, 20), LeftArm = new(68 - 8 * Beat(t), -4, 20) };

    /// <summary>
    /// Changes the arms alone, and the left one keeps still. CastRod starts and ends on HoldRod(0),
    /// so the cast joins the fisherman's idle clip.
    /// </summary>
    public static Pose HoldRod(float t) => Idle(t) with { RightArm = new(38 + 4 * Beat(t, 2), -14, 42), LeftArm = new(40, -28, 40) };

    /// <summary>
    /// The first three quarters hold two rounds of Idle, since 0.75 / 0.375 = 2. The last quarter
    /// is stretched by 4, so that Wave gets a full run from 0 to 1.
    /// </summary>
    public static Pose KeepShop(float t) => t < 0.75f ? Idle(t / 0.375f) : Wave((t - 0.75f) * 4);

    public static Func<float, Pose> CastRod => Pose.Through(
        HoldRod(0), HoldRod(0).Arms(135, 10, 50).Tipped(-12), HoldRod(0).Arms(140, 10, 55).Tipped(-15), HoldRod(0).Arms(35, -14, 10).Tipped(14), HoldRod(0));

    /// <summary>
    /// The poses carry no times of their own, so adding or removing one shifts the others against
    /// the net's flight, which CrewChief times separately.
    /// </summary>
    public static Func<float, Pose> GiveOrder => Pose.Through(
        Rest, Rest with { RightArm = new(20, 140) }, Rest.Tipped(10) with { RightArm = new(95) }, Cheer(0.25f), Cheer(0.5f), Cheer(0.75f), Rest);

    /// <summary>
    /// The tilt keeps growing through the turn and does not start again at 0, or the blend would
    /// spin the body back. The closing 370 is a whole turn more than the 10 in TreadWater's hips,
    /// so the dive ends in the posture it began with.
    /// </summary>
    public static Func<float, Pose> DeepDive => Pose.Through(
        TreadWater(0), Arrow.Tipped(95, 0.6f), Arrow.Tipped(165, -0.4f), Arrow.Tipped(175, -1.3f).Legs(20, 0, 30), Tuck.Tipped(230, -1.6f),
        Arrow.Tipped(345, -1.2f), Arrow.Tipped(360, 0.5f), TreadWater(0).Tipped(370));

    /// <summary>The five dive styles: header, cannonball, somersault, corkscrew, and swallow into a double back flip.</summary>
    public static Func<float, Pose>[] Dives =>
    [
        Pose.Through(Crouch, Arrow.Tipped(35, 0.3f), Arrow.Tipped(75, 0.5f), Arrow.Tipped(110, 0.6f), Arrow.Tipped(150, 0.8f)),
        Pose.Through(Crouch, Star.Tipped(0, 0.4f), Star.Tipped(-10, 0.6f), Tuck.Tipped(-20, 0.5f), Tuck.Tipped(-35, 0.3f)),
        Pose.Through(Crouch, Arrow.Tipped(40, 0.4f), Tuck.Tipped(170, 0.9f), Tuck.Tipped(310, 0.7f), Tuck.Tipped(430, 0.7f), Arrow.Tipped(515, 0.8f)),
        Pose.Through(Crouch, Arrow.Tipped(50, 0.4f), Arrow.Tipped(80, 0.6f) with { Twist = 360 }, Arrow.Tipped(110, 0.6f) with { Twist = 720 },
            Arrow.Tipped(155, 0.8f) with { Twist = 1080 }),
        Pose.Through(Crouch, Star.Tipped(45, 0.5f), Star.Tipped(60, 0.7f), Tuck.Tipped(-110, 0.9f), Tuck.Tipped(-290, 0.8f), Tuck.Tipped(-460, 0.9f),
            Arrow.Tipped(-560, 0.8f)),
    ];

    /// <summary>
    /// Opens each of the five dives, so they share one take-off.
    /// </summary>
    static Pose Crouch => Rest.Arms(-45, 10).Legs(60, 0, 75).Tipped(22, -0.2f);

    /// <summary>
    /// Ends four of the five dives, head down. The somersault's 515 is 155 after one full turn, and
    /// the back flip's -560 is 160 after two turns backwards.
    /// </summary>
    static Pose Arrow => (Rest with { Head = V(-14, 0, 0) }).Arms(165, 22).Legs(-6, -3);

    static Pose Star => (Rest with { Head = V(-22, 0, 0) }).Arms(0, 95).Legs(-10, 24);

    static Pose Tuck => (Rest with { Spine = V(22, 0, 0), Head = V(12, 0, 0) }).Arms(55, 5, 50).Legs(105, 6, 115);

    /// <summary>
    /// Blends from the still Idle(0) towards the given pose, with Hold(t) as the weight, for
    /// gestures made once out of standing.
    /// </summary>
    static Pose Briefly(float t, Pose pose) => Pose.Mix(Idle(0), pose, Hold(t));

    /// <summary>
    /// The swing sets the size of the whole step, including the rise of the body: at most 0.003 of
    /// it is used per unit of beat, 0.096 for Walk and 0.168 for Run.
    /// </summary>
    static Pose Stride(float t, float swing, float lean)
    {
        // Max cuts off the negative half of the beat, so the last number never drops below 0.15 of
        // the swing: 4.8 for Walk, 8.4 for Run.
        Limb Leg(float phase) => new(swing * Beat(t, 1, phase), 0, swing * (0.15f + 1.1f * MathF.Max(0, Beat(t, 1, phase + 0.3f))));
        Limb Arm(float phase) => new(swing * Beat(t, 1, phase), 10, swing * 1.1f);
        // The head takes back the lean, so the runner looks ahead, and the turns of 6, -12 and 5
        // nearly cancel. Each arm shares its phase with the leg of the other side; limbs of a pair
        // are half a cycle apart.
        return new Pose(
            V(0, swing * 0.003f * MathF.Abs(Beat(t)), 0), V(lean, 6 * Beat(t), 0), V(0, -12 * Beat(t), 0), V(-lean, 5 * Beat(t), 2 * Beat(t)),
            Arm(0.5f), Arm(0), Leg(0), Leg(0.5f));
    }
}
