namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The unseen tube that guides balls into the glass, and gives way when far too many come.</summary>
public sealed class scr_vux2_tubeinvi : Behaviour
{
    const int Slack = 20;

    public required scr_vux2_ballPipe ballpipe;
    public int correct_answer_balls;

    protected override void OnFrame()
    {
        if (ballpipe.balls_dropped > correct_answer_balls + Slack)
            Node.Active = false;
    }
}
