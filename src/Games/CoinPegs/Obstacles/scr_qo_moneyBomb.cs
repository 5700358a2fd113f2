/*
 * Spawns its coins once on start, counts up to HangSeconds, then steps each coin towards the
 * controller's obj_levelScore every frame and destroys it on arrival.
 */
namespace PocketArcade.CoinPegs;

/// <summary>A ring of coins that hangs in the air for a moment and then flies to the level score.</summary>
public sealed class scr_qo_moneyBomb : Behaviour
{
    const int SpriteCount = 30;
    const float HangSeconds = 1;
    const float ArrivalDistance = 0.1f;

    public required Template spritePrefab;
    public float spawnRadius = 5;
    public float moveSpeed = 5;

    readonly Node?[] sprites = new Node?[SpriteCount];
    Node objectB = null!;
    float timer;

    public void SpawnSprites()
    {
        // Normalizing moves the random point out to the rim, so the coins form a ring of
        // spawnRadius at random angles instead of filling a disc.
        for (int i = 0; i < sprites.Length; i++)
            sprites[i] = Spawn(spritePrefab, Node.Position + (Random.InsideCircle().Normalized * spawnRadius).WithZ(0));
    }

    public void MoveSpritesTowardsObjectB()
    {
        foreach (var sprite in sprites)
        {
            // An arrived coin keeps its slot in the array, so destroyed entries must be skipped on
            // later frames.
            if (!sprite.Exists())
                continue;
            sprite.Position = Maths.MoveTowards(sprite.Position, objectB.Position, moveSpeed * Time.Delta);
            if (Vector3.Distance(sprite.Position, objectB.Position) < ArrivalDistance)
                sprite.Destroy();
        }
    }

    protected override void OnStart()
    {
        objectB = Scene.Controller.obj_levelScore;
        SpawnSprites();
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer >= HangSeconds)
            MoveSpritesTowardsObjectB();
    }
}
