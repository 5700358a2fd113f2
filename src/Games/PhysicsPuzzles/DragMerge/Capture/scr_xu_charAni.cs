namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>The onlooker, who turns angry when F stages a failure.</summary>
public sealed class scr_xu_charAni : Behaviour
{
    public const string Angry = "isAngry";

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.F))
            Get<Animator>().SetBool(Angry, true);
    }
}
