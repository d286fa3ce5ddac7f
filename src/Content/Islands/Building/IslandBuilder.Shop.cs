using static Reefside.Content.SceneParts;

namespace Reefside.Content;

public sealed partial class IslandBuilder
{
    const float GateWidth = 6.4f;
    const float EntranceWidth = 7.4f;
    /// <summary>The head of the queue stands back from the counter, so that a player who comes along the line gets to the till.</summary>
    const float QueueOffset = 3.2f;

    /// <summary>What keeps customers off a place of the queue, and off none of the path grid's cells beside it.</summary>
    const float QueueGapWidth = 0.6f;
    const float TillPadBehindCounter = 1.7f;

    /// <summary>The counter's top, which a player standing at either end of it touches.</summary>
    const float CounterWidth = 4.5f;

    /// <summary>
    /// How far the till's mat reaches beyond the counter's top at its ends, and behind it: the camera looks over the counter from
    /// the south and hides the ground just behind it, so the mat reaches back far enough to show beyond it.
    /// </summary>
    const float TillMatEnds = 0.7f, TillMatBehind = 3.5f;

    /// <summary>The queue's carpet, which runs from the mat's front edge to the counter, is this deep.</summary>
    const float QueueCarpetDepth = 2.3f;

    /// <summary>What the till's mat leaves between itself and the cash tray, so that one mark never runs into the other.</summary>
    const float MatGap = 0.15f;

    void AddShop()
    {
        points.Node("playerpos", Ground(shop.Start), yaw: 150);
        scenery.Spread(style.Floor(Area(WestFence, EastFence, shop.South, NorthFence)).Up(FloorY), Finish.Flat);
        AddFences();
        AddGate();
        AddEntrance();
        AddTill();
    }

    void AddFences()
    {
        Vector2[] south = [new(EastFence, shop.South), new(WestFence, shop.South), new(WestFence, EntranceZ - EntranceWidth / 2)];
        Vector2[] north = [new(WestFence, EntranceZ + EntranceWidth / 2), new(WestFence, NorthFence), new(EastFence, NorthFence)];
        // An open front still closes the corner between the shop's fence and the beach's rim where the beach ends short of it.
        Vector2[][] runs = shop.OpenFront
            ? [[.. beach.South > shop.South ? [new Vector2(EastFence, beach.South)] : Array.Empty<Vector2>(), .. south],
                [.. north, .. beach.North < NorthFence ? [new Vector2(EastFence, beach.North)] : Array.Empty<Vector2>()]]
            : [[new(EastFence, shop.Gate - GateWidth / 2), .. south], [.. north, new(EastFence, shop.Gate + GateWidth / 2)]];
        foreach (Vector2[] run in runs)
        {
            foreach ((Vector2 from, Vector2 to) in run.Zip(run.Skip(1)))
            {
                solids.Barrier(from, to, thickness: 0.6f);
                scenery.Spread(Fence(Ground(from), Ground(to)), Finish.Standing);
            }
            foreach (Vector2 corner in run.Where((point, i) => (i > 0 && i < run.Length - 1) || point.X == EastFence))
            {
                scenery.Put(look.Light(), corner.X, corner.Y);
            }
        }
    }

    /// <summary>Each run is turned so that its +x side looks out of the shop.</summary>
    Shape Fence(Vector3 from, Vector3 to) =>
        style.Fence(Vector3.Distance(from, to)).Turn(Quaternion.LookRotation(from - to)).At((from + to) / 2);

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
            // A leaf swung open by the player stands between him and the camera.
            SceneObject door = leaf.Show("door", gate).Placed(V(0, -1.5f, side * (Leaf + 0.03f)), side > 0 ? 180 : 0)
                .WithSolid(V(0.3f, 2.4f, Leaf), V(0, 1.2f, Leaf / 2), Layers.Ground);
            door.Add<SwingDoor>();
            door.Add<GivesWayToPlayer>();
        }

        // The gate's tall post stands right beside the way in, tall enough to hide whoever walks behind it.
        style.GateTower().Show("gatetower", props, new Material(ShaderKind.Lit)).Placed(V(EastFence, 0, shop.Gate + GateWidth / 2 + 0.1f))
            .Add<GivesWayToPlayer>();
        // So does the short post on the other side, which stands as tall as the player himself.
        style.GatePost().Show("gatepost", props, new Material(ShaderKind.Lit)).Placed(V(EastFence, 0, shop.Gate - GateWidth / 2 - 0.1f))
            .Add<GivesWayToPlayer>();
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
        // A till that stands at the gatehouse's mouth lays its pad where the mat would go, and the pad is what the player needs.
        const float MatLength = 3 * 1.8f + 0.8f, MatDepth = 3.4f;
        Vector3 mat = centre + V(Length / 2 + 2.6f, MatY, 0);
        if (!TillMat().Overlaps(Area(mat.X - MatLength / 2, mat.X + MatLength / 2, mat.Z - MatDepth / 2, mat.Z + MatDepth / 2)))
        {
            scenery.Add(Floors.Carpet(3, 1.8f, MatDepth, Palette.Deep, Emblems.FlatFish().Scale(0.7f)).At(mat), Finish.Flat);
        }
        scenery.Reserve(Area(WestFence, WestFence + 14, EntranceZ - EntranceWidth / 2 - 1, shop.Hall));
        solids.Node("gatehouse", centre).WithSolid(V(Length, 12, EntranceWidth + 1.2f), layer: Layers.Ground);
        foreach (int edge in (int[])[-1, 1])
        {
            solids.KeepCustomersOff(centre + V(0, 0, edge * (EntranceWidth / 2 + 0.3f)), Length, 0.6f);
        }

        float x = WestFence;
        for (; terrain.HeightAt(x, EntranceZ) > -2 && x > -70; x -= 1)
        {
            scenery.Reserve(x, EntranceZ - 2.5f, 6);
        }
        scenery.Add(Floors.Pier(V(WestFence, 0.1f, EntranceZ), V(x - 1, 0.1f, EntranceZ), 4.2f, Palette.Deck));
        scenery.Float(Vessels.Steamer(look.Accent), x - 4, EntranceZ, yaw: 180);
    }

    void AddTill()
    {
        Vector3 till = Ground(shop.Till);
        Vector3 queue = till + V(0, 0, -QueueOffset);
        // The player serves from behind the counter, so it stands apart from the scenery and turns see-through while it hides him.
        Fixtures.Counter(look).Show("till", props, new Material(ShaderKind.Lit)).Placed(till).Add<GivesWayToPlayer>();
        solids.Node("counter", till).WithSolid(V(4.2f, 12, 1.3f));
        points.Node("customererqueue", queue);
        const int CarpetPlaces = 6;
        const float QueueStep = 1.6f;
        foreach (int gap in shop.QueueGaps ?? [])
        {
            solids.KeepCustomersOff(queue + V(gap * QueueStep, 0, 0), QueueGapWidth, QueueGapWidth);
        }
        Vector3 carpet = queue + V((CarpetPlaces - 1) * QueueStep / 2, PadY, 0);
        scenery.Add(Floors.Carpet(CarpetPlaces, QueueStep, QueueCarpetDepth, Color.Hex(0xE0484F), Floors.Footprints()).At(carpet), Finish.Flat);
        scenery.Add(Shopware.RopeLine(3, 2.2f, Palette.Red).At(queue + V(1, 0, -1.5f)));
        AddAisle(carpetEnd: queue.X + CarpetPlaces * QueueStep);
        scenery.Reserve(Area(till.X - 8.5f, till.X + 4, queue.Z - 2, till.Z + 5.5f));

        // The till's point sits just behind the counter, so close that a player pressed against its front is within the guide
        // line's reach, and the line that seemed to lead through the counter hides there instead of sending him round.
        Vector3 post = till + V(0, 0, TillPadBehindCounter);
        // The till answers on every side of the counter that a player can walk to, as far as its mat reaches, which the queue's
        // carpet lies on up to the head of the queue. The game hides the trigger's children while nobody waits, so the mat, which
        // is always there, is a node of its own.
        Rect area = TillMat();
        Vector3 middle = V(area.Center.X, 0, area.Center.Y);
        Vector3 behind = V(till.X, 0, (till.Z + Fixtures.CounterDepth / 2 + area.Max.Y) / 2);
        Vector3 inFront = V(MathF.Max(area.X + 1, till.X - CounterWidth / 2 + 0.6f), 0, (till.Z - Fixtures.CounterDepth / 2 + area.Y) / 2);
        Fixtures.TillMat(area.Width, area.Height, behind - middle, inFront - middle).At(middle - behind)
            .Show("pad", effects.Node("tillPad", behind.WithY(MatY)), castsShadow: false);
        SceneObject cashier = WithStandingArea(effects.Node("cashierTrigger", post), area.Width, area.Height, middle - post);
        SceneObject waiting = cashier.Node("waiting", middle - post);
        // While customers wait the mat's rim glows, and a beam rises from behind the counter to where the tutorial's arrow hangs.
        (Box(area.Width + 0.2f, 0.1f, 0.2f, 0).Row(2, 0, 0, area.Height + 0.2f) + Box(0.2f, 0.1f, area.Height, 0).Row(2, area.Width + 0.2f, 0, 0))
            .Up(0.12f).Paint(Palette.Sun).Show("ring", waiting, Finishes.Glow(), castsShadow: false).Bobbing(0.04f, 0.8f);
        const float BeamHeight = 4.5f;
        Lathe(20, (1.2f, 0), (1.05f, 1.2f), (0.9f, BeamHeight)).Paint(p => Palette.Sun.WithAlpha(0.4f * (1 - p.Y / BeamHeight)))
            .Show("beam", waiting, Finishes.Light(Palette.Sun), castsShadow: false).Placed(behind - middle);

        // The pad is the middle of the tray on which the stack grows, from its north-west corner.
        Vector3 pad = CashPad;
        Vector3 stack = pad + V(-1.5f, 0, 2);
        points.Node("cashborn", stack.WithY(0.3f));
        WithStandingArea(points.Node("cashgot", pad), Fixtures.CashTrayWidth, Fixtures.CashTrayDepth, V(-0.25f, 0, 0));
        scenery.Add(Fixtures.CashTray().At(pad + V(-0.25f, 0, 0)), Finish.Flat);
        solids.KeepCustomersOff(pad + V(-0.25f, 0, 0), 3, 4);
    }

    Vector3 CashPad => shop.CashPad is { } cash ? Ground(cash) : Ground(shop.Till) + V(-5.1f, 0, 1.6f);

    /// <summary>
    /// The till's mat on the floor: round the counter, from the queue carpet's front edge to well behind the counter, and short of
    /// the cash tray where that lies beside the counter.
    /// </summary>
    Rect TillMat()
    {
        Vector3 till = Ground(shop.Till);
        float west = till.X - CounterWidth / 2 - TillMatEnds, east = till.X + CounterWidth / 2 + TillMatEnds;
        float south = till.Z - QueueOffset - QueueCarpetDepth / 2, north = till.Z + TillMatBehind;
        Vector3 tray = CashPad + V(-0.25f, 0, 0);
        if (MathF.Abs(tray.Z - (south + north) / 2) < (north - south + Fixtures.CashTrayDepth) / 2)
        {
            float trayNear = tray.X < till.X ? tray.X + Fixtures.CashTrayWidth / 2 + MatGap : tray.X - Fixtures.CashTrayWidth / 2 - MatGap;
            (west, east) = tray.X < till.X ? (MathF.Max(west, trayNear), east) : (west, MathF.Min(east, trayNear));
        }
        return Area(west, east, south, north);
    }

    void AddStalls()
    {
        AddStall("Upgrade_shop-GEO", "upgradeTrigger", Ground(shop.UpgradeStall), Emblems.Arrow(), Palette.Orange);
        Figures.Keeper("keeper", 0, people).Placed(Ground(shop.UpgradeStall) + V(0, 0.05f, Fixtures.StallKeeperZ), 180)
            .Add<GivesWayToPlayer>();

        // The game hides only the first shop's keeper, so this one stands inside his stall and comes and goes with it.
        SceneObject vip = AddStall("Upgrade_shop-GEO (1)", "vipUpdateTrigger", Ground(shop.VipStall), Emblems.Crown(), Palette.Gem);
        Figures.Keeper("keeper", 1, vip).Placed(V(0, 0.05f - vip.LocalPosition.Y, Fixtures.StallKeeperZ), 180);
        AddVipGift(vip);
    }

    /// <summary>A present at the stall's corner, clear of its ring. Touching it opens the VIP offer.</summary>
    void AddVipGift(SceneObject stall)
    {
        float inwards = MathF.Sign(shop.UpgradeStall.X - shop.VipStall.X);
        SceneObject gift = stall.Node("VIPPack", V(inwards * 2.9f, -stall.LocalPosition.Y, -1.6f))
            .WithTrigger(V(0.6f, 2, 0.6f), V(0, 1, 0));
        Merge(
                (Block(1.1f, 0.85f, 1.1f) + Block(1.25f, 0.25f, 1.25f).Up(0.8f)).Paint(Palette.Gem),
                (Block(0.28f, 1.09f, 1.29f) + Block(1.29f, 1.09f, 0.28f)).Paint(Palette.Gold),
                Emblems.Crown().Scale(0.5f).Up(1.5f).Paint(Palette.Gold))
            .Shade().Show("present", gift, Finishes.Shiny()).Placed(V(0, 0.2f, 0)).Bobbing(0.12f, 1.8f, V(0, 16, 0));
    }

    SceneObject AddStall(string name, string trigger, Vector3 place, Shape emblem, Color color)
    {
        // The game floats its sign 2 above the stall's origin.
        const float OriginHeight = 4;
        SceneObject stall = Fixtures.Stall(emblem, color, look.Frame, style.StallRoof(color)).Up(-OriginHeight).Show(name, models)
            .Placed(place.WithY(OriginHeight));
        stall.WithSolid(V(4.6f, 10, 3), layer: Layers.Ground);
        // Its roof hides whoever walks round behind it, as the tutorial's arrow leads him.
        stall.Add<GivesWayToPlayer>();
        solids.KeepCustomersOff(place, 4.6f, 3);
        scenery.Add(Floors.Carpet(1, 4.8f, 3.8f, Color.Mix(color, look.Floor, 0.45f), emblem.Lying()).At(place.WithY(MatY)), Finish.Flat);
        scenery.Reserve(Around(place + V(0, 0, -1.5f), 6, 8));
        RingSpot(trigger, place + V(0, 0, -3.7f), emblem, color);
        return stall;
    }

    /// <summary>A pad whose ring fills while the player stands on it.</summary>
    SceneObject RingSpot(string name, Vector3 place, Shape emblem, Color color)
    {
        const float RingRadius = 2.15f;
        SceneObject spot = Spot(effects, name, place, emblem, color, RingRadius);
        Lathe(32, (RingRadius, 0), (1.65f, 0)).Up(PadY + 0.06f)
            .Show("circular", spot, new Material(ShaderKind.RingFill, Color.Hex(0x55F07A)), castsShadow: false);
        return spot;
    }

    /// <summary>A pad to stand on, which answers as far as its mark of <paramref name="reach"/> is seen under the player.</summary>
    SceneObject Spot(SceneObject parent, string name, Vector3 place, Shape emblem, Color color, float reach = Fixtures.PadRadius)
    {
        SceneObject spot = WithStandingArea(parent.Node(name, place.WithY(0)), 2 * reach, 2 * reach);
        Fixtures.Pad(emblem, color).Show("pad", spot, castsShadow: false);
        scenery.Reserve(place.X, place.Z, 2.6f);
        return spot;
    }
}
