namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The ripple that runs with the runner while he is free.</summary>
public sealed class scr_kyb_timeShockwave : Behaviour
{
    public Node player = null!;

    protected override void OnStart() => player = Scene.Tagged(Tags.Player);

    protected override void OnLateFrame() => Node.Position = player.Position;
}
