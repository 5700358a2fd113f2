namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>
/// Counts and shows the pieces laid: each block stopped on the one before, until one misses. The miss brings up the
/// ribbon, with the count under it.
/// </summary>
public sealed class PiecesLaid : Behaviour
{
    public const string Bob = "bob";

    public required VerdictScreen loss;
    public required Label caption;
    public int count;

    scr_vv_con con = null!;
    scr_vv_movingCube? seen;
    Label label = null!;

    protected override void OnStart()
    {
        con = Scene.Tagged(Stage.ControllerTag).Get<scr_vv_con>();
        label = Get<Label>();
        seen = scr_vv_movingCube.LastCube(Game);
    }

    static string Pieces(int count) => count == 1 ? "PIECE" : "PIECES";

    protected override void OnFrame()
    {
        var last = scr_vv_movingCube.LastCube(Game);
        if (last != seen && !con.gameover)
        {
            count++;
            Get<Animator>().Restart(Bob);
        }
        seen = last;
        label.Show($"{count}");
        caption.Text = Pieces(count);
        if (con.gameover && !loss.Shown)
        {
            loss.Line?.Show($"{count} {Pieces(count)} LAID");
            loss.Show();
        }
    }
}
