namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A diamond in a column. It is won when it reaches the floor.</summary>
public sealed class scr_kyb_coinDiamond : Behaviour
{
    public required Template floor_hit_fx;
    public bool do_once;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != Tags.Floor || do_once)
            return;
        do_once = true;
        scr_kyb_con.Of(Scene).no_ofDiamonds_won++;
        Spawn(floor_hit_fx, Node.Position);
        Node.Destroy();
        Scene.Camera.Shake(0.2f, new(0.7f, 0.7f, 0));
    }
}
