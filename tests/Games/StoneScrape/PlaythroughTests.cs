using PocketArcade.PhysicsPuzzles.StoneScrape;
using PocketArcade.Playtest.StoneScrape;

namespace PocketArcade.Tests.StoneScrape;

public sealed class PlaythroughTests
{
    // The auto-player fails unless the cat breaks and shows its retry, and each figure is freed with its gold whole.
    [Fact]
    public void The_auto_player_breaks_the_cat_once_then_frees_all_four_and_comes_back_to_the_menu()
    {
        using var player = Player.Start(StoneScrapeGame.Definition);
        new StoneScrapePlaytest().AutoPlay(player);
        Assert.Equal(scr_global_con.MenuScene, player.Scene.Name);
    }
}
