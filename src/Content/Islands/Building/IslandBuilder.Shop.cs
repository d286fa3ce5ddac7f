using static Reefside.Content.SceneParts;

namespace Reefside.Content;

public sealed partial class IslandBuilder
{
    const float GateWidth = 6.4f;
    const float EntranceWidth = 7.4f;
    const float QueueOffset = 2.4f;

    void AddShop()
    {
        points.Node("playerpos", Ground(shop.Start), yaw: 150);
        scenery.Spread(Floors.Lay(Area(WestFence, EastFence, shop.South, NorthFence), look.Paving, look.Floor).Up(FloorY), Finish.Flat);
        AddFences();
        AddGate();
        AddEntrance();
        AddTill();
    }

    void AddFences()
    {
        Vector2[][] runs =
        [
            [new(EastFence, shop.Gate - GateWidth / 2), new(EastFence, shop.South), new(WestFence, shop.South), new(WestFence, EntranceZ - EntranceWidth / 2)],
            [new(WestFence, EntranceZ + EntranceWidth / 2), new(WestFence, NorthFence), new(EastFence, NorthFence), new(EastFence, shop.Gate + GateWidth / 2)],
        ];
        foreach (Vector2[] run in runs)
        {
            foreach ((Vector2 from, Vector2 to) in run.Zip(run.Skip(1)))
            {
                solids.Barrier(from, to, thickness: 0.6f);
                scenery.Spread(Fence(Ground(from), Ground(to)), Finish.Standing);
            }
            foreach (Vector2 corner in run[1..^1])
            {
                scenery.Put(look.Light(), corner.X, corner.Y);
            }
        }
    }

    Shape Fence(Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        int spans = (int)MathF.Ceiling(length / (look.HasWalls ? 4 : 2.6f));
        Shape post = look.HasWalls
            ? Block(0.95f, 1.3f, 0.95f).Paint(look.Frame.Darker(0.1f), look.Frame.Lighter(0.15f))
            : Lathe(6, (0.24f, 0), (0.24f, 1.3f), (0, 1.5f)).Paint(look.Frame.Darker(0.1f), look.Frame);
        Shape span = look.HasWalls
            ? Block(0.6f, 0.9f, length).Paint(look.Frame.Darker(0.2f), look.Frame)
            : Box(0.16f, 0.22f, length, 0).Row(2, 0, 0.5f, 0).Up(0.8f).Paint(look.Frame);
        Shape kerb = Block(0.9f, 0.22f, length + 0.9f, 0.08f).Paint(look.Floor.Darker(0.22f));
        return Merge(post.Row(spans + 1, 0, 0, length / spans), span, kerb).Turn(Quaternion.LookRotation(to - from)).At((from + to) / 2);
    }

    void AddGate()
    {
        // The tutorial drops its gem one unit below this point.
        SceneObject gate = models.Node("men", V(EastFence, 1.5f, shop.Gate));
        const float Leaf = GateWidth / 2 - 0.45f;
        Shape leaf = Merge(
            Many(4, i => Block(0.16f, 1.25f + i * 0.14f, Leaf / 4 - 0.08f).At(0, 0.25f, (i + 0.5f) * Leaf / 4)).Paint(look.Accent),
            Box(0.26f, 0.2f, Leaf, 0).Row(2, 0, 0.6f, 0).At(0, 0.85f, Leaf / 2).Paint(Palette.Cream));
        foreach (int side in (int[])[-1, 1])
        {
            leaf.Show("door", gate).Placed(V(0, -1.5f, side * (Leaf + 0.03f)), side > 0 ? 180 : 0)
                .WithSolid(V(0.3f, 2.4f, Leaf), V(0, 1.2f, Leaf / 2), Layers.Ground)
                .Add<SwingDoor>();
        }

        Shape post = Merge(Block(1.1f, 0.6f, 1.1f).Paint(look.Accent), Block(0.7f, 4.6f, 0.7f).Paint(look.Frame), Ball(0.45f, 8).Up(4.9f).Paint(Palette.Sun));
        Vector3 top = V(0, 4.4f, GateWidth / 2);
        scenery.Add(Merge(
            post.Row(2, 0, 0, GateWidth),
            Furniture.Bunting(top.WithZ(-top.Z), top, Furniture.Festive).Warp(p => p.WithX((p.Y - 4.4f) * -0.45f)),
            Furniture.Lifebuoy().At(0, 2.6f, -GateWidth / 2 - 0.5f),
            Emblems.Medallion(Emblems.Fish(Palette.Orange), Palette.Sky).Turn(20, 0, 0).At(0, 5.6f, GateWidth / 2 - 0.6f)).At(EastFence, 0, shop.Gate));

        float shore = Shore(shop.Gate, -0.05f).X;
        scenery.Add(Floors.Boardwalk(V(EastFence + 0.4f, FloorY, shop.Gate), V(shore - 1.2f, FloorY, shop.Gate), 4.2f, Palette.Deck), Finish.Flat);
        scenery.Reserve(EastFence + 3, shop.Gate, 4);
    }

    /// <summary>Visitors appear and vanish under this gatehouse's roof, as if they came up from the ferry.</summary>
    void AddEntrance()
    {
        const float Length = 7;
        Vector3 centre = V(WestFence + 0.3f, 0, EntranceZ);
        points.Node("born", V(-33.6f, 0, EntranceZ));
        Shape side = Merge(
            Block(Length, 3.8f, 0.6f).Paint(look.Frame.Darker(0.15f), look.Frame),
            Block(Length + 0.2f, 0.9f, 0.8f).Paint(look.Accent),
            Buildings.Window(look.Accent).Row(2, 3.4f, 0, 0).At(0, 2.2f, -0.3f)).At(0, 0, -EntranceWidth / 2 - 0.3f);
        scenery.Add(Merge(side.MirrorZ(), design.Roof(Length, EntranceWidth + 1).Up(3.7f)).At(centre));
        solids.Node("gatehouse", centre).WithSolid(V(Length, 12, EntranceWidth + 1.2f), layer: Layers.Ground);
        foreach (int edge in (int[])[-1, 1])
        {
            solids.KeepCustomersOff(centre + V(0, 0, edge * (EntranceWidth / 2 + 0.3f)), Length, 0.6f);
        }

        float x = WestFence;
        for (; terrain.HeightAt(x, EntranceZ) > -2 && x > -70; x -= 1)
        {
            scenery.Reserve(x, EntranceZ, x > WestFence - 4 ? 6 : 2.6f);
        }
        scenery.Add(Floors.Pier(V(WestFence, 0.1f, EntranceZ), V(x - 1, 0.1f, EntranceZ), 4.2f, Palette.Deck));
        scenery.Float(Vessels.Steamer(look.Accent), x - 4, EntranceZ, yaw: 180);
    }

    void AddTill()
    {
        Vector3 till = Ground(shop.Till);
        Vector3 queue = till + V(0, 0, -QueueOffset);
        scenery.Add(Fixtures.Counter(look).At(till));
        solids.Node("counter", till).WithSolid(V(4.2f, 12, 1.3f));
        points.Node("customererqueue", queue);
        float carpet = MathF.Min(13, EastFence - 1 - queue.X);
        scenery.Add(Floors.Rug(carpet, 2, look.Accent, Palette.Cream).At(queue.X + carpet / 2 - 1.4f, MatY, queue.Z), Finish.Flat);

        // The game hides this trigger's children while nobody waits, so the pad itself belongs to the scenery.
        Vector3 post = till + V(0, 0, 2.5f);
        scenery.Add(Fixtures.Pad(Emblems.Dollar(), Palette.Sky).At(post), Finish.Flat);
        SceneObject cashier = effects.Node("cashierTrigger", post).WithTrigger(V(4, 3, 3.4f), V(0, 1.5f, 0));
        Torus(1.95f, 0.13f, 24, 4).Up(0.15f).Paint(Palette.Sun).Show("waiting", cashier, Finishes.Glow(), castsShadow: false).Bobbing(0.06f, 0.8f);

        Vector3 stack = till + V(-6.6f, 0, 3.6f);
        Vector3 pad = stack + V(1.5f, 0, -2);
        points.Node("cashborn", stack.WithY(0.22f));
        points.Node("cashgot", pad).WithTrigger(V(4.4f, 3, 5.2f), V(-0.25f, 1.5f, 0));
        scenery.Add(Merge(Floors.Rug(4.4f, 5.6f, Palette.Cash, Palette.Cream), Emblems.Dollar().Scale(1.5f).Lying().Up(0.02f)).At(pad + V(-0.25f, MatY, 0)), Finish.Flat);
        solids.KeepCustomersOff(pad + V(-0.25f, 0, 0), 3, 4);
    }

    void AddStalls()
    {
        AddStall("Upgrade_shop-GEO", "upgradeTrigger", Ground(shop.UpgradeStall), Emblems.Arrow(), Palette.Orange);
        Figures.Keeper("keeper", 0, people).Placed(Ground(shop.UpgradeStall) + V(0, 0.2f, 0.3f), 180);

        // The game hides only the first shop's keeper, so this one stands inside his stall and comes and goes with it.
        SceneObject vip = AddStall("Upgrade_shop-GEO (1)", "vipUpdateTrigger", Ground(shop.VipStall), Emblems.Crown(), Palette.Gem);
        Figures.Keeper("keeper", 1, vip).Placed(V(0, 0.2f - vip.LocalPosition.Y, 0.3f), 180);
    }

    SceneObject AddStall(string name, string trigger, Vector3 place, Shape emblem, Color color)
    {
        // The game floats its sign 2 above the stall's origin.
        const float OriginHeight = 4;
        SceneObject stall = Fixtures.Stall(emblem, color, look.Frame).Up(-OriginHeight).Show(name, models).Placed(place.WithY(OriginHeight));
        stall.WithSolid(V(4.6f, 10, 3), layer: Layers.Ground);
        solids.KeepCustomersOff(place, 4.6f, 3);
        scenery.Add(Floors.Rug(5.4f, 3.8f, look.Mat, look.Mat.Darker(0.12f)).At(place.WithY(MatY)), Finish.Flat);
        RingSpot(trigger, place + V(0, 0, -3.7f), emblem, color);
        return stall;
    }

    /// <summary>A pad whose ring fills while the player stands on it.</summary>
    SceneObject RingSpot(string name, Vector3 place, Shape emblem, Color color)
    {
        SceneObject spot = Spot(effects, name, place, emblem, color);
        Lathe(32, (2.15f, 0), (1.65f, 0)).Up(PadY + 0.06f).Show("circular", spot, new Material(ShaderKind.RingFill, Color.Hex(0x55F07A)), castsShadow: false);
        return spot;
    }

    SceneObject Spot(SceneObject parent, string name, Vector3 place, Shape emblem, Color color)
    {
        SceneObject spot = parent.Node(name, place.WithY(0)).WithTrigger(V(2.4f, 3, 2.4f), V(0, 1.5f, 0));
        Fixtures.Pad(emblem, color).Show("pad", spot, castsShadow: false);
        scenery.Reserve(place.X, place.Z, 2.6f);
        return spot;
    }
}
