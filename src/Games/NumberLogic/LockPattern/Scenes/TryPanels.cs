/*
 * Lays out the six try panels, each with nine mini dots, three lines and the component that
 * replays a try. The pieces meet by name and order: scr_zi_try finds the mini dots by their names
 * and pairs each with the board dot of the same index, while each line finds its panel through its
 * parent node.
 */
namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The six panels under the safe, each replaying one try on nine mini dots.</summary>
static class TryPanels
{
    public const int Count = 6;

    public static void Add(Scene scene, Node[] dots)
    {
        for (int t = 1; t <= Count; t++)
            AddPanel(scene, dots, t);
    }

    static void AddPanel(Scene scene, Node[] dots, int t)
    {
        var panel = scene.Add($"try{t}").At(Layout.Panel(t));
        panel.AddMesh(Meshes.Box(2.3f, 1.95f, 0.3f, 0.12f), t == 1 ? LockArt.PanelLit : LockArt.PanelIdle);
        for (int i = 0; i < 9; i++)
        {
            // Names count from 1, as scr_zi_try looks them up; a changed name here must change
            // there too.
            var mini = panel.Add($"circle_mini_{i + 1}").At(Layout.Mini(i));
            mini.AddMesh(LockArt.Mini, LockArt.MiniIdle);
            mini.AddAnimator(LockArt.MiniPop);
            mini.Add(new scr_zi_circleMini());
            mini.Add(scr_zi_try.Outline).AddSprite(Sprites.Ring, 0.5f, Color.White, order: 1);
            mini.Add(scr_zi_try.StartMark).At(0, 0, -0.2f).AddSprite(Sprites.Disc, 0.13f, Color.White, order: 2);
        }
        Behaviour[] lines = [new scr_zi_lrmini1(), new scr_zi_lrmini2(), new scr_zi_lrmini3()];
        foreach (var line in lines)
        {
            // MiniLine writes its ends by index, so the renderer needs both points from the start.
            panel.Add($"lrmini").With(line)
                .Add(new LineRenderer { Points = [Vector3.Zero, Vector3.Zero], Width = 0.09f, StartColor = Palette.Cream, EndColor = Palette.Cream, Order = 1 });
        }
        panel.Add(new scr_zi_try
        {
            circle1 = dots[0], circle2 = dots[1], circle3 = dots[2],
            circle4 = dots[3], circle5 = dots[4], circle6 = dots[5],
            circle7 = dots[6], circle8 = dots[7], circle9 = dots[8],
            try_position = t,
            timer = 0,
            bg_mat = LockArt.PanelLit,
        });
    }
}
