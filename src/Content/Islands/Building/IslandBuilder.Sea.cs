using static Reefside.Content.SceneParts;

namespace Reefside.Content;

public sealed partial class IslandBuilder
{
    const float FishHeight = -1.9f;
    const float ShoalWidth = 14, ShoalDepth = 13;

    /// <summary>Each species' water, by lane north of the gate and column out from the shore: first the ponds' fish, nearest first.</summary>
    static readonly (int Lane, int Column)[] PondShoals = [(0, 0), (-1, 0), (1, 0), (0, 1), (-1, 1), (1, 1), (0, 2)];

    static readonly (int Lane, int Column)[] ShowShoals = [(-1, 2), (1, 2), (0, 3)];

    /// <summary>Where ship parts and clams lie: how far out from the shore, and how far from the south rim to the north.</summary>
    static readonly (float Out, float Share)[] PartPlaces = [(14, 0.55f), (18, 0.2f), (28, 0.75f), (34, 0.4f), (44, 0.14f),
        (48, 0.66f), (58, 0.38f)];

    static readonly (float Out, float Share)[] ClamPlaces = [(22, 0.38f), (38, 0.84f), (56, 0.18f)];

    /// <summary>The seaward ends of the jetty and the wreck, which shoals keep clear of.</summary>
    readonly List<Vector3> structures = [];

    /// <summary>The middle of each species' water.</summary>
    readonly List<Rect> shoals = [];

    void AddWildFish()
    {
        root.Node("rootfish");

        // The markers hold each species' template, which is only ever copied.
        SceneObject markers = root.Node("fish").Hidden();
        int columnsSaved = design.PondFish.Length < 5 ? 1 : 0;
        foreach ((int id, (int lane, int column)) in design.PondFish.Zip(PondShoals))
        {
            AddShoal(markers, id, lane, column);
        }
        foreach ((int id, (int lane, int column)) in design.ShowFish.Zip(ShowShoals))
        {
            AddShoal(markers, id, lane, column - columnsSaved);
        }

        SceneObject clams = points.Node("clamperlPoints");
        for (int i = 0; i < ClamPlaces.Length; i++)
        {
            // The game sets the clam 1.5 below its point, so each lies on a rock that reaches up to it.
            Vector3 place = DiveSpot(clams, $"clam{i}", ClamPlaces[i]).Position;
            scenery.Add(Merge(
                Lathe(7, (3, -5), (1.9f, -0.6f), (1.5f, 0), (0, 0)).Jitter(0.25f, i).Faceted().Paint(look.Deep, look.Deep.Darker(0.25f)),
                Many(5, k => seaLife[(i + k) % seaLife.Length].Scale(0.8f).At(0, -1.1f, 2.2f).Yaw(k * 72)).Swaying(_ => 0))
                    .At(place + V(0, -2.05f, 0)), Finish.Sunken);
        }
    }

    void AddShoal(SceneObject markers, int id, int lane, int column)
    {
        const float DeepEnough = -2.7f;
        float z = Math.Clamp(shop.Gate - 1 + lane * ShoalDepth, beach.South + ShoalDepth / 2 + 2, beach.North - ShoalDepth / 2 - 5);
        float west = Enumerable.Range(-4, 9).Max(i => Shore(z + i * ShoalDepth / 8, DeepEnough).X) + 1;
        west = structures.Where(end => MathF.Abs(end.Z - z) < ShoalDepth / 2 + 3.5f).Select(end => end.X + 1.5f).Append(west).Max();
        SceneObject marker = markers.Node($"fpos_{id:00}", V(west + (column + 0.5f) * ShoalWidth, FishHeight, z));
        marker.LocalScale = V(ShoalWidth, 1, ShoalDepth);
        shoals.Add(Around(marker.Position, ShoalWidth - 2, ShoalDepth - 3));
        FishModels.Template(id, marker);
    }

    SceneObject DiveSpot(SceneObject parent, string name, (float Out, float Share) where)
    {
        Vector3 place = Shore(float.Lerp(beach.South, beach.North, where.Share)) + V(where.Out, Terrain.SeaLevel + 0.1f, 0);
        scenery.Reserve(place.X, place.Z, 2.6f);
        return parent.Node(name, place).WithTrigger(new Vector3(8));
    }

    void AddWreck()
    {
        Vector3 landing = Shore(beach.Wreck, DrySand) + V(-3, 0, 0);
        SceneObject delivery = Spot(effects, "boatCollectTrigger", landing, Emblems.Anchor(), Palette.DarkWood);
        ShipModel model = design.Wreck();
        Vector3 berth = Shore(beach.Wreck, -1.2f) + V(model.Hull.Bounds.Extents.Z, Terrain.SeaLevel, 0);
        structures.Add(berth + V(model.Hull.Bounds.Extents.Z, 0, 0));
        if (design.Id == 1)
        {
            // The first island teaches the shop alone: its ship lies whole at anchor.
            delivery.Hidden();
            scenery.Float(model.Whole, berth.X, berth.Z, 90);
            solids.Node("hull", berth, 90).WithSolid(model.Hull.Bounds.Size.WithY(12));
            return;
        }

        SceneObject ship = root.Node("ExpeditionShip", berth, 90);
        SceneObject pickUps = points.Node("partsPoints");
        Material ghost = Finishes.Glass(new Color(1, 1, 1, 0.4f));
        for (int i = 0; i < design.PondFish.Length; i++)
        {
            Shape whole = model.Parts[i].Swaying(_ => 0);
            Shape part = whole.At(-whole.Bounds.Center).Shade(0.35f);
            part.Paint(0xDFF6FF).Show("ghost", part.Show($"{i}", ship).Placed(whole.Bounds.Center), ghost, castsShadow: false);

            SceneObject pickUp = DiveSpot(pickUps, $"{i}", PartPlaces[i]);
            float floor = terrain.HeightAt(pickUp.Position.X, pickUp.Position.Z) - pickUp.Position.Y;
            part.Scale(3.6f / part.Bounds.Size.Length()).Turn(0, 70, 35).Up(floor + 0.9f).Show("part", pickUp);
            Merge(Furniture.Buoy(Palette.Sun), Emblems.Medallion(Emblems.Anchor(), Palette.Orange).Scale(0.65f).Turn(25, 0, 0).Up(2.1f))
                .Show("buoy", pickUp).Placed(V(0, 0, 2.2f)).Bobbing(0.1f, 2.2f, V(0, 0, 6));
        }
        model.Hull.Shade(0.35f).Show("fbx", ship).WithSolid(model.Hull.Bounds.Size.WithY(12));
    }
}
