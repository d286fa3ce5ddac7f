using System.Runtime.CompilerServices;

// The game keeps its state in statics, so one process runs one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Reefside.Tests;

static class Setup
{
    [ModuleInitializer]
    internal static void RememberFreshStatics() => StaticState.Capture(System.Reflection.Assembly.Load("Reefside.Game"));
}
