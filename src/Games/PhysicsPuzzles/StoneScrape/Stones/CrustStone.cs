namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>
/// What the two kinds of stone share: the cursor's ray cracks one, which shrinks it a little, shows its cracked look,
/// frees it to fall and counts it once; and every stone falls while the gold's health is below nothing.
/// </summary>
public abstract class CrustStone : Behaviour
{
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

    MeshRenderer look = null!;

    protected scr_global_con Con { get; private set; } = null!;

    protected override void OnStart()
    {
        rb = Get<Body>();
        look = Node.AllBelow<MeshRenderer>().First();
        obj_global_con = Scene.Tagged(ScrapeTags.Controller);
        Con = obj_global_con.Get<scr_global_con>();
        stone_count = Scene.CountTagged(ScrapeTags.Stone);
    }

    protected override void OnFrame()
    {
        if (ray_hit)
        {
            Release();
            if (!stone_hit_move)
            {
                stone_hit_move = true;
                Node.LocalScale -= new Vector3(Shrink);
                OnCracked();
            }
            this_stone_hit = true;
        }
        if (this_stone_hit && !single_bool_check)
        {
            Con.hit_count += 1;
            single_bool_check = true;
        }
        OnCounted();
        passed_health = Con.health;
        if (passed_health < 0)
        {
            Release();
            OnGoldBroken();
        }
    }

    /// <summary>Frees the stone's body to fall, and shows its cracked look.</summary>
    protected void Release()
    {
        rb.Locks = Locks.None;
        look.Color = m_cracked;
    }

    /// <summary>The first frame that the ray cracks this stone.</summary>
    protected virtual void OnCracked() { }

    /// <summary>Each frame, once the controller's count of cracked stones is up to date.</summary>
    protected abstract void OnCounted();

    /// <summary>Each frame in which the gold's health is below nothing.</summary>
    protected virtual void OnGoldBroken() { }
}
