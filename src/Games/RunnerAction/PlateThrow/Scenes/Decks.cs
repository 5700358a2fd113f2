/*
 * Turns the layout data in Pier into scene nodes. Add runs once for each terrace: it puts a deck
 * node at the terrace's near edge and hangs floor, hedges, pick-ups, furniture and ambush below
 * it, so the helpers work in deck coordinates, where a Vector2's X runs across the pier and its Y
 * along it. The tags given here matter as much as the shapes, since plates, doors and bots tell
 * what they meet by tag.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Builds a <see cref="Terrace"/> and everything on it.</summary>
static class Decks
{
    const float HedgeHeight = 1.2f;
    const float GateWidth = 3;

    static readonly ParticleStyle Spray = Effects.Chips(Color.White, Palette.Sky.Lighter(0.5f))
        with { Sprite = Sprites.Disc, Burst = 0, Rate = 14, Spread = 22, Speed = (3, 4), Size = (0.1f, 0.18f), Life = (0.6f, 0.7f) };

    public static void Add(Scene scene, int index, Node canvas)
    {
        var terrace = Pier.Terraces[index];
        var deck = scene.Add("terrace").At(0, 0, Pier.NearEdge(index));
        // The way in must line up with the previous deck's way out, so it is read from there: deck
        // 1 is entered at 2.2 and left at -2.2. The first deck has no entry and the last no exit,
        // and null makes that hedge solid.
        float? entry = index > 0 ? Pier.Terraces[index - 1].ExitX : null;
        float? exit = index < Pier.Terraces.Count - 1 ? terrace.ExitX : null;
        AddFloor(deck, terrace);
        AddHedge(deck, 0.4f, entry);
        AddHedge(deck, terrace.Length - 0.4f, exit);
        // The gangway is placed by its centre, half its length past the deck's end: 40 + 2.5 =
        // 42.5 on the first deck.
        if (exit is { } exitX)
            AddGangway(deck, new(exitX, terrace.Length + Pier.GangwayLength / 2));
        if (terrace.HasDoor)
            AddDoor(deck, entry ?? 0);
        AddPickUps(deck, terrace);
        AddFurniture(deck, terrace);
        if (terrace.Bots.Length > 0)
            AddAmbush(deck, terrace, canvas);
    }

    /// <summary>Adds a stripe across the deck that notices whoever crosses it.</summary>
    public static Node AddLine(Node parent, string name, float z, Color color)
    {
        // A trigger, so runners pass through it; the node sits 0.02 up to keep the stripe's mesh
        // just above the floor.
        var line = parent.Add(name).At(0, 0.02f, z).With(new BoxCollider { Size = new(Pier.Width, 4, 1), IsTrigger = true });
        return line.AddMesh(PierArt.Tiles(Pier.Width, 1, Color.White, color, 0.5f)).Node;
    }

    static void AddFloor(Node deck, Terrace terrace)
    {
        var floor = Place(deck, "floor", new(0, terrace.Length / 2));
        // Two units thick and centred one unit down, which puts its top exactly at the deck's
        // height of 0.
        floor.Add(new BoxCollider { Size = new(Pier.Width, 2, terrace.Length), Center = Vector3.Down });
        floor.AddMesh(PierArt.Tiles(Pier.Width, terrace.Length, Palette.Cream * 0.93f, terrace.Accent.Lighter(0.55f) * 0.93f, 1.5f));
        floor.Add("face").At(0, -1.01f, -terrace.Length / 2).AddMesh(Meshes.Box(Pier.Width, 2, 0.2f, 0), terrace.Accent.Darker());
        foreach (int side in (int[])[-1, 1])
        {
            // The wall tag makes thrown plates break on the rail.
            var rail = floor.Add("rail").Tagged(SharedTags.Wall).At(side * Pier.Width / 2, 0);
            rail.Add(new BoxCollider { Size = new(0.3f, 3, terrace.Length) });
            rail.AddMesh(PierArt.Railing(terrace.Length, terrace.Accent.Darker(0.1f)));
            rail.Add("side").At(0, -1).AddMesh(Meshes.Box(0.3f, 2.05f, terrace.Length, 0), terrace.Accent.Darker());
        }
    }

    static void AddHedge(Node deck, float z, float? gapX)
    {
        const float Edge = Pier.Width / 2, HalfGap = Pier.GangwayWidth / 2;
        (float From, float To)[] runs = gapX is { } x ? [(-Edge, x - HalfGap), (x + HalfGap, Edge)] : [(-Edge, Edge)];
        foreach (var (from, to) in runs)
        {
            var hedge = deck.Add("hedge").Tagged(SharedTags.Wall).At((from + to) / 2, HedgeHeight / 2, z);
            // The collider is twice as high as the hedge that is seen and shares its centre, so it
            // reaches from -0.6 to 1.8.
            hedge.Add(new BoxCollider { Size = new(to - from, HedgeHeight * 2, 0.8f) });
            hedge.AddMesh(Meshes.Box(to - from, HedgeHeight, 0.8f, 0.25f), Palette.Leaf).Gloss = 0.1f;
            // A dark planter and a shadow make the hedge read as a wall from the high camera, not as a stripe on the deck.
            hedge.Add("planter").At(0, -0.4f).AddMesh(Meshes.Box(to - from, 0.4f, 0.95f, 0), Palette.Leaf.Darker(0.45f));
            JoystickStaging.AddShadow(deck.Add("hedgeShadow").At((from + to) / 2, 0, z), to - from + 0.4f, 1.6f);
        }
    }

    /// <summary>
    /// The collider is one unit longer than the gangway, so it runs half a unit under the deck at
    /// either end and leaves no seam to fall through. Its top is level with the decks.
    /// </summary>
    static void AddGangway(Node deck, Vector2 at) => Place(deck, "gangway", at)
        .With(new BoxCollider { Size = new(Pier.GangwayWidth, 0.5f, Pier.GangwayLength + 1), Center = new(0, -0.25f, 0) })
        .AddMesh(PierArt.Planks(Pier.GangwayWidth, (int)Pier.GangwayLength));

    static void AddDoor(Node deck, float x)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // Each leaf is 1.55 wide and centred 0.82 from the middle, so the pair spans about 1.6
            // to either side and fits the 1.7 on each side of the hedge's gap.
            var leaf = deck.Add("door").Tagged(SharedTags.Wall).At(x + side * 0.82f, 1.05f, 0.4f).AddMesh(PierArt.DoorLeaf).Node;
            leaf.Add(new BoxCollider { Size = new(1.55f, 1.9f, 0.24f) });
            // Fully locked, the body holds the leaf in place until scr_door clears the locks.
            leaf.Add(new scr_door { rb = leaf.Add(new Body { Mass = 0.2f, Locks = Locks.All }) });
            // The side's sign sends the two leaves apart, one to the left and one to the right.
            leaf.Add(new DoorBurst { Velocity = new(side * 8, 12, 7) });
            JoystickStaging.AddShadow(deck.Add("doorstep").At(x + side * 0.82f, 0, 0.4f), 1.2f, 2).Scaled(1, 0.5f);
        }
    }

    static void AddPickUps(Node deck, Terrace terrace)
    {
        foreach (var at in terrace.Plates)
            deck.Add(PlateTemplates.Loose()).At(at.X, 0.45f, at.Y);
        foreach (var (at, count) in terrace.Piles)
            deck.Add(PlateTemplates.Pile(count)).At(at.X, 0, at.Y);
        foreach (var at in terrace.Gates)
            AddGate(deck, at);
    }

    static void AddGate(Node deck, Vector2 at)
    {
        var gate = deck.Add("gate").Tagged(Tags.DoublingGate).At(at.X, 1.2f, at.Y).With(new ShyOfCamera());
        // A trigger, so the player runs through the gate and is not stopped by it.
        gate.Add(new BoxCollider { Size = new(GateWidth, 2.4f, 0.3f), IsTrigger = true });
        gate.AddSprite(Sprites.Square, new Vector2(GateWidth, 2.4f), Palette.Sky.WithAlpha(0.55f));
        gate.Add("text").At(0, 0.1f, -0.1f).With(new Animator(Clips.Pulse())).AddLabel("x2", 1.7f, order: 1);
        gate.Add("beam").At(0, 1.25f).AddMesh(Meshes.Box(GateWidth + 0.4f, 0.3f, 0.3f), Palette.Sky.Darker());
        foreach (int side in (int[])[-1, 1])
            gate.Add("post").At(side * GateWidth / 2, 0).AddMesh(Meshes.Box(0.24f, 2.4f, 0.24f, 0), Palette.Sky.Darker());
        JoystickStaging.AddShadow(Place(deck, "gateShadow", at), GateWidth / 2, 2.4f).Scaled(1.2f, 0.4f);
    }

    static void AddFurniture(Node deck, Terrace terrace)
    {
        foreach (var at in terrace.Tables)
        {
            var table = Obstacle(deck, "table", at, 0.65f).AddMesh(PierArt.Table).Node;
            // Only the parasol shrinks before the camera; the table and its collider keep their
            // size.
            table.Add("parasol").With(new ShyOfCamera()).AddMesh(PierArt.Parasol(terrace.Accent));
            JoystickStaging.AddShadow(table, 3.2f, 2.6f);
        }
        foreach (var at in terrace.Fountains)
        {
            var fountain = Obstacle(deck, "fountain", at, 1).With(new ShyOfCamera()).AddMesh(PierArt.Basin).Node;
            fountain.Add("water").At(0, 0.3f).With(new scr_qj_water { mat_blue = Palette.Sky, mat_grey = Palette.Slate })
                .AddMesh(Meshes.Cylinder(0.85f, 0.1f, 14, 0));
            fountain.Add("spray").At(0, 1).AddEffect(Spray);
            JoystickStaging.AddShadow(fountain, 2.8f, 1);
        }
        foreach (var at in terrace.Bricks)
        {
            var bricks = Place(deck, "bricks", at).With(new BoxCollider { Size = new(1.7f, 2.6f, 0.7f) }, new ShyOfCamera())
                .AddMesh(PierArt.Bricks).Node;
            JoystickStaging.AddShadow(bricks, 1.8f, 1.3f).Scaled(1, 0.6f);
            // The trigger shell stands out 0.15 at the sides and 0.25 at front and back beyond the
            // solid bricks, so a plate meets it first and breaks. The tag is on the shell alone.
            bricks.Add("shell").Tagged(Tags.Brick).With(new BoxCollider { Size = new(2, 2.8f, 1.2f), IsTrigger = true });
        }
    }

    // The road and its bots are siblings: that is how the player knows whom it has woken.
    static void AddAmbush(Node deck, Terrace terrace, Node canvas)
    {
        var segment = deck.Add("segment");
        AddLine(segment, "road", terrace.RoadZ, Palette.Coral).Tagged(Tags.Road);
        // The advice must sit on the segment itself, because it looks for its punks among that
        // node's children.
        if (terrace.Advice is { } advice)
            segment.Add(new ThrowAdvice { Canvas = canvas, Text = advice });
        Color[] crests = [Palette.Pink, Palette.Leaf, Palette.Violet];
        foreach (var (i, at) in terrace.Bots.Index())
            segment.Add(Punks.Bot(crests[i % crests.Length])).At(at.X, 0, at.Y);
    }

    /// <summary>
    /// The wall tag makes plates break here too. The capsule is centred one unit up and reaches
    /// from -1 to 3.
    /// </summary>
    static Node Obstacle(Node deck, string name, Vector2 at, float radius) =>
        Place(deck, name, at).Tagged(SharedTags.Wall)
            .With(new CapsuleCollider { Radius = radius, Height = 4, Center = Vector3.Up });

    static Node Place(Node deck, string name, Vector2 at) => deck.Add(name).At(at.X, 0, at.Y);
}
