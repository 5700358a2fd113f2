namespace PocketArcade.CoinPegs;

/// <summary>The small peg that shows what "No Thanks" leaves.</summary>
public sealed class scr_qo_miniMergedPeg : Behaviour
{
    public required MeshRenderer colliderMesh, baseMesh;

    public int PegTwoPower;
    public int peg_number;

    protected override void OnStart()
    {
        PegTwoPower = MergedPegOffer.PowerIfDeclined(Store);
        peg_number = new PegDisplay(Node, colliderMesh, baseMesh).Show(PegTwoPower);
    }
}
