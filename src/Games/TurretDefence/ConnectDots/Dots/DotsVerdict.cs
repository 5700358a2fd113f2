/*
 * Listens for the end of a drag and shows the verdict; a good one also plays the confetti and
 * reloads the scene after a pause. It finds the connector on its own node, so both must be added
 * there.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Tells the player how a connection ended, and deals a new board after a good one.</summary>
public sealed class DotsVerdict : Behaviour
{
    public const string Success = "Connected!";
    public const string Failure = "Not joined. Try again!";

    const float CelebrationSeconds = 1.8f;

    public required Label message;
    public required Node hint;
    public required Particles confetti;
    public bool solved;

    DotConnector connector = null!;

    protected override void OnStart()
    {
        connector = Get<DotConnector>();
        connector.Finished += Judge;
    }

    /// <summary>
    /// The hint can only be switched off here: once a drag has hidden it, it stays hidden.
    /// </summary>
    protected override void OnFrame() => hint.Active &= connector.startDot is null;

    void Judge(bool connected)
    {
        message.Text = connected ? Success : Failure;
        if (!connected)
            return;
        solved = true;
        connector.Enabled = false;
        confetti.Play();
        After(CelebrationSeconds, Scene.Reload);
    }
}
