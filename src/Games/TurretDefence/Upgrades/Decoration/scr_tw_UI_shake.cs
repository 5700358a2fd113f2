/*
 * Shake sets a countdown and a strength, and until the countdown runs out each frame puts the node
 * at a random offset from the place it had in OnStart.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Jitters a panel about its place for a moment.</summary>
public sealed class scr_tw_UI_shake : Behaviour
{
    public float shakeIntensity = 10;

    Vector3 rest;
    float timer;

    protected override void OnStart() => rest = Node.LocalPosition;

    protected override void OnFrame()
    {
        if (timer <= 0)
        {
            // Runs on every idle frame too, so a new place for the panel has to go into rest.
            Node.LocalPosition = rest;
            return;
        }
        Node.LocalPosition = rest + (Game.EffectRandom.InsideCircle() * shakeIntensity).WithZ(0);
        timer -= Time.Delta;
    }

    public void Shake(float shakeDuration, float shakeIntensityyy) => (timer, shakeIntensity) = (shakeDuration, shakeIntensityyy);
}
