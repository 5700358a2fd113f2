namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Flies straight on until something takes it or it reaches the catcher.</summary>
public sealed class scr_kyb_bullet : Behaviour
{
    public float speed;
    public Vector3 vec_dir;

    protected override void OnFrame() => Node.Position += Node.Rotation * vec_dir * speed * Time.Delta;

    protected override void OnContactEnter(Contact contact) => OnTriggerEnter(contact.Other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.BulletCatcher)
            Node.Destroy();
    }
}
