namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>The knife's edge: a slice that it passes into is cut loose from its food.</summary>
public sealed class SlicerEdge : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<scr_zo_slice>() is not null && other.Node.Tag == KnifeTags.Food)
            other.Node.Tag = KnifeTags.Log;
    }
}
