/*
 * Checks that a log's level decides both what is kept and what is paid for. The tests log the same
 * kinds of message at different levels and compare the entries. A counter placed in the messages
 * reveals whether their text was ever made.
 */
namespace PocketArcade.Tests.EngineRules;

public class LogTests
{
    [Theory]
    [InlineData(LogLevel.Info, "info 1 warning 2 error fault")]
    [InlineData(LogLevel.Warning, "warning 1 error fault")]
    [InlineData(LogLevel.Error, "error fault")]
    [InlineData(LogLevel.Fault, "fault")]
    public void A_log_keeps_what_reaches_its_level_and_formats_nothing_else(LogLevel level, string kept)
    {
        var log = new Log { Level = level };
        var counter = new FormatCounter();
        log.Info($"info {counter}");
        log.Info("plain info");
        log.Warning($"warning {counter}");
        log.Error("error");
        log.Fault("fault", new InvalidOperationException());

        Assert.Equal(kept, string.Join(" ", log.Entries.Select(entry => entry.Text).Where(text => text != "plain info")));
        Assert.Equal(level == LogLevel.Info, log.Entries.Any(entry => entry.Text == "plain info"));
        // Each digit in the expected text is a count written by the counter, so the number of
        // digits is the number of formattings: two at Info, one at Warning, none above.
        Assert.Equal(kept.Count(char.IsDigit), counter.Formatted);
        Assert.Equal(1, log.FaultCount);
    }

    [Fact]
    public void A_call_below_the_level_allocates_nothing()
    {
        var log = new Log { Level = LogLevel.Error };
        var counter = new FormatCounter();
        var place = new Vector3(1, 2, 3);
        // A first round outside the measurement takes the one-time costs, such as compiling the
        // methods.
        Chatter(log, place, counter, 1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Chatter(log, place, counter, 1000);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(log.Entries);
        Assert.Equal(0, counter.Formatted);
    }

    static void Chatter(Log log, Vector3 place, FormatCounter counter, int times)
    {
        for (int i = 0; i < times; i++)
        {
            // The last hole yields an object, which boxes the vector whenever i is even.
            // Allocating nothing therefore requires that the holes are not even evaluated.
            log.Info($"step {i} at {place} by {counter}: {(i % 2 == 0 ? place : "odd")}");
            log.Warning($"{i} of {times} at {place:0.0}");
        }
    }

    /// <summary>Counts how often a text was made of it.</summary>
    sealed class FormatCounter
    {
        public int Formatted { get; private set; }

        public override string ToString() => $"{++Formatted}";
    }
}
