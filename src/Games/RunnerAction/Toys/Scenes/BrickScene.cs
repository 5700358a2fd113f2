/*
 * Builds a closed shaft with a ball at its foot and rows of bricks above, then leaves the play to
 * behaviours. The ball's scr_qh_player launches it and destroys the bricks it touches, while each
 * brick's BrickBurst throws the chips. BrickWall counts the nodes tagged as bricks and calls Lay,
 * handed to it here, once none has been left for a while. Lay therefore runs both while the scene
 * is built and during play, and must only add bricks under the node it is given.
 */
namespace PocketArcade.RunnerAction.Toys;

/// <summary>The tap launcher's wall: a ball under a wall of bricks, in a shaft that it cannot leave.</summary>
static class BrickScene
{
    const int Columns = 5, Rows = 4;
    const float Width = 6.6f, BrickWidth = 1.2f, BrickHeight = 0.55f, LowestRow = 4.2f;

    static readonly Color[] RowColors = [Palette.Coral, Palette.Gold, Palette.Mint, Palette.Sky];
    /// <summary>
    /// Static fields are set in the order they are written, so RowColors has to stay above this
    /// line. Lay indexes both arrays by row, so each needs at least Rows entries.
    /// </summary>
    static readonly Template[] RowBursts = [.. RowColors.Select(color => Effects.Once(1.3f, Effects.Chips(color, color.Lighter(0.3f)), Effects.Sparks(Color.White)))];

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "KNOCK OUT THE BRICKS",
            Backdrop = (Palette.Violet.Lighter(0.45f), Palette.Pink.Lighter(0.55f)),
            Camera = StageCamera.Looking(new(0, 5, -15), new(0, 4.6f, 0), fieldOfView: 48),
            Ground = new() { Width = Width + 2, Depth = 14, Color = Palette.Cream },
            Win = null,
            Lose = null,
        });
        stage.Con.With(new scr_randomSeedState(), new RandomNote());
        // The walls are 0.8 thick and centred at ±3.7, so their inner faces stand at ±3.3, exactly
        // Width apart.
        foreach (float x in (ReadOnlySpan<float>)[-Width / 2 - 0.4f, Width / 2 + 0.4f])
        {
            scene.Add("wall").At(x, 5, 0).With(new BoxCollider { Size = new(0.8f, 10, 3) })
                .AddMesh(Meshes.Box(0.8f, 10, 3), Palette.Violet.Lighter(0.15f));
        }
        scene.Add("lid").At(0, 10.4f, 0).With(new BoxCollider { Size = new(Width + 1.6f, 0.8f, 3) })
            .AddMesh(Meshes.Box(Width + 1.6f, 0.8f, 3), Palette.Violet.Lighter(0.15f));

        // The MoveZ lock keeps the ball in the plane of the bricks, which all lie at z 0.
        var ball = scene.Add("ball").At(-1.5f, 0.45f, 0).With(new Body { Mass = 1, Locks = Locks.MoveZ | Locks.Turn },
            new SphereCollider { Radius = 0.4f, Bounce = 0.3f });
        ball.AddMesh(ToyArt.Ball, Palette.Coral);
        ball.Add("reach").With(new SphereCollider { Radius = 0.45f, IsTrigger = true });
        // With the default yy of 20 and xx of 2, a tap sets the velocity to 11 up and 1.1
        // sideways.
        ball.Add(new scr_qh_player { forceMultiplier = 0.55f });

        var count = stage.Canvas.Add("bricks").At(0, 690).AddLabel("", 64);
        var wall = scene.Add("bricks").With(new BrickWall { Count = count, Lay = Lay });
        Lay(wall);
        stage.Lesson("TAP TO LAUNCH");
    }

    // Bricks are triggers: the ball passes through them, and each one it reaches is knocked out.
    static void Lay(Node wall)
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // Centres the columns on zero and shifts odd rows by a quarter brick. Even rows
                // run from -2.4 to 2.4 and odd ones from -2.1 to 2.7, where the last collider ends
                // at 3.25, just inside the wall's face at 3.3.
                float x = (column - (Columns - 1) / 2f) * BrickWidth + (row % 2 == 0 ? 0 : BrickWidth / 4);
                var brick = wall.Add("brick").Tagged(scr_qh_player.BrickTag).At(x, LowestRow + row * BrickHeight, 0)
                    .With(new BoxCollider { Size = new(BrickWidth - 0.1f, BrickHeight - 0.05f, 0.6f), IsTrigger = true }, new scr_kicked(),
                        new BrickBurst { Burst = RowBursts[row] });
                brick.AddMesh(ToyArt.Brick, RowColors[row]).Node.LocalScale = new(BrickWidth / 1.1f * 0.92f, 0.95f, 1);
                brick.Add(new Animator(Clips.PopIn()));
            }
        }
    }
}
