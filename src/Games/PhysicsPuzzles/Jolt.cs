namespace PocketArcade.PhysicsPuzzles;

/// <summary>The camera shake with which the puzzles mark a burst, a crack or a landing: short, and at one speed.</summary>
static class Jolt
{
    /// <summary>How fast the picture trembles, the same in every puzzle; only the length and the size differ.</summary>
    public const float Speed = 10;

    public static void Shake(Scene scene, float seconds, Vector3 amount) => scene.Camera.Shake(seconds, Speed, amount);
}
