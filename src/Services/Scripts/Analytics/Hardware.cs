using System.Runtime.InteropServices;

namespace PocketArcade.Services;

/// <summary>What the app record says of the machine. A figure that the system does not give is 0.</summary>
static class Hardware
{
    const string TopFrequencyFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public static int ProcessorMegahertz()
    {
        try
        {
            return File.Exists(TopFrequencyFile) && int.TryParse(File.ReadAllText(TopFrequencyFile), out int kilohertz)
                ? kilohertz / 1000
                : 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
