namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A shard of a broken coin, knocked downwards as it appears.</summary>
public sealed class scr_kyb_logparts : Behaviour
{
    public const float Size = 0.15f;

    const float SidewaysForce = 50;
    const float DownwardForce = 700;

    protected override void OnStart()
    {
        var body = Get<Body>();
        body.AddImpulse(Vector3.Right * Random.Range(-1, 1) * SidewaysForce * Time.Delta);
        body.AddImpulse(Vector3.Down * DownwardForce * Time.Delta);
        Node.LocalScale = new(Size);
    }
}
