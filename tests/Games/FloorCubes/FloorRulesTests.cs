/*
 * Checks the rules of cubes, roads and bystanders on scenes built by hand, without the real
 * course. Floor and Bystander return builders that Player.Start runs, and Bystander calls Floor
 * first to get the controller. The tests then set positions directly, let a few frames pass for
 * the triggers to be felt, and read the flags, colliders and animator states that result.
 */
using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.FloorCubes;
using FloorTags = PocketArcade.RunnerAction.FloorCubes.Tags;

namespace PocketArcade.Tests.JoystickGames;

/// <summary>The cubes, bricks and bystanders in a small floor of their own, painted by a sensor that the test moves.</summary>
public sealed class FloorRulesTests
{
    /// <summary>
    /// Far from the cubes, which the tests place near the origin, so the brush touches nothing
    /// until Brush moves it.
    /// </summary>
    static readonly Vector3 Away = new(50, 0, 50);

    /// <summary>
    /// Gives back a builder for a floor with this stock and these cubes, in the order given; the
    /// tests rely on that order when they index the cubes.
    /// </summary>
    static Action<Scene> Floor(int bricks, params Vector3[] cubes) => scene =>
    {
        // The controller lays its floor from a template; here that floor is out of the way, and the cubes are placed by hand.
        scene.Add("con").Tagged(SharedTags.Controller)
            .With(new scr_globalcon { floor_cube = () => new Node("elsewhere"), floor_cube_no = bricks });
        foreach (var at in cubes)
        {
            var cube = scene.Add("cube").At(at).With(new BoxCollider(), new scr_floor_box { mat_near = Color.White, mat_colored = Palette.Coral });
            // The mesh starts switched off, so a mesh found enabled later proves that painting
            // revealed it.
            cube.Add(scr_floor_box.MeshName).With(new Animator(Clip.Hold(scr_floor_box.RaisedState, 0.2f))).AddMesh(Meshes.Box(1, 1, 1)).Enabled = false;
        }
        // The box is 1.6 wide: centred on x = 0.5 it spans -0.3 to 1.3 and reaches into the cubes
        // at 0 and 1 in the same step, but not the one at 5.
        scene.Add("brush").Tagged(FloorTags.Paint).At(Away)
            .With(new Body { IsKinematic = true }, new BoxCollider { Size = new(1.6f, 0.3f, 0.4f), IsTrigger = true });
    };

    static scr_floor_box[] Cubes(Player player) => [.. player.Scene.All<scr_floor_box>()];

    /// <summary>
    /// Raises the sensor by 0.5 so that it cuts through the tops of the cubes, then lets two frames
    /// pass before the caller reads the outcome.
    /// </summary>
    static void Brush(Player player, Vector3 at)
    {
        player.Scene.Named("brush").Position = at + new Vector3(0, 0.5f, 0);
        player.Frames(2);
    }

    [Fact]
    public void Cubes_touched_together_with_one_brick_left_are_all_marked_but_only_one_takes_it()
    {
        using var player = Player.Start(Floor(1, new(0, 0, 0), new(1, 0, 0), new(5, 0, 0)));
        var (first, second, far) = (Cubes(player)[0], Cubes(player)[1], Cubes(player)[2]);
        Brush(player, new(0.5f, 0, 0));

        Assert.Equal(0, player.Scene.Get<scr_globalcon>().floor_cube_no);
        Assert.True(first.colored && second.colored);
        // Marking and paying are separate: colored is set on both touched cubes, no_dec on the one
        // whose brick came off the stock. A stock of 1 therefore ends at 0 and not at -1.
        Assert.Equal(1, Cubes(player).Count(cube => cube.no_dec));
        var shown = Cubes(player).Where(cube => cube.Node.Child(scr_floor_box.MeshName).Get<MeshRenderer>().Enabled).ToArray();
        Assert.Single(shown);
        Assert.Equal(Palette.Coral, shown[0].Node.Child(scr_floor_box.MeshName).Get<MeshRenderer>().Color);

        // With the stock gone, the marked cubes stay solid and only the untouched one gives way.
        Assert.False(first.Get<Collider>().IsTrigger || second.Get<Collider>().IsTrigger);
        Assert.True(far.Get<Collider>().IsTrigger);
    }

    /// <summary>
    /// Cubes give way at a stock of zero, not below it, so -3 must leave this one solid, unpainted
    /// and the stock unchanged, even with the brush upon it.
    /// </summary>
    [Fact]
    public void A_negative_stock_paints_nothing_and_never_gives_way()
    {
        using var player = Player.Start(Floor(-3, Vector3.Zero));
        var cube = Cubes(player)[0];
        Brush(player, Vector3.Zero);
        player.Wait(0.5f);
        Assert.False(cube.colored);
        Assert.False(cube.Get<Collider>().IsTrigger);
        Assert.Equal(-3, player.Scene.Get<scr_globalcon>().floor_cube_no);
    }

    [Fact]
    public void A_road_over_a_cube_takes_it_away()
    {
        using var player = Player.Start(Floor(5, new(0, 0, 0), new(2, 0, 0)));
        var cube = Cubes(player)[0];
        // The road reaches 0.4 to each side of the origin, well short of the second cube at x = 2.
        player.Scene.Add("road").Tagged(FloorTags.Road)
            .With(new Body { IsKinematic = true }, new BoxCollider { Size = new(0.8f, 0.4f, 0.8f), IsTrigger = true });
        player.Frames(2);
        Assert.True(cube.destroy);
        Assert.False(cube.Node.Active);
        // The cubes are read again here. The one under the road is inactive by now, so an active
        // first entry has to be the other.
        Assert.True(Cubes(player)[0].Node.Active, "only the cube under the road goes");
    }

    /// <summary>
    /// Sets a leader at the origin and a bystander 5 away over the ground (4 across, 3 along), far
    /// beyond their radii of 0.4 and 0.8, so following can't begin until a test moves the leader.
    /// </summary>
    static Action<Scene> Bystander(int bricks) => scene =>
    {
        Floor(bricks)(scene);
        var leader = scene.Add("Player").Tagged(SharedTags.Player).At(0, 0.5f, 0)
            .With(new Body { IsKinematic = true }, new CapsuleCollider { Radius = 0.4f, Height = 1.6f, Center = new(0, 0.8f, 0) });
        var root = scene.Add("bystander").At(4, 1.647f, 3)
            .With(new SphereCollider { Radius = 0.8f, IsTrigger = true }, new new_follow_script { leader = leader, dis = 1.5f });
        // These two node names form the path that Model looks up through ModelPath, so they must
        // change together with it.
        var model = root.Add("player_container").Add("player_model")
            .With(new Animator(Clip.Loop("idle", 1), Clip.Loop(follow_bot.RunState, 1), Clip.Hold(new_follow_script.DeathState, 0.5f)));
        model.Add("mesh").With(new follow_bot { mat_white = Color.White, mat_color = Palette.Leaf }).AddMesh(Meshes.Box(1, 1, 1));
    };

    static Animator Model(Player player) => player.Scene.Get<new_follow_script>().Node.Child(new_follow_script.ModelPath).Get<Animator>();

    [Fact]
    public void A_bystander_waits_until_touched_then_trails_a_still_leader_at_its_distance()
    {
        using var player = Player.Start(Bystander(10));
        var follower = player.Scene.Get<new_follow_script>();
        player.Wait(0.5f);
        Assert.Equal(new Vector3(4, 1.647f, 3), follower.Node.Position);
        Assert.NotEqual(follow_bot.RunState, Model(player).State);

        // The leader steps into the bystander, then stands still a little way off.
        var leader = player.Scene.Named("Player");
        // Placing the leader on the bystander's spot makes their colliders overlap, and two frames
        // let that touch register before the leader moves off again.
        leader.Position = new(4, 0.5f, 3);
        player.Frames(2);
        leader.Position = new(-2, 0.5f, 1);
        player.Wait(0.5f);

        Assert.True(follower.following);
        Assert.Equal(follow_bot.RunState, Model(player).State);
        Assert.Equal(1.647f, follower.Node.Position.Y, 4);
        var kept = follower.Node.Position;
        // The bystander stays at its own height of 1.647, so the leader is measured at 1.7. The
        // gap of 0.053 changes a distance of 1.5 by about 0.001, which is lost in the two decimals
        // compared.
        Assert.Equal(1.5f, Vector3.Distance(kept, leader.Position.WithY(1.7f)), 2);
        player.Wait(0.5f);
        // The comparison has no tolerance: once at its distance, the bystander must not creep or
        // jitter.
        Assert.Equal(kept, follower.Node.Position);
    }

    /// <summary>
    /// For a bystander a stock below zero counts as gone just as zero does, unlike for the cubes,
    /// which stay solid at a negative stock.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_following_bystander_falls_once_the_bricks_are_gone_and_a_waiting_one_never(int bricks)
    {
        using var player = Player.Start(Bystander(bricks));
        player.Wait(0.5f);
        // The stock is spent from the first frame, yet the bystander stands, because nobody has
        // touched it. The same stock fells it below, once the leader has.
        Assert.NotEqual(new_follow_script.DeathState, Model(player).State);

        player.Scene.Named("Player").Position = new(4, 0.5f, 3);
        player.Wait(0.5f);
        Assert.Equal(new_follow_script.DeathState, Model(player).State);
    }
}
