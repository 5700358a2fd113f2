namespace PocketArcade.Engine;

/// <summary>Layer masks, and the matrix of which layers meet. Every pair meets unless told otherwise.</summary>
public sealed class Layers
{
    public const int All = ~0;

    readonly int[] ignored = new int[32];

    public static int Mask(int layer) => 1 << layer;

    /// <summary>Keeps two layers from colliding and from triggering each other, until the next scene.</summary>
    public void Ignore(int a, int b)
    {
        ignored[a] |= Mask(b);
        ignored[b] |= Mask(a);
    }

    public bool Meet(int a, int b) => (ignored[a] & Mask(b)) == 0;

    internal void Reset() => Array.Clear(ignored);
}
