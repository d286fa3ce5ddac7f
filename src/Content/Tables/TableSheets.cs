/*
 * Reads one CSV file for each row list of Table and fills the lists by reflection, matching cells
 * to fields by position. The constructor does all the reading; bad headers, cells and ids are
 * collected by Require and come out together when ThrowIfBroken is called. TableRules adds its
 * findings to the same list later.
 */
using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Reefside.Content;

/// <summary>The CSV files read into records. It remembers where each row stood, so that a problem can point there.</summary>
sealed class TableSheets
{
    /// <summary>
    /// Keyed by row object. What has no entry, such as a file name, is printed as it is.
    /// </summary>
    readonly Dictionary<object, string> origins = [];
    readonly List<string> problems = [];

    public TableSheets(string folder)
    {
        foreach (FieldInfo table in TableFileWriter.Tables)
            ReadSheet(Path.Combine(folder, table.Name + ".csv"), (IList)table.GetValue(Rows)!, table.FieldType.GenericTypeArguments[0]);
    }

    /// <summary>
    /// The lists are filled in place, so Table must have created them.
    /// </summary>
    public Table Rows { get; } = new();

    /// <summary>Notes a problem with a row, or with a whole file given by name, unless the rule holds.</summary>
    public void Require(object rowOrFile, bool holds, string problem)
    {
        if (!holds)
            problems.Add($"{origins.GetValueOrDefault(rowOrFile) ?? rowOrFile}: {problem}");
    }

    public void ThrowIfBroken()
    {
        if (problems.Count > 0)
            throw new InvalidDataException(string.Join("; ", problems));
    }

    void ReadSheet(string path, IList rows, System.Type record)
    {
        string file = Path.GetFileName(path);
        FieldInfo[] columns = TableFileWriter.FieldsOf(record);
        // The id of a translation is headed "key" in its sheet.
        string[] header = [.. columns.Select(column => record == typeof(translate) && column.Name == "id" ? "key" : column.Name)];
        List<(int Line, string[] Cells)> lines = ReadLines(path);
        // Cells are assigned by position, so with a wrong header the rows are not read at all and
        // the table stays empty.
        if (lines.Count == 0 || !lines[0].Cells.SequenceEqual(header))
        {
            Require(file + " row 1", false, "the header must be " + string.Join(',', header));
            return;
        }

        HashSet<object?> ids = [];
        foreach ((int line, string[] cells) in lines.Skip(1))
        {
            object row = Activator.CreateInstance(record)!;
            origins[row] = $"{file} row {line}";
            rows.Add(row);
            // A row of the wrong length is noted and still filled as far as its cells go, because
            // Zip stops at the shorter side.
            Require(row, cells.Length == columns.Length, $"it has {cells.Length} cells instead of {columns.Length}");
            foreach ((FieldInfo column, string cell) in columns.Zip(cells))
                Fill(row, column, cell);
            if (columns[0].Name == "id")
                Require(row, ids.Add(columns[0].GetValue(row)), $"the id {cells[0]} is used twice");
        }
    }

    /// <summary>
    /// "3;5;8" becomes a list of three and an empty cell an empty list. Numbers are read the same
    /// way under any system language.
    /// </summary>
    void Fill(object row, FieldInfo column, string cell)
    {
        try
        {
            column.SetValue(row, column.FieldType == typeof(List<int>)
                ? (cell == "" ? [] : cell.Split(';').Select(SaveText.ToInt).ToList())
                : Convert.ChangeType(cell, column.FieldType, CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            // The field keeps its default and reading goes on, so later cells are checked too.
            // 70000 in a short column ends here as an overflow.
            Require(row, false, $"\"{cell}\" is no valid {column.Name}");
        }
    }

    /// <summary>
    /// The reader's own header and column count handling is off, so that ReadSheet can judge both
    /// and name the row.
    /// </summary>
    static List<(int Line, string[] Cells)> ReadLines(string path)
    {
        using SepReader reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromFile(path);
        List<(int, string[])> lines = [];
        foreach (SepReader.Row row in reader)
        {
            // Blank lines are skipped but still counted, so a reported number matches the line in
            // the file.
            if (!row.Span.IsWhiteSpace())
                lines.Add((row.LineNumberFrom, row[..].ToStringsArray()));
        }
        return lines;
    }
}
