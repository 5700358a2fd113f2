namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>Plays one animator state when A goes down, to try the safe's motions out.</summary>
public abstract class TestClip : Behaviour
{
    protected abstract string State { get; }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.A))
            Played();
    }

    protected virtual void Played() => Get<Animator>().Play(State);
}
