namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>
/// The corridor's physics layers. The beams strike only the surfaces on layer 11, so the corridor is closed on all sides
/// by that layer, and nothing that should let a beam through lies on it.
/// </summary>
public static class CorridorLayers
{
    public const string Player = "player";
    public const string Bot = "bot";
    public const string Beam = "beam";
    public const string Surface = "surface";

    /// <summary>The only layer that a beam's ray sees.</summary>
    public const int SurfaceMask = 2048;

    // The names take their numbers in order, from 1; the player keeps the number that the joystick games share.
    static readonly string[] Names = [.. Enumerable.Range(1, 11).Select(layer => layer switch
    {
        JoystickStaging.PlayerLayer => Player,
        9 => Bot,
        10 => Beam,
        11 => Surface,
        _ => $"spare{layer}",
    })];

    public static readonly LayerMatrix Matrix = new LayerMatrix(Names)
        .Apart(Bot, Bot, Surface)
        .Apart(Beam, Surface, Player, Beam);
}
