/*
 * Builds the whole playable scene in one pass: Build sets up the stage, the player with the camera
 * riding on it, then the effects, hall, trigger zones, finish and bots. Much of this meets again
 * at run time by tag, so the tags given here must match those that the behaviours look up in
 * OnStart or test in OnTriggerEnter. The win screen goes both to ExitLine, which shows it, and to
 * CorridorVerdict, which hides it again on a death. Distances along the hall come from Corridor.
 */
namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>The corridor's one scene: a closed hall of walls that the beams strike, with bots waiting along it.</summary>
static class CorridorScene
{
    const float CameraFieldOfView = 56;
    const float ZoomedFieldOfView = 44;
    const float ZoomSeconds = 1.4f;
    const float SightDistance = 40;
    const float WallThickness = 1;
    const float TriggerHeight = 3;
    const float PillarSpacing = 7.5f;

    // The camera rides behind and above the player, so the beams run up the view.
    static readonly Vector3 CameraAt = new(0, 12.5f, -8.5f), CameraLooksAt = new(0, 0, 6);

    // The effects to be copied wait far below the floor, out of every view.
    static readonly Vector3 Backstage = new(0, -40, -40);

    static readonly Color Smoke = Color.Hex(0x9C96B8);

    /// <summary>
    /// Plays once scr_JQ_con sets its flag, after the player enters the second zone. The curve
    /// starts from the field of view that the stage camera is given, so the zoom begins without a
    /// jump; change both together.
    /// </summary>
    static readonly Clip Zooming = Clip.Hold("zoom", ZoomSeconds).When(scr_JQ_con.ZoomFlag)
        .Drive(Curve.Eased(CameraFieldOfView, ZoomedFieldOfView, Ease.InOutSine),
            (camera, fov) => camera.Get<Camera>().FieldOfView = fov);

    public static void Build(Scene scene)
    {
        // The celebration must not end play: it appears at the line at z = 56, and the player
        // still has to walk to the gate at z = 60, whose trigger reloads the scene.
        var stage = scene.AddStage(new()
        {
            Backdrop = (Palette.Violet.Lighter(0.25f), Palette.Ink),
            Camera = StageCamera.Looking(CameraAt, CameraLooksAt, CameraFieldOfView),
            Stick = "DRAG TO WALK, TURN TO AIM",
            Win = Verdict.Win("ESCAPED!", button: null) with
            {
                Name = "celebration", EndsPlay = false, ShowsIcon = false,
            },
            Lose = Verdict.Loss("CAUGHT!", button: null) with { Name = "fail", Line = "Swing the beams across the bots." },
        });
        stage.Con.Add(new scr_JQ_con());
        scene.Look = scene.Look with { Fog = (SightDistance - 12, SightDistance), ShadowDistance = 30 };

        var player = Gunner.Add(scene, stage.Stick!, Vector3.Zero);
        // The fog is complete at 40 and the far plane lies at 45, so things are already lost in
        // fog where the camera cuts them off.
        stage.Camera.Far = SightDistance + 5;
        // The camera hangs on the player's node, not on its model. The controller turns the model
        // alone, so the view follows the player's position but does not swing with its aim.
        stage.Camera.Node.With(new Animator(Zooming)).SetParent(player);

        AddEffects(scene);
        AddHall(scene.Add("hall"));
        AddZones(scene);
        AddFinish(scene, stage.Win.Screen);
        var bots = scene.Add("bots");
        foreach (var post in Corridor.Posts)
        {
            var bot = post.IsBig ? Robots.BigBot(post.Group, post.Chases) : Robots.SmallBot(post.Group, post.Chases);
            // The half turn makes a bot face back down the corridor, towards the player's start.
            bots.Add(bot).At(post.X, 0, post.Z).Turned(0, 180, 0);
        }
        var progress = stage.Canvas.AddGoalBar(new(-40, 860), 640);
        stage.Con.Add(new RunProgress { Runner = player, Bar = progress, FinishZ = Corridor.GoalZ });
        stage.Con.Add(new CorridorVerdict
        {
            Player = player.Get<LeftJoystickPlayerController>(),
            Win = stage.Win.Screen,
            Loss = stage.Lose.Screen,
        });
    }

    static void AddEffects(Scene scene)
    {
        var kept = scene.Add("effects").At(Backstage);
        kept.Add(KeptEffect.Of("death", Tags.PlayerDeath, 1.6f,
            Effects.Puff(Color.White, Palette.Cream), Effects.Stars(Palette.Gold, Palette.Sky)));
        kept.Add(KeptEffect.Of("blood", Tags.Blood, 1.3f,
            Effects.Chips(Palette.Coral, Palette.Pink, Palette.Gold), Effects.Sparks(Palette.Gold, Color.White)));
        kept.Add(KeptEffect.Of("smoke", Tags.Smoke, 1.5f, Effects.Puff(Palette.Ink.Lighter(0.45f), Smoke)));

        // The beams do not copy these sparks as they do the other effects; they move the two nodes
        // to their hit points in each physics step. Hence a steady rate in place of a burst, with
        // short lives so that few particles trail behind a sweeping beam.
        var impact = Effects.Sparks(Palette.Gold, Palette.Coral, Color.White) with
        {
            Burst = 0, Rate = 26, Life = (0.12f, 0.25f),
        };
        foreach (string tag in (string[])[Tags.LeftSpark, Tags.RightSpark])
        {
            var spark = scene.Add(tag).Tagged(tag).At(Backstage).Scaled(0.6f);
            spark.AddEffect(impact);
            spark.AddSprite(Sprites.Glow, 0.9f, CorridorArt.Beam.WithAlpha(0.8f), order: Effects.Order);
        }
    }

    // Every wall, the floor too, lies on the layer that the beams strike, so that a beam always ends on something.
    static void AddHall(Node hall)
    {
        float length = Corridor.EndZ - Corridor.BackZ;
        float middle = (Corridor.EndZ + Corridor.BackZ) / 2;
        int surface = CorridorLayers.Matrix[CorridorLayers.Surface];

        // The box is 1 thick and centred at -0.5, so its top is y = 0. The extra 2 each way
        // carries it under the walls: 11 by 71 for a hall of 9 by 69.
        hall.Add("floor").OnLayer(surface).At(0, -0.5f, middle)
            .With(new BoxCollider { Size = new(2 * Corridor.HalfWidth + 2, 1, length + 2) });
        var tiles = hall.Add("tiles");
        for (float z = Corridor.BackZ + CorridorArt.TileSize / 2; z < Corridor.EndZ; z += CorridorArt.TileSize)
        {
            for (int column = -2; column < 2; column++)
            {
                // Floor steps by one from row to row even across z = 0, where a plain cast would
                // give 0 for both -0.5 and 0.5 and repeat a row. A negative odd sum leaves -1,
                // which still differs from 0, so the chequer holds on both sides.
                bool light = (column + (int)MathF.Floor(z / CorridorArt.TileSize)) % 2 == 0;
                tiles.Add("tile").At((column + 0.5f) * CorridorArt.TileSize, -0.03f, z)
                    .AddMesh(CorridorArt.Tile, light ? CorridorArt.Floor.Lighter(0.12f) : CorridorArt.Floor);
            }
        }

        float side = Corridor.HalfWidth + WallThickness / 2;
        // The inner faces lie at x = -4.5 and 4.5. The side walls run one thickness past each end
        // of the hall, so they overlap the end walls' sides and leave no gap at the corners for a
        // beam.
        foreach (int sign in (int[])[-1, 1])
            AddWall(hall, surface, new(sign * side, 0, middle), WallThickness, length + 2 * WallThickness);
        AddWall(hall, surface, new(0, 0, Corridor.BackZ - WallThickness / 2), 2 * Corridor.HalfWidth, WallThickness);
        AddWall(hall, surface, new(0, 0, Corridor.EndZ + WallThickness / 2), 2 * Corridor.HalfWidth, WallThickness);
        AddPillars(hall, surface);
    }

    // The pillars are solid too, so a beam stops on their faces rather than running into them.
    static void AddPillars(Node hall, int surface)
    {
        var pillars = hall.Add("pillars");
        for (float z = Corridor.BackZ + PillarSpacing / 2; z < Corridor.EndZ; z += PillarSpacing)
        {
            foreach (int sign in (int[])[-1, 1])
            {
                // Centred at 4.3 and 0.6 wide, a pillar reaches from 4.0 to 4.6: it sinks 0.1 into
                // the wall and narrows the way by 0.5 on its side.
                var pillar = pillars.Add("pillar").OnLayer(surface).At(sign * (Corridor.HalfWidth - 0.2f), 0, z)
                    .With(Standing(new(0.6f, CorridorArt.WallHeight, 0.7f)));
                pillar.AddMesh(CorridorArt.Pillar);
                // The offset points back to the middle of the hall, putting the lamp on the
                // pillar's inner face.
                var lamp = pillar.Add("lamp").At(-sign * 0.3f, 2, 0)
                    .AddMesh(CorridorArt.Lamp, Palette.Pink.Lighter(0.3f));
                lamp.Emission = Palette.Pink.Darker(0.2f);
            }
        }
    }

    static void AddWall(Node hall, int surface, Vector3 at, float width, float depth)
    {
        var wall = hall.Add("wall").Tagged(SharedTags.Wall).OnLayer(surface).At(at)
            .With(Standing(new(width, CorridorArt.WallHeight, depth)));
        wall.AddMesh(CorridorArt.WallBlock(width, depth));
    }

    static void AddZones(Scene scene)
    {
        var zones = scene.Add("zones");
        foreach (var (tag, z, color) in (ReadOnlySpan<(string, float, Color)>)
            [(Tags.FirstZone, Corridor.FirstZoneZ, Palette.Mint), (Tags.SecondZone, Corridor.SecondZoneZ, Palette.Gold)])
        {
            // The trigger spans the hall from wall to wall, so the player cannot walk round it. It
            // is not put on the surface layer, so beams pass through.
            var zone = zones.Add(tag).Tagged(tag).At(0, 0, z)
                .With(Standing(new(2 * Corridor.HalfWidth, TriggerHeight, 1), trigger: true));
            var strip = zone.Add("strip").At(0, 0.02f).AddMesh(CorridorArt.Strip(2 * Corridor.HalfWidth - 0.2f), color);
            strip.Emission = color.Darker(0.3f);
        }
    }

    static void AddFinish(Scene scene, Node celebration)
    {
        var finish = scene.Add("finish");
        finish.Add("line").At(0, 0, Corridor.FinishZ)
            .With(Standing(new(2 * Corridor.HalfWidth, TriggerHeight, 1), trigger: true),
                new ExitLine { Celebration = celebration })
            .AddMesh(CorridorArt.Strip(2 * Corridor.HalfWidth - 0.2f), Palette.Cream);
        var gate = finish.Add("gate").At(0, 0, Corridor.GoalZ).AddMesh(CorridorArt.Gate).Node;
        // Unlike the line before it, this trigger is 3 wide, so the player must steer to the
        // middle. With the gate's offset it covers z = 59.8 to 60.8.
        gate.Add("way_out").Tagged(Tags.Goal).At(0, 0, 0.3f)
            .With(Standing(new(3, TriggerHeight, 1), trigger: true));
        gate.Add("twinkle").At(0, 1.5f, 0.2f).AddEffect(Effects.Twinkle(new(3, 2.5f), Color.White, Palette.Gold));
    }

    /// <summary>A box that stands on its node's origin.</summary>
    static BoxCollider Standing(Vector3 size, bool trigger = false) =>
        new() { Size = size, Center = new(0, size.Y / 2, 0), IsTrigger = trigger };
}
