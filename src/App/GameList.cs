/*
 * Holds the catalogue of games and finds one by its name. Groups is the only place where a game is
 * entered, and All flattens it once, in the same order. Static initialisers run from top to
 * bottom, so All has to stay below Groups: above it, Groups would still be null and the class
 * would fail to initialise. Named compares names exactly, case included, and takes the first
 * match, so a second game with the same name could be listed but not opened by name. A name
 * without a match throws a CommandException that lists every name as a choice.
 */
using PocketArcade.CoinPegs;
using PocketArcade.NumberLogic.DiceBoard;
using PocketArcade.NumberLogic.LockPattern;
using PocketArcade.NumberLogic.PhonePour;
using PocketArcade.NumberLogic.Shooter;
using PocketArcade.NumberLogic.SocialFeed;
using PocketArcade.NumberLogic.SortingQuiz;
using PocketArcade.PhysicsPuzzles.BlockBridge;
using PocketArcade.PhysicsPuzzles.BounceToys;
using PocketArcade.PhysicsPuzzles.BoxSmash;
using PocketArcade.PhysicsPuzzles.DragMerge;
using PocketArcade.PhysicsPuzzles.DrawRelease;
using PocketArcade.PhysicsPuzzles.JuiceBlend;
using PocketArcade.PhysicsPuzzles.KnifeScale;
using PocketArcade.PhysicsPuzzles.SmallToys;
using PocketArcade.PhysicsPuzzles.StoneScrape;
using PocketArcade.RunnerAction.CashStack;
using PocketArcade.RunnerAction.CoinWalkers;
using PocketArcade.RunnerAction.ArrowJump;
using PocketArcade.RunnerAction.FloorCubes;
using PocketArcade.RunnerAction.CrowdCourse;
using PocketArcade.RunnerAction.HexRace;
using PocketArcade.RunnerAction.LaserCorridor;
using PocketArcade.RunnerAction.PlateThrow;
using PocketArcade.RunnerAction.PosterShooter;
using PocketArcade.RunnerAction.RobberStack;
using PocketArcade.RunnerAction.Toys;
using PocketArcade.RunnerAction.Swordsman;
using PocketArcade.RunnerAction.StagedScenes;
using PocketArcade.RunnerAction.TrailFollow;
using PocketArcade.TurretDefence;

namespace PocketArcade.App;

/// <summary>The games of the arcade. The command line, the playtest tool and the tests all walk this list.</summary>
public static class GameList
{
    /// <summary>
    /// PlayCommand uses this when no game is typed, and passes it through Named like a typed name.
    /// It must therefore equal the Name of a listed game, letter for letter, or a launch without
    /// arguments ends with the unknown game message. Names matter beyond the lookup too:
    /// PlayCommand builds the default save path from them, so "coin-pegs" keeps its progress in
    /// coin-pegs.json. Renaming a game makes it look for a different file, and two games with one
    /// name would share a file.
    /// </summary>
    public const string DefaultName = "coin-pegs";

    /// <summary>The games in the groups that the README and <c>--list</c> show, each group under its title.</summary>
    public static IReadOnlyList<(string Title, IReadOnlyList<GameDefinition> Games)> Groups { get; } =
    [
        ("The two big games", [CoinPegsGame.Definition, TurretDefenceGame.Definition]),
        ("Number and logic games",
        [
            NumberShooterGame.Definition,
            LockPatternGame.Definition,
            SortingQuizGame.Definition,
            SocialFeedGame.Definition,
            DiceBoardGame.Definition,
            PhonePourGame.Definition,
            NumberShooterGame.TinyMock,
            NumberShooterGame.TinyRagdoll,
        ]),
        ("Physics puzzles",
        [
            JuiceBlendGame.Definition,
            DragMergeGame.Definition,
            BoxSmashGame.Definition,
            BlockBridgeGame.Definition,
            KnifeScaleGame.Definition,
            StoneScrapeGame.Definition,
            DrawReleaseGame.Definition,
            CannonBounceGame.Definition,
            BounceRunnerGame.Definition,
            FlipStackGame.Definition,
            HoleDropGame.Definition,
            RakeKnobsGame.Definition,
            CapsEggsGame.Definition,
            KnifeLogGame.Definition,
            TouchBurstGame.Definition,
        ]),
        ("Runner and action games",
        [
            HexRaceGame.Definition,
            PlateThrowGame.Definition,
            PosterShooterGame.Definition,
            LaserCorridorGame.Definition,
            CoinWalkersGame.Definition,
            ArrowJumpGame.Definition,
            SwordsmanGame.Definition,
            FloorCubesGame.Definition,
            FloorCubesGame.Runner,
            CrowdCourseGame.Definition,
            RobberStackGame.Definition,
            TrailFollowGame.Definition,
            ToysGames.JoystickCharacter,
            ToysGames.MiniPlayer,
            ToysGames.TapLaunch,
            ToysGames.RopeTrampoline,
            StagedScenesGame.MemeCapture,
            StagedScenesGame.CarChicken,
            StagedScenesGame.TimingTap,
            CashStackGame.Definition,
        ]),
        ("Earlier forms, and scenes staged for testing or recording",
        [
            .. CoinPegsGame.SideGames,
            OlderUpgradesGame.Definition,
            DotsGame.Definition,
            NumberShooterGame.Copy,
            NumberShooterGame.Capture,
            PhonePourGame.Cube,
        ]),
    ];

    /// <summary>Every game, group by group.</summary>
    public static IReadOnlyList<GameDefinition> All { get; } = [.. Groups.SelectMany(group => group.Games)];

    /// <exception cref="CommandException">No game has this name.</exception>
    public static GameDefinition Named(string name) =>
        All.FirstOrDefault(game => game.Name == name)
        ?? throw CommandException.Unknown("game", name, All.Select(game => game.Name));
}
