namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>The piggy bank, which sets itself on the ground as it starts.</summary>
public sealed class scr_xo_piggy : Behaviour
{
    public const float Height = 0.3f;

    protected override void OnStart() => Node.Position = Node.Position.WithY(Height);
}
