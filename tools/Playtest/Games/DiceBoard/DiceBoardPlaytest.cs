using System.Globalization;
using PocketArcade.NumberLogic.DiceBoard;

namespace PocketArcade.Playtest;

/// <summary>
/// Plays each board from the keys, reading only the labels: it doubles until the offer on the A card is worth taking,
/// takes on a penalty square, where nothing else is offered, and opens the next board with its number key.
/// </summary>
public sealed class DiceBoardPlaytest : GamePlaytest
{
    const float LongestBoard = 1500;
    const float RollHold = 0.3f;

    public override GameDefinition Definition => DiceBoardGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.Wait(0.7f);
        player.Shot("start");
        for (int board = 0; board < Definition.Scenes.Count; board++)
        {
            if (board > 0)
            {
                player.Key(Key.D0 + board);
                player.Frames(2);
            }
            string name = player.Scene.Name;
            float began = player.Seconds;
            Play(player, board == Definition.Scenes.Count - 1);
            player.Report(name, won: true, player.Seconds - began);
        }
        player.Shot("won");
        player.WaitForScene(Definition.Scenes[0].Name, timeout: 8);
    }

    static void Play(Player player, bool last)
    {
        int goal = Amount(Text(player, "goal"));
        bool busiestShot = false;
        while (!player.Labels.Contains("GOAL REACHED!"))
        {
            if (player.Seconds > LongestBoard * 5)
                throw player.Failure($"Still at {Text(player, "total")} of {goal}$ on {player.Scene.Name}");
            player.WaitUntil(() => player.Labels.Contains("HOLD SPACE, LET GO TO ROLL"), timeout: 3, "the roll prompt");
            player.Key(Key.Space, RollHold);
            player.WaitUntil(() => Text(player, "offer A") != "", timeout: 3, "the offers");
            player.Frames(2);
            int take = Amount(Text(player, "offer A"));
            int need = goal - Amount(Text(player, "total"));
            if (take < 0 || take >= Math.Min(need, Math.Max(16, goal / 5)))
                player.Key(Key.A);
            else
                player.Key(Key.D);
            if (last && !busiestShot && take >= 16)
            {
                player.Frames(8);
                player.Shot("busiest");
                busiestShot = true;
            }
            player.WaitUntil(() => player.Labels.Contains("GOAL REACHED!") || Text(player, "offer S") == "", timeout: 2, "the offers to clear");
        }
        player.Wait(0.6f);
    }

    static string Text(Player player, string name) => player.Scene.Named(name).Get<Label>().Text;

    // "take \n-4$" and "16$" alike: the number before the dollar sign.
    static int Amount(string text)
    {
        var digits = new string([.. text.Where(c => char.IsDigit(c) || c == '-')]);
        return int.Parse(digits, CultureInfo.InvariantCulture);
    }
}
