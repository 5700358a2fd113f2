namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A hand that drags a gun from one slot to another, over and over, for as long as that move is there to make.</summary>
public abstract class BoardHint : Behaviour
{
    const float LoopSeconds = 1.6f;

    static readonly Curve Travel = Curve.Keys((0.2f, 0), (0.75f, 1));
    static readonly Curve Visibility = Curve.Keys((0, 0), (0.12f, 1), (0.88f, 1), (1, 0));

    public required GameController Board { get; init; }

    // Counted from the moment that the move appears, so that the hand always fades in at its start.
    float shownFor;

    protected bool NothingMounted => Board.slots.Take(Progress.GunPlaces).All(slot => slot.currentItem is null);

    /// <summary>The move to show, or none.</summary>
    protected abstract (Slot From, Slot To)? FindMove();

    protected override void OnFrame()
    {
        if (Board.carryingItem is not null || FindMove() is not var (from, to))
        {
            (Node.Opacity, shownFor) = (0, 0);
            return;
        }
        float phase = shownFor / LoopSeconds % 1;
        Node.Position = Maths.Lerp(from.Node.Position, to.Node.Position, Travel.At(phase));
        Node.Opacity = Visibility.At(phase);
        shownFor += Time.Delta;
    }
}
