namespace PocketArcade.TurretDefence;

/// <summary>A blue gem that an enemy has dropped.</summary>
public sealed class scr_tw_blueGem : Behaviour
{
    public float gemValue;

    /// <summary>The gem is on its way to the counter, so no later collection may take it.</summary>
    public bool IsFlying { get; set; }
}
