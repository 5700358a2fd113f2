namespace PocketArcade.Engine;

public enum LogLevel { Info, Warning, Error, Fault }

/// <param name="Exception">What was thrown, for a <see cref="LogLevel.Fault"/>.</param>
public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null);

/// <summary>The most recent messages. Warnings and worse also go to <paramref name="console"/>. Safe from any thread.</summary>
public sealed class Log(TextWriter? console = null)
{
    const int Capacity = 500;

    // Kept apart, so that a component that chatters every frame cannot push a problem out.
    readonly Queue<LogEntry> problems = new();
    readonly Queue<LogEntry> entries = new(Capacity);
    readonly Lock gate = new();

    public IReadOnlyList<LogEntry> Entries => Snapshot(entries);

    /// <summary>The warnings, errors and faults.</summary>
    public IReadOnlyList<LogEntry> Problems => Snapshot(problems);

    /// <summary>How many exceptions have been logged.</summary>
    public int FaultCount { get; private set; }

    public void Info(string text) => Write(new(LogLevel.Info, text));

    public void Warning(string text) => Write(new(LogLevel.Warning, text));

    public void Error(string text) => Write(new(LogLevel.Error, text));

    public void Fault(string text, Exception exception) => Write(new(LogLevel.Fault, text, exception));

    void Write(LogEntry entry)
    {
        lock (gate)
        {
            Append(entries, entry);
            if (entry.Level == LogLevel.Info)
                return;
            Append(problems, entry);
            if (entry.Level == LogLevel.Fault)
                FaultCount++;
            console?.WriteLine($"{(entry.Level == LogLevel.Warning ? "warning" : "error")}: {entry.Text}");
        }
    }

    static void Append(Queue<LogEntry> queue, LogEntry entry)
    {
        if (queue.Count == Capacity)
            queue.Dequeue();
        queue.Enqueue(entry);
    }

    LogEntry[] Snapshot(Queue<LogEntry> queue)
    {
        lock (gate)
            return [.. queue];
    }
}
