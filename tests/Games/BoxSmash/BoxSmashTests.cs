/*
 * Checks the crate-smashing game: counting crates, reloading the scene, breaking a crate into
 * pieces and toppling the man who stands on one. The tests tap crates, move them by hand or set
 * the counter directly, then wait and look at the scene. The properties search the scene at each
 * use, so a test that breaks or moves something first keeps the nodes it will need later.
 */
using PocketArcade.PhysicsPuzzles.BoxSmash;

namespace PocketArcade.Tests.BoxSmash;

public sealed class BoxSmashTests : IDisposable
{
    readonly Player player = Player.Start(BoxSmashGame.Definition);

    public void Dispose() => player.Dispose();

    scr_wox_con Counter => player.Scene.Get<scr_wox_con>();

    scr_wox_charman Man => player.Scene.All<scr_wox_charman>()[0];

    /// <summary>
    /// Needs the man to be still parented to his crate, so it is read before a tap or a slide.
    /// </summary>
    scr_wox_box MannedBox => Man.Node.Parent!.Get<scr_wox_box>();

    [Fact]
    public void Six_taps_by_the_auto_player_reload_the_pier()
    {
        new Playtest.BoxSmashPlaytest().AutoPlay(player);
        // The counter is looked up again after the reload, so 0 is the new scene's count.
        Assert.Equal(0, Counter.boxes_clicked);
    }

    /// <summary>
    /// Five is still allowed and six reloads; the checks at 1.9 and 2.2 seconds bracket the delay.
    /// </summary>
    [Theory, InlineData(5, false), InlineData(6, true)]
    public void More_than_five_counted_crates_reload_two_seconds_later(int counted, bool reloads)
    {
        int loads = player.Scene.LoadCount;
        Counter.boxes_clicked = counted;
        player.Wait(1.9f);
        Assert.Equal(loads, player.Scene.LoadCount);
        player.Wait(0.3f);
        Assert.Equal(reloads, player.Scene.LoadCount > loads);
    }

    [Fact]
    public void A_tap_hides_the_crate_and_its_man_and_sends_its_pieces_flying()
    {
        var (box, man) = (MannedBox, Man);
        player.Tap(box.Node);
        player.Frames();
        Assert.Equal(1, Counter.boxes_clicked);
        Assert.False(box.Node.Active);
        Assert.False(man.Node.IsLive);
        // The pieces must be detached from the crate, or hiding it would hide them too.
        Assert.Null(box.cube_broken.Parent);
        Assert.True(box.cube_broken.Active);

        player.Wait(0.2f);
        var pieces = box.cube_broken.AllBelow<scr_wox_boxPiece>().ToList();
        Assert.Equal(8, pieces.Count);
        Assert.All(pieces, piece => Assert.True(piece.force_added));

        // A piece's pushes can all but cancel, or a neighbour can stop it; most fly clear.
        var middle = box.Node.Position;
        Assert.InRange(pieces.Count(piece => Vector3.Distance(piece.Node.Position, middle) > 0.8f), 6, 8);
        Assert.NotNull(player.Scene.FindNamed("ui_finger(Clone)"));
    }

    [Fact]
    public void A_crate_that_reaches_the_deep_and_is_then_tapped_counts_twice()
    {
        var box = player.Scene.All<scr_wox_box>()[0];
        var standing = box.Node.Position;
        // Reaching the deep adds one by itself; the crate is then put back where a tap can find it
        // and add another.
        box.Node.Position = player.Scene.Tagged(BoxTags.Death).Position;
        player.Frames(3);
        Assert.Equal(1, Counter.boxes_clicked);

        box.Node.Position = standing;
        player.Tap(box.Node);
        Assert.Equal(2, Counter.boxes_clicked);
    }

    [Theory, InlineData(0.15f, false), InlineData(0.25f, true)]
    public void A_man_goes_limp_once_his_crate_slides_more_than_a_fifth(float slide, bool limp)
    {
        var (box, man) = (MannedBox.Node, Man);
        box.Position += new Vector3(slide, 0, 0);
        player.Frames();
        Assert.Equal(limp, man.bot_hit);
        // Going limp also switches off the crate's collider and turns the man's bodies from
        // kinematic to dynamic.
        Assert.Equal(!limp, box.Get<BoxCollider>().Enabled);
        Assert.Equal(limp, man.Get<RagdollRig>().IsLimp);
        Assert.All(man.rigRigidbodies, body => Assert.Equal(!limp, body.IsKinematic));
    }

    [Fact]
    public void A_toppled_man_splashes_where_his_hips_land()
    {
        var hips = Man.Node.AllBelow<scr_wox_charHips>().Single().Node;
        // A slide of 0.3 is past the fifth that topples him.
        MannedBox.Node.Position += new Vector3(0.3f, 0, 0);
        player.WaitUntil(() => player.Scene.FindNamed("effect(Clone)") is not null, timeout: 4, "a splash");
        Assert.True(Vector3.Distance(hips.Position, player.Scene.Named("effect(Clone)").Position) < 1);
    }
}
