/*
 * Describes the game to its host: name, texts, icon and three scenes. The next-scene button walks
 * this list in order and wraps round, so each label passed as nextScene must name the scene that
 * follows; reordering the list means changing the labels too.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The first form of the turret-defence game's path drawing, playable on its own.</summary>
public static class DotsGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "connect-dots",
        Title = "Connect the Dots",
        Goal = "Join the two starred corners through the blue dots.",
        Controls = "Drag from a star through neighbouring blue dots, diagonals too. Tap NEW BOARD if there is no way through.",
        Icon = Icons.Star,
        Scenes =
        [
            new("dots", scene => DotsScenes.Board(scene, new ConnectionManager(), nextScene: "BOARD 2")),
            new("dots_quiet", scene => DotsScenes.Board(scene, new scr_tw_connectionManager(), nextScene: "DRAG TEST")),
            new("drag_test", DotsScenes.DragTest),
        ],
    };
}
