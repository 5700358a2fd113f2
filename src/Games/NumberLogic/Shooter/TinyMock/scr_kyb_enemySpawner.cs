namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Sends an enemy down the field at a steady beat, each at a speed of its own.</summary>
public sealed class scr_kyb_enemySpawner : Behaviour
{
    const float SlowestSpeed = 3;
    const float SpeedAboveIncrement = 6;

    public required Template enemy_prefab;
    public required float speed_increment;
    public float timer;
    public float timer_max = 0.01f;
    public Node player = null!;

    protected override void OnStart() => player = Scene.Tagged(Tags.Player);

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer <= timer_max)
            return;
        var enemy = Spawn(enemy_prefab, Node.Position, Quaternion.Identity).Get<scr_kyb_enemy>();
        enemy.speed = Random.Range(SlowestSpeed, speed_increment + SpeedAboveIncrement);
        timer = 0;
    }
}
