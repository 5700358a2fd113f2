namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The two forms of the pour: a cluster of dots, and one target area in their place.</summary>
public static class Pours
{
    public static readonly Pour Dots = new()
    {
        Dots = [new(0, 0), new(-0.3f, 0.4f), new(0.55f, 0.45f), new(0, -0.6f)],
        Arrow = new(-0.75f, 0),
        SpawningRate = 0.08f,
        Phone = Palette.Violet,
        Backdrop = (Palette.Sky.Lighter(0.55f), Palette.Mint.Lighter(0.6f)),
        Title = "COVER EVERY DOT",
    };

    public static readonly Pour Cube = new()
    {
        Dots = [],
        Cube = (new(-0.5f, -0.55f), new(0.6f, 0.6f)),
        Arrow = new(-0.5f, -0.55f),
        SpawningRate = 0.08f,
        Phone = Palette.Pink,
        Backdrop = (Palette.Violet.Lighter(0.6f), Palette.Pink.Lighter(0.7f)),
        Title = "FILL THE SQUARE",
    };
}
