/*
 * Drives the knife-throwing game through a Player, with taps, waits and the paragraphs of a play
 * file, and reads back the log, its shake animator and the thrown knives. xUnit builds a new
 * instance for each test case, so each gets a freshly started game that Dispose ends. The rule
 * under test compares two counters on the log: hits equal to the limit make it blink, hits past
 * the limit break it, and a broken log brings the next scene. Some tests set those counters
 * directly instead of throwing. BlinkFrames moves the game on while it counts, so the order of its
 * calls matters.
 */
using PocketArcade.PhysicsPuzzles.SmallToys;

namespace PocketArcade.Tests.SmallToys;

public sealed class KnifeLogTests : IDisposable
{
    readonly Player player = Player.Start(KnifeLogGame.Definition);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Looked up again at each use, so after a scene change it gives the log of the scene now
    /// loaded.
    /// </summary>
    scr_log Log => player.Scene.Get<scr_log>();

    Animator Shake => player.Scene.Named("log_holder").Get<Animator>();

    [Fact]
    public void The_scripted_throws_flash_and_shake_the_log_then_make_it_blink_and_break_into_flying_pieces()
    {
        using var script = new Script(player, new StringWriter());
        // Blank lines part the play file into steps, so line endings are made alike first;
        // otherwise a file with CRLF would not split at "\n\n". The steps run in order on one
        // Script, and each starts from the state the last one left.
        var paragraphs = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "SmallToys", "ThrowKnives.play"))
            .ReplaceLineEndings("\n").Split("\n\n");
        var log = Log;
        Assert.Equal(4, log.log_knife_max_hit);

        script.Run(new StringReader(paragraphs[0]));
        Assert.Equal(1, log.log_knife_hit);
        Assert.True(log.knife_hit_log && log.log_white.Active);
        Assert.Equal((scr_log.ShakeState, 1f), (Shake.State, Shake.Speed));

        script.Run(new StringReader(paragraphs[1]));
        Assert.False(log.knife_hit_log || log.log_white.Active);
        // Speed and progress are both zero, so the shake is wound back to its start and not merely
        // paused halfway.
        Assert.Equal((0f, 0f), (Shake.Speed, Shake.Progress));

        script.Run(new StringReader(paragraphs[2]));
        Assert.Equal(log.log_knife_max_hit, log.log_knife_hit);
        // Hits now equal the limit, which makes the log blink without breaking; it takes one more
        // hit to break it.
        Assert.Equal(2, BlinkFrames(log, 8));
        Assert.All(player.Scene.All<ThrownKnife>(), knife => Assert.True(knife.stuck && knife.Node.Parent == log.Node));

        // The pieces leave the broken log as they fly, so they are found beforehand.
        var pieces = log.obj_broken_log.AllBelow<scr_log_piece>().ToList();
        script.Run(new StringReader(paragraphs[3]));
        Assert.True(log.log_parent_has_been_broken && log.obj_broken_log.Active && !log.obj_log.Active);
        Assert.Equal(LogArt.Pieces, pieces.Count);
        Assert.All(pieces, piece =>
        {
            Assert.True(piece.knives_off_done && piece.Node.Parent is null);
            Assert.Equal(KnifeLogGame.Definition.Layers[scr_log_piece.PartsLayer], piece.Node.Layer);
            Assert.True(piece.rb.Velocity.Z > 5, $"a piece flies at {piece.rb.Velocity}");
        });
        Assert.All(player.Scene.All<ThrownKnife>(), knife => Assert.Null(knife.Node.Parent));
        Assert.Equal(["LOG 1 OF 3", "BROKEN!"], player.Labels);

        script.Run(new StringReader(paragraphs[4]));
        Assert.Equal("log-2", player.Scene.Name);
    }

    [Fact]
    public void The_auto_player_breaks_the_three_logs_and_comes_back_to_the_first()
    {
        new Playtest.KnifeLogPlaytest().AutoPlay(player);
        Assert.Equal("log-1", player.Scene.Name);
    }

    /// <summary>
    /// The cases stand on each side of the limit: 3 of 3 blinks, 4 of 3 breaks, 2 of 3 does
    /// neither. A limit of 0 with no knives also blinks, because equality alone decides it.
    /// </summary>
    [Theory, InlineData(0, 0, true, false), InlineData(3, 3, true, false), InlineData(3, 4, false, true), InlineData(3, 2, false, false)]
    public void The_log_blinks_at_its_limit_and_breaks_past_it(int limit, int knives, bool blinks, bool breaks)
    {
        var log = Log;
        log.log_knife_max_hit = limit;
        log.log_knife_hit = knives;
        Assert.Equal(blinks ? 2 : 0, BlinkFrames(log, 8));
        // These sixteen frames follow the eight already played, so the blink must go on at the
        // same rate, two lit frames in eight, and not stop after the first few.
        Assert.Equal(blinks ? 4 : 0, BlinkFrames(log, 16));
        Assert.Equal(breaks, log.log_parent_has_been_broken);
        Assert.Equal(!breaks, log.obj_log.Active);
    }

    // With the holder stopped, the second knife comes to the very place of the first.
    [Fact]
    public void A_knife_that_meets_a_stuck_knife_glances_off_and_counts_nothing()
    {
        player.Scene.Get<scr_logparent>().Enabled = false;
        player.Tap(Aim.Fraction(0.5f, 0.2f));
        player.Wait(0.4f);
        player.Tap(Aim.Fraction(0.5f, 0.2f));
        player.Wait(0.4f);
        var knives = player.Scene.All<ThrownKnife>();
        // Two knives were thrown, but the one that met the other added no hit.
        Assert.Equal(1, Log.log_knife_hit);
        var glanced = Assert.Single(knives, knife => knife.glanced);
        Assert.True(glanced.Get<Body>().Velocity.Y < 0);
        player.Wait(2);
        Assert.True(glanced.Node.IsGone);
    }

    [Theory, InlineData("log-1", "log-2"), InlineData("log-3", "log-1")]
    public void A_broken_log_brings_the_next_and_the_last_the_first(string scene, string next)
    {
        player.Restart(scene);
        var log = Log;
        Assert.Equal(scene == "log-3", log.this_is_final_log);
        // One past the limit breaks the log without a throw; the next frame lets the log notice
        // it.
        log.log_knife_hit = log.log_knife_max_hit + 1;
        player.Frames();
        Assert.Equal(log.this_is_final_log, log.globalCon_lastLogSet);
        player.Wait(KnifeThrower.NextLogSeconds + 0.1f);
        Assert.Equal(next, player.Scene.Name);
    }

    /// <summary>
    /// Plays the given number of frames and returns after how many of them the blink was showing.
    /// </summary>
    int BlinkFrames(scr_log log, int frames)
    {
        int shown = 0;
        for (int i = 0; i < frames; i++)
        {
            player.Frames();
            // The blink has its own object, apart from log_white, which shows for a single hit.
            shown += log.log_white_last.Active ? 1 : 0;
        }
        return shown;
    }
}
