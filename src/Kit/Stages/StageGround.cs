namespace PocketArcade.Kit;

/// <summary>
/// A solid slab whose top is the plane y = 0. In a 3D stage it lies under the play, <see cref="Width"/> by
/// <see cref="Depth"/>; in a flat one it is a strip across the view, <see cref="Thickness"/> deep.
/// </summary>
public sealed record StageGround
{
    public float Width { get; init; } = 10;

    public float Depth { get; init; } = 10;

    public float Thickness { get; init; } = 1;

    public Color Color { get; init; } = Palette.Mint;

    public string Tag { get; init; } = "Floor";
}
