/*
 * Puts the boot components on one controller node and draws the title picture around them.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The title, for the moment that the boot takes.</summary>
static class BootScene
{
    public static void Build(Scene scene)
    {
        // Kept in a variable because BootReady needs a method of this same instance as its Ready
        // callback.
        var boot = new scr_kyb_vtomnityinit();
        scene.Add("con").Tagged(Tags.Controller).With(new scr_kyb_init(), new scr_kyb_playerPrefs_init(), boot)
            .With(new BootReady { Ready = boot.OnVantrelOmnityReady });
        scene.AddFlatCamera(Layout.ViewHeight / 2, new(0, Layout.ViewHeight / 2));
        Yard.AddLandscape(scene);
        scene.Add("rays").At(0, 42, 1).AddSprite(Sprites.Rays, 36);
        scene.Add("diamond").At(0, 42).AddSprite(CoinArt.Diamond, 13, order: 1);
        scene.Add("title").At(0, 30).AddLabel("Number Shooter", 4.2f, order: 2);
    }
}
