using System.Reflection;
using System.Security.Cryptography;
using HarmonyLib;

namespace Reefside.Game;

/// <summary>
/// Applies a code patch: a .NET assembly of Harmony patches, followed by the 64 bytes of its ECDSA P-256 signature over
/// SHA-256. Nothing is loaded before the signature has been checked against the key in the settings.
/// </summary>
public static class HotFix
{
    const int SignatureLength = 64;

    /// <summary>Far beyond any assembly of patches, which takes some kilobytes.</summary>
    public const int LargestPatch = 16 << 20;
    const string PatchOwner = "reefside.patch";

    // A patch stays in the process when the game restarts within it, and two copies of one assembly cannot be told apart.
    [ProcessWide]
    static byte[]? appliedDigest;

    /// <summary>The patch in force is not applied again; a different one takes its place.</summary>
    public static void Load(Stream patch)
    {
        // Without a key no patch can be taken, so none is even read.
        using ECDsa key = PatchKey();
        var file = new MemoryStream();
        patch.CopyTo(file);
        byte[] code = Verified(file.ToArray(), key);
        byte[] digest = SHA256.HashData(code);
        if (digest.AsSpan().SequenceEqual(appliedDigest))
            return;

        Assembly assembly = Assembly.Load(code);
        Unload();
        try
        {
            new Harmony(PatchOwner).PatchAll(assembly);
        }
        catch
        {
            // Half a patch is worse than none.
            Unload();
            throw;
        }
        appliedDigest = digest;
    }

    public static void Unload()
    {
        new Harmony(PatchOwner).UnpatchAll(PatchOwner);
        appliedDigest = null;
    }

    /// <summary>Makes a patch file out of a compiled assembly.</summary>
    public static byte[] Sign(byte[] assembly, ECDsa privateKey) => [.. assembly, .. privateKey.SignData(assembly, HashAlgorithmName.SHA256)];

    static ECDsa PatchKey()
    {
        string keyText = GameSettings.Current.PatchPublicKey.Trim();
        if (keyText.Length == 0)
            throw new CryptographicException("No patch key is set.");
        var key = ECDsa.Create();
        if (keyText.StartsWith('-'))
            key.ImportFromPem(keyText);
        else
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(keyText), out _);
        return key;
    }

    static byte[] Verified(byte[] file, ECDsa key)
    {
        int length = file.Length - SignatureLength;
        if (length <= 0 || !key.VerifyData(file.AsSpan(0, length), file.AsSpan(length), HashAlgorithmName.SHA256))
            throw new CryptographicException("The patch's signature is not valid.");
        return file[..length];
    }
}
