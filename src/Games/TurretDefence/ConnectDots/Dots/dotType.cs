namespace PocketArcade.TurretDefence;

/// <summary>Names the looks of dots. The board itself goes by the numbers in <see cref="Dot"/>.</summary>
public sealed class dotType : Behaviour
{
    /// <summary>The looks a dot can have.</summary>
    public enum DotType { Blue, Black, LightBlue }
}
