/*
 * Answers 42 questions by looking up the card's text in the disease table and tapping the object
 * tagged with the category's number. The controller's flags pace the loop: a question is ready
 * when one is chosen and no tap is pending. The scene's load count, read before the first
 * question, shows when the run has started over, after which WrongOnce gives one wrong answer for
 * its picture.
 */
using PocketArcade.NumberLogic.SortingQuiz;

namespace PocketArcade.Playtest.SortingQuiz;

/// <summary>Answers a whole run of the quiz right, reading each disease off its card, and sees it start again.</summary>
public sealed class SortingQuizPlaytest : GamePlaytest
{
    const int Questions = 42;
    const float Timeout = 3;

    public override GameDefinition Definition => SortingQuizGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.WaitForScene("quiz");
        float start = player.Seconds;
        int loads = player.Scene.LoadCount;
        for (int asked = 1; asked <= Questions; asked++)
        {
            var con = player.Scene.Get<scr_zj_con>();
            player.WaitUntil(() => con.random_q_chosen && !con.tapped, Timeout, "a question");
            if (asked == 1)
                player.Shot("question");
            string shown = con.answer_text.Get<Label>().Text;
            int category = Answer(player, shown);
            player.Tap(player.Scene.Tagged($"{category}"));
            // The verdict is read straight after the tap, before the next question can replace it.
            if (!con.correct_done)
                throw player.Failure($"\"{shown}\" was judged wrong.");
            if (asked == 2)
            {
                player.Wait(0.3f);
                player.Shot("right");
            }
            // After the last question the scene may load again instead of clearing the tap on this
            // controller, so a changed load count ends the wait too.
            player.WaitUntil(() => !con.tapped || player.Scene.LoadCount != loads, Timeout, "the next question");
        }
        player.WaitUntil(() => player.Scene.LoadCount != loads, Timeout, "a new run");
        player.Report("quiz", won: true, player.Seconds - start);
        WrongOnce(player);
    }

    /// <summary>The category of the disease on the card, by its name.</summary>
    static int Answer(Player player, string shown) =>
        Diseases.Table.FirstOrDefault(row => row.Name == shown) is { Name: not null } row
            ? row.Category
            : throw player.Failure($"The card shows \"{shown}\", which is no disease of the quiz.");

    static void WrongOnce(Player player)
    {
        var con = player.Scene.Get<scr_zj_con>();
        player.WaitUntil(() => con.random_q_chosen, Timeout, "a question");
        // Steps to the next category and wraps round, so for 1 to 4 it differs from the right one:
        // 1 gives 2, and 4 gives 1.
        int wrong = Answer(player, con.answer_text.Get<Label>().Text) % 4 + 1;
        player.Tap(player.Scene.Tagged($"{wrong}"));
        player.Wait(0.4f);
        player.Shot("wrong");
    }
}
