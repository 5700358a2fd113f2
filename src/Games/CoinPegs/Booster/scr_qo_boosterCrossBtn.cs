namespace PocketArcade.CoinPegs;

/// <summary>The cross that closes the booster's pop-up.</summary>
public sealed class scr_qo_boosterCrossBtn : Behaviour
{
    public required scr_qo_booster booster;

    // The request must be made, and then seen by the endless scene, before the booster serves and clears it.
    protected override int StepOrder => -2;

    protected override void OnFrame()
    {
        if (!WasTapped())
            return;
        Node.Animate("booster_crossClicked");
        booster.closePopUp = true;
        Scene.SoundHub.audio_source_reg.Play(Scene.SoundHub.sfx_pegMoveBack);
    }
}
