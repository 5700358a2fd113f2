using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>All that matters about one of the player's pegs to a falling coin.</summary>
/// <param name="Place">Where the peg is drawn.</param>
public readonly record struct PegPose(Vector2 Place, Quaternion Tilt, int Power)
{
    public const string ColliderPath = "peg_marker/peg/collider";

    public static PegPose Of(scr_jb_peg peg) =>
        new(Layout.Drawn(peg.Node.Position).XY, peg.Node.Child(ColliderPath).LocalRotation, peg.PegTwoPower);
}
