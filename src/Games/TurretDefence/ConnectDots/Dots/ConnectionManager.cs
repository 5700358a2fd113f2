namespace PocketArcade.TurretDefence;

/// <summary>The drag across the dots, logging each dot that it meets.</summary>
public sealed class ConnectionManager : DotConnector
{
    protected override void Trace(string message, float value) => Log.Info($"{message}{value}");
}
