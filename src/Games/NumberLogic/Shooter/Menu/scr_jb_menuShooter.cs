namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The menu's demo gun, which fires whatever is mounted at the moment.</summary>
public sealed class scr_jb_menuShooter : Gun
{
    scr_jb_menucon con = null!;

    protected override void OnStart() => con = scr_jb_menucon.Of(Scene);

    protected override void OnFrame()
    {
        Load(con.m1_value, con.m2_value, con.m3_value);
        AdvanceTimers();
        if (con.HasMountedGun)
            FireIfDue(Node.Up);
    }
}
