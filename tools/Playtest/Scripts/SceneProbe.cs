/*
 * Resolves a script's text against one running game. Place gives pointer targets, while Read and
 * Write go through Locate, which finds a component by class name and then its member by
 * reflection, private ones included. Lookups are made afresh in the current scene, but the game
 * itself is fixed at construction, so a restarted player needs a new probe.
 */
using System.Reflection;
using PocketArcade.App;

namespace PocketArcade.Playtest;

/// <summary>Finds what a script names in a running game: places, fields and saved values.</summary>
sealed class SceneProbe(Game game)
{
    /// <summary>
    /// Reflection on a derived type leaves out its bases' private members, so Locate asks each type
    /// in the lineage for its own.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    Scene Scene => game.Scene;

    /// <summary>
    /// Splitting into at most two keeps later colons: "name:Door:2" looks for "Door:2". Text
    /// without a colon is a fraction of the view, so "0.5,0.5" is its centre.
    /// </summary>
    public Aim Place(string text) => text.Split(':', 2) switch
    {
        ["world", var point] => Values.Parse<Vector3>(point),
        ["tag", var tag] => Scene.Tagged(tag),
        ["name", var name] => Scene.Named(name),
        ["class", var name] => Instance(name),
        [var fractions] => Values.Parse<Vector2>(fractions) * Screen.Size,
        _ => throw CommandException.Unknown("place", text, ["X,Y", "world:X,Y,Z", "tag:T", "name:N", "class:C"]),
    };

    /// <summary>
    /// The fixed forms are tried first, so a saved key may contain a dot without being taken for
    /// Class.field.
    /// </summary>
    public object? Read(string what) => what.Split(':', 2) switch
    {
        ["scene"] => Scene.Index,
        ["timescale"] => game.Time.Scale,
        ["saved", var key] => Saved(key),
        ["count", var tag] => Scene.CountTagged(tag),
        _ => Locate(what) switch
        {
            (var owner, FieldInfo field) => field.GetValue(owner),
            (var owner, var property) => ((PropertyInfo)property).GetValue(owner),
        },
    };

    public void Write(string what, string value)
    {
        var (owner, member) = Locate(what);
        if (member is FieldInfo field)
            field.SetValue(owner, Values.Parse(value, field.FieldType));
        else if (member is PropertyInfo { CanWrite: true } property)
            property.SetValue(owner, Values.Parse(value, property.PropertyType));
        else
            throw new CommandException($"{what} cannot be written.");
    }

    /// <summary>
    /// A key is looked for among whole numbers, then reals, then strings; an unknown one gives null
    /// and no error.
    /// </summary>
    object? Saved(string key) =>
        game.Store.Ints.TryGetValue(key, out int whole) ? whole
        : game.Store.Floats.TryGetValue(key, out float real) ? real
        : game.Store.Strings.GetValueOrDefault(key);

    (Component Owner, MemberInfo Member) Locate(string what)
    {
        if (what.Split('.') is not [var className, var name])
            throw CommandException.Unknown("value", what, ["Class.field", "scene", "timescale", "saved:KEY", "count:TAG"]);
        var owner = Instance(className);
        // The most derived type comes first, so its member wins over a base's of the same name.
        var members = Lineage(owner.GetType())
            .SelectMany(type => type.GetMembers(Declared))
            .Where(member => member is FieldInfo or PropertyInfo && !member.Name.StartsWith('<'));
        // Only the error's list of suggestions leaves out the engine's base members; they can
        // still be read by name.
        var own = members.Where(member => member.DeclaringType != typeof(Behaviour) && member.DeclaringType != typeof(Component));
        return (owner, members.FirstOrDefault(member => member.Name == name)
            ?? throw CommandException.Unknown("field", what, own.Select(member => member.Name)));
    }

    /// <summary>
    /// A base class's name matches too, and the first such component is taken.
    /// </summary>
    Component Instance(string className) =>
        Scene.All<Component>().FirstOrDefault(component => Lineage(component.GetType()).Any(type => type.Name == className))
        ?? throw new CommandException($"No active object has a {className}.");

    static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }
}
