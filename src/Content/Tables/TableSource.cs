namespace Reefside.Content;

/// <summary>Bakes the designers' CSV files into the game's table file.</summary>
public sealed class TableSource : IContentSource
{
    public void Register(Catalog catalog) => catalog.AddFile("databin/table_data.bin", () => Bake(ContentFiles.Path("tables")));

    /// <summary>Throws an <see cref="InvalidDataException"/> that names the file and row of everything wrong.</summary>
    public static byte[] Bake(string folder)
    {
        var sheets = new TableSheets(folder);
        sheets.ThrowIfBroken();
        byte[] file = TableFileWriter.Write(sheets.Rows);
        sheets.Rows.IndexRows();
        new TableRules(sheets).Check();
        sheets.ThrowIfBroken();
        return file;
    }
}
