/*
 * Plays the dice board game through a simulated player and checks rolls, offers, choices, payouts
 * and changes of board. The tests share no state: each gets a new player on board-1, which Dispose
 * ends. Input goes in as keys, and results are read from the controller, the walker, the cube
 * under the walker and the label texts. Tests that need a certain square skip the roll and call
 * StopOn, which fakes a finished move and runs one frame so that the offers are written.
 */
using PocketArcade.NumberLogic.DiceBoard;

namespace PocketArcade.Tests.DiceBoard;

public sealed class DiceBoardTests : IDisposable
{
    readonly Player player = Player.Start(DiceBoardGame.Definition, scene: "board-1");

    // The first physics steps report the square that the walker starts on.
    public DiceBoardTests() => player.Wait(0.1f);

    /// <summary>
    /// Looked up anew at each use, as are the walker and the cube, so it finds the new scene's
    /// object after a key has opened another board.
    /// </summary>
    scr_wq_con Con => player.Scene.Get<scr_wq_con>();

    scr_wq_player Walker => player.Scene.Get<scr_wq_player>();

    scr_wq_playerCube Cube => player.Scene.Get<scr_wq_playerCube>();

    /// <summary>
    /// The letter is the key that makes the choice. An empty text means that the choice is not
    /// offered.
    /// </summary>
    string Offer(string letter) => player.Scene.Named($"offer {letter}").Get<Label>().Text;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_roll_drops_that_die_and_turns_the_walker_thirty_degrees_a_pip_onto_the_square_it_offers()
    {
        player.Key(Key.Space, 0.2f);
        int pips = Con.dice_num;
        Assert.InRange(pips, 1, 6);
        Assert.Single(player.Scene.All<scr_dice_common>());
        Assert.Equal($"dice{pips}(Clone)", player.Scene.Get<scr_dice_common>().Node.Name);

        player.WaitUntil(() => Walker.movement_done, timeout: 1.5f);
        player.Wait(0.1f);
        // A roll of 4 gives 30 × 4 = 120 degrees. The half degree allows for a turn that ends
        // close to its target.
        Assert.Equal(30 * pips % 360, Walker.Node.EulerAngles.Y, 0.5f);
        // The board lists its squares by tag, so the expected value takes two steps: a roll of 3
        // reads the tag at index 3, then finds the value paired with that tag.
        int square = Tags.Squares.First(s => s.Tag == DiceBoardGame.Boards[1].Squares[pips]).Value;
        Assert.Equal(square, Cube.value_under);
        Assert.Equal($"take \n{square}$", Offer("A"));
        // The die must have come down onto the board, neither still high in the air nor fallen
        // through.
        Assert.InRange(player.Scene.Get<scr_dice_common>().Node.Position.Y, 0, 0.6f);
    }

    /// <summary>
    /// S adds two (1 to 3, 6 to 8). D doubles 4 to 8 but lifts 1 straight to 4. A takes the money
    /// and puts the multiplier back to 1.
    /// </summary>
    [Theory]
    [InlineData(Key.D, 1, 4)]
    [InlineData(Key.D, 4, 8)]
    [InlineData(Key.S, 1, 3)]
    [InlineData(Key.S, 6, 8)]
    [InlineData(Key.A, 6, 1)]
    public void Each_choice_sets_the_multiplier_that_its_offer_showed(Key key, int before, int after)
    {
        Con.multiplier = before;
        StopOn(4);
        // The A offer shows a payout and no multiplier, so its "x1" is supplied here. The others
        // read like "x3\n next", and the part before the line break is compared.
        string offered = key == Key.A ? "x1" : Offer(key == Key.S ? "S" : "D").Split('\n')[0];
        player.Key(key);
        Assert.Equal(after, Con.multiplier);
        Assert.Equal($"x{after}", offered);
        // A choice also clears the finished move.
        Assert.False(Walker.movement_done);
    }

    [Fact]
    public void On_a_penalty_square_only_a_take_is_offered_and_the_total_never_falls_below_nothing()
    {
        // The take is worth -2 × 4 = -8, which would bring a total of 5 to -3, so the total must
        // stop at 0.
        Con.multiplier = 4;
        Con.total = 5;
        StopOn(-2);
        Assert.Equal(["take \n-8$", "", ""], [Offer("A"), Offer("S"), Offer("D")]);
        // Keys whose offers are empty must do nothing: the multiplier stays 4 and the move stays
        // finished, so the take is still open.
        player.Key(Key.S);
        player.Key(Key.D);
        Assert.Equal(4, Con.multiplier);
        Assert.True(Walker.movement_done);

        player.Key(Key.A);
        Assert.Equal((0, 1), (Con.total, Con.multiplier));
        Assert.Contains("0$", player.Labels);
    }

    [Fact]
    public void The_offers_are_written_again_when_the_square_under_the_walker_is_reported_late()
    {
        StopOn(2);
        Assert.Equal("take \n2$", Offer("A"));
        // Only the value changes here, with no new roll, so the offers have to follow the square
        // and not just the end of a move. The change to -2 must also clear the S and D texts.
        Cube.value_under = 20;
        player.Frames();
        Assert.Equal(["take \n20$", "x3\n next", "x4\n next"], [Offer("A"), Offer("S"), Offer("D")]);
        Cube.value_under = -2;
        player.Frames();
        Assert.Equal(["take \n-2$", "", ""], [Offer("A"), Offer("S"), Offer("D")]);
    }

    [Fact]
    public void Doubling_without_end_saturates_so_that_the_offer_and_the_payout_still_agree()
    {
        // The first D gives 4 and 28 more reach 1 << 30, so the remaining rounds push against the
        // limit. One more doubling would overflow an int.
        for (int i = 0; i < 40; i++)
        {
            StopOn(20);
            player.Key(Key.D);
            player.Wait(0.3f);
        }
        Assert.Equal(1 << 30, Con.multiplier);
        StopOn(20);
        // 20 times the multiplier is beyond an int as well, so the payout is held at the same
        // limit, and the total must match what was offered.
        Assert.Equal($"take \n{1 << 30}$", Offer("A"));
        player.Key(Key.A);
        player.Frames();
        Assert.Equal(1 << 30, Con.total);
        Assert.Contains($"{1 << 30}$", player.Labels);
    }

    [Fact]
    public void An_early_take_removes_the_die_and_pays_nothing_and_a_release_without_a_press_drops_none()
    {
        player.Key(Key.Space);
        // The take comes straight after the roll, before the walker has finished its move.
        player.Key(Key.A);
        player.Frames();
        Assert.Empty(player.Scene.All<scr_dice_common>());
        Assert.Equal(0, Con.total);

        // Space goes down on one board and comes up on the next, which has rolled nothing.
        player.Game.Input.SendKey(Key.Space, down: true);
        player.Key(Key.D2);
        player.Wait(0.1f);
        // The new board's controller starts with no roll, although Space is still held from the
        // board before.
        Assert.Equal(0, player.Scene.Get<scr_wq_con>().dice_num);
        player.Game.Input.SendKey(Key.Space, down: false);
        player.Frames();
        player.WaitUntil(() => player.Scene.Get<scr_wq_player>().movement_done, timeout: 1.5f);
        Assert.Empty(player.Scene.All<scr_dice_common>());
        // The release still lets the walker report a finished move, but with no pips that is a
        // turn of 30 × 0 = 0 degrees.
        Assert.Equal(0, player.Scene.Get<scr_wq_player>().Node.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_space_pressed_while_a_choice_settles_and_let_go_after_it_rolls_the_last_roll_again()
    {
        player.Key(Key.Space);
        int pips = Con.dice_num;
        player.WaitUntil(() => Walker.movement_done, timeout: 1.5f);
        player.Key(Key.D);
        // The press falls just after the choice and the release 0.4 seconds later. The same die
        // must then drop, not a newly drawn number.
        player.Game.Input.SendKey(Key.Space, down: true);
        player.Wait(0.4f);
        player.Game.Input.SendKey(Key.Space, down: false);
        player.Frames();
        Assert.Equal($"dice{pips}(Clone)", player.Scene.Get<scr_dice_common>().Node.Name);
        player.WaitUntil(() => Walker.movement_done, timeout: 1.5f);
        // Two equal rolls add up: 4 pips give 240 degrees, and 6 pips give 360, which reads as 0.
        Assert.Equal(60 * pips % 360, Walker.Node.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void Reaching_the_goal_exactly_wins_and_opens_the_first_board_six_seconds_later()
    {
        // One below the goal must not win, and the increment below then lands exactly on it.
        Con.total = DiceBoardGame.Boards[1].Goal - 1;
        player.Frames(2);
        Assert.False(Con.win);
        Con.total++;
        player.Frames(2);
        Assert.True(Con.win);
        Assert.Contains("GOAL REACHED!", player.Labels);
        player.Key(Key.Space);
        Assert.Empty(player.Scene.All<scr_dice_common>());
        // Still here after 5.5 seconds and gone within one more, which brackets the six-second
        // delay.
        player.Wait(5.5f);
        Assert.Equal("board-1", player.Scene.Name);
        player.WaitForScene("board-0", timeout: 1);
    }

    [Theory]
    [InlineData(Key.D3, "board-3")]
    [InlineData(Key.Escape, "board-0")]
    public void The_scene_keys_open_their_boards(Key key, string scene)
    {
        player.Key(key);
        player.Frames();
        Assert.Equal(scene, player.Scene.Name);
    }

    void StopOn(int value)
    {
        // Both fields are set before the frame runs, so the game sees a finished move and its
        // square together.
        Cube.value_under = value;
        Walker.movement_done = true;
        player.Frames();
    }
}
