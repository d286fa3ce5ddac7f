/*
 * Makes a new material on each call, so a caller can go on to change one, as Scenery does for
 * swaying chunks, without altering another mesh.
 */
namespace Reefside.Content;

/// <summary>The materials that the islands use besides plain paint.</summary>
public static class Finishes
{
    public static Material Glow() => new(ShaderKind.Lit) { Emission = new Color(0.45f, 0.42f, 0.35f) };

    public static Material Glass(Color tint) => new(ShaderKind.Glass, tint);

    public static Material Water(Color tint) => new(ShaderKind.Water, tint);

    public static Material Light(Color tint) => new(ShaderKind.Additive, tint);

    public static Material Shiny() => new(ShaderKind.Lit) { Gloss = 0.5f };
}
