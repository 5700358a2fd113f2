namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A spark, which is spent on the head that it bursts.</summary>
public sealed class Spark : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<scr_vux2_headexplo>() is not null)
            Node.Destroy();
    }
}
