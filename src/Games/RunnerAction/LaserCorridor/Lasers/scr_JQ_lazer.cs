namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>The hot muzzle of a laser: a bot that walks into it bursts, as in the beam.</summary>
public sealed class scr_JQ_lazer : Behaviour
{
    public const float BloodHeight = 1.2f;
    public const float SmokeHeight = 0.1f;

    Node blood_fx = null!;
    Node smoke_fx = null!;

    protected override void OnStart()
    {
        blood_fx = Scene.Tagged(Tags.Blood);
        smoke_fx = Scene.Tagged(Tags.Smoke);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Bot)
            return;
        Burst(Scene, other.Node, blood_fx, smoke_fx);
    }

    /// <summary>Blood and smoke where a bot stood, and the bot gone.</summary>
    public static void Burst(Scene scene, Node bot, Node blood, Node smoke)
    {
        var at = bot.Position;
        scene.Copy(blood, at + Vector3.Up * BloodHeight, Quaternion.Identity);
        scene.Copy(smoke, at + Vector3.Up * SmokeHeight, Quaternion.Identity);
        bot.Destroy();
    }
}
