/*
 * Describes the game to the arcade through one shared definition, built once; BridgeScene.Build is
 * handed over as a delegate, not called here.
 */
namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>The block bridge's entry in the arcade.</summary>
public static class BlockBridgeGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "block-bridge",
        Title = "Block Bridge",
        Goal = "Stop each sliding block over the one before to lay the bridge; what overhangs is cut off, and a miss ends it.",
        Controls = "Tap to drop the block. Return starts again.",
        Icon = BridgeArt.Icon,
        Scenes = [new("bridge", BridgeScene.Build)],
    };
}
