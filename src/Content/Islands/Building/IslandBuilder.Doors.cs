using static Reefside.Content.SceneParts;

namespace Reefside.Content;

public sealed partial class IslandBuilder
{
    void AddDoors()
    {
        AddMapDoor();
        AddCaveDoor();
    }

    void AddMapDoor()
    {
        const float Half = MapDoorWidth / 2;
        const float Porch = 5;
        Vector3 place = V(beach.MapDoorX, 0, beach.North);
        SceneObject door = Merge(
            Block(1, 5, 1).At(Half + 0.3f, 0, 0).MirrorX().Paint(look.Frame.Darker(0.15f), look.Frame),
            Block(1.4f, 0.8f, 1.4f).At(Half + 0.3f, 0, 0).MirrorX().Paint(look.Accent),
            Box(MapDoorWidth + 2.4f, 0.6f, 0.7f).At(0, 4.9f, 0.25f).Paint(look.Accent),
            design.Roof(1, 1).Scale(0.7f).At(Half + 0.3f, 5.1f, 0).MirrorX(),
            Emblems.Medallion(Emblems.Wheel().Paint(Palette.Sun), Palette.Deep).Turn(25, 0, 0).At(0, 5.9f, 0.3f))
                .Show("Men01", models).Placed(place);
        scenery.Add(Floors.Boardwalk(place + V(0, FloorY, -4), place + V(0, FloorY, 13), 4, Palette.Deck), Finish.Flat);
        Shape arrows = Emblems.Chevron().Lying().Row(2, 0, 0, 1.3f).At(0, 0.12f, -2.2f);
        for (float z = -2; z < 14; z += 3)
        {
            scenery.Reserve(place.X, place.Z + z, 2.6f);
        }

        // The unlocking turns the first leaf to a yaw of 180 and the second to 0, and hides the third child.
        bool isLocked = design.Id == 1;
        SceneObject gate = door.Node("men");
        Shape leaf = Merge(
            Many(4, i => Block(Half / 4 - 0.08f, 2.6f + i * 0.25f, 0.2f).At((i + 0.5f) * Half / 4 - 0.1f, 0.2f, 0)).Paint(Palette.Wood),
            Box(Half - 0.1f, 0.25f, 0.3f, 0).Row(2, 0, 1.4f, 0).At(Half / 2 - 0.1f, 1.5f, 0).Paint(Palette.Ink));
        leaf.Yaw(90).Show("left", gate).Placed(V(0.1f - Half, 0, 0), isLocked ? 270 : 180);
        leaf.FlipX().Yaw(90).Show("right", gate).Placed(V(Half - 0.1f, 0, 0), isLocked ? 270 : 0);
        SceneObject padlock = Emblems.Padlock().Show("padlock", gate).Placed(V(0, 1.7f, -0.45f));
        padlock.SetActive(isLocked);
        if (isLocked)
        {
            gate.WithSolid(V(MapDoorWidth, 12, 0.8f));
        }

        // As near the door as its lock allows, so that the camera's visit to this point shows the unlocking. Whoever the camera
        // shows on the arrows in front of the door has come to it; while the lock stands, the game lets nobody through.
        const float Entry = 0.3f, Doorway = 2.2f;
        float arrowsStart = arrows.Bounds.Min.Z;
        SceneObject way = WithStandingArea(triggers.Node("SelectLevel", place + V(0, 0, Entry)), MapDoorWidth, Doorway - arrowsStart,
            V(0, 0, (Doorway + arrowsStart) / 2 - Entry));
        arrows.Show("arrows", way, castsShadow: false).Placed(V(0, 0, -Entry));
        Vector2[] porch = [new(place.X - Half, place.Z), new(place.X - Half, place.Z + Porch), new(place.X + Half, place.Z + Porch),
            new(place.X + Half, place.Z)];
        foreach ((Vector2 from, Vector2 to) in porch.Zip(porch.Skip(1)))
        {
            solids.Barrier(from, to, thickness: 0.4f);
        }
    }

    /// <summary>The key door stands in the water at the north rim. All its children but the frame sink when it opens.</summary>
    void AddCaveDoor()
    {
        Vector3 place = V(beach.CaveDoorX, Terrain.SeaLevel, beach.North - 2.4f);
        SceneObject door = models.Node("Men02", place);
        SceneObject frame = (style.KeyDoorFrame().Swaying(_ => 0) + Buildings.Doorway(6.4f, 9.2f, Color.Hex(0x14284A)).At(0, -4, 0.85f))
            .Show("Door_Frame", door);
        foreach (float side in (float[])[-1, 1])
        {
            frame.Pillar(V(side * 3.6f, 0, 0.2f), 1.2f);
            // Reaching back to the rim, so that a swimmer along it meets a flat face and slides round to the door, where the round
            // pillar would leave him wedged in the narrow gap between the two.
            frame.Node("back").WithSolid(V(2.4f, 12, 2.4f), V(side * 3.6f, 0, 1.4f));
        }
        Merge(
            Buildings.Doorway(5.2f, 6.4f, Palette.Wood).Scale(1, 1, 2).Stripes(Vector3.UnitX, 0.87f, Palette.Wood.Darker(0.12f)),
            Box(5.1f, 0.35f, 0.55f, 0).Row(2, 0, 2.7f, 0).Up(3.5f).Paint(Palette.Ink))
            .Up(-1.6f).Show("Panel", door).WithSolid(V(5.2f, 7, 0.6f), V(0, 0.5f, 0));

        // The game leaves the keyhole and the key turned half way round, so they are modelled facing away.
        Merge(Emblems.Dot(0.95f).Paint(Palette.Gold), Emblems.Keyhole().Scale(0.7f).At(0, 0, -0.06f).Paint(Palette.Ink)).Yaw(180)
            .Show("Keyhole", door, Finishes.Shiny()).Placed(V(0, 1.9f, -0.3f), 180);
        Merge(Rod(V(0, 0, -0.3f), V(0, 0, 1), 0.13f), Torus(0.42f, 0.14f, 10, 5).Turn(0, 0, 90).At(0, 0, 1.4f)).Paint(Palette.Sun)
            .Show("Key", door, Finishes.Shiny()).Placed(V(0, 1.9f, -0.5f), 180).Hidden();

        // The glow fills the doorway: whoever the camera shows in front of it, swimming or afloat, has come to the entrance.
        const float GlowWidth = 4.6f, GlowAt = 2.2f, GlowDepth = 0.2f, Below = 2.5f, Reach = 5;
        SceneObject entrance = WithStandingArea(triggers.Node("ExtraLevel", place + V(0, 0.1f, -1.6f)), GlowWidth, GlowDepth,
            V(0, -Below, GlowAt), Reach).Hidden();
        Buildings.Doorway(GlowWidth, 4.4f, Color.White).At(0, 0, GlowAt).Paint(look.Shallow.WithAlpha(0.9f), look.Shallow.WithAlpha(0.1f))
            .Show("glow", entrance, Finishes.Light(Color.White), castsShadow: false);

        foreach (Shape piece in style.Headland())
        {
            scenery.Add(piece.At(place.WithY(0)));
        }
        scenery.Reserve(Area(place.X - 12, place.X + 12, place.Z + 2.6f, place.Z + 15));
        scenery.Reserve(place.X, place.Z + 2, 5);
    }
}
