namespace PocketArcade.RunnerAction.Swordsman;

/// <summary>On a cut enemy's body parts, whose joints are undone: when first shown they fly apart from his middle.</summary>
public sealed class BurstApart : Behaviour
{
    const float Outward = 3.5f, Upward = 3;

    // Each limb leaps by a share of the upward speed of its own, so that they scatter rather than rise as one.
    const float LeastLift = 0.6f, MostLift = 1.2f;

    // His middle, as a share of his height.
    const float MiddleHeight = 0.5f;

    protected override void OnStart()
    {
        var rig = Get<RagdollRig>();
        rig.GoLimp();
        var middle = Node.Position + Vector3.Up * MiddleHeight * Node.LocalScale.Y;
        foreach (var part in rig.Bodies)
        {
            var away = (part.Node.Position - middle).WithY(0).Normalized;
            part.Velocity += away * Outward + Vector3.Up * Upward * Random.Range(LeastLift, MostLift);
        }
    }
}
