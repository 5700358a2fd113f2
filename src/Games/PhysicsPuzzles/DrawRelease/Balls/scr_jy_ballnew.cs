/*
 * Runs a merge as state kept on the ball that moves. OnContactEnter picks the mover by x and
 * BecomeMover stores its target; OnFrame then calls Merge until the mover is close enough to hand
 * over its value and be destroyed. The survivor's own OnFrame picks up the new value, shows it and
 * resizes the ball, and scr_jy_endcube multiplies its score by that value if the ball lands there.
 */
namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// A multiplier ball: it hangs until the drawing is done, then rolls. Of two balls that touch, the left one glides into
/// the right, which takes the product of their values and grows at 8 and at 32.
/// </summary>
public sealed class scr_jy_ballnew : Behaviour
{
    public const float MergeReach = 0.1f;
    const float MiddleScale = 2.5f, BigScale = 3;
    const string FlipState = "Base Layer.coin_flip_new";
    const int DefaultLayer = 0;

    public bool collided;
    public Node? collided_ball;
    public float speed = 1;
    public Node? con;
    public Body? rb_ball;
    public bool gravity_activated;
    public bool move_to_merge;
    public Node? move_to_merge_target;
    public int multiplier_val = 2;
    public Label? m_TextComponent;
    public Node? obj_ball_txt;
    public required Template fx1;
    public Node? new_ball;
    public float multiplier_val_red = 0.5f;
    public bool red;

    scr_jy_con controller = null!;

    protected override void OnStart()
    {
        con = Scene.Tagged(Tags.Controller);
        controller = con.Get<scr_jy_con>();
        rb_ball = Get<Body>();
        obj_ball_txt = Node.Child(Tags.CoinModel).Child(Tags.BallText);
        m_TextComponent = obj_ball_txt.Get<Label>();
    }

    protected override void OnFrame()
    {
        m_TextComponent!.Show($"{multiplier_val}x");
        Grow();
        // The flag makes this run once, so gravity is written a single time for each ball.
        if (controller.first_drawing_done && !gravity_activated)
        {
            gravity_activated = true;
            rb_ball!.GravityScale = 1;
        }
        if (collided && move_to_merge)
            Merge();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != Tags.Ball || contact.Node.Find<scr_jy_ballnew>() is not { } other)
            return;
        collided = true;
        collided_ball = contact.Node;
        // When both balls handle the contact, they name the same mover: at x 1 and x 2, the one at
        // 1. On equal x, the ball running this moves.
        if (Node.Position.X > contact.Node.Position.X)
            other.BecomeMover(this);
        else
            BecomeMover(other);
    }

    void BecomeMover(scr_jy_ballnew target)
    {
        move_to_merge = true;
        move_to_merge_target = target.Node;
        // The pair stay on separate layers during the glide. Merge puts the ball that remains back
        // on the default layer, whether the glide ends in a merge or a lost target.
        Node.OnLayer(Layer(Tags.BallLayer));
        target.Node.OnLayer(Layer(Tags.CharLayer));
    }

    void Merge()
    {
        // The target can vanish first, for instance into the end cube; the mover then drops the
        // merge and can start another on a new contact.
        if (!move_to_merge_target.Exists())
        {
            (collided, move_to_merge) = (false, false);
            Node.OnLayer(DefaultLayer);
            return;
        }
        var target = move_to_merge_target;
        Node.Position = Maths.MoveTowards(Node.Position, target.Position, speed * Time.Delta);
        // From 0.6 apart, at speed 1 and with the target still, the glide takes about half a
        // second.
        if (Vector3.Distance(Node.Position, target.Position) > MergeReach)
            return;
        var other = target.Get<scr_jy_ballnew>();
        // A 2 merging into a 4 makes 8, so the survivor's next Grow sets it to 2.5.
        other.multiplier_val *= multiplier_val;
        Node.Destroy();
        target.OnLayer(DefaultLayer);
        other.collided = false;
        target.Child(Tags.CoinModel).Get<Animator>().Restart(FlipState);
        Spawn(fx1, target.Position, Quaternion.Identity);
        Scene.Camera.Shake(0.1f, new(1, 1, 0));
    }

    // A middle ball is 2.5 across and a big one 3; the label is lifted off while the ball grows, so it keeps its size.
    void Grow()
    {
        // 0 means keep the present scale, as for 2, 4 and 128.
        float scale = multiplier_val switch
        {
            >= 8 and <= 16 => MiddleScale,
            >= 32 and <= 64 => BigScale,
            _ => 0,
        };
        if (scale == 0 || Node.LocalScale.X == scale)
            return;
        if (scale == MiddleScale)
            Log.Info("working");
        var label = obj_ball_txt!;
        // Must be read before the label is detached, which clears its parent.
        var holder = label.Parent!;
        label.SetParent(null);
        Node.LocalScale = new(scale, scale, Node.LocalScale.Z);
        label.SetParent(holder);
    }

    int Layer(string name) => Game.Definition.Layers[name];
}
