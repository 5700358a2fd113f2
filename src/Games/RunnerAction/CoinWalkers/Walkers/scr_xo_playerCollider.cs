namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// The walker's sensor: another walker coming into it, while its own walker is not yet home, collapses its own walker
/// and fails the level. Both walkers' sensors feel one touch, so both collapse.
/// </summary>
public sealed class scr_xo_playerCollider : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var walker = Node.Parent!;
        if (other.Tag != SharedTags.Player || other.Node == walker || walker.Get<scr_xo_player>().endIdleAni_started)
            return;
        walker.Get<scr_xo_ragdoll>().ragdoll = true;
        Scene.Tagged(SharedTags.Controller).Get<scr_xo_con>().fail = true;
    }
}
