namespace PocketArcade.TurretDefence;

/// <summary>An arrow that homes in on its enemy, and goes when it hits or the enemy is gone.</summary>
public sealed class scr_tw_projectile : Behaviour
{
    public Node? target;
    public float speed = 20;
    public float damage = 10;

    protected override void OnFrame()
    {
        float step = speed * Time.Delta;
        if (!target.Exists())
        {
            Node.Destroy();
        }
        else if (Vector3.Distance(Node.Position, target.Position) <= step)
        {
            target.Find<scr_tw_enemyCon>()?.TakeDamage(damage, Node.Forward);
            Node.Destroy();
        }
        else
        {
            Node.Position = Maths.MoveTowards(Node.Position, target.Position, step);
            Node.LookAt(target.Position);
        }
    }
}
