namespace Reefside.Content;

/// <summary>Everything that makes one island a place of its own. <see cref="IslandBuilder"/> turns it into a level.</summary>
public abstract class IslandDesign
{
    public static IslandDesign[] All =>
        [new PalmBeach(), new HarbourTown(), new MangroveLagoon(), new PirateCove(), new IceShelf(), new VolcanoIsle(), new SunkenTemple()];

    public abstract int Id { get; }

    public abstract int[] PondFish { get; }

    public abstract int[] ShowFish { get; }

    public abstract IslandLook Look { get; }

    public abstract IslandStyle Style { get; }

    public abstract ShopPlan Shop { get; }

    public abstract BeachPlan Beach { get; }

    /// <summary>The waterlines of the main island and of its islets.</summary>
    public abstract Contour[] Coasts { get; }

    public abstract CavePlan Cave { get; }

    public abstract ShipModel Wreck();

    public abstract Shape Roof(float width, float depth);

    /// <summary>The emblem that is laid into the shop's floor.</summary>
    public abstract Shape Badge();

    /// <summary>Adds the landmarks and the props that only this island has, before the common planting fills the gaps.</summary>
    public abstract void Dress(Scenery scenery);

    /// <summary>What stands on this island's model on the map, within 10 of the origin and clear of its front.</summary>
    public abstract Shape Landmark();
}

/// <summary>
/// Where things stand inside the shop's fence. The till's queue runs toward the sea from 3.2 south of the till, so that row stays
/// free and a player walks between its head and the counter; ponds keep 11 apart in x and 12 in z, which leaves room for their view spots. An open front leaves the seaward side
/// without fence or beds beside the gate, for an island whose first lessons lead in and out of the shop in every direction.
/// The cash pad lies 5.1 west and 1.6 north of the till unless the plan puts it elsewhere, on the player's side of the counter.
/// Where one of the shop's ways crosses the queue's line, the queue's places on it (counted from the head, 1.6 apart) are kept
/// free of customers, so that the line has a gap there.
/// </summary>
public sealed record ShopPlan(
    float Gate,
    float Hall,
    float South,
    (float West, float Z) Inlay,
    (float X, float Z) Start,
    (float X, float Z) Till,
    (float X, float Z) UpgradeStall,
    (float X, float Z) VipStall,
    (float X, float Z)[] Ponds,
    HiddenPlot[] Plots,
    bool OpenFront = false,
    (float X, float Z)? CashPad = null,
    int[]? QueueGaps = null);

/// <summary>Ponds, by index, that are boarded up until the player has paid at a pad.</summary>
public sealed record HiddenPlot(int[] Ponds, (float X, float Z) Pad);

/// <summary>
/// The beach and the sea between two rims. What belongs on the waterline is given by its z alone.
/// The port keeps off the way from the gate, or it would put every jet ski that sets out straight back ashore.
/// </summary>
public sealed record BeachPlan(
    float North,
    float South,
    float Jetty,
    float Boat,
    float Port,
    float Jet,
    float Worker,
    float Crew,
    float Wreck,
    float MapDoorX,
    float CaveDoorX,
    (float X, float Z) Chest,
    (float X, float Z) MoneyBag,
    (float X, float Z) GlassPack,
    (float X, float Z) PetHouse,
    (float X, float Z) Merchant,
    (float X, float Z)[] Gulls);

/// <summary>An extra level: the exit is at the origin and the secret fish at the far end. A patrol is one shark's round.</summary>
public sealed record CavePlan(
    Contour Floor,
    (float X, float Z) Secret,
    (float X, float Z, float Radius)[] Pillars,
    (float X, float Z)[][] Patrols,
    Color Water,
    Color Glow,
    Func<Shape[]> Relics);

/// <summary>A ship as the hull that is left of it and the parts that the player brings back.</summary>
public sealed record ShipModel(Shape Hull, params Shape[] Parts)
{
    public Shape Whole => (Hull + Merge(Parts)).Swaying(_ => 0);
}

public enum Paving
{
    Planks,
    Cobbles,
    Setts,
}

/// <summary>An island's colours and what grows on it.</summary>
public sealed class IslandLook
{
    public Color Sand { get; init; } = Palette.Sand;
    public Color Turf { get; init; } = Palette.Grass;
    public Color Rock { get; init; } = Palette.Stone;
    public Color Shallow { get; init; } = Palette.Shallow;
    public Color Deep { get; init; } = Palette.Deep;
    public Color Haze { get; init; } = Color.Hex(0x8FD8F2);
    public Color Sun { get; init; } = new(0.36f, 0.31f, 0.19f);

    public Color Floor { get; init; } = Palette.Deck;

    /// <summary>What fills the raised beds along the fences: turf, water, snow or lava.</summary>
    public Color Bed { get; init; } = Palette.Grass;

    /// <summary>The beds shine by themselves.</summary>
    public bool IsMolten { get; init; }

    /// <summary>The aisle and the inlays.</summary>
    public Color Mat { get; init; } = Palette.Cream;

    /// <summary>Fences, posts and walls.</summary>
    public Color Frame { get; init; } = Palette.Cream;

    /// <summary>Awnings, rims and boats.</summary>
    public Color Accent { get; init; } = Palette.Coral;

    /// <summary>The ponds' corners: their radius, and in how many steps they turn.</summary>
    public (float Radius, int Steps) PondCorner { get; init; } = (1, 3);

    public required Func<Shape[]> Trees { get; init; }
    public required Func<Shape[]> Shrubs { get; init; }
    public required Func<Shape[]> GroundCover { get; init; }
    public required Func<Shape[]> SeaLife { get; init; }
    public required Func<Shape[]> BedPlants { get; init; }
    public required Func<Shape[]> Furnishings { get; init; }
    public required Func<Shape> Light { get; init; }
}
