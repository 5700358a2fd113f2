/*
 * Builds small scenes by hand to check that a break and a win still work when the crust or the
 * confetti is not as usual. Fixture returns the action that fills the scene, and the player runs
 * it at the start. The tests then set health or hits on the controller directly, with no
 * chiselling, and step a few frames. An empty list of log problems shows that nothing went wrong
 * unseen on the way.
 */
using PocketArcade.PhysicsPuzzles.StoneScrape;

namespace PocketArcade.Tests.StoneScrape;

/// <summary>Scenes that lack what the levels always have: a first stone that can be told of the break, or confetti.</summary>
public sealed class LooseEndsTests
{
    static readonly string[] Tagged =
        [ScrapeTags.NextButton, ScrapeTags.RetryNext, ScrapeTags.RetryDeath, ScrapeTags.Display, ScrapeTags.PlayButton];

    /// <summary>
    /// Inside this class the name hides the game's own Crust, which is why Fixture writes that one
    /// out in full. LooseStoneFirst puts a pebble ahead of an ordinary stone, NoStone leaves the
    /// crust empty, and Stones has just the ordinary one.
    /// </summary>
    public enum Crust { LooseStoneFirst, NoStone, Stones }

    static Action<Scene> Fixture(Crust crust, bool confetti) => scene =>
    {
        // The controller is added before everything else, in keeping with the levels, where its id
        // is lower than the gold's.
        var con = new scr_global_con { max_health = 2, health = 2 };
        scene.Add("con").Tagged(ScrapeTags.Controller).With(con);
        scene.AddCamera(Layout.CameraAt, Layout.CameraAim);
        var canvas = scene.AddCanvas();
        // The controller finds its screens by tag, so a bare node for each is enough here.
        foreach (string tag in Tagged)
            canvas.Add(tag).Tagged(tag);
        if (confetti)
            canvas.Add("confetti").Tagged(ScrapeTags.Confetti);
        // The order of adding matters: the pebble has to go in before the ordinary stone to be the
        // first one found.
        var stones = scene.Add("crust");
        if (crust == Crust.LooseStoneFirst)
            PhysicsPuzzles.StoneScrape.Crust.AddStone(stones, new(0, 0.5f, -0.75f), 0, Color.Grey, new scr_stone_1hit { m_cracked = Color.Black });
        if (crust != Crust.NoStone)
            PhysicsPuzzles.StoneScrape.Crust.AddStone(stones, new(0, 1, -0.75f), 1, Color.Grey, new scr_stone { m_cracked = Color.Black });
        // The broken gold is made first because the gold's component needs a reference to it, and
        // it starts hidden, so that seeing it active later proves the break.
        var broken = scene.Add("gold_broken").Hidden();
        scene.Add("gold").Tagged(ScrapeTags.Gold).OnLayer(ScrapeTags.CrustLayer).At(0, 0.5f, 0).With(
            new Body { Locks = Locks.All }, new BoxCollider(), new scr_gold { gold_broken = broken })
            .AddMesh(Meshes.Box(1, 1, 1), Palette.Gold);
    };

    [Theory]
    [InlineData(Crust.LooseStoneFirst, true)]
    [InlineData(Crust.NoStone, true)]
    [InlineData(Crust.Stones, false)]
    public void A_break_shows_the_retry_whatever_the_first_stone_and_without_confetti(Crust crust, bool confetti)
    {
        using var player = Player.Start(Fixture(crust, confetti));
        var con = player.Scene.Get<scr_global_con>();
        // Just below zero counts as broken, without having to hold on the gold for two seconds.
        con.health = -0.1f;
        player.Frames(2);
        Assert.True(con.gold_is_broken);
        Assert.True(con.retrybtn_death.Active);
        Assert.True(player.Scene.Named("gold_broken").Active);
        Assert.Empty(player.Game.Log.Problems);
        // Only here is the first stone an scr_stone, which has a flag to be told by.
        if (crust == Crust.Stones)
            Assert.True(player.Scene.Get<scr_stone>().gold_is_broken);
    }

    [Fact]
    public void A_win_without_confetti_goes_by_quietly()
    {
        using var player = Player.Start(Fixture(Crust.Stones, confetti: false));
        var con = player.Scene.Get<scr_global_con>();
        // With a single stone in the crust, five hits are past any share of it, so the win is
        // certain.
        con.hit_count = 5;
        player.Frames(2);
        Assert.Null(con.fx_confetti);
        // The stone coming free shows that the win did happen, although there was no confetti to
        // show it.
        Assert.Equal(Locks.None, player.Scene.Get<scr_stone>().rb.Locks);
        Assert.Empty(player.Game.Log.Problems);
    }

    [Fact]
    public void The_loose_stone_says_it_is_working_on_each_frame_that_the_health_is_below_nothing()
    {
        using var player = Player.Start(Fixture(Crust.LooseStoneFirst, confetti: true));
        // The message is logged at Info, so the level is set before the frames that should write
        // it.
        player.Game.Log.Level = LogLevel.Info;
        var con = player.Scene.Get<scr_global_con>();
        // Lowering the maximum keeps health below zero, because rest refills it only up to that
        // maximum. Health lowered on its own would climb back.
        con.max_health = -1;
        player.Frames(3);
        // One message a frame makes three, and two are accepted to leave a frame of slack.
        Assert.InRange(player.Game.Log.Entries.Count(entry => entry.Text == "working"), 2, 3);
    }
}
