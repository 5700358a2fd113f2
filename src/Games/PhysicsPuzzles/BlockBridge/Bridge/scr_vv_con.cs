namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>
/// Runs the bridge: a tap stops the sliding block and sends in the next one. A miss ends the game, and the scene starts
/// again seven seconds later; it starts again sixteen seconds after it opened in any case.
/// </summary>
public sealed class scr_vv_con : Behaviour
{
    public const float GameOverSeconds = 7, GameSeconds = 16;

    public float gameOver_timer;
    public float game_timer;
    public bool gameover;

    scr_vv_spawnerx spawner = null!;

    protected override void OnStart()
    {
        spawner = Scene.Get<scr_vv_spawnerx>();
        spawner.spawnCube();
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
            Scene.Reload();
        if (Input.ButtonPressed(Input.Fire1))
        {
            scr_vv_movingCube.CurrentCube(Game)?.Stop();
            if (!gameover)
                spawner.spawnCube();
        }
        if (gameover)
        {
            gameOver_timer += Time.Delta;
            if (gameOver_timer > GameOverSeconds)
                Scene.Reload();
        }
        game_timer += Time.Delta;
        if (game_timer > GameSeconds)
            Scene.Reload();
    }
}
