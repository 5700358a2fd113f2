namespace PocketArcade.Kit;

/// <summary>The pointing hand that shows a newcomer what to touch. It suits the world and the canvas alike.</summary>
public static class Hints
{
    const int Order = 900;
    const float Lean = 22;

    extension(Node parent)
    {
        /// <summary>Adds a child, with a hand of this width that taps the child's origin over and over.</summary>
        public Node AddTapHint(string name, float width) => AddHand(parent, name, width, Clip.Loop("tap", 0.9f)
            .On("hand").Scale([1.1f, 0.88f, 1.1f]).MoveY([-0.18f * width, 0, -0.18f * width])
            .On("ripple").Scale(Curve.Eased(0.2f, 1.2f, Ease.OutCubic, start: 0.45f))
            .Fade(Curve.Keys((0.44f, 0), (0.5f, 1), (1, 0))));

        /// <summary>Adds a child, with a hand that drags from the child's origin by an offset over and over.</summary>
        public Node AddDragHint(string name, float width, Vector2 by) => AddHand(parent, name, width, Clip.Loop("drag", 1.7f)
            .On("hand").MoveX(Curve.Keys((0.25f, 0), (0.75f, by.X))).MoveY(Curve.Keys((0.25f, 0), (0.75f, by.Y)))
            .Scale(Curve.Keys((0, 1.15f), (0.2f, 0.9f), (0.8f, 0.9f), (1, 1.15f)))
            .Fade(Curve.Keys((0, 0), (0.1f, 1), (0.88f, 1), (1, 0)))
            .On("ripple").Scale(Curve.Eased(0.2f, 1.2f, Ease.OutCubic, 0.15f, 0.5f))
            .Fade(Curve.Keys((0.14f, 0), (0.2f, 1), (0.5f, 0))));
    }

    static Node AddHand(Node parent, string name, float width, Clip gesture)
    {
        var hint = new Node(name);
        hint.Add("ripple").AddSprite(Sprites.Ring, width * 0.8f, order: Order).OnTop = true;
        hint.Add("hand").Turned(Lean).Add("picture").At(-Icons.HandTip * width)
            .AddSprite(Icons.Hand, width, order: Order + 1).OnTop = true;
        hint.AddPopIn(gesture);
        return parent.Add(hint);
    }
}
