/*
 * Builds the models of the things a player collects. Each method assembles painted Shapes, which
 * the final call to Show turns into scene objects. CashBundle and Clam first make an empty
 * template and show their parts inside it, while the others return what Show gives them. All but
 * the cash also get a Twinkle from Splashes, whose number is larger for larger models.
 */
namespace Reefside.Content;

/// <summary>What the player picks up.</summary>
public static class Valuables
{
    /// <summary>
    /// A new material on each read, so two models do not share one instance.
    /// </summary>
    static Material Shiny => new(ShaderKind.Lit) { Gloss = 0.8f, Emission = new Color(0.18f, 0.18f, 0.18f) };

    /// <summary>Stacked by the hundred, so it is a bare box with a printed top and a paper band, and nothing underneath.</summary>
    public static SceneObject CashBundle()
    {
        const float height = 0.3f;
        // A bundle lies on the ground, on the stack or on a pile that turns about the upright, always below the camera.
        static bool IsSeen(Vector3 centre, Vector3 facing) => facing.Y > -0.5f;
        // The top keeps the plain colour. On the other faces, points below the middle are darkened
        // by 0.45 and those above by 0.08, which fakes a shadow towards the ground.
        Shape notes = Box(1.15f, height, 0.7f, 0).Paint((p, normal) => normal.Y > 0.5f ? Palette.Cash : Palette.Cash.Darker(p.Y < 0 ? 0.45f : 0.08f));
        // Lies 0.005 above the top face, because two surfaces at the same height would flicker.
        Shape print = Tile(0.95f, 0.5f).Up(height / 2 + 0.005f).Paint(Palette.Cash.Lighter(0.4f));
        // Slightly taller and deeper than the notes, so it stands out by 0.015 on each side. The
        // ends that face along X are left out.
        Shape band = Box(0.28f, height + 0.03f, 0.73f, 0).Keep((_, facing) => MathF.Abs(facing.X) < 0.5f).Paint(Palette.Cream);
        SceneObject bundle = SceneObject.Template("cash");
        // The parts are built around the origin, so raising them by half the height puts the foot
        // of the notes at 0.
        Merge(notes, print, band).Keep(IsSeen).Up(height / 2).Show("Notes", bundle);
        return bundle;
    }

    /// <summary>One of three cuts, from 1.</summary>
    public static SceneObject Gem(int cut)
    {
        // Profiles list radius and height from the bottom up. Any number other than 1 or 2 gives
        // the third cut.
        Shape stone = cut switch
        {
            1 => Lathe(6, (0, -0.42f), (0.42f, 0.1f), (0.26f, 0.32f), (0, 0.32f)),
            2 => Lathe(4, (0, -0.5f), (0.4f, 0), (0, 0.5f)),
            _ => Lathe(5, (0, -0.5f), (0.28f, -0.22f), (0.28f, 0.22f), (0, 0.5f)),
        };
        // The shade follows the facing: straight up darkens by 0, straight down by 0.4, +X by 0.08
        // and -X by 0.32.
        SceneObject gem = stone.Faceted().Paint((p, normal) => Palette.Gem.Darker(0.2f - 0.2f * normal.Y - 0.12f * normal.X)).Show("gem", null, Shiny);
        Splashes.Twinkle(gem, 0.55f);
        return gem;
    }

    public static SceneObject Key()
    {
        Shape key = Merge(
            Torus(0.36f, 0.13f, 12, 6).Turn(90, 0, 0).At(-0.6f, 0, 0),
            Rod(V(-0.25f, 0, 0), V(1, 0, 0), 0.11f),
            Box(0.17f, 0.4f, 0.16f).Row(2, 0.3f, 0, 0).At(0.72f, -0.22f, 0)).Paint(Palette.Gold);
        // The ball joins after the gold is painted and so keeps its own colour.
        SceneObject shown = (key + Ball(0.17f, 6).At(-0.6f, 0, 0).Paint(Palette.Coral)).Turn(35, 0, 0).Show("key", null, Shiny);
        Splashes.Twinkle(shown, 0.9f);
        return shown;
    }

    public static SceneObject Clam()
    {
        Shape half = Sheet(18, 4, (u, v) =>
        {
            // Nine ribs over 18 steps: at u = 0, 1/18, 2/18 this gives 0, 1, 0, so another step
            // count would blur them.
            float rib = MathF.Abs(MathF.Sin(u * MathF.PI * 9));
            Vector3 rim = Quaternion.Euler(0, (u - 0.5f) * 130, 0) * V(0, 0, v * (2 + 0.14f * rib));
            // The sine of v brings the depth to 0 at hinge and rim, with the bowl between them.
            return (rim * V(0.8f, 1, 1)).WithY(-(0.42f + 0.14f * rib) * MathF.Sin(v * MathF.PI) * MathF.Sin(0.2f + u * (MathF.PI - 0.4f)));
        });
        Shape valve = half.Paint(p => Color.Mix(Palette.Pink, Palette.Cream, p.Length() / 2.2f))
            + half.InsideOut().Up(-0.03f).Paint(p => Color.Mix(Palette.Gem, Palette.Pink, p.Length() / 2.2f));
        SceneObject clam = SceneObject.Template("clam");
        // The lid is the same valve mirrored and swung open by 80 degrees about the hinge, which
        // is still at the origin here. Moving it first would break the joint.
        SceneObject shell = (valve + valve.Scale(1, -1, 1).Turn(-80, 0, 0)).Yaw(180).At(0, 0, 1).Show("Shell", clam);
        SceneObject pearl = Ball(0.48f, 12).Show("Sphere", shell, Shiny);
        pearl.LocalPosition = V(0, 0.1f, -0.1f);
        Splashes.Twinkle(pearl, 1);
        return clam;
    }

    /// <summary>The chest that an expedition brings home, large enough to tap from the map's height.</summary>
    public static SceneObject Chest()
    {
        // A block with a flattened barrel as its lid. Girth widens the depth and the lid but not
        // the length, so the straps at 1.07 stand out from the chest.
        static Shape Trunk(float length, float girth) =>
            Block(length, 1.5f, 2.4f * girth, 0.08f) + Cylinder(1.2f * girth, length, 12, 0.08f).Up(-length / 2).Turn(0, 0, 90).Scale(1, 0.8f, 1).Up(1.5f);
        Shape fittings = Merge(Trunk(0.42f, 1.07f).Row(2, 2.5f, 0, 0), Box(3.7f, 0.24f, 2.55f).Up(1.5f), Box(0.7f, 0.85f, 2.8f).Up(1.4f));
        // At 2.84 deep it shows 0.02 beyond the lock plate, front and back.
        Shape keyhole = Box(0.18f, 0.36f, 2.84f, 0).Up(1.35f).Paint(Palette.Ink);
        SceneObject chest = Merge(Trunk(3.6f, 1).Paint(Palette.Red.Darker(0.15f)), fittings.Paint(Palette.Gold), keyhole).Shade(0.3f).Show("chest");
        Splashes.Twinkle(chest, 2.6f).LocalPosition = V(0, 1.8f, 0);
        return chest;
    }
}
