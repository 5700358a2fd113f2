namespace PocketArcade.Kit;

/// <summary>
/// An effect kept in the scene, out of sight, as the model for copies that a game spawns where something happens: the
/// model stays quiet, and each copy plays its particles once and goes when the longest-lived of them is over.
/// <c>scene.Add(KeptEffect.Of("spark", "spark", 1, Effects.Sparks(Color.White)))</c>, then
/// <c>Scene.Copy(Scene.Tagged("spark"), at)</c>.
/// </summary>
public sealed class KeptEffect : Behaviour
{
    /// <summary>Set on the kept model only; its copies start as bursts.</summary>
    [NotCopied]
    public bool Model { get; init; }

    protected override void OnStart()
    {
        Particles? longest = null;
        foreach (var particles in Node.AllBelow<Particles>())
        {
            if (Model)
            {
                particles.Stop();
                continue;
            }
            particles.Play();
            if (longest is null || particles.Style.Life.Max > longest.Style.Life.Max)
                longest = particles;
        }
        if (longest is not null)
            longest.RemovesItself = true;
    }

    /// <summary>A kept model made of particle styles that play together.</summary>
    public static Node Of(string name, string tag, float scale, params ParticleStyle[] styles)
    {
        var effect = new Node(name).Tagged(tag).Scaled(scale).With(new KeptEffect { Model = true });
        foreach (var style in styles)
            effect.Add(new Particles { Style = style, Order = Effects.Order, PlaysWhenShown = false });
        return effect;
    }
}
