namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// An effect kept in the scene as the model for copies: the model itself never plays, and each copy plays once and
/// removes itself.
/// </summary>
public sealed class BurstOnCopy : Behaviour
{
    protected override void OnStart()
    {
        bool copy = Node.Name.EndsWith("(Clone)", StringComparison.Ordinal);
        foreach (var particles in Node.AllBelow<Particles>())
        {
            particles.RemovesItself = copy;
            if (copy)
                particles.Play();
            else
                particles.Stop();
        }
    }
}
