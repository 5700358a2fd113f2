using PocketArcade.RunnerAction.StagedScenes;
using PocketArcade.RunnerAction.StagedScenes.MemeCapture;

namespace PocketArcade.Tests.StagedScenes;

public sealed class MemeCaptureTests : IDisposable
{
    readonly Player player = Player.Start(StagedScenesGame.MemeCapture);

    public void Dispose() => player.Dispose();

    List<Node> Pills => [.. player.Scene.Roots.Where(root => root.Name == "pill(Clone)" && !root.IsGone)];

    List<scr_vobrak_charman> Riders => [.. player.Scene.All<scr_vobrak_charman>()];

    static string[] Paragraphs(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "StagedScenes", file))
        .ReplaceLineEndings("\n").Split("\n\n");

    [Fact]
    public void The_scripted_take_fires_both_streams_spins_the_hoop_starts_the_dancer_crashes_both_scooters_and_starts_again()
    {
        var output = new StringWriter();
        using var script = new Script(player, output);
        var paragraphs = Paragraphs("StageTheMeme.play");
        var left = player.Scene.Get<scr_vobrak_Lshooter>().Node;
        var riders = Riders;
        var melon = player.Scene.Get<scr_vobrak_wm>().Node;
        Assert.Equal(2, riders.Count);

        // Half a second of A is 30 frames, and a pill each.
        script.Run(new StringReader(paragraphs[0]));
        var leftPills = Pills;
        Assert.Equal(30, leftPills.Count);
        Assert.True(leftPills.Max(pill => pill.Position.Y) > left.Position.Y + 2, "The pills never rose out of the shooter.");
        Assert.InRange(leftPills.Max(pill => pill.Position.X) - leftPills.Min(pill => pill.Position.X), 0.5f, 12);

        script.Run(new StringReader(paragraphs[1]));
        var rightPills = Pills.Except(leftPills).ToList();
        Assert.Equal(30, rightPills.Count);
        Assert.True(rightPills.Average(pill => pill.Get<Body>().AngularVelocity.Length()) > 1, "The right shooter's pills do not tumble.");

        var hoop = player.Scene.Get<scr_vobrak_shootRing>().Get<Animator>();
        var dancer = player.Scene.Get<scr_vobrak_vasku>().Get<Animator>();
        var pose = dancer.Node.Child(Figure.LeftArm).LocalRotation;
        Assert.Equal((false, 0f), (hoop.GetBool(scr_vobrak_shootRing.SpinFlag), dancer.GetFloat(scr_vobrak_vasku.SpeedParameter)));
        script.Run(new StringReader(paragraphs[2]));
        Assert.Equal(("spin", 1f), (hoop.State, dancer.GetFloat(scr_vobrak_vasku.SpeedParameter)));
        Assert.NotEqual(pose, dancer.Node.Child(Figure.LeftArm).LocalRotation);

        script.Run(new StringReader(paragraphs[3]));
        Assert.Empty(player.Scene.All<scr_vobrak_mf>());
        Assert.All(riders, rider => Assert.True(rider.impulse_added && rider.Node.Parent is null));
        Assert.All(riders, rider => Assert.True(rider.Node.Child(scr_vobrak_charman.ModelName).Get<RagdollRig>().IsLimp));
        var flyers = player.Scene.All<scr_vobrak_zorvel>();
        Assert.Equal(2, flyers.Length);
        Assert.All(flyers, flyer => Assert.True(flyer.Node.Position.Y > 10, "A flying figure did not fly."));

        // The bollard under the melon went with the crash, and the melon broke on the floor.
        Assert.False(melon.Active);
        Assert.Equal(2, player.Scene.Roots.Count(root => root.Name is scr_vobrak_wm.FirstHalf or scr_vobrak_wm.SecondHalf && root.Active));

        int loads = player.Scene.LoadCount;
        script.Run(new StringReader(paragraphs[4]));
        Assert.Equal(loads + 1, player.Scene.LoadCount);
        Assert.Empty(Pills);
        Assert.Equal(["0", "2"], output.ToString().Trim().Split('\n'));
    }
}
