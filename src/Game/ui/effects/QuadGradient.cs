/*
 * Runs over a mesh six vertices at a time and swaps each quad for the triangles that a subclass
 * returns from Bands. Subclasses build those with Between, which places a vertex, and
 * multiplyColor, which tints it.
 */
namespace Reefside.Game;

/// <summary>Cuts each quad of a graphic, each letter of a text, into coloured bands.</summary>
public abstract class QuadGradient : UiMeshModifier
{
    const int VerticesPerQuad = 6;

    protected abstract bool MultipliesOwnColor { get; }

    public static Color8 Multiply(Color8 a, Color8 b) =>
        new((byte)(a.R * b.R >> 8), (byte)(a.G * b.G >> 8), (byte)(a.B * b.B >> 8), (byte)(a.A * b.A >> 8));

    public override void ModifyMesh(UiMesh mesh)
    {
        // Vertices 3 and 5 repeat corners 2 and 0, so the fourth corner is at 4.
        if (IsActiveAndEnabled)
            mesh.Rework(VerticesPerQuad, quad => Bands(topLeft: quad[0], topRight: quad[1], bottomRight: quad[2], bottomLeft: quad[4]));
    }

    /// <summary>The triangles that replace one quad, three vertices each.</summary>
    protected abstract List<UiVertex> Bands(UiVertex topLeft, UiVertex topRight, UiVertex bottomRight, UiVertex bottomLeft);

    /// <summary>
    /// Without multiplying, the vertex's own colour is lost, opacity included.
    /// </summary>
    protected UiVertex multiplyColor(UiVertex vertex, Color color) =>
        vertex with { Color = MultipliesOwnColor ? Multiply(vertex.Color, Color8.From(color)) : Color8.From(color) };

    protected static UiVertex Between(UiVertex start, UiVertex end, float share) => new(
        Vector3.Mix(start.Position, end.Position, share),
        Vector2.Mix(start.Uv, end.Uv, share),
        Color8.From(Color.Mix(start.Color.ToColor(), end.Color.ToColor(), share)));
}
