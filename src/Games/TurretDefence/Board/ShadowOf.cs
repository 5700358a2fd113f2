namespace PocketArcade.TurretDefence;

/// <summary>Shows a painted shadow for as long as the block or wall that casts it is standing.</summary>
public sealed class ShadowOf : Behaviour
{
    public required MeshRenderer Caster { get; init; }

    protected override void OnLateFrame() => Get<SpriteRenderer>().Enabled = Caster.IsRunning;
}
