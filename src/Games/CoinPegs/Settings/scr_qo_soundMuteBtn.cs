/*
 * A tap starts a short wait for the click animation, after which the sprite, the sound hub and the
 * music all switch together.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Switches the scene's sounds and the music off and on again.</summary>
public sealed class scr_qo_soundMuteBtn : Behaviour
{
    const float ClickSeconds = 0.66f;

    public required Sprite soundOFF;

    /// <summary>Whether the sound is on.</summary>
    public bool sound_state = true;

    scr_qo_soundsCon hub = null!;
    Sprite? soundON;
    bool pressed;
    float pressed_timer;

    protected override void OnStart()
    {
        soundON = Get<SpriteRenderer>().Sprite;
        hub = Scene.SoundHub;
    }

    protected override void OnFrame()
    {
        if (WasTapped())
        {
            pressed = true;
            Get<Animator>().Restart("settings_click");
        }
        if (!pressed)
            return;
        pressed_timer += Time.Delta;
        // Another tap during the wait replays the click but leaves the timer running, so both taps
        // make one switch.
        if (pressed_timer > ClickSeconds)
            Toggle();
    }

    void Toggle()
    {
        sound_state = !sound_state;
        Get<SpriteRenderer>().Sprite = sound_state ? soundON : soundOFF;
        hub.SetMuted(!sound_state);
        // Looked up at each switch; a scene without music skips the assignment.
        Scene.FindTagged(Tags.Music)?.Find<AudioSource>()?.Muted = !sound_state;
        (pressed, pressed_timer) = (false, 0);
    }
}
