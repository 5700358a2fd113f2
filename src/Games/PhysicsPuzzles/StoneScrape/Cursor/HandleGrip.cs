namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>Grips the chisel as the finger goes down; the cursor lets it go when the finger lifts.</summary>
public sealed class HandleGrip : Behaviour
{
    Animator animator = null!;

    protected override void OnStart() => animator = Get<Animator>();

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            animator.SetBool(scr_cursor.Holding, true);
    }
}
