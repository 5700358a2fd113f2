namespace PocketArcade.TurretDefence;

/// <summary>The circle under the finger. It adds each block it enters to the path, and drops the last when it retreats.</summary>
public sealed class scr_tw_progCircle : Behaviour
{
    /// <summary>How often the circle has left the path's last block since a block last joined.</summary>
    public int justDisconnectedCount;

    scr_tw_touch touchCon = null!;

    protected override void OnStart() => touchCon = Scene.Tagged(BattleTags.Con).Get<scr_tw_touch>();

    protected override void OnTriggerEnter(Collider other)
    {
        int count = touchCon.num_connected;
        if (other.Tag == BattleTags.MinerSensor && count > 0 && other.Node.Parent == touchCon.lastConnected[count - 1])
            StepBack("disconnection back to player!");
        else if (other.Tag == BattleTags.BlockSensor)
            Enter(other.Node.Parent!.Get<scr_tw_block>());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == BattleTags.BlockSensor && other.Node.Parent == touchCon.Last)
            justDisconnectedCount++;
    }

    void Enter(scr_tw_block block)
    {
        if (block is { connected: false, type: scr_tw_block.Normal or scr_tw_block.Gold })
        {
            touchCon.Append(block);
            justDisconnectedCount = 0;
            Log.Info("connection!");
        }
        else if (block.connected && justDisconnectedCount > 0 && touchCon.num_connected == block.connectionNumber + 1)
        {
            StepBack("DOUBLE disconnection but only 1!");
        }
    }

    void StepBack(string reason)
    {
        touchCon.StepBack();
        Log.Info(reason);
    }
}
