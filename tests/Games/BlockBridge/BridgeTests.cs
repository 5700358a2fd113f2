using PocketArcade.PhysicsPuzzles.BlockBridge;
using PocketArcade.PhysicsPuzzles.Character;

namespace PocketArcade.Tests.BlockBridge;

public sealed class BridgeTests : IDisposable
{
    const float Close = 1e-4f;

    readonly Player player = Player.Start(BlockBridgeGame.Definition);

    public void Dispose() => player.Dispose();

    scr_vv_con Con => player.Scene.Get<scr_vv_con>();

    scr_vv_movingCube Current => scr_vv_movingCube.CurrentCube(player.Game)!;

    scr_vv_movingCube Last => scr_vv_movingCube.LastCube(player.Game)!;

    Node StartBlock => player.Scene.Tagged(BridgeTags.StartCube);

    /// <summary>Puts the sliding block at an offset from the last piece's middle and taps.</summary>
    scr_vv_movingCube StopAt(float offset)
    {
        var block = Current;
        block.Node.Position = block.Node.Position with { X = Last.Node.Position.X + offset };
        player.Tap(new Vector2(540, 960));
        return block;
    }

    // A tap takes two frames, and the block made in the first has slid for the second.
    static void AssertMadeAt(Vector3 at, scr_vv_movingCube block)
    {
        Assert.Equal(at with { X = 0 }, block.Node.Position with { X = 0 });
        Assert.Equal(at.X, block.Node.Position.X, scr_vv_spawnerx.SlideSpeed / 60 + Close);
    }

    List<Node> Pieces() => [.. player.Scene.Roots.Where(node => node.Name == "piece")];

    [Fact]
    public void The_auto_player_lays_ten_pieces_then_misses_and_the_bridge_starts_again()
    {
        int loads = player.Scene.LoadCount;
        new Playtest.BlockBridgePlaytest().AutoPlay(player);
        Assert.True(player.Scene.LoadCount > loads);
        Assert.Equal(0, player.Scene.Get<PiecesLaid>().count);
    }

    [Fact]
    public void Blocks_come_alternately_from_either_side_one_block_further_along_as_wide_as_the_last_piece()
    {
        var first = Current;
        Assert.Same(StartBlock.Get<scr_vv_movingCube>(), Last);
        Assert.Equal(new Vector3(-2, 0.25f, -1), first.Node.Position);
        Assert.Equal(scr_vv_spawnerx.SlideSpeed, first.moveSpeed);
        player.Frames();
        Assert.True(first.left_spawned_cube);
        Assert.True(first.Node.Position.X > -2);

        StopAt(0.25f);
        var second = Current;
        Assert.NotSame(first, second);
        AssertMadeAt(new(2, 0.25f, -2), second);
        Assert.Equal(new Vector3(0.75f, 0.5f, 1), second.Node.LocalScale);
        StopAt(0);
        AssertMadeAt(new(-2, 0.25f, -3), Current);
        player.Frames();
        Assert.False(second.left_spawned_cube);
        Assert.True(Current.left_spawned_cube);

        // The start block has no speed of its own, and stays put.
        Assert.Equal(0, StartBlock.Get<scr_vv_movingCube>().moveSpeed);
        Assert.Equal(new Vector3(0, 0.25f, 0), StartBlock.Position);
    }

    // offset of the stop from the last piece's middle → kept width and middle, cut-off width and middle
    [Theory]
    [InlineData(0.3f, 0.7f, 0.15f, 0.3f, 0.65f)]
    [InlineData(-0.3f, 0.7f, -0.15f, 0.3f, -0.65f)]
    [InlineData(0, 1, 0, 0, -0.5f)]
    [InlineData(1, 0, 0.5f, 1, 1)]
    public void A_stop_keeps_what_lies_over_the_last_piece_and_drops_the_rest(
        float offset, float keptWidth, float keptX, float cutWidth, float cutX)
    {
        var block = StopAt(offset);
        Assert.False(Con.gameover);
        Assert.Equal(0, block.moveSpeed);
        Assert.Same(block, Last);
        Assert.Equal(BridgeArt.Laid, block.Node.AllBelow<MeshRenderer>().Single().Materials[0]);
        Assert.Equal(keptWidth, block.Node.LocalScale.X, Close);
        Assert.Equal(keptX, block.Node.Position.X, Close);
        Assert.Null(block.Node.Find<Body>());

        var piece = Assert.Single(Pieces());
        Assert.Equal(cutWidth, piece.LocalScale.X, Close);
        Assert.Equal(cutX, piece.Position.X, Close);
        Assert.Equal(block.Node.Position.Z, piece.Position.Z);
        Assert.False(piece.Get<Body>().IsKinematic);

        // The effect is made at the piece's left edge, and the next block is as wide as what was kept.
        var effect = player.Scene.Named("fx(Clone)");
        Assert.Equal(cutX - cutWidth / 2, effect.Position.X, Close);
        Assert.Same(effect, block.fx);
        Assert.Equal(keptWidth, Current.Node.LocalScale.X, Close);

        player.Wait(0.5f);
        Assert.True(piece.Position.Y < 0, "the cut-off piece falls");
        Assert.Equal(0.25f, block.Node.Position.Y, Close);
        // An offcut with width splashes where it goes under; one of no width falls unseen, and quietly.
        if (cutWidth > 0)
        {
            player.WaitUntil(() => player.Scene.FindNamed("effect(Clone)") is not null, timeout: 1, "a splash where it goes under");
            return;
        }
        Assert.False(piece.Get<MeshRenderer>().Enabled);
        player.Wait(1);
        Assert.Null(player.Scene.FindNamed("effect(Clone)"));
    }

    [Fact]
    public void A_block_that_misses_falls_whole_and_the_bridge_starts_again_seven_seconds_later()
    {
        StopAt(0.4f);
        var block = StopAt(-1.2f);
        Assert.True(Con.gameover);
        Assert.Equal(0.6f, block.Node.LocalScale.X, Close);
        Assert.Single(Pieces());
        Assert.False(block.Get<Body>().IsKinematic);
        Assert.Same(block, Current);
        Assert.Same(block, Last);

        int loads = player.Scene.LoadCount;
        player.Wait(0.5f);
        Assert.True(block.Node.Position.Y < 0);
        Assert.Equal(1, player.Scene.Get<PiecesLaid>().count);
        Assert.Contains("1 PIECE LAID", player.Labels);
        Assert.Contains("PIECE", player.Labels);
        player.Wait(scr_vv_con.GameOverSeconds - 0.7f);
        Assert.Equal(loads, player.Scene.LoadCount);
        player.Wait(0.3f);
        Assert.True(player.Scene.LoadCount > loads);
    }

    [Fact]
    public void Taps_after_a_miss_cut_the_fallen_block_again_into_pieces_of_no_width_with_effects_that_stay()
    {
        var block = StopAt(-1.5f);
        var effects = new List<Node>();
        for (int tap = 0; tap < 3; tap++)
        {
            player.Wait(0.6f);
            float width = block.Node.LocalScale.X, x = block.Node.Position.X;
            player.Tap(new Vector2(540, 960));
            Assert.Same(block, Current);
            Assert.Equal(width, block.Node.LocalScale.X);
            Assert.Equal(x, block.Node.Position.X, Close);
            effects.Add(block.fx);
        }
        Assert.Equal(3, Pieces().Count(piece => piece.LocalScale.X == 0 && piece.Find<Body>() is not null));
        Assert.Equal(3, effects.Distinct().Count());

        // Each effect was copied from the one before, which is still there to be copied.
        Assert.All(effects, effect => Assert.True(effect.Exists()));
        Assert.Equal(0, Pieces()[^1].Position.X - (block.Node.Position.X - block.Node.LocalScale.X / 2), Close);
        Assert.Single(player.Scene.All<scr_vv_movingCube>(), cube => cube.moveSpeed > 0 || cube == block);
    }

    [Fact]
    public void The_bridge_starts_again_after_sixteen_seconds_whatever_happens_and_at_return()
    {
        int loads = player.Scene.LoadCount;
        player.Wait(scr_vv_con.GameSeconds - 0.2f);
        Assert.Equal(loads, player.Scene.LoadCount);
        player.Wait(0.3f);
        Assert.Equal(loads + 1, player.Scene.LoadCount);

        player.Key(Key.Return);
        Assert.Equal(loads + 2, player.Scene.LoadCount);
    }

    [Fact]
    public void After_a_reload_the_blocks_of_the_last_bridge_count_as_none_and_the_new_start_block_takes_their_place()
    {
        StopAt(0.2f);
        var (oldCurrent, oldLast) = (Current, Last);
        player.Key(Key.Return);
        Assert.True(oldCurrent.IsGone && oldLast.IsGone);
        Assert.Same(StartBlock.Get<scr_vv_movingCube>(), Last);
        Assert.Equal(1, Last.Node.LocalScale.X);
        AssertMadeAt(new(-2, 0.25f, -1), Current);
        Assert.Equal(1, Current.Node.LocalScale.X);
    }

    [Fact]
    public void Walkers_walk_backward_and_the_camera_walker_slows_while_the_block_is_a_sliver()
    {
        var walkers = player.Scene.All<scr_vv_minions>();
        var camera = Assert.Single(walkers, walker => walker.cam);
        var crowd = walkers.First(walker => !walker.cam);
        var (cameraStart, crowdStart) = (camera.Node.Position, crowd.Node.Position);
        player.Wait(1);
        Assert.Equal(-camera.minionSpeed, camera.Node.Position.Z - cameraStart.Z, 0.01f);
        Assert.Equal(-crowd.minionSpeed, crowd.Node.Position.Z - crowdStart.Z, 0.01f);

        StopAt(0.86f);
        Assert.Equal(0.14f, Current.Node.LocalScale.X, Close);
        cameraStart = camera.Node.Position;
        player.Wait(1);
        Assert.Equal(-camera.minionSpeed * scr_vv_minions.SliverPace, camera.Node.Position.Z - cameraStart.Z, 0.01f);
        Assert.Equal(Last.Node.Position, camera.Get<scr_vv_camMove>().target_pos);
    }

    [Fact]
    public void The_score_counts_pieces_laid_and_the_character_falls_limp_off_its_walker_when_a_block_misses()
    {
        var character = player.Scene.Get<scr_vv_charman>();
        var carrier = character.Node.Parent!;
        StopAt(0.1f);
        StopAt(0);
        Assert.Contains("2", player.Labels);
        Assert.False(character.bot_hit);
        Assert.True(character.Get<Animator>().Enabled);

        StopAt(2);
        player.Frames();
        Assert.True(character.bot_hit);
        Assert.True(character.Get<RagdollRig>().IsLimp);
        Assert.Null(character.Node.Parent);
        Assert.True(carrier.Exists());
        Assert.Equal(2, player.Scene.Get<PiecesLaid>().count);
        Assert.Contains("2 PIECES LAID", player.Labels);
    }
}
