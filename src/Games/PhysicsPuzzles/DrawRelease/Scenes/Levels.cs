namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// The levels in order. A line falls where it is drawn and rests on what it meets, so each is won by drawing it where
/// it will land: as a bridge, a slide, a ramp, or a touch that breaks a plank. Most layouts come in a left-handed and a
/// right-handed form (<c>m</c> is 1 or −1), and each brings a twist of its own.
/// </summary>
public static class Levels
{
    public static IReadOnlyList<Level> All { get; } =
    [
        new("Draw a bridge over the gap", Theme.Morning, b => Bridge(b, 1, 1, (-0.2f, 2.2f, 2))
            .Dots(new(-1.8f, 0.6f), new(1.2f, -0.4f))) { Lesson = (new(-1.8f, 0.6f), new(1.2f, -0.4f)) },
        new("Let go of the balloon, land on the mat", Theme.Peach, b => Slide(b, 1).Faller(-1.6f, 1.9f)),
        new("Paint the bot, then roll it to the star", Theme.Sea, b => Paint(b, 1, Palette.Coral)),
        new("Break the plank under him", Theme.Lilac, b => Planked(b, 1).Stander(0.8f, -0.38f)),
        new("Bricks add one, balls multiply", Theme.Mint, b => Bricks(b, 1, 3, [1.0f])),
        new("Two balls make more than one", Theme.Dusk, b => Bridge(b, -1, 7, (0.2f, 2.0f, 2), (0.25f, 3.3f, 4))),
        new("A slide for everyone", Theme.Night, b => Slide(b, -1).Pump(1.1f, 1.8f, 1.1f, 0.3f)),
        new("Roll it through the paint first", Theme.Morning, b => Paint(b, -1, Palette.Mint)),
        new("Drop the robber, keep the hero", Theme.Peach, b => Planked(b, -1).Villain(-0.8f, -0.38f)
            .Ledge(2.2f, -0.5f, 1.6f).Stander(2.3f, -0.34f, neverFalls: true)),
        new("Three balls fill the tower", Theme.Sea, b => Bridge(b, 1, 7, (-0.6f, 1.6f, 2), (0.1f, 2.5f, 2), (-0.3f, 3.4f, 2))
            .Spiral(-2.3f, -5.6f)),
        new("Topple a pole onto him", Theme.Mint, b => Topple(b, 1).Stander(0.3f, -0.44f)),
        new("Break the plank, free the bot", Theme.Dusk, b => PlankedBot(b, 1, Palette.Pink)),
        new("Two bricks before the ball", Theme.Lilac, b => Bricks(b, -1, 5, [0.6f, 2.2f])),
        new("Over the wall and onto the mat", Theme.Morning, b => Slide(b, 1).Post(-0.2f, -4.45f, 2.45f)
            .Faller(-1.9f, 1.9f).Faller(-1.2f, 1.2f)),
        new("Both of them must go", Theme.Night, b => Planked(b, -1).Stander(-0.3f, -0.38f).Stander(-1.3f, -0.38f)),
        new("Open the lid, then the slide", Theme.Sea, b => Slide(b, 1).Plank(2.2f, -3.7f, 2.0f, 3).Pump(-1.1f, 1.8f, 1.2f, 0.3f)),
        new("Merge them big", Theme.Peach, b => Bridge(b, -1, 31, (0.6f, 1.6f, 4), (-0.1f, 2.5f, 4), (0.3f, 3.4f, 2))),
        new("Knock the robber down", Theme.Dusk, b => Topple(b, -1).Villain(-0.3f, -0.44f)),
        new("This brick only drops straight", Theme.Mint, b => Bricks(b, 1, 5, [1.2f], bedY: 2.6f)),
        new("Paint it on the way down", Theme.Lilac, b => PlankedBot(b, -1, Palette.Gold)),
        new("Catch them both", Theme.Night, b => Slide(b, -1).Faller(1.2f, 1.1f).Faller(0.6f, 1.9f)),
        new("Grow the tower tall", Theme.Morning, b => Bridge(b, -1, 15, (0.5f, 1.6f, 2), (-0.1f, 2.5f, 4), (0.3f, 3.4f, 2))
            .Spiral(2.4f, -5.6f)),
        new("Topple the pole, spare the hero", Theme.Sea, b => Topple(b, -1).Stander(-0.3f, -0.44f)
            .Ledge(-2.3f, 2.2f, 1.4f).Stander(-2.3f, 2.36f, neverFalls: true)),
        new("The long way round", Theme.Peach, b => Slide(b, 1).Post(0.2f, -4.45f, 2.2f).Pump(-1.1f, 1.8f, 1.0f, 0.3f)),
        new("Everything counts", Theme.Dusk, b => Bricks(b, 1, 9, [1.0f, 2.2f]).Ball(0.9f, 2.6f, 2).Spiral(-2.5f, -5.6f)),
    ];

    // A cube on a narrow floor with bricks falling into it from above, and a ball beside it that only a ramp brings in.
    static Board Bricks(Board b, float m, int score, float[] brickHeights, float bedY = 0)
    {
        b.Ledge(0, -4.2f, 1.8f).Cube(0, -3.3f, score).Ledge(2.4f * m, 0.4f, 1.6f).Ball(1.4f * m, 3.4f, 2);
        foreach (float y in brickHeights)
            b.Brick(0, y);
        if (bedY != 0)
            b.Bed(0, bedY);
        return b;
    }

    // A ledge with a person near its edge, the mat below beyond it; a tall line stood on the ledge falls onto the person.
    static Board Topple(Board b, float m) => b.Ledge(-0.8f * m, -0.6f, 3.0f).Goal(1.8f * m, -4.4f, 2.4f).Ledge(1.8f * m, -4.75f, 2.8f);

    // A bot hangs over a plank; below the plank are the paint gate and a ledge down to the star.
    static Board PlankedBot(Board b, float m, Color paint) => b.Post(-1.6f * m, -0.4f, 1.6f).Post(0.6f * m, -0.4f, 1.6f)
        .Plank(-0.5f * m, 1.2f, 2.4f).Bot(-0.5f * m, 1.7f).Gate(-0.5f * m, -0.6f, paint)
        .Ledge(0.3f * m, -1.9f, 2.8f, -20 * m).StarGoal(1.2f * m, -1.9f).Ledge(2.4f * m, -3.2f, 1.2f);

    // A ball drops over a gap between a high ledge and a low one that carries the end cube.
    static Board Bridge(Board b, float m, int score, params (float X, float Y, int Value)[] balls)
    {
        b.Ledge(-2.05f * m, -0.2f, 2.3f).Ledge(1.85f * m, -1.2f, 2.7f).Cube(2.15f * m, -0.3f, score);
        foreach (var (x, y, value) in balls)
            b.Ball(x * m, y, value);
        return b;
    }

    // A person falls from the sky past a short ledge; the mat lies on a floor on the far side.
    static Board Slide(Board b, float m) => b.Ledge(-2.4f * m, -1f, 1.7f).Ledge(1.3f * m, -4.6f, 3.8f).Goal(2.2f * m, -4.3f, 1.8f);

    // A bot falls beside a ledge; a ramp from it leads into the paint gate, and a lower ledge from there to the star.
    static Board Paint(Board b, float m, Color paint) => b.Bot(-1.3f * m, 2.6f).Ledge(-2.5f * m, 0.3f, 1.4f)
        .Ledge(0.3f * m, -1.0f, 2.2f, -8 * m).Gate(0.3f * m, -0.25f, paint).Ledge(2.1f * m, -2.6f, 1.8f, -10 * m)
        .StarGoal(2.3f * m, -1.9f);

    // A plank between two posts over the mat; the person on it is added by the level.
    static Board Planked(Board b, float m) => b.Post(-0.5f * m, -3.5f, 2.9f).Post(2.1f * m, -3.5f, 2.9f)
        .Plank(0.8f * m, -0.5f, 2.4f).Goal(0.8f * m, -4.4f, 3.2f, Palette.Sky).Ledge(-2.2f * m, 1.4f, 2);
}
