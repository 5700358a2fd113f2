/*
 * Acts on two flags that scr_tw_enemyCon sets, bot_hit at death and deRagdoll half a second later,
 * and the matching done fields let each take effect once.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Lets a killed enemy fall the way the arrow flew, and later freezes it where it lies.</summary>
public sealed class scr_tw_enemy_ragdoll : Behaviour
{
    const float Push = 60 * 200;

    public bool bot_hit, deRagdoll;
    public Vector3 pulledArrowDir;

    Node figure = null!;
    bool bot_hit_done, deRagdolling_done;

    protected override void OnStart() => figure = Node.Child("model/enemyModel");

    protected override void OnFrame()
    {
        if (bot_hit && !bot_hit_done)
            Fall();
        if (deRagdoll && !deRagdolling_done)
        {
            deRagdolling_done = true;
            Ragdoll.Freeze(figure);
        }
    }

    void Fall()
    {
        bot_hit_done = true;
        Ragdoll.GoLimp(figure);
        Get<SphereCollider>().Enabled = false;
        var torso = figure.AllBelow<Body>().First(limb => limb.Node.Tag == BattleTags.Torso);
        // In a frame of 1/60 second, Push * Time.Delta is 200, so the torso gets 100 to 120 times
        // pulledArrowDir, which must be set before bot_hit is seen.
        torso.AddImpulse(pulledArrowDir * Time.Delta * Push * Random.Range(0.5f, 0.6f));
        Log.Info(torso.Node.Name);
    }
}
