namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>The emitter: it fires a stream of posters the way the player's gun points, until the game is over.</summary>
public sealed class scr_poster_shooting : Behaviour
{
    public const string AimTag = "player_char";

    const float Impulse = 10;

    public required Template poster_prefab;
    public float shooting_rate = 0.02f;
    public bool playing = true;

    float rate;
    Node player_char = null!;
    scr_newGlobalCon obj_globalcon = null!;
    NodePool flights = null!;

    protected override void OnCreate() => flights = new(poster_prefab);

    protected override void OnStart()
    {
        player_char = Scene.Tagged(AimTag);
        obj_globalcon = Scene.Tagged(SharedTags.Controller).Get<scr_newGlobalCon>();
    }

    protected override void OnFrame()
    {
        rate += Time.Delta;
        if (rate > shooting_rate && playing)
        {
            // A poster that has landed or flown its course comes back to be fired again.
            var poster = flights.Show(Scene, Node.Position, player_char.Rotation);
            poster.Get<scr_postering>().flights = flights;
            poster.Get<Body>().AddImpulse(poster.Forward * Impulse);
            rate = 0;
        }
        if (obj_globalcon.dead)
            playing = false;
    }
}
