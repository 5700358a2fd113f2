namespace PocketArcade.Playtest;

/// <summary>Stands in for a game that has no playtest of its own: it is toured directly and measured under the monkey.</summary>
sealed class PlainPlaytest(GameDefinition game) : GamePlaytest
{
    const float BenchSeconds = 10;

    public override GameDefinition Definition => game;

    public override IEnumerable<Situation> Bench => [new("monkey", player => new Monkey(player, seed: 0).Play(BenchSeconds))];

    public override void AutoPlay(Player player) => throw new PlaytestException($"{game.Name} has no auto-player.");
}
