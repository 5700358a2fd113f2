namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>
/// The holder of the balls out of a multiplier. It lets them go, so that nothing is left when they are blended.
/// </summary>
public sealed class BallGroup : Behaviour
{
    protected override void OnStart()
    {
        while (Node.Children is [.., var ball])
            ball.SetParent(null);
        Node.Destroy();
    }
}
