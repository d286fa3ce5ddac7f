/*
 * Fills the shop floor that is still free with planted beds and furniture, and paves the way from
 * the till out to the beach. The steps are tied together by the ground marked as taken in scenery:
 * TryBed and the furniture loop ask IsFree and then call Reserve, so earlier work wins over later.
 * Whatever must keep its room has to be reserved before AddFurnishing runs. AddAisle reserves its
 * ground without asking.
 */
using static Reefside.Content.SceneParts;

namespace Reefside.Content;

public sealed partial class IslandBuilder
{
    const float BedLength = 5.6f;

    /// <summary>What an open front keeps clear inside the shop, so that nothing stands where the beach comes in.</summary>
    const float Promenade = 3;

    /// <summary>Dresses whatever floor the shop's business leaves free: beds along the fences, then furniture in the open.</summary>
    void AddFurnishing()
    {
        // The pattern stops 2.2 short of the east fence, and its centre lies midway between its
        // two ends. The lift of 0.006 keeps it from sharing a plane with the floor, which would
        // flicker.
        float inlayEnd = EastFence - 2.2f;
        scenery.Spread(style.Inlay(inlayEnd - shop.Inlay.West).At((shop.Inlay.West + inlayEnd) / 2, FloorY + 0.006f, shop.Inlay.Z),
            Finish.Flat);

        float forecourt = shop.Hall - EntranceZ;
        if (forecourt > 12)
        {
            scenery.Add(Floors.Medallion(design.Badge(), look).Scale(1.25f, 1, 1.25f).At(-27, MatY, EntranceZ + forecourt / 2),
                Finish.Flat);
        }

        if (shop.OpenFront)
        {
            // Must come before the bed loops. The strip takes in the east row, which reaches 1.95
            // in from the fence, and the first bed of the south row, so TryBed refuses those.
            scenery.Reserve(Area(EastFence - Promenade, EastFence, shop.South, NorthFence));
        }
        Shape[] plants = look.BedPlants();
        for (float x = EastFence - 0.6f - BedLength / 2; x > WestFence + BedLength / 2; x -= BedLength + 1.4f)
        {
            TryBed(V(x, 0, shop.South + 1.45f), BedLength, 2, plants);
        }
        // Steps of 1 only probe for room. A bed reserves 0.5 beyond its ends, so the next one fits
        // 7 further on, and a row resumes soon after an obstacle.
        for (float z = shop.South + 3.2f + BedLength / 2; z < NorthFence - BedLength / 2; z += 1)
        {
            TryBed(V(WestFence + 1.75f, 0, z), 2.6f, BedLength, plants);
            TryBed(V(EastFence - 1.2f, 0, z), 1.5f, BedLength, plants);
        }

        Shape[] furniture = [.. look.Furnishings().Select(piece => piece.Shade(0.35f))];
        int placed = 0;
        for (float z = shop.Hall + 5; z > shop.South + 2; z -= 1)
        {
            for (float x = EastFence - 2; x > WestFence + 2; x -= 1)
            {
                // A piece hides what lies just north of it, so that must be free as well.
                if (scenery.IsFree(x, z, 2) && scenery.IsFree(x, z + 1.5f, 1.2f))
                {
                    // The counter moves only when a piece is placed, so the kinds take turns
                    // however many spots are refused.
                    scenery.PutSolid(furniture[placed++ % furniture.Length], x, z, 1.2f, scenery.Range(-18, 18));
                    scenery.Reserve(x, z, 4.2f);
                }
            }
        }
    }

    void TryBed(Vector3 place, float width, float depth, Shape[] plants)
    {
        Rect area = Around(place, width, depth);
        if (!scenery.IsFree(area))
        {
            return;
        }
        // Reserved only after the test, or the bed would find its own ground taken.
        scenery.Reserve(Around(place, width + 1, depth + 1));
        solids.Node("bed", place).WithSolid(V(width, 12, depth));
        scenery.Add(Slab(0.5f, 0.1f, RoundedOutline(width, depth, 0.5f, 1)).Paint(look.Frame.Darker(0.2f), look.Frame).At(place));
        scenery.Add(Floors.Patch(width - 0.5f, depth - 0.5f, 0.3f).Up(0.51f).Paint(look.Bed).At(place),
            look.IsMolten ? Finish.Glowing : Finish.Flat);
        // The three plants stand along the longer side: a width of 5.6 puts them at about -1.7, 0
        // and 1.7 from the middle.
        Vector3 step = width > depth ? V(width / 3.3f, 0, 0) : V(0, 0, depth / 3.3f);
        float size = MathF.Min(width, depth) / 2.5f;
        int first = (int)scenery.Range(0, plants.Length);
        scenery.Add(Many(3, i => plants[(first + i) % plants.Length].Scale(size).Yaw(scenery.Range(-50, 50))
            .At(place + step * (i - 1) + V(0, 0.48f, 0))));
    }

    /// <summary>The way from the till to the water, in a paving of its own, with the island's badge laid into it.</summary>
    void AddAisle(float carpetEnd)
    {
        const float Width = 4;
        // The paving runs on past this area to the shore, but only the part inside the fence is
        // reserved, and that wider than the paving.
        Rect aisle = Area(shop.Till.X - 2.4f, EastFence, shop.Gate - Width / 2, shop.Gate + Width / 2);
        float shore = Shore(shop.Gate, DrySand).X - 0.6f;
        scenery.Spread(style.Way(shore - aisle.X, Width).At((aisle.X + shore) / 2, MatY + 0.004f, shop.Gate), Finish.Flat);
        scenery.Add(Floors.Medallion(design.Badge(), look).At(MathF.Max(-8, carpetEnd + 3.2f), PadY, shop.Gate), Finish.Flat);
        scenery.Reserve(Around(Ground(aisle.Center), aisle.Width, GateWidth + 1));
    }

    static Rect Around(Vector3 centre, float width, float depth) => new(centre.X - width / 2, centre.Z - depth / 2, width, depth);
}
