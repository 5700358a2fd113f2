using System.Runtime.ExceptionServices;

namespace PocketArcade.Engine;

/// <summary>
/// A few threads of the engine's own that share a range of indices out with the calling thread, in chunks taken in
/// turn, and return when all of it is done: for the parts of a physics step that the solver lets run on several threads
/// at once. The threads wait blocked between runs, and a run allocates nothing.
/// </summary>
sealed class Crew
{
    // The most threads that join the calling one: pairing touches gains little from more, and the rest of the machine's
    // cores are the renderer's.
    const int MostWorkers = 3;

    readonly SemaphoreSlim start = new(0);
    readonly ManualResetEventSlim finished = new(false);
    readonly Lock gate = new();
    readonly int workers;
    Action<int, int>? work;
    int count, chunk, taken, running;
    Exception? failure;

    Crew(int workers)
    {
        this.workers = workers;
        for (int i = 0; i < workers; i++)
            new Thread(Serve) { IsBackground = true, Name = $"Physics worker {i + 1}" }.Start();
    }

    /// <summary>The crew that every world shares.</summary>
    public static Crew Shared { get; } = new(Math.Clamp(Environment.ProcessorCount / 2 - 1, 0, MostWorkers));

    /// <summary>
    /// Calls <paramref name="part"/> with each of a run of spans that together cover 0 to <paramref name="total"/>, some
    /// of them at once on other threads, and returns when every one has returned. The first failure is thrown here. While
    /// another thread's run is under way, as when two games step at once, the calling thread does the whole of it.
    /// </summary>
    public void Share(int total, int chunkSize, Action<int, int> part)
    {
        if (workers == 0 || total <= chunkSize || !gate.TryEnter())
        {
            part(0, total);
            return;
        }
        try
        {
            (work, count, chunk, taken, failure) = (part, total, chunkSize, 0, null);
            running = workers + 1;
            finished.Reset();
            start.Release(workers);
            Work();
            finished.Wait();
            work = null;
            if (failure is { } thrown)
                ExceptionDispatchInfo.Throw(thrown);
        }
        finally
        {
            gate.Exit();
        }
    }

    void Serve()
    {
        while (true)
        {
            start.Wait();
            Work();
        }
    }

    void Work()
    {
        try
        {
            for (int first; (first = Interlocked.Add(ref taken, chunk) - chunk) < count;)
                work!(first, Math.Min(first + chunk, count));
        }
        catch (Exception thrown)
        {
            Interlocked.CompareExchange(ref failure, thrown, null);
            // The others stop at their next chunk.
            Interlocked.Exchange(ref taken, count);
        }
        if (Interlocked.Decrement(ref running) == 0)
            finished.Set();
    }
}
