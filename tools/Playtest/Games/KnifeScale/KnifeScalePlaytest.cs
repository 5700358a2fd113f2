using PocketArcade.PhysicsPuzzles.KnifeScale;

namespace PocketArcade.Playtest;

/// <summary>
/// Holds and lets go of the pointer to cut five slices that the scale shows under the limit, then cuts on until it
/// shows one over it, and waits for the belt to start again. It judges each slice by the needle and the warning alone.
/// </summary>
public sealed class KnifeScalePlaytest : GamePlaytest
{
    public const int LightSlices = 5;

    // The belt runs while the needle settles, so light slices come every one and a half seconds; before the heavy one
    // it lets the belt run a second more, so that one slice passes the limit.
    const float FirstWait = 1.7f, SettleSeconds = 1.5f, HeavyWait = 1, HoldSeconds = 0.5f;
    const int MostHeavyTries = 6;
    static readonly Aim Finger = Aim.Fraction(0.5f, 0.45f);

    public override GameDefinition Definition => KnifeScaleGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.Wait(0.8f);
        player.Shot("start");
        int loads = player.Scene.LoadCount;
        player.Wait(FirstWait);
        for (int slice = 1; slice <= LightSlices; slice++)
        {
            float shown = Slice(player, shot: slice == 1 ? "cutting" : null);
            if (Overweight(player, shown))
                throw player.Failure($"Slice {slice} of {LightSlices} already showed {shown:0} on the scale");
            if (slice == 3)
                player.Shot("busy");
        }
        player.Shot("weighed");

        for (int tries = 0; ; tries++)
        {
            if (tries == MostHeavyTries)
                throw player.Failure($"{MostHeavyTries} more slices never showed more than {scr_zo_con.MostMass:0}");
            player.Wait(HeavyWait);
            if (Overweight(player, Slice(player)))
                break;
        }
        player.Shot("overweight");
        player.WaitUntil(() => player.Scene.LoadCount > loads, scr_zo_con.TryAgainSeconds + 1, "the belt to start again");
        player.Report("slicer", won: false, player.Seconds);
        player.Wait(0.5f);
        player.Shot("again");
    }

    /// <summary>Holds the pointer until the knife is down, lets go, and reads the mass off the settled needle.</summary>
    static float Slice(Player player, string? shot = null)
    {
        int cut = player.Scene.CountTagged(KnifeTags.Log);
        player.Press(Finger);
        player.Wait(HoldSeconds);
        if (shot is not null)
            player.Shot(shot);
        player.Release();
        if (player.Scene.CountTagged(KnifeTags.Log) == cut)
            throw player.Failure("The knife came down and cut no slice");
        player.Wait(SettleSeconds);
        return ShownMass(player);
    }

    // The needle stands at 90° for nothing and turns clockwise by 90° for every 1335.
    static float ShownMass(Player player)
    {
        float z = player.Scene.Get<scr_zo_arrowPivot>().Node.EulerAngles.Z;
        if (z > 180)
            z -= 360;
        return (90 - z) / 90 * 1335;
    }

    static bool Overweight(Player player, float shown) =>
        shown > scr_zo_con.MostMass || player.Scene.FindTagged(KnifeTags.Death) is not null;
}
