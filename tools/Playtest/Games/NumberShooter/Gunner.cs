using PocketArcade.NumberLogic.Shooter;

namespace PocketArcade.Playtest;

/// <summary>Plays a level by its stick: it stays under the nearest column that still holds a diamond.</summary>
static class Gunner
{
    const float PushPerUnit = 0.5f;
    const float Timeout = 120;

    static readonly Vector2 Thumb = new(540, 300);

    /// <summary>Plays until the level is won or lost, and tells which.</summary>
    public static bool Play(Player player, Action? atHalfway = null)
    {
        var con = scr_kyb_con.Of(player.Scene);
        var porter = player.Scene.Get<JoystickPlayer>();
        player.Press(Thumb);
        while (!con.this_level_won && !con.level_fail)
        {
            if (player.Game.Time.SinceSceneLoad > Timeout)
                throw player.Failure("The level never ended.");
            float push = Math.Clamp(WayToNearestDiamond(player.Scene, porter.Node.Position.X) * PushPerUnit, -1, 1);
            player.MoveTo(Thumb + new Vector2(push * porter.joystick.Reach, 0));
            if (con.no_ofDiamonds_won * 2 < con.no_ofDiamonds)
                continue;
            atHalfway?.Invoke();
            atHalfway = null;
        }
        player.Release();
        return con.this_level_won;
    }

    static float WayToNearestDiamond(Scene scene, float x) =>
        scene.All<scr_kyb_coinDiamond>().Select(diamond => diamond.Node.Position.X - x).DefaultIfEmpty().MinBy(MathF.Abs);
}
