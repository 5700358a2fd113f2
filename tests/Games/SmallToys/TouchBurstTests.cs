/*
 * Checks the car-washing game, in which touching a splat of mud bursts it and a clean car is
 * cheered and can be washed again. Splats are reached by tapping their positions or by the play
 * file, and are judged by their done flag, their renderer and the burst effects found among the
 * scene's roots. Mud and Bursts query the scene afresh at each use, so they follow it through a
 * reload. One test sets done by hand to get to the last splat quickly.
 */
using PocketArcade.PhysicsPuzzles.SmallToys;

namespace PocketArcade.Tests.SmallToys;

public sealed class TouchBurstTests : IDisposable
{
    readonly Player player = Player.Start(TouchBurstGame.Definition);

    public void Dispose() => player.Dispose();

    List<scr_mud_piece> Mud => [.. player.Scene.All<scr_mud_piece>()];

    int Bursts => player.Scene.Roots.Count(node => node.Name == "effect(Clone)");

    [Fact]
    public void The_scripted_wash_bursts_the_mud_row_by_row_and_a_clean_car_is_cheered_and_washed_again()
    {
        var output = new StringWriter();
        using var script = new Script(player, output);
        var paragraphs = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "SmallToys", "WashTheCar.play"))
            .ReplaceLineEndings("\n").Split("\n\n");
        // Picked out before the script runs: the splats below height 0 are the row that the first
        // paragraph wipes.
        var lowest = Mud.Where(piece => piece.Node.Position.Y < 0).ToList();
        Assert.NotEmpty(lowest);

        script.Run(new StringReader(paragraphs[0]));
        // Equality checks both directions at once: each low splat has burst, and no higher one
        // has.
        Assert.All(Mud, piece => Assert.Equal(lowest.Contains(piece), piece.done));
        Assert.All(Mud, piece => Assert.Equal(!piece.done, piece.Get<MeshRenderer>().Enabled));
        Assert.Equal(player.Scene.Named("dish").Position.X, player.Scene.Named("sponge").Position.X, 0.01f);

        script.Run(new StringReader(paragraphs[1]));
        Assert.All(Mud, piece => Assert.True(piece.done));
        Assert.Equal("""["ALL CLEAN!","AGAIN"]""", output.ToString().Trim());

        int loads = player.Scene.LoadCount;
        script.Run(new StringReader(paragraphs[2]));
        Assert.True(player.Scene.LoadCount > loads);
        // Mud now lists the splats of the reloaded scene, which must start unburst.
        Assert.All(Mud, piece => Assert.False(piece.done));
    }

    [Fact]
    public void The_auto_player_wipes_the_car_clean()
    {
        new Playtest.TouchBurstPlaytest().AutoPlay(player);
        Assert.All(Mud, piece => Assert.True(piece.done));
    }

    [Fact]
    public void A_splat_touched_twice_bursts_once_and_its_neighbours_not_at_all()
    {
        var piece = Mud[5];
        player.Tap(piece.Node.Position);
        player.Frames();
        Assert.True(piece.done);
        Assert.Equal(1, Bursts);
        Assert.Single(Mud, other => other.done);

        player.Tap(piece.Node.Position);
        player.Frames();
        Assert.Equal(1, Bursts);
        Assert.Equal(piece.Node.Position, player.Scene.Named("effect(Clone)").Position);
    }

    [Fact]
    public void The_car_is_cheered_only_once_every_splat_has_burst()
    {
        // Leaves just the first splat, so the wait that follows shows that one unburst splat holds
        // the cheer back.
        foreach (var piece in Mud.Skip(1))
            piece.done = true;
        player.Wait(1);
        Assert.DoesNotContain("ALL CLEAN!", player.Labels);
        player.Tap(Mud[0].Node.Position);
        // Looks 0.1 s before the cheer is due and, after 0.2 s more, 0.1 s past it, so a cheer
        // that comes too early fails as well as one that is late.
        player.Wait(CleanCheck.CheerSeconds - 0.1f);
        Assert.DoesNotContain("ALL CLEAN!", player.Labels);
        player.Wait(0.2f);
        Assert.Contains("ALL CLEAN!", player.Labels);
    }
}
