namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>
/// The stripes across the belt's top, which run with the food while the pointer is up and stand while it is held.
/// Each one thins away as it reaches the far roller and grows back in at the near one.
/// </summary>
public sealed class BeltTread : Behaviour
{
    const float EndFade = 0.2f;

    public required float Length;
    public required float Speed;

    protected override void OnFrame()
    {
        if (Input.ButtonHeld(Input.Fire1))
            return;
        float half = Length / 2;
        foreach (var stripe in Node.Children)
        {
            float x = stripe.LocalPosition.X + Speed * Time.Delta;
            if (x > half)
                x -= Length;
            stripe.LocalPosition = stripe.LocalPosition with { X = x };
            float fade = Math.Clamp((half - MathF.Abs(x)) / EndFade, 0, 1);
            stripe.LocalScale = new(1, 1, fade);
        }
    }
}
