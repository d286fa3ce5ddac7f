using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Reefside.Game;

public sealed partial class ITools
{
    const int CodeStreamLength = 50;
    const int UnpackBlock = 64 * 1024;

    public static byte[] CodeStream => [.. Enumerable.Range(0, CodeStreamLength).Select(i => (byte)(i * 37 + 11))];

    /// <summary>Far beyond the file list of 100,000 files (about 6 MB), the largest text that the game reads.</summary>
    public const int LargestText = 16 << 20;

    /// <summary>"" when there is nothing at the path; what is no plain file of at most <paramref name="mostBytes"/> is refused.</summary>
    public string LoadTxtFile(string fileName, long mostBytes = LargestText) =>
        File.Exists(fileName) ? PlayerFolder.ReadText(fileName, mostBytes, "such a text") : "";

    public byte[]? ReadFile(string filepath)
    {
        try
        {
            return File.ReadAllBytes(filepath);
        }
        catch (Exception e)
        {
            Debugs.Log("ReadE: " + e);
            return null;
        }
    }

    public void CheckFolder(string filePath)
    {
        if (Path.GetDirectoryName(filePath) is { Length: > 0 })
            PlayerFolder.MakeFolderFor(filePath);
    }

    /// <summary>The file is made afresh, never written through a link that stands in its place.</summary>
    public void SaveBytes(string filePath, byte[] buffer) => PlayerFolder.Write(filePath, buffer);

    public void SaveFileByUTF8(string filePath, string msg) => SaveBytes(filePath, Encoding.UTF8.GetBytes(msg));

    public void CopyFile(string from, string to)
    {
        PlayerFolder.Write(to, File.ReadAllBytes(from));
    }

    public string ReNameFileName(string filepath, string newName) =>
        filepath[..^Path.GetFileName(filepath).Length] + newName + Path.GetExtension(filepath);

    /// <summary>0 for a file, 1 for a folder, -1 for nothing.</summary>
    public int isDic(string path) => File.Exists(path) ? 0 : Directory.Exists(path) ? 1 : -1;

    public byte[] StreamToBytes(Stream stream)
    {
        var bytes = new byte[stream.Length];
        stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        stream.Position = 0;
        return bytes;
    }

    /// <summary>A file larger than <paramref name="mostBytes"/> is refused unread, as is anything that is no plain file.</summary>
    public string GetMD5FromPath(string fileName, bool islower, long mostBytes = long.MaxValue)
    {
        using FileStream file = PlayerFolder.OpenRead(fileName, mostBytes);
        return Hex(MD5.HashData(file), islower);
    }

    public string GetMD5FromBytes(byte[] bytes, bool islower) => Hex(MD5.HashData(bytes), islower);

    public string GetMD5FromString(string input, bool islower) => GetMD5FromBytes(Encoding.UTF8.GetBytes(input), islower);

    public string Md5ByASCII(string input) => GetMD5FromBytes(Encoding.ASCII.GetBytes(input), islower: false);

    public string GetStr64(string msg) => Encoding.UTF8.GetString(Convert.FromBase64String(msg));

    public string EncodeBase64(string str)
    {
        try
        {
            return Convert.ToBase64String(Encoding.UTF8.GetBytes(str));
        }
        catch (ArgumentException e)
        {
            Debugs.LogError("EncodeBase64=" + e);
            return str;
        }
    }

    public byte[] CompressBytes(byte[] bytes)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    /// <summary>Throws an <see cref="InvalidDataException"/> once the plain bytes pass <paramref name="mostBytes"/>, having unpacked no more.</summary>
    public byte[] Decompress(byte[] bytes, long mostBytes = long.MaxValue)
    {
        var plain = new MemoryStream();
        Unpack(new MemoryStream(bytes), plain, mostBytes);
        return plain.ToArray();
    }

    /// <summary>Unpacks one file into a new one, block by block; past <paramref name="mostBytes"/> it throws as <see cref="Decompress"/> does.</summary>
    public void DecompressFile(string packedPath, string plainPath, long mostBytes)
    {
        using FileStream packed = File.OpenRead(packedPath), plain = PlayerFolder.Create(plainPath, FileShare.None);
        Unpack(packed, plain, mostBytes);
    }

    static void Unpack(Stream packed, Stream plain, long mostBytes)
    {
        using var gzip = new GZipStream(packed, CompressionMode.Decompress);
        var block = new byte[UnpackBlock];
        long written = 0;
        for (int count; (count = gzip.Read(block)) > 0; written += count)
        {
            if (written + count > mostBytes)
                throw new InvalidDataException($"it unpacks to more than {mostBytes} bytes");
            plain.Write(block, 0, count);
        }
    }

    /// <summary>Scrambles the head of a file in place, enough to stop a casual viewer from opening it.</summary>
    public byte[] CodeFile(byte[] file) => ShiftHead(file, +1);

    public byte[] DeCodeFile(byte[] file) => ShiftHead(file, -1);

    static byte[] ShiftHead(byte[] file, int direction)
    {
        byte[] key = CodeStream;
        for (int i = 0; i < Math.Min(file.Length, key.Length); i++)
            file[i] = (byte)(file[i] + direction * key[i]);
        return file;
    }

    static string Hex(byte[] digest, bool lower) => lower ? Convert.ToHexStringLower(digest) : Convert.ToHexString(digest);
}
