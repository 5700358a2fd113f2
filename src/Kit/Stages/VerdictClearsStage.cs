namespace PocketArcade.Kit;

/// <summary>
/// Takes the stage's title, stick and lessons away while a verdict is up, so that the verdict's icon and button have the
/// view to themselves and a round that it ends takes no more steering.
/// </summary>
public sealed class VerdictClearsStage : Behaviour
{
    public required Stage Stage { get; init; }

    protected override void OnLateFrame()
    {
        if (!Stage.Decided)
            return;
        if (Stage.Title is { } title)
            title.Node.Active = false;
        if (Stage.Stick is { } stick && Stage.Over)
            stick.Node.Active = false;
        var lessons = Stage.Lessons;
        for (int i = 0; i < lessons.Count; i++)
            lessons[i].Active = false;
    }
}
