namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Fades the steering lesson away at the player's first touch.</summary>
public sealed class SteeringHint : Behaviour
{
    const float FadeSeconds = 0.3f;

    protected override void OnFrame()
    {
        if (!Input.PointerPressed && !Scene.Get<LevelController>().this_level_won)
            return;
        Node.FadeTo(0, FadeSeconds).Then(() => Node.Active = false);
        Enabled = false;
    }
}
