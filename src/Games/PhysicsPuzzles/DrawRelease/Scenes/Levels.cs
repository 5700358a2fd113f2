namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// The levels in order. A line falls where it is drawn and rests on what it meets, so each is won by drawing it where
/// it will land as a bridge, a slide or a push.
/// </summary>
public static class Levels
{
    public static IReadOnlyList<Level> All { get; } =
    [
        new("Draw a bridge over the gap", Theme.Morning, b => b
            .Ledge(-2.05f, -0.2f, 2.3f).Ledge(1.85f, -1.2f, 2.7f).Cube(2.4f, -0.3f, 1).Ball(-0.2f, 2.2f, 2)
            .Dots(new(-1.8f, 0.6f), new(1.2f, -0.4f))),
        new("Let go of the balloon, land on the mat", Theme.Peach, b => b
            .Faller(-1.6f, 2f).Ledge(-2.4f, -1f, 1.7f).Ledge(1.3f, -4.6f, 3.8f).Goal(2.2f, -4.3f, 1.8f)),
        new("Paint the bot, then roll it to the star", Theme.Sea, b => b
            .Bot(-1.3f, 2.6f).Ledge(-2.5f, 0.3f, 1.4f).Ledge(0.3f, -1.0f, 2.2f, -8).Gate(0.3f, -0.25f, Palette.Coral)
            .Ledge(2.2f, -2.6f, 1.8f, -10).StarGoal(2.6f, -1.9f)),
        new("Break the plank under him", Theme.Lilac, b => b
            .Post(-0.5f, -3.5f, 2.9f).Post(2.1f, -3.5f, 2.9f).Plank(0.8f, -0.5f, 2.4f).Stander(0.8f, -0.38f)
            .Goal(0.8f, -4.4f, 3.2f, Palette.Sky).Ledge(-2.2f, 1.4f, 2)),
        new("Bricks add one, balls multiply", Theme.Mint, b => b
            .Ledge(0, -4.2f, 3.2f).Cube(0, -3.3f, 3).Ledge(-2.1f, -1.2f, 2, -22).Brick(-2.3f, 0.5f).Ball(2.3f, 2.4f, 2)),
    ];
}
