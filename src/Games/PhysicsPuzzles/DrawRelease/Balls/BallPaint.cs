namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>Colours a multiplier ball by its value, so that a merged ball looks new.</summary>
public sealed class BallPaint : Behaviour
{
    scr_jy_ballnew ball = null!;
    MeshRenderer model = null!;
    int shown;

    protected override void OnStart()
    {
        ball = Get<scr_jy_ballnew>();
        model = Node.Child(Tags.CoinModel).Get<MeshRenderer>();
    }

    protected override void OnFrame()
    {
        if (ball.multiplier_val == shown)
            return;
        shown = ball.multiplier_val;
        model.Materials[0] = DrawArt.BallColor(shown);
    }
}
