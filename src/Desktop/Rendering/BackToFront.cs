/*
 * Leaves the items as they were added and sorts small keys that point to them, so the indexer
 * follows the drawing order only once Sort has run after the last Add.
 */
using System.Runtime.InteropServices;

namespace PocketArcade.Desktop;

/// <summary>The see-through and flat things of the world, in the order in which they are drawn.</summary>
sealed class BackToFront
{
    readonly List<DrawItem> items = [];
    readonly List<Place> places = [];

    public int Count => items.Count;

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[places[index].Index];

    public void Clear()
    {
        items.Clear();
        places.Clear();
    }

    public void Add(in DrawItem item, float depth)
    {
        places.Add(new(item.Renderer.Order, depth, item.Renderer.Id, items.Count));
        items.Add(item);
    }

    public void Sort() => places.Sort();

    readonly record struct Place(int Order, float Depth, long Id, int Index) : IComparable<Place>
    {
        /// <summary>
        /// Lower orders come first, then greater depths, so 9 is drawn before 4. The id settles
        /// ties, which List's unstable sort could otherwise leave either way round.
        /// </summary>
        public int CompareTo(Place other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Id.CompareTo(other.Id);
    }
}
