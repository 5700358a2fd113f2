using PocketArcade.PhysicsPuzzles.Character;

namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>The character on the bridge falls limp when a block misses, with a nudge off the side of the bridge.</summary>
public sealed class FaintsAtGameOver : Behaviour
{
    public required scr_vv_charman character;

    /// <summary>The push is these angles times the frame time and 25: a little sideways.</summary>
    public Vector3 nudge = new(12, 0, 0);

    scr_vv_con con = null!;

    protected override void OnStart() => con = Scene.Tagged(Stage.ControllerTag).Get<scr_vv_con>();

    protected override void OnFrame()
    {
        if (!con.gameover || character.bot_hit)
            return;
        character.passed_rot = Quaternion.Euler(nudge);
        character.bot_hit = true;
    }
}
