namespace PocketArcade.CoinPegs;

/// <summary>Stands in for the level controller in the merged-peg scene, where the claim button needs only the pop-up.</summary>
public sealed class scr_qo_mockGlobalCon : Behaviour
{
    public Node obj_internet = null!;

    protected override void OnStart() => obj_internet = Scene.Tagged(Tags.OfflinePopUp);
}
