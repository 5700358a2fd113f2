namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The tags by which the board's components find one another, and the tags of its squares.</summary>
public static class Tags
{
    public const string Controller = "con";
    public const string Walker = "Player";

    /// <summary>The squares' tags, each beside the value that it stands for.</summary>
    public static readonly (string Tag, int Value)[] Squares = [("1", 2), ("2", 4), ("-2", -2), ("10", 20)];

    public const int Penalty = -2;
}
