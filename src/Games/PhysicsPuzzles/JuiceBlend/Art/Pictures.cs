namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Puts drawings in the world. They are drawn in screen pixels, a hundred to the unit.</summary>
static class Pictures
{
    public const float PixelsPerUnit = 100;

    extension(Node node)
    {
        public Node Showing(Sprite drawing, int order, Color? tint = null) =>
            node.AddSprite(drawing, drawing.Size / PixelsPerUnit, tint, order).Node;

        public Node Saying(string text, float size, int order, float maxWidth = 0, Color? color = null) =>
            node.AddLabel(text, size, color, maxWidth, order).Node;
    }
}
