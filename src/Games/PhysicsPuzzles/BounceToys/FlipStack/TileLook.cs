namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>
/// A tile's bounce and sparkle as it sticks to the gold flipper. A stuck tile turns over with the flipper, so its look is
/// kept lying flat, as the tiles of a neat stack do.
/// </summary>
public sealed class TileLook : Behaviour
{
    public const string Stuck = "stuck";
    public const string StuckLayer = "stuck";

    public required Template sparkle;

    scr_yh_stack tile = null!;
    bool shown;

    protected override void OnStart() => tile = Get<scr_yh_stack>();

    protected override void OnFrame()
    {
        if (shown || !tile.stacked)
            return;
        shown = true;
        Node.Layer = Game.Definition.Layers[StuckLayer];
        Node.Child("look").Get<Animator>().Restart(Stuck);
        Spawn(sparkle, Node.Position, Quaternion.Identity);
    }

    protected override void OnLateFrame()
    {
        if (tile.stacked)
            Node.Child("look").Rotation = Quaternion.Identity;
    }
}
