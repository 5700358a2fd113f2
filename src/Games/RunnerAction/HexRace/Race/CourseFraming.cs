namespace PocketArcade.RunnerAction.HexRace;

/// <summary>
/// On the camera, during the race: keeps the view down the course and over the field. The pivot turns the whole way
/// with the player, so a fox that faces a cliff would have it fill the view; the camera takes only a share of that
/// turn, and leans in towards the middle when the fox runs near a side.
/// </summary>
public sealed class CourseFraming : Behaviour
{
    const float HeadingShare = 0.45f, WidestTurn = 32;
    const float LeanPerUnit = 1.1f, WidestLean = 20;

    // Near a side the camera also slides in a little, and it always keeps out of the cliffs.
    const float InwardShare = 0.2f, Room = 18.5f;

    // Once the race ends the pivot moves on its own, and the camera settles back to its seat on it. After a loss the pivot
    // stops close to the finish, so the camera sits further back there, to see the winner and the trophy together.
    const float SettleRate = 3;
    static readonly Vector3 LossOffset = new(0, 9, -21);

    public required Node Con { get; init; }
    public required Vector3 Offset { get; init; }
    public required Vector3 Aim { get; init; }

    protected override void OnLateFrame()
    {
        var race = Con.Get<scr_qi_con_global>();
        if (race.win || race.lost)
        {
            Node.LocalPosition = Maths.Lerp(Node.LocalPosition, race.lost ? LossOffset : Offset, SettleRate * Time.Delta);
            return;
        }
        var pivot = Node.Parent!;
        var fox = pivot.Position;
        float turn = Maths.DeltaAngle(0, pivot.EulerAngles.Y) * HeadingShare;

        // Towards the nearer side the view turns the less, the closer the fox is to it.
        float open = WidestTurn * Maths.Clamp01(1 - MathF.Abs(fox.X) / Room);
        turn = fox.X > 0 ? Math.Clamp(turn, -WidestTurn, open) : Math.Clamp(turn, -open, WidestTurn);
        float lean = Math.Clamp(-fox.X * LeanPerUnit, -WidestLean, WidestLean);
        var view = Quaternion.Euler(0, turn + lean, 0);
        var seat = fox + view * Offset;
        Node.Position = seat.WithX(Math.Clamp(seat.X - fox.X * InwardShare, -Room, Room));
        Node.Rotation = Quaternion.Looking(fox + view * Aim - Node.Position);
    }
}
