/*
 * Cleans the car by dragging across it at the height of a piece that is not yet done, looking for
 * such a piece afresh after each wipe, since one drag may finish several. When none is left it
 * waits for the cheer.
 */
using PocketArcade.PhysicsPuzzles.SmallToys;

namespace PocketArcade.Playtest;

/// <summary>Wipes the sponge along each row of mud that is left, lowest first, until the car is cheered clean.</summary>
public sealed class TouchBurstPlaytest : GamePlaytest
{
    const float WipeSeconds = 0.6f, Reach = 3.4f;
    const int MostWipes = 20;

    public override GameDefinition Definition => TouchBurstGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.Wait(0.5f);
        player.Shot("start");
        for (int wipes = 0; player.Scene.All<scr_mud_piece>().FirstOrDefault(piece => !piece.done) is { } left; wipes++)
        {
            if (wipes == MostWipes)
                throw player.Failure($"{wipes} wipes left mud on the car");
            var at = left.Node.Position;
            // The direction alternates: wipe 0 goes from x -3.4 to 3.4, wipe 1 from 3.4 back to
            // -3.4.
            float way = wipes % 2 == 0 ? 1 : -1;
            player.Drag(at with { X = -Reach * way }, at with { X = Reach * way }, WipeSeconds);
            // This is the third wipe, so a car clean after two gives no such picture.
            if (wipes == 2)
                player.Shot("busy");
        }
        player.WaitUntil(() => player.Labels.Contains("ALL CLEAN!"), CleanCheck.CheerSeconds + 1, "the cheer");
        player.Report("car-wash", won: true, player.Seconds);
        player.Wait(0.5f);
        player.Shot("clean");
    }
}
