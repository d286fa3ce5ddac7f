/*
 * Tests the binary table file and the bake that makes it. Hex strings or the shipped file pass
 * through Read, which fills a Table from a TableFileReader, and the tests look at the rows or at
 * the InvalidDataException. The bake tests put one mistake into a scratch folder and compare the
 * message, so a change of wording there breaks them too.
 */
using CsCheck;
using Reefside.Content;

namespace Reefside.Tests;

public class TableTests
{
    /// <summary>
    /// Numbers are little-endian: a length of 6, the six bytes it counts, then 4. The first two
    /// broken cases change the last of the six bytes and the 4, and each gets its own message.
    /// </summary>
    const string Header = "06000000 564F524B414C 04000000";
    const string FishTable = "00006F00 04000000 66697368";

    /// <summary>
    /// Reads the file from disk again at each use, so every caller owns its array.
    /// </summary>
    static byte[] Baked => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assetsresources/databin/table_data.bin"));

    [Fact]
    public void The_baked_file_reads_back_whole()
    {
        Table tables = Read(Baked);

        // A new table has to raise this count, and it needs a CSV of the same name for the loop
        // below.
        Assert.Equal(15, TableFileWriter.Tables.Count());
        foreach (var table in TableFileWriter.Tables)
        {
            // Blank lines do not count, and the 1 taken off is the heading line.
            int rows = File.ReadLines(ContentFiles.Path("tables", table.Name + ".csv")).Count(line => line != "") - 1;
            Assert.Equal(rows, ((IList)table.GetValue(tables)!).Count);
        }
        // The written bytes have to equal the file exactly, so order and encoding matter as well
        // as values.
        Assert.Equal(Baked, TableFileWriter.Write(tables));
        Assert.Equal([1, 2, 3, 4], tables.sceneByid[1].fishUnlock);
        Assert.Equal("小丑鱼", tables.translateByid["fishname_1"].cn);
    }

    [Fact]
    public void Unknown_tables_and_fields_are_skipped_and_the_later_of_two_rows_wins()
    {
        // The unknown table has two rows of 1 and 0 bytes, passed over by their sizes. The first
        // fish row has size 0 and keeps its defaults, giving (0, 0). The second is 0x19 = 25
        // bytes: an unknown text field of 9, then id 5 and price 7 at 8 bytes each.
        Table tables = Read(Hex(Header,
            "00006F00 01000000 78 02000000 01000000 FF 00000000",
            FishTable, "02000000 00000000 19000000 63000800 01000000 41 00000200 05000000 06000200 07000000",
            FishTable, "01000000 10000000 00000200 05000000 06000200 09000000"));

        // The list keeps each row of both fish tables, while the lookup by id holds only the last
        // row with id 5.
        Assert.Equal([(0, 0), (5, 7), (5, 9)], tables.fish.Select(row => (row.id, row.price)));
        Assert.Equal(9, tables.fishByid[5].price);
    }

    /// <summary>
    /// Row size 7 cannot hold a tag and a number of 4 bytes each. The next two cases claim a huge
    /// row and text, and a row count of all one bits. In the last case the 4-byte tag fits its row,
    /// so the type itself is what gets refused.
    /// </summary>
    [Theory]
    [InlineData("06000000 564F524B414D 04000000", "Invalid vorkal file")]
    [InlineData("06000000 564F524B414C 03000000", "Invalid vorkal version")]
    [InlineData(Header + FishTable + "01000000 07000000 00000200 05000000", "Out of struct bound")]
    [InlineData(Header + FishTable + "01000000 FFFFFF7F 09000800 00FFFF7F", "Out of struct bound")]
    [InlineData(Header + FishTable + "FFFFFFFF 00000000", "Out of struct bound")]
    [InlineData(Header + FishTable + "01000000 04000000 00000B00", "Invalid tag type")]
    public void A_broken_file_says_what_is_wrong(string bytes, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Read(Hex(bytes))).Message);

    [Fact]
    public void A_randomly_damaged_file_is_read_or_refused_within_bounded_memory()
    {
        byte[] sound = Baked;
        Gen<int> place = Gen.Int[0, sound.Length - 1];
        // Each round overwrites 1 to 12 bytes and may also cut the file, down to nothing when cut
        // is 0.
        Gen.Select(Gen.Select(place, Gen.Byte).Array[1, 12], place, Gen.Bool).Sample((hits, cut, truncated) =>
        {
            byte[] damaged = [.. sound];
            foreach ((int at, byte value) in hits)
                damaged[at] = value;
            // This counter only grows and covers the current thread, so it measures all that was
            // allocated and not just what is still alive.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Exception? failure = Record.Exception(() => Read(truncated ? damaged[..cut] : damaged));
            // The pattern "null or InvalidDataException" binds before &&, so the memory limit
            // applies to successful reads and refusals alike.
            return failure is null or InvalidDataException && GC.GetAllocatedBytesForCurrentThread() - before < 100L * sound.Length;
        }, iter: 1000, threads: 1);
    }

    [Theory]
    [InlineData("feed", "9,many,2", "\"many\" is no valid quantity")]
    [InlineData("feed", "9,1", "it has 2 cells")]
    [InlineData("decoration", "14,1;5;", "is no valid cost")]
    [InlineData("lang", "137,重复,Again", "the id 137 is used twice")]
    [InlineData("lang", "9999,,Only English", "a translation is missing")]
    [InlineData("translate", "count,几个,{0} of them", "different placeholders")]
    [InlineData("bonusPool", "99,0,\"1099,1\"", "a known reward")]
    [InlineData("skins", "999,3,0", "translate.csv has no \"skinname_999\"")]
    [InlineData("lang", "9999,\u9C7B鱼,Three fish", "cn: \"\u9C7B\" (U+9C7B) is in no shipped font; " + FontCoverage.Remedy)]
    public void The_bake_names_the_file_and_row_of_a_mistake(string table, string addedRow, string problem)
    {
        using var engine = new SteppedHost();
        // All sheets are copied because some checks cross them: a skin needs its name in
        // translate.csv.
        foreach (string file in Directory.GetFiles(ContentFiles.Path("tables"), "*.csv"))
            File.Copy(file, Path.Combine(engine.DataFolder, Path.GetFileName(file)));
        string sheet = Path.Combine(engine.DataFolder, table + ".csv");
        File.AppendAllLines(sheet, [addedRow]);

        string message = Assert.Throws<InvalidDataException>(() => TableSource.Bake(engine.DataFolder)).Message;

        // The added row is the last line, so the line count is its row number, with the heading as
        // row 1.
        Assert.StartsWith($"{table}.csv row {File.ReadLines(sheet).Count()}: ", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void The_bake_names_the_file_line_and_character_of_a_caption_in_code_that_no_shipped_font_has()
    {
        using var engine = new SteppedHost();
        string code = Directory.CreateDirectory(Path.Combine(engine.DataFolder, "src", "screens")).FullName;
        File.WriteAllLines(Path.Combine(code, "Fine.cs"), ["string title = \"Reefside 礁畔水族馆：1,234！\";"]);
        File.WriteAllLines(Path.Combine(code, "Odd.cs"), ["// 鱼", "string caption = \"小丑鱼 \u9C7B\";"]);
        Directory.CreateDirectory(Path.Combine(code, "obj"));
        File.WriteAllLines(Path.Combine(code, "obj", "Generated.cs"), ["// \u9C7B"]);

        string message = Assert.Throws<InvalidDataException>(() => FontCoverage.CheckCode(Path.Combine(engine.DataFolder, "src"))).Message;

        // The message is compared whole, so Odd.cs must be the file named although
        // obj/Generated.cs holds the same character.
        Assert.Equal("src/screens/Odd.cs line 2: \"\u9C7B\" (U+9C7B) is in no shipped font; " + FontCoverage.Remedy, message);
    }

    /// <summary>
    /// Spaces only group the bytes for the reader and must go, since FromHexString refuses them.
    /// </summary>
    static byte[] Hex(params string[] parts) => Convert.FromHexString(string.Concat(parts).Replace(" ", ""));

    static Table Read(byte[] file)
    {
        var tables = new Table();
        tables.Deserialize(new TableFileReader(new MemoryStream(file)));
        return tables;
    }
}
