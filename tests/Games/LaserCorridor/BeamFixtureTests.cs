using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.LaserCorridor;

namespace PocketArcade.Tests.LaserCorridor;

/// <summary>The beams and the bots in a bare room, without the corridor's walls.</summary>
public sealed class BeamFixtureTests
{
    static readonly Vector3 Aside = new(0, -20, 0);

    // A player far behind, an emitter ahead of it with nothing for its ray to strike, and the effects out of the way.
    static void Build(Scene scene, Action<Scene> more)
    {
        scene.AddStage(new() { Camera = StageCamera.Looking(new(0, 10, -8), Vector3.Zero), Win = null, Lose = null })
            .Con.Add(new scr_JQ_con());
        scene.Add("Player").Tagged(SharedTags.Player).At(0, 0, -30);
        foreach (string tag in (string[])[Tags.Blood, Tags.Smoke, Tags.LeftSpark, Tags.RightSpark])
            scene.Add(KeptEffect.Of(tag, tag, 1, Effects.Sparks(Color.White))).At(Aside);
        more(scene);
    }

    [Fact]
    public void A_beam_that_strikes_nothing_reaches_far_from_the_origin_places_no_volume_and_moves_no_spark_but_its_muzzle_burns()
    {
        scr_lazerLength beam = null!;
        Node bot = null!;
        using var player = Player.Start(scene => Build(scene, scene =>
        {
            var emitter = scene.Add("emitter").At(0, 1, 3).Turned(0, 20, 0)
                .With(new LineRenderer(), new SphereCollider { Radius = 0.3f, IsTrigger = true }, new scr_JQ_lazer());
            beam = emitter.Add(new scr_lazerLength());
            bot = scene.Add(Robots.SmallBot(group: 0, chase: true)).At(0, 0, 12);
        }));
        player.Wait(1);
        var line = beam.Get<LineRenderer>().Points;
        Assert.Equal(beam.Node.Position, line[0]);
        Assert.Equal(beam.Node.Forward * 500000, line[1]);
        Assert.Equal(Vector3.Zero, beam.Volume.Position);
        Assert.Equal(Vector3.One, beam.Volume.LocalScale);
        Assert.All([Tags.LeftSpark, Tags.RightSpark], tag => Assert.Equal(Aside, player.Scene.Tagged(tag).Position));

        player.WaitUntil(() => bot.IsGone, timeout: 8);
        var blood = player.Scene.Named(Tags.Blood + "(Clone)");
        Assert.InRange(blood.Position.Z, 3, 3.8f);
        Assert.Equal(scr_JQ_lazer.BloodHeight, blood.Position.Y, 0.001f);
    }

    public static TheoryData<float, bool, int> Shrinking => new()
    {
        // Each frame in a beam takes 5% of the way to a scale of 1: from 3, below 1.5 after 28 frames; from 1.6 after 4.
        { 3, true, 28 },
        { 1.6f, true, 4 },
        // Out of any beam a big bot keeps its size, and one made smaller than 1.5 bursts in its second frame all the same.
        { 3, false, -1 },
        { 1.4f, false, 1 },
    };

    [Theory, MemberData(nameof(Shrinking))]
    public void A_big_bot_shrinks_in_a_beam_and_bursts_in_the_frame_after_it_is_small_enough(float scale, bool inBeam, int frames)
    {
        scr_enemybot_big big = null!;
        using var player = Player.Start(scene => Build(scene, scene =>
        {
            big = scene.Add(Robots.BigBot(group: 0, chase: false)).At(0, 0, 10).Scaled(scale).Get<scr_enemybot_big>();
            if (inBeam)
            {
                scene.Add("beam").Tagged(Tags.Beam).At(0, 1, 10)
                    .With(new BoxCollider { Size = new(4, 0.1f, 0.1f), IsTrigger = true }, new Body { IsKinematic = true });
            }
        }));
        // Frames are counted from the first in the beam, which need not be the first frame, as that may have no physics
        // step; out of a beam, from the first frame.
        if (inBeam)
            player.WaitUntil(() => big.lazering, timeout: 0.1f);
        else
            player.Frames();
        int frame = 1;
        while (!big.lazered && frame < 60)
        {
            player.Frames();
            frame++;
        }
        if (frames < 0)
        {
            Assert.False(big.lazered);
            Assert.Equal(scale, big.Node.LocalScale.X);
            return;
        }
        Assert.Equal(frames, frame);
        Assert.False(big.IsGone);
        player.Frames();
        Assert.True(big.IsGone);
    }
}
