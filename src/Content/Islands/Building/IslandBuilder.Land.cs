/*
 * Shapes the land and sea round the shop, closes the beach off and scatters plants, rocks and sea
 * life. A few functions of x and z carry the shared rules: Inland is positive on land and negative
 * at sea, while BareGround and ReefBed are negative where something grows, so AddGround paints and
 * AddPlanting plants by the same borders. AddRim hands the beach's sides to Rim, which skips
 * reserved ground, so whatever needs a gap in the hedge must be reserved beforehand.
 */
using static Reefside.Content.SceneParts;

namespace Reefside.Content;

public sealed partial class IslandBuilder
{
    /// <summary>
    /// Shared by the door itself and by AddRim, which leaves a gap of this width in the rim, so the
    /// two stay matched.
    /// </summary>
    const float MapDoorWidth = 5;

    float Inland(float x, float z) => Contour.Inside(coasts, x, z);

    float GroundHeight(float x, float z)
    {
        float inland = Inland(x, z);
        // Dunes belong to the sea floor: they start 7 out from the coast and reach full strength
        // at 18, so at 12.5 they have half of it and the shore keeps its plain profile.
        float dunes = Noise.At(x * 0.09f, z * 0.09f, design.Id) * 0.6f * Maths.InverseLerp(-7, -18, inland);
        return Terrain.ShoreHeight(inland) + dunes;
    }

    /// <summary>Negative where turf grows: well inland, and off the beach.</summary>
    float BareGround(float x, float z) =>
        MathF.Max(6 - Inland(x, z), MathF.Min(x - EastFence - 1.2f, MathF.Min(beach.North - 1 - z, z - beach.South - 1)))
        + Noise.At(x * 0.2f, z * 0.2f, 5) * 1.2f;

    /// <summary>Negative where the sea floor is overgrown.</summary>
    float ReefBed(float x, float z) => Noise.At(x * 0.13f, z * 0.13f, design.Id + 2) + 0.24f;

    void AddGround()
    {
        // Gives the sand a darker band: the first term brings the dark tone in from -0.08 down to
        // -0.5, the second takes it out again from -0.7 to -1.6.
        Color SandAt(Vector3 p) => Color.Mix(look.Sand, look.Sand.Darker(0.13f),
            Maths.InverseLerp(-0.08f, -0.5f, p.Y) - Maths.InverseLerp(-0.7f, -1.6f, p.Y))
            .Darker(0.03f + 0.03f * Noise.At(p * 0.25f));

        (Shape turf, Shape sand) = terrain.Surface.Keep((p, _) => OutsideShop(p.X, p.Z) > 0 || NearFence(p))
            .Split(p => p.Y < -0.2f ? 3 : BareGround(p.X, p.Z));
        // PaintWhere colours where its function is negative, and later coats cover earlier ones.
        // The last darkens the turf's edge, where BareGround lies between -0.55 and 0.
        turf = turf.Paint(look.Turf)
            .PaintWhere(p => Noise.At(p * 0.13f, 9) + 0.2f, look.Turf.Lighter(0.1f))
            .PaintWhere(p => -0.55f - BareGround(p.X, p.Z), look.Turf.Darker(0.12f));
        // The maximum acts as an "and": it is negative only below -2.6 and where ReefBed is under
        // 0.08. At -3 with a ReefBed of 0.1 it gives 0.02, so the sand stays bare.
        sand = sand.Paint(SandAt)
            .PaintWhere(p => MathF.Max(p.Y + 2.6f, ReefBed(p.X, p.Z) - 0.08f), Color.Mix(look.Deep, Palette.Leaf, 0.3f).Lighter(0.3f));
        scenery.Spread(turf + sand, Finish.Flat);
        scenery.Spread(terrain.Sea, Finish.Sea);
        // The beach may reach beyond the shop or fall short of it on either side, so the outer of
        // the two borders counts.
        terrain.AddCollider(solids,
            Area(WestFence - 4, EastRim + 4, MathF.Min(beach.South, shop.South) - 4, MathF.Max(beach.North + 8, NorthFence + 4)));
        points.Node("water");
    }

    /// <summary>
    /// Also true beyond the fences, so AddGround cuts away only ground more than 2 inside them and
    /// the land runs on under the shop's edge.
    /// </summary>
    bool NearFence(Vector3 p) => p.X < WestFence + 2 || p.X > EastFence - 2 || p.Z < shop.South + 2 || p.Z > NorthFence - 2;

    /// <summary>Closes the beach and the sea: a hedge on land, a line of floats on the water.</summary>
    void AddRim()
    {
        float doorWest = beach.MapDoorX - MapDoorWidth / 2;
        float doorEast = beach.MapDoorX + MapDoorWidth / 2;
        // Each side is walked with the beach on its right, because Rim sets the hedge to the left
        // of its direction. Swapping the ends would plant it on the beach.
        Rim(new(EastFence, beach.North), new(doorWest, beach.North));
        Rim(new(doorEast, beach.North), new(EastRim, beach.North));
        Rim(new(EastRim, beach.North), new(EastRim, beach.South));
        Rim(new(EastRim, beach.South), new(EastFence, beach.South));
        // Where the beach reaches past the shop, no shop fence closes its west side, so the rim
        // does.
        if (beach.South < shop.South)
        {
            Rim(new(EastFence, beach.South), new(EastFence, shop.South));
        }
        if (beach.North > NorthFence)
        {
            Rim(new(EastFence, NorthFence), new(EastFence, beach.North));
        }
    }

    /// <summary>
    /// The ends must differ, since a zero length cannot be normalized. The barrier runs the whole
    /// way, even where the hedge has gaps.
    /// </summary>
    void Rim(Vector2 from, Vector2 to)
    {
        const float Step = 2.1f;
        solids.Barrier(from, to);
        Vector2 along = Vector2.Normalize(to - from);
        Vector2 outward = new(-along.Y, along.X);
        float yaw = MathF.Atan2(along.X, along.Y) * Maths.Rad2Deg;
        // Pieces sit in the middle of their steps. A length of 10 gives five, the last at 9.45.
        for (int i = 0; i < Vector2.Distance(from, to) / Step; i++)
        {
            Vector2 place = from + along * (i + 0.5f) * Step;
            Vector2 behind = place + outward * scenery.Range(0.6f, 1);
            if (!scenery.IsFree(behind.X, behind.Y, -0.6f))
            {
                continue;
            }
            if (terrain.HeightAt(place.X, place.Y) < Terrain.SeaLevel - 0.3f)
            {
                scenery.Float(style.RimFloat(i), place.X, place.Y, yaw);
            }
            else
            {
                // Rocks take over within 4 of the water, and further inland at every fourth place,
                // from i = 3 on.
                bool isRock = Inland(place.X, place.Y) < 4 || i % 4 == 3;
                scenery.Put(isRock ? Rocks.Boulder(i, look.Rock) : scenery.Pick(shrubs), behind.X, behind.Y,
                    scenery.Range(-40, 40), 1.1f, 0.5f);
            }
        }
    }

    /// <summary>How far north of a tree its crown covers the ground in the camera's eye.</summary>
    const float TreeShadowReach = 12;

    void AddPlanting()
    {
        // The camera looks north and 45 degrees down, so a crown hides what is about as far north of it as it is high: only
        // low plants may stand within a tall palm's height south of where the player walks.
        bool HidesNothing(float x, float z) => Outside(x, z) > 2.2f && Outside(x, z + TreeShadowReach) > 0 && Outside(x, z) < 30;
        bool IsGreen(float x, float z) => BareGround(x, z) < 0;
        // Positive under water and negative on land, so the lower limits below also keep sea life
        // off the beach.
        float Depth(float x, float z) => Terrain.SeaLevel - terrain.HeightAt(x, z);
        Rect land = Area(-75, 135, -64, 72);
        Rect shelf = Area(-62, 116, -58, 44);

        scenery.Scatter(land, 6.6f, 1.3f, (x, z) => Inland(x, z) > 3 && HidesNothing(x, z), trees);
        // Shrubs are low enough to skip the test for hiding the player that the trees must pass.
        scenery.Scatter(land, 6, 1.1f, (x, z) => Inland(x, z) > 4 && Outside(x, z) is > 1.4f and < 18, shrubs);
        scenery.Scatter(land, 4, 0.3f, (x, z) => IsGreen(x, z) && OutsideShop(x, z) > 0.8f && Outside(x, z) < 12, look.GroundCover());
        scenery.Scatter(land, 7, 1, (x, z) => MathF.Abs(Inland(x, z)) < 1.8f && Outside(x, z) > 2, Rocks.Cluster(1, look.Rock),
            Rocks.Boulder(7, look.Rock));
        // A strip only 0.4 wide along the fence, planted even where the ground is bare.
        scenery.Scatter(Area(EastFence + 0.6f, EastFence + 1, beach.South, beach.North), 1.2f, 0.4f, (_, _) => true, look.GroundCover());
        scenery.Scatter(Area(EastFence + 1, 60, beach.South, beach.North), 4, 0.5f,
            (x, z) => Inland(x, z) is > -7 and < 6 && !IsGreen(x, z),
            Reef.Starfish(Palette.Coral), Reef.Scallop(Palette.Pink), Reef.Scallop(Palette.Orange),
                Rocks.Boulder(3, look.Rock).Scale(0.3f));

        // Sea life grows in beds with open sand between them, against which the fish stand out.
        bool IsUnderShoal(float x, float z) => shoals.Exists(shoal => shoal.Contains(new Vector2(x, z - 2)));
        Shape[] grown = [.. seaLife.Select(plant => plant.Scale(1.3f, 1.15f, 1.3f))];
        // The limit of 0.06 lies just inside the 0.08 that AddGround paints, so plants stand on
        // coloured ground. Under a shoal only the heart of a bed, below -0.35, is planted.
        scenery.Scatter(shelf, 3.4f, 0.7f, (x, z) => Outside(x, z) < 4 && Depth(x, z) is > 2.4f and < 6.4f
            && ReefBed(x, z) < (IsUnderShoal(x, z) ? -0.35f : 0.06f), grown);
        // This pass ignores ReefBed, so single pieces also turn up on the open sand.
        scenery.Scatter(shelf, 9, 0.8f, (x, z) => Outside(x, z) < 14 && Depth(x, z) is > 1.9f and < 7,
            [.. seaLife, Rocks.Cluster(4, look.Rock), Reef.Starfish(Palette.Coral).Scale(1.6f)]);
    }
}
