/*
 * Ends in one of two ways: a ball's touch raises bomb_triggered, which OnFrame answers with
 * Explode, or the juice sets touched and the bomb goes up in smoke.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A bomb: a ball sets it off and breaks the blender, the juice puts it out.</summary>
public sealed class scr_vux2_bomb : Soluble
{
    public required scr_vux2_blenderGlass glass;
    public required Template explo_fx, smoke_fx, smokeUp;
    public bool bomb_triggered, bomb_exploded;

    protected override void OnTriggerEnter(Collider other) => bomb_triggered |= other.Tag is Tags.RedBall or Tags.BlueBall;

    protected override void OnFrame()
    {
        if (bomb_triggered && !bomb_exploded)
            Explode();
        if (!touched)
            return;
        Spawn(smokeUp, Node.Position);
        Node.Destroy();
    }

    void Explode()
    {
        // Only a flag is set here; the glass shatters when its own OnFrame reads it.
        glass.break_the_glass = true;
        Spawn(explo_fx, Node.Position);
        Spawn(smoke_fx, Node.Position);
        Node.Destroy();
        Scene.Camera.Shake(0.5f, new(3, 3, 0));
        bomb_exploded = true;
    }
}
