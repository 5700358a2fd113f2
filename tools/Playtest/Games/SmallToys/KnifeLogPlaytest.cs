using PocketArcade.PhysicsPuzzles.SmallToys;

namespace PocketArcade.Playtest;

/// <summary>
/// Breaks the three logs in turn. It throws only when no knife in the log will be at the bottom, where the thrown knife
/// lands, by the time that it gets there; and it reports each log when it breaks.
/// </summary>
public sealed class KnifeLogPlaytest : GamePlaytest
{
    // The knife's flight to the log's foot and the two frames of a tap; how near another knife it may land, in degrees.
    const float FlightSeconds = 0.17f, Clearance = 14;
    const int MostFrames = 60 * 60;

    static readonly Vector2 TapAt = new(540, 400);

    public override GameDefinition Definition => KnifeLogGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.Wait(0.5f);
        player.Shot("start");
        foreach (var scene in Definition.Scenes)
        {
            player.WaitForScene(scene.Name);
            BreakLog(player);
            player.Report(scene.Name, won: true, player.Seconds);
            player.Shot(scene.Name + "-broken");
        }
        player.WaitForScene(Definition.Scenes[0].Name, KnifeThrower.NextLogSeconds + 1);
    }

    static void BreakLog(Player player)
    {
        var log = player.Scene.Get<scr_log>();
        var holder = player.Scene.Get<scr_logparent>().Node;
        for (int frames = 0; log.log_knife_hit <= log.log_knife_max_hit; frames++)
        {
            if (frames == MostFrames)
                throw player.Failure($"the log still holds out after {log.log_knife_hit} knives");
            var turn = holder.Rotation;
            player.Frames();
            float spin = Maths.DeltaAngle(Heading(turn), Heading(holder.Rotation)) * 60;
            if (!player.Scene.Get<KnifeThrower>().waiting.Active || !Clear(player, log, spin))
                continue;
            player.Tap(TapAt);
            if (log.log_knife_hit == log.log_knife_max_hit - 1)
                player.Shot(player.Scene.Name + "-full");
        }
        player.Wait(0.3f);
    }

    // Whether every knife already in the log will stand well away from its foot when the next one arrives.
    static bool Clear(Player player, scr_log log, float degreesPerSecond)
    {
        var middle = log.Node.Position;
        foreach (var knife in player.Scene.All<ThrownKnife>())
        {
            if (!knife.stuck)
                continue;
            var from = knife.Node.Position - middle;
            float angle = MathF.Atan2(from.Y, from.X) * Maths.RadToDeg + degreesPerSecond * FlightSeconds;
            if (MathF.Abs(Maths.DeltaAngle(angle, -90)) < Clearance)
                return false;
        }
        return true;
    }

    // The holder turns about the axis that faces the view; its right tells how far round it is.
    static float Heading(Quaternion turn)
    {
        var right = turn * Vector3.Right;
        return MathF.Atan2(right.Y, right.X) * Maths.RadToDeg;
    }
}
