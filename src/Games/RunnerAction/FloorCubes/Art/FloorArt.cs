namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>The floor games' cubes, paths, bricks and bystanders.</summary>
static class FloorArt
{
    public const float RoadThickness = 0.3f;

    // A painted cube pops up out of the floor and settles; it holds its pose, so that playing it again does nothing.
    static readonly Clip Raised = Clip.Hold(scr_floor_box.RaisedState, 0.35f)
        .MoveY(Curve.Eased(-0.35f, 0, Ease.OutBack)).Scale([0.7f, 1.08f, 1]);

    static readonly Mesh Cube = Meshes.Box(0.94f, 0.94f, 0.94f, bevel: 0.08f);
    static readonly Mesh Brick = Meshes.Box(0.5f, 0.22f, 0.26f, bevel: 0.04f);

    public static readonly Drawing BrickIcon = new(100, 100, pen => pen
        .Toy(Shape.Rect(10, 26, 80, 48, 10), Palette.Coral)
        .Fill(Shape.Rect(14, 47, 72, 5), Palette.Coral.Darker(0.3f))
        .Fill(Shape.Rect(47, 30, 6, 19), Palette.Coral.Darker(0.3f))
        .Fill(Shape.Rect(28, 50, 6, 20), Palette.Coral.Darker(0.3f))
        .Fill(Shape.Rect(66, 50, 6, 20), Palette.Coral.Darker(0.3f)));

    static readonly Mesh Gift = new MeshBuilder()
        .Add(Meshes.Box(2.2f, 1.8f, 2.2f, bevel: 0.15f), Palette.Pink, new(0, 0.9f, 0))
        .Add(Meshes.Box(2.4f, 0.35f, 2.4f, bevel: 0.12f), Palette.Pink.Lighter(0.2f), new(0, 1.9f, 0))
        .Add(Meshes.Box(0.42f, 2.12f, 2.44f, bevel: 0.05f), Palette.Gold, new(0, 1.04f, 0))
        .Add(Meshes.Box(2.44f, 2.12f, 0.42f, bevel: 0.05f), Palette.Gold, new(0, 1.04f, 0))
        .AddPair(Meshes.Torus(0.36f, 0.16f, 14), Palette.Gold, new(0.34f, 2.35f, 0), new(0, 0, 60))
        .Build();

    static readonly Drawing Cloud = new(240, 120, pen => pen
        .Fill(Shape.Circle(70, 72, 42) + Shape.Circle(125, 56, 52) + Shape.Circle(178, 74, 38) + Shape.Rect(40, 70, 160, 42, 21), Color.White));

    /// <summary>Clouds far below the floor, drifting, so that the hidden floor is seen to hang over nothing.</summary>
    public static void AddClouds(Node parent, Color tint)
    {
        var clouds = parent.Add("clouds");
        var dice = new Dice(7);
        for (float z = -6; z < scr_globalcon.Along + 20; z += 7)
        {
            foreach (float x in (ReadOnlySpan<float>)[dice.Range(-14f, 4f), dice.Range(10f, 20f), dice.Range(26f, 44f)])
            {
                var cloud = clouds.Add("cloud").At(x, dice.Range(-9f, -5f), z + dice.Range(-2f, 2f)).Turned(90, 0, 0);
                cloud.AddAnimator(Clip.Loop("drift", dice.Range(5f, 9f)).MoveX([-0.8f, 0.8f, -0.8f]));
                cloud.AddSprite(Cloud, dice.Range(5f, 9f), tint.WithAlpha(dice.Range(0.35f, 0.6f)));
            }
        }
    }

    /// <summary>The prize at the end of the run: touching it starts the run again.</summary>
    public static Node AddGoal(Node parent, Vector3 at)
    {
        var goal = parent.Add("gift").Tagged(Tags.Goal).At(at).With(new BoxCollider { Size = new(2.4f, 4, 2.4f), Center = new(0, 2, 0) });
        goal.AddMesh(Gift);
        JoystickStaging.AddShadow(goal, 3.2f, 2.4f);
        goal.Add("twinkle").At(0, 1.6f).Scaled(2).AddEffect(Effects.Twinkle(new(2, 1.5f), Color.White, Palette.Gold));
        return goal;
    }

    /// <summary>A floor cube: the collider stays put, and only the mesh below it rises when it is painted.</summary>
    public static Template FloorCube(Color near, Color painted) => () =>
    {
        var cube = new Node("floor_cube").With(
            new BoxCollider(),
            new scr_floor_box { mat_near = near, mat_colored = painted });
        var mesh = cube.Add(scr_floor_box.MeshName).With(new Animator(Raised));
        mesh.AddMesh(Cube, near).Enabled = false;
        return cube;
    };

    /// <summary>
    /// A stretch of path over the floor, in whole cubes from one corner to the other. Its cover, a little smaller than
    /// the path, takes away the cubes beneath; it has a body of its own so that it meets the floor, which has none.
    /// </summary>
    public static Node AddRoad(Node parent, (int X, int Z) from, (int X, int Z) to, Color color)
    {
        var size = new Vector3(to.X - from.X + 1, RoadThickness, to.Z - from.Z + 1);
        var middle = new Vector3((from.X + to.X) / 2f, 0.5f - RoadThickness / 2, (from.Z + to.Z) / 2f);
        var road = parent.Add("path").At(middle).With(new BoxCollider { Size = size });
        road.AddMesh(Meshes.Box(size.X - 0.06f, size.Y, size.Z - 0.06f, bevel: 0.1f), color);
        road.Add("edge").At(0, -RoadThickness / 2 - 0.12f)
            .AddMesh(Meshes.Box(size.X - 0.2f, 0.24f, size.Z - 0.2f, bevel: 0.08f), color.Darker(0.3f));
        road.Add("cover").Tagged(Tags.Road).At(0, -0.4f)
            .With(new Body { IsKinematic = true }, new BoxCollider { Size = new(size.X - 0.2f, 0.4f, size.Z - 0.2f), IsTrigger = true });
        return road;
    }

    /// <summary>The low walls along the sides of the floor, so that nobody runs off its edge.</summary>
    public static void AddRails(Node parent, Color color)
    {
        float length = scr_globalcon.Along + 1;
        foreach (float x in (ReadOnlySpan<float>)[-0.8f, scr_globalcon.Across - 0.2f])
        {
            parent.Add("rail").At(x, 0.9f, length / 2 - 1)
                .With(new BoxCollider { Size = new(0.6f, 1.6f, length), Friction = 0 })
                .AddMesh(Meshes.Box(0.5f, 0.5f, length, bevel: 0.2f), color);
        }
        parent.Add("back").At(scr_globalcon.Across / 2f - 0.5f, 0.9f, -0.8f)
            .With(new BoxCollider { Size = new(scr_globalcon.Across + 1, 1.6f, 0.6f), Friction = 0 })
            .AddMesh(Meshes.Box(scr_globalcon.Across + 1, 0.5f, 0.5f, bevel: 0.2f), color);
    }

    /// <summary>A loose brick, tossed ahead once when the run begins.</summary>
    public static Node AddBrick(Node parent, Vector3 at, Node player)
    {
        var brick = parent.Add("brick").At(at).Turned(0, 90 * (at.X % 2), 0).With(
            new Body(),
            new BoxCollider { Size = new(0.5f, 0.22f, 0.26f) },
            new scr_brick { player = player });
        brick.AddMesh(Brick, Palette.Coral);
        return brick;
    }
}
