namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>
/// A stack piece. Touched by the piece tagged "Player", it moves under or over it, keeping its own height, and from
/// then on follows it along the floor for good. Another stack piece's touch does nothing.
/// </summary>
public sealed class scr_yh_stack : Behaviour
{
    public bool stacked;
    public float val;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != scr_yh_piece.PlayerTag)
            return;
        stacked = true;
        var player = contact.Node;
        Node.Position = new(player.Position.X, Node.Position.Y, player.Position.Z);
        Node.SetParent(player);
    }

    protected override void OnFrame()
    {
        if (stacked)
            Node.Position = new(Node.Parent!.Position.X, Node.Position.Y, Node.Parent.Position.Z);
    }
}
