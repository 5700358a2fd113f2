/*
 * Plays rounds of the number shooter from a prepared save and checks how a level is laid out, how
 * the guns multiply and break, and how a round ends and pays. Each test opens its scene through
 * Shooting.Open, finds the round's controller with scr_kyb_con.Of, and then lets time pass, sends
 * input, or sets the controller's counters to bring an ending about. Results are read from the
 * scene while the round runs and from the store once the menu has opened.
 */
using PocketArcade.Desktop;
using PocketArcade.NumberLogic.Shooter;
using static PocketArcade.Tests.NumberShooter.Shooting;

namespace PocketArcade.Tests.NumberShooter;

public sealed class LevelTests
{
    [Theory]
    [InlineData(1, "level")]
    [InlineData(2, "menu")]
    public void BootOpensTheLevelOnlyForANewPlayer(int level, string scene)
    {
        using var player = Open("boot", ("level", level));
        player.WaitForScene(scene, timeout: BootReady.TitleSeconds + 0.2f);
    }

    /// <summary>
    /// The last two rows lie on the curve log2(level) * 150 - 427, cut to a whole number: level 32
    /// gives 5 * 150 - 427 = 323, and level 22 gives 241.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 1)]
    [InlineData(3, 8, 20)]
    [InlineData(6, 11, 80)]
    [InlineData(22, 15, 241)]
    [InlineData(32, 15, 323)]
    public void ColumnsSettleInTheirLanesWithTheLevelsHealth(int level, int length, int health)
    {
        using var player = Open("level", ("level", level));
        player.Wait(2.5f);

        var (coins, diamonds) = (player.Scene.All<scr_kyb_coin>(), player.Scene.All<scr_kyb_coinDiamond>());
        var places = coins.Concat<Component>(diamonds).Select(piece => piece.Node.Position).ToList();
        Assert.All(places, place =>
            Assert.True(place.Y > Layout.FloorY && MathF.Abs(place.Z) < 0.01f, $"A piece is at {place}."));
        // Dividing by the side lane's x and rounding gives one key per lane, so a piece that
        // settled slightly off centre still counts for its own lane.
        var lanes = places.CountBy(place => MathF.Round(place.X / Layout.SideLaneX));
        Assert.Equal([length, length, length], lanes.Select(lane => lane.Value));
        var con = scr_kyb_con.Of(player.Scene);
        Assert.Equal((diamonds.Length, 0), (con.no_ofDiamonds, con.no_ofDiamonds_won));
        // Coins of value type 5 carry four times the level's health, the others exactly the
        // level's health.
        Assert.All(coins, coin => Assert.Equal(coin.coin_value_type == 5 ? 4 : 1, coin.health / health));
    }

    /// <summary>
    /// The damage is the product of the saved guns, leaving out places that hold -1 or 0: 2 * 3 * 4
    /// = 24, and 50, 0, 2 gives 100. The places left out also bring the shooter down, by 6 or 9
    /// units here.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 4, 24, 0)]
    [InlineData(2, -1, 4, 8, -6)]
    [InlineData(-1, 3, -1, 3, -9)]
    [InlineData(50, 0, 2, 100, -6)]
    public void SavedGunsCloseUpAndMultiply(int m1, int m2, int m3, int damage, float lowered)
    {
        // A second game with the default save gives the height of a full stack to measure against.
        using var full = Open("level");
        using var player = Open("level", ("m1", m1), ("m2", m2), ("m3", m3));
        Assert.Equal(lowered, GunOf(player).Node.Position.Y - GunOf(full).Node.Position.Y, 0.01f);

        player.Key(Key.Space);
        player.WaitUntil(() => player.Scene.CountTagged("bullet") > 0, timeout: 0.3f);
        Assert.Equal(damage, player.Scene.Get<scr_kyb_bulletNumberText>().number_value);
    }

    [Fact]
    public void NoGunLosesAtOnce()
    {
        using var player = Open("level", ("m1", -1), ("m2", -1), ("m3", -1));
        Assert.True(scr_kyb_con.Of(player.Scene).fail_ui.Active);
        player.WaitForScene("menu", timeout: 2.1f);
    }

    // By hand, a round could end in a cut to the menu. Each end must be read on screen up to the moment the menu opens.
    [Theory]
    [InlineData("win", "LEVEL CLEAR!", "Every diamond is free")]
    [InlineData("lifter", LossReason.Crushed, LossReason.CrushedLine)]
    [InlineData("no gun", LossReason.NoGun, LossReason.NoGunLine)]
    public void EveryEndReadsAsAVerdictUntilTheMenuOpens(string end, string ribbon, string line)
    {
        using var player = end == "no gun" ? Open("level", ("m1", -1), ("m2", -1), ("m3", -1)) : Open("level");
        var con = scr_kyb_con.Of(player.Scene);
        if (end == "win")
        {
            player.Wait(1.5f);
            // Setting the counter stands in for freeing every diamond by shooting. In the "lifter"
            // case nothing is touched, and the round is left to run until the player is crushed.
            con.no_ofDiamonds_won = con.no_ofDiamonds;
        }
        int framesInSight = 0;
        while (player.Scene.Name == "level")
        {
            // One frame without either text sets the count back to 0, so what is left at the end
            // is the unbroken run up to the last frame before the menu.
            framesInSight = player.Labels.Contains(ribbon) && player.Labels.Contains(line) ? framesInSight + 1 : 0;
            player.Frames();
            Assert.True(player.Seconds < 60, "the round never ended");
        }
        Assert.InRange(framesInSight, 100, int.MaxValue);
        Assert.Equal(end == "win", con.this_level_won);
    }

    [Fact]
    public void StandingStillBreaksTheNumbersFromTheTopAndPaysWhatLanded()
    {
        using var player = Open("level", ("m1", 2), ("m2", 3), ("m3", 4), ("diamonds", 10));
        var (con, gun) = (scr_kyb_con.Of(player.Scene), GunOf(player));
        float height = gun.Node.LocalPosition.Y;

        // The stack starts at 2 * 3 * 4 = 24. Losing the 4 from the top leaves 6 and lowers the
        // gun by 4 units, losing the 3 leaves 2, and after that the round is lost.
        player.WaitUntil(() => gun.BulletValue == 6);
        Assert.Equal(height - 4, gun.Node.LocalPosition.Y, 0.01f);
        player.WaitUntil(() => gun.BulletValue == 2);
        player.WaitUntil(() => con.level_fail);
        player.WaitForScene("menu", timeout: 2.1f);

        Assert.InRange(con.no_ofDiamonds_won, 1, con.no_ofDiamonds - 1);
        // The diamonds won are added to the 10 saved even though the round was lost, but no level
        // is written.
        Assert.Equal((10 + con.no_ofDiamonds_won, false), (player.Store.GetInt("diamonds"), player.Store.Has("level")));
    }

    [Fact]
    public void ALossThatTurnsIntoAWinPaysEachDiamondOnce()
    {
        using var player = Open("level");
        var con = scr_kyb_con.Of(player.Scene);
        player.Wait(1.5f);
        (con.no_ofDiamonds_won, con.level_fail) = (2, true);
        player.Wait(0.5f);
        // A new save starts with 1 diamond, so the loss has paid 1 + 2 = 3.
        Assert.Equal(3, player.Store.GetInt("diamonds"));

        con.no_ofDiamonds_won = con.no_ofDiamonds;
        player.Wait(3);
        Assert.False(con.fail_ui.Active);
        player.WaitForScene("menu", timeout: 1);
        // The win pays only the rest: the total is 1 plus all the diamonds of the level, where
        // paying the first two again would make it 2 more.
        Assert.Equal((1 + con.no_ofDiamonds, 2), (player.Store.GetInt("diamonds"), player.Store.GetInt("level")));
    }

    [Fact]
    public void ASlantedDragSteersAndTheEndStopHoldsThePlayer()
    {
        using var player = Open("level");
        player.Press(new Vector2(500, 300));
        // The drag goes 300 pixels across and 80 up, so it is far from level but must still steer.
        player.MoveTo(new Vector2(800, 380));
        player.Wait(2);
        // After two seconds the player must have gone beyond the side lane and yet be held at
        // least 2 units short of the pillar.
        Assert.InRange(player.Scene.Tagged("Player").Position.X, Layout.SideLaneX + 1, Layout.PillarX - 2);
    }

    /// <summary>
    /// In this game a hit raises level_fail and the saved level still goes up to 2, so level_fail
    /// must not be read as a lost round here.
    /// </summary>
    [Fact]
    public void TheCopyWinsByItselfAndItsBlocksStillBreak()
    {
        using var player = Open(NumberShooterGame.Copy, "level");
        player.Scene.Get<scr_Zolks_number>().bot_hit = true;
        player.Frames(2);
        Assert.True(scr_kyb_con.Of(player.Scene).level_fail);
        player.WaitForScene("menu", timeout: 4.6f);
        Assert.Equal(2, player.Store.GetInt("level"));
    }

    [Fact]
    public void TheCaptureScenesLifterWaitsForSpace()
    {
        using var player = Open(NumberShooterGame.Capture, "shooter-capture");
        var lifter = scr_kyb_con.Of(player.Scene).lifter;
        player.Wait(0.5f);
        // The lifter must not have moved at all before the key is held, hence the exact
        // comparison.
        Assert.Equal(Layout.DeckY, lifter.Position.Y);
        player.Key(Key.Space, seconds: 0.5f);
        Assert.True(lifter.Position.Y > Layout.DeckY);
    }

    [Fact]
    public void AFourDigitNumberOnTheSmallestCoinIsLargeEnoughToReadAndStaysOnIt()
    {
        // The limits are a coin scale of about 2.67 and a letter size of 30 pixels.
        const float SmallestScale = 400 / 150f, LeastPixels = 30;
        using var player = Open("level", ("level", 100));
        player.Wait(1);
        var coin = player.Scene.All<scr_kyb_coin>()[0];
        coin.Node.LocalScale = new(SmallestScale, 0.5f, SmallestScale);
        coin.health = 8888;
        player.Wait(0.05f);

        var label = coin.Node.Child(NumberedCoin.LabelName).Get<Label>();
        var layout = new TextLayout();
        layout.Set(label);
        // Screen.Height / Layout.ViewHeight is the number of pixels to a world unit; the label's
        // own world scale turns its units into pixels too.
        float pixels = Screen.Height / Layout.ViewHeight * label.Node.WorldScale.X;
        float coinWidth = 2 * coin.Get<SphereCollider>().Radius * SmallestScale * Screen.Height / Layout.ViewHeight;
        // Only the first two digits and the length are checked, so the coin may lose some health
        // during the wait: 8850 would still pass.
        Assert.StartsWith("88", label.Text);
        Assert.Equal(4, label.Text.Length);
        Assert.InRange(layout.EmSize * pixels, LeastPixels, float.MaxValue);
        // Width is counted in ems, so it takes the em size and the pixel scale to compare it with
        // the coin's diameter.
        Assert.InRange(layout.Width * layout.EmSize * pixels, 0, coinWidth);
    }

    static scr_kyb_shooter GunOf(Player player) => player.Scene.Get<scr_kyb_shooter>();
}
