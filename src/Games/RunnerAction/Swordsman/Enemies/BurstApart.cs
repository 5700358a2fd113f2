namespace PocketArcade.RunnerAction.Swordsman;

/// <summary>On a cut enemy's body parts, whose joints are undone: when first shown they fly apart from his middle.</summary>
public sealed class BurstApart : Behaviour
{
    const float Outward = 3.5f, Upward = 3;

    protected override void OnStart()
    {
        var rig = Get<RagdollRig>();
        rig.GoLimp();
        var middle = Node.Position + Vector3.Up * 0.5f * Node.LocalScale.Y;
        foreach (var part in rig.Bodies)
        {
            var away = (part.Node.Position - middle).WithY(0).Normalized;
            part.Velocity += away * Outward + Vector3.Up * Upward * Random.Range(0.6f, 1.2f);
        }
    }
}
