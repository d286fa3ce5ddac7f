/*
 * Builds the shopkeepers, the crew, the boatman, the customers and the viewers. The public methods
 * prepare an animator graph and looks or a body mesh, then pass them to Figure, or to Crowd for
 * people with several outfits, and hang any extras on the result. Figure makes the "Model" child
 * and its "Body", and other methods rely on those names and on the model being child 0. Customers
 * and viewers choose clips by a "State" number, while the rest loop one clip, some with a trigger
 * for a single gesture.
 */
namespace Reefside.Content;

/// <summary>The people who stand about on the islands, and those who come to shop. Each is a holder whose first child is the model.</summary>
public static partial class Figures
{
    /// <summary>
    /// The length of 8 fits what KeepShop does with it: two idle rounds of 3 each, then a wave of
    /// 2.
    /// </summary>
    static readonly Lazy<AnimatorGraph> KeeperGraph = new(() => AnimatorGraph.Playing(Pose.Clip("KeepShop", 8, Moves.KeepShop)));

    /// <summary>
    /// The remainder wraps large numbers: with four keeper looks, look 5 wears entry 1. A negative
    /// look would give a negative index and throw.
    /// </summary>
    public static SceneObject Keeper(string name, int look, SceneObject parent) =>
        Figure(name, parent, KeeperGraph.Value, Person.BodyMesh(Looks.Keepers[look % Looks.Keepers.Length], name));

    /// <summary>Look 0 is the fisherman with his rod; the others are sailors of the crew.</summary>
    public static SceneObject Worker(string name, int look, SceneObject parent)
    {
        bool fishes = look == 0;
        AnimatorGraph graph = AnimatorGraph.Playing(Pose.Clip("Idle", 3, fishes ? Moves.HoldRod : Moves.Idle))
            .OnTrigger("Fishing", Pose.Clip("Fishing", 1.4f, Moves.CastRod, loop: false));
        SceneObject worker = Figure(name, parent, graph, Person.BodyMesh(Looks.Workers[look % Looks.Workers.Length], name));
        if (fishes)
        {
            // A mesh of its own, or the long rod would widen the shadow under him.
            SceneObject[] bones = worker.Require<SkinnedRenderer>("Model/Body").Bones;
            Rig.Clothe("Tackle", worker.Child(0), Gear.RodAndCreel().ToMesh("tackle"), bones).CastsShadow = false;
        }
        // An empty marker behind the back, moving with the spine. First throws if the skeleton has
        // no node of that name.
        new SceneObject("Backpack", worker.Descendants().First(node => node.Name == "rig:Spine2")).LocalPosition = V(0, 0, -0.6f);
        return worker;
    }

    /// <summary>On "Fire" he gives the order, and a net flies from the cannon before him to where the camera waits, 20 ahead.</summary>
    public static SceneObject CrewChief(string name, SceneObject parent)
    {
        // The clip scales up from this and divides by it, so it must not be 0. Fully open, the
        // factor is 1 + 1 / 0.02 = 51, and 51 * 0.02 gives a net of about its modelled size.
        const float Stowed = 0.02f;
        // Progress through the stretch from one time to another, held at 0 before it and at 1
        // after it.
        static float Part(float t, float from, float to) => Maths.Clamp01((t - from) / (to - from));
        static float Flown(float t) => Part(t, 0.15f, 0.55f);
        // How far out the net is: 0 up to t = 0.15, 1 from 0.55 to 0.75, and back to 0 at the end.
        static float Away(float t) => Flown(t) - Maths.SmoothStep(0, 1, Part(t, 0.75f, 1));
        // The offsets start from the net's resting place. Halfway out, at t = 0.35, it is 9 ahead
        // and 5 - 0.75 = 4.25 up. On the way back Flown stays at 1, so the sine is 0 and the net
        // returns without an arc. The square root opens it early: a quarter of the way out it is
        // already half spread.
        AnimationClip fire = Pose.Clip("Fire", 3.5f, Moves.GiveOrder, loop: false)
            .Move("Net", t => V(0, 5 * MathF.Sin(Flown(t) * MathF.PI) - 1.5f * Away(t), 18 * Away(t)))
            .Rotate("Net", t => V(0, 90 * Away(t), 0))
            .Scale("Net", t => new Vector3(1 + MathF.Sqrt(Away(t)) / Stowed));
        AnimatorGraph graph = AnimatorGraph.Playing(Pose.Clip("Idle", 3, Moves.Idle)).OnTrigger("Fire", fire);
        SceneObject chief = Figure(name, parent, graph, Person.BodyMesh(Looks.Workers[1], name));
        // The name has to match the "Net" that the clip moves, turns and scales.
        SceneObject net = CastNet().Show("Net", chief.Child(0), castsShadow: false);
        (net.LocalPosition, net.LocalScale) = (V(0, 1.1f, 2), new Vector3(Stowed));
        return chief;
    }

    /// <summary>
    /// The rings lie on the slanting rods, which drop 0.9 over a length of 4.5. The first has
    /// radius 1.125 and height 0.675; the fourth has radius 4.5 and height 0, level with the
    /// floats.
    /// </summary>
    static Shape CastNet() => Merge(
        Rod(V(0, 0.9f, 0), V(0, 0, 4.5f), 0.07f, sides: 3).Around(12).Paint(Palette.Cream),
        Many(4, ring => Torus((ring + 1) * 1.125f, 0.07f, 12, 3).Up(0.9f - (ring + 1) * 0.225f)).Paint(Palette.Cream),
        Ball(0.3f, 5).At(0, 0, 4.5f).Around(12).Paint(Palette.Orange));

    /// <summary>The boatman, seated on y = 0.</summary>
    public static SceneObject Pilot(string name, SceneObject parent) =>
        Figure(name, parent, AnimatorGraph.Playing(Pose.Clip("Steer", 3, Moves.Steer)), Person.BodyMesh(Looks.Pilot, name));

    /// <summary>
    /// At least one look is needed, since Crowd dresses the figure in the first.
    /// </summary>
    public static SceneObject Customer(string name, SceneObject parent, params Look[] looks)
    {
        // States 8 to 10 repeat the run, the walk and the idle with raised arms; run and walk keep
        // the lengths of states 3 and 2, so the steps stay in time.
        AnimatorGraph graph = new AnimatorGraph("State")
            .When(1, Pose.Clip("HappyIdle", 1.6f, Moves.Happy))
            .When(2, Pose.Clip("Walking", 0.7f, Moves.Walk))
            .When(3, Pose.Clip("Running_customer", 0.55f, Moves.Run))
            .When(4, Pose.Clip("Wait", 2.4f, Moves.Impatient))
            .When(5, Pose.Clip("Looking", 2, Moves.Peer, loop: false))
            .When(6, Pose.Clip("Waving", 1.6f, Moves.Wave, loop: false))
            .When(7, Pose.Clip("umbsUpgThumbs", 1.4f, Moves.ThumbsUp, loop: false))
            .When(8, Pose.Clip("Running_HU", 0.55f, t => Moves.HandsUp(Moves.Run(t))))
            .When(9, Pose.Clip("Walking_HU", 0.7f, t => Moves.HandsUp(Moves.Walk(t))))
            .When(10, Pose.Clip("Idle_HU", 3, t => Moves.HandsUp(Moves.Idle(t))));
        SceneObject customer = Crowd(name, parent, graph, looks);
        new SceneObject("Top", customer).LocalPosition = V(0, 3.25f, 0);
        // A queue stands in front of the till, between the camera and a player who serves it.
        customer.Add<GivesWayToPlayer>();
        return customer;
    }

    public static SceneObject Viewer(string name, SceneObject parent)
    {
        // These numbers are not the customer's: 2 is Sit here and Walking there, so a state value
        // cannot be passed from one kind to the other.
        AnimatorGraph graph = new AnimatorGraph("State")
            .When(1, Pose.Clip("HappyIdle", 1.6f, Moves.Happy))
            .When(2, Pose.Clip("Sit", 3, Moves.Sit))
            .When(3, Pose.Clip("Walking", 0.7f, Moves.Walk))
            .When(4, Pose.Clip("clap", 1.2f, Moves.Clap))
            .When(5, Pose.Clip("Running_customer", 0.55f, Moves.Run));
        SceneObject viewer = Crowd(name, parent, graph, Looks.Viewers);
        Upright<CapsuleCollider>(viewer, 0.4f).IsTrigger = true;
        viewer.Add<Body>();
        viewer.Add<NpcCustomerViewer>().type = Fish.Type.CustomerViewer;
        return viewer;
    }

    /// <summary>
    /// The centre lies at half the height, so the capsule stands on its owner's origin and reaches
    /// from 0 to 2.4.
    /// </summary>
    static T Upright<T>(SceneObject owner, float radius) where T : CapsuleCollider, new()
    {
        const float height = 2.4f;
        T capsule = owner.Add<T>();
        capsule.Radius = radius;
        capsule.Height = height;
        capsule.Center = V(0, height / 2, 0);
        return capsule;
    }

    /// <summary>
    /// Builds a mesh for each look at once and puts on the first. Wardrobe gets the whole list,
    /// with the worn one as entry 0.
    /// </summary>
    static SceneObject Crowd(string name, SceneObject parent, AnimatorGraph graph, Look[] looks)
    {
        Mesh[] meshes = [.. looks.Select((look, i) => Person.BodyMesh(look, name + i))];
        SceneObject figure = Figure(name, parent, graph, meshes[0]);
        figure.Require("Model/Body").Add<Wardrobe>().Outfits = meshes;
        return figure;
    }

    /// <summary>
    /// The skeleton is built under the model before the body is clothed on it, and the graph then
    /// plays on the model, leaving the outer holder free to be placed and moved.
    /// </summary>
    static SceneObject Figure(string name, SceneObject parent, AnimatorGraph graph, Mesh body)
    {
        var figure = new SceneObject(name, parent);
        var model = new SceneObject("Model", figure);
        Rig.Clothe("Body", model, body, Person.Skeleton.Build(new SceneObject("Armature.053", model)));
        Rig.Play(model, graph);
        return figure;
    }
}
