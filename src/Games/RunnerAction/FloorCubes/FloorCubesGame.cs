/*
 * Describes two separate games that share an icon and the brick stock kept by scr_globalcon; each
 * definition names one scene and passes its build method uncalled.
 */
namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>The two games over the hidden floor of cubes: the painting run and the sideways run.</summary>
public static class FloorCubesGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "floor-cubes",
        Title = "Floor Cubes",
        Goal = "Cross the hidden floor from path to path and reach the gift; every cube you step on takes a brick.",
        Controls = "Drag to run. Return starts again.",
        Icon = FloorArt.BrickIcon,
        Scenes = [new("floor", PaintingScene.Build)],
    };

    /// <summary>
    /// Bricks go in two ways here: a newly painted cube takes one, while touching something tagged
    /// Death makes scr_wj_playerCon set the stock to 0.
    /// </summary>
    public static GameDefinition Runner { get; } = new()
    {
        Name = "joystick-runner",
        Title = "Sideways Run",
        Goal = "Run over the hidden floor through the gaps in the walls, and keep to the paths to save bricks.",
        Controls = "Drag sideways to steer; the runner runs ahead by itself. Return starts again.",
        Icon = FloorArt.BrickIcon,
        Scenes = [new("run", RunnerScene.Build)],
    };
}
