/*
 * Plays lock levels in a running game and checks what a sixth try leaves on screen, which level
 * the boot opens for a given save, and what Return does. The two ending tests share WrongTries:
 * five of its drawings go through Safes.Try, which waits until the board has had time to reopen,
 * and the sixth try is wrong in one test and right in the other. The boot tests fill a store of
 * their own, because the save must be in place before Player.Start.
 */
using PocketArcade.NumberLogic.LockPattern;
using PocketArcade.Playtest.LockPattern;

namespace PocketArcade.Tests.LockPattern;

/// <summary>The lost screen, and what a sixth try does either way. Level 2's pattern is 4, 8.</summary>
public sealed class EndingTests
{
    // Both dots of the pattern in the wrong order: yellow, and so drawable again and again.
    static readonly int[][] WrongTries = [.. Enumerable.Repeat<int[]>([8, 4], 6)];

    /// <summary>
    /// The sixth drawing is wrong here, so the lost screen has to come up and the board has to stay
    /// shut.
    /// </summary>
    [Fact]
    public void SixWrongTriesLockTheSafeAndItsJokeTypesItselfOut()
    {
        using var player = Safes.Level(2);
        var con = player.Con();
        foreach (var drawing in WrongTries[..5])
            player.Try(drawing);
        // The last drawing skips Try, whose waits for the reveal and the reopening would run past
        // the moments checked below: lost is already set when the drawing ends, before
        // reveal_done.
        new Safecracker(player).Draw(WrongTries[5]);
        Assert.True(con.lost);
        player.WaitUntil(() => con.reveal_done, timeout: Safes.Reveal);
        Assert.NotEqual(LockArt.LockShake, player.Scene.Tagged(Tags.Lock).Get<Animator>().State);
        player.Frames(2);
        Assert.True(con.bg.Active && con.roundedSquare.Active && con.lost_button.Active);
        Assert.Equal(scr_zi_cam.LostTop, player.Scene.Look.BackdropTop);
        Assert.DoesNotContain("Connect 2 Dots", player.Labels);

        var joke = con.roundSquare_text.Get<Label>();
        player.Wait(1.4f);
        Assert.Equal("", joke.Text);
        player.Wait(0.9f);
        Assert.Equal("Safe Locked\ntill\nDorrimund\n.", joke.Text);
        player.Wait(1.2f);
        Assert.Equal("Safe Locked\ntill\nDorrimund\nis King", joke.Text);
        Assert.True(con.complete_pattern, "The board reopened after the sixth try.");

        // The lost button leads back to the same level, so the name alone would prove nothing; the
        // load count has to rise by exactly one as well.
        int loads = player.Scene.LoadCount;
        player.Tap(con.lost_button);
        player.Wait(1);
        Assert.Equal(("level2", loads + 1), (player.Scene.Name, player.Scene.LoadCount));
    }

    [Fact]
    public void ARightSixthTryWinsThoughTheGoalGoesAndTheBackdropTurnsRed()
    {
        using var player = Safes.Level(2);
        foreach (var drawing in WrongTries[..5])
            player.Try(drawing);
        var con = player.Con();
        player.Try(4, 8);
        player.WaitUntil(() => con.win_button.Active, timeout: 3);
        // A right sixth try raises both flags, so lost by itself does not tell that the player
        // failed. The win button, with lost_button and bg hidden, shows which ending was taken.
        Assert.True(con.win && con.lost);
        Assert.False(con.lost_button.Active || con.bg.Active);
        Assert.Equal(scr_zi_cam.LostTop, player.Scene.Look.BackdropTop);
        Assert.DoesNotContain("Connect 2 Dots", player.Labels);
    }

    /// <summary>
    /// A saved level below the first opens level1: -3 ends in the same scene and under the same
    /// title as 1.
    /// </summary>
    [Theory]
    [InlineData(1, "level1", "Level 1")]
    [InlineData(-3, "level1", "Level 1")]
    [InlineData(20, "level20", "Level 20")]
    public void TheBootOpensTheSavedLevel(int saved, string scene, string title)
    {
        var store = new Store();
        store.SetInt(Progress.Key, saved);
        using var player = Player.Start(LockPatternGame.Definition, store: store);
        player.WaitForScene(scene, timeout: 1);
        player.Frames(2);
        Assert.Contains(title, player.Labels);
    }

    [Fact]
    public void PastTheLastLevelTheBootReplaysAndTheTitleCountsOn()
    {
        var store = new Store();
        store.SetInt(Progress.Key, 27);
        using var player = Player.Start(LockPatternGame.Definition, store: store);
        player.WaitUntil(() => player.Scene.Index > 0, timeout: 1);
        // The replayed scene may be any in this range, so the test waits on the index and not on a
        // name. InRange includes both ends, hence the - 1.
        Assert.InRange(player.Scene.Index, Progress.FirstReplay, Progress.MaxScenes - 1);
        player.Frames(2);
        Assert.Contains("Level 27", player.Labels);
    }

    [Fact]
    public void ReturnReloadsTheLevel()
    {
        using var player = Safes.Level(3);
        player.Try(0, 1);
        int loads = player.Scene.LoadCount;
        player.Key(Key.Return);
        player.Frames(2);
        Assert.Equal(0, player.Con().try_count);
        Assert.True(player.Scene.LoadCount > loads);
    }
}
