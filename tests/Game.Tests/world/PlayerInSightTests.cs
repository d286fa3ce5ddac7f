using Reefside.Playtest;

namespace Reefside.Tests;

/// <summary>
/// From the camera's view: what a player can see of his own body while he uses a place. The body's box is cut into cells, and a cell
/// counts as hidden where an opaque triangle nearer to the camera than he is, or a label drawn at full strength, lies over it; over his
/// head even a label faded to half counts.
/// </summary>
public sealed class PlayerInSightTests
{
    const float MostHidden = 0.2f;
    const int Columns = 12, Rows = 20;

    /// <summary>Floors, pads and kerbs lie round his feet and hide nothing that a player misses.</summary>
    const float KneeHeight = 0.6f;

    /// <summary>The player stands seen as a flat figure facing the camera; whatever is this much nearer than that hides him.</summary>
    const float DepthMargin = 0.3f;

    /// <summary>A label faded only to half still hides his face, the part of him a player looks for: the top rows of his box.</summary>
    const float FaintestHiding = 0.3f, HeadShare = 0.35f;

    /// <summary>Enough on the till's stack that it stands tall beside the cash pad while he collects it.</summary>
    const int StackedBundles = 200;

    public enum Stand
    {
        OnTillPad, InQueue, BehindQueue, BehindGateTower, DeliveringAtPond, DeliveringFromBehindPond, OnBuildSite, OnBuildSitesFarSide,
        CollectingOnCashPad, BehindUpgradeStall, ThroughGateBesidePost, OnBoardwalkBehindSignpost, DownTheBeachBehindSurfboards,
        AtJetSki, AtBeachChest, PastHallExitTower, BesideHallBoothTower, UnderParasolByJetSki, UnderSouthPalm, ByQuayCrane,
        OnMoneyBagSpot, OnGlassPackSpot, PastBeachChest, BehindPetHouse, BehindHallLectern, BesideCrewsCannon,
    }

    /// <summary>Where the pet house, the quay crane and the crew's cannon stand on a way the player walks: on the second island.</summary>
    static bool IsOnSecondIsland(Stand stand) => stand is Stand.ByQuayCrane or Stand.BehindPetHouse or Stand.BesideCrewsCannon;

    /// <summary>The beach's offers open with the second pond, and the crew by its cannon comes once every pond is open.</summary>
    static int PondsOpenFor(Stand stand) => stand switch
    {
        Stand.BesideCrewsCannon => int.MaxValue,
        Stand.BehindUpgradeStall or Stand.AtJetSki or Stand.AtBeachChest or Stand.PastBeachChest or Stand.OnMoneyBagSpot or Stand.OnGlassPackSpot => 2,
        _ => 1,
    };

    /// <summary>On the second island's quay, between its crane and the merchant's order spot.</summary>
    static readonly Vector3 BesideQuayCrane = new(18, 0, -0.8f);

    public static TheoryData<Stand, int, int> Cases()
    {
        TheoryData<Stand, int, int> cases = [];
        foreach ((int width, int height) in ((int, int)[])[(1280, 720), (720, 1280)])
        {
            foreach (Stand stand in Enum.GetValues<Stand>())
                cases.Add(stand, width, height);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_player_at_a_place_he_uses_stays_in_sight(Stand stand, int width, int height)
    {
        using var game = PlayedGame.Start(new PlayOptions
        {
            Host = new Host { Width = width, Height = height },
            Save = profile =>
            {
                profile.OnIsland(IsOnSecondIsland(stand) ? 2 : 1, ponds: PondsOpenFor(stand), money: 1000);
                profile.StockPonds(4);
                profile.CaughtFish[2] = 3;
                profile.GetCurrentLevelData().UnfinishedCash = StackedBundles * profile.GetCurrentLevelData().CoinNumber;
                profile.SaveCurrentLevelData();
            },
        });
        game.ClosePopups();
        game.RunUntil(() => game.Level.Customers.GetQueueCount() >= 3, 180);

        Vector3 spot = SpotOf(game, stand);
        game.TryWalkTo(() => spot, within: 0.5f, seconds: 40);
        game.Run(stand == Stand.CollectingOnCashPad ? 0.3f : 0.6f);

        (float hidden, string by) = HiddenShare(game);
        Assert.True(hidden <= MostHidden, $"{stand} at {game.PlayerPosition:0.0}: {hidden:P0} of the body hidden, most by {by}");
    }

    static Vector3 SpotOf(PlayedGame game, Stand stand)
    {
        LevelManager level = game.Level;
        Vector3 queueHead = level.Customers.GetPosById(0);
        Vector3 gate = level.Owner.Require("fbx/men").Position;
        FishPond pond = level.FishPonds.fishPonds[0];
        FishPond site = level.FishPonds.fishPonds[1];
        Vector3 stall = level.Owner.Require("fbx/Upgrade_shop-GEO").Position.WithY(0);
        Vector3 hall = level.Owner.Require("tanks/tankshow").Position;
        return stand switch
        {
            Stand.OnTillPad => level.Cashier.Owner.Position,
            Stand.InQueue => queueHead + new Vector3(0, 0, 1.2f),
            Stand.BehindQueue => level.Customers.GetPosById(2) + new Vector3(0, 0, 1.2f),
            Stand.BehindGateTower => gate + new Vector3(-1.2f, -1.5f, 4.6f),
            Stand.DeliveringAtPond => pond.Owner.Position + new Vector3(0, 0, -4.5f),
            Stand.DeliveringFromBehindPond => pond.Owner.Position + new Vector3(0, 0, 4.5f),
            Stand.OnBuildSite => site.Owner.Position,
            Stand.OnBuildSitesFarSide => site.Owner.Position + new Vector3(0, 0, 2),
            Stand.CollectingOnCashPad => level.cashgot.Position,
            Stand.BehindUpgradeStall => stall + new Vector3(0, 0, 2.6f),
            Stand.ThroughGateBesidePost => gate + new Vector3(0, -1.5f, -2.2f),
            Stand.OnBoardwalkBehindSignpost => level.Owner.Require("scenery/signpost").Position + new Vector3(0, 0, 1.6f),
            Stand.DownTheBeachBehindSurfboards => level.Owner.Require("scenery/surfboards").Position + new Vector3(0, 0, 1.2f),
            Stand.AtJetSki => level.Owner.Require("SceneTrigger/Jet").Position,
            Stand.PastHallExitTower => hall + new Vector3(14.5f, 0, 4),
            Stand.BesideHallBoothTower => hall + new Vector3(-14.5f, 0, 6),
            Stand.UnderParasolByJetSki => new Vector3(19.5f, 0, 13.5f),
            Stand.UnderSouthPalm => new Vector3(8.3f, 0, -33),
            Stand.ByQuayCrane => BesideQuayCrane,
            Stand.OnMoneyBagSpot => level.Owner.Require("SceneTrigger/packmoney").Position + new Vector3(0, 0, 0.3f),
            Stand.OnGlassPackSpot => level.Owner.Require("SceneTrigger/glasspack").Position + new Vector3(0, 0, 0.3f),
            Stand.PastBeachChest => level.Owner.Require("fbx/Daojv/Chest.002").Position.WithY(0) + new Vector3(0, 0, -0.4f),
            Stand.BehindPetHouse => level.Owner.Require("fbx/Zhuangshi/gouwo").Position.WithY(0) + new Vector3(0.4f, 0, 2.4f),
            Stand.BehindHallLectern => level.Owner.Require("EffectRoot/hallTrigger").Position.WithY(0) + new Vector3(0, 0, 4.5f),
            Stand.BesideCrewsCannon => level.Owner.Require("fbx/Npc/worker_group/cannon").Position.WithY(0) + new Vector3(0, 0, -0.2f),
            _ => level.Owner.Require("SceneTrigger/Gold").Position,
        };
    }

    /// <summary>The share of the body's cells that something hides, and what hides the most.</summary>
    static (float Share, string By) HiddenShare(PlayedGame game)
    {
        Camera camera = GameConst.MCam;
        Rect body = camera.ScreenBoxOf(game.Player.Owner, skinned: true) ?? throw new InvalidOperationException("No player drawn");
        var hiddenBy = new string?[Columns * Rows];
        Vector3 feet = game.PlayerPosition;
        foreach (MeshRenderer renderer in Renderer.Active.OfType<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh || IsSeeThrough(renderer) || renderer.Owner.IsChildOf(game.Player.Owner))
                continue;
            Bounds world = mesh.Bounds.Transformed(renderer.Owner.WorldMatrix);
            if (!ScreenBox(camera, world).Overlaps(body))
                continue;
            Vector3[] placed = Array.ConvertAll(mesh.Positions, renderer.Owner.ToWorldPoint);
            Vector3[] seen = Array.ConvertAll(placed, camera.WorldToScreen);
            for (int i = 0; i + 2 < mesh.Indices.Length; i += 3)
            {
                (int a, int b, int c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                if (Math.Max(placed[a].Y, Math.Max(placed[b].Y, placed[c].Y)) > feet.Y + KneeHeight)
                    Cover(seen[a], seen[b], seen[c], renderer.Owner.Name);
            }
        }
        foreach (GivesWayToHud label in Scene.FindAll<GivesWayToHud>())
        {
            float seen = label.Owner.Get<UiGroup>()?.Alpha ?? 1;
            if (!label.Owner.ActiveInHierarchy || seen < FaintestHiding)
                continue;
            // Window pixels count up from the bottom.
            float lowest = seen < 0.6f ? body.Max.Y - body.Height * HeadShare : float.MinValue;
            foreach (UiGraphic part in label.Owner.GetAllInChildren<UiGraphic>().Where(part => part.IsActiveAndEnabled && part.Color.A > 0.5f))
            {
                Rect drawn = InkOf(part, Canvas.ScreenBounds(part.Owner.Rect, camera));
                ForEachCell((cell, at) => hiddenBy[cell] ??= drawn.Contains(at) && at.Y > lowest ? label.Owner.Name : null);
            }
        }
        int hidden = hiddenBy.Count(by => by is not null);
        string most = hiddenBy.OfType<string>().GroupBy(by => by).OrderByDescending(g => g.Count()).FirstOrDefault()?.Key ?? "nothing";
        return ((float)hidden / hiddenBy.Length, most);

        void Cover(Vector3 a, Vector3 b, Vector3 c, string name)
        {
            if (a.Z <= 0 || b.Z <= 0 || c.Z <= 0)
                return;
            ForEachCell((cell, at) =>
            {
                if (hiddenBy[cell] is not null || Barycentric(a.XY, b.XY, c.XY, at) is not { } weights)
                    return;
                float depth = weights.X * a.Z + weights.Y * b.Z + weights.Z * c.Z;
                if (depth < DepthOfBodyAt(at) - DepthMargin)
                    hiddenBy[cell] = name;
            });
        }

        float DepthOfBodyAt(Vector2 at)
        {
            Ray ray = camera.ScreenRay(at);
            float along = (feet.Z - ray.Origin.Z) / ray.Direction.Z;
            return camera.WorldToScreen(ray.At(along)).Z;
        }

        void ForEachCell(Action<int, Vector2> visit)
        {
            for (int row = 0; row < Rows; row++)
            {
                for (int column = 0; column < Columns; column++)
                    visit(row * Columns + column, body.Min + body.Size * new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows));
            }
        }
    }

    /// <summary>A text's rectangle is often far wider than its letters, and only they hide him.</summary>
    static Rect InkOf(UiGraphic part, Rect drawn)
    {
        if (part is not UiText text || part.Owner.Rect.Area.Size is not { X: > 0, Y: > 0 } area)
            return drawn;
        Vector2 size = drawn.Size * Vector2.Min(Vector2.One, text.Layout.Size / area);
        return new Rect(drawn.Center - size / 2, size);
    }

    static bool IsSeeThrough(Renderer renderer) => renderer.SharedMaterial is { } look && (look.Color.A < 0.6f || look.Shader is not (ShaderKind.Lit or ShaderKind.Unlit));

    static Rect ScreenBox(Camera camera, Bounds box) => Rect.Around(box.Corners.Select(corner => camera.WorldToScreen(corner).XY)) ?? default;

    internal static Vector3? Barycentric(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        float area = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        if (MathF.Abs(area) < 1e-6f)
            return null;
        float u = ((b.X - p.X) * (c.Y - p.Y) - (c.X - p.X) * (b.Y - p.Y)) / area;
        float v = ((c.X - p.X) * (a.Y - p.Y) - (a.X - p.X) * (c.Y - p.Y)) / area;
        float w = 1 - u - v;
        return u >= 0 && v >= 0 && w >= 0 ? new Vector3(u, v, w) : null;
    }
}
