namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>
/// A big bot: inside a beam it shrinks a little each frame, throwing sparks, and it bursts once it is small enough. It
/// keeps the size it has come to when it leaves the beam.
/// </summary>
public sealed class scr_enemybot_big : EnemyBot
{
    const float ShrinkPerSecond = 3;
    const float BurstBelowScale = 1.5f;

    public bool lazering;

    public scr_enemybot_big() => MoveSpeed = 0.5f;

    protected override (float Least, float Most) Pace => (0.3f, 0.5f);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (lazering)
        {
            Node.LocalScale = Maths.Lerp(Node.LocalScale, Vector3.One, Maths.Clamp01(ShrinkPerSecond * Time.Delta));
            Scene.Copy(blood_fx, Node.Position + Vector3.Up * scr_JQ_lazer.BloodHeight, Quaternion.Identity);
        }
        if (Node.LocalScale.X < BurstBelowScale)
            lazered = true;
    }

    protected override void EnterBeam() => lazering = true;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Beam)
            lazering = false;
    }
}
