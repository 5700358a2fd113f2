namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>
/// Fades its object's colour in from clear once it is shown: nothing for 0.1 s, then 3 alpha a second up to a limit.
/// </summary>
public abstract class AlphaFade : Behaviour
{
    const float Hold = 0.1f, Rate = 3, Past = 0.01f;

    public float aaa;
    public float timer;

    Renderer look = null!;

    protected abstract float Limit { get; }

    protected override void OnStart() => look = Node.Get<Renderer>();

    protected override void OnFrame()
    {
        if (aaa >= Limit)
            return;
        timer += Time.Delta;
        if (timer > Hold)
            aaa += Time.Delta * Rate;
        if (aaa >= Limit)
            aaa = Limit + Past;
        else
            look.Color = look.Color.WithAlpha(aaa);
    }
}
