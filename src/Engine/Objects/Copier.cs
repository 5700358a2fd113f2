/*
 * Copies in two passes, because a component may refer to one that comes later in the tree.
 * CopyTree makes the nodes and blank components and records each source with its twin in copies;
 * CopyMembers then fills the components, with Remap swapping references by that table. The table
 * is cleared after a copy, while reflected members stay cached by type.
 */
using System.Collections;
using System.Reflection;

namespace PocketArcade.Engine;

/// <summary>
/// Deep-copies an object tree. Components keep their public fields and settable properties, with references into the
/// tree pointed at the copy. Private state starts afresh. Lambdas are shared, so they still see the first tree.
/// </summary>
sealed class Copier
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    readonly Dictionary<Type, (FieldInfo[] Fields, PropertyInfo[] Properties)> members = [];
    readonly Dictionary<object, object> copies = [];

    public Node Copy(Node source)
    {
        var copy = CopyTree(source);
        copy.Name += "(Clone)";
        // The copy is in no scene yet, so these setters run before OnCreate does.
        foreach (var component in source.AllBelow<Component>())
            CopyMembers(component, copies[component]);
        copies.Clear();
        return copy;
    }

    Node CopyTree(Node source)
    {
        var copy = new Node(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
            Opacity = source.Opacity,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copies[source] = copy;
        // Needs a constructor without parameters, public or not.
        foreach (var component in source.Components)
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        foreach (var child in source.Children)
            copy.Add(CopyTree(child));
        return copy;
    }

    void CopyMembers(object source, object copy)
    {
        var type = source.GetType();
        if (!members.TryGetValue(type, out var known))
            members[type] = known = (type.GetFields(Public), [.. type.GetProperties(Public).Where(IsCopied)]);
        foreach (var field in known.Fields)
            field.SetValue(copy, Remap(field.GetValue(source)));
        foreach (var property in known.Properties)
            property.SetValue(copy, Remap(property.GetValue(source)));
    }

    /// <summary>
    /// Node and Id have internal setters, so the twin keeps its own.
    /// </summary>
    static bool IsCopied(PropertyInfo property) =>
        property is { CanRead: true, SetMethod.IsPublic: true } && !property.IsDefined(typeof(NotCopiedAttribute));

    object? Remap(object? value)
    {
        // A node or component outside the tree has no entry and stays shared.
        if (value is Node or Component)
            return copies.GetValueOrDefault(value, value);
        if (value is not IList { IsReadOnly: false } list)
            return value;

        // With only a in the tree, a list [a, x] becomes a new list [twin of a, x].
        var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), list)!);
        // Arrays of several dimensions keep their cloned elements, since IList cannot index them
        // by one number.
        for (int i = 0; copy is not Array { Rank: > 1 } && i < copy.Count; i++)
            copy[i] = Remap(copy[i]);
        return copy;
    }
}
