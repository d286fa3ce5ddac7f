using System.Buffers.Binary;
using System.Globalization;

namespace Reefside.Desktop;

/// <summary>
/// Finds functions that a loaded native library carries but does not export, by their names in its own symbol table. Only
/// 64-bit little-endian ELF files on Linux can be read; anywhere else, and for a library without that table, nothing is found.
/// </summary>
static class LibrarySymbols
{
    const uint SymbolTableSection = 2;
    const int SectionHeaderOffsetField = 0x28, SectionHeaderSizeField = 0x3A, SectionCountField = 0x3C;
    const int SectionTypeField = 4, SectionOffsetField = 0x18, SectionSizeField = 0x20, SectionLinkField = 0x28, EntrySizeField = 0x38;
    const int SymbolValueField = 8;

    /// <summary>The address of a hidden function, found through an exported one of the same library; zero when it cannot be found.</summary>
    public static nint Find(nint exported, string exportedName, string hiddenName)
    {
        if (!OperatingSystem.IsLinux() || exported == 0)
            return 0;
        try
        {
            if (FileMappedAt(exported) is not { } path)
                return 0;
            Dictionary<string, ulong> values = Read(File.ReadAllBytes(path), [exportedName, hiddenName]);
            if (!values.TryGetValue(exportedName, out ulong anchor) || !values.TryGetValue(hiddenName, out ulong hidden))
                return 0;
            nint address = exported - (nint)anchor + (nint)hidden;
            // A symbol table that does not belong to the loaded code must not be trusted with a call.
            return FileMappedAt(address, executable: true) == path ? address : 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or FormatException or OverflowException)
        {
            return 0;
        }
    }

    static string? FileMappedAt(nint address, bool executable = false)
    {
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            string[] parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6 || parts[0].Split('-') is not [string start, string end])
                continue;
            ulong place = (ulong)address;
            bool holds = place >= ulong.Parse(start, NumberStyles.HexNumber) && place < ulong.Parse(end, NumberStyles.HexNumber);
            if (holds && (!executable || parts[1].Contains('x')))
                return parts[5].Trim();
        }
        return null;
    }

    /// <summary>The values of the named symbols in the file's symbol table.</summary>
    static Dictionary<string, ulong> Read(ReadOnlySpan<byte> file, HashSet<string> names)
    {
        var found = new Dictionary<string, ulong>();
        if (!file.StartsWith("\u007fELF"u8) || file[4] != 2 || file[5] != 1)
            return found;
        int sectionHeaders = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(file[SectionHeaderOffsetField..]));
        int headerSize = BinaryPrimitives.ReadUInt16LittleEndian(file[SectionHeaderSizeField..]);
        int sections = BinaryPrimitives.ReadUInt16LittleEndian(file[SectionCountField..]);
        for (int section = 0; section < sections; section++)
        {
            ReadOnlySpan<byte> header = file[(sectionHeaders + section * headerSize)..];
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[SectionTypeField..]) != SymbolTableSection)
                continue;
            ReadOnlySpan<byte> symbols = file.Slice(Field(header, SectionOffsetField), Field(header, SectionSizeField));
            int entrySize = Field(header, EntrySizeField);
            int linked = checked((int)BinaryPrimitives.ReadUInt32LittleEndian(header[SectionLinkField..]));
            ReadOnlySpan<byte> strings = file[Field(file[(sectionHeaders + linked * headerSize)..], SectionOffsetField)..];
            for (int entry = 0; entrySize > 0 && entry + entrySize <= symbols.Length; entry += entrySize)
            {
                ReadOnlySpan<byte> name = strings[checked((int)BinaryPrimitives.ReadUInt32LittleEndian(symbols[entry..]))..];
                name = name[..name.IndexOf((byte)0)];
                string text = System.Text.Encoding.ASCII.GetString(name);
                if (names.Contains(text))
                    found[text] = BinaryPrimitives.ReadUInt64LittleEndian(symbols[(entry + SymbolValueField)..]);
            }
        }
        return found;
    }

    static int Field(ReadOnlySpan<byte> header, int offset) => checked((int)BinaryPrimitives.ReadUInt64LittleEndian(header[offset..]));
}
