namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Brings an answer ball into the glass's plane, so that none hides behind another and all can be counted.</summary>
public sealed class SingleLayer : Behaviour
{
    protected override void OnStart() => Node.Position = Node.Position.WithZ(0);
}
