/*
 * Each group is a list sorted by node Id, with a cached immutable copy beside it. Move edits the
 * lists through Change, which drops the copy, and All builds a new one when next asked, so reads
 * of an unchanged group share one array.
 */
using System.Collections.Immutable;

namespace PocketArcade.Engine;

/// <summary>Nodes grouped under a text key, each group in creation order. The empty key stands for no group.</summary>
sealed class NodeGroups
{
    static readonly Comparer<Node> ByCreation = Comparer<Node>.Create((a, b) => a.Id.CompareTo(b.Id));

    readonly Dictionary<string, Group> groups = [];

    public Node? First(string key) => groups.GetValueOrDefault(key)?.Nodes is [var first, ..] ? first : null;

    public int Count(string key) => groups.GetValueOrDefault(key)?.Nodes.Count ?? 0;

    public ImmutableArray<Node> All(string key) =>
        groups.TryGetValue(key, out var group) ? group.Snapshot ??= [.. group.Nodes] : [];

    public void Move(Node node, string from, string to)
    {
        if (from == to)
            return;
        if (from != "")
        {
            var nodes = Change(from);
            // The node must be in this group: a miss gives a negative index, and RemoveAt throws.
            nodes.RemoveAt(nodes.BinarySearch(node, ByCreation));
        }
        if (to != "")
        {
            var nodes = Change(to);
            // A miss returns the complement of the insertion point, so ~ restores it and keeps Id
            // order.
            nodes.Insert(~nodes.BinarySearch(node, ByCreation), node);
        }
    }

    public void DropEmpty()
    {
        foreach (var (key, group) in groups)
        {
            // Dictionary allows Remove while it is being enumerated.
            if (group.Nodes.Count == 0)
                groups.Remove(key);
        }
    }

    List<Node> Change(string key)
    {
        if (!groups.TryGetValue(key, out var group))
            groups[key] = group = new();
        group.Snapshot = null;
        return group.Nodes;
    }

    sealed class Group
    {
        public List<Node> Nodes { get; } = [];
        public ImmutableArray<Node>? Snapshot { get; set; }
    }
}
