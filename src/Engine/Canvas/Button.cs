namespace PocketArcade.Engine;

/// <summary>A pointer area that is clicked by a press and a release inside it. It works at any time scale.</summary>
public sealed class Button : PointerArea
{
    /// <summary>Raised on a click, with this button already <see cref="Input.Selected"/>.</summary>
    public event Action? Clicked;

    /// <summary>A button that is not interactable still shields what is behind it.</summary>
    public bool Interactable { get; set; } = true;

    protected override void OnRelease(Vector2 point)
    {
        if (Interactable && Contains(point))
            Clicked?.Invoke();
    }
}
