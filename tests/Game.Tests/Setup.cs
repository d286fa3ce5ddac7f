using System.Runtime.CompilerServices;

// The game keeps its state in statics, so one process runs one test at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Reefside.Tests;

static class Setup
{
    [ModuleInitializer]
    internal static void RememberFreshStatics() => StaticState.Capture(System.Reflection.Assembly.Load("Reefside.Game"));
}
