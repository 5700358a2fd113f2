/*
 * Holds the tag strings, whose text often differs from the constant's name, as with Wall and
 * "death", so compare through the constants and not by retyped text.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The tags by which the race tells its objects apart.</summary>
public static class Tags
{
    public const string Controller = "con";
    public const string Player = "Player";
    public const string Bot = "bot";
    public const string Floor = "Floor";
    public const string Block = "box";
    public const string Wall = "death";
    public const string Water = "blue";
    public const string Goal = "win";
    public const string Finish = "win_col";
    public const string WinnersSpot = "b1";
}
