using PocketArcade.PhysicsPuzzles.DrawRelease;

namespace PocketArcade.Playtest.DrawRelease;

/// <summary>
/// Wins every level in turn from an empty store, drawing with the pointer alone and going on by the next button.
/// </summary>
public sealed class DrawReleasePlaytest : GamePlaytest
{
    /// <summary>Game seconds that a level may take to be won after its line is drawn.</summary>
    public const float MostSeconds = 14;

    const float SettleSeconds = 0.5f, SecondsPerUnit = 0.12f, BusySeconds = 1.2f, WonScreenSeconds = 0.6f;

    public override GameDefinition Definition => DrawReleaseGame.Definition;

    public override void AutoPlay(Player player)
    {
        for (int level = 1; level <= Levels.All.Count; level++)
        {
            string name = $"level{level}";
            player.WaitForScene(name);
            float start = player.Seconds;
            bool won = Play(player, Strokes.ByLevel[level - 1].Good, name);
            player.Report(name, won, player.Seconds - start);
            player.Wait(WonScreenSeconds);
            player.Shot($"{name}-end");
            if (!won)
                throw player.Failure($"{name} was not won.");
            player.Tap(player.Scene.Get<scr_jy_con>().obj_nxtbtn!.Child("next"));
        }
    }

    public override void Tour(Player player)
    {
        player.Wait(0.4f);
        player.Shot("loader");
        foreach (var level in Definition.Scenes.Skip(1))
            VisitDirectly(player, level.Name);
    }

    /// <summary>Draws the stroke and waits for the won screen; false if the level is still not won after a while.</summary>
    public static bool Play(Player player, IReadOnlyList<Vector2> stroke, string? name = null)
    {
        player.Wait(SettleSeconds);
        Draw(player, stroke);
        var con = player.Scene.Get<scr_jy_con>();
        if (name is not null)
        {
            player.Shot($"{name}-drawn");
            if (player.TryWaitUntil(() => con.win_check, BusySeconds))
                return true;
            player.Shot($"{name}-busy");
        }
        return player.TryWaitUntil(() => con.win_check, MostSeconds);
    }

    /// <summary>Presses at the stroke's first point, moves through the others at a steady pace, and lets go.</summary>
    public static void Draw(Player player, IReadOnlyList<Vector2> stroke)
    {
        player.Press(stroke[0].WithZ(0));
        for (int i = 1; i < stroke.Count; i++)
            player.MoveTo(stroke[i].WithZ(0), Vector2.Distance(stroke[i - 1], stroke[i]) * SecondsPerUnit);
        player.Release();
    }
}
