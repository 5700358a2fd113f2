namespace PocketArcade.Kit;

/// <summary>
/// How one verdict looks: the words on its ribbon and what differs from the family's usual. A win is gold, crowned and
/// showered in confetti; a loss is coral and bare. Both sit high in the view, unless told to sit low, and leave the play
/// in sight.
/// </summary>
public sealed record Verdict
{
    public required string Text { get; init; }

    public bool Won { get; init; }

    /// <summary>The screen's object name, by which a game may look it up; "win" or "fail" when not given.</summary>
    public string? Name { get; init; }

    public Color? Color { get; init; }

    /// <summary>The picture in rays above the ribbon. A win has the crown unless told otherwise.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>Whether it shows its picture; off for a win whose prize is already in sight.</summary>
    public bool ShowsIcon { get; init; } = true;

    /// <summary>Whether confetti fires when it is shown; a win's does unless the game fires its own.</summary>
    public bool? Confetti { get; init; }

    /// <summary>How dark a shade over the whole view is, 0 to 1; with none, a soft cloud lies behind the ribbon alone.</summary>
    public float Shade { get; init; }

    /// <summary>A short line under the ribbon: the score, the reason, what to do next.</summary>
    public string? Line { get; init; }

    /// <summary>The ribbon's height on the canvas. Move it where it would hide the thing that it talks about.</summary>
    public float Y { get; init; } = Outcomes.BannerY;

    /// <summary>Whether a stage takes its stick away while this verdict is up; off for a win after which one may run on.</summary>
    public bool EndsPlay { get; init; } = true;

    /// <summary>The caption of the button under the verdict; none when null.</summary>
    public string? Button { get; init; }

    /// <summary>The button's object name; "next" or "retry" when not given.</summary>
    public string? ButtonName { get; init; }

    public Color? ButtonColor { get; init; }

    /// <summary>What the button does. The stage's default goes on to the next scene after a win, and replays after a loss.</summary>
    public Action? OnButton { get; init; }

    /// <summary>A win, with a button to go on.</summary>
    public static Verdict Win(string text = "YOU WIN!", string? button = "NEXT") => new() { Text = text, Won = true, Button = button };

    /// <summary>A loss, with a button to try again.</summary>
    public static Verdict Loss(string text = "YOU LOST", string? button = "TRY AGAIN") => new() { Text = text, Button = button };

    internal string ScreenName => Name ?? (Won ? "win" : "fail");

    internal Color Ribbon => Color ?? (Won ? Palette.Gold : Palette.Coral);

    internal Sprite? Picture => !ShowsIcon ? null : Icon ?? (Won ? Icons.Crown : null);

    internal bool Showers => Confetti ?? Won;

    internal Color Press => ButtonColor ?? (Won ? Palette.Leaf : Palette.Violet);
}
