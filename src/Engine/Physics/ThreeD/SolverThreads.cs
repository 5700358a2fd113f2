using Jitter2;

namespace PocketArcade.Engine;

/// <summary>
/// The solver's own threads, one set for the whole process, that a step of a large world shares its work with. Their number
/// is set once, before the first solver is made: changing it waits for the threads it replaces to stop, and a step that
/// ends in another world meanwhile can leave them waiting for good.
/// </summary>
public static class SolverThreads
{
    // With the calling thread. More spin as they wait for one another within a step, on cores that the renderer wants,
    // and gained nothing in the jar or the pills.
    const int Count = 3;

    // A world with fewer bodies awake than this steps on the calling thread alone: waking the others costs more than they
    // give.
    const int FewestAwake = 400;

    static SolverThreads() => Jitter2.Parallelization.ThreadPool.Instance.ChangeThreadCount(Threads);

    /// <summary>How many threads a shared step runs on, the calling thread's included.</summary>
    public static int Threads { get; } = Math.Clamp(Environment.ProcessorCount / 2, 1, Count);

    /// <summary>Sets their number, the first time. Called before any solver is made.</summary>
    internal static void Ready() { }

    /// <summary>
    /// Whether this world's next step is shared with them. A shared step gives the same result as one on a single thread;
    /// shared steps of two worlds wait for each other.
    /// </summary>
    public static bool Share(World world) => world.RigidBodies.ActiveCount >= FewestAwake;
}
