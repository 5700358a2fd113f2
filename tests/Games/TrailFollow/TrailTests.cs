/*
 * Runs the same checks on two pairs of leader and follower classes, picked by the flag "older".
 * The nested Trail builds the chosen pair and hides their different types behind common members,
 * so the tests read alike for both. Each call of Walk moves the leader and then runs one frame,
 * which is how a test controls the number of recorded positions. The follower starts at the
 * origin, so any position other than zero shows that it has moved.
 */
using PocketArcade.RunnerAction.TrailFollow;

namespace PocketArcade.Tests.TrailFollow;

/// <summary>A leader of either class, walked by the test one step a frame, and a follower on its track.</summary>
public sealed class TrailTests
{
    /// <summary>
    /// At 60 frames a second this is 1.5 units a second, below the follower's top speed of 2, so
    /// the follower can catch up.
    /// </summary>
    const float Step = 0.025f;

    [Theory, InlineData(false), InlineData(true)]
    public void The_follower_stands_until_the_leader_has_moved_more_than_the_delay_then_walks_its_track(bool older)
    {
        using var trail = new Trail(older, leaderAt: new(0, 0, 5));
        trail.Frames(1);
        Assert.Equal(1, trail.Recorded);
        trail.Frames(20);
        // Twenty frames at rest add nothing: a frame is recorded only when the leader has moved,
        // apart from the first.
        Assert.Equal(1, trail.Recorded);

        // Twenty-nine moves on top of the first record make 30, which is still not more than the
        // delay. The 31st record sets the follower going.
        for (int moves = 1; moves < 30; moves++)
            trail.Walk();
        Assert.Equal(30, trail.Recorded);
        Assert.Equal(Vector3.Zero, trail.Follower.Position);

        trail.Walk();
        Assert.NotEqual(Vector3.Zero, trail.Follower.Position);
        for (int moves = 0; moves < 200; moves++)
            trail.Walk();
        // After 230 moves only 32 records are left, so the track does not grow with the length of
        // the walk.
        Assert.Equal(32, trail.Recorded);
    }

    // With the defaults the follower heads for where the leader was 30 moving frames ago, at 2 units and 180° a second.
    [Theory, InlineData(false), InlineData(true)]
    public void With_the_defaults_the_follower_trails_thirty_moving_frames_behind_at_its_top_speeds(bool older)
    {
        using var trail = new Trail(older, leaderAt: new(0, 0, 3));
        var east = Quaternion.About(Vector3.Up, 90);
        float fastest = 0, sharpest = 0;
        // The leader walks 150 frames forward and then 150 to the east. The corner forces the
        // follower to turn, and so brings out its top turning speed.
        for (int frame = 0; frame < 300; frame++)
        {
            var (at, facing) = (trail.Follower.Position, trail.Follower.Rotation);
            if (frame < 150)
                trail.Walk(new(0, 0, Step), Quaternion.Identity);
            else
                trail.Walk(new(Step, 0, 0), east);
            // Distance covered in one frame, times 60 frames, gives units a second. The range
            // checked below has a lower bound too, so the top speed must really be reached.
            fastest = MathF.Max(fastest, Vector3.Distance(at, trail.Follower.Position) * 60);
            sharpest = MathF.Max(sharpest, Quaternion.Angle(facing, trail.Follower.Rotation) * 60);
        }
        Assert.InRange(fastest, 1.99f, 2.001f);
        Assert.InRange(sharpest, 179, 180.5f);

        // The leader is slower than the follower, which catches up with the delayed frame and keeps a unit short of it.
        var goal = trail.Delayed;
        Assert.InRange(Vector3.Distance(trail.Follower.Position, goal.Position), 0.95f, 1.05f);
        Assert.True(Quaternion.Angle(east, trail.Follower.Rotation) < 0.01f);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_follower_within_the_minimum_distance_neither_moves_nor_turns(bool older)
    {
        using var trail = new Trail(older, leaderAt: new(0, 0, 0.5f));
        // Forty moves outlast the delay of 30, so only the distance can hold the follower back.
        // They add up to 0.04, which leaves the leader about 0.54 from it.
        for (int moves = 0; moves < 40; moves++)
            trail.Walk(new(0, 0, 0.001f), Quaternion.About(Vector3.Up, 90));
        var turned = Quaternion.About(Vector3.Up, 10);
        // The follower is turned by hand to 10 degrees while the track faces 90, so even a small
        // turn towards the track would break the exact comparison.
        trail.Follower.Rotation = turned;
        trail.Walk(new(0, 0, 0.001f), Quaternion.About(Vector3.Up, 90));
        Assert.Equal((Vector3.Zero, turned), (trail.Follower.Position, trail.Follower.Rotation));
    }

    sealed class Trail : IDisposable
    {
        readonly Player player;
        readonly Node leader;
        readonly bool older;

        public Trail(bool older, Vector3 leaderAt)
        {
            this.older = older;
            player = Player.Start(scene =>
            {
                var leader = scene.Add("leader").At(leaderAt);
                var follower = scene.Add("follower");
                if (older)
                {
                    var track = leader.With(new followed_object()).Get<followed_object>();
                    follower.Add(new Tagalong { Leader = track });
                }
                else
                {
                    follower.Add(new FollowingObject { target = leader.With(new FollowedObject()).Get<FollowedObject>() });
                }
            });
            // The lambda's own "leader" hides this field, so the nodes are looked up by name once
            // the scene has been built.
            leader = player.Scene.Named("leader");
            Follower = player.Scene.Named("follower");
        }

        public Node Follower { get; }

        public int Recorded => older ? leader.Get<followed_object>().formerPositions.Count : leader.Get<FollowedObject>().formerPositions.Count;

        /// <summary>
        /// Reads the record at index 30, so it can be used only once at least 31 have been made.
        /// </summary>
        public (Vector3 Position, Quaternion Rotation) Delayed => older
            ? Unpack(leader.Get<followed_object>().formerPositions[30])
            : Unpack(leader.Get<FollowedObject>().formerPositions[30]);

        public void Frames(int count) => player.Frames(count);

        /// <summary>
        /// Without arguments the leader goes one Step to the east and keeps its facing. It is moved
        /// before the frame runs, so that this same frame can record the new place.
        /// </summary>
        public void Walk(Vector3? by = null, Quaternion? facing = null)
        {
            leader.Position += by ?? new Vector3(Step, 0, 0);
            leader.Rotation = facing ?? leader.Rotation;
            player.Frames();
        }

        public void Dispose() => player.Dispose();

        /// <summary>
        /// The two FrameRecord types are unrelated, so there is one overload for each, and the
        /// tests see a plain tuple.
        /// </summary>
        static (Vector3, Quaternion) Unpack(FollowedObject.FrameRecord frame) => (frame.position, frame.rotation);

        static (Vector3, Quaternion) Unpack(followed_object.FrameRecord frame) => (frame.position, frame.rotation);
    }
}
