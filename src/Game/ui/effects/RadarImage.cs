/*
 * Builds a fan of triangles around the centre, one rim vertex for each value, and rebuilds it
 * every frame so that edits to dataList show without a call.
 */
namespace Reefside.Game;

/// <summary>A radar chart that follows its values, anticlockwise from the top.</summary>
public class RadarImage : UiImage
{
    internal const int FewestSpokes = 3;
    internal const string TooFewSpokes = "边数不能小于3";

    public int[] dataList = [];

    /// <summary>The value that reaches the rectangle's edge.</summary>
    public float radarSize = 1;

    protected override void OnFrame() => MarkDirty();

    protected override void BuildMesh(UiMesh mesh)
    {
        int spokes = dataList.Length;
        if (spokes < FewestSpokes)
        {
            Log.Error(TooFewSpokes);
            return;
        }
        Color8 color = Color8.From(Color);
        mesh.UseTexture(Sprite?.Texture);
        mesh.AddVertex(Vector2.Zero, color, new Vector2(0.5f, 0));
        // Runs once past the last value, repeating the first spoke to close the ring.
        for (int i = 0; i <= spokes; i++)
        {
            // With a height of 200 and a radarSize of 100, a value of 50 reaches 50 units.
            float angle = MathF.Tau * i / spokes, reach = Rect.Size.Y / 2 * dataList[i % spokes] / radarSize;
            mesh.AddVertex(new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * reach, color, new Vector2((i + 1) % 2, 1));
            if (i > 0)
                mesh.AddTriangle(0, i, i + 1);
        }
    }
}
