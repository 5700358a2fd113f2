namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>The tags that the bridge's parts find one another by.</summary>
public static class BridgeTags
{
    /// <summary>The block that the bridge starts from, at the cliff's edge.</summary>
    public const string StartCube = "start_cube";

    /// <summary>The walker that carries the camera.</summary>
    public const string Cam = "cam";
}
