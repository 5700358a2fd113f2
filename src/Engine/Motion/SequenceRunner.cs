namespace PocketArcade.Engine;

/// <summary>Resumes a game's sequences once a frame, in the order they began.</summary>
sealed class SequenceRunner(Game game)
{
    readonly List<Sequence> running = [];

    public Sequence Start(Component owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        running.Add(sequence);
        sequence.Advance(game, starting: true);
        return sequence;
    }

    public void Advance()
    {
        for (int i = 0; i < running.Count; i++)
            running[i].Advance(game);
        running.RemoveAll(static sequence => sequence.IsDone);
    }
}
