namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Fades the steering lesson away at the player's first touch.</summary>
public sealed class SteeringHint : Behaviour
{
    protected override void OnFrame()
    {
        if (!Input.PointerPressed && !Scene.Get<LevelController>().this_level_won)
            return;
        Node.FadeTo(0, 0.3f).Then(() => Node.Active = false);
        Enabled = false;
    }
}
