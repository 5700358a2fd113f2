using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace PocketArcade.Kit;

/// <summary>Makes each immutable sprite or mesh once for a set of arguments, so that renderers can share and batch it.</summary>
public sealed class Memo<T>
{
    readonly ConcurrentDictionary<(string, object), T> made = new();

    /// <summary>The value for these arguments of the calling method.</summary>
    public T Get(object arguments, Func<T> make, [CallerMemberName] string caller = "") =>
        made.GetOrAdd((caller, arguments), _ => make());
}
