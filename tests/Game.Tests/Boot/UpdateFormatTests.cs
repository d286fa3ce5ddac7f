/*
 * Checks the formats an update arrives in: the version file, the file list and the pack. Each test
 * builds a small input as text or bytes, hands it to the game's own reader, and compares what
 * comes out, including what is written back to disk. The hostile cases expect a refusal that
 * leaves nothing unpacked.
 */
namespace Reefside.Tests;

public sealed class UpdateFormatTests : IDisposable
{
    const string Md5 = "0123456789abcdef0123456789abcdef";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each starts its own host and
    /// disposes it afterwards.
    /// </summary>
    readonly SteppedHost engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("<v><id>1.0.0.6</id></v>", "1.0.0.6", 1)]
    [InlineData("<v><id>1.0.0</id></v>", "1.0.0", 0)]
    [InlineData("<v><id>60001,2.0;60000,1.0.x.4</id></v>", "1.0.0.4", -1)]
    [InlineData("<v><id>;60000,1.0.0.7</id></v>", "0.0.0.7", -1)]
    [InlineData("<v><id>2</id><id>3</id></v>", "0.0.0.0", -1)]
    [InlineData("<v><id>2</id><date>&lt;</date></v>", "0.0.0.0", -1)]
    [InlineData("<!DOCTYPE v [<!ENTITY e '2'>]><v><id>&e;</id></v>", "0.0.0.0", -1)]
    public void The_version_file_says_whether_the_app_is_too_old(string file, string published, int verdict)
    {
        var server = new VersionManagerInfo(file, true);

        Assert.Equal((published, verdict), (server.ToString(), new VersionCodeInfo("1.0.0.5").isNeedDownApp(server.VersionInfo)));
    }

    [Fact]
    public void A_file_list_is_read_leniently_and_written_exactly()
    {
        var list = new SourcesInfo($"a__b/c__3,{Md5}ffff,12.34,3,spare\r\ndatabin/t__7.bin,{Md5}, 3 ,7\n", true);
        string path = Path.Combine(engine.DataFolder, "list.txt");

        list.SaveThisVerInfo(path);

        Assert.Equal(["a__b/c", "databin/t.bin"], list.GetKeys());
        // The hash is cut to 32 characters, the size rounded to one decimal, and the spare field
        // and last line break dropped.
        Assert.Equal($"a__b/c__3,{Md5},12.3,3\r\ndatabin/t__7.bin,{Md5},3.0,7", File.ReadAllText(path));
        Assert.Equal("a__b/c", velmarox_VersionManager.Instance.removeCode("a__b/c"));
        // Both names become the key "a" once their version is removed, and a key may occur once.
        Assert.Throws<FormatException>(() => new SourcesInfo($"a__1,{Md5},1,1\na__2,{Md5},1,2", true));
        Assert.Throws<FormatException>(() => new SourcesInfo($"a__1,{Md5},NaN,1", true));
    }

    [Fact]
    public void A_pack_gives_back_what_was_packed()
    {
        string source = Path.Combine(engine.DataFolder, "assetsresources/ui/a.png"), pack = Path.Combine(engine.DataFolder, "pack/pack.pack");
        ITools.Ins.SaveBytes(source, [1, 2, 3]);

        // The missing source is passed over without an entry.
        Packer.Ins.Pack(pack, [source + ".missing", source]);
        File.AppendAllText(pack, "less than a header");

        // A 264-byte header, 3 bytes of content, 8 bytes after it, and the 18 characters appended
        // above, which unpacking must ignore.
        Assert.Equal(264 + 3 + 8 + 18, new FileInfo(pack).Length);
        Assert.Equal([1, 2, 3], Packer.Ins.UnpackToByte(pack)["ui/a.png"]);
    }

    [Theory]
    [InlineData("../escape", 8)]
    [InlineData("a/../../escape", 8)]
    [InlineData("..\\escape", 8)]
    [InlineData("C:escape", 8)]
    [InlineData("/tmp/escape", 8)]
    [InlineData("fine", 7)]
    [InlineData("fine", long.MaxValue)]
    public void A_pack_with_a_hostile_entry_is_refused_whole_and_leaves_nothing_behind(string name, long length)
    {
        string pack = Path.Combine(engine.DataFolder, "pack.pack");
        using (FileStream file = File.Create(pack))
        {
            // An entry's length counts the 8 bytes that follow its content, so 7 is too short for
            // any entry.
            new PackHeader { filename = "good/first", length = 8 + 3 }.WriteTo(file);
            file.Write([1, 2, 3, 0, 0, 0, 0, 0, 0, 0, 0]);
            new PackHeader { filename = name, length = length }.WriteTo(file);
            file.Write(new byte[8]);
        }
        Packer.Ins.SetUnpackfolder(engine.DataFolder + "/out/");

        Assert.Throws<InvalidDataException>(() => Packer.Ins.Unpack(pack));
        // Neither the good entry nor the folder it was unpacked into first.
        Assert.Empty(Directory.EnumerateDirectories(engine.DataFolder));
    }
}
