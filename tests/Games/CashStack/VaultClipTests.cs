/*
 * Checks a clip that is staged by key presses: stacks of cash light up, drop, burst into bills or
 * get shredded, and a character pushes the bills along. The main test runs a script file and,
 * after each paragraph, the method that describes that moment, so the After methods build on the
 * moments before them and are not tests by themselves. The remaining tests press single keys or
 * rearrange stacks to check one rule alone. They share a player that xUnit creates anew for each
 * test case, and properties that look things up in the current scene.
 */
using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.CashStack;

namespace PocketArcade.Tests.CashStack;

public sealed class VaultClipTests : IDisposable
{
    /// <summary>
    /// The step that the expected sparkle count is worked out with; it has to match the player's
    /// own frame.
    /// </summary>
    const float Frame = 1f / 60;

    // Half the width of the pusher, less a margin for notes that it nudges aside at its ends.
    const float HalfPath = 1.1f;

    readonly Player player = Player.Start(CashStackGame.Definition);

    public void Dispose() => player.Dispose();

    Scene Scene => player.Scene;

    scr_yf2_stack1 First => Scene.Get<scr_yf2_stack1>();

    scr_yf2_stack2 Second => Scene.Get<scr_yf2_stack2>();

    scr_yf2_mulStacks Extras => Scene.Tagged(CashTags.ExtraStacks).Get<scr_yf2_mulStacks>();

    scr_yf2_char Character => Scene.Tagged(SharedTags.Player).Get<scr_yf2_char>();

    float Speed => Character.player_model.Get<Animator>().GetFloat(CashTags.Speed);

    /// <summary>
    /// Read from the scene at each use, so after a reload these are the new scene's stacks.
    /// </summary>
    Node[] FirstGroup => [First.s1, First.s2, First.s3];

    Node[] SecondGroup => [Second.s1, Second.s2, Second.s3];

    Node[] ExtraStacks => [Extras.s1, Extras.s2, Extras.s3, Extras.s4, Extras.s5, Extras.s6];

    // The stack that hangs over the shredder.
    Node Doomed => Second.s3;

    static bool Lit(Node stack) => stack.Get<ModelOutline>().Enabled;

    static string? State(Node node) => node.Get<Animator>().State;

    // The script's paragraphs are the clip's moments; each is checked as it ends, with what the script printed.
    [Fact]
    public void The_scripted_clip_stages_each_moment_in_turn_and_Return_sets_it_all_back()
    {
        var output = new StringWriter();
        using var script = new Script(player, output);
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "CashStack", "StageTheClip.play"));
        // Moments and paragraphs must match one for one and in order. A paragraph too many makes
        // Dequeue throw on the empty queue, and one too few leaves a moment behind for
        // Assert.Empty to catch.
        var moments = new Queue<Action>([AtRest, AfterQ, AfterW, AfterE, AfterR, AfterThePush, AfterF, AfterReturn]);
        foreach (string paragraph in text.ReplaceLineEndings("\n").Split("\n\n"))
        {
            script.Run(new StringReader(paragraph));
            moments.Dequeue()();
        }

        Assert.Empty(moments);
        var printed = output.ToString().Trim().Split('\n');
        Assert.Equal("true", printed[0]);
        Assert.Contains("\"BUSTED!\"", printed[1]);
        Assert.Equal("false", printed[2]);
        Assert.DoesNotContain("BUSTED!", printed[3]);
    }

    void AtRest()
    {
        var stacks = FirstGroup.Concat(SecondGroup).ToList();
        // Kinematic and without gravity, the stacks hang in place until E makes them dynamic with
        // a gravity scale of 1.
        Assert.All(stacks, stack => Assert.True(stack.Get<Body>() is { IsKinematic: true, GravityScale: 0 }));
        Assert.All(stacks.Concat(ExtraStacks), stack =>
        {
            var bills = stack.Child(CashTags.LooseBills);
            Assert.False(bills.Active);
            // Before the burst a bill has a collider but no body of its own; AfterE expects a
            // dynamic body on each loose bill.
            Assert.All(bills.Children, bill => Assert.True(bill.Find<Collider>() is not null && bill.Find<Body>() is null));
        });
        Assert.DoesNotContain(stacks, Lit);
        Assert.False(First.f.Active || Second.f.Active);
        Assert.All(ExtraStacks, stack => Assert.False(stack.Active));
        Assert.Equal(0, Speed);
        Assert.False(Lit(Character.pusherCube));
    }

    void AfterQ()
    {
        Assert.All(FirstGroup, stack => Assert.True(Lit(stack)));
        Assert.True(First.f.Active);
        Assert.Equal(scr_yf2_stack1.State, State(First.Node));
        Assert.DoesNotContain(SecondGroup, Lit);
    }

    void AfterW()
    {
        // W has to undo what Q lit as well as light its own group.
        Assert.DoesNotContain(FirstGroup, Lit);
        Assert.False(First.f.Active);
        Assert.All(SecondGroup, stack => Assert.True(Lit(stack)));
        Assert.True(Second.f.Active);
        Assert.Equal(scr_yf2_stack2.State, State(Second.Node));
    }

    // Every stack but the doomed one has burst on the floor into bills that are floor themselves; the doomed one was
    // shredded and has released the six extra stacks, which have burst too.
    void AfterE()
    {
        Assert.False(Second.f.Active);
        Assert.True(Doomed.IsGone);
        // Shredded stacks are filtered out first, so that Lit looks for an outline only on nodes
        // that still exist.
        Assert.DoesNotContain(SecondGroup.Where(stack => !stack.IsGone), Lit);
        var push = Scene.Get<scr_yf2_push>();
        Assert.True(push.all.Active);
        Assert.False(push.f.Active);

        var burst = FirstGroup.Concat(SecondGroup).Concat(ExtraStacks).Where(stack => stack != Doomed).ToList();
        // Two groups of 3 and the 6 extras make 12, less the doomed stack.
        Assert.Equal(11, burst.Count);
        Assert.All(burst, stack =>
        {
            var cash = stack.Get<scr_yf2_cashStack>();
            Assert.True(cash.do_once);
            Assert.False(stack.Active);
            // The bills are cut loose from their stack; as its children they would vanish when it
            // is switched off.
            Assert.True(cash.rbCash is { Active: true, Parent: null });
            Assert.All(cash.rbCash.Tree(), piece => Assert.Equal(CashTags.Floor, piece.Tag));
            Assert.All(cash.rbCash.Children, bill => Assert.True(bill.Find<Body>() is { IsKinematic: false }));
        });
        Assert.All(ExtraStacks, stack => Assert.Null(stack.Parent));
        Assert.True(Extras.spawn);
        Assert.Equal(0, Speed);
    }

    void AfterR()
    {
        // The shredding under E set the speed to 0, so this shows that R can still start the
        // character afterwards.
        Assert.Equal(1, Speed);
        Assert.Equal(scr_yf2_char.State, State(Character.Node));
        Assert.True(Lit(Character.pusherCube));
        Assert.Equal(scr_yf2_char.CameraState, State(Scene.Tagged(SharedTags.Camera)));
        Assert.Equal(scr_yf2_char.DoorState, State(Scene.Tagged(CashTags.Door)));
        var push = Scene.Get<scr_yf2_push>();
        Assert.True(push.f.Active);
        Assert.Equal(scr_yf2_push.State, State(push.Node));
    }

    // The pusher has swept the notes in its path ahead of it, none slipping under it.
    void AfterThePush()
    {
        var pusher = Character.pusherCube.Position;
        Assert.InRange(pusher.Z, 1.5f, 3);
        // The floor tag is carried by more than the bills, so the name is needed to pick them out,
        // and the distance from the pusher's middle keeps those in its way.
        var inItsPath = Scene.AllTagged(CashTags.Floor)
            .Where(node => node.Name == CashTags.Bill && MathF.Abs(node.Position.X - pusher.X) < HalfPath)
            .ToList();
        // The check that follows would pass on an empty list.
        Assert.NotEmpty(inItsPath);
        Assert.All(inItsPath, bill => Assert.True(bill.Position.Z > pusher.Z, $"{bill.Position} is behind the pusher"));
    }

    void AfterF()
    {
        var swap = Scene.Get<scr_yf2_drubo>();
        Assert.True(swap.vq.Active);
        Assert.False(swap.en.Active);
        Assert.True(Scene.Get<scr_yf2_fail>().f.Active);
    }

    void AfterReturn()
    {
        // The first load counts as one, so 2 means that Return loaded the scene just once more.
        Assert.Equal(2, Scene.LoadCount);
        // The properties now find the reloaded scene, so the same checks prove that it is back at
        // the start.
        AtRest();
    }

    /// <summary>
    /// W lights the second group with no Q before it, and E drops the stacks with neither; both
    /// cases begin from a fresh scene.
    /// </summary>
    [Theory]
    [InlineData(Key.W, false, true, false)]
    [InlineData(Key.E, false, false, true)]
    public void Each_key_acts_by_itself_whatever_came_before(Key key, bool firstLit, bool secondLit, bool dropped)
    {
        player.Wait(0.2f);
        player.Key(key);
        Assert.Equal(firstLit, FirstGroup.All(Lit));
        Assert.Equal(secondLit, SecondGroup.All(Lit));
        Assert.Equal(secondLit, Second.f.Active);
        Assert.Equal(dropped, Scene.Get<scr_yf2_push>().all.Active);
        Assert.Equal(dropped, FirstGroup.All(stack => stack.Get<Body>() is { IsKinematic: false, GravityScale: 1 }));
    }

    [Fact]
    public void A_stack_shredded_during_the_push_stops_the_character()
    {
        player.Wait(0.2f);
        // R goes first so that there is a speed to lose; E then drops the doomed stack into the
        // shredder while the push is on.
        player.Key(Key.R);
        Assert.Equal(1, Speed);
        player.Key(Key.E);
        player.WaitUntil(() => Doomed.IsGone, timeout: 2);
        Assert.Equal(0, Speed);
        Assert.True(Extras.spawn);
    }

    // A second shredded stack sets the flag again, but the six stacks are released once: a sparkle at each released
    // stack in every frame of its pair's stage, until 0.6 s have passed.
    [Fact]
    public void Two_shredded_stacks_release_the_extras_once_with_one_sparkle_a_frame_per_released_stack()
    {
        int sparkles = 0;
        // Puts a counter in place of the effect, and still hands back a node because the delegate
        // has to return one.
        Extras.mul_fx = () =>
        {
            sparkles++;
            return new Node("sparkle");
        };
        var second = Second.s2;
        // Set 1.5 above the doomed stack, this one falls along the same line and is shredded as
        // well.
        second.Position = Doomed.Position + new Vector3(0, 1.5f, 0);
        player.Wait(0.2f);
        player.Key(Key.E);
        player.WaitUntil(() => second.IsGone && Extras.do_once, timeout: 3);
        // Longer than the 0.6 s that a release lasts, so a second release would show up as surplus
        // sparkles.
        player.Wait(1);

        int expected = 0;
        // Replays the release timer frame by frame. A pair joins after 0.1, 0.3 and 0.5 s, and the
        // frame that first passes 0.6 still counts, because the timer is tested before it is
        // advanced. In exact sums the pairs sparkle for 31, 19 and 7 frames, or 2 * 57 = 114.
        // Adding 1/60 as a float can tip a frame over a limit, so the loop repeats the additions
        // instead of using a fixed number.
        for (float timer = 0; !(timer > 0.6f);)
        {
            timer += Frame;
            expected += 2 * ((timer > 0.1f ? 1 : 0) + (timer > 0.3f ? 1 : 0) + (timer > 0.5f ? 1 : 0));
        }
        Assert.True(Doomed.IsGone);
        Assert.Equal(expected, sparkles);
    }
}
