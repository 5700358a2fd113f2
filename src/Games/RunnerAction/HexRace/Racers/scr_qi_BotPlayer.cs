/*
 * Steers a bot from the flags in turn_var, which its BotSensor children write as things enter and
 * leave them. Each frame Race either moves the bot or, once a wall trigger has set dead, counts
 * down to a scene reload. Steer turns by the sum from TurnUnits, and pulls towards the goal only
 * while no obstacle flag is up.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>A rival: it steers by the flags that its sensors raise, at a speed that follows the saved difficulty.</summary>
public sealed class scr_qi_BotPlayer : Racer
{
    const int FlagCount = 14;
    const int AheadLeft = 1, AheadRight = 2, LastObstacleFlag = 8, FloorLeft = 9, FloorRight = 10;
    const float GentleTurn = 0.5f, HeadOnTurn = 1.5f, FloorTurn = 1;
    const float GoalPull = 0.1f;
    const float DeadSeconds = 2;

    static readonly (int Flag, float Units)[] Swerves = [(3, 0.7f), (4, -0.7f), (5, 0.9f), (6, -0.9f), (7, 1.1f), (8, -1.1f)];
    static readonly Color DeadColor = new(1, 0, 0);

    public float multi_fvv = 1;
    public float turn_value;
    public float dead_timer;
    public bool[] turn_var = new bool[FlagCount];
    public Node win_hex = null!;

    protected override float SpeedFactor => multi_fvv;

    protected override void OnStart()
    {
        multi_fvv = Difficulty.Read(Store) + Random.Range(-0.1f, 0.05f);
        base.OnStart();
        win_hex = Scene.Tagged(Tags.Goal);
    }

    protected override void Race()
    {
        if (dead)
            LieDead();
        else
            Move();
    }

    protected override void Steer()
    {
        Node.Rotate(0, TurnUnits() * turn_value * Time.Delta, 0);
        if (turn_var.AsSpan(AheadLeft..(LastObstacleFlag + 1)).Contains(true))
            return;
        var towardsGoal = Quaternion.Looking(win_hex.Position - Node.Position);
        // The pull grows with the distance from the middle line: nothing at X = 0, and 0.5 per
        // second at X = 5.
        Node.Rotation = Maths.Slerp(Node.Rotation, towardsGoal, GoalPull * MathF.Abs(Node.Position.X) * Time.Delta);
    }

    /// <summary>
    /// Positive units turn right. With both ahead flags up at X = -2 the bot turns inwards by 1.5,
    /// and flag 4 would cut that to 0.8.
    /// </summary>
    float TurnUnits()
    {
        float units = (turn_var[AheadLeft], turn_var[AheadRight]) switch
        {
            (true, true) => Node.Position.X < 0 ? HeadOnTurn : -HeadOnTurn,
            (true, false) => GentleTurn,
            (false, true) => -GentleTurn,
            _ => 0,
        };
        foreach (var (flag, swerve) in Swerves)
            units += turn_var[flag] ? swerve : 0;
        // Floor flags steer towards a tile, not away, and count only in the air; both together
        // cancel out.
        if (!isGrounded)
            units += (turn_var[FloorRight] ? FloorTurn : 0) - (turn_var[FloorLeft] ? FloorTurn : 0);
        return units;
    }

    void LieDead()
    {
        // True until time is first added, so the locking and colouring are done at the start.
        if (dead_timer == 0)
        {
            rb.Locks = Locks.All;
            foreach (var part in animal.Node.AllBelow<MeshRenderer>())
                part.Color = DeadColor;
        }
        dead_timer += Time.Delta;
        if (dead_timer > DeadSeconds)
            Scene.Reload();
    }
}
