/*
 * Assembles the nodes for plates and their effects, joining behaviours to colliders, meshes and
 * clips by tag and by name. Loose plates and piles carry the tags that scr_qj_plateStack tests
 * when its trigger meets them. AddStack makes the slots that the stack shows and StackSway bends.
 * Thrown and BotHit are passed on as methods, so each call builds new nodes.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Plates in every state: lying, piled, stacked in the hand and thrown.</summary>
static class PlateTemplates
{
    const int HitBalls = 4;

    // About as long as a pile takes to give away its plates, one a frame.
    const float MatFadeSeconds = 0.5f;

    // Each slot begins its wobble when the stack reaches it, so a wave runs up the plates.
    static readonly Clip Wobble = Clip.Loop(scr_qj_plateStack.SlotState, 1.3f).On("plate").MoveX([-0.03f, 0.03f, -0.03f]);
    static readonly Template Dust = Effects.Once(0.8f, Effects.Puff(Color.White) with { Burst = 4 });
    static readonly Template Stars = Effects.Once(1.8f, Effects.Stars(Palette.Gold, Color.White));
    static readonly Template Doubling =
        Effects.Once(2.6f, Effects.Ripple(Color.White), Effects.Stars(Palette.Mint, Palette.Gold));
    static readonly ParticleStyle Pieces = Effects.Chips(Color.White, Palette.Sky);

    public static Node Loose() => Collectible("plate", Crockery.Plate(Crockery.Odd.Rim, Crockery.Odd.Band, Crockery.Odd.Well))
        .Turned(-25, 0, 0).Scaled(1.2f).With(new SphereCollider { Radius = 0.6f, IsTrigger = true });

    /// <summary>
    /// The array starts with as many empty entries as the pile has plates. The triggers' radii
    /// differ: 1.2 for the pile against 0.6 for a loose plate, before that one's scale of 1.2.
    /// </summary>
    public static Node Pile(int count)
    {
        var pile = new Node("pile").Tagged(Tags.Pile).With(
            new SphereCollider { Radius = 1.2f, IsTrigger = true },
            new scr_qj_plateStackCollectible { Plates = new Node?[count], mat1 = Color.White, mat2 = Palette.Sky });
        var stand = pile.Add("stand").With(new EmptyPileMat())
            .AddAnimator(Clips.FadeOut(EmptyPileMat.EmptyState, MatFadeSeconds)).Node;
        JoystickStaging.AddShadow(stand, 1.6f, 1);
        stand.Add("mat").At(0, 0.04f).AddMesh(Meshes.Cylinder(0.95f, 0.08f, 16), Palette.Gold);
        pile.Add(Collectible(scr_qj_plateStackCollectible.TemplateName, Crockery.Plain).At(0, 0.12f));
        return pile;
    }

    /// <summary>Gives the player a stack, whose slots stand on the hand.</summary>
    public static scr_qj_plateStack AddStack(Node player, Node hand)
    {
        // The colours must be set before the loop, since each slot's first mesh is made from mat1
        // to mat3. The stack's OnStart later gives odd slots mat4 to mat6.
        var stack = new scr_qj_plateStack { Plates = new Node[scr_qj_plateStack.Slots], Mul_fx = Doubling };
        (stack.mat1, stack.mat2, stack.mat3) = Crockery.Even;
        (stack.mat4, stack.mat5, stack.mat6) = Crockery.Odd;
        for (int k = 0; k < stack.Plates.Length; k++)
        {
            // The clip moves the child "plate", not the slot. StackSway writes the slot's own
            // position each frame, so wobble and bend add up instead of overwriting each other.
            stack.Plates[k] = hand.Add("slot").With(new Animator { Clips = [Wobble] });
            stack.Plates[k].Add("plate").AddMesh(Crockery.Plate(stack.mat1, stack.mat2, stack.mat3));
        }
        hand.Add(new StackSway { Stack = stack });
        return player.Add(stack);
    }

    public static Node Thrown()
    {
        // The holder outlasts LifeSeconds by one second, which leaves time for what hangs below
        // it.
        var holder = new Node("plate").With(new Expiry { Seconds = scr_qj_thrownPlate.LifeSeconds + 1 });
        var plate = holder.Add(SingleJoystickPlayerController.ThrownPlateName).OnLayer(PlateLayers.Plate).With(
            new Body { GravityScale = 0, Locks = Locks.Turn },
            new SphereCollider { Radius = 0.3f },
            new scr_qj_thrownPlate { fx = Dust, fx_e = BotHit });
        plate.AddMesh(Crockery.Plain);
        plate.Add(scr_qj_thrownPlate.PiecesName).Scaled(1.5f).Hidden()
            .With(new Particles { Style = Pieces, RemovesItself = true });
        return holder;
    }

    public static Node Ball() => new Node("ball").With(new scr_qj_eBall(), new Body())
        .AddMesh(Meshes.Sphere(0.8f, 8), Palette.Gold).Node;

    static Node BotHit()
    {
        var hit = new Node("hit").With(new Expiry { Seconds = 1.2f });
        hit.Add(Stars());
        // The outline's x and y become the ball's speed along x and z, and each ball also starts
        // upwards at 3.
        foreach (var way in Outlines.Regular(HitBalls, 3))
            hit.Add(Ball()).Get<Body>().Velocity = new(way.X, 3, way.Y);
        return hit;
    }

    /// <summary>
    /// Tag and behaviour belong together: on meeting this tag, the stack fetches
    /// scr_qj_plateCollectible from the node.
    /// </summary>
    static Node Collectible(string name, Mesh mesh) => new Node(name).Tagged(Tags.LoosePlate)
        .With(new scr_qj_plateCollectible()).AddMesh(mesh).Node;
}
