namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// A spiral that climbs out of the floor as the end cube's value grows: at the initial speed each second of climbing
/// stands for 64 units of value and lifts it by 12.8.
/// </summary>
public sealed class scr_jy_spiral : Behaviour
{
    const float ValuePerSpeed = 8, TurnPerSpeed = 360, RisePerSpeed = 1.6f;

    public float spiraling_speed = 8;
    public bool inc;
    public float inc_timer;
    public scr_jy_endcube? final_cube;

    protected override void OnStart() => final_cube = Scene.Tagged(Tags.EndCube).Get<scr_jy_endcube>();

    protected override void OnLateFrame()
    {
        inc = final_cube!.multiplier_val_final - 1 > inc_timer * ValuePerSpeed * spiraling_speed;
        if (!inc)
            return;
        float delta = Time.Delta;
        Node.Rotate(0, delta * TurnPerSpeed * spiraling_speed, 0);
        Node.Position += new Vector3(0, delta * RisePerSpeed * spiraling_speed, 0);
        inc_timer += delta;
    }
}
