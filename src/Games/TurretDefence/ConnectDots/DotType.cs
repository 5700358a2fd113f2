namespace PocketArcade.TurretDefence;

/// <summary>Holds nothing: a dot's type is the number <see cref="Dot.dotType"/>.</summary>
public sealed class DotType;
