/*
 * Applies animated values to a node relative to the pose it had at construction. Write stores each
 * value and then sets the node from the captured pose, so writing on every frame does not
 * accumulate. The animator reads Current as the start of a blend and Rest as the value a returning
 * track heads for.
 */
namespace PocketArcade.Engine;

/// <summary>One node as an animator sees it: its rest pose, and the value that each property was last given.</summary>
sealed class AnimatedNode
{
    readonly Vector3 position;
    readonly Quaternion rotation;
    readonly Vector3 scale;
    readonly Renderer? renderer;
    readonly Color color;
    readonly float[] rest;
    readonly float[] values;

    public AnimatedNode(Node node)
    {
        Node = node;
        (position, rotation, scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        renderer = node.Find<Renderer>();
        color = renderer?.Color ?? Color.White;
        // Indexed by Property, so the order must match that enum: offsets rest at 0, scale factors
        // at 1.
        rest = [0, 0, 0, 0, 0, 0, 1, 1, 1, node.Opacity, node.Active ? 1 : 0, 0, 0];
        values = [.. rest];
    }

    public Node Node { get; }

    public float Rest(Property property) => rest[(int)property];

    public float Current(Property property) => values[(int)property];

    public void Write(Channel channel, float value)
    {
        values[(int)channel.Property] = value;
        switch (channel.Property)
        {
            // The ranges rely on the enum's order, each case taking what the ones above left.
            case <= Property.MoveZ:
                int axis = channel.Property - Property.MoveX;
                Node.LocalPosition = Node.LocalPosition.WithElement(axis, position[axis] + value);
                break;
            case <= Property.TurnZ:
                // One axis cannot be replaced inside a quaternion, so all three stored turns are
                // combined afresh.
                Node.LocalRotation =
                    rotation * Quaternion.Euler(Current(Property.TurnX), Current(Property.TurnY), Current(Property.TurnZ));
                break;
            case <= Property.ScaleZ:
                axis = channel.Property - Property.ScaleX;
                Node.LocalScale = Node.LocalScale.WithElement(axis, scale[axis] * value);
                break;
            case Property.Opacity:
                Node.Opacity = Maths.Clamp01(value);
                break;
            case Property.Shown:
                Node.Active = value > 0.5f;
                break;
            case Property.Tint:
                renderer?.Color = Maths.Lerp(color, channel.Color, value);
                break;
            default:
                channel.Write!(Node, value);
                break;
        }
    }
}
