namespace PocketArcade.RunnerAction.HexRace;

/// <summary>
/// On the camera: turns to the winner and closes in, since the finish can be crossed far to one side of the view. It
/// aims a little past the winner towards the trophy and below its head, so that both stand in the upper part of the
/// view, clear of the verdict and its button under them.
/// </summary>
public sealed class WinnerFraming : Behaviour
{
    const float Rate = 3;
    const float CloseFieldOfView = 46;

    const float TowardsTrophy = 0.3f;
    static readonly Vector3 AimBesideWinner = new(0, -0.4f, 0);

    public required Node Con { get; init; }

    protected override void OnLateFrame()
    {
        if (FindWinner() is not { } winner)
            return;
        var trophy = Scene.Named(Course.TrophyName).Position;
        var aim = Maths.Lerp(winner.DrawnPosition, trophy.WithY(winner.DrawnPosition.Y), TowardsTrophy) + AimBesideWinner;
        var view = Quaternion.Looking(aim - Node.Position);
        Node.Rotation = Maths.Slerp(Node.Rotation, view, Rate * Time.Delta);
        var camera = Get<Camera>();
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, CloseFieldOfView, Rate * Time.Delta);
    }

    Node? FindWinner()
    {
        var race = Con.Get<scr_qi_con_global>();
        if (race.win)
            return race.player.Node;
        if (!race.cam_turn_ball.lost1)
            return null;
        foreach (var crown in Scene.All<BotCrown>())
        {
            if (crown.this_is_winner)
                return crown.Node;
        }
        return null;
    }
}
