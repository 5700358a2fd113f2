namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>A bystander's look: pale while it waits, in colour and running once it follows.</summary>
public sealed class follow_bot : Behaviour
{
    public const string RunState = "m_run";

    public Color mat_white;
    public Color mat_color;

    bool animation_set;
    new_follow_script follower = null!;
    Node figure = null!;
    Color? shown;

    protected override void OnStart()
    {
        figure = Node.Parent!;
        follower = figure.Parent!.Parent!.Get<new_follow_script>();
    }

    protected override void OnFrame()
    {
        if (!follower.following)
        {
            Show(mat_white);
            return;
        }
        Show(mat_color);
        if (animation_set)
            return;
        animation_set = true;
        figure.Get<Animator>().Play(RunState);
    }

    // The look is the shirt of the whole figure, painted again only when it changes.
    void Show(Color look)
    {
        if (shown == look)
            return;
        shown = look;
        Figure.Paint(figure, look);
    }
}
