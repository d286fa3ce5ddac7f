/*
 * Turns a filled Table into the bytes of the table file by reflection. Write puts the magic text
 * and version first, then for each row list a tag, its name, its row count and its rows. Each row
 * is built in a buffer of its own by Bytes, because its length must stand before it. FieldsOf and
 * Tables also serve the sheet reader and the rules, so all of them see the same columns.
 */
using System.Reflection;
using System.Text;

namespace Reefside.Content;

/// <summary>Writes the format that <see cref="TableFileReader"/> reads. A field's index is its place in its record class.</summary>
public static class TableFileWriter
{
    /// <summary>The row lists of <see cref="Table"/>, each named like its table.</summary>
    public static IEnumerable<FieldInfo> Tables => FieldsOf(typeof(Table)).Where(table => table.FieldType.IsAssignableTo(typeof(IList)));

    /// <summary>
    /// Reflection promises no order, so the metadata token restores that of declaration. Moving a
    /// field changes its index in the file and its place in the CSV header.
    /// </summary>
    public static FieldInfo[] FieldsOf(System.Type record) => [.. record.GetFields().OrderBy(column => column.MetadataToken)];

    public static byte[] Write(Table tables) => Bytes(file =>
    {
        WriteText(file, TableFileReader.Magic);
        file.Write(TableFileReader.FormatVersion);
        foreach (FieldInfo table in Tables)
        {
            var rows = (IList)table.GetValue(tables)!;
            file.Write(TableTag.RecordList);
            WriteText(file, table.Name);
            file.Write(rows.Count);
            foreach (object row in rows)
                WriteSized(file, Bytes(record => WriteRow(record, row)));
        }
    });

    static void WriteRow(BinaryWriter record, object row)
    {
        foreach ((int index, FieldInfo column) in FieldsOf(row.GetType()).Index())
        {
            // Type and index share one number, so an index must fit in the bits that the TableTag
            // value leaves zero.
            void Tag(uint type) => record.Write(type | (uint)index);

            switch (column.GetValue(row))
            {
                case short number:
                    Tag(TableTag.Int16);
                    record.Write(number);
                    break;
                case int number:
                    Tag(TableTag.Int32);
                    record.Write(number);
                    break;
                case float number:
                    Tag(TableTag.Float);
                    record.Write(number);
                    break;
                case string text:
                    Tag(TableTag.String);
                    WriteText(record, text);
                    break;
                // A list has no count: [4, 7] in column 2 becomes two tagged numbers, both with
                // index 2, and an empty list writes nothing.
                case List<int> numbers:
                    foreach (int number in numbers)
                    {
                        Tag(TableTag.Int32List);
                        record.Write(number);
                    }
                    break;
                // A null matches no case above, so it ends here too.
                default:
                    throw new NotSupportedException($"The column {column.Name} has a type that the table file cannot hold.");
            }
        }
    }

    /// <summary>
    /// The length counts UTF-8 bytes, not characters: "é" has length 2.
    /// </summary>
    static void WriteText(BinaryWriter writer, string text) => WriteSized(writer, Encoding.UTF8.GetBytes(text));

    static void WriteSized(BinaryWriter writer, byte[] bytes)
    {
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    static byte[] Bytes(Action<BinaryWriter> write)
    {
        var bytes = new MemoryStream();
        write(new BinaryWriter(bytes));
        return bytes.ToArray();
    }
}
