/*
 * Answers a tap with the button's click effects, then after ExitDelay plays the parent's exit
 * animation and makes itself ready for another tap.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The button that puts the rank-up screen away.</summary>
public sealed class scr_qo_rankUpContinueBtn : Behaviour
{
    const float ExitDelay = 0.2f;

    public required Node dust_FX, fx_shine;

    bool pressed;

    protected override void OnStart() => dust_FX.Active = false;

    protected override void OnFrame()
    {
        // Taps are ignored until Exit clears the flag, so one press cannot queue a second exit.
        if (pressed || !WasTapped())
            return;
        (pressed, fx_shine.Active) = (true, false);
        Node.Child("newContinueButton").Get<Animator>().Restart("rankUpContinueBtnClick");
        dust_FX.PlayEffect();
        After(ExitDelay, Exit);
    }

    void Exit()
    {
        Node.Parent!.Animate("RankUpExit");
        (pressed, fx_shine.Active) = (false, true);
    }
}
