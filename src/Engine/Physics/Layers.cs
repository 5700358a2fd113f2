namespace PocketArcade.Engine;

/// <summary>
/// Layer masks, and which layers meet: those that the game's <see cref="LayerMatrix"/> keeps apart never do, and a scene
/// can keep more apart until it ends. Every other pair meets.
/// </summary>
public sealed class Layers
{
    public const int All = ~0;

    readonly int[] ignored = new int[32];
    bool sceneSeparates;

    /// <summary>The game's named layers and the pairs that it keeps apart for good.</summary>
    public LayerMatrix Matrix { get; internal set; } = LayerMatrix.None;

    /// <summary>Whether any two layers are kept apart, by the game or by the scene.</summary>
    internal bool SeparateAny => sceneSeparates || Matrix.SeparatesAny;

    /// <summary>The number of one of the game's named layers.</summary>
    public int this[string name] => Matrix[name];

    public static int Mask(int layer) => 1 << layer;

    /// <summary>Keeps two layers from colliding and from triggering each other, until the next scene.</summary>
    public void Ignore(int a, int b)
    {
        ignored[a] |= Mask(b);
        ignored[b] |= Mask(a);
        sceneSeparates = true;
    }

    public bool Meet(int a, int b) => (ignored[a] & Mask(b)) == 0 && Matrix.Meet(a, b);

    internal void Reset()
    {
        Array.Clear(ignored);
        sceneSeparates = false;
    }
}
