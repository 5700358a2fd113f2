/*
 * Checks an effect kept in the scene as a silent model: copies of it play once and remove
 * themselves, while the model stays for further copies.
 */
namespace PocketArcade.Tests;

public sealed class KeptEffectTests
{
    [Fact]
    public void The_kept_model_stays_quiet_and_each_copy_bursts_once_and_goes()
    {
        using var player = Player.Start(scene =>
        {
            scene.AddFlatCamera(5);
            scene.Add(KeptEffect.Of("spark", "spark", 1, Effects.Sparks(Color.White), Effects.Puff(Color.White)));
        });
        player.Frames(2);
        var model = player.Scene.Tagged("spark");

        var copy = player.Scene.Copy(model, new(1, 0, 0));
        player.Frames(2);

        Assert.All(model.AllBelow<Particles>(), particles => Assert.True(particles.Live.IsEmpty));
        // One active emitter is enough, since the two effects need not have particles alive in the
        // same frame.
        Assert.Contains(copy.AllBelow<Particles>(), particles => !particles.Live.IsEmpty);
        player.Wait(5);
        Assert.True(copy.IsGone);
        Assert.False(model.IsGone);
    }
}
