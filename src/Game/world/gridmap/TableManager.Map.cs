namespace Reefside.Game;

public partial class TableManager
{
    /// <summary>Reads the grid map's cells: one pixel each, row by row from the bottom left.</summary>
    public void ReadMapData()
    {
        Texture data = SourceManager.Ins.Down<Texture>("map/data1") ?? throw new InvalidDataException("The bundle map/data1 is missing.");
        colors1 = [.. Enumerable.Range(0, data.Width * data.Height).Select(pixel => data.GetPixel(pixel % data.Width, pixel / data.Width))];
        MapTools.Ins.MapSize = data.Width;
        Debugs.Log($"colors1: {colors1.Length},MapSize={data.Width}");
    }
}
