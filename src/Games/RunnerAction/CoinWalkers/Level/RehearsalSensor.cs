namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>The sensor of one of the rehearsal's two capsules: the other one touching it sets the collapse off.</summary>
public sealed class RehearsalSensor : Behaviour
{
    public required CollapseRehearsal rehearsal;

    protected override void OnTriggerEnter(Collider other) => rehearsal.touched = true;
}
