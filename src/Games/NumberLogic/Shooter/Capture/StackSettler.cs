namespace PocketArcade.NumberLogic.Shooter;

/// <summary>
/// Lets the gun settle onto the highest number that is left when numbers are plucked off the top of the stack, and
/// shrinks away the cross that stood over a plucked number.
/// </summary>
public sealed class StackSettler(GunStack stack) : Behaviour
{
    const float SettleSeconds = 0.35f, CrossSeconds = 0.2f;

    Node[] holders = null!;
    Node[] crosses = null!;
    float gunY, pitch;
    int missing;

    protected override void OnStart()
    {
        holders = [stack.Bottom, stack.Middle, stack.Top];
        crosses = [stack.BottomCross, stack.TopCross];
        gunY = stack.Shooter.LocalPosition.Y;
        pitch = stack.Middle.LocalPosition.Y - stack.Bottom.LocalPosition.Y;
    }

    protected override void OnFrame()
    {
        int gone = MissingFromTop();
        if (gone == missing)
            return;
        missing = gone;
        var gun = stack.Shooter.LocalPosition with { Y = gunY - missing * pitch };
        stack.Shooter.MoveLocalTo(gun, SettleSeconds).Eased(Ease.OutBounce);
        for (int i = 0; i < crosses.Length; i++)
        {
            if (holders[i + 1].IsGone)
                crosses[i].ScaleTo(0, CrossSeconds).Eased(Ease.InBack);
        }
    }

    int MissingFromTop()
    {
        int gone = 0;
        for (int i = holders.Length - 1; i > 0 && holders[i].IsGone; i--)
            gone++;
        return gone;
    }
}
