namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// Body constraints as the level data writes them, one bit a freeze: 2, 4 and 8 hold position x, y and z, and 16, 32
/// and 64 hold rotation about x, y and z.
/// </summary>
public static class Constraints
{
    /// <summary>Held in place.</summary>
    public const int FreezeAll = 126;

    /// <summary>Stays in the drawing plane and turns only about the view's axis.</summary>
    public const int Flat = 56;

    /// <summary>A bed: only up and down.</summary>
    public const int UpAndDown = 74;

    /// <summary>Stays in the drawing plane.</summary>
    public const int InPlane = 8;

    public static Locks ToLocks(int constraints)
    {
        var locks = Locks.None;
        ReadOnlySpan<Locks> bits = [Locks.MoveX, Locks.MoveY, Locks.MoveZ, Locks.TurnX, Locks.TurnY, Locks.TurnZ];
        for (int i = 0; i < bits.Length; i++)
        {
            if ((constraints & (2 << i)) != 0)
                locks |= bits[i];
        }
        return locks;
    }
}
