namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>One row of the level table.</summary>
/// <param name="Caption">The line of advice on the counter.</param>
public abstract record Level(string Caption)
{
    public abstract void Build(Scene scene);
}
