namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>
/// Builds an item: a root named after it, and under it "ItemBase", which the finger carries, with the model, the ring,
/// the flash and the name. The root stays where it was made; the base moves.
/// </summary>
static class ItemTemplates
{
    const float LabelHeight = 2.1f, LowLabelHeight = 1.45f, LabelSize = 0.42f;
    const float RingHeight = 0.75f, RingWidth = 1.8f, RingDepth = 0.45f;
    const float ShadowWidth = 1.2f, ModelScale = 1.25f;

    // The shadow lies on the slot's pad, which stands a little above the bench.
    const float ShadowLift = 0.12f;

    // While carried the model rocks on its base, as fast as the ring's "spd" says.
    static readonly Clip Jiggle = Clip.Loop("jiggle", 1.2f).SpeedFrom(scr_xu_ring.Speed)
        .TurnZ([0, 7, 0, -7, 0]).ScaleY([1, 1.06f, 1, 1.06f, 1]);

    public static Template Tree => () => Item(ItemNames.Tree, "TREE", ItemArt.Tree);

    public static Template Log => () => Item(ItemNames.Log, "LOG", ItemArt.Log, LowLabelHeight);

    public static Template Nails => () => Item(ItemNames.Nails, "NAILS", ItemArt.Nails);

    public static Template Knife => () => Item(ItemNames.Knife, "KNIFE", ItemArt.Knife, LowLabelHeight);

    /// <summary>The soft shadow that an item puts under itself when it starts.</summary>
    public static Template Outline => () =>
    {
        var outline = new Node("outline");
        outline.AddBlobShadow(ShadowWidth, 1, y: ShadowLift);
        return outline;
    };

    public static Template GreenWave => Effects.Once(1.4f,
        Effects.Ripple(Palette.Leaf) with { Size = (2.4f, 2.4f), Life = (0.6f, 0.6f) },
        Effects.Stars(Palette.Leaf, Palette.Mint, Palette.Gold));

    public static Node Item(string name, string caption, Mesh mesh, float labelHeight = LabelHeight)
    {
        var root = new Node(name);
        var itemBase = root.Add(ItemNames.Base);
        itemBase.AddMesh(ItemArt.Highlight, Palette.Gold);
        itemBase.With(
            new BoxCollider { Size = new(1.4f, 1.6f, 1.4f), Center = new(0, 0.8f, 0) },
            new Draggable { PlaneNormal = Vector3.Up },
            new scr_xu_item());

        var holder = itemBase.Add(ItemNames.ModelHolder);
        holder.AddPopIn(Jiggle);
        holder.Add("model").At(0, 0.1f).Scaled(ModelScale).AddMesh(mesh);

        var ring = itemBase.Add(ItemNames.Ring).At(0, RingHeight, RingDepth).With(new scr_xu_ring());
        ring.Add(ItemNames.RingPlain).AddSprite(Sprites.Ring, RingWidth, Color.White.WithAlpha(0.55f), order: -2);
        ring.Add(ItemNames.RingGreen).Hidden().AddSprite(Sprites.DashedRing, RingWidth * 1.08f, Palette.Leaf, order: -2);

        var anchor = itemBase.Add(ItemNames.TextAnchor).At(0, labelHeight).Turned(30, 0, 0);
        anchor.Add(ItemNames.Text).With(new scr_zo_txt()).AddLabel(caption, LabelSize);
        return root;
    }
}
