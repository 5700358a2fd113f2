/*
 * Describes the game to the arcade, with its texts, icon and single scene; StreetScene.Build is
 * passed as a method, so reading the definition builds no street.
 */
namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>The poster shooter's entry in the arcade.</summary>
public static class PosterShooterGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "poster-shooter",
        Title = "Poster Shooter",
        Goal = "Plaster the street's walls with posters, up to 100%.",
        Controls = "Drag to run; the posters fly the way you face. Return starts again.",
        Icon = Posters.Designs[0],
        Scenes = [new("street", StreetScene.Build)],
    };
}
