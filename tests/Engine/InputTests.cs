/*
 * Sends made-up pointer, key and text events to a game and checks who is told of them, and in
 * which order. Events are sent between frames, Run lets the game take them in, and probes in the
 * scene write what they notice to a list that the test compares at the end. The order of that list
 * is part of what is checked.
 */
namespace PocketArcade.Tests.EngineRules;

public class InputTests
{
    readonly List<string> seen = [];

    /// <summary>
    /// The watcher stands in the scene itself, outside the canvas, so it notes only the input that
    /// the canvas's controls let through to the game.
    /// </summary>
    Game Start(Action<Node>? dress = null) => Rig.Start(scene =>
    {
        scene.Add("watcher").With(new Probe { EachFrame = probe => Watch(probe.Game.Input) });
        dress?.Invoke(scene.AddCanvas());
    });

    void Watch(Input input)
    {
        if (input.PointerPressed)
            seen.Add($"press {input.Pointer.X}");
        if (input.PointerReleased)
            seen.Add($"release {input.Pointer.X}");
        if (input.KeyPressed(Key.Space))
            seen.Add("space");
    }

    static void Click(Game game, Vector2 point)
    {
        game.Input.SendPress(point);
        game.Input.SendRelease();
    }

    /// <summary>
    /// A real key press brings both a key event and a character. Both are sent, as the watcher
    /// listens for the key and a text field takes the text.
    /// </summary>
    static void PressSpace(Game game)
    {
        game.Input.SendKey(Key.Space, true);
        game.Input.SendText(" ");
        game.Input.SendKey(Key.Space, false);
    }

    [Fact]
    public void Events_within_one_frame_are_all_seen_in_order()
    {
        using var game = Start();
        Click(game, new(1, 0));
        game.Input.SendPress(new(2, 0));
        game.Input.SendMove(new(-30, 0));
        game.Input.SendRelease();
        PressSpace(game);
        PressSpace(game);
        // All the events were sent before this first frame; the ten frames leave room for them to
        // be taken in over several.
        game.Run(10);
        Assert.Equal(["press 1", "release 1", "press 2", "release -30", "space", "space"], seen);
    }

    [Fact]
    public void Canvas_controls_keep_their_input_from_the_game_even_at_time_scale_zero()
    {
        TextField field = null!;
        using var game = Start(canvas =>
        {
            canvas.AddButton("under", default, new Vector2(300), Palette.Sky, "", () => seen.Add("under"));
            // Added after "under" and lying on top of it, so only this one may answer a click in
            // the middle. It notes the selected node's name, which must already be its own.
            canvas.AddButton("over", default, new Vector2(100), Palette.Sky, "", () =>
                seen.Add(canvas.Get<Canvas>().Game.Input.Selected!.Name));
            var box = canvas.Add("field").At(0, 500);
            field = box.Add(new TextField { Size = new(100), Label = box.AddText("", 40) });
        });
        game.Time.Scale = 0;
        Click(game, Screen.Center);
        // Above both buttons, on the field, which then takes the space typed next and keeps it
        // from the watcher.
        Click(game, Screen.Center + new Vector2(0, 500));
        PressSpace(game);
        game.Run(10);
        Assert.Equal(" ", field.Text);

        // With the veil over the canvas neither the click nor the key may reach anything, so the
        // list keeps its single entry.
        game.Scene.Named("Canvas").AddVeil();
        Click(game, Screen.Center);
        PressSpace(game);
        game.Run(10);
        Assert.Equal(["over"], seen);
    }

    [Fact]
    public void A_press_on_a_collider_tells_its_node_and_body_and_the_release_tells_the_same_wherever_it_ends()
    {
        using var game = Rig.Start(scene =>
        {
            // Half the height is 5 world units, so one unit is 960 / 5 = 192 on the screen and
            // "b", at y 3, appears 576 above the middle.
            scene.AddFlatCamera(5);
            scene.Add("a").With(new BoxCollider { Size = new(2) }).With(new PointerProbe { Seen = seen });
            scene.Add("b").At(0, 3).With(new BoxCollider { Size = new(2) }).With(new PointerProbe { Seen = seen });
            scene.AddCanvas().AddButton("over b", new(0, 576), new Vector2(100), Palette.Sky, "");
            // The collider belongs to the child, yet the body above it is told as well, after the
            // part.
            var body = scene.Add("body").At(0, -3).With(new Body { IsKinematic = true }).With(new PointerProbe { Seen = seen });
            body.Add("part").With(new BoxCollider { Size = new(2) }).With(new PointerProbe { Seen = seen });
        });
        var onA = Screen.Center;
        // 150 to the side is clear of the button, which reaches 50, and still on the collider,
        // which reaches 192.
        var onB = Screen.Center + new Vector2(150, 576);

        game.Input.SendPress(onA);
        game.Run(2);
        // The pointer is let go over "b", but the release must go to "a", where the press began.
        game.Input.SendMove(onB);
        game.Input.SendRelease();
        Click(game, new(10, 10));
        Click(game, onB);
        // Exactly on the button, which keeps the click from "b" behind it.
        Click(game, onB - new Vector2(150, 0));
        Click(game, Screen.Center - new Vector2(0, 576));
        game.Run(10);
        Assert.Equal(["a down", "a up", "b down", "b up", "part down", "body down", "part up", "body up"], seen);
    }

    [Fact]
    public void Fire1_is_the_pointer_and_a_finger_held_through_a_scene_load_is_no_press_of_the_new_scene()
    {
        // Both scenes write to this one list, so it runs on across the load.
        var notes = new List<string>();
        Action<Scene> scene = scene => scene.Add("watcher").With(new Probe
        {
            EachFrame = probe =>
            {
                var input = probe.Game.Input;
                notes.Add($"{input.ButtonPressed(Input.Fire1)} {input.ButtonHeld(Input.Fire1)} " +
                    $"{input.ButtonReleased(Input.Fire1)} {input.PointerHeldInScene}");
            },
        });
        using var game = Rig.Start(scene, scene);

        game.Input.SendPress(Screen.Center);
        game.Run(2);
        game.Scene.Load(1);
        game.Run(2);
        game.Input.SendRelease();
        // Sent together with the release, yet the press is noted one frame later: the fifth note
        // shows only the release, the sixth the new press. The fourth shows the finger still held
        // but no longer counted as held in the scene.
        game.Input.SendPress(Screen.Center);
        game.Run(2);
        Assert.Equal(
            [
                "True True False True", "False True False True", "False True False True",
                "False True False False", "False False True False", "True True False True",
            ], notes);
        Assert.Throws<ArgumentException>(() => game.Input.ButtonHeld("Jump"));
    }

    sealed class PointerProbe : Behaviour
    {
        /// <summary>
        /// Given by the test, so that several nodes write to one list and their order can be
        /// compared.
        /// </summary>
        public required List<string> Seen;

        protected override void OnPointerDown() => Seen.Add($"{Node.Name} down");

        protected override void OnPointerUp() => Seen.Add($"{Node.Name} up");
    }
}
