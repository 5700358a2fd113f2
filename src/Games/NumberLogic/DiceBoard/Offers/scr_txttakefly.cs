namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The amount of the last take, which flies from its offer towards the total.</summary>
public sealed class scr_txttakefly : Behaviour
{
    public int fly_take;

    Label label = null!;
    scr_wq_con con = null!;
    scr_wq_player player = null!;

    protected override void OnStart()
    {
        label = Get<Label>();
        con = Scene.Tagged(Tags.Controller).Get<scr_wq_con>();
        player = Scene.Tagged(Tags.Walker).Get<scr_wq_player>();
    }

    protected override void OnFrame()
    {
        if (con.a_waiting && !player.movement_done)
            label.Show($"{fly_take}$");
    }
}
