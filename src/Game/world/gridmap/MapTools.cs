namespace Reefside.Game;

public readonly record struct MapCell(int x, int y);

/// <summary>Converts between cells, their indices and world positions. A cell is one unit wide.</summary>
public class MapTools : BaseManager<MapTools>
{
    public int MapSize;

    public int XYToIdx(int x, int y) => x + y * MapSize;

    public MapCell IdxToV2(int idx) => new(idx % MapSize, idx / MapSize);

    public Vector3 XYToWpos(int x, int y) => new(x, 0, y);

    public Vector3 IdxToWpos(int idx) => XYToWpos(IdxToV2(idx).x, IdxToV2(idx).y);

    public MapCell WposToV2(Vector3 wpos) => new(Nearest(wpos.X), Nearest(wpos.Z));

    int Nearest(float coordinate) => Math.Clamp(Maths.RoundToInt(coordinate), 0, MapSize - 1);
}
