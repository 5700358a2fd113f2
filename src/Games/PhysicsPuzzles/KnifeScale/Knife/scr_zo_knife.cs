namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>
/// The knife. Held, it comes down a fixed distance a frame with its edge and streak out, and on the way down it makes
/// one cut effect when it passes through a band of heights; let go, it rises back to its raised height. It moves a whole
/// step a frame, more than the band is tall, so some raised heights step over the band and make no effect at all.
/// </summary>
public sealed class scr_zo_knife : Behaviour
{
    public const float X = 1.056f, LowY = 1;
    public const float BandLow = 1.8f, BandHigh = 2;

    const float ShakeSeconds = 0.1f;
    const float SparkSizeDivisor = 75;
    static readonly Vector3 ShakeAmount = new(0.25f, 0.25f, 0);

    public float step = 0.27f;
    public Node slicer = null!;
    public required Template wm_fx;
    public float top_y;
    public bool fx_done;
    public scr_zo_con con = null!;
    public Node trail = null!;

    protected override void OnStart()
    {
        slicer = Node.Child(KnifeTags.Slicer);
        trail = Node.Child(KnifeTags.Trail);
        con = Scene.Tagged(Stage.ControllerTag).Get<scr_zo_con>();
    }

    protected override void OnFrame()
    {
        if (Input.ButtonHeld(Input.Fire1))
        {
            MoveTo(LowY, shown: true);
            float y = Node.Position.Y;
            if (y > BandLow && y < BandHigh && !fx_done)
                Cut();
        }
        else
        {
            MoveTo(top_y, shown: false);
            fx_done = false;
        }
    }

    void MoveTo(float y, bool shown)
    {
        Node.Position = Maths.MoveTowards(Node.Position, new Vector3(X, y, 0), step);
        slicer.Active = shown;
        trail.Active = shown;
    }

    // The faster the food comes, the bigger and faster the spray.
    void Cut()
    {
        Scene.Camera.Shake(ShakeSeconds, ShakeAmount);
        var effect = Spawn(wm_fx, Node.Position, Quaternion.Identity);
        var sparks = effect.Child(KnifeTags.Sparks).Get<Particles>();
        float size = Random.Range(con.time / SparkSizeDivisor, 2 * con.time / SparkSizeDivisor);
        float speed = Random.Range(con.time, 2 * con.time);
        sparks.Style = sparks.Style with { Size = (size, size), Speed = (speed, speed) };
        fx_done = true;
    }
}
