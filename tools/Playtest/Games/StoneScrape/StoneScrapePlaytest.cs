using PocketArcade.PhysicsPuzzles.StoneScrape;

namespace PocketArcade.Playtest.StoneScrape;

/// <summary>
/// From the menu, breaks the cat once by holding the chisel on it, then frees all four figures through their next
/// buttons: the boulder knocked down first, the ice hammered away first, and back to the menu from the display.
/// </summary>
public sealed class StoneScrapePlaytest : GamePlaytest
{
    const float HoldOnGold = 2.5f, ShellTimeout = 8, Settle = 0.8f;

    public override GameDefinition Definition => StoneScrapeGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.WaitForScene(scr_global_con.MenuScene);
        player.Wait(Settle);
        player.Shot("menu");
        player.Tap(player.Scene.Tagged(ScrapeTags.PlayButton).Get<Button>());
        for (int number = 1; number <= Levels.All.Count; number++)
        {
            string name = $"level{number}";
            player.WaitForScene(name);
            player.Wait(Settle);
            if (number == 1)
                BreakOnce(player, name);
            Free(player, name, number);
        }
        player.WaitForScene("display");
        player.Wait(2);
        player.Shot("display");
        player.Tap(Controller(player).display_nextlvl.AllBelow<Button>().Single());
        player.WaitForScene(scr_global_con.MenuScene);
    }

    static scr_global_con Controller(Player player) => player.Scene.Tagged(ScrapeTags.Controller).Get<scr_global_con>();

    // Cracks the stone in front of the cat's middle and keeps the finger down: the ray then meets the gold, which drains.
    static void BreakOnce(Player player, string name)
    {
        float start = player.Seconds;
        var con = Controller(player);
        var middle = player.Scene.All<scr_stone>().MinBy(stone => Vector3.Distance(stone.Node.Position, new(0, 0.9f, -0.7f)))!;
        new Chiseller(player).PressOn(middle.Node.Position);
        player.WaitUntil(() => con.ray_in, 2, "the ray to meet the gold");
        player.Wait(HoldOnGold);
        player.Release();
        player.WaitUntil(() => con.retrybtn_death.Active, 1, "the retry button");
        player.Report(name, won: false, player.Seconds - start);
        player.Wait(1.5f);
        player.Shot($"{name}-broken");
        int loads = player.Scene.LoadCount;
        player.Tap(con.retrybtn_death.AllBelow<Button>().Single());
        player.WaitUntil(() => player.Scene.LoadCount != loads, 2, "the level to start again");
        player.Wait(Settle);
    }

    static void Free(Player player, string name, int number)
    {
        float start = player.Seconds;
        var con = Controller(player);
        var chiseller = new Chiseller(player);
        if (player.Scene.FindNamed("outer") is { } shell)
            HammerAway(player, chiseller, shell);
        if (number == 1)
            player.Shot($"{name}-start");
        chiseller.Clear(CapsFirst(player, chiseller));
        if (number == 3)
            player.Shot($"{name}-busy");
        player.WaitUntil(() => chiseller.Won, 2, "the confetti");
        player.Report(name, won: true, player.Seconds - start);
        player.Wait(1.2f);
        player.Shot($"{name}-won");
        if (con.gold_is_broken)
            throw player.Failure($"The gold of {name} broke after it was freed.");
        player.Tap(con.fx_confetti!.AllBelow<Button>().Single());
    }

    // A cap stone drops its boulder: knocked down while the crust below still stands, it tumbles off the front.
    static IEnumerable<scr_stone> CapsFirst(Player player, Chiseller chiseller)
    {
        var boulders = player.Scene.AllTagged(ScrapeTags.Boulder);
        bool IsCap(scr_stone stone) => boulders.Any(boulder => stone.Node.Position.Y > boulder.Position.Y
            && MathF.Abs(stone.Node.Position.X - boulder.Position.X) < 0.1f);
        var stones = chiseller.TopDown().ToList();
        return [.. stones.Where(IsCap), .. stones.Where(stone => !IsCap(stone))];
    }

    // Holds the finger down while the thrower hammers the ice, until it bursts.
    static void HammerAway(Player player, Chiseller chiseller, Node shell)
    {
        chiseller.PressOn(new(0, 1.6f, -0.7f));
        player.Wait(0.8f);
        player.Shot("level4-hammers");
        player.WaitUntil(() => shell.IsGone, ShellTimeout, "the ice to break");
        player.Release();
        player.Wait(1);
    }
}
