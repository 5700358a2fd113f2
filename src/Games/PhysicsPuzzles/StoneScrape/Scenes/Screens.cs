namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>
/// The five screens and buttons that every scene's controller looks up by tag, each built shown so that the lookup finds
/// it; the controller hides them as it starts. The win's screen is the confetti, with the button that goes on.
/// </summary>
static class Screens
{
    const float PlayY = -560, DisplayY = 600;
    static readonly Vector2 PlaySize = new(600, 190), SmallSize = new(420, 150);

    public static StageOptions Options(scr_global_con con, string? title, (Color, Color) sky) => new()
    {
        Title = title,
        Backdrop = sky,
        Camera = Layout.Camera,
        Win = Verdict.Win("GOLD FREED!") with { OnButton = con.nxt_lvl_button_clicked, Y = Outcomes.BannerY + 40 },
        Lose = Verdict.Loss("GOLD BROKEN!") with { OnButton = con.retry_button_clicked, Y = Outcomes.BannerY + 40 },
    };

    public static void Add(Stage stage, scr_global_con con)
    {
        stage.Win.Screen.Tagged(ScrapeTags.Confetti).Active = true;
        stage.Lose.Screen.Tagged(ScrapeTags.RetryDeath).Active = true;
        var canvas = stage.Canvas;
        canvas.AddResultButton("next_button", "NEXT", Palette.Leaf, con.nxt_lvl_button_clicked).Node.Tagged(ScrapeTags.NextButton);
        canvas.AddButton("retry_button", new(0, PlayY - 200), SmallSize, Palette.Violet, "RETRY", con.retry_button_clicked)
            .Node.Tagged(ScrapeTags.RetryNext);
        canvas.AddButton("play_button", new(0, PlayY), PlaySize, Palette.Leaf, "PLAY", con.start_playbtn_clicked)
            .Node.Tagged(ScrapeTags.PlayButton).AddPopIn(Clips.Pulse());
        AddDisplay(stage, con);
    }

    // Shown only in the display scene: a ribbon over the turning prizes, and the button back to the start.
    static void AddDisplay(Stage stage, scr_global_con con)
    {
        var display = stage.Scene.AddCanvas("Display", order: 1).Tagged(ScrapeTags.Display);
        display.AddBanner("banner", "ALL GOLD FREED!", Palette.Gold, Icons.Crown, DisplayY);
        display.Add("line").At(0, DisplayY - 170).AddLabel("Four figures out of the rock", 56, maxWidth: 900);
        display.AddConfetti();
        display.AddResultButton("next", "AGAIN", Palette.Leaf, con.nxt_lvl_button_clicked);
    }
}
