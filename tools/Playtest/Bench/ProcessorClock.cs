using System.Diagnostics;
using System.Runtime.InteropServices;

namespace PocketArcade.Playtest;

/// <summary>
/// The processor time that this process has used on all its threads, the software renderer's among them. On a shared
/// machine it moves far less than wall time, since time spent waiting for a processor is not counted.
/// </summary>
static class ProcessorClock
{
    // The clock identifiers of clock_gettime.
    const int LinuxProcessClock = 2;
    const int MacProcessClock = 12;

    static readonly int? processClock = OperatingSystem.IsLinux() ? LinuxProcessClock
        : OperatingSystem.IsMacOS() ? MacProcessClock : null;

    /// <summary>Milliseconds since the process began. Reading it allocates nothing where clock_gettime exists.</summary>
    public static double Milliseconds
    {
        get
        {
            if (processClock is int clock && ClockGetTime(clock, out var time) == 0)
                return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime.TotalMilliseconds;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);
}
