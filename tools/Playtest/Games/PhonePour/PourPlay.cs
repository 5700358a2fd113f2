using PocketArcade.NumberLogic.PhonePour;

namespace PocketArcade.Playtest;

/// <summary>
/// Plays a pour as a person would: holds the pointer until the pile covers every target, lets go, and waits for the
/// ring to fill. Then, in the next round, it holds on until the pile spills onto the red, to show the loss.
/// </summary>
static class PourPlay
{
    const float LongestHold = 12, LongestFill = 6, LongestSpill = 20;
    static readonly Aim Finger = Aim.Fraction(0.5f, 0.25f);

    public static void AutoPlay(Player player)
    {
        player.Wait(0.5f);
        player.Shot("start");
        string scene = player.Scene.Name;
        float began = player.Seconds;
        if (!Win(player, busiest: "busiest"))
            throw player.Failure($"The pile touched the red after {player.Seconds - began:0.0} s");
        player.Report(scene, won: true, player.Seconds - began);
        player.Wait(1.2f);
        player.Shot("won");

        player.WaitUntil(() => !Con(player).timer_done, timeout: 6, "the reload after the win");
        player.Wait(0.5f);
        Spill(player);
        player.Wait(0.8f);
        player.Shot("lost");
    }

    /// <summary>Pours until every target is covered, lets go and waits for the verdict: true for a win.</summary>
    public static bool Win(Player player, string? busiest = null)
    {
        player.Press(Finger);
        player.WaitUntil(() => Con(player).touching_dots || Con(player).red_touched, LongestHold, "the targets to be covered");
        if (busiest is not null)
            player.Shot(busiest);
        player.Release();
        player.WaitUntil(() => Con(player).timer_done || Con(player).red_touched, LongestFill, "the ring to fill");
        return Con(player).timer_done;
    }

    /// <summary>Holds the pointer until a phone touches the red.</summary>
    public static void Spill(Player player)
    {
        player.Press(Finger);
        player.WaitUntil(() => Con(player).red_touched, LongestSpill, "a phone on the red");
        player.Release();
    }

    static scr_global_con_redcircle Con(Player player) => player.Scene.Get<scr_global_con_redcircle>();
}
