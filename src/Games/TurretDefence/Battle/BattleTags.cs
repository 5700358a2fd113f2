/*
 * Collects the tag strings in one place, so that the code that tags an object and the code that
 * looks for it can't drift apart. The strings often differ from the constants' names, so use the
 * constants.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The tags by which a battle's parts find one another.</summary>
public static class BattleTags
{
    public const string Con = "con";
    public const string Miner = "Player";
    public const string Block = "block";
    public const string BlockSide = "block_side";
    public const string BlockSensor = "brick";
    public const string MinerSensor = "aaa";
    public const string Wall = "hat";
    public const string Box = "gift";
    public const string LevelUpSpot = "rocket_stop";
    public const string Gem = "gem";
    public const string Torso = "redball";

    public static readonly IReadOnlyList<string> SniperLines = ["s1", "s2", "s3"];
}
