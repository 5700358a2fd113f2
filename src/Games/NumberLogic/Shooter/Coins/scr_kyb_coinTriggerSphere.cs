namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A shield round a coin: every bullet that it catches takes just 1 from the coin.</summary>
public sealed class scr_kyb_coinTriggerSphere : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Bullet)
            return;
        Node.Parent!.Get<scr_kyb_coin>().health--;
        other.Node.Destroy();
    }
}
