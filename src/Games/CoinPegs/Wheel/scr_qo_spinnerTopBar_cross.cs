/*
 * Moves no bar itself: a tap clears the flag on the wheel button, whose own frame loop drives the
 * bar, and tints the cross for 0.2 seconds.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The cross that puts the wheel's bar away.</summary>
public sealed class scr_qo_spinnerTopBar_cross : Behaviour
{
    const float FlashSeconds = 0.2f;

    scr_qo_spinningWheelBtn spinningWheelBtn = null!;
    MeshRenderer meshRend = null!;
    Color active_not_pressed_color;

    protected override void OnStart()
    {
        if (Game.NewArt)
        {
            // The fields below stay null in the new art, so the inactive node is what keeps
            // OnFrame from using them.
            Node.Active = false;
            return;
        }
        spinningWheelBtn = Scene.Tagged(Tags.WheelButton).Get<scr_qo_spinningWheelBtn>();
        meshRend = Get<MeshRenderer>();
        active_not_pressed_color = meshRend.Color;
    }

    protected override void OnFrame()
    {
        if (!WasTapped())
            return;
        spinningWheelBtn.spinBtn_pressed = false;
        meshRend.Color = spinningWheelBtn.active_pressed_color;
        After(FlashSeconds, Unflash);
    }

    void Unflash() => meshRend.Color = active_not_pressed_color;
}
