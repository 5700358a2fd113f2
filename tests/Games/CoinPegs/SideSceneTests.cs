/*
 * Plays the side games apart from the main chain: the recording scene, the older bonus scene and
 * the workshop. Open starts the side game by the name of its first scene and lets it settle, after
 * which a test taps buttons, drags pegs or presses keys and reads the scene.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

public class SideSceneTests
{
    static Player Open(string scene, Store? store = null)
    {
        // Single throws unless exactly one side game begins with that scene, so a renamed scene
        // fails here.
        var player = Player.Start(CoinPegsGame.SideGames.Single(game => game.Scenes[0].Name == scene), store: store);
        player.Wait(0.2f);
        return player;
    }

    [Fact]
    public void Recording_coins_multiply_rearm_their_button_and_are_always_removed()
    {
        using var player = Open("recording");
        var (button, con) = (player.Scene.Get<scr_dropCoinButton_CPI>(), player.Scene.Get<scr_qo_globalCon_CPI>());
        for (int drop = 0; drop < 2; drop++)
        {
            player.Tap(button);
            Assert.False(button.coinButtonActive);
            // Both conditions matter: the button must be ready again and the last coin must be
            // gone from the scene.
            player.WaitUntil(() => button.coinButtonActive && player.Scene.Find<scr_jb_coin_CPI>() is null);
        }
        // Coins in this scene grow only by doubling, so the best one is a power of two above 1.
        Assert.True(con.num_best > 1 && int.IsPow2(con.num_best));
        // The money label needs time to catch up with the total.
        player.Wait(5);
        Assert.Contains($"{con.num_totalMoney}/1000$", player.Labels);

        con.num_lastMoney = 40;
        player.Key(Key.E);
        player.Key(Key.F);
        Assert.Equal((3, 0), (con.num_rank, player.Scene.CountTagged(Tags.TrailDot)));
        Assert.Contains("FAIL", player.Labels);
    }

    [Fact]
    public void Recording_pegs_stay_lower_on_the_board_and_merge()
    {
        using var player = Open("recording");
        // A peg is drawn PegDrop below its node, so dragging to this spot leaves the node at y
        // 2.3.
        var spot = new Vector3(1, 2.3f - Layout.PegDrop, 0);
        var pegs = new List<scr_jb_peg>();
        for (int i = 0; i < 2; i++)
        {
            player.Tap(player.Scene.Get<scr_buyPegButton_CPI>());
            player.Wait(0.1f);
            pegs.Add(player.Scene.All<scr_jb_peg>()[^1]);
            player.Press(Layout.Drawn(pegs[i].Node.Position));
            player.MoveTo(spot, 0.2f);
            player.Wait(0.1f);
            player.Release();
            player.Wait(0.5f);
        }
        Assert.Equal(2.3f, pegs[0].Node.Position.Y, 2);
        // The second peg was let go on the first: 1 and 1 make 2 in the first, and the second is
        // parked off the board at y -20.
        Assert.Equal((2, -20), (pegs[0].peg_number, pegs[1].Node.Position.Y));
    }

    [Fact]
    public void The_older_bonus_button_drops_five_coins_once()
    {
        using var player = Open("old-bonus");
        var button = player.Scene.Get<scr_dropCoinsBonusButton>();
        int money = player.Scene.Controller.num_totalMoney;
        player.Tap(button);
        player.Tap(button);
        Assert.Equal(5, player.Scene.All<scr_jb_coin>().Length);
        player.WaitUntil(() => player.Scene.Find<scr_jb_coin>() is null);
        // Each of the five coins pays at least its own 1; the pegs on the way may add more, so
        // only the lower bound is fixed.
        Assert.True(player.Scene.Controller.num_totalMoney >= money + 5);
        Assert.False(button.coinButtonActive);
    }

    [Theory, InlineData("Level 1", 1), InlineData("Next level", 8)]
    public void The_workshop_buttons_open_their_levels(string button, int level)
    {
        // The store says level 7 was reached, so the second button has to open 8, while the first
        // opens 1 regardless.
        using var player = Open("workshop", TestLevel.Saved((CoinKeys.ReachedLevel, 7)));
        Assert.Contains("2500$", player.Labels);
        player.Tap(player.Scene.Named(button));
        player.WaitUntil(() => player.Scene.Index == level, timeout: 2);
    }
}
