namespace PocketArcade.Kit;

/// <summary>
/// A button in the world: its node's 3D collider, which a press reaches by a ray from the pointer. It squashes while
/// held and springs back, and while it ignores taps its <see cref="Tinted"/> renderer is dimmed. A game reads
/// <see cref="Tapped"/> in its frame step, or listens to <see cref="Clicked"/>.
/// </summary>
public sealed class WorldButton : Behaviour
{
    const float Stiffness = 0.35f;
    const float Springiness = 0.62f;
    const float Settled = 1e-4f;

    static readonly Vector3 Squash = new(-0.05f, -0.12f, 0);

    long pressedFrame = -1;
    Vector3 restScale;
    Color lit;
    float pressed;
    float speed;
    bool squashed;
    bool pressCounted;

    /// <summary>
    /// The node that squashes, the button's own by default. Its scale is left alone at rest, so that it may be set
    /// then, but no animator should scale it.
    /// </summary>
    public Node? Face { get; init; }

    /// <summary>The renderer that is dimmed, if any.</summary>
    public Renderer? Tinted { get; init; }

    public Color DimmedColor { get; init; } = Palette.Slate;

    /// <summary>Whether taps count. A button that ignores them looks dimmed.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a press that began on the button is still down, whether or not it counts.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Whether the button was pressed in this frame while it takes taps.</summary>
    public bool Tapped => Interactable && pressedFrame == Time.FrameCount;

    /// <summary>Called at a press that counts, before the frame steps.</summary>
    public event Action? Clicked;

    Node Squashed => Face ?? Node;

    protected override void OnStart() => lit = Tinted?.Color ?? Color.White;

    protected override void OnPointerDown()
    {
        (IsHeld, pressedFrame, pressCounted) = (true, Time.FrameCount, Interactable);
        if (!squashed)
            restScale = Squashed.LocalScale;
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnPointerUp() => IsHeld = false;

    protected override void OnDisable() => IsHeld = false;

    protected override void OnLateFrame()
    {
        // A press that counted stays squashed until it is let go, even if the game then stops the button taking taps.
        float target = IsHeld && pressCounted ? 1 : 0;
        speed = (speed + (target - pressed) * Stiffness) * Springiness;
        pressed += speed;
        if (target == 0 && MathF.Abs(pressed) + MathF.Abs(speed) < Settled)
            (pressed, speed) = (0, 0);
        if (pressed != 0 || squashed)
            Squashed.LocalScale = restScale * (Vector3.One + Squash * pressed);
        squashed = pressed != 0;

        if (Tinted is null)
            return;
        if (Tinted.Color != DimmedColor)
            lit = Tinted.Color;
        Tinted.Color = Interactable ? lit : DimmedColor;
    }
}
