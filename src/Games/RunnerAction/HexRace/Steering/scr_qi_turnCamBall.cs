/*
 * Copies the player's drawn position and eases towards the turn pivot's rotation late in each
 * frame, until the flags send it to a fixed end view.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The camera's pivot: rides with the player during the race, and moves to the goal after it.</summary>
public sealed class scr_qi_turnCamBall : Behaviour
{
    const float TurnRate = 1.5f;
    const float WinRate = 0.5f, LossRate = 5;

    static readonly Quaternion EndRotation = Quaternion.Euler(0, 0, 1);
    static readonly Vector3 WinView = new(0, 2.6f, 330), LossView = new(0, 2.6f, 340);

    public required Node turn_ball, player;
    public bool won1, won2, won3, lost1;

    protected override void OnLateFrame()
    {
        Node.Rotation = Maths.Slerp(Node.Rotation, won1 || lost1 ? EndRotation : turn_ball.Rotation, TurnRate * Time.Delta);
        // Turning and moving part company on a win: won1 alone levels the rotation while the pivot
        // still rides along, and won2 releases it. A loss does both at once.
        if (!won2 && !lost1)
            Node.Position = player.DrawnPosition;
        if (won2)
            Node.Position = Maths.Slerp(Node.Position, WinView, WinRate * Time.Delta);
        if (lost1)
            Node.Position = Maths.Slerp(Node.Position, LossView, LossRate * Time.Delta);
    }
}
