namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A sugar that turns each big ball into a group, until the juice reaches it.</summary>
public sealed class scr_vux2_2xblue : BurstingSugar
{
    public const int MostBalls = 1000;

    const float Below = 1.5f;

    public required Template blueBalls2X_prefab;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.BlueBall || touched)
            return;
        other.Node.Destroy();
        if (Scene.CountTagged(Tags.BlueBall) < MostBalls)
            Release(blueBalls2X_prefab, Below);
    }
}
