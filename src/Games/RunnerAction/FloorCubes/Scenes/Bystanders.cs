namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>The people who wait on the paths, and join the chain behind the player when it touches them.</summary>
static class Bystanders
{
    const float Height = 1.6f;
    const float Gap = 1.3f;

    // The follower keeps its root at this height; the figure stands on the floor below it.
    const float RootHeight = 1.647f;
    const float FloorTop = 0.5f;

    static readonly Clip Running = (FigureClips.Running with { Seconds = 0.5f }).Named(follow_bot.RunState);

    static readonly Clip Falling = Clip.Hold(new_follow_script.DeathState, 0.9f)
        .TurnX(Curve.Eased(0, -90, Ease.OutBounce)).MoveY(Curve.Eased(0, -4, Ease.InCubic, start: 0.3f));

    static readonly Color[] Shirts = [Palette.Sky, Palette.Leaf, Palette.Violet, Palette.Gold, Palette.Pink, Palette.Mint];

    /// <summary>Places the bystanders in the order in which the route passes them: each follows the one before.</summary>
    public static void Add(Scene scene, Node player, IReadOnlyList<Vector2> places)
    {
        var group = scene.Add("followbots").With(new scr_followbots());
        var leader = player;
        for (int k = 0; k < places.Count; k++)
            leader = AddOne(group, places[k], leader, Shirts[k % Shirts.Length]);
    }

    static Node AddOne(Node group, Vector2 at, Node leader, Color shirt)
    {
        var root = group.Add("bystander").At(at.X, RootHeight, at.Y).Turned(0, 180, 0).With(
            new Body { IsKinematic = true },
            new SphereCollider { Radius = 0.9f, IsTrigger = true },
            new new_follow_script { leader = leader, dis = Gap });
        var container = root.Add("player_container").At(0, FloorTop - RootHeight);
        JoystickStaging.AddShadow(container, 1.1f, Height);
        var figure = container.Add(new Figure { Shirt = Color.White, Trousers = shirt.Darker(0.35f) }
            .Build("player_model", Running, Falling)).Scaled(Height);
        figure.Child(Figure.Torso).Add(new follow_bot { mat_white = Color.White, mat_color = shirt });
        return root;
    }
}
