/*
 * Bursts on the first touch of a spark: spawns the effect and 52 marbles within 0.1 of the node on
 * each axis, then destroys the node.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A head that bursts into marbles when a spark reaches it.</summary>
public sealed class scr_vux2_headexplo : Behaviour
{
    const int Marbles = 52;
    const float Scatter = 0.1f;

    public required Template fx, marble_ball;

    bool done;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Spark || done)
            return;
        // Set before the spawning, so that a second spark cannot burst the head again.
        done = true;
        Spawn(fx, Node.Position);
        for (int i = 0; i < Marbles; i++)
            Spawn(marble_ball, Node.Position + new Vector3(Offset(), Offset(), Offset()));
        Node.Destroy();
    }

    float Offset() => Random.Range(-Scatter, Scatter);
}
