namespace PocketArcade.RunnerAction.Toys;

/// <summary>Counts the bricks left on the screen and, once the last is knocked out, lays the wall again.</summary>
public sealed class BrickWall : Behaviour
{
    const float LayAgainAfter = 1.2f;

    public required Label Count { get; init; }
    public required Action<Node> Lay { get; init; }

    float emptyFor;

    protected override void OnFrame()
    {
        int left = Scene.CountTagged(scr_qh_player.BrickTag);
        Count.Show($"{left} BRICKS LEFT");
        if (left > 0)
        {
            emptyFor = 0;
            return;
        }
        emptyFor += Time.Delta;
        if (emptyFor >= LayAgainAfter)
        {
            emptyFor = 0;
            Lay(Node);
        }
    }
}
