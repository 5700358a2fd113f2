namespace PocketArcade.Engine;

/// <summary>A line of text that takes the keyboard from a press on it until Return, Escape or a press elsewhere.</summary>
public sealed class TextField : PointerArea
{
    const int CaretBlinkFrames = 30;

    /// <summary>Raised when the field gives the keyboard back.</summary>
    public event Action<string>? Committed;

    public required Label Label { get; init; }
    public string Text { get; set; } = "";

    /// <summary>Shown faintly while the field is empty and idle.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Shows dots in place of the characters.</summary>
    public bool Masked { get; set; }

    public int MaxLength { get; set; } = 64;
    public bool HasFocus => Game.Input.Focus == this;

    protected internal override void OnLateFrame()
    {
        bool prompting = Text == "" && !HasFocus;
        string shown = prompting ? Placeholder : Masked ? new string('•', Text.Length) : Text;
        Label.Show($"{shown}{(HasFocus && Game.Time.FrameCount / CaretBlinkFrames % 2 == 0 ? "|" : "")}");
        Label.Color = Label.Color.WithAlpha(prompting ? 0.45f : 1);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (HasFocus)
            Game.Input.Focus = null;
    }

    internal void Type(string typed) => Text = string.Concat((Text + typed).Take(MaxLength));

    internal void Handle(Key key)
    {
        if (key == Key.Backspace && Text != "")
            Text = Text[..^1];
        else if (key is Key.Return or Key.Escape)
            Commit();
    }

    internal void Commit()
    {
        Game.Input.Focus = null;
        Game.Guard(() => Committed?.Invoke(Text), Node);
    }
}
