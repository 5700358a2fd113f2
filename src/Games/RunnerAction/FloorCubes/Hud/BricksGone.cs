/*
 * Polls the controller's brick stock each frame and, the first time it is exactly 0, words the
 * loss screen and shows it once.
 */
namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>Brings up the loss when the last brick is used, and words it after what ended the run.</summary>
public sealed class BricksGone : Behaviour
{
    public const string OutOfBricks = "OUT OF BRICKS!", Crashed = "CRASHED!";
    public const string OutOfBricksLine = "STAY ON THE PATHS TO SAVE BRICKS!";
    public const string CrashedLine = "STEER THROUGH THE GAPS IN THE WALLS!";

    public required VerdictScreen Loss { get; init; }

    scr_globalcon con = null!;
    bool shown;

    protected override void OnStart() => con = Scene.Tagged(SharedTags.Controller).Get<scr_globalcon>();

    protected override void OnFrame()
    {
        if (shown || con.floor_cube_no != 0)
            return;
        shown = true;
        // A crash empties the stock and clears playing in one handler, whereas painting the last
        // cube leaves playing true; with no such runner in the scene, null fails the pattern.
        bool crashed = Scene.Find<scr_wj_playerCon>() is { playing: false };
        Loss.Banner.Child("text").Get<Label>().Text = crashed ? Crashed : OutOfBricks;
        Loss.Line!.Text = crashed ? CrashedLine : OutOfBricksLine;
        Loss.Show();
    }
}
