using PocketArcade.PhysicsPuzzles.JuiceBlend;

namespace PocketArcade.Playtest.JuiceBlend;

/// <summary>Wins every juice-blend level in turn, from an empty store.</summary>
public sealed class JuiceBlendPlaytest : GamePlaytest
{
    public override GameDefinition Definition => JuiceBlendGame.Definition;

    public override void AutoPlay(Player player)
    {
        for (int level = 1; level <= Progress.LastLevel; level++)
        {
            string name = $"level{level}";
            player.WaitForScene(name);
            float start = player.Seconds;
            bool won = new Bartender(player).Play(toWin: true);
            player.Report(name, won, player.Seconds - start);
            player.Wait(0.4f);
            player.Shot($"{name}-end");
            if (!won)
                throw player.Failure("The level was lost.");
        }

        player.WaitUntil(() => Progress.Level(player.Store) > Progress.LastLevel);
    }
}
