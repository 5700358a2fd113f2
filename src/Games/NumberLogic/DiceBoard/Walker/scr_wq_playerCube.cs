namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The feeler that rides the ring with the walker and remembers the value of the last square that it entered.</summary>
public sealed class scr_wq_playerCube : Behaviour
{
    public int value_under;

    protected override void OnFrame() => Log.Info($"value_under={value_under}");

    protected override void OnTriggerEnter(Collider other)
    {
        foreach (var (tag, value) in Tags.Squares)
            if (other.Node.Tag == tag)
                value_under = value;
    }
}
