/*
 * Watches bot_hit on the scr_bot above it, lets just over Delay seconds pass, and then gives the
 * head's body one backward and one upward impulse; force_added keeps that from happening twice.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>A bot's heavy head, which drags the ragdoll back and up just after a hit.</summary>
public sealed class scr_qj_bothead : Behaviour
{
    const float Mass = 100;
    const float Delay = 0.1f;

    float timer;
    bool force_added;
    scr_bot bot = null!;

    protected override void OnStart()
    {
        Get<Body>().Mass = Mass;
        bot = Node.FindAbove<scr_bot>()!;
    }

    protected override void OnFrame()
    {
        if (!bot.bot_hit || force_added)
            return;
        timer += Time.Delta;
        if (timer <= Delay)
            return;
        // A frame of 1 / FramesPerSecond seconds gives a factor of 1, and one twice as long gives
        // 2.
        float frames = Time.Delta * Clock.FramesPerSecond;
        Get<Body>().AddImpulse(-Node.Forward * Random.Range(800, 850) * frames);
        Get<Body>().AddImpulse(Node.Up * Random.Range(600, 350) * frames);
        force_added = true;
        Log.Info("workingFORCE");
    }
}
