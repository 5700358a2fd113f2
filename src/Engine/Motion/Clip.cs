using System.Collections.Immutable;

namespace PocketArcade.Engine;

/// <summary>What a clip does at its end.</summary>
public enum ClipEnd
{
    /// <summary>Falls back to the next state, the idle state or the rest pose.</summary>
    Return,

    /// <summary>Keeps its last pose.</summary>
    Hold,

    Loop,
}

/// <summary>
/// A named animation state: <c>Clip.Once("bob", 0.3f).Scale([1, 1.2f, 1]).On("hat").TurnZ([0, 20, 0])</c>.
/// Moves and turns are offsets from the pose the node was built in, and scales multiply it, so one clip suits any node.
/// Clips are immutable and can be shared.
/// </summary>
public sealed record Clip(string Name, float Seconds, ClipEnd End)
{
    /// <summary>The state that follows this one instead of the idle state.</summary>
    public string? Next { get; private init; }

    /// <summary>The animator float that multiplies this clip's speed.</summary>
    public string? SpeedParameter { get; private init; }

    internal ImmutableArray<Channel> Channels { get; private init; } = [];
    internal ImmutableArray<(string Parameter, bool Value)> Conditions { get; private init; } = [];

    string Target { get; init; } = "";

    public static Clip Once(string name, float seconds) => new(name, seconds, ClipEnd.Return);

    public static Clip Hold(string name, float seconds) => new(name, seconds, ClipEnd.Hold);

    public static Clip Loop(string name, float seconds) => new(name, seconds, ClipEnd.Loop);

    public Clip Named(string name) => this with { Name = name };

    public Clip Then(string state) => this with { Next = state };

    /// <summary>Makes the animator play this state whenever one of its bools changes to a value. Bools start false.</summary>
    public Clip When(string parameter, bool value = true) => this with { Conditions = Conditions.Add((parameter, value)) };

    public Clip SpeedFrom(string parameter) => this with { SpeedParameter = parameter };

    /// <summary>Aims the channels that follow at a descendant of the animator's node; "" is the node itself.</summary>
    public Clip On(string path) => this with { Target = path };

    public Clip MoveX(Curve offset) => With(Property.MoveX, offset);

    public Clip MoveY(Curve offset) => With(Property.MoveY, offset);

    public Clip MoveZ(Curve offset) => With(Property.MoveZ, offset);

    public Clip TurnX(Curve degrees) => With(Property.TurnX, degrees);

    public Clip TurnY(Curve degrees) => With(Property.TurnY, degrees);

    public Clip TurnZ(Curve degrees) => With(Property.TurnZ, degrees);

    public Clip ScaleX(Curve factor) => With(Property.ScaleX, factor);

    public Clip ScaleY(Curve factor) => With(Property.ScaleY, factor);

    public Clip ScaleZ(Curve factor) => With(Property.ScaleZ, factor);

    public Clip Scale(Curve factor) => ScaleX(factor).ScaleY(factor).ScaleZ(factor);

    /// <summary>Sets the node's opacity.</summary>
    public Clip Fade(Curve opacity) => With(Property.Opacity, opacity);

    /// <summary>Shows the node while the curve is above one half and hides it otherwise.</summary>
    public Clip Show(Curve shown) => With(Property.Shown, shown);

    /// <summary>Blends the colour of the node's renderer towards another by the curve.</summary>
    public Clip Tint(Color color, Curve amount) => With(Property.Tint, amount, color);

    /// <summary>Hands the curve's value to any other property. The last value stays when the state is left.</summary>
    public Clip Drive(Curve value, Action<Node, float> write) => With(Property.Custom, value, write: write);

    Clip With(Property property, Curve curve, Color color = default, Action<Node, float>? write = null) =>
        this with { Channels = Channels.Add(new(Target, property, curve, color, write)) };
}

enum Property { MoveX, MoveY, MoveZ, TurnX, TurnY, TurnZ, ScaleX, ScaleY, ScaleZ, Opacity, Shown, Tint, Custom }

sealed record Channel(string Path, Property Property, Curve Curve, Color Color, Action<Node, float>? Write);
