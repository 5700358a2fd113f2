using PocketArcade.PhysicsPuzzles.DrawRelease;
using PocketArcade.Playtest.DrawRelease;

namespace PocketArcade.Tests.DrawRelease;

/// <summary>Whole levels played by the pointer: the auto-player's strokes win, and a careless stroke does not.</summary>
public sealed class PlayTests
{
    [Fact]
    public void The_auto_player_wins_every_level_from_an_empty_store()
    {
        using var player = Player.Start(DrawReleaseGame.Definition);
        new DrawReleasePlaytest().AutoPlay(player);
        player.WaitUntil(() => DrawKeys.Level(player.Store) == Levels.All.Count + 1, timeout: 2);
        Assert.InRange(player.Scene.Index, 1, scr_jy_con.LastReplay);
    }

    // One level of each kind: a ball, a falling person, a bot, a plank, bricks, a pump, a robber and a pushed person.
    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(7), InlineData(9), InlineData(11)]
    public void A_stroke_in_the_wrong_place_does_not_win(int level)
    {
        using var player = Player.Start(DrawReleaseGame.Definition, scene: $"level{level}");
        Assert.False(DrawReleasePlaytest.Play(player, Strokes.ByLevel[level - 1].Bad));
        Assert.True(player.Scene.Get<scr_jy_con>().first_drawing_done);
    }
}
