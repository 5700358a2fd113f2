/*
 * Shows the prompt and its key while a roll is possible or under way, and hides both from the
 * walker's stop until the chosen offer has settled.
 */
namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The prompt to roll, with its Space key, shown while nothing else is asked of the player.</summary>
public sealed class scr_wq_rolldicetxt : Behaviour
{
    public required Node space_key;

    /// <summary>
    /// Keeps the intro from restarting every frame; hiding the prompt arms it again.
    /// </summary>
    bool ani_done;
    scr_wq_con con = null!;
    scr_wq_player player = null!;

    protected override void OnStart()
    {
        con = Scene.Tagged(Tags.Controller).Get<scr_wq_con>();
        player = Scene.Tagged(Tags.Walker).Get<scr_wq_player>();
    }

    protected override void OnFrame()
    {
        if (player.movement_done || con.a_waiting || con.s_waiting || con.d_waiting)
        {
            Shown(Node, false);
            Shown(space_key, false);
            ani_done = false;
        }
        else if (!ani_done)
        {
            Shown(Node, true);
            Shown(space_key, true);
            Get<Animator>().Restart("diceroll_intro");
            space_key.Get<Animator>().Restart("space_intro");
            ani_done = true;
        }
    }

    /// <summary>
    /// Switches the renderers and not the nodes, because this behaviour sits on the prompt itself
    /// and must keep running to show it again.
    /// </summary>
    static void Shown(Node node, bool shown)
    {
        foreach (var renderer in node.AllBelow<Renderer>())
            renderer.Enabled = shown;
    }
}
