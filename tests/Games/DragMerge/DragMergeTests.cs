/*
 * Drives the merging bench by pointer and keys, and checks gliding, merging, the flash, the
 * carried look and the staged failure. Each test has its own player and a fresh scene. Tests of a
 * limit put items straight at a position, while those that need the knife, the log and the nails
 * first run the auto-player, which makes both recipes. Made items are found under the name that
 * ItemNames.Copy gives, and positions are read from an item's base node.
 */
using PocketArcade.PhysicsPuzzles.DragMerge;

namespace PocketArcade.Tests.DragMerge;

public sealed class DragMergeTests : IDisposable
{
    readonly Player player = Player.Start(DragMergeGame.Definition);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The base is the child that moves and carries the item's script, so tests press, place and
    /// measure it and not the named node.
    /// </summary>
    Node Base(string item) => player.Scene.Named(item).Child(ItemNames.Base);

    /// <summary>
    /// The tests rely on the order of the tagged nodes: 0 is the left slot, 1 the middle and 2 the
    /// right.
    /// </summary>
    Node Slot(int i) => player.Scene.AllTagged(ItemNames.SlotTag)[i];

    Label LabelOf(string item) => Base(item).Child($"{ItemNames.TextAnchor}/{ItemNames.Text}").Get<Label>();

    [Fact]
    public void Both_recipes_made_by_pointer_leave_a_log_nails_and_a_knife_at_rest()
    {
        new Playtest.DragMergePlaytest().AutoPlay(player);

        // Water and plant turn into the tree and the nails, then the axe and the tree are used up
        // too. What is left is checked below.
        foreach (string gone in (string[])[ItemNames.Plant, ItemNames.Water, ItemNames.Axe, ItemNames.Copy(ItemNames.Tree)])
            Assert.Null(player.Scene.FindNamed(gone));
        Assert.Equal(Slot(1).Position, Base(ItemNames.Copy(ItemNames.Nails)).Position);
        Assert.Equal(Slot(2).Position, Base(ItemNames.Copy(ItemNames.Log)).Position);
        // The knife's resting place is a point of its own and not one of the slots.
        Assert.Equal(player.Scene.Get<scr_xu_con>().right_slot_trans_true.Position,
            Base(ItemNames.Copy(ItemNames.Knife)).Position);
    }

    // Offsets from halfway between the middle and the right slot; at halfway itself the first found wins.
    [Theory]
    [InlineData(-2.4f, 0)]
    [InlineData(-0.1f, 1)]
    [InlineData(0, 1)]
    [InlineData(0.1f, 2)]
    public void A_let_go_item_glides_to_the_nearest_slot(float fromHalfway, int slot)
    {
        var axe = Base(ItemNames.Axe);
        // The middle slot lies at x = 0, so half of the right slot's x is the halfway point.
        axe.Position = new(Slot(2).Position.X / 2 + fromHalfway, 0, 0);
        player.Wait(1);
        // Exact equality is meant: the glide has to end on the slot itself, not merely near it.
        Assert.Equal(Slot(slot).Position, axe.Position);
    }

    [Fact]
    public void The_closest_place_is_the_first_of_equals_and_none_of_none()
    {
        var water = Base(ItemNames.Water).Get<scr_xu_item>();
        // The distances from the water are 2, 2 and 1. The first two tie, so swapping them in the
        // list must swap the answer.
        var (behind, ahead, beside) = (Place(0, 0, 2), Place(0, 0, -2), Place(1, 0, 0));
        Assert.Same(beside, water.GetClosestEnemy([behind, ahead, beside]));
        Assert.Same(behind, water.GetClosestEnemy([behind, ahead]));
        Assert.Same(ahead, water.GetClosestEnemy([ahead, behind]));
        Assert.Null(water.GetClosestEnemy([]));

        Node Place(float x, float y, float z) => player.Scene.Add("place").At(water.Node.Position + new Vector3(x, y, z));
    }

    // Only x counts, and the plant need not have come to rest: the water, resting, checks it every frame.
    [Theory, InlineData(0.0009f, true), InlineData(0.0011f, false)]
    public void Water_at_rest_merges_with_a_plant_whose_x_is_within_a_thousandth(float dx, bool merges)
    {
        Base(ItemNames.Plant).Position = Slot(1).Position + new Vector3(dx, 0, 3);
        // A single frame, because an item that is not held glides towards a slot, and more time
        // could close the gap that is under test.
        player.Frames();
        // The merge gives both products or neither.
        Assert.Equal(merges, player.Scene.FindNamed(ItemNames.Copy(ItemNames.Tree)) is not null);
        Assert.Equal(merges, player.Scene.FindNamed(ItemNames.Copy(ItemNames.Nails)) is not null);
    }

    [Fact]
    public void A_carried_knife_glides_back_to_its_rest_at_eight_units_a_second()
    {
        new Playtest.DragMergePlaytest().AutoPlay(player);
        var knife = Base(ItemNames.Copy(ItemNames.Knife));
        // Taken before the drag, since the knife has to return here and not settle in the slot
        // where it is let go.
        var rest = knife.Position;
        player.Press(knife.Position);
        player.MoveTo(Slot(0).Position, 0.3f);
        Assert.True(knife.Get<scr_xu_item>().isSelected_passed);
        Assert.Equal(Slot(0).Position.X, knife.Position.X, 0.05f);
        player.Release();

        var before = knife.Position;
        player.Frames();
        // One frame is a sixtieth of a second, so 8 / 60 is about 0.133 units.
        Assert.Equal(8f / 60, Vector3.Distance(before, knife.Position), 0.001f);
        player.Wait(2);
        Assert.Equal(rest, knife.Position);
    }

    [Fact]
    public void Holding_Z_flashes_the_knife_and_the_log_once_and_keeps_every_label_from_cyan()
    {
        new Playtest.DragMergePlaytest().AutoPlay(player);
        var (knife, log, nails) = (ItemNames.Copy(ItemNames.Knife), ItemNames.Copy(ItemNames.Log), ItemNames.Copy(ItemNames.Nails));
        // Z stays down across the following steps, which shows that the flash ends by itself and
        // does not last as long as the key.
        player.Game.Input.SendKey(Key.Z, down: true);
        player.Frames();
        // The nails are pressed so that their label would turn cyan. While Z is held it has to
        // stay white.
        player.Press(Base(nails).Position);
        player.Wait(0.2f);
        Assert.All((string[])[knife, log], item =>
        {
            Assert.True(Base(item).Get<MeshRenderer>().Enabled);
            Assert.Equal(new Color(1, 0, 0, 1), LabelOf(item).Color);
        });
        Assert.False(Base(nails).Get<MeshRenderer>().Enabled);
        Assert.Equal(Color.White, LabelOf(nails).Color);

        player.Wait(0.5f);
        // About 0.7 seconds after Z went down the flash is over, although the key is still held.
        Assert.False(Base(knife).Get<MeshRenderer>().Enabled);
        Assert.Equal(Color.White, LabelOf(log).Color);

        player.Game.Input.SendKey(Key.Z, down: false);
        player.Frames();
        // The nails are still pressed, so the cyan returns as soon as Z is up.
        Assert.Equal(new Color(0, 1, 1, 1), LabelOf(nails).Color);
    }

    [Fact]
    public void A_carried_item_turns_its_ring_green_and_sets_its_model_jiggling()
    {
        var water = Base(ItemNames.Water);
        var ring = water.Child(ItemNames.Ring);
        player.Press(water.Position);
        player.MoveTo(Slot(0).Position + new Vector3(0, 0, -1), 0.2f);
        Assert.True(ring.Child(ItemNames.RingGreen).Active);
        Assert.False(ring.Child(ItemNames.RingPlain).Active);
        Assert.True(ring.LocalEulerAngles.Z > 0);
        // The ring script drives the model's animation through this Animator value: 8 while
        // carried and 0 again at rest.
        Assert.Equal(8, water.Child(ItemNames.ModelHolder).Get<Animator>().GetFloat(scr_xu_ring.Speed));

        player.Release();
        // Time for the water to glide the last unit into the slot. The ring turns plain only once
        // the item is no longer carried.
        player.Wait(0.3f);
        Assert.True(ring.Child(ItemNames.RingPlain).Active);
        Assert.Equal(0, water.Child(ItemNames.ModelHolder).Get<Animator>().GetFloat(scr_xu_ring.Speed));
    }

    [Fact]
    public void F_stages_a_failure_and_Return_starts_the_bench_again()
    {
        player.Key(Key.F);
        // One key press has to change four things together: the failure picture, the chair, the
        // floor and the character's mood.
        Assert.True(player.Scene.Named(scr_xu_failcon.FailName).Get<SpriteRenderer>().Enabled);
        Assert.Null(player.Scene.FindNamed("chair"));
        Assert.True(player.Scene.Get<scr_xu_redFloor>().Get<MeshRenderer>().Enabled);
        Assert.True(player.Scene.Get<scr_xu_charAni>().Get<Animator>().GetBool(scr_xu_charAni.Angry));

        // The load count shows the restart, and the missing failure picture then shows that the
        // scene is a fresh one.
        int loads = player.Scene.LoadCount;
        player.Key(Key.Return);
        player.Frames();
        Assert.True(player.Scene.LoadCount > loads);
        Assert.Null(player.Scene.FindNamed(scr_xu_failcon.FailName));
    }
}
