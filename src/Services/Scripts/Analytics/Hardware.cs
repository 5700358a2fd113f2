/*
 * Supplies the memory and processor figures that AnalyticsManager copies into AppData.
 */
using System.Runtime.InteropServices;

namespace PocketArcade.Services;

/// <summary>What the app record says of the machine. A figure that the system does not give is 0.</summary>
static class Hardware
{
    const string TopFrequencyFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
    const int MegabyteShift = 20;
    const int KilohertzPerMegahertz = 1000;

    /// <summary>
    /// The shift divides by 1,048,576, so 4,294,967,296 bytes give 4096. The figure is the memory
    /// available to the garbage collector, which a container limit can lower.
    /// </summary>
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> MegabyteShift);
    public static string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public static int ProcessorMegahertz()
    {
        try
        {
            // The file gives kilohertz: 2400000 becomes 2400. Text that does not parse gives 0.
            return File.Exists(TopFrequencyFile) && int.TryParse(File.ReadAllText(TopFrequencyFile), out int kilohertz)
                ? kilohertz / KilohertzPerMegahertz
                : 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
