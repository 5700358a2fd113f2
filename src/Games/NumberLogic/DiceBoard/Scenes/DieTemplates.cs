namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>
/// The six dice, each held over the tray with its pips face up. A die turns itself about one of its own axes as it
/// lands; that axis points up, so the pips stay on top.
/// </summary>
static class DieTemplates
{
    static readonly Vector3 DropAt = new(0, 3.2f, 0);

    public static Template Die(int pips) => () => (pips % 3) switch
    {
        1 => Build(pips, Quaternion.Identity, new scr_wq_dice()),
        2 => Build(pips, Quaternion.About(Vector3.Right, -90), new scr_wq_dice2()),
        _ => Build(pips, Quaternion.About(Vector3.Forward, 90), new scr_wq_dice3()),
    };

    // The die's own axis that points up is the one it turns about; the faces are turned back, so that the pips stay up.
    static Node Build(int pips, Quaternion upright, Behaviour turn)
    {
        var die = new Node($"dice{pips}").At(DropAt);
        die.LocalRotation = upright;
        die.With(new Body { Mass = 0.4f }, new BoxCollider { Size = new(DiceArt.Size), Bounce = 0.3f }, turn, new scr_dice_common());
        var faces = die.Add(DiceArt.Faces(pips));
        faces.LocalRotation = Quaternion.Conjugate(upright);
        return die;
    }
}
