namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>
/// Fades the gold mat under a pile, and the pile's shadow, from the first touch, while the plates fly off it, so that
/// no bare mat or shadow of nothing is left behind on the deck to pass under the stick.
/// </summary>
public sealed class EmptyPileMat : Behaviour
{
    public const string EmptyState = "empty";

    scr_qj_plateStackCollectible pile = null!;
    bool faded;

    protected override void OnStart() => pile = Node.Parent!.Get<scr_qj_plateStackCollectible>();

    protected override void OnFrame()
    {
        if (faded || !pile.contacted)
            return;
        faded = true;
        Get<Animator>().Play(EmptyState);
    }
}
