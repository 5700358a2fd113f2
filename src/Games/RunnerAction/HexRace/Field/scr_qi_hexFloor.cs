namespace PocketArcade.RunnerAction.HexRace;

/// <summary>A tile of the field. One in four rises into an obstacle when it starts.</summary>
public sealed class scr_qi_hexFloor : Behaviour
{
    const float LowRise = 2;
    const float HighRise = 3.5f;

    // Of twenty equal draws, three raise the tile a little and two raise it high.
    const int Draws = 20;
    const int FirstLowDraw = 8, LastLowDraw = 10, FirstHighDraw = 6, LastHighDraw = 7;

    static readonly Vector3 BlockScale = new(2.05f, 2.05f, 30);

    public Color mount_col;
    public Color mount_col2;

    protected override void OnStart()
    {
        int draw = Random.Range(0, Draws);
        if (draw is >= FirstLowDraw and <= LastLowDraw)
            Rise(LowRise, mount_col2);
        else if (draw is >= FirstHighDraw and <= LastHighDraw)
            Rise(HighRise, mount_col);
    }

    void Rise(float height, Color color)
    {
        Node.LocalScale = BlockScale;
        Node.Position += Vector3.Up * height;
        Get<MeshRenderer>().Color = color;
        Node.Tag = Tags.Block;
    }
}
