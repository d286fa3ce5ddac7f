using static Reefside.Content.SceneParts;

namespace Reefside.Content;

public sealed partial class IslandBuilder
{
    /// <summary>Ground at least this high is level enough for a pad.</summary>
    const float DrySand = -0.02f;

    const float JettyWidth = 3.4f;

    /// <summary>
    /// How thick each rail is, from the jetty's side outward. Its inner face is the drawn rail, so that it takes nothing off the
    /// deck; it reaches well past where a walker's probe for water ahead can look, so that the probe finds the rail there.
    /// </summary>
    const float RailWidth = 0.95f;

    /// <summary>
    /// How high above the deck a rail's solid runs. It stops a body on the deck from the chest up, and its top stays below the
    /// probe for water ahead. A swimmer beside the jetty floats with his feet more than a unit below the deck and keeps his head
    /// below it, so he passes under a rail's end and slides along the jetty's side as along any quay.
    /// </summary>
    const float RailFloor = 1.5f, RailTop = 2.6f;

    /// <summary>What a body standing beside the jetty keeps between its head and a rail's underside.</summary>
    const float RailHeadroom = 0.05f;

    /// <summary>The boat spot lies this far up the beach from the dry sand's edge.</summary>
    const float BoatSpotInland = 2;

    /// <summary>The game scales the boat spot's first child between these.</summary>
    const float BoatSpotAtRest = 3.8f, BoatSpotSwollen = 5;

    /// <summary>The anchor pad where a rider comes ashore is drawn this much larger than a pad on land.</summary>
    const float PortPadScale = 1.35f;

    /// <summary>How far up and down the anchor pad's volume reaches, around the sea's level.</summary>
    const float PortHeight = 4;

    /// <summary>
    /// The boatman stands tall in his hull, so a boat south of the anchor pad is drawn with him over it while the hull is still
    /// well short of it: the camera shows his cap this far north of where the boat floats.
    /// </summary>
    const float RiderSeenFromTheSouth = 4.5f;

    readonly List<Rect> rails = [];
    Rect deck;

    static float SwollenBoatSpot => Fixtures.PadRadius * BoatSpotSwollen / BoatSpotAtRest;

    /// <summary>
    /// Whoever has set foot on the disc is on the boat spot, and stays on it while the foot is on the swollen disc. The camera
    /// looks north and down at 45 degrees, so a player who stands south of the disc is drawn over it as far as the top of the
    /// body: the spot reaches that much further toward the camera.
    /// </summary>
    static Rect BoatSpotArea(Vector3 place) => Area(place.X - SwollenBoatSpot, place.X + SwollenBoatSpot,
        place.Z - Fixtures.PadRadius - SeenFromTheSouth, place.Z + SwollenBoatSpot);

    void AddBeachSpots()
    {
        SceneObject bag = OfferSpot("packmoney", Ground(beach.MoneyBag), Palette.Cash);
        Furniture.MoneyBag().Scale(0.85f).Shade().Show("bag", bag).Placed(V(0, 0.3f, -0.6f)).Bobbing(0.2f, 1.8f, V(0, 14, 0))
            .Add<GivesWayToPlayer>();
        SceneObject pack = OfferSpot("glasspack", Ground(beach.GlassPack), Palette.Sky);
        Fixtures.GlassPack().Scale(0.8f).Shade().Show("pack", pack, Finishes.Shiny()).Placed(V(0, 0.2f, -0.8f))
            .Bobbing(0.15f, 2.1f, V(0, 18, 0)).Add<GivesWayToPlayer>();
        OfferSpot("Gold", Ground(beach.Chest), Palette.Gold);
        SceneObject chest = Furniture.Chest().Shade().Show("Chest.002", props, Finishes.Shiny())
            .Placed(Ground(beach.Chest) + V(0, 0, 2.4f), -12);
        chest.Add<GivesWayToPlayer>();
        chest.Plume(V(0, 1.4f, 0), ParticleLook.Sparkle, Palette.Sun.Lighter(0.5f), 0.8f, 2.5f);

        RingSpot("petTrigger", Ground(beach.PetHouse) + V(0, 0, -3.8f), Emblems.Paw(), Palette.Pink);
        SceneObject kennel = Fixtures.Kennel(look.Accent).Shade().Show("gouwo", models.Node("Zhuangshi")).Placed(Ground(beach.PetHouse))
            .WithSolid(V(2.8f, 3.5f, 2.8f), V(0, 1.75f, 0));
        kennel.Add<GivesWayToPlayer>();
        scenery.Reserve(beach.PetHouse.X, beach.PetHouse.Z, 2.6f);

        // While the merchant rests, the game hides this spot and lays its timer in the same place.
        SceneObject merchant = Spot(effects, "businessTrigger", Ground(beach.Merchant), Emblems.Fish(Color.White), Palette.Deep);
        merchant.LocalPosition += V(0, 0.08f, 0);
        Figures.Keeper("merchant", 2, merchant).Placed(V(0, 0, 2.6f), 180);
        scenery.PutSolid(Furniture.Cargo().Shade(), beach.Merchant.X, beach.Merchant.Z + 4.2f, 1.7f);

        AddWorkers();
        AddJetty();
        KeepOffTheJettyWay(pack);
        foreach ((float x, float z) in beach.Gulls)
        {
            SceneObject perch = triggers.Node("seagull", terrain.On(x, z)).WithTrigger(V(6, 3, 6), V(0, 1.5f, 0));
            for (int i = 0; i < 3; i++)
            {
                Figures.Seagull($"gull{i}", perch).Placed(Quaternion.Euler(0, i * 120 + x, 0) * V(0, 0, 1.1f), 100 + i * 65);
            }
        }
    }

    /// <summary>
    /// An offer that opens on the way onto the jetty holds up everyone who goes there: from the gate, or along the beach straight
    /// onto its foot. The spot's volume reaches toward the camera, so it is that volume, not the disc, that must keep off.
    /// </summary>
    void KeepOffTheJettyWay(SceneObject spot)
    {
        const float Lane = JettyWidth / 2 + BodyRadius, Step = 0.25f;
        BoxCollider volume = spot.Require<BoxCollider>();
        Rect area = Around(spot.Position + volume.Center, volume.Size.X, volume.Size.Z);
        Vector2 gate = new(EastFence, shop.Gate), foot = new(deck.X, beach.Jetty);
        int steps = (int)MathF.Ceiling(Vector2.Distance(gate, foot) / Step);
        bool isOnTheWayFromTheGate = Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(gate, foot, (float)i / steps))
            .Any(point => DistanceTo(area, point.X, point.Y) < Lane);
        if (isOnTheWayFromTheGate || Gap(area, Area(EastFence, deck.X, beach.Jetty - Lane, beach.Jetty + Lane)) <= 0)
        {
            throw new InvalidDataException($"The {spot.Name} spot at z = {spot.Position.Z} lies on the way onto the jetty at z = {beach.Jetty}.");
        }
    }

    /// <summary>A pad that opens an offer. The game makes its emitter sparkle when the player steps on.</summary>
    SceneObject OfferSpot(string name, Vector3 place, Color color, Shape? emblem = null)
    {
        SceneObject spot = Spot(triggers, name, place, emblem ?? Emblems.Play(), color);
        ParticleEmitter sparkle = spot.Plume(V(0, 0.2f, 0), ParticleLook.Sparkle, Color.White, 0.8f, 0);
        sparkle.Loop = false;
        sparkle.PlaysOnEnable = false;
        sparkle.Burst = 12;
        sparkle.Radius = 1.6f;
        sparkle.Lifetime = (0.5f, 0.9f);
        return spot;
    }

    void AddWorkers()
    {
        Vector3 angler = Shore(beach.Worker, DrySand) + V(-0.6f, 0, 0);
        Figures.Worker("worker", 0, people).Placed(angler, 110);
        OfferSpot("Worker", angler + V(-3, 0, 0), Palette.Shallow.Darker(0.15f), Emblems.Fish(Color.White));

        Vector3 battery = Shore(beach.Crew, DrySand) + V(-1.8f, 0, 0);
        SceneObject crew = Figures.CrewChief("worker_group", people).Placed(battery, 90);
        Furniture.Cannon().Shade().Show("cannon", crew).Placed(V(0, 0, 2)).Add<GivesWayToPlayer>();
        Figures.Worker("mate", 2, crew).Placed(V(-2, 0, 1.4f), 30);
        Lathe(12, (1.5f, 0), (1.7f, 5)).Paint(Palette.Sun.WithAlpha(0.45f), Palette.Sun.WithAlpha(0))
            .Show("paoguangzhu", crew, Finishes.Light(Color.White), castsShadow: false).Placed(V(0, 0, 2));
        OfferSpot("WorkerGroup", battery + V(-3, 0, 0), Palette.Orange, Emblems.Star());
    }

    /// <summary>
    /// Beside the boat, unless the jetty is in the way: a rail of it would stop whoever comes along the beach just short of the
    /// disc, where the player's body already hides the disc from the camera, and whoever walks along the jetty should not be
    /// offered the boat. Then the spot moves away from the jetty until there is room.
    /// </summary>
    Vector3 BoatSpot()
    {
        const float Lane = 1.5f, Step = 0.25f, Farthest = 6;
        Vector3 At(float z) => Shore(z, DrySand) + V(-BoatSpotInland, 0, 0);
        bool IsCramped(Vector3 place) => rails.Exists(rail => DistanceTo(rail, place.X, place.Z) < Fixtures.PadRadius + Lane)
            || Gap(BoatSpotArea(place), deck) <= 0;

        float away = MathF.Sign(beach.Boat - beach.Jetty), z = beach.Boat;
        while (IsCramped(At(z)))
        {
            z += away * Step;
            if (MathF.Abs(z - beach.Boat) > Farthest)
            {
                throw new InvalidDataException($"The boat spot finds no room beside the jetty at z = {beach.Jetty}.");
            }
        }

        return At(z);
    }

    static float Gap(Rect a, Rect b) => Vector2.Distance(Vector2.Zero,
        Vector2.Max(Vector2.Zero, Vector2.Max(a.Min - b.Max, b.Min - a.Max)));

    /// <summary>The diving board. Its rails keep a leap aimed at the open sea.</summary>
    void AddJetty()
    {
        const float Top = 0.12f;
        Vector3 foot = Shore(beach.Jetty, DrySand) + V(-1, Top, 0);
        Vector3 tip = Shore(beach.Jetty, -2.6f) + V(1.5f, Top, 0);
        float length = tip.X - foot.X;
        scenery.Add(style.Jetty(length, JettyWidth).At(foot));
        scenery.Add(Merge(
            Block(3.4f, 0.16f, 2.2f).At(-0.7f, 0, 0).Paint(Palette.Sky),
            Emblems.Chevron().Scale(0.75f).Lying().Yaw(90).Row(3, 0.95f, 0, 0).At(-0.7f, 0.17f, 0)).At(tip));
        solids.Node("jetty", (foot + tip) / 2).WithSolid(V(length, 6, JettyWidth), V(0, -3, 0), Layers.Bank);
        deck = Area(foot.X, tip.X, beach.Jetty - JettyWidth / 2, beach.Jetty + JettyWidth / 2);
        foreach (int side in (int[])[-1, 1])
        {
            float z = beach.Jetty + side * JettyWidth / 2;

            // Broad and lower than the player's probe for water ahead, which so finds the sea only beyond the jetty's end. A rail
            // begins only where the ground beside the deck lies low enough for whoever walks or wades there to pass under it: an
            // unseen beam over the sand would stop him by the head. Nearer the shore he meets the deck's own side, or steps up.
            float railZ = z + side * RailWidth / 2;
            float underRail = foot.Y + RailFloor - BodyHeight - RailHeadroom;
            float railFrom = MathF.Max(foot.X + style.JettyRailsFrom,
                MathF.Max(Shore(z, underRail).X, Shore(z + side * RailWidth, underRail).X));
            solids.Node("rail", V((railFrom + tip.X) / 2, foot.Y + (RailFloor + RailTop) / 2, railZ))
                .WithSolid(V(tip.X - railFrom, RailTop - RailFloor, RailWidth));
            rails.Add(Area(railFrom, tip.X, railZ - RailWidth / 2, railZ + RailWidth / 2));
        }

        // A run off the end leaps by itself; the second volume catches whoever gets past that, as in jet ski time.
        triggers.Node("AJump", tip + V(-1.5f, 0, 0)).WithTrigger(V(2, 0.6f, JettyWidth - 1), V(0, 2.2f, 0));
        triggers.Node("HighJump", tip + V(0.3f, 0, 0)).WithTrigger(V(0.4f, 0.6f, JettyWidth - 1), V(0, 2.4f, 0));
        structures.Add(tip);
        scenery.Reserve(Around((foot + tip) / 2, length, JettyWidth));
    }

    void AddVehicles()
    {
        // A ridden boat's origin is 0.2 above the water point, a jet ski's 0.4 below it.
        Vector3 mooring = Shore(beach.Boat, -1.9f) + V(1.2f, 0.2f, 0);
        SceneObject boat = props.Node("Ship", mooring, 90);
        SceneObject hull = Vessels.FishingBoat(look.Accent).Shade().Up(Terrain.SeaLevel - 0.2f).Show("hull", boat)
            .Bobbing(0.06f, 2.6f, V(1, 0, 2.5f));
        boat.Node("pos");
        scenery.Reserve(Around(mooring, 7, 3));
        Figures.Pilot("BoatGuy", boat).Placed(hull.LocalPosition + V(0, -0.1f, -0.4f)).Hidden();

        Vector3 boatPad = BoatSpot();
        SceneObject boatSpot = OfferSpot("Boat", boatPad, Palette.Deep, Emblems.Wheel());
        boatSpot.Child(0).Require<MeshRenderer>().Mesh = Fixtures.Pad(Emblems.Wheel(), Palette.Deep).Scale(1 / BoatSpotAtRest).ToMesh("pad");
        boatSpot.Child(0).LocalScale = new Vector3(BoatSpotAtRest);
        Rect area = BoatSpotArea(boatPad);
        BoxCollider volume = boatSpot.Require<BoxCollider>();
        (volume.Size, volume.Center) = (volume.Size with { X = area.Width, Z = area.Height }, volume.Center with { Z = area.Center.Y - boatPad.Z });

        SceneObject jet = props.Node("Jetski", Shore(beach.Jet, -1.4f) + V(1, -0.4f, 0), 90);
        Vessels.JetSki(look.Accent).Shade().Show("hull", jet, Finishes.Shiny()).Bobbing(0.05f, 1.9f, V(2, 0, 2));
        jet.Node("pos");
        scenery.Reserve(Around(jet.Position, 4.5f, 2));
        OfferSpot("Jet", Shore(beach.Jet, DrySand) + V(-2, 0, 0), Palette.Coral,
            Emblems.Chevron().Turn(0, 0, -90).Scale(0.8f).Row(2, 0.7f, 0, 0));

        // The port puts the player ashore 8 to the west of its middle, which must be the shore. A rider whom the camera shows over
        // any of the drawn pad is in port, wherever he let go of the stick: the volume is the disc, and reaches south as far as
        // he is drawn.
        float portReach = 2 * Fixtures.PadRadius * PortPadScale;
        SceneObject port = triggers.Node("Port", Shore(beach.Port, -0.15f) + V(7.6f, Terrain.SeaLevel, 0))
            .WithTrigger(V(portReach, PortHeight, portReach + RiderSeenFromTheSouth), V(0, 0, -RiderSeenFromTheSouth / 2));
        Fixtures.Pad(Emblems.Anchor(), Palette.Cash).Scale(PortPadScale).Up(0.1f).Show("pad", port, Finishes.Glow(), castsShadow: false);
    }
}
