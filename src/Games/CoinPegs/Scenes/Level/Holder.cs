namespace PocketArcade.CoinPegs;

/// <summary>The three slots for bought pegs, in both looks.</summary>
sealed class Holder
{
    // Small, so that a peg at rest touches no slot but its own.
    static readonly Vector3 TriggerSize = new(0.3f);

    public Holder(Scene scene)
    {
        NewTray = scene.Add("tray").At(0, Layout.HolderY, 1);
        NewTray.AddSprite(HudArt.Tray, HudArt.Tray.Size.X / HudArt.PerUnit, order: Orders.Holder);
        OldSlots =
        [
            AddSlot(scene, Tags.LeftSlot, PegHolder.Left),
            AddSlot(scene, Tags.MiddleSlot, PegHolder.Middle),
            AddSlot(scene, Tags.RightSlot, PegHolder.Right),
        ];
        scene.Tagged(Tags.MiddleSlot).Add(new scr_qo_slotCheck());
    }

    public Node NewTray { get; }

    /// <summary>The old art's boxes, from left to right.</summary>
    public IReadOnlyList<Node> OldSlots { get; }

    static Node AddSlot(Scene scene, string tag, Vector3 pegPosition)
    {
        var slot = scene.Add("slot").Tagged(tag).OnLayer(PegLayers.Slot).At(Layout.Drawn(pegPosition));
        slot.Add(new BoxCollider { Size = TriggerSize, IsTrigger = true });
        return slot.Add("box").At(0, 0, 1).AddMesh(HudArt.Slab(0.94f, 0.94f), Palette.Ink.Lighter(0.12f)).Node;
    }
}
