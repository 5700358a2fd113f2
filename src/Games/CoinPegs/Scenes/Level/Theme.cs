/*
 * Holds the colour sets for the stages and picks one by level number, staying on the last set once
 * the levels outrun the table.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The colours of a stage of five levels.</summary>
public sealed record Theme(Color SkyTop, Color SkyBottom, Color Felt, Color Trim)
{
    static readonly Theme[] Stages =
    [
        new(Color.Hex(0x5CC8FF), Color.Hex(0x8B6CF6), Color.Hex(0x3B3190), Palette.Gold),
        new(Color.Hex(0x7BE8B8), Color.Hex(0x2F9FD8), Color.Hex(0x17506E), Palette.Coral),
        new(Color.Hex(0xFFC56B), Color.Hex(0xF2609B), Color.Hex(0x5A2870), Palette.Mint),
        new(Color.Hex(0xFFA3CF), Color.Hex(0x7A6CF6), Color.Hex(0x2E3585), Palette.Sky),
        new(Color.Hex(0x7A55E0), Color.Hex(0xFF7A66), Color.Hex(0x35205F), Palette.Gold),
        new(Color.Hex(0x30307F), Color.Hex(0x8B6CF6), Color.Hex(0x221C52), Palette.Pink),
    ];

    /// <summary>
    /// Levels count from 1. With five to a stage, level 5 gives 4 / 5 = 0 and level 6 gives 1;
    /// level 31 gives 6, clamped to 5.
    /// </summary>
    public static Theme Of(int level) => Stages[Math.Clamp((level - 1) / Progress.LevelsPerStage, 0, Stages.Length - 1)];
}
