using PocketArcade.PhysicsPuzzles.BlockBridge;

namespace PocketArcade.Playtest;

/// <summary>
/// Watches each sliding block and taps as it comes over the last piece, ten times; then lets one slide clear past and
/// taps, so that it misses, and waits for the bridge to start again.
/// </summary>
public sealed class BlockBridgePlaytest : GamePlaytest
{
    public const int Pieces = 10;

    // A block moves this far in a frame; a tap lands on the frame after the one it was sent in.
    const float FrameTravel = scr_vv_spawnerx.SlideSpeed / 60;
    const float BlockSeconds = 3;

    public override GameDefinition Definition => BlockBridgeGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.Wait(0.5f);
        player.Shot("start");
        int loads = player.Scene.LoadCount;
        var score = player.Scene.Get<PiecesLaid>();
        for (int piece = 0; piece < Pieces; piece++)
        {
            var (block, last) = WaitForBlock(player);
            player.WaitUntil(() => Remaining(block, last) <= FrameTravel / 2, BlockSeconds, "the block to come over the last piece");
            player.Tap(block);
            if (piece == Pieces / 2)
                player.Shot("building");
        }
        if (score.count != Pieces)
            throw player.Failure($"{Pieces} timed taps laid {score.count} pieces");
        player.Shot("laid");

        var (sliding, under) = WaitForBlock(player);
        player.WaitUntil(() => -Remaining(sliding, under) > under.LocalScale.X + FrameTravel, BlockSeconds, "the block to pass the bridge");
        player.Tap(sliding);
        var con = player.Scene.Get<scr_vv_con>();
        if (!con.gameover)
            throw player.Failure("a block tapped clear of the bridge did not end the game");
        player.Wait(0.6f);
        player.Shot("missed");
        player.Report("bridge", won: false, player.Game.Time.SinceSceneLoad);
        player.WaitUntil(() => player.Scene.LoadCount > loads, scr_vv_con.GameOverSeconds + 1, "the bridge to start again");
        player.Wait(0.5f);
        player.Shot("again");
    }

    // The block that slides now, and the last piece, as they stand on the screen.
    static (Node Block, Node Last) WaitForBlock(Player player)
    {
        player.WaitUntil(() => scr_vv_movingCube.CurrentCube(player.Game) is { moveSpeed: > 0 }, 1, "a sliding block");
        return (scr_vv_movingCube.CurrentCube(player.Game)!.Node, scr_vv_movingCube.LastCube(player.Game)!.Node);
    }

    // How far the block has still to slide to sit square on the last piece; below zero once it has passed.
    static float Remaining(Node block, Node last)
    {
        float direction = block.Get<scr_vv_movingCube>().left_spawned_cube ? 1 : -1;
        return (last.Position.X - block.Position.X) * direction;
    }
}
