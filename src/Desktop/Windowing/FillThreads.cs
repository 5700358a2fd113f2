using System.Globalization;
using System.Runtime.InteropServices;

namespace PocketArcade.Desktop;

/// <summary>
/// How many threads a software renderer fills pixels on. It would take every core, but it fills each picture while the
/// next update runs, so a core is left for the game's thread and for each of the physics solver's own.
/// </summary>
static partial class FillThreads
{
    // Read by the software renderer as it starts, in the process's own environment, which the runtime's copy does not reach.
    const string Variable = "LP_NUM_THREADS";

    static FillThreads()
    {
        int threads = Math.Max(1, Environment.ProcessorCount - SolverThreads.Threads - 1);
        if (OperatingSystem.IsLinux())
            _ = SetVariable(Variable, threads.ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    /// <summary>
    /// Sets their number, the first time, unless the environment already gives one. Called before any context is made.
    /// </summary>
    public static void Settle() { }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
