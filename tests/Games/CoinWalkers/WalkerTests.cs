using PocketArcade.Playtest.CoinWalkers;
using PocketArcade.RunnerAction.CoinWalkers;

namespace PocketArcade.Tests.CoinWalkers;

/// <summary>The walkers: their paths, stacks, walking, hand-over and collapse.</summary>
public sealed class WalkerTests
{
    static readonly Color Grey = new(0.4f, 0.4f, 0.4f);

    static List<scr_xo_player> Walkers(Player player) => [.. player.Scene.All<scr_xo_player>()];

    // Segment 0 runs from the walker to its first point, and each next one on from there; every point but the last is
    // a grey marker. Level 5's last walker has a path of one point, and so one segment and no marker.
    [Theory, InlineData("level1", 0), InlineData("level5", 0), InlineData("level5", 4)]
    public void A_path_of_n_points_is_laid_as_n_strips_with_a_grey_marker_on_each_point_but_the_last(string level, int index)
    {
        using var player = Player.Start(CoinWalkersGame.Definition, level);
        player.Frames(1);
        var walker = Walkers(player)[index];
        int n = walker.locations.Length;
        Assert.Equal(n, walker.LineObjs.Count(line => line is not null));
        Assert.Equal(walker.Node.Position.XZ, walker.startPoint[0].XZ);
        for (int k = 0; k < n; k++)
        {
            Assert.Equal(walker.locations[k].Position.XZ, walker.endPoint[k].XZ);
            Assert.Equal(scr_xo_player.LineHeight, walker.startPoint[k].Y);
            var strip = walker.LineObjs[k]!.Get<MeshRenderer>().Mesh.Vertices.ToArray();
            Assert.Equal(walker.lineWidth, Vector3.Distance(strip[0].Position, strip[3].Position), 4);
            Assert.Equal(Vector3.Distance(walker.startPoint[k], walker.endPoint[k]),
                Vector3.Distance(strip[0].Position, strip[1].Position), 4);
            if (k > 0)
                Assert.Equal(walker.endPoint[k - 1], walker.startPoint[k]);
        }
        var markers = walker.locations.Select(point => point.Get<MeshRenderer>()).ToList();
        Assert.All(markers[..^1], marker => Assert.Equal((Grey, Grey), (marker.Color, marker.Emission)));
        Assert.NotEqual(Grey, markers[^1].Color);
    }

    // Plate i lies 0.1 i radians round a spiral in front of the walker; every even plate's coins are a shade darker.
    [Fact]
    public void The_stack_is_a_spiral_in_front_of_the_walker_with_every_even_plate_darker()
    {
        using var player = Player.Start(CoinWalkersGame.Definition, "level1");
        player.Frames(1);
        var walker = Walkers(player)[0];
        var coins = walker.Get<scr_xo_coins>();
        var at = walker.Node.Position;
        Assert.Equal(coins.plateCount, coins.platesArray.Length);
        foreach (var (i, plate) in coins.platesArray.Index())
        {
            float angle = 0.1f * i;
            var expected = new Vector3(at.X + MathF.Cos(angle) * coins.radius, at.Y + 0.3f + coins.heightOffset * i,
                at.Z + 0.425f + MathF.Sin(angle) * coins.radius);
            Assert.True(Vector3.Distance(expected, plate.Position) < 1e-4f, $"Plate {i} is at {plate.Position}, not {expected}.");
            Assert.Same(walker.Node, plate.Parent);
            var top = plate.Child(WalkerParts.TopCoin).Get<MeshRenderer>();
            var darkened = plate.Get<MeshRenderer>().Color * 0.9f;
            Assert.Equal(i % 2 == 0, Near(top.Color, darkened) && Near(top.Emission, darkened));
        }
        Assert.Equal(scr_xo_piggy.Height, player.Scene.Get<scr_xo_piggy>().Node.Position.Y);
    }

    static bool Near(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 1e-3f;

    // A tap on ground starts nobody, and a tap on a walker starts that one only, which walks its path at its speed, at
    // height 0.5, running, and at home turns to the bank, clears its path from the ground but its end, and counts.
    [Fact]
    public void A_tapped_walker_walks_its_path_alone_and_is_counted_at_home_with_its_path_cleared()
    {
        using var player = Player.Start(CoinWalkersGame.Definition, "level3");
        player.Wait(0.3f);
        var walkers = Walkers(player);
        var con = player.Scene.Get<scr_xo_con>();
        player.Tap(new Vector3(3.5f, scr_xo_player.LineHeight, -1));
        player.Wait(0.2f);
        Assert.DoesNotContain(walkers, walker => walker.tapped);

        var sent = walkers[0];
        var model = sent.model.Get<Animator>();
        var from = sent.Node.Position;
        player.Tap(sent.Node);
        player.Wait(0.5f);
        Assert.Equal([true, false, false], walkers.Select(walker => walker.tapped));
        Assert.True(model.GetBool(WalkerParts.Running));
        Assert.Equal(scr_xo_player.WalkHeight, sent.Node.Position.Y);
        // It sets off on the frame of the press, a frame before the release.
        Assert.InRange(Vector3.Distance(from, sent.Node.Position), 0.5f * sent.movementSpeed, 0.55f * sent.movementSpeed);

        player.WaitUntil(() => sent.endIdleAni_started, timeout: 8);
        Assert.Equal(1, con.players_won);
        Assert.False(model.GetBool(WalkerParts.Running));
        Assert.Equal(sent.locations[^1].Position.XZ, sent.Node.Position.XZ);
        Assert.All(sent.LineObjs.OfType<Node>(), line => Assert.False(line.Get<MeshRenderer>().Enabled));
        Assert.Equal(sent.locations.Length - 1, sent.locations.Count(point => !point.Get<MeshRenderer>().Enabled));
        Assert.True(sent.locations[^1].Get<MeshRenderer>().Enabled);
        player.Wait(1);
        var facing = (sent.piggy.Position - sent.Node.Position).WithY(0).Normalized;
        Assert.True(Vector3.Dot(sent.Node.Forward, facing) > 0.99f, "The walker at home does not face the bank.");
    }

    static float Beside(Ray ray, Vector3 point)
    {
        var offset = point - ray.Origin;
        return (offset - ray.Direction * Vector3.Dot(offset, ray.Direction)).Length();
    }

    // Turned round, a walker holds its stack between itself and the camera: a tap through the coins still reaches it.
    [Fact]
    public void Coins_in_front_of_a_walker_do_not_take_its_tap()
    {
        using var player = Player.Start(CoinWalkersGame.Definition, "level1");
        player.Frames(1);
        var walker = Walkers(player)[0];
        walker.Node.Rotation = Quaternion.Euler(0, 180, 0);
        player.Frames(1);
        var camera = player.Scene.Camera;
        var coins = walker.Node.AllBelow<LooseCoin>().Select(coin => coin.Node.Position).ToList();
        var through = Enumerable.Range(0, 20).Select(i => walker.Node.Position + new Vector3(0, 0.05f * i, 0))
            .Select(at => camera.ToScreen(at).XY)
            .First(point => camera.RayThrough(point) is var ray && coins.Any(coin => Beside(ray, coin) < 0.05f));
        player.Tap(through);
        Assert.True(walker.tapped);
    }

    // Top plate first, each into the bank; the intake takes coins from the first plate to the last. The plates stay the
    // walker's, so they follow it a little as it settles its turn to the bank.
    [Fact]
    public void A_walker_at_home_hands_its_plates_over_top_first()
    {
        using var player = Player.Start(CoinWalkersGame.Definition, "level1");
        player.Wait(0.3f);
        var walker = Walkers(player)[1];
        var coins = walker.Get<scr_xo_coins>();
        var intake = coins.plateLocation;
        var bottom = coins.platesArray[0].Position;
        player.Tap(walker.Node);
        player.WaitUntil(() => walker.endIdleAni_started, timeout: 8);
        var inBank = intake.Position + Vector3.Down * 2;

        player.WaitUntil(() => Vector3.Distance(coins.platesArray[^1].Position, inBank) < 0.02f, timeout: 1);
        Assert.True(intake.Get<Animator>().GetBool(WalkerParts.Getting));
        Assert.True(walker.model.Get<Animator>().GetBool(WalkerParts.Done));
        Assert.False(coins.platesArray[^1].Child(WalkerParts.Rest).Active);
        Assert.Equal(bottom.Y, coins.platesArray[0].Position.Y, 3);
        Assert.True(coins.platesArray[0].Child(WalkerParts.Rest).Active);

        player.WaitUntil(() => coins.done, timeout: 5);
        Assert.All(coins.platesArray, plate =>
        {
            Assert.Equal(inBank.Y, plate.Position.Y, 3);
            Assert.InRange(Vector2.Distance(inBank.XZ, plate.Position.XZ), 0, 1);
        });
        Assert.False(intake.Get<Animator>().GetBool(WalkerParts.Getting));
    }

    // The two long paths of level 4 cross in the middle: both walkers collapse there and throw their 600 coins, and a
    // third walker sent after the crash comes home uncounted with its path still shown, yet hands its plates over.
    [Fact]
    public void Two_walkers_that_meet_on_their_way_both_collapse_and_scatter_their_coins()
    {
        using var player = Player.Start(CoinWalkersGame.Definition, "level4");
        player.Wait(0.3f);
        var walkers = Walkers(player);
        var con = player.Scene.Get<scr_xo_con>();
        player.Tap(walkers[0].Node);
        player.Tap(walkers[1].Node);
        player.WaitUntil(() => con.fail, timeout: 8);
        player.Frames(1);

        foreach (var crashed in walkers[..2])
        {
            var ragdoll = crashed.Get<scr_xo_ragdoll>();
            Assert.True(ragdoll.ragdoll_done && ragdoll.phase1_done && crashed.Get<scr_xo_coins>().ragdolled);
            Assert.Null(crashed.model.Parent);
            Assert.False(crashed.Get<CapsuleCollider>().Enabled);
            Assert.False(crashed.model.Get<Animator>().Enabled || crashed.Node.Child(WalkerParts.ModelHolder).Get<Animator>().Enabled);
            Assert.False(crashed.model.Child(WalkerParts.Outlined).Get<ModelOutline>().Enabled);
            Assert.True(Vector3.Distance(Vector3.One, crashed.model.WorldScale) < 1e-4f, "The person kept the breathing's squash.");
            Assert.All(ragdoll.allRbs, body => Assert.False(body.IsKinematic));
            Assert.All(ragdoll.allColliders, collider => Assert.True(collider.Enabled));
        }
        player.Wait(0.1f);
        var thrown = player.Scene.All<Body>().Where(body => body.Node.Layer == WalkerParts.Layers[WalkerParts.CoinLayer]).ToList();
        Assert.Equal(600, thrown.Count(coin => coin.Node.Parent is null));
        Assert.All(thrown.Where(coin => coin.Node.Parent is null), coin =>
        {
            Assert.Equal(CoinScatter.LooseScale, coin.Node.LocalScale);
            Assert.False(coin.IsKinematic || coin.Get<BoxCollider>() is { IsTrigger: true } or { Enabled: false });
        });
        Assert.True(thrown.Average(coin => coin.Velocity.Y) > 1, "The coins were not thrown upward.");

        var late = walkers[2];
        player.Tap(late.Node);
        player.WaitUntil(() => late.endIdleAni_started, timeout: 3);
        Assert.Equal(0, con.players_won);
        Assert.All(late.LineObjs.OfType<Node>(), line => Assert.True(line.Get<MeshRenderer>().Enabled));
        player.WaitUntil(() => late.Get<scr_xo_coins>().plateLocation.Get<Animator>().GetBool(WalkerParts.Getting), timeout: 0.5f);
    }

    // A walker on its way that runs into one at home collapses; the one at home is not touched.
    [Fact]
    public void Running_into_a_walker_at_home_collapses_only_the_runner()
    {
        using var player = Player.Start(CoinWalkersGame.Definition, "level3");
        var plan = new Itinerary(player.Scene);
        var (first, then) = plan.Before[0];
        var (runner, home) = (plan.Walkers[first], plan.Walkers[then]);
        player.Tap(home.Node);
        player.WaitUntil(() => home.endIdleAni_started, timeout: 8);
        player.Tap(runner.Node);
        player.WaitUntil(() => player.Scene.Get<scr_xo_con>().fail, timeout: 8);
        player.Frames(2);
        Assert.True(runner.Get<scr_xo_ragdoll>().ragdoll_done);
        Assert.False(home.Get<scr_xo_ragdoll>().ragdoll);
        Assert.Same(home.Node.Child(WalkerParts.ModelHolder), home.model.Parent);
    }
}
