namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The player for recordings: anything deadly stops him and takes his gun, and Q puts up the fail screen.</summary>
public sealed class scr_kyb_playerCPI : Behaviour
{
    public const string DeathState = "death";

    public required Animator player_model_ani;
    public required Node gun;
    public required Node fail_ui;

    protected override void OnStart() => fail_ui.Active = false;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Q))
            fail_ui.Active = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.BulletCatcher)
            return;
        Log.Info("dead");
        player_model_ani.Play(DeathState);
        gun.Active = false;
    }
}
