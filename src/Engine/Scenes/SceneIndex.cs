/*
 * Set takes a node in or out of the tag and name groups, then offers its components to the type
 * groups. The tag and name must be the same when a node leaves as when it was entered, or the
 * removal fails.
 */
using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace PocketArcade.Engine;

/// <summary>The live objects by tag, by name and by component type.</summary>
sealed class SceneIndex
{
    readonly Dictionary<Type, TypeGroup> byType = [];

    public NodeGroups ByTag { get; } = new();
    public NodeGroups ByName { get; } = new();

    public void Set(Node node, bool live)
    {
        ByTag.Move(node, live ? "" : node.Tag, live ? node.Tag : "");
        ByName.Move(node, live ? "" : node.Name, live ? node.Name : "");
        for (int i = 0; i < node.Components.Count; i++)
            Set(node.Components[i], live);
    }

    public void Set(Component component, bool live)
    {
        foreach (var (type, group) in byType)
        {
            // Add and Remove report a real change, so a repeated call keeps the snapshot.
            if (type.IsInstanceOfType(component) && (live ? group.Members.Add(component) : group.Members.Remove(component)))
                group.Snapshot = null;
        }
    }

    // A type is indexed from the first time that somebody asks for it.
    public ImmutableArray<T> OfType<T>(List<Node> roots) where T : Component
    {
        // Set skips types without a group, so a new group starts from a scan of the tree.
        if (!byType.TryGetValue(typeof(T), out var group))
            byType[typeof(T)] = group = new([.. roots.SelectMany(root => root.AllBelow<T>()).Where(found => found.Node.IsLive)]);
        group.Snapshot ??= group.Members.Cast<T>().OrderBy(member => member.Id).ToArray();
        // This wraps the array without copying it, so nothing may write to it afterwards.
        return ImmutableCollectionsMarshal.AsImmutableArray((T[])group.Snapshot);
    }

    public void DropUnused()
    {
        byType.Clear();
        ByTag.DropEmpty();
        ByName.DropEmpty();
    }

    sealed record TypeGroup(HashSet<Component> Members)
    {
        public Array? Snapshot { get; set; }
    }
}
