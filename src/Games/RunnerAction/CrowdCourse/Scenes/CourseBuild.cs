/*
 * Puts the course into a scene piece by piece, with positions taken from CourseLayout and looks
 * from CourseArt. The methods keep no state between calls; what links their pieces to the game is
 * the tags. A runner that enters a zone's trigger box reads its tag to change its state, move the
 * camera or win, and one that touches a collider tagged Death dies. Gantries, bars, climbing walls
 * and the trophy have no colliders and are only scenery. The deck, its fences and the obstacles
 * are solid.
 */
namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>Builds the course's pieces: the sea, the fenced deck, the zones and their gantries, the obstacles and the goal.</summary>
static class CourseBuild
{
    const float W = CourseLayout.HalfWidth, Top = CourseLayout.DeckTop;
    const float DeckLength = CourseLayout.EndZ - CourseLayout.StartZ;
    const float StripeEvery = 3, PostEvery = 3;
    const float GantryHeight = 2.6f, BannerSize = 1.15f, BannerHeight = 1.3f;
    // The camera changes its framing a little before the crowd reaches a section.
    const float CameraLead = 2;
    /// <summary>
    /// Each section ends 4 short of what follows, which leaves a running stretch that also holds
    /// the next camera zone. Were ClimbZ 60, hanging would end at 56, the camera would change at 58
    /// and climbing start at 60; zones are 1 deep, so none of these overlap.
    /// </summary>
    const float HangEndZ = CourseLayout.ClimbZ - 4, ClimbEndZ = CourseLayout.GoalZ - 4;

    public static void AddSea(Scene scene, float catchY)
    {
        // The backdrop is the sea; waves mark its surface.
        var sea = scene.Add("sea").At(0, -1.2f, 40);
        var dice = new Dice(3);
        // Here z is a place on the course, while waves are placed relative to the sea, which
        // stands at z 40; hence the z - 40 below. The first wave, at -10, gets -50. Move the sea
        // and that 40 must move with it.
        for (float z = -10; z < CourseLayout.EndZ + 30; z += 4.5f)
        {
            // Distance from the middle is drawn first and the side after it, so no wave is centred
            // within 5.5 of the course's middle line.
            float x = dice.Range(5.5f, 14f) * (dice.Range(0, 2) == 0 ? -1 : 1);
            sea.Add("wave").At(x, 0.12f, z - 40).Turned(0, 0, 90).Scaled(1, 1, 0.4f)
                .AddMesh(CourseArt.Wave, Color.White.WithAlpha(0.5f)).CastsShadow = false;
        }

        // What falls off the deck comes to rest under the water, out of sight.
        scene.Add("seabed").At(0, catchY, 40).With(new BoxCollider { Size = new(200, 1, 300) });
    }

    public static void AddDeck(Scene scene, float fenceHeight)
    {
        // The deck's node sits at the middle of its box, so its surface is at Top / 2 for its
        // children, and their z is the course's z less this middle.
        float middle = (CourseLayout.StartZ + CourseLayout.EndZ) / 2;
        var deck = scene.Add("deck").At(0, Top / 2, middle).With(new BoxCollider { Size = new(2 * W, Top, DeckLength) });
        deck.AddMesh(Meshes.Box(2 * W, Top, DeckLength, 0.05f), CourseArt.Deck);
        AddPanel(deck, CourseLayout.HangZ, HangEndZ, Palette.Mint.Lighter(0.45f));
        AddPanel(deck, CourseLayout.ClimbZ, ClimbEndZ, Palette.Gold.Lighter(0.4f));
        for (float z = CourseLayout.StartZ + 1; z < CourseLayout.EndZ; z += StripeEvery)
        {
            // The coloured panels already mark the hanging and climbing sections, so stripes are
            // left out there. A stripe exactly on a section's edge is still drawn, as both
            // comparisons are strict.
            if (z is > CourseLayout.HangZ and < HangEndZ || z is > CourseLayout.ClimbZ and < ClimbEndZ)
                continue;
            // Nearly flush with the deck, well under the runners' shadows, so that the two never fight.
            deck.Add("stripe").At(0, Top / 2 - 0.004f, z - middle).AddMesh(Meshes.Box(2 * W - 0.3f, 0.01f, 0.5f, 0), CourseArt.Stripe).CastsShadow = false;
        }
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            AddFence(scene, side, fenceHeight, middle);
    }

    /// <summary>
    /// Takes from and to in course z and turns them into the deck's own. The panel is 0.01 thick
    /// and centred 0.006 above the deck, so its underside clears the surface by 0.001 and the two
    /// do not flicker.
    /// </summary>
    static void AddPanel(Node deck, float from, float to, Color color) =>
        deck.Add("panel").At(0, Top / 2 + 0.006f, (from + to) / 2 - deck.Position.Z)
            .AddMesh(Meshes.Box(2 * W - 0.3f, 0.01f, to - from, 0), color).CastsShadow = false;

    // A rail on posts that keeps the crowd on the deck.
    static void AddFence(Scene scene, int side, float height, float middle)
    {
        // One box as long as the deck does the holding; rail and posts are only drawn. It is 0.2
        // wide and centred 0.1 outside the deck, so its inner face stands right at the deck's
        // edge.
        var fence = scene.Add("fence").At(side * (W + 0.1f), Top, middle)
            .With(new BoxCollider { Size = new(0.2f, height, DeckLength), Center = new(0, height / 2, 0) });
        fence.Add("rail").At(0, height, 0).AddMesh(Meshes.Box(0.16f, 0.16f, DeckLength, 0.05f), CourseArt.Rail);
        for (float z = CourseLayout.StartZ + 1; z < CourseLayout.EndZ; z += PostEvery)
            fence.Add("post").At(0, height / 2, z - middle).Scaled(1, height, 1).AddMesh(CourseArt.Post, CourseArt.Rail.Darker(0.15f)).CastsShadow = false;
    }

    /// <summary>
    /// Zones must lie along z in the order a runner should meet them, since each one simply
    /// overwrites the state or framing left by the one before.
    /// </summary>
    public static void AddZones(Scene scene)
    {
        AddZone(scene, CrowdTags.Run, 2);
        AddGantry(scene, CourseLayout.HangZ, "HANG ON!", Palette.Mint);
        AddZone(scene, CrowdTags.LowCamera, CourseLayout.HangZ - CameraLead);
        AddZone(scene, CrowdTags.Hang, CourseLayout.HangZ);
        AddMonkeyBars(scene, CourseLayout.HangZ, HangEndZ);
        // Only the runner's state goes back to running here. The camera keeps its low framing
        // until the HighCamera zone, and then keeps the high one to the end.
        AddZone(scene, CrowdTags.Run, HangEndZ);
        AddGantry(scene, CourseLayout.ClimbZ, "CLIMB!", Palette.Gold);
        AddZone(scene, CrowdTags.HighCamera, CourseLayout.ClimbZ - CameraLead);
        AddZone(scene, CrowdTags.Climb, CourseLayout.ClimbZ);
        AddClimbingWalls(scene, CourseLayout.ClimbZ, ClimbEndZ);
        AddZone(scene, CrowdTags.Run, ClimbEndZ);
    }

    /// <summary>
    /// The box stands on the deck, 2 high and as wide as the deck, so a runner between the fences
    /// cannot pass beside it. It reaches half a unit before and after z. For Run, Hang and Climb
    /// the runner turns the tag's first character into its state, so "2" gives 2.
    /// </summary>
    static void AddZone(Scene scene, string tag, float z) => scene.Add($"zone_{tag}").Tagged(tag).At(0, Top + 1, z)
        .With(new BoxCollider { Size = new(2 * W, 2, 1), IsTrigger = true });

    // Two legs and a banner over the deck where a section begins.
    static Node AddGantry(Scene scene, float z, string words, Color color)
    {
        var gantry = scene.Add("gantry").At(0, Top, z);
        // At 0.28 thick, the legs begin 0.21 outside the deck's edge, just clear of the fence,
        // whose outer face is at 0.2.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            gantry.Add("leg").At(side * (W + 0.35f), GantryHeight / 2, 0).Scaled(1.4f, GantryHeight, 1.4f).AddMesh(CourseArt.Post, color.Darker(0.2f));
        var banner = gantry.Add("banner").At(0, GantryHeight, 0);
        banner.AddMesh(Meshes.Box(2 * W + 1, BannerHeight, 0.12f, 0.06f), color);
        // The banner's near face is at -0.06, so the words float 0.02 in front of it, on the side
        // the crowd comes from.
        banner.Add("words").At(0, 0, -0.08f).AddLabel(words, BannerSize);
        return gantry;
    }

    // Beams along both sides of the hanging section, with rings to hang from, clear of the crowd's way and the view.
    static void AddMonkeyBars(Scene scene, float from, float to)
    {
        // Everything below hangs from this height, 2.4 above the deck; the legs are 2.4 long and
        // centred 1.2 down, so they end level with the deck.
        var bars = scene.Add("monkey_bars").At(0, Top + GantryHeight - 0.2f, 0);
        var color = Palette.Mint.Darker(0.25f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            bars.Add("beam").At(side * (W + 0.2f), 0, (from + to) / 2).AddMesh(Meshes.Box(0.18f, 0.18f, to - from, 0.05f), color);
            for (float z = from + 4; z < to; z += 4)
                bars.Add("leg").At(side * (W + 0.35f), -(GantryHeight - 0.2f) / 2, z).Scaled(1, GantryHeight - 0.2f, 1).AddMesh(CourseArt.Post, color);
            for (float z = from + 1.5f; z < to; z += 3.5f)
            {
                // The ring's node is 0.6 under the beam, and its strap, 0.6 long and centred 0.3
                // up, fills the space between.
                var ring = bars.Add("ring").At(side * (W + 0.2f), -0.6f, z).With(new Animator(Clip.Loop("sway", 2.4f).TurnZ([-8, 8, -8])));
                ring.Add("strap").At(0, 0.3f, 0).Scaled(0.2f, 0.6f, 0.2f).AddMesh(CourseArt.Post, Palette.Ink).CastsShadow = false;
                ring.Add("grip").Turned(0, 90, 90).AddMesh(CourseArt.Ring, Palette.Gold).CastsShadow = false;
            }
        }
    }

    // Walls of holds along both sides of the climbing section.
    static void AddClimbingWalls(Scene scene, float from, float to)
    {
        // One set of dice serves both sides, so the second wall goes on from where the first left
        // off and gets its own pattern of holds.
        var dice = new Dice(5);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var wall = scene.Add("climbing_wall").At(side * (W + 0.45f), Top + 1.4f, (from + to) / 2);
            wall.AddMesh(Meshes.Box(0.3f, 2.8f, to - from, 0.08f), Palette.Gold.Darker(0.1f));
            for (int i = 0; i < 18; i++)
            {
                // Holds are placed from the wall's middle. The wall is 0.3 thick, so 0.17 towards
                // the deck puts a hold's centre just outside its face. The 0.5 margin keeps holds
                // off the ends and needs a section longer than 1.
                var at = new Vector3(-side * 0.17f, dice.Range(-1.2f, 1.2f), dice.Range(-(to - from) / 2 + 0.5f, (to - from) / 2 - 0.5f));
                wall.Add("hold").At(at).AddMesh(CourseArt.Hold, CourseArt.Shirts[i % CourseArt.Shirts.Length]).CastsShadow = false;
            }
        }
    }

    public static void AddObstacle(Scene scene, Obstacle obstacle)
    {
        // A kind without a case here adds nothing and raises no error, so a new kind needs its own
        // case.
        switch (obstacle.Kind)
        {
            case ObstacleKind.Gap:
                AddWall(scene, obstacle, CourseLayout.WallHeight, CourseLayout.WallDepth);
                break;
            case ObstacleKind.Spinner:
                AddSpinner(scene, obstacle);
                break;
            case ObstacleKind.Sweeper:
                AddSweeper(scene, obstacle, CourseLayout.WallHeight);
                break;
        }
    }

    // A wall across the deck, but for a gap around the clear x.
    static void AddWall(Scene scene, Obstacle obstacle, float height, float depth)
    {
        var wall = scene.Add("wall").At(0, Top, obstacle.Z);
        float gapLeft = obstacle.ClearX - CourseLayout.GapWidth / 2, gapRight = obstacle.ClearX + CourseLayout.GapWidth / 2;
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-W, gapLeft), (gapRight, W)])
        {
            // This drops slivers, and also the negative width left when the gap runs past the
            // deck's edge. With W 5, a gap of 3 and clear x 4, the gap is 2.5 to 5.5: the left
            // block is 7.5 wide, and the right one, at -0.5, is skipped.
            if (to - from < 0.05f)
                continue;
            wall.Add("block").Tagged(CrowdTags.Death).At((from + to) / 2, height / 2, 0).Scaled(to - from, height, depth)
                .With(new BoxCollider()).AddMesh(CourseArt.DangerBlock);
        }
    }

    // A bar of two arms swept round a post on the side away from the clear x.
    static void AddSpinner(Scene scene, Obstacle obstacle)
    {
        // Only the sign of the clear x matters: 2 puts the post on the left, -2 on the right. A
        // clear x of 0 counts as positive, so the post goes left.
        float postX = -MathF.CopySign(CourseLayout.SpinnerPostX, obstacle.ClearX);
        float reach = CourseLayout.SpinnerReach;
        var post = scene.Add("spinner_post").Tagged(CrowdTags.Death).At(postX, Top, obstacle.Z)
            .With(new CapsuleCollider { Radius = 0.22f, Height = 1.1f, Center = new(0, 0.55f, 0) });
        post.AddMesh(CourseArt.SpinnerPost);
        post.AddBlobShadow(0.9f, 1);
        // The moving body is this node, and the bar's collider turns with it as its child. The
        // speed's sign follows the clear side, so posts on opposite sides turn opposite ways.
        var spinner = scene.Add("spinner").Tagged(CrowdTags.Death).At(postX, Top + 0.45f, obstacle.Z)
            .With(new Body { IsKinematic = true },
                new PhysicsPuzzles.JuiceBlend.Rotate { eulerAngles = Vector3.Up, speed = obstacle.ClearX > 0 ? -140 : 140 });
        // A single box through the post covers both arms, while each arm's mesh reaches out one
        // way only; the second is therefore turned half round.
        spinner.Add("bar").Tagged(CrowdTags.Death).With(new BoxCollider { Size = new(2 * reach, 0.3f, 0.3f) });
        spinner.Add("arm").AddMesh(CourseArt.SpinnerBar(reach));
        spinner.Add("arm").Turned(0, 180, 0).AddMesh(CourseArt.SpinnerBar(reach));
    }

    // A block that slides to and fro over the half of the deck away from the clear x.
    static void AddSweeper(Scene scene, Obstacle obstacle, float height)
    {
        // The clear x must not be 0: the side would then be 0 too, and both ends of the slide
        // would fall on the middle line, leaving the block still.
        float side = -MathF.Sign(obstacle.ClearX);
        var rail = scene.Add("sweeper_rail").At(side * W / 2, Top + 0.01f, obstacle.Z);
        rail.AddMesh(Meshes.Box(W, 0.02f, 0.3f, 0), Palette.Ink.WithAlpha(0.35f)).CastsShadow = false;
        // It starts at SweepNear because Sweeper's easing begins there, so the block does not jump
        // on its first frame. The shadow undoes the block's scale to keep its own shape, and its
        // height is divided likewise: for a block 2 high, -0.495 becomes -0.99, which is 0.01
        // above the deck.
        scene.Add("sweeper").Tagged(CrowdTags.Death).At(side * CourseLayout.SweepNear, Top + height / 2, obstacle.Z)
            .Scaled(CourseLayout.SweeperWidth, height, CourseLayout.SweeperDepth)
            .With(new Body { IsKinematic = true }, new BoxCollider(),
                new Sweeper { from_x = side * CourseLayout.SweepNear, to_x = side * CourseLayout.SweepFar })
            .AddMesh(CourseArt.DangerBlock).Node
            .Add("shadow").At(0, -0.5f + 0.01f / height, 0).Scaled(1 / CourseLayout.SweeperWidth, 1 / height, 1 / CourseLayout.SweeperDepth)
            .AddBlobShadow(1.6f);
    }

    // The goal: a gold arch over a chequered line, and the platform beyond it where the crowd stops.
    public static void AddGoal(Scene scene)
    {
        float z = CourseLayout.GoalZ;
        // The gantry's node is at deck level, so the checks added to it below are measured up from
        // the deck.
        var goal = AddGantry(scene, z, "GOAL", Palette.Gold);
        goal.Name = "goal";
        for (int i = 0; i < 16; i++)
        {
            var color = (i % 2 == 0) ? Palette.Ink : Color.White;
            goal.Add("check").At(-W + W / 8 + i * W / 8, 0.008f, 0).AddMesh(Meshes.Box(W / 8, 0.01f, 0.5f, 0), color).CastsShadow = false;
        }
        // Centred half a unit past the line and 1 deep, the trigger begins exactly at GoalZ, so no
        // runner wins before touching the line. One runner entering is enough.
        scene.Add("win").Tagged(CrowdTags.Goal).At(0, Top + 1, z + 0.5f).With(new BoxCollider { Size = new(2 * W, 2, 1), IsTrigger = true });
        var trophy = scene.Add("trophy").At(0, Top, CourseLayout.EndZ - 2);
        trophy.Add("cup").At(0, 1.2f, 0).AddMesh(Meshes.Cone(0.6f, 1, 16), Palette.Gold).Node.Turned(180, 0, 0);
        trophy.Add("stem").At(0, 0.4f, 0).AddMesh(Meshes.Cylinder(0.12f, 0.8f, 10), Palette.Gold.Darker(0.15f));
        trophy.Add("base").At(0, 0.08f, 0).AddMesh(Meshes.Cylinder(0.45f, 0.16f, 16), Palette.Ink);
        trophy.Add("twinkle").At(0, 1.4f, 0).AddEffect(Effects.Twinkle(new(1.5f, 1), Color.White, Palette.Gold));
    }
}
