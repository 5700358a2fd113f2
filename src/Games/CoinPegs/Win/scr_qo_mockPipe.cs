namespace PocketArcade.CoinPegs;

/// <summary>A copy of the pipe that stands exactly over the real one.</summary>
public sealed class scr_qo_mockPipe : Behaviour
{
    public required Node gamePipe;

    protected override void OnStart() => (Node.Position, Node.LocalScale) = (gamePipe.Position, gamePipe.LocalScale);
}
