/*
 * Loads the code patch at the start, from the resource folder if one is there and otherwise after
 * handing the packaged copy to ExportLocalFile, with LoadPatch as its callback.
 */
namespace Reefside.Game;

public sealed partial class Main
{
    const string PatchName = "assembly.bytes";

    static string PatchPath => GameConst.ResourceFolder + PatchName;

    void LoadFirstPatch()
    {
        bool exists = File.Exists(PatchPath);
        Log.Info($"{Path.GetFullPath(PatchPath)}: {exists}");
        string packaged = GameConst.AppStreamPath + PatchName;
        if (exists)
            LoadPatch("patchPath: " + PatchPath, "Load1 Error: ");
        else
            StartRoutine(ExportLocalFile(packaged, PatchPath, () => LoadPatch("infile: " + packaged, "Load2 Error: ")));
    }

    /// <summary>The game never depends on a patch, so whatever is wrong with one, it starts without it.</summary>
    static void LoadPatch(string announcement, string errorPrefix)
    {
        Log.Info(announcement);
        try
        {
            // Both routes read PatchPath, even when the announcement names the packaged copy.
            HotFix.Load(new MemoryStream(PlayerFolder.ReadAll(PatchPath, HotFix.LargestPatch, "a code patch")));
        }
        catch (Exception exception)
        {
            // Logged as a warning because OnLogged treats errors as a failed start.
            Log.Warning(errorPrefix + exception);
        }
    }
}
