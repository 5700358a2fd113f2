namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>
/// A stone of the crust. The held cursor's ray cracks it: it shrinks a little, shakes the view and falls, and counts
/// once. Past 70 % of the stones, and while the gold's health is below nothing, every stone falls.
/// </summary>
public sealed class scr_stone : CrustStone
{
    static readonly Vector3 CrackShake = new(0.1f, 0.1f, 0), WinShake = new(0.007f, 0.007f, 0);

    bool screenshake_done;

    protected override void OnCracked() => Scene.Camera.Shake(0.1f, CrackShake);

    protected override void OnCounted()
    {
        if (stone_count * scr_global_con.WinShare >= Con.hit_count)
            return;
        Release();
        if (!screenshake_done)
        {
            screenshake_done = true;
            Scene.Camera.Shake(0.5f, WinShake);
        }
    }
}
