namespace PocketArcade.TurretDefence;

/// <summary>The drag across the dots, without the diagnostic messages.</summary>
public sealed class scr_tw_connectionManager : DotConnector;
