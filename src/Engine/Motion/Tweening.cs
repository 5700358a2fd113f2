namespace PocketArcade.Engine;

/// <summary>Starts tweens on nodes that are in a scene: <c>coin.MoveTo(bank, 0.4f).Eased(Ease.InBack).Then(Pay)</c>.</summary>
public static class Tweening
{
    extension(Node node)
    {
        /// <summary>Calls <paramref name="apply"/> each frame with the eased progress.</summary>
        public Tween Tween(float seconds, Action<float> apply) => Start(node, seconds, () => apply);

        public Tween MoveTo(Vector3 position, float seconds) =>
            Start(node, seconds, () => Blend(node.Position, position, value => node.Position = value));

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Start(node, seconds, () => Blend(node.LocalPosition, position, value => node.LocalPosition = value));

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Start(node, seconds, () => Blend(node.LocalScale, scale, value => node.LocalScale = value));

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns the short way to a local rotation.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds) => Start(node, seconds, () =>
        {
            var from = node.LocalRotation;
            return t => node.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(from, rotation, t));
        });

        /// <summary>Turns about the node's own axes by Euler degrees, which may be more than a full turn.</summary>
        public Tween TurnBy(Vector3 degrees, float seconds) => Start(node, seconds, () =>
        {
            var from = node.LocalRotation;
            return t => node.LocalRotation = from * Quaternion.Euler(degrees * t);
        });

        /// <summary>Fades the node and everything below it.</summary>
        public Tween FadeTo(float opacity, float seconds) => Start(node, seconds, () =>
        {
            float from = node.Opacity;
            return t => node.Opacity = Maths.Lerp(from, opacity, t);
        });
    }

    extension(Renderer renderer)
    {
        public Tween TintTo(Color color, float seconds) => Start(renderer.Node, seconds, () =>
        {
            var from = renderer.Color;
            return t => renderer.Color = Maths.Lerp(from, color, t);
        });

        /// <summary>Fades this renderer's own alpha.</summary>
        public Tween FadeTo(float alpha, float seconds) => renderer.TintTo(renderer.Color.WithAlpha(alpha), seconds);
    }

    static Tween Start(Node node, float seconds, Func<Action<float>> begin) =>
        (node.Game ?? throw new InvalidOperationException($"\"{node.Path}\" is not in a scene yet."))
            .Tweens.Start(new(node, seconds, begin));

    static Action<float> Blend(Vector3 from, Vector3 to, Action<Vector3> write) =>
        t => write(t == 1 ? to : from + (to - from) * t);
}
