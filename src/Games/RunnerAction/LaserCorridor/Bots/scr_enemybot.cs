namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>A small bot: it bursts in the frame after it walks into a beam.</summary>
public sealed class scr_enemybot : EnemyBot
{
    public scr_enemybot() => MoveSpeed = 1.5f;

    protected override (float Least, float Most) Pace => (0.8f, 1.2f);

    protected override void EnterBeam() => lazered = true;
}
