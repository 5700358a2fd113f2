/*
 * Checks a quiz in which four buttons stand for four categories and a name has to be put in the
 * right one. Each test starts its own game through Start and disposes of it, finds the right
 * button by looking the shown name up in the table, then taps and reads the tick, the cross and
 * the controller's state. After an answer the next question comes by itself, and after question 42
 * the scene loads again with a new order.
 */
using PocketArcade.NumberLogic.SortingQuiz;

namespace PocketArcade.Tests.SortingQuiz;

public sealed class QuizTests
{
    /// <summary>
    /// Seconds to wait after an answer, enough for the next question to be up and the tick gone.
    /// </summary>
    const float NextQuestion = 1.6f;

    [Fact]
    public void ARightAnswerGetsATickAtItsButtonAndOneBurstOfConfetti()
    {
        using var player = Start(out var con);
        int right = Right(con);
        int bursts = Bursts(player);
        player.Tap(Button(player, right));
        player.Frames(2);
        Assert.True(con.tick.Active);
        Assert.False(con.cross.Active);
        Assert.Equal(Button(player, right).Position.X, con.tick.Position.X);
        Assert.Equal(bursts + 1, Bursts(player));
        // The pressed button turns white until the next question, when it gets its own colour
        // back. Buttons count from 1 and the colour array from 0, hence right - 1 below.
        Assert.Equal(Color.White, Button(player, right).Get<MeshRenderer>().Color);

        player.Wait(NextQuestion);
        Assert.False(con.tick.Active);
        Assert.Equal(2, con.q_level);
        Assert.Equal(QuizArt.Buttons[right - 1], Button(player, right).Get<MeshRenderer>().Color);
    }

    [Fact]
    public void AWrongAnswerGetsACrossAtItsButtonAndTheTickAtTheRightOne()
    {
        using var player = Start(out var con);
        // Steps to the next button and wraps round, 1 to 2 and 4 to 1, so it can never equal the
        // right one.
        int right = Right(con), wrong = right % 4 + 1;
        // Kept from before the tap: the tick moves only along X, and the cross takes over the
        // tick's height and depth.
        var tickAt = con.tick.Position;
        player.Tap(Button(player, wrong));
        player.Frames(2);
        Assert.True(con.tick.Active && con.cross.Active);
        Assert.Equal(new Vector3(Button(player, wrong).Position.X, tickAt.Y, tickAt.Z), con.cross.Position);
        Assert.Equal(tickAt with { X = Button(player, right).Position.X }, con.tick.Position);
    }

    [Fact]
    public void OnlyTheFirstButtonPressedCountsAndAPressBesideThemNone()
    {
        using var player = Start(out var con);
        player.Tap(new Vector2(540, 100));
        player.Frames(2);
        Assert.False(con.tapped);

        int right = Right(con), wrong = right % 4 + 1;
        player.Tap(Button(player, wrong));
        // This second tap is the right answer, yet it must change nothing: the first press counts,
        // and the other buttons' colliders go off.
        player.Tap(Button(player, right));
        player.Frames(2);
        Assert.Equal(wrong, con.answer_pressed);
        Assert.True(con.cross.Active);
        Assert.False(Button(player, right).Get<BoxCollider>().Enabled);
    }

    [Fact]
    public void AFingerHeldOnAButtonAnswersTheNextQuestionAsWell()
    {
        using var player = Start(out var con);
        // The finger is not lifted before the end, so the second answer comes from the same press.
        player.Press(Button(player, 1));
        player.Wait(NextQuestion);
        Assert.Equal(2, con.q_level);
        player.Frames(2);
        Assert.True(con.tapped);
        Assert.Equal(1, con.answer_pressed);
        player.Release();
    }

    [Fact]
    public void AfterTheFortySecondAnswerTheQuizStartsAgainWithANewOrder()
    {
        using var player = Start(out var con);
        // A copy, to compare with the order drawn after the reload. Entry 0 holds 0 and the
        // questions are entries 1 to 42, which makes 43 in all.
        var order = con.Order.ToArray();
        Assert.Equal(43, order.Length);
        Assert.Equal(0, order[0]);
        Assert.All(order.Skip(1), row => Assert.InRange(row, 1, 42));

        // Jumps straight to the last question instead of answering 41 others.
        con.q_level = 42;
        player.Frames(1);
        int loads = player.Scene.LoadCount;
        player.Tap(Button(player, 1));
        player.Wait(NextQuestion);
        Assert.Equal(loads + 1, player.Scene.LoadCount);
        // Fetched again, because con belongs to the scene before the reload.
        var again = player.Scene.Get<scr_zj_con>();
        Assert.Equal(1, again.q_level);
        Assert.NotEqual(order, again.Order);
    }

    /// <summary>
    /// The caller owns the player and must dispose of it. Two frames run before the controller is
    /// handed out.
    /// </summary>
    static Player Start(out scr_zj_con con)
    {
        var player = Player.Start(SortingQuizGame.Definition);
        player.Frames(2);
        con = player.Scene.Get<scr_zj_con>();
        return player;
    }

    /// <summary>
    /// Finds the category, 1 to 4, of the name on show; it is also the number of the right button.
    /// First throws if the table lacks the name.
    /// </summary>
    static int Right(scr_zj_con con) =>
        Diseases.Table.First(row => row.Name == con.answer_text.Get<Label>().Text).Category;

    static Node Button(Player player, int category) => player.Scene.Tagged($"{category}");

    static int Bursts(Player player) => player.Scene.Roots.Count(root => root.Name == "effect(Clone)");
}
