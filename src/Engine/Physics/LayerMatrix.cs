namespace PocketArcade.Engine;

/// <summary>
/// A game's named layers and the pairs of them that never meet, declared once on its definition and kept for the whole
/// game. Layer 0 is "default"; the other names take the numbers from 1 in the order given. It never changes once made,
/// so one can be kept in a static field: each step that adds to it returns a new one.
/// </summary>
public sealed class LayerMatrix
{
    public const string Default = "default";

    readonly string[] names;
    readonly int[] apart = new int[32];

    public LayerMatrix(params string[] names)
    {
        if (names.Length > 31 || names.Distinct().Count() != names.Length || names.Contains(Default))
            throw new ArgumentException("Give at most 31 layer names, each once, and not \"default\".", nameof(names));
        this.names = [Default, .. names];
    }

    LayerMatrix(LayerMatrix source)
    {
        names = source.names;
        Array.Copy(source.apart, apart, apart.Length);
        SeparatesAny = source.SeparatesAny;
    }

    /// <summary>Every layer that meets all others.</summary>
    public static LayerMatrix None { get; } = new();

    public IReadOnlyList<string> Names => names;

    /// <summary>The number of a named layer, for <see cref="Node.Layer"/> and masks.</summary>
    public int this[string name] => Array.IndexOf(names, name) is var layer and >= 0
        ? layer
        : throw new ArgumentException($"There is no layer \"{name}\"; the layers are {string.Join(", ", names)}.", nameof(name));

    /// <summary>The mask of some named layers, for rays and overlaps.</summary>
    public int Mask(params string[] layers) => layers.Aggregate(0, (mask, name) => mask | Layers.Mask(this[name]));

    /// <summary>A matrix in which one layer meets none of some others, nor they it.</summary>
    public LayerMatrix Apart(string layer, params string[] others)
    {
        var copy = new LayerMatrix(this);
        foreach (var other in others)
        {
            var (a, b) = (this[layer], this[other]);
            copy.apart[a] |= Layers.Mask(b);
            copy.apart[b] |= Layers.Mask(a);
        }
        copy.SeparatesAny = others.Length > 0 || SeparatesAny;
        return copy;
    }

    public bool Meet(int a, int b) => (apart[a] & Layers.Mask(b)) == 0;

    internal bool SeparatesAny { get; private set; }
}
