namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>
/// A loose stone that the cursor never cracks: it tumbles as soon as a tenth of the crust is counted, and whenever the
/// gold's health is below nothing.
/// </summary>
public sealed class scr_stone_1hit : CrustStone
{
    public const float LooseShare = 0.1f;

    protected override void OnCounted()
    {
        if (Con.hit_count > stone_count * LooseShare)
            Release();
    }

    protected override void OnGoldBroken() => Log.Info("working");
}
