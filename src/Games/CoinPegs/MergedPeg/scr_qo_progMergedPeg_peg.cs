/*
 * Shows the peg of the stored power and, if the offer doubles, the next power half a second later.
 * This is display only: the stored power is not changed here but by scr_qo_ProgMergedPeg_RVclaim
 * once the reward is granted.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The peg on offer in the merged-peg scene. Where claiming doubles it, it doubles before the player's eyes.</summary>
public sealed class scr_qo_progMergedPeg_peg : Behaviour
{
    const float DoublingDelay = 0.5f;
    static readonly Vector3 EffectPosition = new(15.21f, 0, -0.209f);

    public required MeshRenderer colliderMesh, baseMesh;
    public required SpriteRenderer newArtPegSprite;
    public required Template FX_spawn;

    public int PegTwoPower;
    public int peg_number;

    PegDisplay display = null!;

    protected override void OnStart()
    {
        display = new(Node, colliderMesh, baseMesh);
        if (Game.NewArt)
            display.UseSprite(newArtPegSprite);
        else
            newArtPegSprite.Node.Active = false;

        PegTwoPower = Store.SuperPower;
        peg_number = display.Show(PegTwoPower);
        if (MergedPegOffer.Doubles(Store))
            After(DoublingDelay, Double);
    }

    void Double()
    {
        // One more power is twice the value: power 5 shows 32, then power 6 shows 64. Show caps
        // the value at MaxPower, so a peg already there keeps its number.
        peg_number = display.Show(++PegTwoPower);
        Spawn(FX_spawn, EffectPosition, Quaternion.Euler(0, 90, 90));
    }
}
