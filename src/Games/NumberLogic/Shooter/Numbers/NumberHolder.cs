namespace PocketArcade.NumberLogic.Shooter;

/// <summary>
/// Holds one of the gun's numbers. When the red line breaks it the gun weakens, or is lost with the bottom one.
/// </summary>
public abstract class NumberHolder : Behaviour
{
    const float BreakDelay = 0.01f;
    const float GunDrop = 4;

    public required int thisIsNumFromBottom;
    public required Node cross;
    public required Node shooter;
    public required Template break_fx;
    public bool bot_hit;
    public float timer;

    protected abstract Node Debris { get; }

    protected override void OnStart()
    {
        if (Node.Children.Count == 0)
            Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (!bot_hit)
            return;
        timer += Time.Delta;
        if (timer > BreakDelay)
            Break();
    }

    void Break()
    {
        Debris.Active = true;
        Debris.SetParent(null);
        Node.Active = false;
        cross.Position = NumberGrid.OutOfSight;
        Spawn(break_fx, Node.Position);
        WeakenGun(shooter.Get<scr_kyb_shooter>());
    }

    // The bottom number carries the gun; either of the others only adds its factor.
    void WeakenGun(scr_kyb_shooter gun)
    {
        switch (thisIsNumFromBottom)
        {
            case 1:
                gun.firstFromBottom_num = 1;
                shooter.Destroy();
                scr_kyb_con.Of(Scene).level_fail = true;
                return;
            case 2:
                gun.secondFromBottom_num = 1;
                break;
            default:
                gun.thirdFromBottom_num = 1;
                break;
        }
        shooter.Position += Vector3.Down * GunDrop;
    }
}
