namespace PocketArcade.CoinPegs;

/// <summary>Short forms of the things that the level's components keep doing to their scenery.</summary>
public static class Presentation
{
    /// <summary>Gives several meshes this colour.</summary>
    public static void PaintOn(this Color color, params ReadOnlySpan<Node> meshes)
    {
        foreach (var mesh in meshes)
            mesh.Get<MeshRenderer>().Color = color;
    }

    /// <summary>Sets a mesh's colour and its glow.</summary>
    public static void Paint(this MeshRenderer mesh, Color color, Color emission) =>
        (mesh.Color, mesh.Emission) = (color, emission);

    /// <summary>Shakes the picture sideways and up and down.</summary>
    public static void Shake(this Scene scene, float seconds, float amount) =>
        scene.Camera.Shake(seconds, new(amount, amount, 0));

    /// <summary>The shake that comes with the reward for a video.</summary>
    public static void ShakeForReward(this Scene scene) => scene.Shake(seconds: 1, amount: 0.35f);
}
