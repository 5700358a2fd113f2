namespace PocketArcade.RunnerAction.HexRace;

/// <summary>A feeler on a bot. Each thing that enters raises its steering flag, and each that leaves lowers it.</summary>
public abstract class BotSensor : Behaviour
{
    public int var_value;

    scr_qi_BotPlayer bot = null!;

    protected abstract bool Senses(string tag);

    protected override void OnStart()
    {
        bot = Node.Parent!.Get<scr_qi_BotPlayer>();
        Get<MeshRenderer>().Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other) => Signal(other, true);

    protected override void OnTriggerExit(Collider other) => Signal(other, false);

    void Signal(Collider other, bool inside)
    {
        if (Senses(other.Tag))
            bot.turn_var[var_value] = inside;
    }
}
