using HarmonyLib;
using Reefside.Game;

namespace Reefside.SamplePatch;

/// <summary>A whole code patch, as small as one can be: it adds a mark to the retry button's word.</summary>
[HarmonyPatch(typeof(LocalStr), nameof(LocalStr.GetWord))]
static class RetryWordPatch
{
    static void Postfix(int id, ref string __result)
    {
        if (id == BootWord.Retry)
            __result += "!";
    }
}
