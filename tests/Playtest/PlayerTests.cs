namespace PocketArcade.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void AMissingAnimatorStateFailsATest()
    {
        using var player = Player.Start(scene => scene.Add("figure").With(new Animator()));
        player.Scene.Get<Animator>().Play("dance");

        Assert.Contains("dance", Assert.Throws<PlaytestException>(() => player.Frames()).Message);
    }

    [Fact]
    public void AFaultWhileQuittingFailsATest() =>
        Assert.Throws<PlaytestException>(Player.Start(scene => scene.Add("con").With(new BadQuitter())).Dispose);

    [Fact]
    public void WaitingInVainFailsAndSaysForWhat()
    {
        using var player = Player.Start(_ => { });

        var failure = Assert.Throws<PlaytestException>(() => player.WaitUntil(() => player.Store.Has("won"), timeout: 2));

        Assert.Matches("2.00 s.*Has\\(\"won\"\\)", failure.Message);
    }

    [Fact]
    public void TheMonkeyNoticesAPositionThatIsNotFinite()
    {
        using var player = Player.Start(scene => scene.Add("rocket").At(float.NaN, 0));

        Assert.Contains("rocket", Assert.Throws<PlaytestException>(() => new Monkey(player, seed: 1).Play(1)).Message);
    }

    sealed class BadQuitter : Behaviour
    {
        protected override void OnQuit() => throw new InvalidOperationException();
    }
}
