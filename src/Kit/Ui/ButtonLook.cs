namespace PocketArcade.Kit;

/// <summary>Squashes a button's face while it is held, springs it back, and dims it while it cannot be used.</summary>
public sealed class ButtonLook : Component
{
    const float Stiffness = 0.35f;
    const float Springiness = 0.62f;

    static readonly Vector3 Squash = new(-0.05f, -0.12f, 0);

    Button button = null!;
    Sprite? lit;
    float pressed;
    float speed;

    public required SpriteRenderer Face { get; init; }
    public required Sprite Dimmed { get; init; }

    protected override void OnStart() => (button, lit) = (Get<Button>(), Face.Sprite);

    protected override void OnLateFrame()
    {
        float target = button is { IsHeld: true, Interactable: true } ? 1 : 0;
        speed = (speed + (target - pressed) * Stiffness) * Springiness;
        pressed += speed;
        Face.Node.LocalScale = Vector3.One + Squash * pressed;

        if (Face.Sprite != Dimmed)
            lit = Face.Sprite;
        Face.Sprite = button.Interactable ? lit : Dimmed;
    }
}
