namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>
/// A stone of the crust. The held cursor's ray cracks it: it shrinks a little, shakes the view and falls, and counts
/// once. Past 70 % of the stones, and while the gold's health is below nothing, every stone falls.
/// </summary>
public sealed class scr_stone : Behaviour
{
    const float Shrink = 0.01f;
    static readonly Vector3 CrackShake = new(0.1f, 0.1f, 0), WinShake = new(0.007f, 0.007f, 0);

    public Body rb = null!;
    public bool this_stone_hit;
    public bool single_bool_check;
    public Node obj_global_con = null!;
    bool stone_hit_move;
    public required Color m_cracked;
    public bool gold_is_broken;
    public bool ray_hit;
    public int stone_count;
    float passed_health;
    bool screenshake_done;

    scr_global_con con = null!;
    MeshRenderer look = null!;

    protected override void OnStart()
    {
        rb = Get<Body>();
        look = Node.AllBelow<MeshRenderer>().First();
        obj_global_con = Scene.Tagged(ScrapeTags.Controller);
        con = obj_global_con.Get<scr_global_con>();
        stone_count = Scene.CountTagged(ScrapeTags.Stone);
    }

    protected override void OnFrame()
    {
        if (ray_hit)
        {
            Crumbling.Release(rb, look, m_cracked);
            if (!stone_hit_move)
            {
                stone_hit_move = true;
                Node.LocalScale -= new Vector3(Shrink);
                Scene.Camera.Shake(0.1f, 10, CrackShake);
            }
            this_stone_hit = true;
        }
        single_bool_check = Crumbling.Count(con, this_stone_hit, single_bool_check);
        if (stone_count * scr_global_con.WinShare < con.hit_count)
        {
            Crumbling.Release(rb, look, m_cracked);
            if (!screenshake_done)
            {
                screenshake_done = true;
                Scene.Camera.Shake(0.5f, 10, WinShake);
            }
        }
        passed_health = con.health;
        if (passed_health < 0)
            Crumbling.Release(rb, look, m_cracked);
    }
}
