/*
 * Builds the fixed surroundings of the board under one "valley" node set at the floor's height, so
 * the positions here are relative to that floor. The constructor does it all: ground first, then
 * scenery, four walls, the gate, the sniper lines and the castle, with small helpers hanging each
 * piece on the shared root. What the battle needs later, such as wall and door animators, the
 * castle's effects and the rubble collider, is kept in read-only properties. Nothing here plays
 * the wall, gate or sniper clips; tags, layers and clip names are how other code reaches them.
 */
namespace PocketArcade.TurretDefence;

/// <summary>What surrounds the board: the ground, the palisades, the enemies' gate, the castle and the trees.</summary>
public sealed class Valley
{
    const float FarZ = BoardGrid.Rows - 0.38f;
    const float SideX = BoardGrid.Columns / 2f + 0.12f;
    const float CastleZ = -2.15f;

    const float ShadowAlpha = 0.4f;
    const float WallShadowWidth = 0.6f;

    /// <summary>
    /// The small heights lift shadows clear of the sand patches, which lie at -0.01, so the
    /// surfaces do not flicker through each other.
    /// </summary>
    static readonly Vector3 ShadowOffset = new(0.16f, 0.02f, 0);
    static readonly Vector3 WallShadowOffset = new(0.2f, 0.015f, -0.08f);
    static readonly Vector2 GateFootprint = new(1.9f, 1.3f);
    /// <summary>
    /// Shared by two kinds of mesh: ground patches, keyed by their Vector2 size, and palisades,
    /// keyed by their float length. Whatever else comes to shape one of these meshes must join its
    /// key, or a mesh of the wrong shape is reused.
    /// </summary>
    static readonly Memo<Mesh> Made = new();

    static readonly (float X, float Z, float Size)[] Pines =
    [
        (2.75f, 0.1f, 1), (2.7f, 1.7f, 0.8f), (2.9f, 2.7f, 1.1f), (2.8f, 4.5f, 1), (3, 6, 1.2f), (2.2f, -1.9f, 0.8f),
        (-2.75f, 0.5f, 0.9f), (-2.9f, 1.4f, 1.05f), (-2.8f, 4.6f, 1), (-3.3f, 5.4f, 1.2f), (-2.5f, 6.2f, 1.1f), (-3, -0.9f, 0.9f),
        (-1.5f, 6.4f, 1), (-0.7f, 6.2f, 0.8f), (0.1f, 6.5f, 1.1f), (-2.2f, 7.5f, 1.3f), (-0.6f, 7.6f, 1.3f), (2.4f, 7.5f, 1.3f),
    ];

    static readonly (float X, float Z, float Size)[] Boulders =
        [(2.55f, 3.6f, 0.2f), (2.45f, -0.9f, 0.16f), (-2.5f, -0.5f, 0.18f), (0.6f, 6.2f, 0.3f), (2.4f, 6.3f, 0.35f)];

    static readonly Vector2[] FlowerBeds =
        [new(1.4f, -1.8f), new(-1.6f, -1.75f), new(2.45f, 0.9f), new(-2.5f, 3.9f), new(1.6f, -2.7f), new(-2.6f, 2)];

    readonly Node root;

    public Valley(Scene scene, bool tutorial)
    {
        // Must be set before any helper runs, since they all add to it.
        root = scene.Add("valley").At(0, BoardGrid.FloorY);
        RubbleBed = AddGround();
        AddScenery();
        // With yaw 0 a wall runs along Z, half its length each way from its centre. The right wall
        // covers -0.5 to 5.5. On the left, the normal pair covers -0.5 to 3.5 and 3.5 to 5.5 and
        // so meets, while the tutorial's first wall ends at 2.5 and leaves a gap one unit long.
        // The order is what users of Walls index by.
        Walls =
        [
            AddWall(new(SideX, 2.5f), length: 6, yaw: 0),
            AddWall(new(-0.7f, FarZ), length: 3, yaw: 90),
            AddWall(new(-SideX, tutorial ? 1 : 1.5f), length: tutorial ? 3 : 4, yaw: 0),
            AddWall(new(-SideX, 4.5f), length: 2, yaw: 0),
        ];
        Doors = AddGate();
        AddSniperLines();

        // It leans back, to show its front to the steep camera.
        Castle = root.Add("castle").At(0, 0, CastleZ);
        Castle.Add("model").At(0, -0.04f, -0.2f).Turned(20, 0, 0).Scaled(0.92f).AddMesh(BoardArt.Castle);
        Castle.AddBlobShadow(1.2f).Scaled(2.2f, 1).At(ShadowOffset);
        HitEffect = Castle.Add("hitEffect").At(0, 0.9f, 0.3f);
        HitEffect.Add("Smoke").Scaled(0.7f).AddEffect(Effects.Puff(Palette.Slate, Palette.Cream));
        HitEffect.Add("Sparks").AddEffect(Effects.Sparks(Palette.Gold, Palette.Coral));
        Fire = Castle.Add("fire").At(0, 1).AddEffect(BattleArt.Fire).Node;
    }

    public Node Castle { get; }
    public Node HitEffect { get; }
    public Node Fire { get; }
    public IReadOnlyList<Animator> Walls { get; }
    public Animator Doors { get; }
    public BoxCollider RubbleBed { get; }

    // The grass is the backdrop itself: shading half the view as a mesh costs a software renderer too much.
    BoxCollider AddGround()
    {
        AddPatch("road", new(0, -0.75f), new(4.2f, 1.3f), -0.01f, BoardArt.Sand);
        AddPatch("drive", new(0, -1.5f), new(0.9f, 1), -0.01f, BoardArt.Sand);
        AddPatch("pit", new(0, 2.55f), new(4.2f, 6.1f), -0.01f, BoardArt.Sand);
        root.Add("floor").OnLayer(BattleLayers.Ground).Add(new BoxCollider { Size = new(30, 1, 30), Center = new(0, -0.5f, 0) });
        // Its top is at 0.01, just above the floor collider's top at 0, so things falling within X
        // -2 to 2 and Z -0.5 to 5.5 land on this collider and not on the floor.
        return root.Add("rubbleBed").OnLayer(BattleLayers.Ground)
            .Add(new BoxCollider { Size = new(4, 0.02f, 6), Center = new(0, 0, 2.5f) });
    }

    void AddPatch(string name, Vector2 at, Vector2 size, float y, Color color)
    {
        var mesh = Made.Get(size, () => Meshes.Extrude(Outlines.RoundedRect(size.X, size.Y, 0.3f), 0.01f));
        var patch = root.Add(name).At(at.X, y, at.Y).LyingFlat().AddMesh(mesh, color);
        patch.Gloss = 0;
    }

    void AddScenery()
    {
        foreach (var (x, z, size) in Pines)
        {
            var pine = root.Add("pine").At(x, 0, z).Scaled(size);
            pine.AddMesh(BoardArt.Pine).Gloss = 0.1f;
            pine.AddBlobShadow(0.9f).At(ShadowOffset);
        }
        foreach (var (x, z, size) in Boulders)
        {
            // The yaw comes from the position, which varies the look without random numbers: a
            // boulder at Z 3.6 is turned 180 degrees.
            root.Add("boulder").At(x, size * 0.3f, z).Turned(20, z * 50, 0).Scaled(size)
                .AddMesh(BoardArt.Boulder, BoardArt.Rock.Lighter());
        }
        foreach (var bed in FlowerBeds)
            root.Add("flowers").At(bed.X, 0, bed.Y).Turned(0, bed.Y * 100, 0).AddMesh(BoardArt.Flowers);
    }

    // The trigger lies over the cells outside the board, where facing probes look.
    Animator AddWall(Vector2 at, float length, float yaw)
    {
        // Gives the sign of the wall's local X that points away from the board. At yaw 90 local X
        // points to -Z, so outwards is -1. Only yaws 0 and 90 are catered for, here and in the
        // shadow's size.
        float outwards = yaw == 0 ? MathF.Sign(at.X) : -1;
        var wall = root.Add("wall").Tagged(BattleTags.Wall).At(at.X, 0, at.Y).Turned(0, yaw, 0);
        wall.AddMesh(Made.Get(length, () => BoardArt.Palisade(length)), BoardArt.Timber).Gloss = 0.1f;
        // The shadow hangs on the root, not on the turned wall, so its offset keeps one direction
        // for all walls and its sides are swapped by hand for yaw 90.
        AddShade("wallShadow", new Vector3(at.X, 0, at.Y) + WallShadowOffset,
            yaw == 0 ? new(WallShadowWidth, length) : new(length, WallShadowWidth));
        wall.Add(new BoxCollider { Size = new(3, 0.5f, length), Center = new(1.5f * outwards, 0.25f, 0), IsTrigger = true });
        // A solid box, unlike the trigger: it fills the half unit just outside the wall and
        // reaches 7 units up.
        wall.Add("debrisGuard").OnLayer(BattleLayers.Ground).At(0.25f * outwards, 0)
            .Add(new BoxCollider { Size = new(0.5f, 14, length) });
        return wall.AddAnimator(Clip.Once("wrongConnectionDoorBlink", 0.8f).Tint(new(1, 0.1f, 0.15f), [0, 1, 0, 1, 0]));
    }

    // Lies on the ground beside what casts it, as the trees' shadows do; its size is in world units.
    void AddShade(string name, Vector3 at, Vector2 size) =>
        root.Add(name).At(at).LyingFlat()
            .AddSprite(BattleArt.SoftShadow(size), size, Palette.Ink.WithAlpha(ShadowAlpha), order: -1);

    Animator AddGate()
    {
        var gate = root.Add("gate").At(BoardGrid.ColumnX(BoardGrid.EndColumn), 0, BoardGrid.Rows);
        gate.AddMesh(BoardArt.Gatehouse);
        AddShade("gateShadow", gate.LocalPosition + ShadowOffset, GateFootprint);
        // 172 is 180 - 8, so the one door mesh stands mirrored on the two sides, each 8 degrees
        // from straight.
        gate.Add("leftDoor").At(-0.44f, 0, -0.47f).Turned(0, 172, 0).AddMesh(BoardArt.Door);
        gate.Add("rightDoor").At(0.44f, 0, -0.47f).Turned(0, 8, 0).AddMesh(BoardArt.Door);

        var goal = gate.Add("goal").At(0, BoardGrid.BlockHeight, -1).With(new DrawingHint());
        goal.Add("flag").At(0.1f, 0, -0.1f).Turned(30, 0, 0).AddMesh(BoardArt.Flag);
        goal.Add("ring").At(0, 0.02f).LyingFlat()
            .AddSprite(Sprites.DashedRing, 0.85f, Palette.Cream).Node.AddAnimator(Clips.Spin(8));
        var note = gate.Add("note").At(-0.6f, 0.6f, -1.8f).FacingCamera()
            .AddLabel("End at the flag!", 0.36f).Over(Overlay.Hand).Node;
        note.Opacity = 0;
        // The clip finds its parts by node name, so these names must match the nodes added above.
        // The note starts at opacity 0 and the fade ends at 0, so it shows only while the clip
        // plays.
        return gate.AddAnimator(Clip.Once("endAtDoorsBob", 1.6f)
            .On("goal").Scale([1, 1.4f, 1, 1.4f, 1, 1, 1])
            .On("leftDoor").TurnY([0, -50, 0, -50, 0, 0, 0])
            .On("rightDoor").TurnY([0, 50, 0, 50, 0, 0, 0])
            .On("note").Fade(Curve.Keys((0, 0), (0.1f, 1), (0.85f, 1), (1, 0))));
    }

    void AddSniperLines()
    {
        foreach (var (i, tag) in BattleTags.SniperLines.Index())
        {
            // Each line lies 0.4 nearer the castle than the last: -0.5, -0.9, -1.3 and so on. It
            // stays invisible until its clip plays, and the 0.06f * i offset staggers the
            // widening.
            var line = root.Add("sniperLine").Tagged(tag).At(0, 0.3f, -0.5f - 0.4f * i).LyingFlat();
            line.Opacity = 0;
            line.AddSprite(Sprites.Rounded(200, 6), new Vector2(4.2f, 0.08f), Palette.Coral).Over(Overlay.Zone);
            line.AddAnimator(Clip.Once("sniper_line_introOutro", 2).Fade([1, 1, 1, 0])
                .ScaleX(Curve.Eased(0, 1, Ease.OutCubic, 0.06f * i, 0.3f)));
        }
    }
}
