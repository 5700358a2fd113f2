/*
 * Builds the safe in the scene and keeps the nodes that the level wires into its controller and
 * panels. The constructor works from back to front: body, loot, doors, then padlock, dots and
 * lines. Two steps depend on earlier ones: the progress line takes ProgBall, and the handle hangs
 * on DoorR. The level supplies the doors' colour and each dot's place in the pattern.
 */
namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The safe: its body, its two doors, the padlock on top, the nine dots, and the lines drawn between them.</summary>
sealed class Safe
{
    /// <summary>
    /// Smaller z is nearer the camera. The body's front stands at 1.2 - 0.8 = 0.4 and a door fills
    /// 0.22 ± 0.15, so 0.07 to 0.37. SocketBack at 0.06 keeps the sockets just in front of the
    /// closed doors; a thicker door would swallow them.
    /// </summary>
    const float BodyDepth = 1.6f, DoorDepth = 0.3f, DoorZ = 0.22f, FaceBack = 0.19f, SocketBack = 0.06f;

    public Safe(Scene scene, LockLevel level)
    {
        var body = scene.Add("safe").At(0, Layout.BoardY, 1.2f);
        body.AddMesh(Meshes.Box(2 * Layout.SafeHalfWidth + 0.3f, 2 * Layout.SafeHalfHeight + 0.3f, BodyDepth, 0.25f), LockArt.Steel);
        AddLoot(scene);
        DoorL = AddDoor(scene, level.Accent, left: true);
        DoorR = AddDoor(scene, level.Accent, left: false);

        // The dots' backdrop: the pointer ball follows the pointer over it between dots.
        scene.Add("dialBack").At(0, Layout.BoardY, 0.6f).With(new BoxCollider { Size = new(10, 10, 0.1f) });

        Lock = AddPadlock(scene);
        scene.Add("road").Tagged(Tags.Dash).At(0, Layout.LockY, -0.5f).AddSprite(LockArt.DashedCircle, 2.8f, order: 3);
        ProgBall = scene.Add("progBall").At(0, -30, 0);
        ProgBall.AddSprite(Sprites.Glow, 1.1f, Palette.Cream.WithAlpha(0.8f), order: 4);
        // IndexOf turns the pattern inside out, from places to dots: for [6, 7], dot 6 gets place
        // 0, dot 7 gets place 1 and the other seven get -1. A dot listed twice would keep only its
        // first place, so a pattern must not repeat one.
        Dots = [.. Enumerable.Range(0, 9).Select(i => AddDot(scene, i, Array.IndexOf(level.Pattern, i)))];
        AddLines(scene, level.N);
        Handle = AddHandle(DoorR);
    }

    public Node DoorL { get; }
    public Node DoorR { get; }
    public Node Lock { get; }
    public Node ProgBall { get; }
    public Node Handle { get; }
    public Node[] Dots { get; }

    static void AddLoot(Scene scene)
    {
        // At 0.38 the loot's origin falls in the thin gap between the doors' back at 0.37 and the
        // body's front at 0.4, and the glow at 0.39 still clears the body.
        var loot = scene.Add("loot").At(0, Layout.BoardY - 1.6f, 0.38f);
        // Whole-number division splits the coins into a row of five and a row of four, the upper
        // one moved right by 0.5. Coin 7 lands at x 0.5, y 0.75, and each coin is 0.01 nearer the
        // camera than the one before, so overlaps have a fixed order.
        for (int i = 0; i < 9; i++)
            loot.Add($"coin{i}").At((i % 5 - 2) * 1.05f + i / 5 * 0.5f, i / 5 * 0.75f, -0.01f * i).AddSprite(LockArt.Coin, 1.2f);
        loot.Add("glow").At(0, 1.2f, 0.01f).AddSprite(Sprites.Glow, 7, Palette.Gold.WithAlpha(0.7f));
    }

    static Node AddDoor(Scene scene, Color accent, bool left)
    {
        // The door's node stands on the safe's outer edge and the slab is set back half a width,
        // so turning the node swings the door about that edge. For the left door, the node is at x
        // -3.3 and the slab's middle at -1.65.
        float side = left ? -1 : 1;
        var door = scene.Add(left ? "doorL" : "doorR").At(side * Layout.SafeHalfWidth, Layout.BoardY, DoorZ);
        var slab = door.Add("slab").At(-side * Layout.SafeHalfWidth / 2, 0, 0);
        slab.AddMesh(Meshes.Box(Layout.SafeHalfWidth - 0.04f, 2 * Layout.SafeHalfHeight, DoorDepth, 0.12f), accent);
        door.AddAnimator(LockArt.DoorClips(left));
        door.Add<TestClip>(left ? new scr_zi_dl() : new scr_zi_dr());
        return door;
    }

    // A wheel on the right door, between its last column of dots and its edge, which swings open with it.
    static Node AddHandle(Node door)
    {
        // Measured from the hinge at x 3.3, this puts the wheel at 2.85, clear of the last column
        // of dots at 1.7.
        var handle = door.Add("safeHandle").At(-0.45f, 0, -0.2f);
        handle.Add("rim").AddMesh(Meshes.Torus(0.3f, 0.09f), Palette.Gold).Node.Turned(90, 0, 0);
        for (int spoke = 0; spoke < 2; spoke++)
            handle.Add($"spoke{spoke}").Turned(spoke * 90).AddMesh(Meshes.Box(0.08f, 0.62f, 0.08f), Palette.Gold);
        handle.Add("hub").Turned(90, 0, 0).AddMesh(Meshes.Cylinder(0.11f, 0.14f), Palette.Cream);
        handle.AddAnimator(LockArt.HandleTurn);
        handle.Add(new scr_zi_safeHandle());
        return handle;
    }

    static Node AddPadlock(Scene scene)
    {
        var padlock = scene.Add("padlock").Tagged(Tags.Lock).At(0, Layout.LockY, -0.2f);
        padlock.Add("shackle").At(0, 0.42f, 0.05f).Turned(90, 0, 0).AddMesh(Meshes.Torus(0.42f, 0.15f), Palette.Cream);
        padlock.Add("body").AddMesh(Meshes.Box(1.5f, 1.15f, 0.6f, 0.2f), Palette.Gold);
        padlock.Add("keyhole").At(0, -0.05f, -0.31f).Turned(90, 0, 0).AddMesh(Meshes.Cylinder(0.14f, 0.05f), Palette.Ink);
        padlock.Add(LockArt.UnlockIcon).At(0.95f, 0.6f, -0.6f).AddSprite(LockArt.OpenLock, 0.95f, order: 6).Node.AddPopIn();
        padlock.AddAnimator(LockArt.LockClips);
        return padlock;
    }

    static Node AddDot(Scene scene, int i, int place)
    {
        var dot = scene.Add($"circle{i + 1}").Tagged(Tags.Dot).At(Layout.Dot(i));
        // A height of twice the radius makes the capsule a ball, reaching back to z 0.55, where
        // the front of dialBack begins. A pointer ray thus meets the dot first, and with dots 1.7
        // apart the balls leave 0.6 between them.
        dot.Add(new CapsuleCollider { Radius = 0.55f, Height = 1.1f });
        dot.Add("socket").At(0, 0, SocketBack).AddSprite(Sprites.Disc, 1.4f, LockArt.DialFace);
        dot.Add("face").At(0, 0, FaceBack).Turned(90, 0, 0).AddMesh(LockArt.Dot, LockArt.DotIdle);
        dot.AddAnimator(LockArt.DotPop);
        dot.Add(new scr_zi_circle
        {
            selected_mat = LockArt.DotDrawn,
            yellow_mat = LockArt.Yellow,
            red_mat = LockArt.Red,
            green_mat = LockArt.Green,
            pattern_position = place >= 0 ? place : -2,
            prefab_1 = LockArt.Marker(1),
            prefab_2 = LockArt.Marker(2),
            prefab_3 = LockArt.Marker(3),
            prefab_4 = LockArt.Marker(4),
            prefab_tick = LockArt.Tick,
            prefab_smallConfBurst = LockArt.SmallConfetti,
            prefab_yellowShock = LockArt.YellowShock,
            prefab_cross = LockArt.Cross,
        });
        return dot;
    }

    void AddLines(Scene scene, int n)
    {
        // Three lines join at most four places, the longest pattern in the level table; a longer
        // one would need more lines here and on the try panels.
        Behaviour[] lines = [new scr_zi_lr1(), new scr_zi_lr2(), new scr_zi_lr3()];
        for (int p = 0; p < 3; p++)
            AddLine(scene, $"lr{p + 1}", 0.24f, LockArt.DotDrawn).Add(lines[p]);
        AddLine(scene, "lrProg", 0.16f, Palette.Cream.WithAlpha(0.85f)).Add(new scr_zi_lrprog { progBall = ProgBall });
    }

    static Node AddLine(Scene scene, string name, float width, Color color)
    {
        var node = scene.Add(name);
        node.Add(new LineRenderer { Points = [Vector3.Zero, Vector3.Zero], Width = width, StartColor = color, EndColor = color, Enabled = false, Order = 2 });
        return node;
    }
}
