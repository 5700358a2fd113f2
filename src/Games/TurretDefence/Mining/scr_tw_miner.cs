/*
 * Moves the miner in two stages, both controlled by scr_tw_touch. It sets moving to send him along
 * lastConnected, and the triggers he enters on the way mine blocks and break walls. When he clears
 * moving at the end, scr_tw_touch opens the battle and sets line_moving_done, and he walks forward
 * until a side wall takes him off the board.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The miner. He digs along the committed path, earns its gold, then walks on and leaves by the next wall.</summary>
public sealed class scr_tw_miner : Behaviour
{
    const float ArrivalDistance = 0.1f;
    const int BigNugget = 5;
    const int SmallNugget = 4;

    static readonly Quaternion BreakRotation = Quaternion.Normalize(new(-0.7f, 0, 0, 0.7f));

    public float speed = 5;
    /// <summary>
    /// Starts at slot 0, which holds the miner himself, so the first frame finds no distance to go
    /// and moves on to the first block.
    /// </summary>
    public int currentPointIndex;
    public bool moving, line_moving_done;
    public required Template prefab_block_breakFX, prefab_sideBlock_breakFX;
    public int pulled_num_battle;

    Node con = null!;

    protected override void OnStart()
    {
        con = Scene.Tagged(BattleTags.Con);
        pulled_num_battle = con.Get<scr_tw_globalCon>().num_battle;
    }

    protected override void OnFrame()
    {
        if (moving)
            FollowPath(con.Get<scr_tw_touch>());
        // The target moves ahead with him, so he does not arrive; BreakWall ends this walk.
        if (!moving && line_moving_done)
            StepTowards(Node.Position + 2 * Vector3.Forward);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == BattleTags.Block)
            Mine(other.Get<scr_tw_block>());
        else if (other.Tag == BattleTags.BlockSide)
            BreakWall(other);
    }

    void FollowPath(scr_tw_touch path)
    {
        if (path.num_connected == 0)
            return;
        var target = path.lastConnected[currentPointIndex]!.Position;
        StepTowards(target);
        // The index rises only on arrival. With three blocks it passes 1, 2 and 3, and at 4 the
        // path is done.
        if (Vector3.Distance(Node.Position, target) >= ArrivalDistance || ++currentPointIndex <= path.num_connected)
            return;
        moving = false;
        Log.Info("moving false done");
    }

    void StepTowards(Vector3 target) => Node.Position = Maths.MoveTowards(Node.Position, target, speed * Time.Delta);

    void Mine(scr_tw_block block)
    {
        // Only the picture goes: scr_tw_touch still reads the block's position for the enemies'
        // route after he has mined it.
        block.Get<MeshRenderer>().Enabled = false;
        Spawn(prefab_block_breakFX, block.Node.Position, BreakRotation);
        if (block.type != scr_tw_block.Gold)
            return;
        block.gold.Active = false;
        con.Get<scr_tw_goldCon>().num_totalGold +=
            pulled_num_battle <= scr_tw_block.LastBattleWithBigNuggets ? BigNugget : SmallNugget;
    }

    void BreakWall(Collider wall)
    {
        wall.Get<MeshRenderer>().Enabled = false;
        // Not moving means that he has finished the path, so this wall is his way out.
        if (!moving)
        {
            Node.Active = false;
            return;
        }
        // SendMiner made the sides along the path solid; a broken one lets bodies through again.
        wall.IsTrigger = true;
        Log.Info("trigger_break");
        Spawn(prefab_sideBlock_breakFX, wall.Node.Position, BreakRotation);
    }
}
