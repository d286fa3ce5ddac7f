/*
 * Bakes the content folder into the output folder, prints problems and timings, and returns 0 for
 * success, 1 for a failed bake and 2 for wrong arguments.
 */
using System.Diagnostics;
using System.Globalization;

namespace Reefside.Content;

static class Program
{
    static int Main(string[] args)
    {
        if (args is not [string contentFolder, string outputFolder])
        {
            Console.Error.WriteLine("Usage: Reefside.Content CONTENT_FOLDER OUTPUT_FOLDER");
            return 2;
        }
        // Set before the sources load, so numbers are read and written with a decimal point on
        // this thread and on later ones.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        ContentFiles.Root = contentFolder;
        var watch = Stopwatch.StartNew();
        var bake = new Bake(Catalog.OfAllSources());
        bool baked = bake.WriteTo(outputFolder);
        foreach (string problem in bake.Problems)
            Console.Error.WriteLine($"bake : error : {problem}");
        string slowest = string.Join(", ", bake.Slowest.Take(5).Select(entry => $"{entry.Name} {entry.Time.TotalSeconds:0.0} s"));
        Console.WriteLine($"The bake took {watch.Elapsed.TotalSeconds:0.0} s; slowest: {slowest}");
        return baked ? 0 : 1;
    }
}
