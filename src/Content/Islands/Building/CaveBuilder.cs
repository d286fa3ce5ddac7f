using static Reefside.Content.SceneParts;

namespace Reefside.Content;

/// <summary>Builds an island's extra level: a flooded cave with sharks between its door and the secret fish.</summary>
public sealed class CaveBuilder
{
    /// <summary>Just under the glow that the game lays below the secret fish.</summary>
    const float FloorY = -0.5f;

    const float SharkHeight = 0.9f;

    /// <summary>How far the secret fish swings out of its box as it turns when it flees at full pace.</summary>
    const float FishSwing = 2.5f;

    /// <summary>
    /// The boulders of a wall lean this far into the floor. The secret fish keeps out of them, so that it is never hidden in rock
    /// and the player can always come round it.
    /// </summary>
    const float WallDepth = 3;

    /// <summary>Room to swim between a pillar and the secret fish.</summary>
    const float PillarGap = 1;

    readonly IslandLook look;
    readonly CavePlan plan;
    readonly SceneObject root, models;
    readonly Scenery scenery;
    readonly Color rock;

    CaveBuilder(IslandDesign design)
    {
        (look, plan) = (design.Look, design.Cave);
        rock = Color.Mix(look.Rock, plan.Water, 0.45f).Darker(0.25f);
        root = SceneObject.Template($"fb_{design.Id:00}");
        models = root.Node("fbx");
        var terrain = new Terrain(Area(-50, 50, -16, 84), 2, (x, z) =>
            FloorY + Maths.InverseLerp(0, -5, plan.Floor.Inside(x, z)) * (2.6f + Noise.At(x * 0.15f, z * 0.15f, design.Id)));
        scenery = new Scenery(root.Node("scenery"), terrain, design.Id) { IsReachable = (x, z) => plan.Floor.Inside(x, z) > 0 };
    }

    public static SceneObject Build(IslandDesign design) => new CaveBuilder(design).Build();

    SceneObject Build()
    {
        AddWater();
        AddDoor();
        AddSecret();
        AddSharks();
        AddWalls();
        AddLife();
        scenery.Build();
        return root;
    }

    /// <summary>Negative where the floor is overgrown.</summary>
    float Overgrowth(float x, float z) => Noise.At(x * 0.19f, z * 0.19f, (int)plan.Secret.Z) + 0.45f;

    void AddWater()
    {
        Atmosphere air = root.Add<Atmosphere>();
        air.FogColor = plan.Water.Darker(0.3f);
        air.FogStart = 32;
        air.FogEnd = 95;
        air.SkyLight = Color.Mix(plan.Water, Color.White, 0.55f).Lighter(0.08f);
        air.GroundLight = plan.Water;
        air.SunColor = new Color(0.34f, 0.32f, 0.2f);

        // The light of the waves plays on the floor as a sheet of clear water just above it.
        Color sand = Color.Mix(Palette.Sand, plan.Water.Lighter(0.55f), 0.55f);
        Shape ground = scenery.Terrain.Surface;
        scenery.Spread(ground.Paint(p => Color.Mix(plan.Water.Darker(0.5f), sand, 0.3f + plan.Floor.Inside(p.X, p.Z) / 6))
            .PaintWhere(p => MathF.Max(Overgrowth(p.X, p.Z), 2 - plan.Floor.Inside(p.X, p.Z)), Color.Mix(sand, plan.Water, 0.3f)),
            Finish.Flat);
        Sheet(16, 16, (u, v) => V(u * 84 - 42, FloorY + 0.11f, v * 84 - 8))
            .Show("ripples", models, Finishes.Water(plan.Water.WithAlpha(0.08f)), castsShadow: false);
        root.Node("ground").WithSolid(V(120, 1, 120), V(0, FloorY - 0.5f, 34), Layers.Ground);
    }

    /// <summary>The way back lies toward the camera, so it is a pool of light between two low posts and hides nothing.</summary>
    void AddDoor()
    {
        SceneObject door = Merge(
            Buildings.Column(rock.Lighter(0.4f), 2.6f).Row(2, 9, 0, 0),
            Floors.Rug(7, 4.4f, plan.Glow.Darker(0.1f), Color.White, 1.6f).Up(0.13f),
            Emblems.Chevron().Scale(1.2f).Lying().Yaw(180).Row(2, 0, 0, 1.4f).Up(0.16f)).Show("Door_Frame", models).Placed(V(0, FloorY, 0));
        Rocks.Crystals(plan.Glow).Scale(0.8f).Row(2, 9, 0, 0).Up(3).Show("lights", door, Finishes.Glow());
        door.Plume(default, ParticleLook.Bubble, Color.White, 0.6f, 6).Radius = 3;
        scenery.Reserve(0, 2, 6);
    }

    void AddSecret()
    {
        Vector3 place = Ground(plan.Secret);
        float reach = ExtraLevelManager.SecretFishReach;
        Rect box = Area(place.X - reach, place.X + reach, place.Z - reach, place.Z + reach);
        KeepInReach(box);
        Rect water = Area(box.X - FishSwing, box.X + box.Width + FishSwing, box.Y - FishSwing, box.Y + box.Height + FishSwing);
        root.Node("secretFish", place).LocalScale = Vector3.One;
        root.Node("fishRoot");
        scenery.Add(Merge(
            Disc(7.4f, 24).Paint(rock.Lighter(0.45f)),
            Disc(6.6f, 24).Up(0.02f).Paint(look.Sand),
            Extrude(0.1f, StarOutline(8, 6, 3.4f)).Lying().Up(0.04f).Paint(Color.Mix(look.Sand, plan.Glow, 0.5f)))
                .At(place.WithY(FloorY + 0.03f)), Finish.Flat);
        Shaft(place, 5);
        scenery.Reserve(place.X, place.Z, 7.5f);
        // Nothing grows where the fish swims, or it would slip under the coral.
        scenery.Reserve(water);
    }

    /// <summary>Fails the bake when the secret fish could swim where the player cannot follow.</summary>
    void KeepInReach(Rect box)
    {
        const float Step = 0.5f;
        for (float x = box.X - FishSwing; x <= box.X + box.Width + FishSwing; x += Step)
        {
            for (float z = box.Y - FishSwing; z <= box.Y + box.Height + FishSwing; z += Step)
            {
                // It swings out as it turns, so its water is the box with rounded corners.
                if (DistanceTo(box, x, z) <= FishSwing && plan.Floor.Inside(x, z) < WallDepth)
                {
                    throw new InvalidDataException(
                        $"The secret fish would swim to ({x:0.#}, {z:0.#}), closer than {WallDepth} to the wall.");
                }
            }
        }

        foreach ((float x, float z, float radius) in plan.Pillars)
        {
            if (DistanceTo(box, x, z) < radius + FishSwing + PillarGap)
            {
                throw new InvalidDataException($"The pillar at ({x}, {z}) stands where the secret fish swims.");
            }
        }
    }

    void AddSharks()
    {
        SceneObject paths = root.Node("path");
        SceneObject sharks = root.Node("shark");
        for (int i = 0; i < plan.Patrols.Length; i++)
        {
            SceneObject round = paths.Node($"{i}", V(0, SharkHeight, 0)).Node("area");
            foreach ((float x, float z) in plan.Patrols[i])
            {
                round.Node($"{round.ChildCount}", V(x, 0, z));
            }
            Figures.Shark($"shark{i}", sharks).Placed(round.Child(0).Position);
        }
    }

    void AddWalls()
    {
        int seed = 0;
        foreach ((Vector2 from, Vector2 to) in plan.Floor.Edges)
        {
            root.Barrier(from, to);
            Vector2 outward = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
            outward *= plan.Floor.Inside(from.X + outward.X, from.Y + outward.Y) > 0 ? -1 : 1;
            for (float along = 0; along < Vector2.Distance(from, to); along += 3.6f)
            {
                // Walls that stand between the camera and the floor stay low.
                float size = (outward.Y < -0.3f ? 1.6f : 2.5f) * scenery.Range(0.85f, 1.2f);
                Vector2 place = from + Vector2.Normalize(to - from) * along + outward * size * 0.85f;
                scenery.Add(Rocks.Boulder(seed++ % 9, rock).Scale(size, size * 1.25f, size).Yaw(seed * 70).At(place.X, FloorY, place.Y));
                if (seed % 4 == 0)
                {
                    Vector2 foot = place - outward * size;
                    scenery.Add(Rocks.Crystals(plan.Glow).Scale(1.3f).Yaw(seed * 50).At(foot.X, FloorY, foot.Y), Finish.Glowing);
                }
            }
        }
        foreach ((float x, float z, float radius) in plan.Pillars)
        {
            scenery.PutSolid(Rocks.Cliff(seed++, radius, 3, rock, Color.Mix(look.Turf, plan.Water, 0.4f)), x, z, radius);
            Shape[] relics = plan.Relics();
            scenery.Add(Many(radius > 2.4f ? (int)radius : 0, i => relics[i % relics.Length].Scale(0.7f)
                .At(V(x, FloorY + 3, z) + Quaternion.Euler(0, i * 360f / (int)radius + 70, 0) * V(0, 0, radius * 0.6f))));
            scenery.Add(Rocks.Crystals(plan.Glow).Scale(1.2f).At(x, FloorY + 3, z), Finish.Glowing);
        }
    }

    void AddLife()
    {
        Rect area = Area(-52, 52, -18, 90);
        Func<float, float, float> inside = plan.Floor.Inside;
        Shape[] life = look.SeaLife();
        Shape[] relics = plan.Relics();
        scenery.Scatter(area, 5, 1.4f, (x, z) => inside(x, z) is > 0.5f and < 3.2f || (inside(x, z) is < -5 and > -11 && z > 8), relics);
        scenery.Scatter(area, 2.8f, 0.7f, (x, z) => inside(x, z) is > 0.3f and < 3, life);
        scenery.Scatter(area, 5, 1, (x, z) => inside(x, z) is < -4 and > -18,
            [.. life.Select(plant => plant.Scale(1.6f)), Rocks.Cluster(2, rock).Scale(1.6f)]);
        scenery.Scatter(area, 3, 0.6f, (x, z) => inside(x, z) > 3 && Overgrowth(x, z) < 0,
            [.. life.Select(plant => plant.Scale(0.9f, 0.6f, 0.9f))]);
        scenery.Scatter(area, 5, 0.5f, (x, z) => inside(x, z) > 3, Reef.Starfish(Palette.Coral), Reef.Scallop(Palette.Pink),
            Rocks.Boulder(1, rock).Scale(0.35f));
        foreach ((float x, float z) in scenery.Places(area, 15).Where(place => inside(place.X, place.Z) > 2))
        {
            Shaft(V(x, 0, z), 1.8f);
            root.Plume(V(x + 2, 0, z), ParticleLook.Bubble, Color.White, 0.5f, 2);
        }
    }

    /// <summary>Daylight that falls through a crack in the roof.</summary>
    void Shaft(Vector3 place, float radius) =>
        Lathe(10, (radius, 0), (radius * 0.85f, 2), (radius * 0.4f, 13)).Paint(p => Color.White.WithAlpha(p.Y is > 1 and < 3 ? 0.06f : 0))
            .Warp(p => p.WithX(p.X - p.Y * 0.35f)).Show("shaft", models, Finishes.Light(plan.Glow.Lighter(0.5f)), castsShadow: false)
            .Placed(place.WithY(FloorY));
}
