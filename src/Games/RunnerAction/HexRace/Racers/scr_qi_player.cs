/*
 * Turns the racer after turn_ball and runs it until won is set, from when it is held in place and
 * celebrates instead of moving. The land spawner found at the start decides who leads, which
 * drives both the crown and the win.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The player's racer: it turns after the turn pivot, wears the crown while it leads, and wins at the finish.</summary>
public sealed class scr_qi_player : Racer
{
    const float TurnRate = 10;
    const int CrownDelayFrames = 10;

    public Node con = null!;
    public required Node turn_ball;
    public required Node crown;
    public bool crown_speed_normalled;
    public bool won;

    scr_qi_landSpawner land = null!;

    bool Leads => land.Leads(land.player_toWin_dis);

    protected override void OnStart()
    {
        base.OnStart();
        con = Scene.Tagged(Tags.Controller);
        land = con.Get<scr_qi_landSpawner>();
    }

    protected override void Race()
    {
        if (won)
        {
            HoldInPlace();
            animal.Play(RacerStates.Celebrate);
            return;
        }
        UpdateCrown();
        Move();
    }

    protected override void Steer() => Node.Rotation = Maths.Slerp(Node.Rotation, turn_ball.Rotation, TurnRate * Time.Delta);

    protected override void Announce(string what) => LogEvent(what);

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        // Tested only on entering, so a player who arrives behind a rival, or after the race is
        // lost, gets no win from that entry.
        if (other.Tag == Tags.Finish && con.Get<scr_qi_con_global>() is { lost: false } race && Leads)
            race.win = true;
    }

    void UpdateCrown()
    {
        var animator = crown.Get<Animator>();
        // OnFrame counts before Race runs, so this happens once, on frame 11 at the earliest.
        if (frame > CrownDelayFrames && !crown_speed_normalled)
        {
            animator.SetFloat(RacerStates.CrownSpeed, 1);
            crown_speed_normalled = true;
        }
        animator.SetBool(RacerStates.CrownOn, Leads);
    }
}
