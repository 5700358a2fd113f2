namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>What the two kinds of stone share: letting a stone fall with its cracked look, and counting it once.</summary>
static class Crumbling
{
    /// <summary>Frees the stone's body to fall, and shows its cracked look.</summary>
    public static void Release(Body body, MeshRenderer look, Color cracked)
    {
        body.Locks = Locks.None;
        look.Color = cracked;
    }

    /// <summary>Adds a cracked stone to the controller's count the first time; returns whether it is counted by now.</summary>
    public static bool Count(scr_global_con con, bool cracked, bool counted)
    {
        if (!cracked || counted)
            return counted;
        con.hit_count += 1;
        return true;
    }
}
