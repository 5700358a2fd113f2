/*
 * Copies the stack's plate count to its label in the late frame, and fills the bar by the player's
 * Z.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Keeps the plate count and the progress bar current.</summary>
public sealed class PierHud : Behaviour
{
    public required scr_qj_plateStack Stack { get; init; }
    public required Label Count { get; init; }
    public required SpriteRenderer Progress { get; init; }

    protected override void OnLateFrame()
    {
        Count.Show($"{Stack.plate_stack_size_input}");
        // With FinishZ at 184, a player at Z 92 half fills it.
        Progress.Fill = Stack.Node.Position.Z / Pier.FinishZ;
    }
}
