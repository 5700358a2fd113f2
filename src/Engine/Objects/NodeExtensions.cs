using System.Diagnostics.CodeAnalysis;

namespace PocketArcade.Engine;

/// <summary>Chainable steps for building object trees. Each sets a local value and returns the same node.</summary>
public static class NodeExtensions
{
    /// <summary>Whether a reference points at a node that has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsGone: false };

    /// <summary>Whether a reference points at a component that has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };

    extension(Node node)
    {
        /// <summary>The nearest of some nodes to this one, by squared distance: the first of equals, and null of none.</summary>
        public Node? Nearest(IReadOnlyList<Node> others)
        {
            Node? nearest = null;
            float least = float.PositiveInfinity;
            // Indexed, because enumerating through the interface allocates, and callers ask every frame.
            for (int i = 0; i < others.Count; i++)
            {
                float distance = Vector3.DistanceSquared(others[i].Position, node.Position);
                if (distance < least)
                    (nearest, least) = (others[i], distance);
            }
            return nearest;
        }

        public Node At(float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

        public Node At(Vector2 position, float z = 0) => node.At(new Vector3(position, z));

        public Node At(Vector3 position)
        {
            node.LocalPosition = position;
            return node;
        }

        public Node Turned(float x, float y, float z)
        {
            node.LocalRotation = Quaternion.Euler(x, y, z);
            return node;
        }

        /// <summary>Turns the node anticlockwise on the screen.</summary>
        public Node Turned(float z) => node.Turned(0, 0, z);

        public Node Scaled(float scale) => node.Scaled(scale, scale, scale);

        public Node Scaled(float x, float y, float z = 1)
        {
            node.LocalScale = new(x, y, z);
            return node;
        }

        public Node Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public Node OnLayer(int layer)
        {
            node.Layer = layer;
            return node;
        }

        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }
    }
}
