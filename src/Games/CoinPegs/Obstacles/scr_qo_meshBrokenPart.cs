namespace PocketArcade.CoinPegs;

/// <summary>A piece of a shattered item: it is flung towards the viewer, tumbles and is cleared away.</summary>
public sealed class scr_qo_meshBrokenPart : Behaviour
{
    const float SolidSeconds = 1.5f;

    public float impulseForce = 900;

    bool impulse_added;
    float timer;
    float delete_time;

    protected override void OnStart() => delete_time = Random.Range(2, 5);

    protected override void OnFrame()
    {
        if (!impulse_added)
            Fling();
        timer += Time.Delta;
        if (timer > SolidSeconds)
            Get<MeshCollider>().Enabled = false;
        if (timer > delete_time)
            Node.Destroy();
    }

    void Fling()
    {
        var direction = new Vector3(Random.Range(-2f, 2f), Random.Range(-2f, 2f), Random.Range(-0.15f, -0.1f));
        Get<Body>().AddImpulse(impulseForce * Time.Delta * direction);
        impulse_added = true;
    }
}
