namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>
/// A loose stone that the cursor never cracks: it tumbles as soon as a tenth of the crust is counted, and whenever the
/// gold's health is below nothing.
/// </summary>
public sealed class scr_stone_1hit : Behaviour
{
    public const float LooseShare = 0.1f;
    const float Shrink = 0.01f;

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
            }
            this_stone_hit = true;
        }
        single_bool_check = Crumbling.Count(con, this_stone_hit, single_bool_check);
        if (con.hit_count > stone_count * LooseShare)
            Crumbling.Release(rb, look, m_cracked);
        passed_health = con.health;
        if (passed_health < 0)
        {
            Crumbling.Release(rb, look, m_cracked);
            Log.Info("working");
        }
    }
}
