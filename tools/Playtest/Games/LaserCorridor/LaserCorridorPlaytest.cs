using PocketArcade.RunnerAction.LaserCorridor;

namespace PocketArcade.Playtest;

/// <summary>
/// Walks up the corridor, and whenever a bot comes at it, turns so that one beam runs through the bot before it walks
/// on. It must reach the way out.
/// </summary>
public sealed class LaserCorridorPlaytest : GamePlaytest
{
    const float LongestGame = 120;
    const float BeamSide = 0.55f;
    const float AimedDegrees = 2;
    const float Wary = 14;

    public override GameDefinition Definition => LaserCorridorGame.Definition;

    public override IEnumerable<Situation> Bench =>
    [
        new("the whole corridor", AutoPlay),
        new("the last pack in the beams", player => Fight(player, new CorridorThumb(player), Corridor.GoalZ, 6))
        {
            Prepare = player => Fight(player, new CorridorThumb(player), Corridor.SecondZoneZ + 1, LongestGame),
        },
    ];

    public override void AutoPlay(Player player)
    {
        var walker = player.Scene.Get<LeftJoystickPlayerController>();
        var thumb = new CorridorThumb(player);
        player.Wait(0.5f);
        player.Shot("start");
        Fight(player, thumb, Corridor.FirstZoneZ + 1, LongestGame);
        player.Shot("first-zone");
        Fight(player, thumb, Corridor.SecondZoneZ + 1, LongestGame);
        player.Wait(0.6f);
        player.Shot("second-zone");
        Fight(player, thumb, Corridor.FinishZ + 1, LongestGame);
        player.Shot("finish");
        Fight(player, thumb, Corridor.GoalZ + 2, LongestGame);

        bool won = walker is { IsGone: true, dead: false };
        player.Report("corridor", won, player.Seconds);
        if (!won)
            throw player.Failure(walker.dead ? "A bot caught the player" : $"Stuck at {walker.Node.Position}");
    }

    /// <summary>Walks up the middle to a depth, burning each bot that comes near on the way.</summary>
    static void Fight(Player player, CorridorThumb thumb, float z, float seconds)
    {
        var walker = player.Scene.Get<LeftJoystickPlayerController>();
        float deadline = player.Seconds + seconds;
        bool pictured = false;
        while (walker is { IsGone: false, dead: false } && walker.Node.Position.Z < z && player.Seconds < deadline)
        {
            if (!pictured && player.Scene.All<scr_enemybot_big>().Any(big => big is { lazering: true, Node.LocalScale.X: < 2 }))
            {
                player.Shot("big-bot-shrinking");
                pictured = true;
            }
            var at = walker.Node.Position.XZ;
            if (NearestChaser(player.Scene, at) is { } bot)
                Aim(player, thumb, walker, bot.Node.Position.XZ - at);
            else
                thumb.Push(new Vector2(-at.X * 0.3f, 1));
        }
        thumb.Rest();
    }

    // Turns until the left beam runs through the bot, walking as little as it can: one step of the stick, then a rest.
    static void Aim(Player player, CorridorThumb thumb, LeftJoystickPlayerController walker, Vector2 toBot)
    {
        float distance = toBot.Length();
        float offset = MathF.Asin(MathF.Min(1, BeamSide / distance));
        var goal = Rotate(toBot / distance, offset);
        var facing = walker.rotationTarget.Forward.XZ.Normalized;
        float off = MathF.Acos(Math.Clamp(Vector2.Dot(facing, goal), -1, 1)) * 180 / MathF.PI;
        if (off > AimedDegrees)
        {
            thumb.Push(goal);
            thumb.Rest();
        }
        else
            thumb.Rest();
    }

    // Anticlockwise seen from above, in (x, z).
    static Vector2 Rotate(Vector2 v, float radians) =>
        new(v.X * MathF.Cos(radians) - v.Y * MathF.Sin(radians), v.X * MathF.Sin(radians) + v.Y * MathF.Cos(radians));

    static EnemyBot? NearestChaser(Scene scene, Vector2 at)
    {
        EnemyBot? nearest = null;
        float least = Wary;
        foreach (var bot in scene.All<EnemyBot>())
        {
            float distance = Vector2.Distance(bot.Node.Position.XZ, at);
            if (bot.chase && distance < least)
                (nearest, least) = (bot, distance);
        }
        return nearest;
    }
}
