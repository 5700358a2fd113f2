namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The lesson's hand: it drags a stored gun onto its equal, for as long as there is such a pair.</summary>
public sealed class MergeHint : Behaviour
{
    const float LoopSeconds = 1.6f;

    static readonly Curve Travel = Curve.Keys((0.2f, 0), (0.75f, 1));
    static readonly Curve Visibility = Curve.Keys((0, 0), (0.12f, 1), (0.88f, 1), (1, 0));

    public required GameController Board { get; init; }

    protected override void OnFrame()
    {
        Node.Opacity = 0;
        if (Board.carryingItem is not null || FindPair() is not var (from, to))
            return;
        float phase = Time.Now / LoopSeconds % 1;
        Node.Position = Maths.Lerp(from.Node.Position, to.Node.Position, Travel.At(phase));
        Node.Opacity = Visibility.At(phase);
    }

    // The gun places come first, so they are the first to be raised.
    (Slot From, Slot To)? FindPair()
    {
        var slots = Board.slots;
        for (int to = 0; to < slots.Length; to++)
        {
            if (slots[to].currentItem is not { } item || !Board.CanMerge(item.id))
                continue;
            for (int from = Math.Max(to + 1, Progress.GunPlaces); from < slots.Length; from++)
            {
                if (slots[from].currentItem?.id == item.id)
                    return (slots[from], slots[to]);
            }
        }
        return null;
    }
}
