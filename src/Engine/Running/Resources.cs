namespace PocketArcade.Engine;

/// <summary>Templates, sprites and tables by path.</summary>
public sealed class Resources(IReadOnlyDictionary<string, object> initial)
{
    readonly Dictionary<string, object> items = new(initial);

    public void Add(string path, object item) => items[path] = item;

    public T? Find<T>(string path) where T : class => items.GetValueOrDefault(path) as T;

    public T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new MissingPartException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Everything of a type whose path starts with a prefix, in path order.</summary>
    public IEnumerable<T> AllUnder<T>(string prefix) => items
        .Where(item => item.Key.StartsWith(prefix, StringComparison.Ordinal))
        .OrderBy(item => item.Key, StringComparer.Ordinal)
        .Select(item => item.Value)
        .OfType<T>();
}
