namespace PocketArcade.RunnerAction.CashStack;

/// <summary>
/// One stack of cash. It hangs still until E drops it; on its first touch of the floor it bursts into loose bills, which
/// become floor themselves, and in a death zone it is shredded, stopping the character and releasing the extra stacks.
/// </summary>
public sealed class scr_yf2_cashStack : Behaviour
{
    /// <summary>The loose bills, hidden until the burst.</summary>
    public Node rbCash = null!;

    public Node model_cash = null!;

    public required Template money_fx;
    public required Template death_fx;

    /// <summary>The stack has burst.</summary>
    public bool do_once;

    protected override void OnStart()
    {
        rbCash = Node.Child(CashTags.LooseBills);
        model_cash = Node.Child(CashTags.Model);
        rbCash.Active = false;
    }

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.E))
            return;
        var body = Get<Body>();
        body.IsKinematic = false;
        body.GravityScale = 1;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != CashTags.Floor || do_once)
            return;
        rbCash.Active = true;
        rbCash.SetParent(null);
        foreach (var piece in rbCash.Tree())
            piece.Tag = CashTags.Floor;
        Spawn(money_fx, Node.Position, Quaternion.Identity);
        Node.Active = false;
        do_once = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != CashTags.Death)
            return;
        Node.Destroy();
        Scene.Tagged(SharedTags.Player).Get<scr_yf2_char>().player_model.Get<Animator>().SetFloat(CashTags.Speed, 0);
        Spawn(death_fx, Node.Position, Quaternion.Identity);
        Scene.Tagged(CashTags.ExtraStacks).Get<scr_yf2_mulStacks>().spawn = true;
    }
}
