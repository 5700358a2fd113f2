namespace PocketArcade.CoinPegs;

/// <summary>The first scene: the game's title for a moment, while the boot controller gets the run ready.</summary>
static class BootScene
{
    public static void Build(Scene scene)
    {
        var boot = new scr_qo_startcon();
        scene.Add("con").Tagged(Tags.Controller).With(boot, new BootReady { Ready = boot.OnVantrelOmnityReady });
        scene.AddMusic();
        Backdrops.AddSky(scene, Palette.Violet, Palette.Sky);
        scene.AddFlatCamera(Backdrops.HalfHeight);

        var logo = scene.Add("logo").At(0, 0.6f);
        logo.Add("rays").At(0, 1.2f).With(new Animator(WinArt.SlowSpin)).AddSprite(WinArt.Sunburst, 8);
        logo.Add("coin").At(0, 1.2f).AddSprite(Icons.Coin, 2.6f, order: 1);
        logo.Add("title").At(0, -1.1f).AddLabel("Coin Pegs", 1.25f, order: 2);
    }
}
