using System.Runtime.CompilerServices;

namespace PocketArcade.Engine;

public enum LogLevel { Info, Warning, Error, Fault }

/// <param name="Exception">What was thrown, for a <see cref="LogLevel.Fault"/>.</param>
public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null);

/// <summary>The most recent messages. Warnings and worse also go to <paramref name="console"/>. Safe from any thread.</summary>
/// <remarks>
/// A message below <see cref="Level"/> is dropped before it is built: an interpolated text given to <see cref="Info(ref InfoText)"/>
/// or <see cref="Warning(ref WarningText)"/> neither formats its holes nor allocates, so a component may log every step.
/// </remarks>
public sealed class Log(TextWriter? console = null)
{
    const int Capacity = 500;

    // Kept apart, so that a component that chatters every frame cannot push a problem out.
    readonly Queue<LogEntry> problems = new();
    readonly Queue<LogEntry> entries = new(Capacity);
    readonly Lock gate = new();

    /// <summary>The lowest level that is kept; everything by default. Faults are always kept and counted.</summary>
    public LogLevel Level { get; set; }

    public IReadOnlyList<LogEntry> Entries => Snapshot(entries);

    /// <summary>The warnings, errors and faults.</summary>
    public IReadOnlyList<LogEntry> Problems => Snapshot(problems);

    /// <summary>How many exceptions have been logged.</summary>
    public int FaultCount { get; private set; }

    /// <summary>Whether a message of this level would be kept.</summary>
    public bool Keeps(LogLevel level) => level >= Level || level == LogLevel.Fault;

    public void Info(string text)
    {
        if (Keeps(LogLevel.Info))
            Write(new(LogLevel.Info, text));
    }

    public void Info([InterpolatedStringHandlerArgument("")] ref InfoText text)
    {
        if (text.IsKept)
            Write(new(LogLevel.Info, text.ToStringAndClear()));
    }

    public void Warning(string text)
    {
        if (Keeps(LogLevel.Warning))
            Write(new(LogLevel.Warning, text));
    }

    public void Warning([InterpolatedStringHandlerArgument("")] ref WarningText text)
    {
        if (text.IsKept)
            Write(new(LogLevel.Warning, text.ToStringAndClear()));
    }

    public void Error(string text)
    {
        if (Keeps(LogLevel.Error))
            Write(new(LogLevel.Error, text));
    }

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

    // An empty queue gives the one shared empty array, so that a check on every frame costs nothing.
    LogEntry[] Snapshot(Queue<LogEntry> queue)
    {
        lock (gate)
            return queue.ToArray();
    }
}
