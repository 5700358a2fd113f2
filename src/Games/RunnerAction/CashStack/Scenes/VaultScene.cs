using PocketArcade.RunnerAction.StagedScenes;

namespace PocketArcade.RunnerAction.CashStack;

/// <summary>
/// The one scene: a vault floor under two groups of hanging cash stacks, a shredder, a hopper of extra stacks, the
/// character with the pusher block, and the vault's round door with its lamps.
/// </summary>
static class VaultScene
{
    const float FieldOfView = 52;
    const float VaultZ = 6;
    const float DoorY = 2.3f;
    const float FigureHeight = 1.8f;
    const float RailHeight = 0.85f;
    const float PusherSink = 0.6f, PusherBack = 0.5f;
    const float VerdictY = -160;
    const float PromptY = -700, PromptTextSize = 64, PressedY = 140, PressedSize = 54;

    static readonly Vector3 CameraAt = new(0, 7.4f, -15.5f), CameraAim = new(0, 1.6f, 0.5f);
    static readonly Vector3 PlayerAt = new(0, 0, -5.6f);
    static readonly Vector3 ShredderAt = new(2.35f, 0, 1.2f);
    static readonly Vector3 HopperAt = new(0, 6.9f, 0.4f);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "CASH STACK",
            Backdrop = (Palette.Sky.Lighter(0.45f), Palette.Mint.Lighter(0.55f)),
            Camera = StageCamera.Looking(CameraAt, CameraAim, FieldOfView),
            Ground = new() { Width = 40, Depth = 40, Color = Palette.Cream.Darker(0.06f), Tag = CashTags.Floor },
            Win = null,
            Lose = null,
        });
        scene.Look = scene.Look with { Fog = (24, 42) };
        stage.Con.With(new scr_yf2_globalcon());
        stage.Camera.Node.Add(new Animator(CashClips.Cam2));

        AddGroups(scene);
        AddShredder(scene);
        AddHopper(scene);
        AddCharacter(scene);
        AddVault(scene);
        AddCanvas(scene, stage);
    }

    // The first group hangs low and near; the second higher and further, its right stack over the shredder.
    static void AddGroups(Scene scene)
    {
        var first = scene.Add("stacks 1").At(0, 3, -1.6f);
        var (a, b, c) = (first.Add(CashPieces.Stack("stack 1a", new(-1.6f, 0, 0), 12)),
            first.Add(CashPieces.Stack("stack 1b", new(0, 0.25f, 0), -8)), first.Add(CashPieces.Stack("stack 1c", new(1.6f, 0, 0), 20)));
        AddRail(first, a, b, c);
        first.With(new Animator(CashClips.Hop(scr_yf2_stack1.State)),
            new scr_yf2_stack1 { s1 = a, s2 = b, s3 = c, f = GroupLabel(first, "$30,000", Palette.Gold) });

        var second = scene.Add("stacks 2").At(0, 4, ShredderAt.Z);
        var (d, e, f) = (second.Add(CashPieces.Stack("stack 2a", new(-1.5f, 0, 0), -15)),
            second.Add(CashPieces.Stack("stack 2b", new(0.3f, 0.2f, 0), 6)), second.Add(CashPieces.Stack("stack 2c", new(ShredderAt.X, 0, 0))));
        AddRail(second, d, e, f);
        second.With(new Animator(CashClips.Hop(scr_yf2_stack2.State)),
            new scr_yf2_stack2 { s1 = d, s2 = e, s3 = f, f = GroupLabel(second, "$50,000", Palette.Mint) });
    }

    // The rail that a group hangs from, with a cord down to each stack; the cords stay when the stacks drop.
    static void AddRail(Node group, params ReadOnlySpan<Node> stacks)
    {
        float left = float.MaxValue, right = float.MinValue;
        foreach (var stack in stacks)
        {
            var at = stack.LocalPosition;
            (left, right) = (MathF.Min(left, at.X), MathF.Max(right, at.X));
            float cord = RailHeight - at.Y - CashArt.StackHeight / 2;
            group.Add("cord").At(at.X, RailHeight - cord / 2, 0).AddMesh(Meshes.Cylinder(0.025f, cord, 6, 0), Palette.Ink.Lighter(0.2f));
        }
        group.Add("rail").At((left + right) / 2, RailHeight, 0)
            .AddMesh(Meshes.Box(right - left + 0.8f, 0.16f, 0.2f, 0.06f), CashArt.Steel.Darker(0.2f));
    }

    static Node GroupLabel(Node group, string text, Color color)
    {
        var label = group.Add("label").At(0, RailHeight + 0.5f, 0);
        label.AddLabel(text, 0.75f, color);
        label.AddPopIn();
        return label;
    }

    // The bin is solid below its mouth; a falling stack meets the "death" zone in the mouth before it meets the bin.
    static void AddShredder(Scene scene)
    {
        var bin = scene.Add("shredder").At(ShredderAt).Turned(0, -8, 0);
        bin.AddMesh(CashArt.Shredder);
        bin.Add(new BoxCollider { Size = new(CashArt.BinWidth, CashArt.BinHeight - 0.2f, CashArt.BinDepth), Center = new(0, (CashArt.BinHeight - 0.2f) / 2, 0) });
        bin.Add("mouth").Tagged(CashTags.Death).At(0, CashArt.BinHeight + 0.1f, 0)
            .With(new BoxCollider { Size = new(CashArt.BinWidth - 0.1f, 0.8f, CashArt.BinDepth - 0.1f), IsTrigger = true });
        bin.Add("sign").At(0, CashArt.BinHeight * 0.45f, -CashArt.BinDepth / 2 - 0.12f).AddLabel("SHRED", 0.34f, Palette.Ink);
    }

    // The six extra stacks wait in the hopper, a pair at each of three depths, high enough to be still falling when the
    // release ends.
    static void AddHopper(Scene scene)
    {
        var hopper = scene.Add("hopper").Tagged(CashTags.ExtraStacks).At(HopperAt);
        hopper.AddMesh(CashArt.Hopper);
        hopper.Add("sign").At(0, 0.02f, -0.75f).AddLabel("BONUS", 0.36f, Palette.Ink);
        var stacks = Enumerable.Range(0, 6).Select(i =>
        {
            float x = (i % 2 == 0 ? -1 : 1) * (0.65f + i / 2 * 0.1f);
            float z = (i / 2 - 1) * 0.35f;
            return hopper.Add(CashPieces.Stack($"extra stack {i + 1}", new(x, -0.5f, z), i * 23 % 40 - 20, outlined: false));
        }).ToArray();
        hopper.Add(new scr_yf2_mulStacks
        {
            s1 = stacks[0], s2 = stacks[1], s3 = stacks[2], s4 = stacks[3], s5 = stacks[4], s6 = stacks[5],
            mul_fx = CashPieces.Sparkle,
        });
    }

    static void AddCharacter(Scene scene)
    {
        var player = scene.Add("player").Tagged(SharedTags.Player).At(PlayerAt);
        var model = player.Add(new Figure { Shirt = Palette.Coral, Trousers = Palette.Ink, Jointed = true }.Build("model", CashClips.Pushing))
            .Scaled(FigureHeight);
        player.AddBlobShadow(1.1f, FigureHeight);

        // The block's collider reaches well into the floor and back towards the character, so that a thin note meets its
        // face: under the block's edge a note is pressed down and passed over, and through a thin block it is squeezed.
        var pusher = player.Add("pusher").At(0, CashArt.PusherHeight / 2, 1).With(new Body { IsKinematic = true }, new BoxCollider
        {
            Size = new(CashArt.PusherWidth, CashArt.PusherHeight + PusherSink, CashArt.PusherDepth + PusherBack),
            Center = new(0, -PusherSink / 2, -PusherBack / 2),
        });
        pusher.AddMesh(CashArt.Pusher);
        pusher.AddOutline(8, Color.White);
        player.With(new Animator(CashClips.CharPush), new scr_yf2_char { player_model = model, pusherCube = pusher });
    }

    static void AddVault(Scene scene)
    {
        scene.Add("vault").At(0, 0, VaultZ).AddMesh(CashArt.Wall);
        var door = scene.Add("door").Tagged(CashTags.Door).At(-CashArt.DoorRadius, DoorY, VaultZ - 0.2f);
        var slab = door.Add("slab").At(CashArt.DoorRadius, 0, 0);
        slab.AddMesh(CashArt.Door);
        slab.Add("wheel").At(0, 0, -0.3f).AddMesh(CashArt.Wheel);
        door.Add(new Animator(CashClips.DruboTurn));

        var lamps = scene.Add("lamps").At(0, DoorY + CashArt.DoorRadius + 0.45f, VaultZ - 0.2f);
        var open = Lamp(lamps, "green lamp", Palette.Mint);
        var alarm = Lamp(lamps, "alarm lamp", Palette.Coral);
        alarm.Add(new Animator(Clips.Pulse("flash", 1.3f)));
        lamps.Add(new scr_yf2_drubo { en = open, vq = alarm });
    }

    static Node Lamp(Node lamps, string name, Color color)
    {
        var lamp = lamps.Add(name);
        lamp.AddMesh(CashArt.Lamp(color));
        lamp.Add("glow").At(0, 0.05f, -0.3f).AddSprite(Sprites.Glow, 1.6f, color.WithAlpha(0.8f));
        return lamp;
    }

    static void AddCanvas(Scene scene, Stage stage)
    {
        var push = stage.Canvas.Add("push").At(0, PromptY);
        var prompt = push.Add("all");
        prompt.AddSprite(Sprites.Button(480, 160, Palette.Leaf));
        prompt.Add("text").At(0, 8).AddLabel("PUSH!", PromptTextSize);
        prompt.AddTapHint("hand", 130).At(300, 30);
        prompt.AddPopIn();
        var pressed = push.Add("f").At(0, PressedY);
        pressed.AddLabel("INTO THE VAULT!", PressedSize, Palette.Gold);
        pressed.AddPopIn();
        push.Add(new Animator(CashClips.PushClicked));
        push.Add(new scr_yf2_push { f = pressed, all = prompt });

        FingerOverlay.AddKeys(stage, "Q W E R F: STAGE\nRETURN: AGAIN");

        var signs = scene.AddCanvas("Signs", order: 1);
        var busted = signs.AddVerdict(Verdict.Loss("BUSTED!", button: null) with
        {
            Name = "fail", Shade = 0.5f, Icon = CashArt.Icon, Line = "The alarm went off", Y = VerdictY,
        });
        signs.Add(new scr_yf2_fail { f = busted.Screen });
    }
}
