/*
 * Drives the built app from outside with real clicks, judging it only by its save file, the
 * colours on the X screen, its exit code and its error output.
 */
using System.Text.Json.Nodes;

namespace PocketArcade.Tests.Devices;

public sealed class EndToEndTests
{
    static readonly Vector2 DropButton = new(540, 110), BuyButtonFace = new(180, 70);

    [Fact]
    public void ClicksInAResizedWindowEarnMoneyThatShowsAndIsSaved()
    {
        using var app = new AppUnderXvfb(App.GameList.DefaultName);
        app.FillScreen(CoinPegs.CoinPegsGame.Definition.Title);
        // A missing save file gives null, which is not equal to 0, so this also waits for the file
        // to appear.
        app.WaitUntil(() => SavedMoney(app) == 0, "the first save");
        // A black pixel gives NaN, which fails this comparison, so an undrawn window keeps the
        // test waiting.
        app.WaitUntil(() => Saturation(app.ColorAt(BuyButtonFace)) < 0.3f, "a greyed-out buy button");

        app.Click(DropButton);

        app.WaitUntil(() => SavedMoney(app) > 0, "money in the save file");
        app.WaitUntil(() => DropAndSeeIfAPegIsAffordable(app), "the buy button to light up");
        Assert.Equal((0, ""), app.Terminate());
    }

    /// <summary>
    /// Serves as a polled condition with a side effect: each poll drops again, so money keeps
    /// coming until the button gains colour.
    /// </summary>
    static bool DropAndSeeIfAPegIsAffordable(AppUnderXvfb app)
    {
        app.Click(DropButton);
        return Saturation(app.ColorAt(BuyButtonFace)) > 0.4f;
    }

    static int? SavedMoney(AppUnderXvfb app) =>
        File.Exists(app.SavePath) ? (int?)JsonNode.Parse(File.ReadAllText(app.SavePath))!["ints"]!["totalMoney"] : null;

    // Not a number for black, which is all that an undrawn window shows.
    static float Saturation(Color color) =>
        1 - MathF.Min(color.R, MathF.Min(color.G, color.B)) / MathF.Max(color.R, MathF.Max(color.G, color.B));
}
