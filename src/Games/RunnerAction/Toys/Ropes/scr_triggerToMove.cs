namespace PocketArcade.RunnerAction.Toys;

/// <summary>A marker that stays in the scene as a trigger but is not drawn.</summary>
public sealed class scr_triggerToMove : Behaviour
{
    protected override void OnStart() => Get<MeshRenderer>().Enabled = false;
}
