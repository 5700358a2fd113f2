/*
 * Fixes the life of a coin and leaves the details to its subclasses. Prepare sets the health at
 * the start, each bullet lowers it through TakeHit, and OnFrame breaks the coin once none is left.
 * A subclass that overrides OnFrame must call this one, or its coin neither breaks nor shows its
 * health.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A coin that shows its health and takes bullets until it breaks.</summary>
public abstract class NumberedCoin : SizedCoin
{
    public const string LabelName = "txt_coin";
    public const string DebrisName = "log_pixels";

    public int health;
    public int coin_value_type;
    public float force_val = 10;

    Label label = null!;

    /// <summary>Draws the coin's kind, health and size.</summary>
    protected abstract void Prepare();

    /// <summary>Leaves behind whatever the coin breaks into.</summary>
    protected abstract void Shatter();

    protected abstract void TakeHit(int bulletValue);

    protected sealed override void OnStart()
    {
        Prepare();
        label = Node.Child(LabelName).Get<Label>();
        var kick = new Vector3(Random.Range(-1, 1), Random.Range(-1, 1), Random.Range(-1, 1));
        Get<Body>().AddImpulse(kick * Time.Delta * Clock.FramesPerSecond * force_val);
    }

    protected override void OnFrame()
    {
        // Health can drop below 0 when a bullet is worth more than what is left, so the test is
        // not for 0 alone.
        if (health <= 0)
        {
            // Shatter comes before Destroy because it still needs the coin's position and
            // children.
            Shatter();
            Node.Destroy();
        }
        label.Show($"{health}");
    }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Bullet)
            return;
        TakeHit(scr_kyb_bulletNumberText.Of(other.Node).number_value);
        other.Node.Destroy();
    }

    protected static void Release(Node debris)
    {
        debris.Active = true;
        debris.SetParent(null);
    }
}
