/*
 * Runs the bots' common cycle, leaving the pace, the speed and the response to a beam to the
 * subclasses. OnStart finds the player, the effects and the controller by tag, so all of them must
 * be in the scene by then. Entering a beam only calls EnterBeam; the burst itself waits until
 * OnFrame sees lazered set.
 */
namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>
/// What the two bots share: each frame it faces the player and, while chasing, walks at it; a beam makes it burst; and
/// its group's zone sets it chasing.
/// </summary>
public abstract class EnemyBot : Behaviour
{
    public const string PaceValue = "anim_spd";
    public const string WalkingFlag = "IsWalking";

    public int group;
    public Node obj_player = null!;
    /// <summary>
    /// A bot chases from the start unless its maker clears this. The zone check only sets it.
    /// </summary>
    public bool chase = true;
    public float MoveSpeed;
    public Animator animator = null!;
    public bool lazered;
    public Node blood_fx = null!;
    public Node smoke_fx = null!;
    public scr_JQ_con con = null!;

    protected abstract (float Least, float Most) Pace { get; }

    protected override void OnStart()
    {
        obj_player = Scene.Tagged(SharedTags.Player);
        blood_fx = Scene.Tagged(Tags.Blood);
        smoke_fx = Scene.Tagged(Tags.Smoke);
        con = Scene.Tagged(SharedTags.Controller).Get<scr_JQ_con>();
        animator = Node.AllBelow<Animator>().First();
        animator.SetFloat(PaceValue, Random.Range(Pace.Least, Pace.Most));
    }

    protected override void OnFrame()
    {
        // Facing comes before the step, because the step goes along Forward.
        Node.LookAt(obj_player.Position);
        // Tested before chase, so the player's death halts even a chasing bot.
        if (con.player_dead)
            animator.SetBool(WalkingFlag, false);
        else if (chase)
        {
            Node.Position += Node.Forward * MoveSpeed * Time.Delta;
            animator.SetBool(WalkingFlag, true);
        }
        if (lazered)
            scr_JQ_lazer.Burst(Scene, Node, blood_fx, smoke_fx);
        // Read after the move, so a roused bot takes its first step in the next frame. A group
        // other than 1 or 2 is not roused here.
        if ((group == 1 && con.c1_contacted) || (group == 2 && con.c2_contacted))
            chase = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Beam)
            EnterBeam();
    }

    protected abstract void EnterBeam();
}
