namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>
/// An effect that the scene keeps out of sight to be copied where something happens: the kept one stays quiet, and each
/// copy plays its particles once and then removes itself.
/// </summary>
public sealed class CopiedBurst : Behaviour
{
    /// <summary>Set on the kept effect only; its copies start as bursts.</summary>
    [NotCopied]
    public bool Kept { get; init; }

    protected override void OnStart()
    {
        if (Kept)
            return;
        // The style that lives longest takes the effect away, once its last particle is gone.
        var all = Node.AllBelow<Particles>().ToList();
        foreach (var particles in all)
            particles.Play();
        if (all.MaxBy(particles => particles.Style.Life.Max) is { } longest)
            longest.RemovesItself = true;
    }

    /// <summary>A kept effect made of particle styles that play together.</summary>
    public static Node Effect(string name, string tag, float scale, params ParticleStyle[] styles)
    {
        var effect = new Node(name).Tagged(tag).Scaled(scale).With(new CopiedBurst { Kept = true });
        foreach (var style in styles)
            effect.Add(new Particles { Style = style, Order = Effects.Order, PlaysWhenShown = false });
        return effect;
    }
}
