/*
 * Plays the plate-throwing game and checks its throwing, bots, pier edges, gates, piles, doors and
 * carried stack. The test framework creates the class anew for each test, so the shared player
 * field is a fresh game every time and is disposed of afterwards. Most tests put the waitress
 * straight where something should happen and then wait for the result. Those that need a stack
 * left undisturbed by throwing start a second game whose targets have lost their tag.
 */
using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.PlateThrow;

namespace PocketArcade.Tests.JoystickGames;

public sealed class PlateThrowTests : IDisposable
{
    readonly Player player = Player.Start(PlateThrowGame.Definition);

    /// <summary>
    /// Looked up at each use, so after a reload this is the new scene's waitress.
    /// </summary>
    SingleJoystickPlayerController Waitress => player.Scene.Get<SingleJoystickPlayerController>();
    scr_qj_plateStack Stack => player.Scene.Get<scr_qj_plateStack>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_auto_player_reaches_the_cake() => new PlateThrowPlaytest().AutoPlay(player);

    [Fact]
    public void At_rest_a_plate_leaves_every_fourth_step_and_fells_the_nearest_bot()
    {
        // The waitress's own search picks the bot, so the test watches the one she will aim at.
        var nearest = Waitress.GetClosestEnemy(player.Scene.AllTagged(Tags.Target))!;
        var model = nearest.Parent!.Child(scr_qj_botMove.ModelName);
        Stack.plate_stack_size_input = 30;
        player.Wait(0.85f);
        // Ten plates have gone, which at one every fourth step takes forty steps.
        Assert.Equal(20, Stack.plate_stack_size_input);

        // A felled bot's model is cut loose from its parent, and its limbs then move as free
        // bodies.
        player.WaitUntil(() => model.Parent is null, timeout: 3);
        // The target itself is sent a thousand units away, where it is no longer the nearest.
        Assert.Equal(new(0, 1, 1000), nearest.Position);
        Assert.All(model.AllBelow<Body>(), limb => Assert.False(limb.IsKinematic));
        player.Wait(7);
        Assert.Null(player.Scene.FindNamed("plate(Clone)"));
    }

    [Fact]
    public void Bots_wait_for_their_road_then_kill_and_the_scene_reloads_after_thirty_seconds()
    {
        var bot = player.Scene.Get<scr_qj_botMove>();
        var post = bot.Node.Position;
        player.Wait(1);
        Assert.Equal(post, bot.Node.Position);

        // Standing on the first terrace's road is what sets its bots off; until then they keep to
        // their posts.
        Waitress.Node.At(0, 0, Pier.NearEdge(0) + Pier.Terraces[0].RoadZ);
        player.WaitUntil(() => !Waitress.playing, timeout: 4);
        // The verdict still stands after 29 seconds, and play must resume within 2 more, which
        // brackets the thirty-second reload.
        player.Wait(29);
        Assert.Contains("TRY AGAIN", player.Labels);
        Assert.Contains(FailReason.Smashed, player.Labels);
        Assert.Null(player.Scene.Camera.Node.Parent);
        player.WaitUntil(() => Waitress.playing, timeout: 2);
    }

    [Fact]
    public void Railings_hold_the_player_and_the_sea_kills()
    {
        new Thumb(player).Push(-Vector2.UnitX);
        player.Wait(3);
        // The upper bound shows that she did run to the side, the lower one that the railing
        // stopped her body short of the pier's edge.
        Assert.InRange(Waitress.Node.Position.X, -Pier.Width / 2 + 0.4f, -3);

        Waitress.Node.At(-8, 0);
        player.WaitUntil(() => !Waitress.playing, timeout: 2);
        player.Frames(2);
        Assert.Contains(FailReason.Splash, player.Labels);
        // Only the cause of this death may be named, so the panel cannot be showing a fixed text
        // or both reasons.
        Assert.DoesNotContain(FailReason.Smashed, player.Labels);
    }

    [Fact]
    public void The_throwing_advice_shows_on_the_screen_once_the_first_punks_run_and_goes_with_the_first_plate()
    {
        var advice = player.Scene.Get<Canvas>().Node.Child("throwAdvice");
        var thumb = new Thumb(player);
        thumb.Push(Vector2.UnitY);
        player.WaitUntil(() => advice.Active, timeout: 5);

        // Plates are thrown at rest, so lifting the thumb brings the first throw, and the advice
        // must go with it.
        player.Release();
        player.WaitUntil(() => player.Scene.Find<scr_qj_thrownPlate>() is not null, timeout: 2);
        player.Frames(2);
        Assert.False(advice.Active);
    }

    /// <summary>
    /// Doubling int.MaxValue - 5 in plain int arithmetic would wrap round to -12; the stack has to
    /// stop at int.MaxValue instead.
    /// </summary>
    [Theory, InlineData(0, 0), InlineData(100, 200), InlineData(int.MaxValue - 5, int.MaxValue)]
    public void A_gate_doubles_the_stack_without_wrapping(int before, int after)
    {
        // Pushing forward keeps her running, so no plate is thrown from the stack before it is
        // read.
        new Thumb(player).Push(Vector2.UnitY);
        Stack.plate_stack_size_input = before;
        Waitress.Node.Position = player.Scene.Tagged(Tags.DoublingGate).Position.WithY(0);
        player.Wait(0.1f);
        // The count itself is not limited to what can be shown: 200 plates are held while the
        // shown size stops at 119.
        Assert.Equal((after, Math.Min(after, 119)), (Stack.plate_stack_size_input, Stack.plate_stack_size));
    }

    [Fact]
    public void A_touched_pile_gives_its_plates_and_its_mat_and_shadow_fade_while_the_others_stay()
    {
        var piles = player.Scene.AllTagged(Tags.Pile);
        var (touched, other) = (piles[0], piles[1]);
        new Thumb(player).Push(Vector2.UnitY);
        Waitress.Node.Position = touched.Position.WithY(0);
        player.Wait(1);

        Assert.True(touched.Get<scr_qj_plateStackCollectible>().contacted);
        Assert.InRange(Stack.plate_stack_size_input, 20, int.MaxValue);
        Assert.Equal(0, touched.Child("stand").DrawnOpacity);
        // The second pile guards against a fade applied to something that the piles share.
        Assert.Equal(1, other.Child("stand").DrawnOpacity);
    }

    [Fact]
    public void A_door_still_opens_once_the_trail_is_hidden()
    {
        player.Scene.Tagged(Tags.Trail).Active = false;
        var door = player.Scene.Get<scr_door>();
        // She is put one step back from the door and pushed forward, so she runs into it herself.
        Waitress.Node.Position = door.Node.Position.WithY(0) + Vector3.Back;
        new Thumb(player).Push(Vector2.UnitY);
        // The door counts as open once its body has no locks left and can swing.
        player.WaitUntil(() => door.rb.Locks == Locks.None, timeout: 1);
        Assert.False(player.Scene.Tagged(Tags.SlowMotion).Get<scr_slomooo>().slomo_active);
    }

    [Fact]
    public void A_target_that_came_after_the_start_is_not_thrown_at()
    {
        using var late = WithoutTargets();
        late.Scene.Add("late").Tagged(Tags.Target).At(5, 1);
        var stack = late.Scene.Get<scr_qj_plateStack>();
        stack.plate_stack_size_input = 5;
        late.Wait(0.5f);
        // At rest with a known target, several plates would be gone after half a second, so an
        // unchanged 5 shows that the late target was not taken in.
        Assert.Equal(5, stack.plate_stack_size_input);
    }

    [Fact]
    public void The_shown_stack_moves_a_plate_every_fourth_frame_and_only_its_top_plate_is_whole()
    {
        using var calm = WithoutTargets();
        var stack = calm.Scene.Get<scr_qj_plateStack>();
        var carrying = stack.Node.Child(scr_qj_plateStack.ModelName).Get<Animator>();
        var plates = stack.Plates.Select(slot => slot.Child("plate").Get<MeshRenderer>()).ToArray();

        // 150 is above the limit of 119. Forty frames at one plate every fourth frame bring up
        // ten, in slots 0 to 9.
        stack.plate_stack_size_input = 150;
        calm.Frames(40);
        Assert.Equal((119, 10), (stack.plate_stack_size, plates.Count(plate => plate.Enabled)));
        // The largest mesh in the stack is taken as the whole plate. Among the visible slots only
        // the top one, 9, may use it; the plates beneath are drawn with less.
        int whole = plates.Max(plate => plate.Mesh.Indices.Length);
        Assert.Equal([9], plates.Index().Where(slot => slot.Item.Enabled && slot.Item.Mesh.Indices.Length == whole).Select(slot => slot.Index));

        stack.plate_stack_size_input = 0;
        calm.Frames();
        Assert.False(carrying.GetBool(scr_qj_plateStack.CarryingFlag));
        // The carrying pose ends at once, but the ten plates shown come off one every fourth frame
        // and need the forty frames below.
        Assert.Equal(10, stack.plate_stack_timer);
        calm.Frames(40);
        Assert.Equal(0, stack.plate_stack_timer);
    }

    /// <summary>
    /// Builds the game's first scene as usual and clears the tag of its targets before play starts,
    /// so a search by tag finds nothing to throw at.
    /// </summary>
    static Player WithoutTargets() => Player.Start(scene =>
    {
        PlateThrowGame.Definition.Scenes[0].Build(scene);
        foreach (var target in scene.Roots.SelectMany(root => root.AllBelow<scr_target>()))
            target.Node.Tag = "";
    });
}
