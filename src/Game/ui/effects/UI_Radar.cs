/*
 * Builds a fan mesh from dataList and shows it through a UiMeshView on the same object. Nothing
 * watches the data, so UpdateRadarVisualData has to be called after each change; fewer than three
 * values log an error and leave the last chart standing.
 */
namespace Reefside.Game;

/// <summary>A radar chart that is built on request, clockwise from the top.</summary>
public class UI_Radar : Component
{
    public Material? mat;
    public Texture? _tex;
    public List<int> dataList = new(5);

    /// <summary>The length of one unit of value.</summary>
    public float radarSize = 1;

    public UiMeshView? _render;

    public void UpdateRadarVisualData()
    {
        int spokes = dataList.Count;
        if (spokes < RadarImage.FewestSpokes)
        {
            Log.Error(RadarImage.TooFewSpokes);
            return;
        }
        var mesh = new UiMesh();
        Color8 white = Color8.From(Color.White);
        mesh.UseTexture(_tex);
        mesh.AddVertex(Vector2.Zero, white);
        for (int i = 0; i < spokes; i++)
        {
            float angle = MathF.Tau * i / spokes;
            mesh.AddVertex(new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radarSize * dataList[i], white, Vector2.One);
            // The remainder leads the last triangle back to the first rim vertex: with five values
            // it is 0, 5, 1.
            mesh.AddTriangle(0, i + 1, (i + 1) % spokes + 1);
        }
        _render = _render.OrNull() ?? Owner.GetOrAdd<UiMeshView>();
        _render.Show(mesh);
        _render.Material = mat;
    }
}

public class UICircParm : Component
{
    public Rect uv;
}
