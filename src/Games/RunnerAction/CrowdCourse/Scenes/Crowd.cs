using PocketArcade.PhysicsPuzzles.Character;

namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>The crowd: forty runners in eight rows of five, each a box that carries a character.</summary>
public static class Crowd
{
    public const int Columns = 5, Rows = 8;
    public const float ColumnGap = 0.5f, RowGap = 0.55f;

    /// <summary>From the front of the crowd to its back, as it starts.</summary>
    public const float Depth = (Rows - 1) * RowGap + 0.3f;

    const float FigureScale = 0.55f;
    static readonly Vector3 Box = new(0.3f, 0.56f, 0.3f);

    public static void Add(Scene scene, Node pace, Node ball)
    {
        var layers = scene.Game.Definition.Layers;
        var dice = new Dice(7);
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // A little out of line, as a crowd stands.
                var place = new Vector2(
                    (column - (Columns - 1) / 2f) * ColumnGap + dice.Range(-0.05f, 0.05f),
                    -row * RowGap + dice.Range(-0.08f, 0.08f));
                var shirt = CourseArt.Shirts[(row * Columns + column) % CourseArt.Shirts.Length];
                AddRunner(scene, layers, pace, ball, place, shirt);
            }
        }
    }

    static void AddRunner(Scene scene, LayerMatrix layers, Node pace, Node ball, Vector2 place, Color shirt)
    {
        var runner = scene.Add("runner").At(place.X, CourseLayout.DeckTop + Box.Y / 2, place.Y).OnLayer(layers[CourseLayers.Runner])
            .With(
                new Body { Mass = 1, Locks = Locks.Turn },
                new BoxCollider { Size = Box },
                new scr_zik_player(),
                new CrowdRunner { pace = pace, ball = ball, place = place });
        // A few pixels long on the screen, forearms and shins need no joints of their own.
        var character = runner.Add(CharacterRig.Build(shirt, FigureClips.Running, stiffBends: true)).At(0, -Box.Y / 2, 0)
            .Scaled(FigureScale);
        int limb = layers[CourseLayers.Limb];
        foreach (var part in character.AllBelow<Collider>())
            part.Node.Layer = limb;
        runner.AddBlobShadow(0.5f, y: -Box.Y / 2 + 0.01f).Name = CrowdRunner.Shadow;
    }
}
