namespace Reefside.Content;

/// <summary>What people carry.</summary>
public static class Gear
{
    /// <summary>About 1 tall and centred, with its pocket towards +z.</summary>
    public static Shape Backpack()
    {
        Shape fish = Extrude(0.03f, (-0.16f, 0), (-0.04f, 0.09f), (0.08f, 0.02f), (0.17f, 0.09f), (0.17f, -0.09f), (0.08f, -0.02f), (-0.04f, -0.09f));
        return Merge(
            Pillow(0.82f, 0.9f, 0.56f, 0.5f, 10).Paint(Palette.Sky),
            Pillow(0.86f, 0.36f, 0.62f, 0.5f, 8).Up(0.3f).Paint(Palette.Deep),
            Box(0.54f, 0.34f, 0.16f, 0.07f).At(0, -0.16f, 0.29f).Paint(Palette.Sun),
            fish.At(0, -0.16f, 0.37f).Paint(Palette.Coral),
            Box(0.12f, 0.16f, 0.05f, 0).At(0, 0.17f, 0.3f).Paint(Palette.Cream),
            Cylinder(0.11f, 0.36f, 6, 0).At(0.44f, -0.34f, 0).MirrorX().Paint(Palette.Sun)).Shade(0.3f);
    }

    /// <summary>A bowl of water whose own z axis points up, as the fish put into it expect. It must stay without children.</summary>
    public static SceneObject GlassTank(string name, SceneObject parent)
    {
        Shape bowl = Ball(0.85f, 14).Paint(Color.White.WithAlpha(0.25f)).PaintWhere(p => p.Y - 0.45f, Palette.Shallow.WithAlpha(0.5f));
        Shape fittings = Cylinder(0.5f, 0.22f, 12).Up(-0.9f) + Torus(0.36f, 0.08f, 12, 4).Up(0.78f);
        SceneObject tank = (bowl + fittings.Paint(Palette.Gold)).Up(0.5f).Turn(90, 0, 0).Show(name, parent, new Material(ShaderKind.Glass));
        tank.LocalEulerAngles = V(-90, 0, 0);
        return tank;
    }

    /// <summary>The fisherman's tackle, on his bones. The rod lies along the forearm, so it points ahead once he lifts it.</summary>
    public static Shape RodAndCreel()
    {
        Vector3 tip = V(0, -2.3f, 2);
        Shape rod = Merge(
            Tube(0.06f, 0.025f, 4, V(0, 0.2f, -0.2f), V(0, -1.1f, 1.2f), tip).Paint(Palette.DarkWood),
            Ball(0.13f, 5).At(0, -0.25f, 0.1f).Paint(Palette.Steel),
            Rod(tip, tip + V(0, -0.3f, -1.7f), 0.015f, sides: 3),
            Ball(0.14f, 6).Paint(Palette.Red).PaintWhere(p => p.Z, Color.White).At(tip + V(0, -0.3f, -1.7f)));
        Shape creel = Cone(0.3f, 0.7f, 0.42f, 8).Paint(Palette.Deck).Stripes(Vector3.Up, 0.14f, Palette.Wood).At(0, 0.8f, -0.68f);
        return rod.At(Person.Hand).Bone(Person.RightForeArm) + creel.Bone(Person.Spine);
    }
}
