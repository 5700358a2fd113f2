namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A prop that the rising juice sets off.</summary>
public abstract class Soluble : Behaviour
{
    public bool touched;
}
