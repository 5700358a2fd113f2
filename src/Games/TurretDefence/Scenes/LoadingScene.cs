/*
 * Builds the title card: a flat camera, a canvas with spinning rays, emblem and title, and a pair
 * of curtains. The "con" node gets its controller last, because the controller is handed the
 * curtains' nodes and the flag for skipping the tutorial.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The title card that shows for a second at launch.</summary>
public static class LoadingScene
{
    public static void Build(Scene scene) => Build(scene, skipTutorial: false);

    public static void Build(Scene scene, bool skipTutorial)
    {
        var con = scene.Add("con").Tagged(BattleTags.Con);
        scene.Look = new() { BackdropTop = Palette.Sky, BackdropBottom = Palette.Mint };
        scene.AddFlatCamera(5);
        var canvas = scene.AddCanvas();
        canvas.Add("rays").At(0, 200).AddSprite(Sprites.Rays, 1300, Color.White.WithAlpha(0.5f)).Node.AddAnimator(Clips.Spin(20));
        canvas.Add("emblem").At(0, 220).AddSprite(BattleArt.Emblem, 520).Node.AddAnimator(Clips.Pulse());
        canvas.Add("title").At(0, -220).AddLabel("TURRET\nDEFENCE", 150, Palette.Gold);

        // Without an opening the curtains start apart, outside the view. At speed 0.62 their
        // 0.45-second clips take 0.45 / 0.62, about 0.73 seconds.
        var curtains = new Curtains(scene, opening: false);

        // Slower than elsewhere, to leave time to read the title.
        curtains.Upper.Speed = curtains.Lower.Speed = 0.62f;
        con.Add(new scr_tw_LoadingCon
        {
            trans = curtains.Group,
            trans_up = curtains.Upper.Node,
            trans_down = curtains.Lower.Node,
            skipTut = skipTutorial,
        });
    }
}
