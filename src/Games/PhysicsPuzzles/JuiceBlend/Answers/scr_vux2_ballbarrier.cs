namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Swallows the first few answer balls that touch it.</summary>
public sealed class scr_vux2_ballbarrier : Behaviour
{
    public int balls_to_destroy;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != Tags.AnswerBall || balls_to_destroy <= 0)
            return;
        contact.Node.Destroy();
        balls_to_destroy--;
    }
}
