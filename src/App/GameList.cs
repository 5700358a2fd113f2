using PocketArcade.CoinPegs;
using PocketArcade.NumberLogic.Shooter;
using PocketArcade.PhysicsPuzzles.BoxSmash;
using PocketArcade.PhysicsPuzzles.DragMerge;
using PocketArcade.PhysicsPuzzles.JuiceBlend;
using PocketArcade.RunnerAction.HexRace;
using PocketArcade.RunnerAction.PlateThrow;
using PocketArcade.RunnerAction.PosterShooter;
using PocketArcade.TurretDefence;

namespace PocketArcade.App;

/// <summary>The games of the arcade. The command line, the playtest tool and the tests all walk this list.</summary>
public static class GameList
{
    public const string DefaultName = "coin-pegs";

    public static IReadOnlyList<GameDefinition> All { get; } =
    [
        CoinPegsGame.Definition,
        TurretDefenceGame.Definition,
        NumberShooterGame.Definition,
        JuiceBlendGame.Definition,
        DragMergeGame.Definition,
        BoxSmashGame.Definition,
        HexRaceGame.Definition,
        PlateThrowGame.Definition,
        PosterShooterGame.Definition,

        // Earlier forms, and scenes staged for testing or recording.
        .. CoinPegsGame.SideGames,
        OlderUpgradesGame.Definition,
        DotsGame.Definition,
        NumberShooterGame.Copy,
        NumberShooterGame.Capture,
    ];

    /// <exception cref="CommandException">No game has this name.</exception>
    public static GameDefinition Named(string name) =>
        All.FirstOrDefault(game => game.Name == name)
        ?? throw CommandException.Unknown("game", name, All.Select(game => game.Name));
}
