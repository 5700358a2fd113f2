namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>Cheers a moment after the last splat of mud has burst.</summary>
public sealed class CleanCheck : Behaviour
{
    public const float CheerSeconds = 0.6f;

    public required Stage stage;

    bool cheering;

    protected override void OnFrame()
    {
        if (cheering || Scene.All<scr_mud_piece>().Any(piece => !piece.done))
            return;
        cheering = true;
        After(CheerSeconds, stage.Win.Show);
    }
}
