/*
 * Prices the take at each stop and plays its outro once A is chosen. OfferLabel decides when: it
 * calls Write at the stop, PlayOutro when the controller has raised a_waiting, and OnSettled half
 * a second later. The amount stays in take between those calls.
 */
namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The A offer: the square's value times the multiplier, which a take adds to the total.</summary>
public sealed class scr_wq_taketext : OfferLabel
{
    public required Node taken;
    public required Node flyTake;
    public int take;

    float a_waiting_timer;

    protected override bool Waiting { get => con.a_waiting; set => con.a_waiting = value; }

    protected override float SettleSeconds => 0.5f;

    protected override float Timer { get => a_waiting_timer; set => a_waiting_timer = value; }

    protected override void OnStart()
    {
        base.OnStart();
        taken.Active = false;
        flyTake.Active = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Log.Info($"take={take}");
    }

    protected override bool Write()
    {
        // Kept for the outro, because by then the controller has set the multiplier back to 1: 10
        // at x4 must still fly as 40.
        take = Payout.Take(Cube.value_under, con.multiplier);
        m_TextComponent.Show($"take \n{take}$");
        Play(take < 0 ? "takeTxtIntro2" : "takeTxtIntro");
        return true;
    }

    protected override void PlayOutro()
    {
        // A take of 0 counts as a gain in Write as well, so intro and outro match.
        bool loss = take < 0;
        taken.Active = true;
        Play(loss ? "takeTxtOutro2" : "takeTxtOutro");
        taken.Get<Animator>().Restart(loss ? "takenIntroOutro2" : "takenIntroOutro");
        outline.Get<Animator>().Restart(loss ? "OutlineTakeSelected4" : "OutlineTakeSelected2");
        key.Get<Animator>().Restart(loss ? "aKeySelected4" : "aKeySelected");
        flyTake.Get<scr_txttakefly>().fly_take = take;
        flyTake.Active = true;
        // The fly text's pair runs the other way round from the three before it.
        flyTake.Get<Animator>().Restart(loss ? "flyTakeIntroOutro" : "flyTakeIntroOutro2");
    }

    /// <summary>
    /// The fly text is left on, since its clip runs 0.6 seconds, longer than the settling, and
    /// fades out by itself.
    /// </summary>
    protected override void OnSettled() => taken.Active = false;
}
