using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.PosterShooter;

namespace PocketArcade.Tests.JoystickGames;

public sealed class PosterShooterTests : IDisposable
{
    readonly Player player = Player.Start(PosterShooterGame.Definition);

    scr_newGlobalCon Con => player.Scene.Get<scr_newGlobalCon>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Each_poster_that_strikes_counts_once_and_lies_flat_on_the_wall()
    {
        player.Wait(4);
        var decals = player.Scene.Roots.Where(root => root.Name == "decal(Clone)").ToList();
        Assert.InRange(decals.Count, 80, 120);
        Assert.Equal(decals.Count, Con.poster_count);
        Assert.All(decals, decal => Assert.True(decal.Forward.Z > 0.99f && decal.Position.Z is > -0.4f and < 0.1f));
    }

    [Theory, InlineData(437.5f, "12%"), InlineData(1312.5f, "38%"), InlineData(3850, "110%")]
    public void The_label_rounds_halves_to_even_and_passes_a_hundred(float count, string text)
    {
        Con.poster_count = count;
        player.Frames();
        Assert.Contains(text, player.Labels);
    }

    [Fact]
    public void A_full_wall_stops_the_player_and_the_gun_until_the_game_is_restarted()
    {
        Con.poster_count = 3495;
        player.WaitUntil(() => !player.Scene.Get<scr_yk_player>().playing, timeout: 2);
        player.Wait(2);
        Assert.Null(player.Scene.Find<scr_postering>());

        player.Tap(player.Scene.Named("restart"));
        Assert.False(Con.dead);
    }
}
