/*
 * Checks message bodies against bytes written out as hex, and the countdown of tokens. The
 * examples fix what ObjectPacker writes; the next tests feed the reading side short and damaged
 * input. The token test works on TokenSystem's shared map, so its calls build on each other.
 */
using CsCheck;
using Tarvik;

namespace Reefside.Tests;

public class EncodingTests
{
    /// <summary>
    /// A text carries its length in UTF-8 bytes, not characters, as two bytes: "é" gives 0002 C3A9.
    /// Arrays carry no count.
    /// </summary>
    static readonly (object Body, string Bytes)[] Examples =
    [
        (new StringsMessage { msg = ["ab", "c"] }, "00026162000163"),
        (new CustomSTIData { msg = ["k"], num = [0] }, "00016B00000000"),
        (new FloatMessage { fm = 1 }, "CA3F800000"),
        (new StringMessage(), "C0"),
        (new StringsMessage { msg = ["", "é"] }, "00000002C3A9"),
        (new IntsMessage { num = [1, -1] }, "00000001FFFFFFFF"),
        (new ShortsMessage { st = [] }, ""),
        (new object[] { true, (sbyte)-2, 'A', 1L, 1.0, new byte[] { 7, 8 } }, "C3FE00410000000000000001CB3FF00000000000000708"),
        (new HeadData(30, 51, 3, 0, 0), "0000001E00000033000000030000000000000000"),
    ];

    [Fact]
    public void Bodies_are_encoded_byte_for_byte()
    {
        Assert.All(Examples, example => Assert.Equal(example.Bytes, Convert.ToHexString(new ObjectPacker().Pack(example.Body))));
        // 70,000 is 0x11170, and the two-byte length keeps only 0x1170.
        Assert.Equal([0x11, 0x70], new ObjectPacker().Pack(new string('x', 70_000))[..2]);
        Assert.Throws<NotSupportedException>(() => new ObjectPacker().Pack(5));
    }

    [Fact]
    public void Bytes_missing_at_the_end_of_a_body_read_as_zero()
    {
        var reader = new TarvikReader(new MemoryStream(Convert.FromHexString("FFFFFFFE0005616263")));

        Assert.Equal((-2, "abc\0\0", 0), (reader.ReadInt(), reader.ReadString(), reader.ReadInt()));
    }

    [Fact]
    public void Self_describing_data_builds_a_record_or_is_refused()
    {
        byte[] sound = Convert.FromHexString("82A36D736792A16BC0A36E756D9305FFD1FF00");

        CustomSTIData record = new ObjectPacker().Unpack<CustomSTIData>(sound)!;

        Assert.Equal<IEnumerable<string?>>(["k", null], record.msg);
        Assert.Equal([5, -1, -256], record.num!);
        // Any cut of the sound bytes with noise behind it must unpack or raise FormatException,
        // nothing else.
        Gen.Select(Gen.Int[0, sound.Length], Gen.Byte.Array[0, 12]).Sample((kept, noise) =>
            Record.Exception(() => new ObjectPacker().Unpack<CustomSTIData>([.. sound[..kept], .. noise])) is null or FormatException,
            iter: 2000, threads: 1);
    }

    [Fact]
    public void Tokens_from_the_server_replace_their_earlier_copies_and_run_only_while_running()
    {
        using var engine = new SteppedHost();

        // Id 300 lands on 44 (300 - 256), hence the single entry. Its 2 seconds lose 1.5, nothing
        // while paused, then the last 0.5.
        TokenSystem.RecvMsg([new Token(44), new Token(300) { m_State = TokenState.RUN, m_fTimeLen = 2 }]);
        TokenSystem.Update(1.5f);
        TokenSystem.Pause(44);
        TokenSystem.Update(1);
        Assert.True(TokenSystem.m_TokenMap.Single().CheckTimer());
        TokenSystem.Resume(44);
        TokenSystem.Update(0.5f);
        Assert.False(TokenSystem.GetToken(44)!.CheckTimer());
    }
}
