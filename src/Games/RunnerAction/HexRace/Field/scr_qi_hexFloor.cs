namespace PocketArcade.RunnerAction.HexRace;

/// <summary>A tile of the field. One in four rises into an obstacle when it starts.</summary>
public sealed class scr_qi_hexFloor : Behaviour
{
    const float LowRise = 2;
    const float HighRise = 3.5f;

    static readonly Vector3 BlockScale = new(2.05f, 2.05f, 30);

    public Color mount_col;
    public Color mount_col2;

    protected override void OnStart()
    {
        int draw = Random.Range(0, 20);
        if (draw is >= 8 and <= 10)
            Rise(LowRise, mount_col2);
        else if (draw is 6 or 7)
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
